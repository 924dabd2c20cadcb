/*
 * Runs the hub screen where the player picks a battle mode. Start makes a button for each open
 * mode, and a click leads through onEventBtlBtn_click to that mode's start method. Challenge and
 * Tower go through Enter, the three events through EnterEvent, and Artifact swaps one sub-scene
 * for another. Enter and EnterEvent store the quest type in gameRoot before leaving, then choose
 * between the opening story and the mode's screen.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>The list of the battle modes that the main story has opened. The first entry into a mode plays its story.</summary>
[Scene(ESubSceneType.EventBtlScene)]
public sealed partial class eventBtlMenuRoot : Singleton<eventBtlMenuRoot>
{
    const float EVTBTLMENU_STARTTIME = 0.2f;

    ModeListWindow objEventBtlWindow = null!;

    static SceneChanger Scenes => SceneChanger.singleton;

    protected override Node Build() => new Canvas("cvs_EventBtl", Layer.SubScene)
    {
        (objEventBtlWindow = new ModeListWindow("エクストラバトル", onBackBtn_click)),
    };

    protected override void Start()
    {
        // The open modes are read once here, so a mode that opens later appears when the screen is
        // next started.
        Node[] objEventBtlBtn = [.. OpenModes().Select(mode => new eventBtlBtn(mode, () => onEventBtlBtn_click(mode)))];
        objEventBtlWindow.Rows.AddRange(objEventBtlBtn);
        // Four rows' worth, so that a short list is never scrolled.
        objEventBtlWindow.Arrange(objEventBtlBtn, leastHeight: 1180);
        objEventBtlWindow.Open(EVTBTLMENU_STARTTIME);
    }

    protected override bool OnBack()
    {
        // The press counts as handled even when the sub-scene is not active and nothing is closed.
        if (Root.isActive_SubScene())
            onBackBtn_click();
        return true;
    }

    /// <summary>Goes to a mode's screen, or to its opening story the first time.</summary>
    static void onEventBtlBtn_click(EVENTBTL_MODE mode)
    {
        // Drops the click before any sound or state change while the game does not accept buttons.
        if (!Root.isBtnClickable())
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        Action start = mode switch
        {
            EVENTBTL_MODE.Challenge => eventBtl_Challenge_start,
            EVENTBTL_MODE.Tower => eventBtl_Tower_start,
            EVENTBTL_MODE.Artifact => eventBtl_Artifact_start,
            EVENTBTL_MODE.Event01 => eventBtl_Event01_start,
            EVENTBTL_MODE.EventAwake => eventBtl_EventAwake_start,
            _ => eventBtl_LimitEvent_start,
        };
        start();
    }

    static void eventBtl_Challenge_start()
    {
        // Once the cleared stage lies past the last replay challenge, progress returns to -1, the
        // value for nothing cleared, and the challenges begin again.
        if ((int)Save.Quest.getClearStage_challenge() > ReplayChallenges.Last)
            Save.Quest.changeClearStage_challenge(-1);
        Enter(QuestType.Challenge, eventFileName.challenge_start, ESceneType.BattleStartScene);
    }

    static void eventBtl_Tower_start() => Enter(QuestType.tower, eventFileName.tower_start_into, ESceneType.TowerScene);

    /// <summary>
    /// Sets no quest type and plays no story, since it only opens the collection screen in place of
    /// this one.
    /// </summary>
    static void eventBtl_Artifact_start()
    {
        Scenes.EndSubScene(ESubSceneType.EventBtlScene);
        Scenes.SubSceneLoad(ESubSceneType.ArtifactCollectionScene);
    }

    static void eventBtl_Event01_start() => EnterEvent(EVENTBTL_MODE.Event01, QuestType.event_normal, EEVENTQUEST_INDEX.event01);

    static void eventBtl_EventAwake_start() =>
        EnterEvent(EVENTBTL_MODE.EventAwake, QuestType.eventAwake_normal, EEVENTQUEST_INDEX.eventAwake);

    static void eventBtl_LimitEvent_start() => EnterEvent(EVENTBTL_MODE.LimitedEvent, QuestType.limitevent_normal, EventQuests.Limited);

    static void onBackBtn_click()
    {
        Scenes.EndSubScene(ESubSceneType.EventBtlScene);
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    /// <summary>
    /// The story flag is only read here. Until it is set elsewhere, each entry leads to the opening
    /// again.
    /// </summary>
    static void Enter(QuestType quest, eventFileName opening, ESceneType screen)
    {
        Root.setBattlestart_QuestType(quest);
        if (Save.Story.isStoryRead(opening))
            Scenes.Fade_SceneChange(screen, false);
        else
            Scenes.Fade_Story(opening);
    }

    static void EnterEvent(EVENTBTL_MODE mode, QuestType kind, EEVENTQUEST_INDEX quest)
    {
        Root.setBattlestart_QuestType(kind);
        // Set before the calls on the current event quest below, which take no quest argument of
        // their own.
        Root.setEventQuestType(quest);
        if (Save.Quest.isCurrentEventQuest_start())
        {
            Scenes.Fade_SceneChange(ESceneType.EventBtlMainScene, false);
            return;
        }
        // Marked as started before the story plays, so the next entry goes straight to the event's
        // screen. The early return above keeps this and the reset below to the first entry.
        Save.Quest.setCurrentEventQuest_start();
        if (mode == EVENTBTL_MODE.LimitedEvent)
            Save.Story.setEventQuest_Read(quest, 1);
        Save.Quest.resetEventBeforeClearLV_itemworld();
        Scenes.Fade_Story(getEventBtl_OpenEvent(mode));
    }
}
