/*
 * Plays the shop from its button on, with the steps for giving, opening, confirming and holding
 * taken from EconomyJourney. Each test first gives the currency it needs, so that the amounts left
 * at the end show exactly what was bought. Purchases go through a dialog unless the player has
 * switched it off, and a reward has to be taken before the next tap.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Economy;

public sealed class ShopJourneyTests : EconomyJourney
{
    [Fact]
    public void PurchasesAndPresentsAreKeptOverARestart()
    {
        Give(InventoryType.magicstone, 100);
        Open("btnShop", ESceneType.ShopScene);
        Confirm("btnBuy_gold");
        TakeReward();
        // A pack of tickets costs 100 stones, and the gold has already taken part of the 100
        // given, so this purchase must be refused.
        Game.Tap("btnBuy_skip_ticket");
        Assert.True(Game.Shows("魔法石が足りません。"));
        Game.Tap("btnOk");

        Game.Tap("tab3");
        // The cast gives the collection expression a type, which foreach does not supply by
        // itself.
        foreach (string plate in (string[])["btnPresent_magicstone", "btnPresent_ticket"])
        {
            for (int claim = 0; claim < 3; claim++)
            {
                Game.Tap(plate);
                TakeReward();
            }
            // A fourth tap after three claims must bring nothing. Three claims of eight tickets
            // make the 24 that are expected after the restart.
            Game.Tap(plate);
            Game.Wait(0.5f);
        }
        Game.Restart();
        Assert.Equal((80, 5000, 24), (Held(InventoryType.magicstone), Held(InventoryType.gold), Held(InventoryType.skip_ticket)));
    }

    /// <summary>The odds of the random present take two pages, and the first says that the second follows.</summary>
    [Fact]
    public void TheOddsOfTheRandomPresentSayWhichOfTheirTwoPagesIsShown()
    {
        Open("btnShop", ESceneType.ShopScene);
        Game.Tap("tab3");
        List<(string, string)> pages = [];
        Game.Tap("btnOdds");
        // The tap on btnOk runs after each page is read: the first turns to the second page, and
        // the last closes the dialog, which the final check relies on.
        for (int page = 0; page < 2; page++, Game.Tap("btnOk"))
        {
            Game.Wait(0.5f);
            var dialog = Game.Stage.Find("cvsYesNo")!.Subtree().Where(node => node.ActiveInTree).ToList();
            string title = dialog.OfType<Label>().FirstOrDefault(label => label.Text.StartsWith("おたのしみ箱"))?.Text ?? "";
            pages.Add((title, dialog.OfType<CaptionButton>().Single(button => button.Name == "btnOk").Caption.Text));
        }
        Game.Wait(0.5f);
        Assert.Equal([("おたのしみ箱の確率（1/2）", "次へ"), ("おたのしみ箱の確率（2/2）", "OK")], pages);
        Assert.False(YesNoMenu.singleton.isEnable());
    }

    [Fact]
    public void TicketsGrowWithTheirArtifactOnThePlateTheDialogAndTheReward()
    {
        Game.Save.Artifact.m_ArtifactLV[(int)artifactType.DailySkipTicket] = 3;
        Give(InventoryType.magicstone, 100);
        Open("btnShop", ESceneType.ShopScene);
        Assert.True(Game.Shows("スキチケ115"));
        Game.Tap("btnBuy_skip_ticket");
        // The dialog writes a space before the number and the plate does not, so this text cannot
        // be met by the plate behind it.
        Assert.True(Game.Shows("スキチケ 115"));
        Game.Tap("btnYes");
        TakeReward();
        Assert.Equal((0, 115), (Held(InventoryType.magicstone), Held(InventoryType.skip_ticket)));
    }

    [Fact]
    public void AnOfferSellsOnceAndTheFreeRerollBringsNewOnes()
    {
        Give(InventoryType.gold, 9000);
        Open("btnShop", ESceneType.ShopScene);
        Game.Tap("tab1");
        Game.Tap("tglSkillNoConfirm");
        Game.Tap("btnSkill0");
        // With the confirmation off, the first tap buys at once. The second hits a sold offer, and
        // the gold may fall by one price only. That price is read before the reroll, which
        // replaces the offer.
        Game.Tap("btnSkill0");
        Assert.Equal(9000 - SkillShop.Offer(0).shop_price, Held(InventoryType.gold));

        int loginAds = Game.Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.ad_login);
        Confirm("btnFreeReroll");
        Game.Wait(0.5f);
        Assert.False(Game.Shows("SOLD OUT"));
        Assert.False(Game.CanTap("btnFreeReroll"));
        // The free reroll is an ad of its own kind: it must not advance the login-bonus ad missions.
        Assert.Equal(loginAds, Game.Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.ad_login));
    }

    [Fact]
    public void ASmallArmyCanBuyOnlyMineStamina()
    {
        Give(InventoryType.soul, 700);
        Open("btnShop", ESceneType.ShopScene);
        Game.Tap("tab2");
        Assert.False(Game.CanTap("btnWeek_materialAll"));
        // Brings the stamina up to date first, so that points healed by time are not mistaken for
        // part of the twenty bought.
        Game.Save.minegameData.doTimeStaminaHeal();
        int stamina = Game.Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa);
        Confirm("btnWeek_kuwa");
        Game.Tap("btnOk");
        Game.Tap("btnWeek_kuwa");
        Assert.False(YesNoMenu.singleton.isEnable());
        // One purchase costs 500 souls, 700 to 200. The second tap opened no dialog and took
        // nothing.
        Assert.Equal((200, stamina + 20), (Held(InventoryType.soul), Game.Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa)));
    }
}
