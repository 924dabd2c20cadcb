using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

// Setting up the party, and what holds for a whole side from the start.
partial class BattleRules
{
    const float GaugeStagger = 50;

    readonly bool[,] m_AwakeSkill_ALL_enable = new bool[2, (int)AWAKEDNA_ALL_TYPE.max];

    public int m_PartyAverageLV { get; private set; }

    /// <summary>What event artifacts add to the level of a party member of this type.</summary>
    public static int LevelBonus(ECHARATYPE_ID type) => Artifacts.getParamLVAdd() + Artifacts.getCharacterLVAdd(type);

    /// <summary>Whether the side has an awakened party effect. It stays when the member who brought it falls.</summary>
    public bool isAwakeSkill_ALL_enable(EBTL_Team team, AWAKEDNA_ALL_TYPE effect) => m_AwakeSkill_ALL_enable[(int)team, (int)effect];

    /// <summary>The side's party effects as they stand, without the battle behind them.</summary>
    public Func<EBTL_Team, AWAKEDNA_ALL_TYPE, bool> PartyEffectsAfterwards()
    {
        var kept = (bool[,])m_AwakeSkill_ALL_enable.Clone();
        return (team, effect) => kept[(int)team, (int)effect];
    }

    static readonly Comparer<strBattleCharaParam> BySpeed = Comparer<strBattleCharaParam>.Create(CompareBySpeed);

    /// <summary>Slowest first.</summary>
    public static int CompareBySpeed(strBattleCharaParam a, strBattleCharaParam b) => a.Speed.CompareTo(b.Speed);

    /// <summary>Staggers the gauges on the field, slowest first, so that the first blows do not all fall at once.</summary>
    public void battleInit_actioncount_init()
    {
        int place = 0;
        foreach (var fighter in field.OfType<strBattleCharaParam>().Where(fighter => fighter.IsAlive).Order(BySpeed))
            fighter.actionCount = -GaugeStagger * place++;
    }

    void battleInit_ally()
    {
        int levels = 0, count = 0;
        foreach (var member in Members(EBTL_Team.Ally))
        {
            var slot = Save.Party.getCharaIndex(member.btlchrIndex, auto: false);
            if (slot == ESAVECHR_INDEX.none)
                continue;
            Enlist(member, slot);
            levels += member.getCharaParam().LV + LevelBonus(member.charaType);
            count++;
            // Resuming a run must not hand out the free dodge a second time.
            if (member.IsAlive && createFieldBattleChara(member))
                member.awake_avoid = !IsFirstFight;
        }
        m_PartyAverageLV = count == 0 ? 0 : levels / count;
    }

    void Enlist(strBattleCharaParam member, ESAVECHR_INDEX slot)
    {
        member.charaIndex = slot;
        member.charaType_pure = Save.CharaSave.getData(slot).charaType;
        if (member.charaType_pure == ECHARATYPE_ID.mamuru)
        {
            gameRoot.singleton.setMamuruCharaIndex(IsFirstFight ? initMamuruChara() : Save.Quest.getMamuruChara());
            Save.CharaData.reInit(slot);
        }
        member.setCharaParam(Save.CharaData.getData(slot));
        member.charaType = member.getCharaParam().charaType;

        var row = CharaBaseParam_excel.singleton.getData(member.charaType);
        var kept = Save.Quest.getItemworldPlayData_Param(member.btlchrIndex);
        if (IsDungeon && Layer == 1)
            kept.STAMINA = Stored.Sum(kept.STAMINA, Artifacts.getCreatureTypeStaminaAdd(row.creatureType) + Artifacts.getCharacterStaminaAdd(member.charaType));
        member.MaxHP = Stored.Sum(member.getCharaParam().MaxHP, SkillLevelBonus + Growth(LevelBonus(member.charaType), row.HP));
        member.HP = Math.Min(kept.HP, member.MaxHP);
        member.stamina = kept.STAMINA / 100f;
        member.actionCount = kept.actionCount;
        kept.DNA_cooltime.CopyTo(member.DNA_cooltime, 0);
    }

    /// <summary>Picks the named party member whose form マァムル takes; none if there is no other.</summary>
    static ESAVECHR_INDEX initMamuruChara()
    {
        var models = Enumerable.Range(0, Save.Party.getIndexMax())
            .Select(position => Save.Party.getCharaIndex(position, auto: false))
            .Where(slot => slot != ESAVECHR_INDEX.none && Save.CharaSave.getData(slot).charaType > ECHARATYPE_ID.mamuru)
            .ToList();
        return models.Count == 0 ? ESAVECHR_INDEX.none : Pick(models);
    }

    void battleInit_fieldEffect()
    {
        m_StaminaDelPer = m_FieldEffect switch { BATTLE_FIELDEFFECT.stamina => 2, BATTLE_FIELDEFFECT.stamina_half => 1, _ => 0 };
        // A resumed run has kept the stamina that was halved on its first layer.
        if (!IsFirstFight)
            return;
        foreach (var member in Members(EBTL_Team.Ally))
        {
            if (member.IsAlive && IsUnsuited(member.getCharaParam()))
                member.stamina /= 2;
        }
    }

    bool IsUnsuited(CharaParam chara) => m_FieldEffect switch
    {
        >= BATTLE_FIELDEFFECT.animal_only and <= BATTLE_FIELDEFFECT.spirit_only =>
            (int)chara.getCreatureType() != m_FieldEffect - BATTLE_FIELDEFFECT.animal_only,
        BATTLE_FIELDEFFECT.awake_only => chara.Awake == 0,
        _ => false,
    };

    void battleInit_awakeskill_ALL()
    {
        battleInit_awakeskill_ALL_proc(EBTL_Team.Ally);
        battleInit_awakeskill_ALL_proc(EBTL_Team.Enemy);
    }

    /// <summary>Those in reserve count as much as those on the field.</summary>
    void battleInit_awakeskill_ALL_proc(EBTL_Team _team)
    {
        foreach (var member in Members(_team))
        {
            for (int effect = 0; effect < AWAKEDNA_ALL_TBL.Length && member.Exists; effect++)
                m_AwakeSkill_ALL_enable[(int)_team, effect] |= member.isAwakeDNA_Exist(AWAKEDNA_ALL_TBL[effect].dna);
        }
    }

    /// <summary>What a number of extra levels adds to a stat with this base value.</summary>
    static int Growth(int levels, int baseValue) => levels * baseValue / 50;
}
