/*
 * Handles the exit buttons: pays the spoils, ends the quest and fades to the next scene. A story
 * returned by Grant goes before the exit the player chose. Without one, Leave picks the scene by
 * quest type and hands the types it doesn't list to LeaveEvent.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

// Grants the rewards and goes where the quest leads.
public sealed partial class mainstoryEnd_Root
{
    enum Exit { End, Rebattle, FastRebattle }

    static SceneChanger Scenes => SceneChanger.singleton;

    void onBackButton_click(Exit exit)
    {
        // Clicks count only in the waiting step, and the next statement leaves that step, so a
        // second click can't pay the spoils again.
        if (!Root.isBtnClickable() || m_Seq.seq != mainstoryEnd_win_SEQ.end_wait)
            return;
        m_Seq.setSeq(mainstoryEnd_win_SEQ.end);
        // A loss has no spoils, so nothing is paid and no story follows.
        var story = spoils?.Grant() ?? eventFileName.none;
        // The quest is ended here, so the paths that fight again set its type anew before they
        // reload the scene.
        Save.Quest.endQuestType();
        objBtnEnd.Active = objBtnReBattle.Active = objBtnReBattle_ticket.Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Scene_OK);
        if (story != eventFileName.none)
            Scenes.Fade_Story(story);
        else
            Leave(exit);
    }

    void Leave(Exit exit)
    {
        // Guarded cases come before the plain ones: a cleared tower goes to the tower scene even
        // if a rebattle was asked for, and an unfinished collection falls through to the battle
        // start scene.
        switch (m_QuestType)
        {
            case QuestType.mainStory:
                Scenes.Fade_SceneChange(ESceneType.MainScene, true);
                break;
            case QuestType.Challenge:
                Root.setBattlestart_QuestType_challenge();
                Scenes.Fade_SceneChange(ESceneType.BattleStartScene, false);
                break;
            case QuestType.artifactCollection when Root.isArtifacrCollection_CurrentComplete():
                Root.setHomeReturn_SubScene(ESubSceneType.ArtifactCollectionScene);
                Scenes.Fade_SceneChange(ESceneType.MainScene, true);
                break;
            case QuestType.tower when TowerSceneRoot.isClearTower():
                Scenes.Fade_SceneChange(ESceneType.TowerScene, false);
                break;
            case QuestType.tower when exit == Exit.Rebattle:
                Save.Quest.setQuest_type(QuestType.tower);
                Scenes.Fade_SceneReload();
                break;
            case QuestType.artifactCollection or QuestType.tower:
                Scenes.Fade_SceneChange(ESceneType.BattleStartScene, false);
                break;
            default:
                LeaveEvent(exit);
                break;
        }
    }

    void LeaveEvent(Exit exit)
    {
        // Tested before the exit, so an event that ended in the meantime leads home even from a
        // rebattle button.
        if (EventQuests.HasEnded(m_QuestType))
        {
            Scenes.Fade_SceneChange(ESceneType.MainScene, true);
        }
        else if (exit == Exit.End)
        {
            Root.setBattlestart_QuestType(EventQuests.StageKind(m_QuestType));
            Scenes.Fade_SceneChange(ESceneType.EventBtlMainScene, false);
        }
        else
        {
            // The retire flag must go before the next run, or EventDungeon would pay that run as
            // one given up.
            Root.delBattle_RetireFlag();
            Save.Quest.setTicket_itemworld(exit == Exit.FastRebattle);
            Save.Quest.setQuest_type(Root.m_QuestType);
            Save.Quest.setItemworldPlayData_NoDate();
            Scenes.Fade_SceneReload();
        }
    }
}
