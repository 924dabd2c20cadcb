/*
 * Controls the screen: it switches views, takes in seeds from the two pickers and refreshes the
 * slots once a second. Start works out the levels and opens the main view. The pickers call
 * setReserveSeed, which ends in Queue, and a tap on a finished slot leads to the completion view.
 * View changes go through Show, which sets m_Seq together with the nodes, so the state and the
 * picture agree.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The screen of the reserved runs: five seeds that are forged without a battle, one every half hour.</summary>
[Scene(ESubSceneType.reserveItemWorldScene)]
public sealed partial class reserveItemworldRoot : Singleton<reserveItemworldRoot>
{
    ReserveLevels levels = null!;
    /// <summary>
    /// Seconds since the slots were last refreshed.
    /// </summary>
    float m_ReserveSeed_Timer;
    RESERVEITEMWORLD_SEQ m_Seq;

    enum RESERVEITEMWORLD_SEQ { main, have_select, stock_select, complete_chara }

    static saveData Save => saveData.singleton;

    /// <summary>
    /// The pickers ask this before they queue, because setReserveSeed returns nothing and they give
    /// up their seed or stone right after it.
    /// </summary>
    public bool isReserveSeed_empty() => Save.CharaSeed.m_ReserveSeed_Mode.Contains(saveData.strCharaSeed.RESERVESEED_MODE.none);

    public void setReserveSeed(ESAVESEED_INDEX _haveIndex) => Queue(Save.CharaSeed.getData(_haveIndex));

    public void setReserveSeed(ECHARATYPE_ID _charaID, int _awake)
    {
        var seed = new CharaSeedParam();
        seed.Init(_charaID);
        seed.Awake = _awake;
        Queue(seed);
    }

    public void onBackBtn_click()
    {
        if (IsCompleting)
        {
            // Plays the cancel sound itself, hence the return before the one below.
            onCompleteSeed_back_click();
            return;
        }
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        if (m_Seq == RESERVEITEMWORLD_SEQ.main)
            SceneChanger.singleton.EndSubScene(ESubSceneType.reserveItemWorldScene);
        else
            onSubmenuBackBtn_click();
    }

    protected override void Start()
    {
        initLV();
        Show(RESERVEITEMWORLD_SEQ.main);
        // Called here as well, since the first refresh by the timer is a second away.
        ShowClockState();
    }

    protected override void Update() => update_ReserveSeed();

    protected override bool OnBack()
    {
        onBackBtn_click();
        return true;
    }

    void update_ReserveSeed()
    {
        m_ReserveSeed_Timer += Time.Delta;
        if (m_ReserveSeed_Timer < 1)
            return;
        // Any excess is dropped, so 1.02 becomes 0. The timer only sets the pace of the refresh;
        // the remaining time comes from the save.
        m_ReserveSeed_Timer = 0;
        // The queue is brought up to date before the figures read it.
        Save.CharaSeed.updateReserveTime();
        ShowClockState();
        foreach (var figure in seedObj)
            figure.updateTime();
    }

    void ShowClockState()
    {
        // Without a known time no seed can be added, so the notice replaces both buttons.
        objHaveBtn.Active = objStockBtn.Active = gameRoot.singleton.isTimeEnable();
        objNoServer.Active = !objHaveBtn.Active;
    }

    void Queue(CharaSeedParam seed)
    {
        int slot = Save.CharaSeed.addReserveData(seed);
        // A negative slot means that the seed was not taken, so there is no figure to show and no
        // sound to play.
        if (slot < 0)
            return;
        seedObj[slot].Arrive();
        NotificationRoot.singleton.setNotification();
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void initLV()
    {
        // Made anew rather than updated, because ReserveLevels reads the owned monsters only in
        // its constructor.
        levels = new ReserveLevels();
        initLVInfo();
    }

    void initLVInfo()
    {
        foreach (var (rank, stars) in ClassCaptions.Index())
            txtLVInfoNum[rank].Text = $"<color=#ffff00>{stars}</color> Lv{levels.getReserveLV((Chara_Rare)rank)}";
    }

    void onSubmenuBackBtn_click() => Show(RESERVEITEMWORLD_SEQ.main);

    void onSeedSelectBtn_click() => Open(RESERVEITEMWORLD_SEQ.have_select);

    void onStockSeedSelectBtn_click() => Open(RESERVEITEMWORLD_SEQ.stock_select);

    void Open(RESERVEITEMWORLD_SEQ view)
    {
        Show(view);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void Show(RESERVEITEMWORLD_SEQ view)
    {
        m_Seq = view;
        // The slots stay visible behind both pickers; only the controls below them give way.
        main_root.Active = view != RESERVEITEMWORLD_SEQ.complete_chara;
        controls.Active = guide.Active = view == RESERVEITEMWORLD_SEQ.main;
        seedMenu.Active = view == RESERVEITEMWORLD_SEQ.have_select;
        stockMenu.Active = view == RESERVEITEMWORLD_SEQ.stock_select;
        seed_root.Active = view == RESERVEITEMWORLD_SEQ.complete_chara;
        // A reward is shown until the next change of view, so a caller that wants it visible opens
        // it after Show.
        objItemGetWindow.Active = false;
    }
}
