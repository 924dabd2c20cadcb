using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

/// <summary>The goods sold for souls, whose prices rise with each purchase until the week ends.</summary>
public static class WeekShop
{
    public const int MineStamina = 20;

    /// <summary>The level of the party-size artifact from which everything is on sale.</summary>
    public const int OpeningLevel = 13;

    static readonly DateTime FirstMonday = new(2024, 1, 1);

    static readonly shopWeekItemData[] shopWeekItemData_TBL =
    [
        new(InventoryType.material_all, 30, 5, 1000, 350),
        new(InventoryType.key1, 5, 4, 1000, 300),
        new(InventoryType.treasureConv, 1, 2, 2500, 2500),
        new(InventoryType.reincarnation, 1, 3, 1000, 1000),
        new(InventoryType.devilmon4, 1, 2, 4500, 2000),
        new(InventoryType.guerrillaTicket2, 1, 1, 10000, 0),
        new(InventoryType.none, 1, 3, 500, 0),
        new(InventoryType.skilldel, 5, 1, 1000, 1000),
        new(InventoryType.none, 1, 1, 5000, 0),
    ];

    public static bool IsOpen => saveData.singleton.Artifact.getArtifactLV(artifactType.partyNum) >= OpeningLevel;

    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    public static shopWeekItemData getWeekShopItemData(WeekShopItemType good) => shopWeekItemData_TBL[(int)good];

    public static int getWeekShopItemCost(WeekShopItemType good) =>
        getWeekShopItemData(good).cost + getWeekShopItemData(good).cost_add * Inventory.getWeekShopBuyNum(good);

    /// <summary>Weeks change on Monday at midnight; -1 without a clock.</summary>
    public static int getWeekNum() =>
        gameRoot.singleton.isTimeEnable() ? (int)((gameRoot.singleton.getNowTime() - FirstMonday).TotalDays / 7) : -1;

    /// <summary>Starts a new week's counts on the first visit of the week.</summary>
    /// <returns>Whether it did, which the tab's badge shows.</returns>
    public static bool initWeekShop()
    {
        int week = getWeekNum();
        bool isDue = week != -1 && week != Inventory.getWeekShopWeek();
        if (isDue)
            Inventory.resetWeekShopBuyNum(week);
        return isDue;
    }

    /// <summary>What one purchase of a good hands over.</summary>
    public static Goods GoodsOf(WeekShopItemType good) => good switch
    {
        WeekShopItemType.kuwa => Goods.MineStamina(MineStamina),
        WeekShopItemType.metamon => Goods.StockSeeds(ECHARATYPE_ID.metamon1, getWeekShopItemData(good).itemnum),
        _ => Goods.Item(getWeekShopItemData(good).itemType, getWeekShopItemData(good).itemnum),
    };

    public static bool IsSoldOut(WeekShopItemType good) => Inventory.getWeekShopBuyNum(good) >= getWeekShopItemData(good).MaxBuyNum;

    public static bool IsAffordable(WeekShopItemType good) => Inventory.getResource(InventoryType.soul) >= getWeekShopItemCost(good);

    public static void Pay(WeekShopItemType good)
    {
        Inventory.addResource(InventoryType.soul, -getWeekShopItemCost(good));
        Inventory.addWeekShopBuyNum(good);
    }
}

/// <param name="itemType">None for the two goods that are not items: mine stamina and the material monster.</param>
/// <param name="cost_add">Added to the price by each purchase of the week.</param>
public readonly record struct shopWeekItemData(InventoryType itemType, int itemnum, int MaxBuyNum, int cost, int cost_add);
