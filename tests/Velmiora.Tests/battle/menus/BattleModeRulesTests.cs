/*
 * Tests the rules behind the battle menus without opening a screen: which modes are open, raising
 * event artifacts, the order of the collection courses and the enemy previews. Each test writes
 * progress into the save, and where needed selects the quest in Root, because the rules read both
 * when they are asked.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.eventBtlMenuRoot;
using static Velmiora.Game.Data.ARTIFACTCOLLECTION_TYPE;

namespace Velmiora.Tests.Battle;

public sealed class BattleModeRulesTests : GameFixture
{
    [Theory]
    [InlineData(15, "")]
    [InlineData(42, "Artifact Event01")]
    [InlineData(43, "Tower Artifact Event01")]
    [InlineData(64, "Tower EventAwake Artifact Event01 Challenge")]
    public void ModesOpenWithTheStory(int stage, string modes)
    {
        // The rows show what story progress adds: nothing at 15, the tower between 42 and 43, and
        // all five modes at 64.
        Save.Quest.mainstory.clearStage = (ESTAGE_ID)stage;
        Assert.Equal(modes, string.Join(' ', OpenModes()));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(14)]
    [InlineData(20)]
    public void ASavedEventThatIsNotALimitedOneIsNoEvent(int saved)
    {
        // Stage 7 is enough for a limited event, though other modes need far more of the story.
        Save.Quest.mainstory.clearStage = (ESTAGE_ID)7;
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event12, 1, 2025, 3, 20, 0, 0, 0);
        Assert.Equal((true, eventFileName.event12_OP), LimitedMode());

        // The valid event12 is overwritten with a number outside the limited events. The mode must
        // close and name no opening, instead of looking the number up.
        Save.Backend.eventQuest = (EEVENTQUEST_INDEX)saved;
        Assert.Equal((false, eventFileName.none), LimitedMode());
    }

    [Fact]
    public void TheLastFiveArtifactLevelsWaitForTheFinalWeek()
    {
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event02, 1, 2025, 3, 20, 0, 0, 0);
        Root.setBattlestart_QuestType(QuestType.limitevent_normal);
        Root.setEventQuestType(EEVENTQUEST_INDEX.event02);
        var row = eventArtifactData_excel.singleton.getEventArtifactIndex(eventArtifactType.addSkip);
        // Without souls nothing can be raised, even though levels are still available.
        Assert.False(EventArtifacts.TryRaise(row));

        Save.Quest.addCurrentEventQuest_soul(1_000_000);
        // Tries more often than there are levels and counts the successes, so it stops at whatever
        // limit holds at that moment.
        int RaiseFully() => Enumerable.Range(0, 60).Count(_ => EventArtifacts.TryRaise(row));
        RaiseFully();
        // Exactly seven days before the event's end, which releases the last levels.
        Now = new DateTime(2025, 3, 13);

        Assert.Equal(5, RaiseFully());
        // The positive costs of the row add up to the price of all levels, so the souls left show
        // that each was paid for once and failed tries cost nothing.
        int spent = eventArtifactData_excel.singleton.getData(row).cost.Where(cost => cost > 0).Sum();
        Assert.Equal(1_000_000 - spent, Save.Quest.getCurrentEventQuest_soul());
    }

    [Fact]
    public void CoursesUnderWayStandFirstAndEachStandsOnce()
    {
        // Until antiGolem is owned, gathering is the only course.
        Assert.Equal([ARTIFACT_GET], CollectionCourses.Listed());

        Save.Artifact.getNewArtifact(artifactType.antiGolem);
        // Resetting its points puts the ghost course under way, which lifts it above the animal
        // course.
        Save.Artifact.resetArtifactCollection_point(GHOST);
        Assert.Equal(
            [LV_LIMIT, ARTIFACT_GET, GHOST, ANIMAL, DEMON, UNDEAD, WARRIOR, MAGICIAN, SPIRIT, GOLEMENERGY], CollectionCourses.Listed());

        (Save.Artifact.m_LimitLV, Save.Artifact.m_ArtifactCollectionLV) = (30, 7);
        // LV_LIMIT and gathering are now finished and ghostSP2 ends the ghost course. All three
        // lose their lead and return to their usual places, while GOLEMENERGY moves to the front.
        Save.Artifact.getNewArtifact(artifactType.ghostSP2);
        Assert.Equal(
            [GOLEMENERGY, LV_LIMIT, ARTIFACT_GET, ANIMAL, DEMON, UNDEAD, GHOST, WARRIOR, MAGICIAN, SPIRIT], CollectionCourses.Listed());
        Assert.Equal("真・限界突破 MAX", CollectionCourses.getArtifactPlateName(LV_LIMIT));
    }

    [Fact]
    public void AReplayChallengesPreviewGrowsWithItsClears()
    {
        Root.setBattlestart_QuestType_challenge();
        Save.Quest.changeClearStage_challenge(5);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.speed, stage.challenge_speed, stage.challenge_LV) = (100, 7, 3);
        // Clears are counted for the selected challenge, so they follow the change of stage. Two
        // of them add 2 × 3 levels and 2 × 7 speed, which makes 114, and the name counts one more
        // than the clears.
        Save.Quest.addChallengeStage_CurrentLV();
        Save.Quest.addChallengeStage_CurrentLV();

        var preview = EnemyPreview.OfStage(stage);

        Assert.Equal((stage.LV + 6, 114), (preview.Level, preview.Speed));
        Assert.EndsWith("Lv3", preview.Name);
    }

    [Fact]
    public void AChallengeClearedAsOftenAsAnIntHoldsPreviewsItsLevelThere()
    {
        Root.setBattlestart_QuestType_challenge();
        Save.Quest.changeClearStage_challenge(5);
        // One more than this count would wrap to a negative number, so both level and name must
        // stop at the largest int.
        Save.Quest.mainstory.challenge_clearLV[5] = int.MaxValue;

        var preview = EnemyPreview.OfStage(battleStageDara_excel.singleton.getData_currentMode());

        Assert.Equal(int.MaxValue, preview.Level);
        Assert.EndsWith("Lv2147483647", preview.Name);
    }

    [Fact]
    public void ATowerClimbedForSeasonsWithoutEndPreviewsItsEnemiesAtTheTopOfAnInt()
    {
        // Each clear adds to the enemies' level, so this count would overflow the level, speed and
        // dexterity unless each is capped.
        Save.Quest.mainstory.towerClearNum = int.MaxValue;

        var preview = EnemyPreview.OfTowerFloor();

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (preview.Level, preview.Speed, preview.Dex));
    }

    /// <summary>
    /// Pairs the two answers, as a closed mode must also have no opening story to play.
    /// </summary>
    static (bool IsOpen, eventFileName Opening) LimitedMode() =>
        (isOpenEvent(EVENTBTL_MODE.LimitedEvent), getEventBtl_OpenEvent(EVENTBTL_MODE.LimitedEvent));
}
