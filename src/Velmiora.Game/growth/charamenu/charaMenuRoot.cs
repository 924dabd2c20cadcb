/*
 * Runs the monster screen around one selected slot, m_selected_charaIndex, through which Record
 * and Stats look up the save data at each use. A tap on a plate, or a slot left in gameData before
 * the screen opened, selects a monster; onCharaPlate_click then copies the list's selection and
 * redraws the view. m_Seq goes from init to main on the first Update, and passes through
 * sacrificeWait while a given-up monster vanishes. Button handlers test CanAct before they touch
 * Record or Stats, which need a selected monster.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Growth;

/// <summary>The list of owned monsters, and the way into everything that makes the selected one grow.</summary>
[Scene(ESceneType.CharaMenuScene)]
public sealed partial class charaMenuRoot : Singleton<charaMenuRoot>
{
    readonly SeqData<CHARAMENU_SEQ> m_Seq = new();
    /// <summary>
    /// The place in the list, which delPlate needs, is a different number from the save slot.
    /// </summary>
    int m_selected_PlateIndex;

    enum CHARAMENU_SEQ { init, main, sacrificeWait }

    /// <summary>None from the moment the monster is given up, although it is seen a little longer.</summary>
    public ESAVECHR_INDEX m_selected_charaIndex { get; private set; } = ESAVECHR_INDEX.none;

    static saveData Save => saveData.singleton;

    static tutoManager Lessons => tutoManager.singleton;

    bool CanAct => m_selected_charaIndex != ESAVECHR_INDEX.none && gameRoot.singleton.isBtnClickable();

    CharaParam_save Record => Save.CharaSave.getData(m_selected_charaIndex);

    CharaParam Stats => Save.CharaData.getData(m_selected_charaIndex);

    /// <summary>マァムル takes another's form in battle, and has nothing of her own to train or to give up.</summary>
    bool IsMimic => Record.charaType == ECHARATYPE_ID.mamuru;

    public void forceClick_Plate() => objCharaDragMenu.forceClick_Plate();

    public void initFavoriteStar() => imgFavoriteBtn_icon.Picture = grpResurce.singleton.getFavoriteStar((int)Record.newFavorite);

    /// <summary>Redraws everything that shows the selected monster's strength.</summary>
    public void charaUpdate_callback()
    {
        objCharaDragMenu.updateSelectedPlate();
        objCharaDragMenu.doSort_current();
        // From here on Stats and Record are read, so a monster must be selected.
        ShowBoard();
        updateStrongestBtn();
    }

    protected override void Awake() => gameRoot.singleton.setBattlestart_QuestType_mainstory();

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        // The screen opens with nothing selected; the first Update may then pick the monster asked
        // for.
        hideChara();
        objDNAMenu.setCallback_CharaChange(onCharaChangeButton);
        objDNAMenu.setCallback_MenuEnd(DNAMenuEnd_callback);
        objSacrificeMenu.setCallback_MenuEnd(MenuEnd_callback);
        objSacrificeMenu.setCallback_Sacrifice(DoSacrifice);
        objSacrificeMenu.setCallback_Reincanation(DoReincarnation);
        btnDNA_ballown.Active = !Lessons.isCharaMenu_DNABtn();
        btnReincarnation_ballown.Active = !Lessons.isCharaMenu_Reincarnation();
        bgRoot.singleton.setBG(BG_TYPE.iseki_in);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Home);
        txtMonsterNum.Text = $"従魔保有数 {Save.CharaSave.getHaveNum()} / {artifactData.singleton.getMonsterNum()}";
    }

    protected override void Update()
    {
        if (m_Seq.seq == CHARAMENU_SEQ.init)
            Update_init();
        else if (m_Seq.seq == CHARAMENU_SEQ.sacrificeWait)
            Update_sacrificeWait();
    }

    protected override bool OnBack()
    {
        // False declines the back action while the main scene is not active, the skill or
        // sacrifice menu is open or the tutorial runs; otherwise it works as the main scene button
        // does.
        if (!gameRoot.singleton.isActive_MainScene() || objDNAMenu.Active || objSacrificeMenu.IsOpen || Save.Tuto.isTutoNow())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    void Update_init()
    {
        var wanted = gameData.singleton.charaMenu_selected;
        // The request is cleared as it is read, so a later visit does not select the same monster
        // again; a slot that holds no monster is ignored below.
        gameData.singleton.charaMenu_selected = ESAVECHR_INDEX.none;
        objCharaDragMenu.setPartyInMark();
        m_Seq.setSeq(CHARAMENU_SEQ.main);
        if (wanted != ESAVECHR_INDEX.none && Save.CharaSave.isData_Exist(wanted))
            selectCharaPlate(wanted);
    }

    /// <summary>Selects a monster as a tap would, and scrolls its plate into view.</summary>
    void selectCharaPlate(ESAVECHR_INDEX slot)
    {
        int plate = objCharaDragMenu.getPlateIndex_fromCharaIndex(slot);
        var list = objCharaDragMenu.objDragMenu;
        objCharaDragMenu.onPlate_click((int)slot, plate);
        // Plates lie at negative Y, so -Y is the depth in the list, and taking off half the list's
        // height brings the plate to the middle. With Y at -900 and a height of 800 the scroll is
        // 500; the clamp stops it at either end of the list.
        list.positionSet(Math.Clamp(-objCharaDragMenu.Plates[plate].Y - list.Height / 2, 0, list.getWindowScrollSizeY()));
    }

    void Update_sacrificeWait()
    {
        if (m_Seq.wait_setSeq(VanishSeconds, CHARAMENU_SEQ.main) == SEQWAIT_RESULT.WAIT_END)
            hideChara();
    }

    void onCharaPlate_click()
    {
        // The slot is copied first, since setCharacter and the button rules below read Record and
        // Stats through it.
        m_selected_charaIndex = (ESAVECHR_INDEX)objCharaDragMenu.m_selected_charaIndex;
        m_selected_PlateIndex = objCharaDragMenu.m_selected_plateIndex;
        setCharacter();
        btnDNA.setEnable(!IsMimic && Lessons.isCharaMenu_DNABtn());
        btnReincarnation.setEnable(!IsMimic && Lessons.isCharaMenu_Reincarnation());
        btnSacrifice.setEnable(Stats.isSacrificeAble() && Lessons.isCharaMenu_SacrificeBtn());
        btnAwake.Active = Lessons.isCharaMenu_Awake();
        // Awakening is open only to a monster whose Awake is still 0.
        btnAwake.setEnable(Record.Awake == 0);
        updateStrongestBtn();
        objMonsterNum.Active = false;
    }

    void setCharacter()
    {
        var stats = Stats;
        string title = CharaPersonalData_excel.singleton.GetData(stats.personal, stats.charaType, stats.LV);
        objCharaGrp.setGrp(stats.getGrp());
        objCharaName_text.Text = $"<color=#0000ff>{title}</color>\n{stats.getName()}";
        objCreatureType.Show(stats.getCreatureType());
        ShowBoard();
        initFavoriteStar();
        ShowSelection(true);
        m_Seq.setSeq(CHARAMENU_SEQ.main);
    }

    void hideChara()
    {
        Deselect();
        ShowSelection(false);
    }

    void Deselect()
    {
        // With the slot at none CanAct is false, which also stops the buttons that are not
        // switched off here.
        m_selected_charaIndex = ESAVECHR_INDEX.none;
        btnDNA.Interactable = btnSacrifice.Interactable = btnReincarnation.Interactable = false;
    }

    void ShowSelection(bool isShown)
    {
        selectionView.Active = objCharaGrp.Active = isShown;
        emptyView.Active = !isShown;
    }

    void ShowBoard()
    {
        objDNABoard.setBoard(Stats);
        // While the skill menu is open the board has to stay in seed mode, so the mode is set
        // again after each redraw.
        if (objDNAMenu.IsOpen)
            objDNABoard.changWindowMode(DNABoardPrefab.DNABoard_mode.seed);
    }

    void MenuEnd_callback()
    {
        objCharaDragMenu.setEnable(true);
        btnDNA.Active = btnSacrifice.Active = btnReincarnation.Active = true;
    }

    /// <summary>The list lay under the skill window, so its plate shows the new skills only now.</summary>
    void DNAMenuEnd_callback()
    {
        MenuEnd_callback();
        charaUpdate_callback();
    }

    /// <summary>Steps through the owned monsters by <paramref name="_add"/>, and shows the one it lands on; 0 shows the same one afresh.</summary>
    ESAVECHR_INDEX onCharaChangeButton(int _add)
    {
        const int Slots = (int)ESAVECHR_INDEX.max;
        // A negative number leaves a negative remainder in C#, so Slots is added before the second
        // one: from slot 0 a step of -1 gives -1, then Slots - 1, the last slot. Empty slots are
        // passed over. With 0 the current slot is tested again and must hold a monster, or the
        // loop would not end.
        do
            m_selected_charaIndex = (ESAVECHR_INDEX)((((int)m_selected_charaIndex + _add) % Slots + Slots) % Slots);
        while (!Save.CharaSave.isData_Exist(m_selected_charaIndex));
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        updateStrongestBtn();
        setCharacter();
        objDNABoard.changWindowMode(DNABoardPrefab.DNABoard_mode.seed);
        return m_selected_charaIndex;
    }

    void onEXMenuBtn_click()
    {
        if (!CanAct)
            return;
        objFavoritMenu.startWindow(m_selected_charaIndex);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onRankupMenuBtn_click()
    {
        if (CanAct)
            objRankupMenu.startWindow(m_selected_charaIndex);
    }

    void onAwakeMenuBtn_click()
    {
        if (CanAct)
            objAwakeMenu.startWindow(m_selected_charaIndex);
    }
}
