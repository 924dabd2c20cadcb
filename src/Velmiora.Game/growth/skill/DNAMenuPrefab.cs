/*
 * Runs the skill pool's menu as a small state machine over one list of chips. startMenu empties
 * the list and starts the opening animation; Update waits that out and calls initMenu, which makes
 * a chip for each skill in Listed. endMenu folds the window, and Update then hides it and runs the
 * end callback. Rebuilding the list or resizing its page drops the selection, so code that wants
 * to keep it must select again afterwards.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public delegate void DNAMENU_MENUEND_CALLBACK();

public delegate ESAVECHR_INDEX DNAMENU_CHARACHANGE_CALLBACK(int _add);

/// <summary>The skill pool: every skill that the player holds experience in, and the text of the one selected. It is 980 wide.</summary>
public partial class DNAMenuPrefab(float height) : Behaviour
{
    protected const float DNAMENU_STARTTIME = 0.2f;
    const float DNAMENU_ENDTIME = 0.15f;

    readonly List<DNAPlate_drag> objDNAPlate = [];
    DNAMENU_MENUEND_CALLBACK? menuend_callback;

    protected enum DNAMENU_SEQ { start, main, wait, charaChange, end, none }

    /// <summary>
    /// Relies on the order of DNAMENU_SEQ: the states before end count as open, while end and none
    /// do not.
    /// </summary>
    public bool IsOpen => m_Seq.seq < DNAMENU_SEQ.end;

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the save. The + 1 takes in METAMOL itself;
    /// a skill numbered above it would be left out.
    /// </summary>
    protected static IEnumerable<DNAType> KnownSkills =>
        Enumerable.Range(0, (int)DNAType.METAMOL + 1).Select(type => (DNAType)type).Where(Save.DNA.isDNA_Exist);

    protected static saveData Save => saveData.singleton;

    protected SeqData<DNAMENU_SEQ> m_Seq { get; } = new() { seq = DNAMENU_SEQ.none };

    protected DNAType m_selected_DNA { get; private set; } = DNAType.none;

    /// <summary>The skills to list, in order.</summary>
    protected virtual IEnumerable<DNAType> Listed => KnownSkills;

    /// <summary>
    /// Leaves Active to the caller, which has to set it again after hideMenu has cleared it.
    /// </summary>
    public void startMenu()
    {
        destroyAllDNA();
        objDragMenu.positionReset();
        objMenuWindow.PopOpen(DNAMENU_STARTTIME);
        m_Seq.setSeq(DNAMENU_SEQ.start);
    }

    public virtual void endMenu()
    {
        // A second call while the window folds, or once it is hidden, does nothing, so the closing
        // wait is not started over.
        if (!IsOpen)
            return;
        objMenuWindow.FoldShut(DNAMENU_ENDTIME);
        destroyAllDNA();
        m_Seq.setSeq(DNAMENU_SEQ.end);
    }

    public void hideMenu()
    {
        Active = false;
        m_Seq.setSeq(DNAMENU_SEQ.none);
    }

    public void setCallback_MenuEnd(DNAMENU_MENUEND_CALLBACK callback) => menuend_callback = callback;

    /// <summary>Reads the pool again, and keeps the selection if its skill is still there.</summary>
    public void DNAMenu_Refresh()
    {
        if (m_Seq.seq != DNAMENU_SEQ.main)
            return;
        // initMenu resets the selection to none, so it has to be saved first.
        var selected = m_selected_DNA;
        initMenu();
        if (getDNAPlate(selected) != null)
            DNAPlate_select(selected);
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            // The wait is as long as the opening animation, and it moves the state on to main, so
            // the list is built once.
            case DNAMENU_SEQ.start or DNAMENU_SEQ.charaChange
                when m_Seq.wait_setSeq(DNAMENU_STARTTIME, DNAMENU_SEQ.main) == SEQWAIT_RESULT.WAIT_END:
                initMenu();
                break;
            case DNAMENU_SEQ.end when m_Seq.wait_addSeq(DNAMENU_ENDTIME) == SEQWAIT_RESULT.WAIT_END:
                // Hiding comes first, so that a callback which opens the menu again is not undone
                // by it.
                hideMenu();
                menuend_callback?.Invoke();
                break;
        }
    }

    protected virtual DNAPlate_drag createDNAPlate(DNAType dna)
    {
        // The chip is not in the list yet, so the count is its own index; initMenu adds it after
        // this returns.
        int index = objDNAPlate.Count;
        var chip = new DNAPlate_drag { Name = $"skill_{dna}", Position = PlaceOf(index) }.Scaled(ChipScale);
        objDragMenu.getWindowTransform().Add(chip);
        chip.Init(dna, index, awake: false);
        chip.setCallback_MouseDown(DNAPlate_select_nochara);
        return chip;
    }

    /// <summary>
    /// The skill must have a chip in the list, or reading its position throws.
    /// </summary>
    protected virtual void DNAPlate_select(DNAType _dna)
    {
        m_selected_DNA = _dna;
        objDNASelect.Position = getDNAPlate(_dna)!.Position;
        // The chips were added after the frame and would otherwise lie over it.
        objDNASelect.BringToFront();
        ShowSelection(true);
    }

    /// <summary>A tap in the pool, which no monster is looking at: the skill's text, and what it takes to set it.</summary>
    protected void DNAPlate_select_nochara(DNAType _dna)
    {
        Explain(DNAParam_excel.singleton.getData(_dna).info, DNAParam.getEquipInfo_text(_dna));
        DNAPlate_select(_dna);
    }

    /// <summary>Shows a skill's pool again after some of it was spent, or takes its chip away when none is left.</summary>
    protected void refreshDNAPlate(DNAType dna)
    {
        if (getDNAPlate(dna) is not { } chip)
            return;
        if (Save.DNA.isDNA_Exist(dna))
        {
            chip.InitEXP(dna, awake: false);
            return;
        }
        // sortDNAPlate also ends the selection, through setPage, so no skill stays selected
        // without a chip.
        chip.Destroy();
        objDNAPlate.Remove(chip);
        sortDNAPlate();
    }

    /// <summary>Closes the gaps: the chips that are left move up into place, in their order.</summary>
    protected void sortDNAPlate()
    {
        foreach (var (index, chip) in objDNAPlate.Index())
            chip.Position = PlaceOf(index);
        setPage();
    }

    protected virtual void DNAPlate_selectEnd()
    {
        m_selected_DNA = DNAType.none;
        ShowSelection(false);
        Explain("");
    }

    protected void Explain(string text, string condition = "")
    {
        txtDNAInfo.Text = MessageSystem.preprocess(text);
        txtDNAEquipInfo.Text = condition == "" ? "" : "セット条件： " + condition;
    }

    /// <summary>
    /// Hides the empty notice too, so that it does not show during the pause before initMenu fills
    /// the list.
    /// </summary>
    protected void destroyAllDNA()
    {
        objDNAPlate.ForEach(chip => chip.Destroy());
        objDNAPlate.Clear();
        emptyNotice.Active = false;
        DNAPlate_selectEnd();
    }

    void initMenu()
    {
        destroyAllDNA();
        foreach (var skill in Listed)
            objDNAPlate.Add(createDNAPlate(skill));
        setPage();
    }

    void setPage()
    {
        // Rounds up to whole rows: 3 chips need 1 row, and 4 need 2, or 240. An empty list still
        // gets 1 row, since -1 / 3 is 0 in whole numbers.
        objDragMenu.setWindowSize(RowPitch * ((objDNAPlate.Count - 1) / Columns + 1));
        emptyNotice.Active = objDNAPlate.Count == 0;
        DNAPlate_selectEnd();
    }

    DNAPlate_drag? getDNAPlate(DNAType dna) => objDNAPlate.Find(chip => chip.getDNAType() == dna);

    /// <summary>
    /// The button is shown only while a skill is selected, so there is a skill to explain here.
    /// </summary>
    void onDNAInfoBtn_click()
    {
        if (tutoManager.singleton.isCharaMenu_Awake())
            DNAInfoUI.singleton.startWindow_DNA_infoAwake(m_selected_DNA);
        else
            DNAInfoUI.singleton.startWindow_DNA(m_selected_DNA, awake: false);
    }
}
