/*
 * Plays three side modes, each behind its own check that the event is open. The golem is fought
 * while a battle costs nothing, the challenges until time, a defeat or the lack of a next stage
 * stops them, and the tower for a limited number of floors. Battles go through Player.Wins, which
 * must start on the pre-battle screen and leaves the result screen itself.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>The ancient weapon, the challenges and the tower.</summary>
sealed class SideModes(Player player)
{
    const int FloorsPerDay = 20;

    /// <summary>The day's free battles, for new artifacts and for the limit by turns.</summary>
    public void FightGolem()
    {
        // The result of a battle does not matter here; the loop ends when the cost is no longer 0
        // or the event closes.
        while (eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Artifact) && gameRoot.singleton.getArtifactCollection_cost() == 0)
        {
            player.GoHome();
            player.Go(ESubSceneType.ArtifactCollectionScene, "btn_eventbtl", "cvs_EventBtl/btnArtifact");
            // Comes before NextCourse, which reads completion from the save.
            AwaitGrant();
            player.Tap($"btnCourse{(int)NextCourse()}");
            player.Wins();
            AwaitGrant();
        }
    }

    public void TakeChallenges()
    {
        if (!eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Challenge))
            return;
        player.GoHome();
        // Go walks from home only if the last round did not already lead to the pre-battle screen.
        do
            player.Go(ESceneType.BattleStartScene, "btn_eventbtl", "btnChallenge");
        while (player.HasTime && player.Wins() && MovesOn());
    }

    public void ClimbTower()
    {
        if (!eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Tower))
            return;
        player.Go(ESceneType.TowerScene, "btn_eventbtl", "btnTower");
        // Rewards come before the test for a cleared tower, so that a finished one still pays out.
        while (TowerSceneRoot.isGetReward())
            player.Tap("btnTowerReward");
        if (TowerSceneRoot.isClearTower())
            return;
        player.Tap("btnBattle");
        // Counts floors within this call. btnBattle is tapped once, and each later battle starts
        // from where the last result led.
        for (int floors = 0; floors < FloorsPerDay && player.HasTime && !TowerSceneRoot.isClearTower(); floors++)
        {
            if (!player.Wins())
                return;
        }
    }

    /// <summary>
    /// At level 5 with limit 5, ARTIFACT_GET is tried before LV_LIMIT; at level 6 only LV_LIMIT is.
    /// When the wanted courses are complete, GOLEMENERGY is left.
    /// </summary>
    ARTIFACTCOLLECTION_TYPE NextCourse()
    {
        ARTIFACTCOLLECTION_TYPE[] wanted = player.Save.Artifact.m_ArtifactCollectionLV <= player.Save.Artifact.m_LimitLV
            ? [ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET, ARTIFACTCOLLECTION_TYPE.LV_LIMIT]
            : [ARTIFACTCOLLECTION_TYPE.LV_LIMIT];
        return wanted.FirstOrDefault(course => !CollectionCourses.isArtifactcollection_complete(course), ARTIFACTCOLLECTION_TYPE.GOLEMENERGY);
    }

    /// <summary>Each challenge is won once, which is when it pays well.</summary>
    bool MovesOn()
    {
        var quest = player.Save.Quest;
        if (ReplayChallenges.Includes(quest.getClearStage_challenge()) && quest.getChallengeStage_CurrentLV() > 0)
            return player.Game.TryTap("btnStageNext");
        return true;
    }

    /// <summary>A finished course pays out after a flash.</summary>
    void AwaitGrant()
    {
        // Settle returns after a short calm, which could end before the payout appears, hence the
        // fixed wait first.
        player.Game.Wait(1.2f);
        player.Settle();
    }
}
