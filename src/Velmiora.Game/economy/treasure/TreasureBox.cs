using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The stock of one kind of box. A click on the box puts one in a slot.</summary>
sealed class TreasureBox(TREASURE_TYPE kind, Action onPlace, Action onOpenMany) : Behaviour
{
    Button box = null!;
    Label txtNum = null!;

    /// <summary>No box is shown for an empty stock.</summary>
    public void Show(int stock)
    {
        box.Active = stock > 0;
        txtNum.Text = stock > 0 ? CountLabel.Fitted(txtNum, "×{0}", stock) : "";
    }

    protected override Node Build()
    {
        var picture = grpResurce.singleton.getTreasureBox(kind);
        box = new Button($"btnStock_{kind}", picture, onPlace).Sized(200, 200).Holding(
            txtNum = Ui.Text("", TextStyles.Title with { Color = Palette.Text }, 220, 70).Right().At(126, -70));
        return new Node
        {
            Ui.Panel(Frames.Well, 316, 280).At(0, 52).Holding(
                Ui.Icon(picture, 190).Tinted(Palette.PanelLight.WithAlpha(0.6f)).At(0, -24),
                Ui.Text(TreasureRules.NameOf(kind), TextStyles.Heading).Font(32).At(0, 106),
                box.At(0, -24)),
            Ui.Button($"btnBulk_{kind}", "まとめて開ける", ButtonStyle.Second, onOpenMany).Sized(310, 88).Font(32).At(0, -144),
        };
    }
}
