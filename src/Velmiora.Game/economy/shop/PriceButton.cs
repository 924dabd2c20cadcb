using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>A buy button that shows its price, or that there is nothing left.</summary>
sealed class PriceButton : dragingBtn
{
    readonly Image icon;
    readonly Label soldOut;

    public PriceButton(string name, InventoryType currency, float width, Action onClick) : base(name, Frames.SecondButton, onClick)
    {
        Size = (width, 92);
        icon = Add(Ui.Icon(grpResurce.singleton.getItemGrp(currency), 64).At(50 - width / 2, 0));
        Price = Add(Ui.Text("", TextStyles.Caption, width - 110, 60).At(28, 1));
        soldOut = Add(Ui.Text("SOLD OUT", TextStyles.Caption with { Outline = Palette.Paper, OutlineWidth = 4 }, width - 30, 60).Font(34));
        soldOut.Color = new Color(1, 0, 0);
    }

    public Label Price { get; }

    public void Show(int price, bool isSoldOut = false)
    {
        Price.Text = price.ToString();
        icon.Active = Price.Active = !isSoldOut;
        soldOut.Active = isSoldOut;
        Picture = isSoldOut ? Frames.Well : Frames.SecondButton;
    }
}
