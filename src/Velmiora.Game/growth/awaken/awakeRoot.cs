/*
 * Drives the awakening scene as a state machine, with the chosen souls and the payment held in
 * Rite. From main, a picker state slides the figures up and then opens its menu; retMain slides
 * them back and restores the controls. A picked soul goes through setSeed, which updates Rite and
 * the matching figure together, and a soul taken back returns to the list it came from. Once five
 * are set out the awaken button replaces the pickers, and the awake state runs the ceremony until
 * end.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The awakening scene: the player sets five souls out before a monster, and the ceremony draws them into it.</summary>
[Scene(ESceneType.awakeScene)]
public sealed partial class awakeRoot : Singleton<awakeRoot>
{
    readonly SeqData<awakeRoot_SEQ> m_Seq = new();

    /// <summary>
    /// A picker returns to main by way of retMain, which waits for the figures. The awake state
    /// goes on to end, from which the player can only leave.
    /// </summary>
    enum awakeRoot_SEQ { main, haveMenu, stockMenu, retMain, awake, end }

    /// <summary>
    /// One rite for the life of the scene, made for the monster chosen before it opened. Until the
    /// payment, the choices exist only here.
    /// </summary>
    public Awakening Rite { get; } = new(gameRoot.singleton.getAwakeMenu_CharaIndex());

    /// <summary>
    /// Leaves out retMain, so souls cannot be taken back while the figures are moving home.
    /// </summary>
    bool IsSettingOut => m_Seq.seq is awakeRoot_SEQ.main or awakeRoot_SEQ.haveMenu or awakeRoot_SEQ.stockMenu;

    /// <summary>Sets a soul out, and closes the picker when it was the last one needed.</summary>
    public void setSeed(AWAKECOST_DATA soul)
    {
        // Place returns the slot it filled, which selects the figure to dress. Callers must have
        // checked isSeed_SetAble, since without a fitting slot the index would be -1.
        cost_seed[Rite.Place(soul)].initSeed(soul.chara);
        ShowReadiness();
        if (!Rite.isSeed_Empty())
            ret_mainSeq();
    }

    public void ret_mainSeq()
    {
        haveMenu.Active = stockMenu.Active = false;
        // The controls stay hidden for now; Update shows them when the figures have had time to
        // move.
        m_Seq.setSeq(awakeRoot_SEQ.retMain);
        OfferReturn(-1);
        main_seed.moveBasePos();
        Array.ForEach(cost_seed, figure => figure.moveBasePos());
    }

    public void awakeSeed_click_callback(int _index)
    {
        if (IsSettingOut)
            OfferReturn(_index);
    }

    public void awakeSeed_backbtn_callback(int _index)
    {
        // The state is tested first because TakeBack empties the slot. An already empty slot gives
        // null and ends here.
        if (!IsSettingOut || Rite.TakeBack(_index) is not { } soul)
            return;
        // A stone goes back by species and awakening level, a seed by the plate index stored with
        // it.
        if (soul.IsFromStock)
            stockMenu.backSeed(soul.chara, soul.awake);
        else
            haveMenu.seedMenu.retDelPlate(soul.plateIndex);
        ShowEmpty(_index);
        ShowReadiness();
    }

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        main_seed.initChara(Rite.Slot);
        for (int index = 0; index < Awakening.Slots; index++)
            ShowEmpty(index);
        ShowReadiness();
        bgRoot.singleton.setBG(BG_TYPE.cave_end);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Ceremony);
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            // The guard advances a timer, so it must run only for the state in force. The case
            // label is matched first, which ensures that.
            case awakeRoot_SEQ.haveMenu when HaveFiguresMoved():
                haveMenu.startMenu();
                break;
            case awakeRoot_SEQ.stockMenu when HaveFiguresMoved():
                stockMenu.startMenu();
                break;
            case awakeRoot_SEQ.retMain when HaveFiguresMoved():
                objMainRoot.Active = objBackBtn.Active = true;
                m_Seq.setSeq(awakeRoot_SEQ.main);
                break;
            case awakeRoot_SEQ.awake:
                Update_awake();
                break;
        }
    }

    protected override bool OnBack()
    {
        // While the figures are still rising, neither picker is active, so Back goes to
        // onBackBtn_click, which ignores it outside main and end. The press counts as handled in
        // each case.
        if (haveMenu.Active || stockMenu.Active)
            ClosePicker();
        else
            onBackBtn_click();
        return true;
    }

    /// <summary>True for one frame, when the figures have reached the places of the present step.</summary>
    bool HaveFiguresMoved() => m_Seq.seq2 == 0 && m_Seq.wait_addSeq2(awakeSeed.MoveSeconds) == SEQWAIT_RESULT.WAIT_END;

    void ShowEmpty(int index)
    {
        // The first slot shows a transparent figure of the required species; other empty slots
        // show the rarity wanted.
        if (index == 0 && Rite.NeedsOwnSpecies)
            cost_seed[index].initSeed_transparent(Rite.m_Main_CharaTypeID);
        else
            cost_seed[index].initSeed_Rare(Rite.SoulRarity);
    }

    void ShowReadiness()
    {
        objHaveBtn.Active = objStockBtn.Active = Rite.isSeed_Empty();
        objAwakeBtn.Active = !Rite.isSeed_Empty();
        txtGuide.Text = Rite.isSeed_Empty() ? Requirement : "器がそろいました。\n覚醒の儀式を始めましょう。";
    }

    /// <summary>Shows the return button of one figure, or of none.</summary>
    void OfferReturn(int index)
    {
        // An index of -1 matches no figure, so it hides the return buttons.
        foreach (var (i, figure) in cost_seed.Index())
            figure.OffersReturn = i == index;
    }

    void onHaveBtn_click() => OpenPicker(awakeRoot_SEQ.haveMenu);

    void onStockBtn_click() => OpenPicker(awakeRoot_SEQ.stockMenu);

    void OpenPicker(awakeRoot_SEQ picker)
    {
        // Hides the controls first, so no second picker or ceremony can be started from them
        // during the move.
        objMainRoot.Active = objBackBtn.Active = false;
        OfferReturn(-1);
        main_seed.moveSelectingPos();
        Array.ForEach(cost_seed, figure => figure.moveSelectingPos());
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        m_Seq.setSeq(picker);
    }

    void ClosePicker()
    {
        ret_mainSeq();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    void onBackBtn_click()
    {
        // Leaving is possible before the ceremony or after it, not while it runs or the figures
        // move.
        if (m_Seq.seq is awakeRoot_SEQ.main or awakeRoot_SEQ.end)
            Leave(ESceneType.CharaMenuScene, SE_TYPE.Tab);
    }

    static void Leave(ESceneType scene, SE_TYPE sound)
    {
        SoundRoot.singleton.PlaySE(sound);
        SceneChanger.singleton.Fade_SceneChange(scene, showBars: scene != ESceneType.ItemWorldScene);
    }

    /// <summary>A soul that has been set out: a seed of the seed box with its plate in the list, or a stone of the item box.</summary>
    public readonly record struct AWAKECOST_DATA(
        ECHARATYPE_ID chara, int awake = 0, ESAVESEED_INDEX seed = ESAVESEED_INDEX.none, int plateIndex = -1)
    {
        /// <summary>
        /// Stones keep the default seed and plate index, so two equal stones compare as equal,
        /// which Remaining relies on to count those set out.
        /// </summary>
        public bool IsFromStock => seed == ESAVESEED_INDEX.none;
    }
}
