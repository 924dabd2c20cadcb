/*
 * Checks the numbers DNAParam gives for a skill's effects, and which skills a box may drop. The
 * constructor starts a new save on the game's tables before each test, because the values depend
 * on shared state: the quest type, a named character's rank and the party's awakened skills. Tests
 * of a whole skill go through Value, which fixes the stage level at 30 so that a case gives only
 * what it is about.
 */
using Velmiora.Game.Data;

namespace Velmiora.Tests.Data;

public class SkillEffectTests
{
    static int Value(DNAType skill, DNAEffectType effect, int lv = 30, int awake = 0,
        ECHARATYPE_ID chara = ECHARATYPE_ID.chara00, EBTL_Team team = EBTL_Team.Ally) =>
        DNAParam.getAdjustValue(skill, team, awake, effect, chara, lv, _stageLv: 30);

    public SkillEffectTests() => TestTables.NewGame();

    /// <summary>
    /// COUNTER is worth 35 at the stage level, 17 at level 10 and 11 at level 9: a half and then a
    /// third, with the fraction dropped. An effect the skill does not have gives 0, and
    /// MAID_HEAL_IN gives 0 until the skill is awakened.
    /// </summary>
    [Theory]
    [InlineData(DNAType.COUNTER, DNAEffectType.COUNTER_50, 30, 0, 35)]
    [InlineData(DNAType.COUNTER, DNAEffectType.COUNTER_50, 10, 0, 17)]
    [InlineData(DNAType.COUNTER, DNAEffectType.COUNTER_50, 9, 0, 11)]
    [InlineData(DNAType.COUNTER, DNAEffectType.AVOID, 30, 0, 0)]
    [InlineData(DNAType.none, DNAEffectType.AVOID, 30, 0, 0)]
    [InlineData(DNAType.DEFFENCE_MODE, DNAEffectType.RECEIVE_DAMAGEPER, 29, 0, -17)]
    [InlineData(DNAType.FULLATTACK, DNAEffectType.FULLATTACK, 1, 0, 40)]
    [InlineData(DNAType.FULLATTACK, DNAEffectType.FULLATTACK_NUM, 1, 0, 3)]
    [InlineData(DNAType.FULLATTACK, DNAEffectType.FULLATTACK_NUM, 1, 1, 5)]
    [InlineData(DNAType.MAID, DNAEffectType.MAID_HEAL_IN, 30, 0, 0)]
    [InlineData(DNAType.MAID, DNAEffectType.MAID_HEAL_IN, 30, 1, 30)]
    public void ASkillBelowTheStageLevelIsWeaker(DNAType skill, DNAEffectType effect, int lv, int awake, int value) =>
        Assert.Equal(value, Value(skill, effect, lv, awake));

    /// <summary>
    /// A range holds its lower bound but not its upper one: level 50 is outside lv_0_50, and level
    /// 100 is outside lv_50_100 but inside lv_100_over.
    /// </summary>
    [Theory]
    [InlineData(DNAParam.AdjustLV.all, 120, 60)]
    [InlineData(DNAParam.AdjustLV.lv_0_50, 49, 60)]
    [InlineData(DNAParam.AdjustLV.lv_0_50, 50, 0)]
    [InlineData(DNAParam.AdjustLV.lv_50_100, 99, 60)]
    [InlineData(DNAParam.AdjustLV.lv_50_100, 100, 0)]
    [InlineData(DNAParam.AdjustLV.lv_50_over, 49, 0)]
    [InlineData(DNAParam.AdjustLV.lv_100_over, 100, 60)]
    public void AnEntryCountsOnlyForItsEffectAndItsLevels(DNAParam.AdjustLV levels, int lv, int value)
    {
        var checker = new DNAParam.AdjustChecker(DNAEffectType.AVOID, lv);
        Assert.Equal(value, DNAParam.getAdjustValue_sub(checker, DNAEffectType.AVOID, 1, levels, 60));
        Assert.Equal(0, DNAParam.getAdjustValue_sub(checker, DNAEffectType.COUNTER_50, 1, levels, 60));
    }

    [Fact]
    public void InTheTowerEverySkillIsAtFullStrength()
    {
        TestTables.Play(QuestType.tower);
        // Outside the tower, level 9 already brings this value down to 11.
        Assert.Equal(35, Value(DNAType.COUNTER, DNAEffectType.COUNTER_50, lv: 1));
    }

    [Fact]
    public void ANamedCharacterIsBetterAtItsOwnSkill()
    {
        saveData.singleton.Named.CharaData[(int)NamedChara_Index.yurie].GetRank = 12;

        Assert.Equal(140, Value(DNAType.YURIE, DNAEffectType.YURIE, chara: ECHARATYPE_ID_def.named_yurie));
        Assert.Equal(80, Value(DNAType.YURIE, DNAEffectType.YURIE, chara: ECHARATYPE_ID_def.named_yurie2));
        Assert.Equal(63, Value(DNAType.TAMA_WAZA, DNAEffectType.TAMA_WAZA, lv: 20, chara: ECHARATYPE_ID_def.named_tama));
    }

    [Fact]
    public void APartyEffectHelpsItsOwnSideOnly()
    {
        Assert.Equal(45, Value(DNAType.HEAL, DNAEffectType.HEAL));
        DNAParam.singleton.isAwakeSkill_ALL_enable = (team, _) => team == EBTL_Team.Ally;

        Assert.Equal(55, Value(DNAType.HEAL, DNAEffectType.HEAL));
        Assert.Equal(20, Value(DNAType.STEAL, DNAEffectType.SPEED_ADD, lv: 1));
        // The delegate answers true for allies only, so an enemy gets 0 even at level 30, where an
        // ally gets 20 at level 1.
        Assert.Equal(0, Value(DNAType.STEAL, DNAEffectType.SPEED_ADD, team: EBTL_Team.Enemy));
    }

    [Fact]
    public void BoxesDropOnlyWhatAnyMonsterCouldUseAndLabelsJoinBothConditions()
    {
        TestTables.NewGame(TestTables.Skills(
            (DNAType.DRAIN, "LV2 near 0 rare"), (DNAType.MAID, "only none 0 drop"), (DNAType.AVOID, "human near 0 drop")));

        // DRAIN is the only one left: the other two rows that drop are tied to certain users by
        // "only" and "human", and the rows not given here have 0 for drop.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(DNAType.DRAIN, DNAParam.getDNARandomDrop()));
        Assert.Equal("星２以上 / 近接スキル", DNAParam.getEquipInfo_text(DNAType.DRAIN));
        // The "human" condition has no label, so the second one stands alone without a separator.
        Assert.Equal("近接スキル", DNAParam.getEquipInfo_text(DNAType.AVOID));
    }
}
