/*
 * Lets the player choose a number of levels on a slider and pays for them from the skill's pooled
 * experience. startWindow stores the monster and skill, and the properties derive the slot, levels
 * and cost from those and the slider whenever they are read. Each change of the slider redraws the
 * level plate and the experience left. A transfer recomputes the range, tells the owning menu, and
 * closes the window once the pool is empty.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>Raises one of a monster's skills by as many levels as the player chooses, with experience from the pool.</summary>
public sealed class DNAaddMenu(DNAEquipMenuPrefab objDNAMenu) : Behaviour
{
    readonly DNAPlate objDNAPlate = new DNAPlate().Sized(640, 100);
    readonly Label txtExp_before = Ui.Text("", TextStyles.Caption, 150, 56);
    readonly Label txtExp_after = Ui.Text("", TextStyles.Caption, 150, 56).Colored(Palette.Soul);
    ModalWindow objWindow = null!;
    Slider objSlider = null!;
    Button objOKBtn = null!;
    ESAVECHR_INDEX m_Chara;
    DNAType m_DNA;

    CharaParam_save Chara => saveData.singleton.CharaSave.getData(m_Chara);

    /// <summary>
    /// Looked up again on each use, so it shows the level after a transfer. The monster must
    /// already hold the skill; the owning menu checks that before it opens the window.
    /// </summary>
    DNAData Slot => Array.Find(Chara.DNA, slot => slot.type == m_DNA);

    int Levels => (int)objSlider.Value;

    /// <summary>
    /// The difference between the experience of two levels, so choosing 0 levels costs 0.
    /// </summary>
    int Cost => DNAParam.convertDNA_Exp(Slot.getLV() + Levels) - DNAParam.convertDNA_Exp(Slot.getLV());

    public void startWindow(ESAVECHR_INDEX _chara, DNAType _dna)
    {
        (m_Chara, m_DNA) = (_chara, _dna);
        // Reads the monster and skill through the fields, so they have to be set first.
        initWindow();
        objWindow.Open();
    }

    protected override Node Build()
    {
        objSlider = Ui.Slider("sliderLevels", 760, _ => onSliderChange()).With(slider => slider.WholeNumbers = true);
        objWindow = new ModalWindow("スキル強化", (940, 760), onHideBtn_click).Showing(
            objDNAPlate.At(0, 232),
            Ui.Panel(Frames.Pill, 720, 80).At(0, 116).Holding(
                Ui.Text("所持exp", TextStyles.Body).Colored(Palette.TextDim).At(-230, 0),
                txtExp_before.At(-10, 0),
                Ui.Text("→", TextStyles.Caption).At(110, 0),
                txtExp_after.At(230, 0)),
            objSlider,
            Ui.Row(
                200,
                Step("btnMin", "最小", onMinBtn_click),
                Step("btnMinus", "－１", () => onAddBtn_click(-1)),
                Step("btnPlus", "＋１", () => onAddBtn_click(1)),
                Step("btnMax", "最大", onMaxBtn_click)).At(0, -120),
            Ui.BackButton(onHideBtn_click, "btnClose").At(-240, -272),
            objOKBtn = Ui.Button("btnTransfer", "強化する", ButtonStyle.Main, onEquipBtn_click).Sized(420, 120).At(170, -272));
        objWindow.Frame.Y = -160;
        return objWindow;
    }

    static CaptionButton Step(string name, string caption, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(180, 96);

    void initWindow()
    {
        // Reach can be below the slot's level when the cap has fallen, hence the floor of 0. At
        // level 40 with a reach of 43 the slider runs from 1 to 3 and starts at 3; with nothing to
        // gain it runs from 0 to 0 and the button is disabled.
        int most = Math.Max(0, SkillLevelling.Reach(Chara, Slot) - Slot.getLV());
        objSlider.SetRange(Math.Min(1, most), most);
        objSlider.Value = most;
        objOKBtn.Interactable = most > 0;
        // Called outright, so the texts are right even when the slider's value has not changed.
        onSliderChange();
    }

    void onSliderChange()
    {
        updateDNAPlate();
        updateExpWindow();
    }

    void updateDNAPlate()
    {
        int level = Slot.getLV();
        // At the cap the plate shows the level as max. Otherwise it shows the step, so level 40
        // with 3 chosen reads 40 → 43.
        if (level == Chara.getDNA_LVMAX())
            objDNAPlate.InitLVUP_max(m_DNA, level, awake: false);
        else
            objDNAPlate.InitLVUP(m_DNA, level, level + Levels, awake: false);
    }

    void updateExpWindow()
    {
        int pool = saveData.singleton.DNA.getDNAExp(m_DNA);
        txtExp_before.Text = pool.ToString();
        txtExp_after.Text = (pool - Cost).ToString();
    }

    void onAddBtn_click(int _add) => Choose(objSlider.Value + _add);

    void onMinBtn_click() => Choose(objSlider.Min);

    void onMaxBtn_click() => Choose(objSlider.Max);

    void Choose(float levels)
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        // Keeps the step buttons within the range: +1 at a maximum of 3 gives 4, which goes back
        // to 3.
        objSlider.Value = Math.Clamp(levels, objSlider.Min, objSlider.Max);
        onSliderChange();
    }

    void onEquipBtn_click()
    {
        // The slider jumps to its end after a transfer, so a double click would move all that is left.
        if (Pointer.IsDoubleClick)
            return;
        // Cost is worked out before the transfer raises the slot's level; initWindow then builds
        // the new range from what is left.
        SkillLevelling.Transfer(Chara, m_DNA, Cost);
        initWindow();
        objDNAMenu.DNAEquip_callback();
        // Tests the window's own m_DNA, since the menu's selection may have been cleared by the
        // callback above when the chip went away.
        if (!saveData.singleton.DNA.isDNA_Exist(m_DNA))
            objWindow.Close();
    }

    void onHideBtn_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
        objWindow.Close();
    }
}
