/*
 * Checks when the skill shop and the weekly shop renew their goods, and what they may offer, by
 * calling their rules directly. GameFixture supplies the save and the clock, and a test moves Now
 * across a boundary to see the stock change just once.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Tests.Economy;

public sealed class ShopRuleTests : GameFixture
{
    static DNAType[] Offers => [.. Enumerable.Range(0, SkillShop.SHOPMENU_SKILLNUM).Select(Save.Daily.getSkillShop_DNA)];

    [Fact]
    public void SkillsAreRestockedOnceInEachHalfDay()
    {
        Now = Morning.Date + new TimeSpan(14, 59, 0);
        Assert.True(SkillShop.RestockIfDue());
        SkillShop.Buy(3);
        Assert.False(SkillShop.RestockIfDue());
        // The skill bought is still in its place with 5 experience, so the refused restock has
        // left the offers alone.
        Assert.Equal((true, 5), (Save.Daily.getSkillShop_isBuy(3), SkillShop.TotalExp(Offers[3])));

        // This minute reaches 15:00, where the second half of the day begins.
        Now = Now.AddMinutes(1);
        Assert.True(SkillShop.RestockIfDue());
        Assert.False(Save.Daily.getSkillShop_isBuy(3));
        Assert.False(SkillShop.RestockIfDue());
    }

    [Fact]
    public void OffersDifferAndACharactersOwnSkillNeedsThatCharacter()
    {
        Save.Named.addCharaGetRank(NamedChara_Index.rudo);
        HashSet<DNAType> seen = [];
        for (int i = 0; i < 500; i++)
        {
            SkillShop.initSkillShop_newItem();
            Assert.Distinct(Offers);
            seen.UnionWith(Offers);
        }
        // A lookup gives an empty group for a missing key, so the check for unsellable skills
        // cannot throw. The named group must hold rudo and nobody else, which also proves that
        // such a skill turned up in the 500 rounds.
        var bySale = seen.ToLookup(skill => DNAParam_excel.singleton.getData(skill).selltype);
        Assert.Empty(bySale[DNA_SELLTYPE.none]);
        Assert.Equal([NamedChara_Index.rudo], bySale[DNA_SELLTYPE.named].Select(DNAParam.getOnlyDNA_NamedChara).Distinct());
    }

    [Fact]
    public void WeeklyPricesRiseUntilMondayAndStayWithoutAClock()
    {
        const WeekShopItemType Good = WeekShopItemType.materialAll;
        // Adds the difference to reach exactly 10000 souls whatever the save held, so the 1500
        // left mean that 8500 were spent.
        Save.Inventory.addResource(InventoryType.soul, 10000 - Save.Inventory.getResource(InventoryType.soul));
        WeekShop.initWeekShop();
        while (!WeekShop.IsSoldOut(Good))
            WeekShop.Pay(Good);
        Assert.Equal(1500, Save.Inventory.getResource(InventoryType.soul));

        Save.Flush();
        Start(SaveFile, null);
        Assert.False(WeekShop.initWeekShop());
        // The last second of a Sunday: the shop must hold until then and renew one second later,
        // with the price back at 1000.
        Now = new DateTime(2025, 3, 16, 23, 59, 59);
        Assert.False(WeekShop.initWeekShop());
        Now = Now.AddSeconds(1);
        Assert.True(WeekShop.initWeekShop());
        Assert.Equal(1000, WeekShop.getWeekShopItemCost(Good));
    }
}
