/*
 * Pairs a button with a balloon showing an item's stock. setItemType stores the item and its
 * price, and reInit reads the inventory to refresh icon, count and button together. Nothing here
 * watches the inventory, so reInit must be called again after the stock changes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>A button that costs an item. A balloon over it shows the stock, and the button works only while that is enough.</summary>
public sealed class itemBallownUI : Behaviour
{
    readonly Image objBallon;
    readonly Image objBallon_icon = Ui.Icon((Picture?)null, 68).At(-48, 0);
    readonly Label objBallon_text = Ui.Text("", TextStyles.Ink, 90, 56).At(34, 0);
    InventoryType itemType = InventoryType.none;
    int itemNeedNum = 1;

    public itemBallownUI(string name, string caption, ButtonStyle style, Action? onClick)
    {
        Button = Add(new pressBtnUI(name, caption, style, onClick));
        objBallon = Add(Ui.Balloon(190, 86).Holding(objBallon_icon, objBallon_text).Anchored(0.5f, 1).At(0, 62));
        Size = Button.Size;
    }

    public pressBtnUI Button { get; }

    public override Vec2 Size
    {
        get => base.Size;
        // Keeps the node and its inner button the same size, so that resizing one can't leave the
        // other behind.
        set => base.Size = Button.Size = value;
    }

    /// <param name="need">-1 keeps the amount that was needed before.</param>
    public void setItemType(InventoryType type, int need = -1)
    {
        itemType = type;
        if (need != -1)
            itemNeedNum = need;
        reInit();
    }

    public void reInit()
    {
        // With no item set, the icon, the count and the button's enabled state stay as they were.
        if (itemType == InventoryType.none)
            return;
        int stock = saveData.singleton.Inventory.getResource(itemType);
        objBallon_icon.Picture = grpResurce.singleton.getItemGrp(itemType);
        objBallon_text.Text = stock.ToString();
        // The exact amount is enough: with a need of 3, a stock of 2 disables the button and 3
        // enables it.
        Button.setEnable(stock >= itemNeedNum);
    }

    public void setText(string caption) => Button.Caption.Text = caption;

    public void setBallown_show(bool isShown) => objBallon.Active = isShown;

    protected override void Start() => objBallon.MoveBy((0, 10), 0.8f).Eased(Ease.InOutSine).Yoyo();
}
