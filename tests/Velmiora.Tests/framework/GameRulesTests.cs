/*
 * Checks the rules that gameRoot answers from the clock and the save: time, campaigns, events,
 * stage names, characters, and costs. The fixture supplies Root, Save and Now; a test sets the
 * state and then asks Root. Two tests call Start themselves with no time, to see the game before
 * the clock is known. Expected numbers are written out, so a change to a table or a limit shows
 * here.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class GameRulesTests : GameFixture
{
    [Fact]
    public void TheClockIsMissingThenRunsThenStandsStillUntilTheNextServerTime()
    {
        Start(SaveFile, time: null);
        Assert.Equal((false, new DateTime(2000, 1, 1)), (Root.isTimeEnable(), Root.getSafeNowTime()));

        Now = Morning;
        Root.m_gameTimer += 90.5;
        Assert.Equal(Morning.AddSeconds(90.5), Now);

        BackendRoot.singleton.m_isTimeReady = false;
        Root.m_gameTimer += 60;
        // Without a ready server time the clock holds the last whole second, 90 and not 90.5, and
        // the 60 seconds added since are not counted. It still counts as enabled.
        Assert.Equal((true, Morning.AddSeconds(90)), (Root.isTimeEnable(), Now));
    }

    [Fact]
    public void ACampaignIsDecidedByTheFirstClockAndLastsUntilTheNextLoginBonus()
    {
        Start(SaveFile, time: null);
        Assert.False(Root.isTreasurecampaign());

        Now = new DateTime(2025, 3, 15, 23, 0, 0);
        Assert.True(Root.isTreasurecampaign());
        // This passes midnight, yet the answer stays as it was decided; only the recheck looks at
        // the new date.
        Now = Now.AddHours(2);
        Assert.True(Root.isTreasurecampaign());
        Root.recheck_Treasurecampaign();
        Assert.False(Root.isTreasurecampaign());
    }

    [Theory]
    [InlineData("2025-02-28 23:59:59", false, false)]
    [InlineData("2025-03-01 00:00:00", true, true)]
    [InlineData("2025-03-10 23:59:58", true, true)]
    [InlineData("2025-03-10 23:59:59", false, true)]
    [InlineData("2025-03-11 23:59:59", false, false)]
    public void ALimitedEventStaysOpenADayLongerThanItCanBePlayed(string time, bool playable, bool openable)
    {
        Now = DateTime.Parse(time);
        Assert.False(Root.isLimitedEvent_Openable());

        // The end date, 10 March, comes before the start date, 1 March. Play ends at 23:59:59 on
        // the end day, with that second already shut out, and opening ends at the same second a
        // day later.
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event02, 1, 2025, 3, 10, 2025, 3, 1);
        Assert.Equal((playable, openable), (Root.isLimitedEvent_Playable(), Root.isLimitedEvent_Openable()));
    }

    [Theory]
    [InlineData(QuestType.event_dungeon, EEVENTQUEST_INDEX.event01)]
    [InlineData(QuestType.tower, EEVENTQUEST_INDEX.none)]
    public void OnlyAnEventsBattleKeepsTheEvent(QuestType type, EEVENTQUEST_INDEX kept)
    {
        Root.setEventQuestType(EEVENTQUEST_INDEX.event01);
        Root.setBattle_RetireFlag();

        Root.setBattlestart_QuestType(type);

        Assert.Equal((kept, false), (Root.getEventQuestType(), Root.isBattle_RetireFlag()));
    }

    /// <summary>
    /// Chapter 1 is labelled without its stage, the later ones as chapter and stage.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "1")]
    [InlineData(2, 1, "2-1")]
    [InlineData(3, 2, "3-2")]
    [InlineData(42, 3, "42-3")]
    public void StageNumbersAndLabelsAgree(int chapter, int stage, string label) =>
        Assert.Equal(label, gameRoot.getMainStoryName((ESTAGE_ID)gameRoot.getStageNo(chapter, stage)));

    [Fact]
    public void NamedCharactersAppearWithTheirStoryOrWhenOwned()
    {
        Save.Quest.mainstory.clearStage = ESTAGE_ID.stg2_3;
        Assert.Empty(Appeared());

        // One more cleared stage, an event story marked as read and a character owned by rank are
        // three separate ways to appear.
        Save.Quest.addClearStage_mainstory();
        Save.Story.setEventQuest_Read(EEVENTQUEST_INDEX.event05, 1);
        Save.Named.addCharaGetRank(NamedChara_Index.parutia2);
        Assert.Equal([NamedChara_Index.arisia, NamedChara_Index.rudo, NamedChara_Index.tama, NamedChara_Index.parutia2], Appeared());

        static IEnumerable<NamedChara_Index> Appeared() =>
            Enumerable.Range(-2, 21).Select(index => (NamedChara_Index)index).Where(Root.isNamedChara_Appear);
    }

    [Fact]
    public void RankUpItemsAddUp() => Assert.Equal([4, 6, 14, 17, 22], ((int[])[4, 5, 9, 10, 11]).Select(Root.getDevilmonItem_totalnum));

    [Theory]
    [InlineData(ECHARATYPE_ID.chara02, 17)]
    [InlineData(ECHARATYPE_ID.mamuru, 0)]
    [InlineData(ECHARATYPE_ID.named00, 0)]
    public void OnlyAPlainMonsterGivesItsRankItemsBack(ECHARATYPE_ID type, int refund)
    {
        var slot = AddMonster(type);
        // Ten levels are worth 17 items, as in the totals above; the two special types give 0 at
        // the same level.
        Save.CharaSave.getData(slot).LVadd = 10;
        Assert.Equal(refund, Root.getDevilmonItem_totalnum(slot));
    }

    /// <summary>
    /// The first two battles are free, and from the eleventh count on the cost stays at 6000, so a
    /// large count must not run past the table.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(9, 5000)]
    [InlineData(11, 6000)]
    [InlineData(50, 6000)]
    public void CollectionBattlesGetDearerThroughTheDay(int fought, int cost)
    {
        Save.Daily.artifactCollection = fought;
        Assert.Equal(cost, Root.getArtifactCollection_cost());
    }

    [Fact]
    public void CoursesAskForMorePointsUpToTheEndOfTheirTables()
    {
        Save.Artifact.m_LimitLV = 60;
        Save.Artifact.addArtifactLV(artifactType.spiritSP, 2);

        // Courses are asked for by number, so the list depends on the numeric order of
        // ARTIFACTCOLLECTION_TYPE.
        Assert.Equal(
            [2000, 300, 500, 500, 500, 500, 500, 500, 900, 1000],
            Enumerable.Range(0, 10).Select(course => Root.getArtifacrCollection_CompletePoint((ARTIFACTCOLLECTION_TYPE)course)));
        Assert.Equal(40, gameRoot.getArtifactCollection_calcPoint(100));
    }
}
