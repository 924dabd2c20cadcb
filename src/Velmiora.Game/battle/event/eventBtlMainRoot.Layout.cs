/*
 * Builds the node tree of the event's home screen and keeps the references that the rest of the
 * class writes to. Build fixes sizes, places and click handlers; the host, the logo, the progress
 * texts and what is visible are filled in later, when Start calls ShowLook, ShowSchedule and
 * ShowProgress. The artifact window, the shop and the stamp book sit in a canvas of their own, on
 * a layer 10 above Layer.Bars. The artifact window gets ShowHint as its callback, so that the hint
 * button follows the artifacts' levels.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class eventBtlMainRoot
{
    /// <summary>
    /// The shared x of the purses and the menu buttons; the hint and stamp book buttons are offset
    /// from it, so they move along when it changes.
    /// </summary>
    const float ColumnX = 335;

    bustupChara objButupChara = null!;
    Image imgLogo = null!;
    EventPurse txtPoint = null!;
    EventPurse txtSoul = null!;
    Node objClearEventWindow = null!;
    Label txtClearEvent = null!;
    /// <summary>
    /// Hidden while the window counts down to the ending story, which has no layer reward to take.
    /// </summary>
    Node objClearEventWindow_rewardBtn = null!;
    Node objClearEventWindow_rewardBtnCheck = null!;
    Node objScheduleWindow = null!;
    Label txtSchedule = null!;
    Node objHintBtn = null!;
    Node objHelpBtn = null!;
    Node objDangeonHardWindow = null!;
    Label txtDangeonHard = null!;
    awakeStampBook objAwakeStampBook = null!;
    Node objAwakeStampBook_Btn = null!;
    Node objAwakeStampBook_Check = null!;
    CaptionButton btnBattle = null!;
    eventBtlArtifactWindow objArtifactWindow = null!;
    eventBtlShopWindow objShopWindow = null!;

    /// <summary>
    /// The shop and artifact buttons open their windows through lambdas because those windows are
    /// created further down in this same expression. A direct reference to their methods would be
    /// taken from a field that is still null.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_EventBtlMain", Layer.Scene)
    {
        (objButupChara = new bustupChara { isPivotUp = true }),
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        (imgLogo = new Image().Sized(680, 250)),
        Ui.IconButton("btnEventHome", "home", "", onHomeBtn_click, 104).At(-465, 885),
        (objClearEventWindow = ClearWindow().At(138, 550)),
        (txtPoint = new EventPurse(InventoryType.eventPoint).At(ColumnX, 410)),
        (txtSoul = new EventPurse(InventoryType.eventSoul).At(ColumnX, 315)),
        MenuButton("btnEventShop", "交換所", "shop", () => objShopWindow.onStartWindow()).At(ColumnX, 150),
        MenuButton("btnEventArtifact", "イベント\n秘宝", "artifact", () => objArtifactWindow.onStartWindow()).At(ColumnX, -10),
        (objHintBtn = Ui.Button("btnHint", "ヒント", ButtonStyle.Reward, eventBtlArtifactWindow.onHintBtn_click)
            .Sized(240, 84).Font(34).WithIcon("info").At(ColumnX + 60, -140)),
        (objAwakeStampBook_Btn = StampBookButton().At(ColumnX + 80, -220)),
        (objDangeonHardWindow = Ui.Panel(Frames.Pill, 600, 68).At(215, -355).Holding(txtDangeonHard = Ui.Text("", TextStyles.Body, 560))),
        (objScheduleWindow = Ui.Panel(Frames.Pill, 600, 68).At(215, -435).Holding(txtSchedule = Ui.Text("", TextStyles.Body, 560))),
        (objHelpBtn = Ui.IconButton("btnEventHelp", "help", "", onHelpBtn_click, 110).At(-165, -630)),
        (btnBattle = Ui.Button("btnBattle", "", ButtonStyle.Main, onBattleBtn_click)
            .Sized(600, 200).Font(68).WithIcon("battle").At(215, -590)),
        new Canvas("cvs_EventWindows", Layer.Bars + 10)
        {
            (objArtifactWindow = new eventBtlArtifactWindow(ShowHint)),
            (objShopWindow = new eventBtlShopWindow()),
            (objAwakeStampBook = new awakeStampBook()),
        },
    };

    static CaptionButton MenuButton(string name, string caption, string icon, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(360, 140).WithIcon(icon);

    /// <summary>
    /// The text is 610 wide for the ending's countdown, which has the window to itself. When the
    /// reward button is shown beside it, ShowProgress narrows the text to 380 and shifts it by
    /// -100.
    /// </summary>
    Image ClearWindow() => Ui.Panel(Frames.Panel, 660, 124).Named("clearWindow").Holding(
        txtClearEvent = Ui.Text("", TextStyles.Body, 610),
        objClearEventWindow_rewardBtn = Ui.Button("btnFloorReward", "報酬", ButtonStyle.Reward, onRewardBtn_click)
            .Sized(210, 88).Font(36).WithIcon("present").At(205, 0).Holding(objClearEventWindow_rewardBtnCheck = Ui.Badge()));

    CaptionButton StampBookButton()
    {
        var button = Ui.IconButton("btnStampBook", "book", "スタンプ帳", onStampBookBtn_click, 180)
            .Holding(objAwakeStampBook_Check = Ui.Badge());
        // The pulse is put on the icon alone, so the badge, which the button holds, keeps its
        // size.
        button.Get<Image>("icon").ScaleTo(1.05f, 0.8f).Yoyo();
        return button;
    }
}
