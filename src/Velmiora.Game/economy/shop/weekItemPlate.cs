/*
 * Shows one weekly good. The constructor sets what stays the same, the picture, name and note,
 * through Describe; initPlate sets what purchases change, the count and the price, and is called
 * again by the owner's refresh. Buying is left to the callback.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>One weekly good, with this week's purchases and the price of the next.</summary>
sealed class weekItemPlate : Image
{
    readonly WeekShopItemType good;
    readonly Label count = Ui.Text("", TextStyles.Caption, 240, 50).Font(34).At(320, 58);
    readonly PriceButton buy;

    public weekItemPlate(WeekShopItemType good, Action onBuyButton_click) : base(Frames.Plate)
    {
        (this.good, Size) = (good, (960, 206));
        var picture = new InventoryItemPlate();
        // Fills the picture as well as returning the texts. The field good has to be set by now,
        // because Describe and initPlate_item read it.
        var (name, info) = Describe(picture);
        buy = new PriceButton($"btnWeek_{good}", InventoryType.soul, 270, onBuyButton_click).At(320, -26);
        // A name without a note sits at height 0, in the middle of the plate; with a note it moves
        // up to 28.
        AddRange([
            picture.At(-375, 0),
            Ui.Text(name, TextStyles.Heading, 450, 60).Left().At(-275, info == "" ? 0 : 28),
            Ui.Text(info, TextStyles.Note, 450, 44).Left().At(-275, -32),
            count,
            buy,
        ]);
    }

    public void initPlate()
    {
        // A good limited to 5 reads "0 / 5" before its first purchase of the week.
        count.Text = $"{saveData.singleton.Inventory.getWeekShopBuyNum(good)} / {WeekShop.getWeekShopItemData(good).MaxBuyNum}";
        buy.Show(WeekShop.getWeekShopItemCost(good), WeekShop.IsSoldOut(good));
        // White is set explicitly because the same plate is refreshed in place and may still carry
        // the shortfall colour.
        if (WeekShop.IsAffordable(good))
            buy.Price.Color = Color.White;
        else
            (buy.Price.Color, buy.Picture) = (Palette.Shortfall, Frames.Well);
    }

    (string Name, string Info) Describe(InventoryItemPlate picture)
    {
        // The first two goods have no item type in their rows, so their picture and name cannot
        // come from the item table.
        return good switch
        {
            WeekShopItemType.metamon => initPlate_metamon(picture),
            WeekShopItemType.kuwa => initPlate_kuwa(picture),
            _ => initPlate_item(picture),
        };
    }

    static (string Name, string Info) initPlate_metamon(InventoryItemPlate picture)
    {
        picture.Init_monster(ECHARATYPE_ID.metamon1);
        return ("ソザイム", "アイテムBOXに送られます。");
    }

    static (string Name, string Info) initPlate_kuwa(InventoryItemPlate picture)
    {
        picture.Init_mineame(MINEGAME_ITEM.kuwa, WeekShop.MineStamina);
        // The 20 is written out here, while the picture takes WeekShop.MineStamina; change both
        // together.
        return ("開拓パワー 20", "");
    }

    (string Name, string Info) initPlate_item(InventoryItemPlate picture)
    {
        var row = WeekShop.getWeekShopItemData(good);
        picture.Init(row.itemType, row.itemnum);
        return (ItemData_excel.singleton.getData(row.itemType).name, "");
    }
}
