/*
 * Builds the gate's nodes in the order they are drawn, with the glow behind and the ticket button
 * on top. It starts out looking open, with balloon and ticket button hidden; the setup in the
 * other half of the class changes that to suit the time and the tickets held.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class guerrillaButton
{
    Node objGateRoot = null!;
    Button imgGate = null!;
    Node objEffect = null!;
    Node objSelif = null!;
    Label txtSelif = null!;
    Button objReleaseBtn = null!;
    /// <summary>
    /// Both icons start on the same spot, and initReleaseBtn moves them apart only when both are
    /// shown.
    /// </summary>
    Image imgTicket = null!;
    Image imgTicket2 = null!;
    Image imgBatu = null!;

    protected override Node Build() => objGateRoot = new Node("gate")
    {
        (objEffect = Glow()),
        (imgGate = new Button("btn_gate", Picture.Load("ui/home/gate_open"), onGate_click)
            .Holding(Ui.Text("時の扉", TextStyles.SmallCaption).At(0, -112))),
        (objSelif = Ui.Balloon(210, 72).At(0, 170).Hidden().Holding(txtSelif = Ui.Text("", TextStyles.Ink, 180, 50).Font(30))),
        (objReleaseBtn = new Button("btn_gateTicket", Frames.RewardButton, onForceBtn_click).Sized(124, 96).At(122, -62).Hidden().Holding(
            imgTicket = Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.guerrillaTicket), 72),
            imgTicket2 = Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.guerrillaTicket2), 72)
                .Holding(imgBatu = Ui.Icon("close", 60).Tinted(Palette.Danger)))),
    };

    static Node Glow()
    {
        var rays = new Image(Art.Rays) { Color = Palette.Soul.WithAlpha(0.7f) }.Sized(420, 420);
        // Linear easing keeps the speed even, so the loop shows no halt where one full turn meets
        // the next.
        rays.RotateTo(-360, 24).Eased(Ease.Linear).Loop();
        return new Node { new Image(Art.Glow) { Color = Palette.Soul }.Sized(380, 420), rays };
    }
}
