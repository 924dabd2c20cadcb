using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The products sold for magic stones.</summary>
sealed class StoneShopTab : Behaviour
{
    public enum purchaseItemType { skip_ticket, gold, awakeBall }

    public enum shopItemPriceType { magicstone }

    /// <param name="Pitch">What the plate says the product is good for.</param>
    public sealed record shopItemData(shopItemPriceType priceType, int price, InventoryType Item, string Pitch);

    /// <summary>By <see cref="purchaseItemType"/>.</summary>
    static readonly shopItemData[] shopItemDataList =
    [
        new(shopItemPriceType.magicstone, 100, InventoryType.skip_ticket, "高速バトルで\n一気に進もう！"),
        new(shopItemPriceType.magicstone, 100, InventoryType.gold, "召喚やスキルの\n買い物に！"),
        new(shopItemPriceType.magicstone, 250, InventoryType.awakeball, "従魔の覚醒に！\n10個まで持てる"),
    ];

    readonly List<shopItemPlate> objOtherList = [];
    purchaseItemType m_CurrentPurchaseItem;

    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    public static shopItemData getShopItemData(purchaseItemType row) => shopItemDataList[(int)row];

    public static int getShop_SkillTicketNum() => 100 + 5 * saveData.singleton.Artifact.getArtifactLV_forParam(artifactType.DailySkipTicket);

    /// <summary>What one purchase grants, as it stands now: the tickets grow with an artifact.</summary>
    public static int AmountOf(purchaseItemType row) => row switch
    {
        purchaseItemType.skip_ticket => getShop_SkillTicketNum(),
        purchaseItemType.gold => 5000,
        _ => 1,
    };

    protected override Node Build()
    {
        purchaseItemType[] rows = tutoManager.singleton.isCharaMenu_Awake()
            ? [purchaseItemType.skip_ticket, purchaseItemType.gold, purchaseItemType.awakeBall]
            : [purchaseItemType.skip_ticket, purchaseItemType.gold];
        float pitch = 1000f / rows.Length;
        objOtherList.AddRange(rows.Select(row => new shopItemPlate(row, pitch - 14, onBuyButton_click)));
        return new Node
        {
            Ui.Row(pitch, [.. objOtherList]).At(0, 40),
            Ui.Text("魔法石は、ミッションや「プレゼント」で手に入ります。", TextStyles.Note).At(0, -445),
        };
    }

    static string TitleOf(purchaseItemType row) => row switch
    {
        purchaseItemType.skip_ticket => "スキチケ " + getShop_SkillTicketNum(),
        purchaseItemType.gold => "ゴールド 5000",
        _ => "覚醒玉",
    };

    void onBuyButton_click(purchaseItemType row)
    {
        if (Prompts.RefuseUnheld(Goods.Item(getShopItemData(row).Item, AmountOf(row))))
            return;
        m_CurrentPurchaseItem = row;
        int price = getShopItemData(row).price;
        if (Inventory.getResource(InventoryType.magicstone) < price)
        {
            Prompts.Refuse("<r>魔法石<R>が足りません。");
            return;
        }
        YesNoMenu.singleton.startMenu_cost(
            TitleOf(row), $"魔法石{price}で購入しますか？", InventoryType.magicstone, price, buyItem_magicstone_callback);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void buyItem_magicstone_callback()
    {
        var product = getShopItemData(m_CurrentPurchaseItem);
        Inventory.addResource(InventoryType.magicstone, -product.price);
        ItemGetUI.singleton.Init();
        ItemGetUI.singleton.addResource(product.Item, AmountOf(m_CurrentPurchaseItem));
        ItemGetUI.singleton.startWindow();
        buyItem_afterProc();
    }

    void buyItem_afterProc() => objOtherList.Find(plate => plate.m_ItemType == m_CurrentPurchaseItem)?.init();
}
