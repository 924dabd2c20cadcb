/*
 * Photographs the shop twice, first in an early game with its closed week tab and an empty purse,
 * then in a late game with full stocks, skills, presents and odds. Balances are pushed to their
 * limits through the inventory just before a buy button is tapped, so that the refusal appears.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class ShopTour : ITour
{
    public void Walk(Album album)
    {
        using (var early = Enter(Preset.Early))
        {
            album.Take(early, "shop_items");
            early.Tap("tab2");
            album.Take(early, "shop_week_closed");
            early.Tap("tab0");
            // Adding the negated balance brings the magic stones to exactly zero, whatever the
            // preset gave.
            early.Save.Inventory.addResource(InventoryType.magicstone, -early.Save.Inventory.getResource(InventoryType.magicstone));
            early.Tap("btnBuy_gold");
            album.Take(early, "shop_stones_short");
        }

        using var game = Enter(Preset.Late);
        album.Take(game, "shop_items_late");
        var inventory = game.Save.Inventory;
        inventory.addResource(InventoryType.awakeball, saveData.strInventory.MostAwakeBalls - inventory.getResource(InventoryType.awakeball));
        game.Tap("btnBuy_awakeball");
        album.Take(game, "shop_awakeballs_full");
        game.Tap("btnOk");
        int gold = inventory.getResource(InventoryType.gold);
        // This leaves the gold 50 short of int.MaxValue, so a purchase of more than 50 would
        // overflow; the old amount is kept in a local and put back before skills are bought.
        inventory.addResource(InventoryType.gold, int.MaxValue - 50 - gold);
        game.Tap("btnBuy_gold");
        album.Take(game, "shop_gold_full");
        game.Tap("btnOk");
        inventory.addResource(InventoryType.gold, gold - inventory.getResource(InventoryType.gold));
        game.Tap("tab1");
        game.Tap("btnSkill2");
        game.Tap("btnYes");
        album.Take(game, "shop_skills");
        game.Tap("tab2");
        album.Take(game, "shop_week");
        game.Tap("tab3");
        game.Tap("btnPresent_guearilla");
        game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        game.Wait(4);
        game.Back();
        album.Take(game, "shop_presents");
        game.Tap("btnOdds");
        album.Take(game, "shop_odds");
        game.Tap("btnOk");
        album.Take(game, "shop_odds_second");
    }

    static Driver Enter(Preset preset)
    {
        var game = Driver.Start(preset);
        // Clearing the stage repeats until awakening counts as unlocked, and this happens before
        // the shop is entered; other presets skip the loop.
        while (preset == Preset.Late && !gameRoot.IsAwakeningUnlocked())
            game.Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake);
        game.EnterHome();
        game.Tap("btnShop");
        game.WaitFor(ESceneType.ShopScene);
        return game;
    }
}
