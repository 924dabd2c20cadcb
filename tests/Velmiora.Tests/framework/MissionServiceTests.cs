/*
 * Tests missionRoot, which counts progress towards goals in the save, queues a notice for each
 * completed level and flags the main scene for a refresh. The missions come from the short table
 * below, while the save and its restart come from the fixture. The constructor first takes the
 * save past the tutorial, during which nothing counts.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.MISSION_category;
using Goal = Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Tests.Framework;

public sealed class MissionServiceTests : GameFixture
{
    const string Table = """
        * d summon 10 1 gold 1
        * n charaLV 1 99 gold 1
        * n summon 5 99 gold 1
        * n summon 0 99 gold 1
        * m mainstory 1 1 gold 1
        """;

    readonly missionRoot missions = new(new TableReader(_ => Table));

    public MissionServiceTests() => Save.Tuto.eneTutoCapter();

    [Fact]
    public void EveryCompletedLevelQueuesANoticeAndADailyMissionOnlyOne()
    {
        // The total runs 4, 17, 20. At 17 the daily goal of 10 and the normal levels at 5, 10 and
        // 15 are met, and 20 adds the fourth. The row with a goal of 0 queues nothing.
        foreach (int summons in (int[])[4, 13, 3])
            missions.addProgress(Goal.summon, summons);

        Assert.Equal(
            [new(daily, 0, 0), new(normal, 1, 0), new(normal, 1, 1), new(normal, 1, 2), new(normal, 1, 3)], missions.m_MissionClear_list);
        Assert.Equal("召喚を15回行う。", missions.getName(normal, 1, 2));
    }

    [Fact]
    public void ABestThatIsNotBeatenOnlyRefreshesHome()
    {
        missions.setProgress(Goal.charaLV, 2);

        Assert.Equal(3, Save.Mission.getProgress(normal, Goal.charaLV));
        Assert.Empty(missions.m_MissionClear_list);
        // Reading the flag also clears it, so the second read gives false.
        Assert.Equal((true, false), (missions.isChange_forMainScene(), missions.isChange_forMainScene()));
    }

    /// <summary>A count that wrapped below zero would make the save unreadable.</summary>
    [Fact]
    public void ACountAtTheTopOfAnIntStaysThere()
    {
        Save.Mission.progressNum[(int)Goal.summon] = int.MaxValue;

        missions.addProgress(Goal.summon, 10);
        // The restart loads the save again, which proves that the stored count can be read back.
        Restart();

        Assert.Equal((false, int.MaxValue), (Save.LoadFailed, Save.Mission.getProgress(normal, Goal.summon)));
    }

    [Fact]
    public void NothingCountsDuringTheTutorial()
    {
        Save.Tuto.setTutoCapter(ETUTO_CAPTER.gacha);

        missions.addProgress(Goal.summon, 10);

        Assert.False(missions.checkMission_clear(Goal.summon, 1) || missions.isChange_forMainScene());
    }

    [Fact]
    public void TheMainMissionIsMetOnceItsStageIsClearedAndThereIsNoneAfterTheLast()
    {
        Assert.Equal("メインストーリー\n2-1をクリア。", missions.getName(mainMission, 0, 0));
        Save.Quest.addClearStage_mainstory();
        Assert.False(missions.isCurrentMainMission_clear());
        Save.Quest.addClearStage_mainstory();
        Assert.True(missions.isCurrentMainMission_clear());
        // This steps past the only main mission in the table, so no current one is left to be met.
        Save.Mission.addMainmission_clearIndex();
        Assert.False(missions.isCurrentMainMission_clear());
    }

    [Fact]
    public void EveryArtifactGoalTestsAndNamesItsOwnArtifact()
    {
        // Goals are picked by prefix and the rest of the name is parsed as an artifact, so a goal
        // without an artifact of that name throws here. A new artifact is at level 1, which meets
        // 1 but not 2.
        foreach (var goal in Enum.GetValues<Goal>().Where(goal => goal.ToString().StartsWith("artifact_")))
        {
            var artifact = Enum.Parse<artifactType>(goal.ToString()["artifact_".Length..]);
            Save.Artifact.getNewArtifact(artifact);

            Assert.Equal((true, false), (missions.checkMission_clear(goal, 1), missions.checkMission_clear(goal, 2)));
            Assert.Equal($"{artifactData_excel.singleton.getData(artifact).name}を\nＬＶ2にする。", missions.getName(goal, 2));
        }
    }
}
