using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The stock of one kind of box. A click on the box puts one in a slot.</summary>
sealed class TreasureBox(TREASURE_TYPE kind, Action onPlace, Action onOpenMany) : Behaviour
{
    Button box = null!;

    int Stock => saveData.singleton.Inventory.getTreasureNum(kind);

    protected override Node Build()
    {
        var picture = grpResurce.singleton.getTreasureBox(kind);
        box = new Button($"btnStock_{kind}", picture, onPlace).Sized(200, 200).Holding(
            new CountLabel(() => Stock, "×{0}", TextStyles.Title with { Color = Palette.Text }).At(80, -70));
        return new Node
        {
            Ui.Panel(Frames.Well, 316, 280).At(0, 52).Holding(
                Ui.Icon(picture, 190).Tinted(Palette.PanelLight.WithAlpha(0.6f)).At(0, -24),
                Ui.Text(TreasureRules.NameOf(kind), TextStyles.Heading).Font(32).At(0, 106),
                box.At(0, -24)),
            Ui.Button($"btnBulk_{kind}", "まとめて開ける", ButtonStyle.Second, onOpenMany).Sized(310, 88).Font(32).At(0, -144),
        };
    }

    protected override void Update() => box.Active = Stock > 0;
}
