/*
 * Turns a chosen amount of material_all into one of four other materials. The slider and the step
 * buttons both set the amount through Apply, which limits it to the stock and redraws the
 * previews. A material button remembers its material and asks for consent; Exchange then moves the
 * stock, resets the amount and has the scene root redraw its plates. The window and slider exist
 * once Build has run, so startMenu must come after it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The window that turns universal material into one of the four ordinary ones, one for one.</summary>
public sealed class artifactAllmaterialMenu(artifactsceneRoot objArtifactRoot) : Behaviour
{
    const int Materials = 4;

    readonly Label txtBallownNum = Ui.Text("", TextStyles.Ink with { Size = 54 }, 220, 76);
    readonly Label txtMaterialallNum = Ui.Text("", TextStyles.Title, 520, 70);
    readonly Label[] txtMaterialNum = [.. Enumerable.Range(0, Materials).Select(_ => Ui.Text("", TextStyles.SmallCaption, 170, 90))];
    ModalWindow objCanvas = null!;
    Slider objSlider = null!;
    int m_Num;

    /// <summary>The material that the question on screen is about.</summary>
    InventoryType m_changeItem;

    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    static int Stock => Inventory.getResource(InventoryType.material_all);

    public bool isEnable() => objCanvas.Active;

    public void startMenu()
    {
        ResetAmount();
        objCanvas.Active = true;
        objCanvas.Frame.PopOpen(0.25f);
    }

    protected override Node Build() => objCanvas = new ModalWindow("素材交換", (950, 1120), hideMenu).Showing(
        Ui.Panel(Frames.GoldPlate, 860, 170).At(0, 390).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.material_all), 130).At(-310, 0),
            Ui.Text("メタモルストーン", TextStyles.Small).At(60, 42),
            txtMaterialallNum.At(60, -22)),
        Ui.Balloon(260, 104).Holding(txtBallownNum).At(0, 222),
        Ui.Row(150, StepButton(-10), StepButton(-1)).At(-290, 222),
        Ui.Row(150, StepButton(1), StepButton(10)).At(290, 222),
        (objSlider = Ui.Slider("sliderExchange", 780, _ => onSliderChange()).At(0, 100)),
        Ui.Text("交換する素材を選んでください", TextStyles.Body).At(0, 0),
        Ui.Row(216, [.. Enumerable.Range(0, Materials).Select(MaterialButton)]).At(0, -200),
        Ui.BackButton(hideMenu, "btnExchangeBack").At(0, -456));

    CaptionButton StepButton(int step) =>
        Ui.Button($"btnAmount{step:+0;-0}", $"{step:+0;-0}", ButtonStyle.Quiet, () => onAddBtn_lick(step)).Sized(136, 96);

    /// <summary>
    /// Adds no, from 0 to 3, to material1, so the four materials must keep consecutive enum values.
    /// </summary>
    Node MaterialButton(int no) =>
        Ui.Button($"btnMaterial{no}", "", ButtonStyle.Second, () => onChangeBtn_click(no)).Sized(204, 290).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.material1 + no), 136).At(0, 54),
            txtMaterialNum[no].At(0, -72));

    void hideMenu()
    {
        objCanvas.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    /// <summary>
    /// Calls the handler directly, so the texts follow the current stock even if the slider already
    /// stood at 0.
    /// </summary>
    void ResetAmount()
    {
        objSlider.Value = 0;
        onSliderChange();
    }

    /// <summary>
    /// The cast drops the fraction: half of a stock of 31 gives 15. At the left end the result is
    /// 0, which Apply raises to 1.
    /// </summary>
    void onSliderChange() => Apply((int)(objSlider.Value * Stock));

    void onAddBtn_lick(int _add)
    {
        Apply(m_Num + _add);
        // An empty stock is handled apart because 0f / 0 would put NaN into the slider.
        objSlider.Value = Stock == 0 ? 0 : (float)m_Num / Stock;
    }

    void Apply(int amount)
    {
        // The stock limit is applied last, so it wins over the minimum of 1. With 5 in stock, -3
        // becomes 1 and 9 becomes 5; with none, the result is 0, which onChangeBtn_click turns
        // away.
        m_Num = Math.Min(Math.Max(amount, 1), Stock);
        txtBallownNum.Text = $"{m_Num}";
        txtMaterialallNum.Text = $"{Stock} → {Stock - m_Num}";
        foreach (var (no, label) in txtMaterialNum.Index())
        {
            int owned = Inventory.getResource(InventoryType.material1 + no);
            label.Text = $"{owned} →<br>{Stored.Sum(owned, m_Num)}";
        }
    }

    void onChangeBtn_click(int _no)
    {
        if (m_Num <= 0 || Prompts.RefuseUnheld(Goods.Item(InventoryType.material1 + _no, m_Num)))
            return;
        // Kept in a field because Exchange takes no argument and runs later, from the question.
        m_changeItem = InventoryType.material1 + _no;
        Prompts.Ask("素材に交換しますか？", Exchange, SE_TYPE.MiniBtn_OK);
    }

    void Exchange()
    {
        Inventory.addResource(m_changeItem, m_Num);
        Inventory.addResource(InventoryType.material_all, -m_Num);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        // Must follow both stock changes, since the limit and the previews are worked out from the
        // stock as it is now.
        ResetAmount();
        objArtifactRoot.reInit_artifactPlate();
    }
}
