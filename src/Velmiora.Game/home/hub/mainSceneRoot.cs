/*
 * Drives the home screen through two phases held in m_Seq. Start fills in the built nodes from the
 * save data; Update then gives each frame to the start-up checks while the phase is init, and to
 * the regular checks of treasure, missions and the home character once it is main. Most of what is
 * shown depends on ClearStage, the story progress, which opens the mine, the reservation button,
 * the hint balloon and the event banners. Other code can restart the start-up phase with
 * setLoginBonus_Seq or skip it with addUpdateSeq.
 */
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The home screen: the hub that every other screen is reached from.</summary>
[Scene(ESceneType.MainScene)]
public sealed partial class mainSceneRoot : Singleton<mainSceneRoot>
{
    const int ReserveOpenStage = 5;
    const int MineOpenStage = 6;
    /// <summary>
    /// Last cleared stage with a hint. Past it the balloon stays hidden and the event banner moves
    /// into its place.
    /// </summary>
    const int LastHintStage = 51;

    /// <summary>
    /// Chapter numbers as initMainstoryBallown computes them, not stage numbers; these get the
    /// extra artifact line in the hint.
    /// </summary>
    static readonly int[] ChaptersWithArtifact = [2, 3, 4, 5, 6, 7, 9, 10, 13, 17];

    readonly SeqData<MAINSCENE_SEQ> m_Seq = new();

    /// <summary>The book button has been shown; it waits for the event pictures, once a visit.</summary>
    bool m_BookBtn_hideFlag;
    bool m_isMainStory_enable;

    enum MAINSCENE_SEQ { init, main }

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    static ItemGetUI Rewards => ItemGetUI.singleton;

    static int ClearStage => (int)Save.Quest.getClearStage_mainstory();

    /// <summary>
    /// Stage 0 has no hint, nor does anything above 51, nor any stage while the tutorial is
    /// running.
    /// </summary>
    static bool HasHint => !Save.Tuto.isTutoNow() && ClearStage is > 0 and <= LastHintStage;

    /// <summary>Runs the start-up checks again, as the end of the tutorial needs.</summary>
    public void setLoginBonus_Seq() => m_Seq.setSeq(MAINSCENE_SEQ.init);

    /// <summary>Skips the start-up checks if they have not begun.</summary>
    public void addUpdateSeq()
    {
        if (m_Seq is { seq: MAINSCENE_SEQ.init, seq2: 0 })
            m_Seq.addSeq();
    }

    /// <summary>
    /// A null or empty name falls back to a default army name. Otherwise the name is escaped before
    /// 軍 is added, so markup typed into it shows as plain text: Rin becomes Rin軍.
    /// </summary>
    public void setPlayerName(string? name) => txtPlayerName.Text = string.IsNullOrEmpty(name) ? "ヴェルミオラ軍" : RichText.Escape(name) + "軍";

    public void setMissionBallown_visible(bool visible)
    {
        // Without a hint the call does nothing, so asking for visibility cannot bring the balloon
        // out during the tutorial or after stage 51.
        if (HasHint)
            objMainStory_Ballown.Active = visible;
    }

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        Update_missionCheck();
        initMainstoryBtn();
        initMainstoryBallown();
        setHomeChara();
        objMessage.changeFontColor(MessageSystem.EFONTCOLOR.RED, "#d00022ff");
        objMessage.changeFontColor(MessageSystem.EFONTCOLOR.GREEN, "#002200ff");
        LockDuringTutorial();
        // Stays hidden until Update finds the event pictures loaded. This is separate from
        // LockDuringTutorial, which governs whether the button reacts, not whether it is seen.
        objBookBtn.Active = false;
        objBookCampain.Active = gameRoot.MAINSTORY_CAMPAIGN;
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Home);
        initEventBtl();
        setPlayerName(Save.Setting.getPlayerName());
        objMineGameBtn.Active = ClearStage >= MineOpenStage;
        objReserveItemworldBtn.Active = ClearStage >= ReserveOpenStage;
    }

    protected override void Update()
    {
        // The regular checks are held back until start-up is over, so the book button cannot
        // appear before then either.
        if (m_Seq.seq == MAINSCENE_SEQ.init)
        {
            Update_init();
            return;
        }

        Update_treasureCheck();
        Update_TreasureCampain();
        Update_ReserveItemworldCheck();
        if (missionRoot.singleton.isChange_forMainScene())
        {
            RefreshBadges();
            objMissionBoard.refresh();
        }

        Update_HomeChara();
        // The flag latches, so the asset check stops once it has succeeded and the button is not
        // switched on again each frame.
        if (!m_BookBtn_hideFlag && grpResurce.singleton.checkAssetBundle_event())
            m_BookBtn_hideFlag = objBookBtn.Active = true;
    }

    protected override bool OnBack()
    {
        // Returns false during start-up or when the main scene is not the active one, so the quit
        // question is not raised then.
        if (m_Seq.seq != MAINSCENE_SEQ.main || !Root.isActive_MainScene())
            return false;

        YesNoMenu.singleton.startMenu("", "ゲームを終了しますか？", GameQuit_callback);
        return true;
    }

    static void GameQuit_callback() => GameApp.singleton.Quit();

    void LockDuringTutorial() => objInfoBtn.Interactable = objItemBtn.Interactable = objBookBtn.Interactable = !Save.Tuto.isTutoNow();

    void initMainstoryBtn()
    {
        var stage = Save.Quest.getClearStage_mainstory();
        // A level of 0 in the row for this stage means there is no stage to play, and the button
        // then reads To be continued instead of a stage name.
        m_isMainStory_enable = battleStageDara_excel.singleton.getData_mainstory(QuestType.mainStory, stage).LV != 0;
        txtMainStory.Text = m_isMainStory_enable ? gameRoot.getMainStoryName(stage) : "";
        txtMainStory2.Text = m_isMainStory_enable ? "" : "...To be continued";
    }

    void initMainstoryBallown()
    {
        // Three stages make a chapter, and integer division does the grouping: stages 1 to 3 give
        // chapter 2, 4 to 6 give 3, and 51 gives 50 / 3 + 2 = 18.
        int chapter = (ClearStage - 1) / 3 + 2;
        string hint = $"<b>{chapter}-3<B>クリアで、新エピソード" + (ChaptersWithArtifact.Contains(chapter) ? "<N><r>アーティファクト入手<R>" : "");
        objMainStory_Ballown_text.Text = MessageSystem.preprocess(hint, red: "#ee0000ff", blue: "#0020eeff");
        objMainStory_Ballown.Active = HasHint;
        objMainStory_Ballown.MoveBy((0, -10), 0.5f).Yoyo();
    }

    void initEventBtl()
    {
        // The first match wins, and just that banner is built. A limited event must be both
        // unlocked and playable; if it is unlocked but not playable, the choice falls through to
        // the collection and then to the first event. With no match the event button is hidden as
        // well.
        var banner = IsOffered(eventBtlMenuRoot.EVENTBTL_MODE.LimitedEvent) && Root.isLimitedEvent_Playable() ? LimitedEventBanner()
            : IsOffered(eventBtlMenuRoot.EVENTBTL_MODE.Artifact) ? CollectionBanner()
            : IsOffered(eventBtlMenuRoot.EVENTBTL_MODE.Event01) ? FirstEventBanner()
            : null;
        objEventBtlBtn.Active = banner != null;
        if (banner == null)
            return;

        objEventBanner.Add(banner);

        // Once the hint has gone for good, the banner takes its place above the main button.
        if (ClearStage > LastHintStage)
            objEventBanner.At(254, -245).Scaled(1.4f);
    }

    static bool IsOffered(eventBtlMenuRoot.EVENTBTL_MODE mode) => ClearStage >= (int)eventBtlMenuRoot.getEventBtl_OpenStage(mode);
}
