using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>An item's icon and a number beside it, which is red when it is a price that the player cannot pay.</summary>
sealed class ItemAmount : Node
{
    readonly Image icon = new Image().Sized(68, 68).At(-56, 0);
    readonly Label amount = Ui.Text("", TextStyles.Caption, 140, 56).Left().At(-14, 0);

    public ItemAmount() => AddRange([icon, amount]);

    public void Show(InventoryType item, int number, bool isAffordable = true)
    {
        icon.Picture = grpResurce.singleton.getItemGrp(item);
        amount.Text = number.ToString();
        amount.Color = isAffordable ? Color.White : Palette.Unaffordable;
    }

    /// <summary>Sets this amount in a pill, after a caption.</summary>
    public Image Captioned(string caption, float width = 440) => Ui.Panel(Frames.Pill, width, 76).Holding(
        Ui.Text(caption, TextStyles.Small, width - 250, 50).Colored(Palette.TextDim).Left().At(32 - width / 2, 0),
        this.At(width / 2 - 140, 0));
}
