using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

// Setting up the enemies of a stage or a tower floor.
partial class BattleRules
{
    const int GolemHealth = 50000;
    const int TopSkillRank = 3;

    /// <summary>Above this level an enemy has a third sub-skill.</summary>
    const int TwoSubSkillsUntil = 30;

    int m_EnemyStatusAdd, m_EnemyStatusAdd_SpdDex;

    /// <summary>When not 0, the speed or the dexterity of every enemy.</summary>
    int m_EnemyStatusSpeed, m_EnemyStatusDex;

    float m_Stage_EnemyAttackPer = 1;
    Chara_CreatureType m_Enemy_overwriteCreatureType = Chara_CreatureType.none;
    int m_EnemyParty_MaxNum;
    enemyTeam_exPosition m_Enemy_exPosition;

    public int m_StageLV { get; private set; }

    public BATTLE_FIELDEFFECT m_FieldEffect { get; private set; }

    public string EnemyTeamName { get; private set; } = "";

    /// <summary>How many waves the enemy team comes in.</summary>
    public int Waves => m_Enemy_exPosition switch { enemyTeam_exPosition.order2 => 2, enemyTeam_exPosition.order3 => 3, _ => 1 };

    /// <summary>How full the enemies make the field: 0 up to four of them, 1 when all twelve slots are taken.</summary>
    public float Crowding => Math.Max(0, (IsEvenMatch ? AllySlots : Math.Min(m_EnemyParty_MaxNum, MostEnemySlots)) - 4) / 8f;

    /// <summary>The wave that the next enemy reserve belongs to, from 0.</summary>
    public int CurrentWave()
    {
        int waiting = CountAlive(EBTL_Team.Enemy) - getFieldMaxNum(EBTL_Team.Enemy), wave = 0;
        while (wave < Waves - 1 && waiting < (Waves - 1 - wave) * m_EnemyParty_MaxNum / Waves)
            wave++;
        return wave;
    }

    /// <summary>Builds the enemy team of the stage, the floor or the layer, and puts its front line on the field.</summary>
    public void battleInit_enemy()
    {
        for (var slot = EBTLFIELDCHR_INDEX.Field0; (int)slot < getFieldMaxNum(EBTL_Team.Enemy); slot++)
            charaDelete(EBTL_Team.Enemy, slot);
        if (Quest == QuestType.ItemWorld)
            battleInit_enemy_itemworld();
        else if (IsDungeon)
            battleInit_enemy_eventdungeon();
        else if (Quest == QuestType.tower)
            battleInit_enemy_tower();
        else
            battleInit_enemy_normal(battleStageDara_excel.singleton.getData_currentMode());
    }

    /// <summary>The boss slime takes the form and the skills of the strongest party member, and keeps its own health.</summary>
    public void EX_BigSlime(strBattleCharaParam slime)
    {
        const int CopiedSkillLevel = 100;
        var model = battleCharaParamTBL[(int)EBTL_Team.Ally].Where(member => member.Exists).MaxBy(member => member.getCharaParam().getPower())!;
        slime.getCharaParam().InitData(model.charaType, slime.getCharaParam().LV, 0, 0, isEnemy: true);
        slime.getCharaParam().MaxHP = slime.MaxHP;
        for (int slot = 0; slot < strBattleCharaParam.SkillCount; slot++)
            SkillsOf(slime.getCharaParam())[slot] = new DNAData(model.GetDNAType(slot), CopiedSkillLevel);
        slime.charaType = model.charaType;
    }

    void battleInit_enemy_normal(battleStageDara stage)
    {
        var team = getMainstoryEnemyTeam(stage.enemyTeam);
        int repeats = Quest switch
        {
            QuestType.Challenge => Save.Quest.getChallengeStage_CurrentLV() - (gameRoot.singleton.isChallenge_Trial() ? 1 : 0),
            QuestType.artifactCollection => gameRoot.singleton.getArtifactCollection_stageLV(),
            _ => 0,
        };
        // The clears are a stored count: a stage replayed past all reason stops at the strongest an int holds.
        m_StageLV = Grown(stage.LV, stage.challenge_LV, repeats);
        m_EnemyStatusAdd = m_EnemyStatusAdd_SpdDex = Grown(stage.param_add, stage.challenge_param_add, repeats);
        m_EnemyStatusSpeed = stage.speed == 0 ? 0 : Grown(stage.speed, stage.challenge_speed, repeats);
        m_EnemyStatusDex = stage.dex == 0 ? 0 : Grown(stage.dex, stage.challenge_dex, repeats);
        (m_Stage_EnemyAttackPer, m_FieldEffect) = (stage.attack_per, stage.field);
        (EnemyTeamName, m_Enemy_exPosition) = (team.name, team.exPosition);
        m_EnemyParty_MaxNum = (int)(SUPER_GAMEBALANCE_enemynum * stage.num);
        LineUp(team, m_EnemyParty_MaxNum, stage.param_per, stage.skill_rank);
    }

    /// <summary>A figure of a stage that grows with each clear, which stops at the largest int.</summary>
    internal static int Grown(int first, int growth, int repeats) => Stored.Sum(first, Stored.Product(growth, repeats));

    void battleInit_enemy_tower()
    {
        var floor = towerTeamData_TBL[Save.Quest.getTower_NowStage()];
        m_StageLV = Save.Quest.getTower_NowStageLV();
        m_EnemyStatusAdd = (int)(TOWER_STATUSADD_ADJUST * m_StageLV);
        m_EnemyStatusAdd_SpdDex = (int)(TOWER_STATUSADD_ADJUST_SPDDEX * m_StageLV);
        // The sides are equal in number here, so the enemies' handicap is taken back.
        m_Stage_EnemyAttackPer = SUPER_GAMEBALANCE_enemydamage;
        (EnemyTeamName, m_FieldEffect) = ("塔の魔物たち", floor.field);
        LineUp(floor, floor.num, floor.param_per, TopSkillRank);
    }

    void LineUp(EnemyLineUp team, int count, float strength, int skillRank)
    {
        for (int index = 0; index < count; index++)
        {
            var chara = NewEnemy(team.MemberAt(index, count), big: false);
            DrawSkills(chara, skillRank, team.Skills);
            battleInit_enemy_proc_characreate(index, chara, strength);
        }
    }

    CharaParam NewEnemy(ECHARATYPE_ID type, bool big)
    {
        var chara = new CharaParam { big = big };
        chara.InitData(type, m_StageLV, 0, 0, isEnemy: true);
        chara.MaxHP = type == ECHARATYPE_ID_def.artifactGolem ? GolemHealth : Stored.Sum(chara.MaxHP, m_EnemyStatusAdd);
        SkillsOf(chara).Fill(DNAData.Empty);
        return chara;
    }

    /// <summary>Gives the fixed skills and draws the rest. A sub-skill beyond the rank is a level short, which halves it.</summary>
    static void DrawSkills(CharaParam chara, int skillRank, ReadOnlySpan<DNAType> fixedSkills)
    {
        var table = CharaBaseParam_excel.singleton;
        Span<DNAType> skills = [DNAType.none, DNAType.none, DNAType.none, DNAType.none];
        fixedSkills.CopyTo(skills);
        int count = skills[^1] == DNAType.none && chara.LV <= TwoSubSkillsUntil ? skills.Length - 1 : skills.Length;
        for (int slot = 0; slot < count; slot++)
        {
            if (skills[slot] == DNAType.none)
            {
                skills[slot] = slot == 0
                    ? table.choice_CharaDNA_Confirm(chara.charaType)
                    : table.choice_CharaDNA_Random(chara.charaType, _isAlly: false, _isHummer: false, skills[..slot]);
            }
            SkillsOf(chara)[slot] = new DNAData(skills[slot], slot > skillRank ? chara.LV - 1 : chara.LV);
        }
    }

    void battleInit_enemy_proc_characreate(int index, CharaParam chara, float strength)
    {
        var enemy = getBattleCharaParam(EBTL_Team.Enemy, (EBTLCHR_INDEX)index);
        enemy.init();
        enemy.setCharaParam(chara);
        enemy.charaType = enemy.charaType_pure = chara.charaType;
        (enemy.HP, enemy.MaxHP, enemy.stamina) = (chara.MaxHP, chara.MaxHP, strength);
        if (createFieldBattleChara(enemy))
            update_BattleCharaParam(enemy);
    }

    static Span<DNAData> SkillsOf(CharaParam chara) => chara.DNA.AsSpan(CharaParam_save.MainSkillSlot, strBattleCharaParam.SkillCount);
}
