/*
 * Builds the rank-up window and holds the widgets that initMenu_rankup and initRankupReset fill.
 * The portrait with the rank and owned items is at the top, then the button with its price, then
 * the reset section. Button and reset section are separate nodes, so that for a named monster one
 * can be moved and the other hidden.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class charaMenu_RankupWindow
{
    readonly RankPortrait portrait = new();
    readonly Particles stars = new(Art.Celebration);
    readonly Label txtRankNum = Ui.Text("", TextStyles.BigNumber with { Size = 68 }, 440, 90);
    readonly ItemAmount txtSweetsNum = new();
    /// <summary>
    /// Gets its place from initMenu_rankup: -110 beside the souls, or 0 when a named monster's
    /// price has no soul part.
    /// </summary>
    readonly ItemAmount txtBtnSweetsNum = new();
    readonly ItemAmount txtBtnSoulNum = new();
    readonly ItemAmount txtRankReset_Num = new();
    readonly Label objRankBtn_MAX = Ui.Text("MAX", TextStyles.Title).At(0, -32);
    /// <summary>
    /// Each cover has the size of the button it darkens, 560 by 160 here and 400 by 112 below, so
    /// the two have to be resized together.
    /// </summary>
    readonly Image objRankBtn_black = Ui.Cover(560, 160);
    readonly Image objRankResetBtn_black = Ui.Cover(400, 112);
    readonly charaMenu_RankupInfo help = new();
    ModalWindow objWindow = null!;
    Node objRankBtn_root = null!;
    Node objRankBtn_CostRoot = null!;
    Node objRankReset_returnRoot = null!;
    Node resetSection = null!;
    Toggle objRankReset_OKcheck = null!;

    protected override Node Build() => new Node
    {
        (objWindow = new ModalWindow("ランクアップ", (968, 900), onHideBtn_click).Showing(
            portrait.Holding(txtRankNum.At(170, -212), txtSweetsNum.Captioned("所持").At(170, -306), stars.At(-280, -200)),
            objRankBtn_root = RankButton(),
            resetSection = ResetSection(),
            Ui.IconButton("btnRankupInfo", "help", "", help.startMenu, 96).Anchored(0, 1).At(50, -30),
            Ui.CloseButton(onHideBtn_click).Anchored(1, 1).At(-50, -30))),
        help,
    };

    /// <summary>The price lies over the cover, so that it can be read when it cannot be paid.</summary>
    Node RankButton() => new()
    {
        Ui.Button("btnRankupDo", "ランクアップ", ButtonStyle.Main, onRankupBtn_click).Sized(560, 160).With(button => button.Caption.Y = 38),
        objRankBtn_black,
        (objRankBtn_CostRoot = Ui.Panel(Frames.Pill, 490, 68).Holding(txtBtnSweetsNum, txtBtnSoulNum.At(100, 0)).At(0, -30)),
        objRankBtn_MAX,
    };

    /// <summary>
    /// The note takes its number from RankUp.ResetCost, so the text follows the price charged. The
    /// cover comes after the reset button and at the same position, which puts it on top.
    /// </summary>
    Node ResetSection() => new()
    {
        Ui.Rule(840).At(0, -180),
        Ui.Text($"魔法石{RankUp.ResetCost}個でランクを０に戻し、使った魔印を取り戻せます。", TextStyles.Note, 860, 44).At(0, -224),
        (objRankReset_OKcheck = Ui.Toggle("btnResetPermit", "リセットを許可", 400, onRankReset_enable_click).At(-220, -296)),
        (objRankReset_returnRoot = txtRankReset_Num.Captioned("戻る数", 380).At(-224, -380)),
        Ui.Button("btnRankReset", "ランクリセット", ButtonStyle.Second, onRankResetBtn_click).Sized(400, 112).At(220, -334),
        objRankResetBtn_black.At(220, -334),
    };
}
