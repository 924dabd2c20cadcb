/*
 * Runs the home screen of the current event quest and starts its battles. Start puts the quest
 * type back to its stage kind, checks whether the event is limited and still open, dresses the
 * screen, and then plays either the ending story or the event's music. The current stage decides
 * what is offered: LV 0 means the dungeon, and a clearStory on such a stage means that the ending
 * is still to come. A press of the battle button checks the event's end once more before it
 * changes the scene.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Story;

namespace Velmiora.Game.Battle;

/// <summary>The home of the current event quest: its story stages first, then its dungeon, with its artifacts and shop.</summary>
[Scene(ESceneType.EventBtlMainScene)]
public sealed partial class eventBtlMainRoot : Singleton<eventBtlMainRoot>
{
    const int EVENTBTL_CLEARSTORY_POINT = 351;
    const int LastStoryPart = 10;

    /// <summary>
    /// Settled in Start and turned off by ShowEnded; the battle button, its caption and the
    /// schedule follow it.
    /// </summary>
    bool m_isPlayable = true;
    bool m_isLimitedEvent;

    /// <summary>A press of the battle button has started the change of scene, and a second one does nothing.</summary>
    bool m_isBattleStart;

    static saveData.QuestData Quest => saveData.singleton.Quest;

    static gameRoot Root => gameRoot.singleton;

    static YesNoMenu Dialog => YesNoMenu.singleton;

    static bool IsAwakeningEvent => Root.m_EventQuest == EEVENTQUEST_INDEX.eventAwake;

    static battleStageDara CurrentStage => battleStageDara_excel.singleton.getData_currentMode();

    /// <summary>
    /// With 300 points in total 51 are missing, and from 351 on the result stays 0, which makes the
    /// ending due. It counts the total points, not the amount that the purse shows.
    /// </summary>
    static int PointsToEnding => Math.Max(0, EVENTBTL_CLEARSTORY_POINT - Quest.getCurrentEventQuest_totalpoint());

    protected override void Start()
    {
        SceneChanger.singleton.showUMenu(false);
        SceneChanger.singleton.showDMenu(true);
        // A dungeon battle leaves the dungeon kind set, so the stage kind is restored first,
        // before anything here reads CurrentStage, which goes by the current mode.
        Root.setBattlestart_QuestType(EventQuests.StageKind(Root.m_QuestType));
        m_isLimitedEvent = EventQuests.IsLimited(Root.m_QuestType);
        m_isPlayable = !EventQuests.HasEnded(Root.m_QuestType);
        var look = LookOf(Root.m_EventQuest);
        ShowLook(look);
        objAwakeStampBook_Btn.Active = IsAwakeningEvent && tutoManager.singleton.isCharaMenu_Awake();
        objAwakeStampBook_Check.Active = awakeStampBook.IsDue;
        objScheduleWindow.Active = m_isLimitedEvent;
        ShowSchedule();
        ShowProgress(look);
        if (IsEndingDue())
            PlayEnding();
        else
            SoundRoot.singleton.PlayBGM(look.bgm);
    }

    /// <summary>
    /// The amounts are polled each frame, so purchases and rewards show without having to report
    /// here.
    /// </summary>
    protected override void Update() =>
        (txtPoint.Amount, txtSoul.Amount) = (Quest.getCurrentEventQuest_point(), Quest.getCurrentEventQuest_soul());

    /// <summary>
    /// Does what the lower menu's main scene button does. While the main scene is not active, it
    /// returns false and leaves the press unused.
    /// </summary>
    protected override bool OnBack()
    {
        if (!Root.isActive_MainScene())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    /// <summary>
    /// Such a stage still counts as the dungeon, so the player can fight there while the points for
    /// the story add up.
    /// </summary>
    static bool HasEnding(battleStageDara stage) => stage.LV == 0 && stage.clearStory > 0;

    static bool IsEndingDue() => HasEnding(CurrentStage) && PointsToEnding == 0;

    static void PlayEnding()
    {
        // The story is looked up before the clear is added, because the clear can change which
        // stage is current.
        SceneChanger.singleton.Fade_Story(CurrentStage.clearStory);
        Quest.addCurrentEventQuest_ClearStage();
        saveData.singleton.Story.setEventQuest_Read(Root.m_EventQuest, LastStoryPart);
    }

    /// <summary>
    /// A negative row means that the table has no such artifact, which counts as not raised.
    /// </summary>
    static bool IsRaised(eventArtifactType artifact) =>
        eventArtifactData_excel.singleton.getEventArtifactIndex(artifact) is >= 0 and var row
        && Quest.getCurrentEventQuest_ArtifactLV(row) > 0;

    static void onHomeBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, true);
    }

    static void onHelpBtn_click() => Dialog.startMenu_OK("",
        "総討戦では、到達階層に応じて<N><b>イベントポイント<B>が入手できます。<N><N>また、従魔の参加人数が多いほど<N>ポイントに<r>ボーナス<R>が入ります。<N><N>"
        + "ただし、高速バトルではこのボーナスが入らないのでご注意ください。");

    /// <summary>
    /// After the end the day of exchange is one later than the last day: an event that ends on 3/31
    /// shows 4/1.
    /// </summary>
    void ShowSchedule() =>
        txtSchedule.Text = m_isPlayable ? "開催 " + EventQuests.Deadline : "交換は " + EventQuests.DeadlineOn(EventQuests.EndDay.AddDays(1));

    /// <summary>The screen as it would have opened after the end: no more battles, and the day of exchange.</summary>
    void ShowEnded()
    {
        m_isPlayable = false;
        ShowSchedule();
        ShowProgress(LookOf(Root.m_EventQuest));
    }

    void ShowLook(strEventMainChara_Data look)
    {
        objButupChara.SetGrp(look.charaGrp);
        objButupChara.ChangeFace(look.face);
        objButupChara.Scaled(look.charaSize).Position = look.charaPos;
        imgLogo.At(0, look.logoY).Picture = grpResurce.singleton.getEventLogo(Root.m_EventQuest);
        bgRoot.singleton.setBG(look.bg);
    }

    void ShowProgress(strEventMainChara_Data look)
    {
        var stage = CurrentStage;
        bool isDungeon = stage.LV == 0;
        btnBattle.Interactable = m_isPlayable;
        // An ended event's caption comes before the others. For a story stage the number is the
        // cleared count plus one, so 2 cleared stages show stage 3.
        btnBattle.Caption.Text = !m_isPlayable ? "開催終了" : isDungeon ? "総討戦" : $"ステージ {Quest.getClearStage_currentMode() + 1}";
        objHelpBtn.Active = isDungeon;
        objDangeonHardWindow.Active = isDungeon && m_isLimitedEvent;
        // The window has two uses: the countdown to the ending, without the reward button, or the
        // deepest layer with the button. It is hidden during the story stages, and in dungeons
        // whose look has no stage bonus.
        objClearEventWindow.Active = HasEnding(stage) || (isDungeon && look.isStageBonus);
        objClearEventWindow_rewardBtn.Active = !HasEnding(stage);
        int deepest = Quest.getCurrentEventQuest_maxDangeonClearLV();
        if (HasEnding(stage))
            txtClearEvent.Text = $"あと<color=#ffdd00>{PointsToEnding}ポイント</color>で、クリアイベント";
        else
            txtClearEvent.Sized(380, 0).At(-100, 0).Text = $"最高到達 <color=#ffdd00>{deepest}</color> 層";
        // Must come after objHelpBtn is set, since ShowHint reads that button's state to know
        // whether this is the dungeon.
        ShowHint();
        ShowRewardState();
    }

    /// <summary>
    /// The hint goes away only when both the speed and the skip artifact are above level 0; one
    /// alone is not enough.
    /// </summary>
    void ShowHint() => objHintBtn.Active =
        objHelpBtn.Active && !IsAwakeningEvent && !(IsRaised(eventArtifactType.addBtlSpeed) && IsRaised(eventArtifactType.addSkip));

    void onBattleBtn_click()
    {
        if (!m_isPlayable || m_isBattleStart || !Root.isBtnClickable())
            return;
        if (EventQuests.RefuseEnded(Root.m_QuestType))
        {
            // The player has already been told of the end, so only the screen is brought into
            // line; from then on m_isPlayable stops further presses.
            ShowEnded();
            return;
        }
        m_isBattleStart = true;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        // Start left the stage kind in place, so a story stage needs no change. Only a dungeon
        // battle switches, for example from limitevent_normal to limitevent_dungeon.
        if (CurrentStage.LV == 0)
            Root.setBattlestart_QuestType(EventQuests.DungeonKind(Root.m_QuestType));
        SceneChanger.singleton.Fade_SceneChange(ESceneType.BattleStartScene, false);
    }

    void onStampBookBtn_click()
    {
        objAwakeStampBook.Active = true;
        // Cleared on opening without asking IsDue again; the badge can return only when Start next
        // reads it.
        objAwakeStampBook_Check.Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.page);
    }
}
