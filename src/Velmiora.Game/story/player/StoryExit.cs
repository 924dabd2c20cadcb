using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.eventFileName;
using static Velmiora.Game.Data.eventFileNameData;

namespace Velmiora.Game.Story;

/// <summary>Where the player goes when a story ends or is skipped.</summary>
static class StoryExit
{
    const float GateFadeSeconds = 1;

    public static void Leave(eventFileName file)
    {
        if (getCategory(file) == eventFileCategory.guerrilla)
        {
            SoundRoot.singleton.PlaySE(SE_TYPE.warp);
            SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, showBars: false, GateFadeSeconds, FadeSystem.EFadeColor.white);
            return;
        }
        if (file is challenge_start or challenge_end)
            gameRoot.singleton.setBattlestart_QuestType_challenge();
        if (file is artifactcollection_start or artifactcollection_second)
            gameRoot.singleton.setHomeReturn_SubScene(ESubSceneType.ArtifactCollectionScene);
        // The home screen marks every other story as read, when it pays the reward for a first reading.
        if (file is >= challenge_start and <= tower_start_into)
            saveData.singleton.Story.setStoryRead(file);
        SceneChanger.singleton.Fade_SceneChange(SceneAfter(file), showBars: false);
    }

    static ESceneType SceneAfter(eventFileName file) => file switch
    {
        challenge_start or challenge_end => ESceneType.BattleStartScene,
        tower_tuto or pretower_end or tower_start_into => ESceneType.TowerScene,
        minegame_into => ESceneType.MineGame,
        >= eventstory_start and <= eventstory_end when gameRoot.singleton.getBookEventFileName() == none && IsEventStillOn() =>
            ESceneType.EventBtlMainScene,
        _ => ESceneType.MainScene,
    };

    /// <summary>
    /// Whether the event screen has an event to show: one was chosen before the story, and a limited one is still the event
    /// announced and open. A story reached any other way, or outlived by its event, leads home.
    /// </summary>
    static bool IsEventStillOn()
    {
        var root = gameRoot.singleton;
        if (root.m_EventQuest == EEVENTQUEST_INDEX.none)
            return false;
        return !EventQuests.IsLimited(root.m_QuestType) || (EventQuests.Limited == root.m_EventQuest && root.isLimitedEvent_Openable());
    }
}
