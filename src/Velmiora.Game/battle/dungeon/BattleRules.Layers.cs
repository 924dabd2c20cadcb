using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

// Setting up the enemies of a dungeon layer.
partial class BattleRules
{
    /// <summary>The awakening dungeon starts as hard as this layer of the others.</summary>
    const int AwakeningDepth = 20;

    /// <summary>Three in ten, of <see cref="RollRange"/>.</summary>
    const int TypeShare = 3000;

    SeedWorld? seedWorld;

    public static CharaSeedParam ForgedSeed => Save.CharaSeed.getData(Save.Quest.getSeedIndex_itemworld());

    /// <summary>A big enemy closes the layers whose number ends in 4 or 9.</summary>
    static bool IsBossLayer => Layer % 5 == 4;

    /// <summary>Enemies are a little weaker for a player who watches.</summary>
    float WatchingBonus => isSkipNow() ? 0 : 0.03f;

    void battleInit_enemy_itemworld()
    {
        var row = battleStageDara_excel.singleton.getData_itemworld(QuestType.ItemWorld, Layer);
        var world = seedWorld ??= new SeedWorld(ForgedSeed);
        m_StageLV = row.LV;
        (EnemyTeamName, m_Enemy_overwriteCreatureType) = (world.Name, world.Seed.getCreatureType());
        m_EnemyParty_MaxNum = (int)(SUPER_GAMEBALANCE_enemynum * row.num);
        float strength = row.param_per + world.StrengthBonus(row.LV) - WatchingBonus;
        for (int index = 0; index < m_EnemyParty_MaxNum; index++)
        {
            bool isBoss = index + 1 == row.num && IsBossLayer;
            var chara = NewEnemy(isBoss ? world.Seed.charaType : world.DrawType(), isBoss);
            world.Imprint(chara);
            battleInit_enemy_proc_characreate(index, chara, strength + SeedWorld.CatchUp(chara.getRare_pure(), row.LV));
        }
    }

    void battleInit_enemy_eventdungeon()
    {
        // Both are stored counts, so the depth stops at the deepest an int holds rather than wrapping below the first layer.
        int depth = Stored.Sum(Layer, Quest switch
        {
            QuestType.event_dungeon => 0,
            QuestType.eventAwake_dungeon => AwakeningDepth,
            _ => Save.Quest.getLimitedEventQuest_eventLV(),
        });
        var row = battleStageDara_excel.singleton.getData_itemworld(QuestType.ItemWorld, depth);
        var dungeon = getCurrentEventBtlDangeonData();
        (m_StageLV, m_EnemyParty_MaxNum) = (row.LV, row.num);
        (EnemyTeamName, m_Enemy_overwriteCreatureType, m_FieldEffect) = (dungeon.name, dungeon.overwriteCreatureType, dungeon.field);
        for (int index = 0; index < row.num; index++)
        {
            bool isBoss = index + 1 == row.num && IsBossLayer && dungeon.bossCharaID != ECHARATYPE_ID.none;
            var type = isBoss ? dungeon.bossCharaID
                : dungeon.mainCharaID != ECHARATYPE_ID.none && Roll() < TypeShare ? dungeon.mainCharaID
                : Pick(dungeon.subCharaID);
            var chara = NewEnemy(type, big: isBoss && type is not (ECHARATYPE_ID_def.nekokabe or ECHARATYPE_ID_def.harrowin));
            DrawSkills(chara, skillRank: 0, []);
            // Poison takes a share of health, which would end a long run whatever the party's strength.
            foreach (ref var skill in SkillsOf(chara))
                skill.type = skill.type == DNAType.POISON_ATK ? DNAType.AGAIN : skill.type;
            battleInit_enemy_proc_characreate(index, chara, row.param_per - WatchingBonus);
        }
    }

    /// <summary>The world inside a seed: who lives there, and what the seed makes of them.</summary>
    sealed class SeedWorld
    {
        static readonly Chara_Attribute[] Elements = [Chara_Attribute.fire, Chara_Attribute.water, Chara_Attribute.wind];

        readonly Chara_Rare rarity;
        readonly List<ECHARATYPE_ID> anyone, sameTribe, sameResistance;

        public SeedWorld(CharaSeedParam seed)
        {
            var table = CharaBaseParam_excel.singleton;
            (Seed, Name) = (seed, seed.getName() + "界");
            rarity = seed.isNamedChara() ? Chara_Rare.star2 : seed.getRare_pure();
            var types = Enumerable.Range(0, (int)ECHARATYPE_ID.max).Select(row => (ECHARATYPE_ID)row);
            anyone = [.. types.Where(type => Admits(table.getData(type)))];
            sameTribe = anyone.FindAll(type => table.getData(type).creatureType == seed.getCreatureType());
            sameResistance = anyone.FindAll(type =>
                Elements.Any(element => table.getData(type).getAttributePer(element) < 100 && seed.getAttributePer(element) < 100));
        }

        public CharaSeedParam Seed { get; }

        public string Name { get; }

        /// <summary>What keeps common monsters dangerous on the deeper layers.</summary>
        public static float CatchUp(Chara_Rare rare, int level) => (rare, level) switch
        {
            (Chara_Rare.star1, >= 30) => 0.14f,
            (Chara_Rare.star1, >= 25) => 0.08f,
            (Chara_Rare.star1, >= 20) => 0.05f,
            (Chara_Rare.star2, >= 30) => 0.07f,
            (Chara_Rare.star2, >= 25) => 0.06f,
            (Chara_Rare.star2, >= 20) => 0.03f,
            _ => 0,
        };

        /// <summary>A rarer seed has a harder world.</summary>
        public float StrengthBonus(int level) => rarity switch
        {
            Chara_Rare.star1 => level >= 30 ? 0.02f : 0,
            Chara_Rare.star2 => 0.05f,
            Chara_Rare.spirit => level >= 35 ? 0.25f : 0.2f,
            _ => level >= 35 ? 0.12f : 0.1f,
        };

        public ECHARATYPE_ID DrawType()
        {
            // A named character is met only as the boss.
            int roll = Rng.Range(Seed.isNamedChara() ? TypeShare : 0, RollRange);
            var choices = (roll / TypeShare) switch { 1 => sameTribe, 2 => sameResistance, _ => anyone };
            return roll < TypeShare || anyone.Count == 0 ? Seed.charaType : Pick(choices.Count > 0 ? choices : anyone);
        }

        /// <summary>Gives an enemy the seed's skills and resistances.</summary>
        public void Imprint(CharaParam chara)
        {
            for (int slot = 0; slot < CharaBaseParam_excel.singleton.getDNANum(Seed.charaType, Seed.Awake); slot++)
                SkillsOf(chara)[slot] = new DNAData(Seed.DNA[slot], chara.LV);
            foreach (var element in Elements)
                chara.Anti_Attribute[(int)element] = Seed.getAttributePer(element) / 100f;
            (chara.Anti_Physic, chara.Anti_Magic) = (Seed.getAntiPhysic() / 100f, Seed.getAntiMagic() / 100f);
        }

        bool Admits(CharaBaseParamData row) =>
            row is { category: Chara_CategoryType.monster, Rare: not Chara_Rare.none } && row.Rare <= rarity;
    }
}
