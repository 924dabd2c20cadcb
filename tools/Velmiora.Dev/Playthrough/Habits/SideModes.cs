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
        while (eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Artifact) && gameRoot.singleton.getArtifactCollection_cost() == 0)
        {
            player.GoHome();
            player.Go(ESubSceneType.ArtifactCollectionScene, "btn_eventbtl", "cvs_EventBtl/btnArtifact");
            AwaitGrant();
            var artifacts = player.Save.Artifact;
            bool gathers = artifacts.m_ArtifactCollectionLV <= artifacts.m_LimitLV
                && !CollectionCourses.isArtifactcollection_complete(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET);
            player.Tap($"btnCourse{(int)(gathers ? ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET : ARTIFACTCOLLECTION_TYPE.LV_LIMIT)}");
            player.Wins();
            AwaitGrant();
        }
    }

    public void TakeChallenges()
    {
        if (!eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Challenge))
            return;
        player.GoHome();
        do
            player.Go(ESceneType.BattleStartScene, "btn_eventbtl", "btnChallenge");
        while (player.HasTime && player.Wins() && MovesOn());
    }

    public void ClimbTower()
    {
        if (!eventBtlMenuRoot.isOpenEvent(eventBtlMenuRoot.EVENTBTL_MODE.Tower))
            return;
        player.Go(ESceneType.TowerScene, "btn_eventbtl", "btnTower");
        while (TowerSceneRoot.isGetReward())
            player.Tap("btnTowerReward");
        if (TowerSceneRoot.isClearTower())
            return;
        player.Tap("btnBattle");
        for (int floors = 0; floors < FloorsPerDay && player.HasTime && !TowerSceneRoot.isClearTower(); floors++)
        {
            if (!player.Wins())
                return;
        }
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
        player.Game.Wait(1.2f);
        player.Settle();
    }
}
