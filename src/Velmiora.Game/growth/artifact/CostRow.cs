/*
 * Draws one line of a payment: Show reads the held stock and rewrites icon, text, colour and tap
 * action together, so a row can be reused for another item.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>An item's stock before and after a payment. A tap explains the item.</summary>
sealed class CostRow : Button
{
    public const string Lacking = "コスト不足";


    readonly Image icon = Ui.Icon((Picture?)null, 56).At(-160, 0);
    readonly Label text = Ui.Text("", TextStyles.Body, 320, 50).Left().At(-120, 0);

    public CostRow() : base("cost", null, null) => this.Sized(410, 50).Anchored(0.5f, 1).Holding(icon, text);

    public void Show(InventoryType item, int amount)
    {
        int stock = saveData.singleton.Inventory.getResource(item);
        icon.Picture = grpResurce.singleton.getItemGrp(item);
        // With 30 held and 12 due this reads "30 → 18"; exactly 12 held gives "12 → 0", and 11
        // gives the shortage text.
        text.Text = stock < amount ? Lacking : $"{stock} → {stock - amount}";
        text.Color = stock < amount ? Palette.Shortfall : item == InventoryType.material_all ? new Color(0, 1, 1) : Color.White;
        OnClick = () => ItemInfoUI.singleton.startWindow(item);
    }
}
