/*
 * Checks the stage lookup of battleStageDara_excel, which picks a table by quest type and returns
 * the parsed stage for an index. TestTables.NewGame starts a game with the rows a test supplies,
 * so it has to run before a lookup. Some lookups also depend on game state, such as the event
 * being played, the chosen artifact course or the limit level.
 */
using Velmiora.Game.Data;

namespace Velmiora.Tests.Data;

public class StageTests
{
    static battleStageDara_excel Stages => battleStageDara_excel.singleton;

    [Fact]
    public void EachStageTableHasItsOwnColumns()
    {
        // The three rows differ in their columns: the event row has no field effect after the
        // team, and the challenge row puts a reward and four more numbers before the story.
        TestTables.NewGame(
            ("stages_main.txt", "* - 7 bandid no_heal 5 150 80 2 11 12 13 town main01_02"),
            ("stages_challenge.txt", "* - 7 bandid no_heal 5 150 80 2 11 12 13 town key1 3 21 22 23 24 main01_02"),
            ("event/event02/stages.txt", "* - 7 bandid 5 150 80 2 11 12 13 town main01_02"));
        // The event has to be in play for its own table under event02 to answer limitevent_normal.
        TestTables.Play(QuestType.limitevent_normal, EEVENTQUEST_INDEX.event02);

        foreach (var type in new[] { QuestType.mainStory, QuestType.Challenge, QuestType.limitevent_normal })
        {
            var s = Stages.getData(type, 0);
            // Percentages become factors: 150 is read as 1.5 and 80 as 0.8.
            Assert.Equal((7, mainstory_enemyTeam.bandid, 5, 1.5f, 0.8f), (s.LV, s.enemyTeam, s.num, s.param_per, s.attack_per));
            Assert.Equal((2, 11, 12, 13), (s.skill_rank, s.param_add, s.speed, s.dex));
            Assert.Equal((BTLBG_TYPE.town, eventFileName.main01_02), (s.bg, s.clearStory));
            Assert.Equal(type == QuestType.limitevent_normal ? BATTLE_FIELDEFFECT.none : BATTLE_FIELDEFFECT.no_heal, s.field);
        }
        var challenge = Stages.getData_challenge(ECHALLENGESTAGE_ID.normal1);
        Assert.Equal((InventoryType.key1, 3), (challenge.reward, challenge.reward_num));
        Assert.Equal((21, 24), (challenge.challenge_LV, challenge.challenge_dex));
    }

    [Fact]
    public void TheItemWorldGoesOnBelowItsTable()
    {
        TestTables.NewGame();
        var deep = Stages.getData(QuestType.ItemWorld, 250);

        Assert.Equal((250, 20, 1f), (deep.LV, deep.num, deep.param_per));
        // Both dungeon kinds hand out the same object here, so the values of deep are checked
        // before this further lookup.
        Assert.Same(Stages.getData(QuestType.event_dungeon, 200), Stages.getData_itemworld(QuestType.ItemWorld, 250));
    }

    /// <summary>
    /// At limit level 29 the LV_LIMIT course gives the level 30 golem, at 30 the EX golem of level
    /// 40. GOLEMENERGY keeps its normal golem at 30.
    /// </summary>
    [Theory]
    [InlineData(ARTIFACTCOLLECTION_TYPE.LV_LIMIT, 29, 30, mainstory_enemyTeam.artifact_golem)]
    [InlineData(ARTIFACTCOLLECTION_TYPE.LV_LIMIT, 30, 40, mainstory_enemyTeam.artifact_golemEX)]
    [InlineData(ARTIFACTCOLLECTION_TYPE.GOLEMENERGY, 30, 50, mainstory_enemyTeam.artifact_golem)]
    public void OnlyTheLimitBreakCourseHasAnExtraStage(ARTIFACTCOLLECTION_TYPE course, int breaks, int lv, mainstory_enemyTeam team)
    {
        var save = TestTables.NewGame();
        save.Setting.setArtifactCollectionType(course);
        save.Artifact.m_LimitLV = breaks;

        var stage = Stages.getData(QuestType.artifactCollection, 0);
        Assert.Equal((lv, team), (stage.LV, stage.enemyTeam));
    }
}
