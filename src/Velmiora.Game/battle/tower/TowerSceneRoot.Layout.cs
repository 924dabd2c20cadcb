/*
 * Lays out the monthly tower's screen and stores the nodes whose contents change. The labels for
 * floor, level and records are built empty, and initTowerMenu fills them and switches the
 * conditional parts on or off. FloorPanel builds the central window, while Build places it among
 * the header, the records and the row of buttons.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class TowerSceneRoot
{
    Label txtStageNum = null!;
    /// <summary>
    /// Shares its place at y -130 with objClear, so just one of the two may be active.
    /// initTowerMenu sets them to opposite states.
    /// </summary>
    Node objEnemyLV = null!;
    Label txtEnemyLV = null!;
    Label txtClearNum = null!;
    Label txtClearMaxLV = null!;
    Gauge progress = null!;
    Node objClear = null!;
    Node objRewardCheck = null!;
    Node objEasyBtn = null!;
    /// <summary>
    /// Typed as a Button, unlike objEasyBtn beside it, because initTowerMenu turns its Interactable
    /// off in a cleared tower instead of hiding it.
    /// </summary>
    Button btnBattle = null!;

    protected override Node Build() => new Canvas("cvs_Tower", Layer.Scene)
    {
        new Image(grpResurce.singleton.getBG(BG_TYPE.tower)),
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        Ui.Header("夢銘塔vevozazi", 700).At(0, 865),
        Ui.IconButton("btnTowerHelp", "help", "", objTutoBtn_click, 104).At(460, 865),
        Ui.Row(480,
            Ui.Panel(Frames.Pill, 460, 72).Holding(txtClearNum = Ui.Text("", TextStyles.Body, 420)),
            Ui.Panel(Frames.Pill, 460, 72).Holding(txtClearMaxLV = Ui.Text("", TextStyles.Body, 420))).At(0, 745),
        FloorPanel().At(0, -230),
        Ui.IconButton("btnTowerReward", "present", "到達報酬", onRewardBtn_click, 160).At(-410, -600).Holding(objRewardCheck = Ui.Badge()),
        (btnBattle = Ui.Button("btnBattle", "挑戦する", ButtonStyle.Main, onBattleBtn_click)
            .Sized(540, 170).Font(60).WithIcon("battle").At(0, -600)),
        (objEasyBtn = Ui.IconButton("btnEasy", "arrow_down", "難易度ダウン", onEasyBtn_click, 160).At(410, -600)),
    };

    /// <summary>
    /// The gauge takes a fraction from 0 to 1, not a floor number; the floor itself goes into the
    /// large label beside the fixed Ｆ.
    /// </summary>
    Image FloorPanel() => Ui.Panel(Frames.Window, 820, 440).Holding(
        Ui.Icon("tower", 190).At(-270, 85),
        txtStageNum = Ui.Text("", TextStyles.BigNumber).Font(190).Right().At(180, 100),
        Ui.Text("Ｆ", TextStyles.BigNumber).At(240, 60),
        progress = new Gauge(700, 36, Palette.Soul).At(0, -40),
        objEnemyLV = new Node
        {
            Ui.Text("敵のＬＶ", TextStyles.Heading).At(-120, 0),
            (txtEnemyLV = Ui.Text("", TextStyles.Caption with { Size = 56, LineHeight = 1.1f }).At(120, 0)),
        }.At(0, -130),
        objClear = Ui.Text("今月の塔を制覇しました！", TextStyles.Title).At(0, -130));
}
