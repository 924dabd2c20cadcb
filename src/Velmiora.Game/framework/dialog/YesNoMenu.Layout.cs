/*
 * Builds the dialog's nodes and fits them to what is asked. The start methods in the other half of
 * the class first call ShowPlain or ShowCost to set the message and the price row; startMenu_proc
 * then stores the type and calls Arrange, which measures that content and sizes the window.
 * Arrange relies on this order, since it reads m_Type, the wrapped message and the Active flags.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

public sealed partial class YesNoMenu
{
    const float WindowWidth = 800;
    const float PanelWidth = 700;
    /// <summary>
    /// Also sets the label's line height, as a multiple of its font size of 32, so that a drawn
    /// line and a counted one are both 50 high. The two uses must change together.
    /// </summary>
    const float MessageLine = 50;
    /// <summary>
    /// Reached at 24 lines: 23 need 1210, 24 would need 1260.
    /// </summary>
    const float TallestPanel = 1240;
    const float ButtonsHeight = 190;

    /// <summary>
    /// Build assigns these nodes, and the other methods use them unchecked, so it must run before
    /// the dialog is first opened.
    /// </summary>
    Image objMenuWindow = null!;
    Image header = null!;
    Image objYesNoBG = null!;
    Label txtMessage = null!;
    Node objCostRoot = null!;
    Image imgCost_icon = null!;
    Label txtCost_text = null!;
    Label objUseMagicStoneMoney = null!;
    Button objYesBtn = null!;
    Button objNoBtn = null!;
    CaptionButton objOkBtn = null!;

    protected override Node Build() => new Canvas("cvsYesNo", Layer.Dialog)
    {
        Ui.Backdrop(onBackScreen_click),
        (objMenuWindow = new Image(Frames.Window) { HitTarget = true }.Holding(
            objYesNoBG = new Image(Frames.Well).Named("objYesNoBG").Anchored(0.5f, 1).Pivoted(0.5f, 1).Holding(
                txtMessage = new Label("", TextStyles.Body with { Size = 32, Wraps = true, LineHeight = MessageLine / 32 })),
            objCostRoot = Ui.Panel(Frames.Pill, 620, 84).Anchored(0.5f, 0).Holding(
                imgCost_icon = Ui.Icon((Picture?)null, 104).At(-270, 0),
                txtCost_text = Ui.Text("", TextStyles.Caption, 480, 60).At(36, 0),
                objUseMagicStoneMoney = Ui.Text("※有償の魔法石を使用します", TextStyles.Small).Colored(Palette.GoldLight).At(0, -72)),
            new Node().Anchored(0.5f, 0).At(0, 108).Holding(
                objNoBtn = Ui.Button("btnNo", "いいえ", ButtonStyle.Quiet, onNoButton_click).At(-190, 0),
                objYesBtn = Ui.Button("btnYes", "はい", ButtonStyle.Main, onYesButton_click).At(190, 0),
                objOkBtn = Ui.Button("btnOk", "OK", ButtonStyle.Main, onYesButton_click)),
            header = Ui.Header("", 760).Anchored(0.5f, 1).At(0, -8))),
    };

    void ShowPlain(string message)
    {
        txtMessage.Text = MessageSystem.preprocess(message, blue: "#00ffccff");
        objCostRoot.Active = false;
    }

    void ShowCost(string question, InventoryType item, int balance, int cost, bool usesBoughtStones)
    {
        txtMessage.Text = MessageSystem.preprocess(question, blue: "#00ddff");
        imgCost_icon.Picture = grpResurce.singleton.getItemGrp(item);
        // Only a preview: 300 with a cost of 50 reads "300 → 250". Nothing in this class takes the
        // price.
        txtCost_text.Text = $"{balance} → {balance - cost}";
        objUseMagicStoneMoney.Active = usesBoughtStones;
        objCostRoot.Active = true;
    }

    /// <summary>Grows the window round its message, a line at a time, from the buttons up.</summary>
    void Arrange(string title)
    {
        header.Get<Label>("text").Text = title;
        header.Active = title != "";
        objYesBtn.Active = objNoBtn.Active = m_Type == YESNOMENU_TYPE.YESNO;
        objOkBtn.Active = m_Type == YESNOMENU_TYPE.OK;

        // The width comes first because LineCount depends on where the text wraps; the height
        // follows from the count.
        txtMessage.Size = (PanelWidth - 30, 0);
        // Every line counts, those that wrap and those of a line-break mark as well as the typed ones: counting only the
        // typed ones would squeeze most messages into a single line's room.
        float panelHeight = Math.Min(MessageLine * Math.Max(1, txtMessage.LineCount) + 60, TallestPanel);
        txtMessage.Height = panelHeight - 50;
        float top = header.Active ? 84 : 50;
        // ShowPlain leaves the notice's flag as it was, which does not matter there: costHeight is
        // 0 while the price row is hidden.
        float noticeHeight = objUseMagicStoneMoney.Active ? 50 : 0;
        float costHeight = objCostRoot.Active ? 120 + noticeHeight : 0;
        objYesNoBG.Sized(PanelWidth, panelHeight).At(0, -top);
        // With the notice the row rises from 238 to 288, so the notice, 72 below it, stays above
        // the 190 kept for the buttons.
        objCostRoot.Y = ButtonsHeight + noticeHeight + 48;
        // A titled message of three lines with a price and the notice gives 84 + 210 + 170 + 190 =
        // 654.
        objMenuWindow.Size = (WindowWidth, top + panelHeight + costHeight + ButtonsHeight);
    }
}
