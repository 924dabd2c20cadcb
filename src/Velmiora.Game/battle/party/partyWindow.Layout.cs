/*
 * Builds the node tree of the party window and keeps the nodes that change later in fields. Build
 * places the drag menu, the buttons and the two counters, and calls TeamChooser for the team's
 * name and tabs and RenameWindow for the rename dialog. Clicks and submitted text go to the
 * class's handlers, so those may touch the fields only once Build has run.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

public sealed partial class partyWindow
{
    /// <summary>
    /// Serves both as the limit passed to the name field and as the number in the dialog's hint, so
    /// the two agree.
    /// </summary>
    const int LongestName = 10;

    static readonly Color ChosenTab = Palette.Soul;
    static readonly Color OtherTab = Palette.Rim;

    Label txtPartyMember = null!;
    Label txtPartyTotalPower = null!;
    Label txtPartyName = null!;
    Image[] imgPartyTab = [];
    Node btnReset = null!;
    Node objNameChangeBtn = null!;
    ModalWindow objNameChangeRoot = null!;
    TextField inputChangePartyName = null!;
    NameNotice txtChangePartyName = null!;
    partyWindowAuto objPartyWindowAuto = null!;

    public charaDragMenu objDragMenu { get; private set; } = null!;

    /// <summary>
    /// The rename and auto-party windows go on a canvas of their own, ten above Layer.Scene, apart
    /// from the panels and buttons of the window itself.
    /// </summary>
    protected override Node Build() => new()
    {
        Ui.Panel(Frames.Panel, 1070, 1180).At(0, -225),
        (objDragMenu = new charaDragMenu((1020, 900), charaDragMenu.charaMenuType.PartyOrder)
        {
            SelectEvent = onPlate_click,
            m_PlateType = dragMenu_charabase.DragMenu_PlateType.Plate_noselected,
        }.At(0, -295)),
        TeamChooser().At(-205, 298),
        (objNameChangeBtn = Ui.IconButton("btnRename", "edit", "", onPartyNameChangeStartBtn_click, 88).At(160, 298)),
        Ui.Button("btnAuto", "おまかせ", ButtonStyle.Second, onClick_autoButton).Sized(280, 96).Font(36).WithIcon("sparkle").At(370, 298),
        Ui.Panel(Frames.Pill, 240, 64).At(-390, 204).Holding(
            Ui.Icon("party", 64).At(-82, 0),
            txtPartyMember = Ui.Text("", TextStyles.Body, 150).At(28, 0)),
        Ui.Panel(Frames.Pill, 460, 64).At(-25, 204).Holding(
            Ui.Icon("atk", 60).At(-190, 0),
            txtPartyTotalPower = Ui.Text("", TextStyles.Body, 360).Colored(Palette.GoldLight).At(26, 0)),
        (btnReset = Ui.Button("btnReset", "リセット", ButtonStyle.Quiet, onClick_resetButton)
            .Sized(280, 76).Font(32).WithIcon("retry").At(370, 204)),
        new Canvas("cvs_PartyWindows", Layer.Scene + 10)
        {
            (objNameChangeRoot = RenameWindow()),
            (objPartyWindowAuto = new partyWindowAuto(autoParty_callback)),
        },
    };

    Node TeamChooser()
    {
        // One tab for each team, in team order. The array must be filled before the row below
        // spreads it, or the row would hold no tabs.
        imgPartyTab = [.. Enumerable.Range(0, TeamCount).Select(_ => Ui.Panel(Frames.Capsule, 32, 12))];
        return new Node
        {
            Ui.Panel(Frames.Well, 410, 96).Holding(
                txtPartyName = Ui.Text("", TextStyles.Body, 380).Named("partyName").At(0, 12),
                Ui.Row(42, [.. imgPartyTab]).At(0, -28)),
            Ui.IconButton("btnPartyPrev", "arrow_left", "", () => onClick_partyChangeButton(-1), 96).At(-258, 0),
            Ui.IconButton("btnPartyNext", "arrow_right", "", () => onClick_partyChangeButton(1), 96).At(258, 0),
        };
    }

    /// <summary>
    /// The notice is made first because NameField.Make takes it as an argument. Submitting the
    /// field and pressing the OK button run the same handler, so a change to how a name is accepted
    /// covers both.
    /// </summary>
    ModalWindow RenameWindow()
    {
        txtChangePartyName = new NameNotice("txtPartyNameRefused", 760);
        inputChangePartyName = NameField.Make("inputPartyName", 640, LongestName, txtChangePartyName).At(0, 50);
        inputChangePartyName.OnSubmit = onPartyNameChangeOKBtn_click;
        // setPartyName is handed to the window as well as to the close button, so it must suit
        // being called from either.
        return new ModalWindow("パーティー名", (820, 540), setPartyName).Showing(
            Ui.Text($"{LongestName}文字まで", TextStyles.Note).At(0, 135),
            inputChangePartyName,
            txtChangePartyName.At(0, -40),
            Ui.Button("btnRenameOk", "決定", ButtonStyle.Main, onPartyNameChangeOKBtn_click).At(0, -160),
            Ui.CloseButton(setPartyName).Anchored(1, 1).At(-24, -24));
    }
}
