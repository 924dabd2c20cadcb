/*
 * Holds the rules of a single shop offer: its stock, its price, and what a click on the buy button
 * does. Everything is read afresh from the shop table and the save data, so the plate keeps no
 * copy that could go stale. A purchase first passes the checks, then takes the points and raises
 * the bought count, then hands over the goods, and last has the shop refresh all plates. Seeds go
 * through the item window, and other goods are handed over by HandOverGoods.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>One offer of the event's shop.</summary>
public sealed partial class eventShopPlate(int m_Index, eventBtlShopWindow shop) : Behaviour
{
    const int StoryMaterialFromStage = 52;

    static saveData Save => saveData.singleton;

    eventShopDataParam Offer => eventShopData_excel.singleton.getData(m_Index);

    int Bought => Save.Quest.getCurrentEventQuest_ShopBuyNum(m_Index);

    bool IsAffordable => Save.Quest.getCurrentEventQuest_point() >= getCost();

    /// <summary>
    /// The first purchase of an element offer gives the spirit's seed, and later ones raise its
    /// rank.
    /// </summary>
    bool IsRankUp => Offer.category == eventShopItemCategory.element && Bought > 0;

    bool m_isDontSale => Offer.item == InventoryType.material_story && (int)Save.Quest.getClearStage_mainstory() < StoryMaterialFromStage;

    /// <summary>
    /// Can be negative, so callers test for &lt;= 0 or clamp it.
    /// </summary>
    public static int StockOf(int row) =>
        eventShopData_excel.singleton.getData(row).MaxBuyNum - Save.Quest.getCurrentEventQuest_ShopBuyNum(row);

    /// <summary>
    /// Depends on the number already bought, so the answer changes as soon as the count is raised.
    /// </summary>
    int getCost() => Offer.PriceAfter(Bought);

    void onBuyBtn_click()
    {
        if (m_isDontSale)
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        if (!IsAffordable || StockOf(m_Index) <= 0)
            return;
        // Kept from before the count goes up. Read afterwards, IsRankUp would already be true on
        // the first purchase, and the player would get a rank-up in place of the seed.
        bool isRankUp = IsRankUp;
        // Only a first spirit needs this test, since a rank-up takes no room. A chara offer that
        // finds the box full is counted as a stock seed in GoodsOf instead.
        if (Offer.category == eventShopItemCategory.element && !isRankUp && !Save.CharaSeed.isEmptySpace())
        {
            YesNoMenu.singleton.startMenu_OK("", "手持ちの器がいっぱいです");
            return;
        }
        // The last check that can stop the purchase, so it stands before any points are taken.
        if (Prompts.RefuseUnheld(GoodsOf(Offer)))
            return;
        // Paid before the count is raised, because getCost would otherwise charge the price of the
        // next purchase.
        Save.Quest.addCurrentEventQuest_point(-getCost());
        Save.Quest.addCurrentEventQuest_ShopBuyNum(m_Index);
        ItemGetUI.singleton.Init();
        // The pattern groups as (chara or element) && !isRankUp. For chara offers isRankUp is
        // false, so they take the seed path every time.
        if (Offer.category is eventShopItemCategory.chara or eventShopItemCategory.element && !isRankUp)
            HandOverSeed();
        else
            HandOverGoods();
        // All plates, not just this one, because the smaller balance can turn other prices
        // unaffordable.
        shop.updateAllPlate();
    }

    /// <summary>What one purchase adds to a count; a seed that finds room in the seed box adds to none.</summary>
    static Goods GoodsOf(eventShopDataParam offer) => offer.category switch
    {
        eventShopItemCategory.item => Goods.Item(offer.item, offer.itemnum),
        eventShopItemCategory.skill => Goods.Skill(offer.dna, offer.itemnum),
        eventShopItemCategory.chara when offer.chara is ECHARATYPE_ID.metamon1 or ECHARATYPE_ID.metamon2 || !Save.CharaSeed.isEmptySpace() =>
            Goods.StockSeeds(offer.chara, 1),
        _ => default,
    };

    void HandOverSeed()
    {
        // These two are added to the stock count directly, the same split that GoodsOf makes for
        // the check before payment.
        if (Offer.chara is ECHARATYPE_ID.metamon1 or ECHARATYPE_ID.metamon2)
            ItemGetUI.singleton.addStockSeed(Offer.chara, 1);
        else
            ItemGetUI.singleton.addSeed(Offer.chara);
        ItemGetUI.singleton.startWindow();
    }

    void HandOverGoods()
    {
        switch (Offer.category)
        {
            case eventShopItemCategory.item:
                Save.Inventory.addResource(Offer.item, Offer.itemnum);
                break;
            case eventShopItemCategory.skill:
                Save.DNA.addDNAExp(Offer.dna, Offer.itemnum);
                break;
            case eventShopItemCategory.element:
                RankUpSpirit();
                break;
            case eventShopItemCategory.artifact:
                ItemGetUI.singleton.startWindow_artifact(Offer.artifact);
                break;
        }
        shop.onBuyItem_callback();
    }

    /// <summary>
    /// Picks the rank counter by the attribute of the offered character, as the save keeps a
    /// separate one for fire, water and wind.
    /// </summary>
    void RankUpSpirit()
    {
        switch (CharaBaseParam_excel.singleton.getData(Offer.chara).Attribute)
        {
            case Chara_Attribute.fire:
                Save.Inventory.addFIRESPIRIT_rank();
                break;
            case Chara_Attribute.water:
                Save.Inventory.addWATERSPIRIT_rank();
                break;
            case Chara_Attribute.wind:
                Save.Inventory.addWINDSPIRIT_rank();
                break;
        }
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        YesNoMenu.singleton.startMenu_OK("", "ランクアップしました！");
        gameRoot.singleton.AllStatus_reInit();
    }
}
