/*
 * Photographs the treasure screen on a fixed Saturday morning, so the date does not depend on the
 * day of the run. It stocks chests first, then starts one, shows the bulk window and opens the
 * finished chest.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Shots;

sealed class TreasureTour : ITour
{
    static readonly DateTime Saturday = new(2026, 3, 7, 10, 0, 0);

    public void Walk(Album album)
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Now = Saturday });
        game.Save.Inventory.addTreasure(TREASURE_TYPE.highlarge);
        game.Save.Inventory.addTreasure(TREASURE_TYPE.large);
        for (int i = 0; i < 14; i++)
            game.Save.Inventory.addTreasure(TREASURE_TYPE.middle);
        game.EnterHome();
        game.Tap("btn_treasure");
        game.Tap("btnStock_large");
        // The large chest is sped up here so that its box in slot0 can be opened for the loot
        // picture.
        game.Tap("slot0/btnSpeedUp");
        game.Wait(4);
        game.Tap("btnStock_highlarge");
        album.Take(game, "treasure");
        game.Tap("btnBulk_middle");
        album.Take(game, "treasure_bulk");
        game.Back();
        game.Tap("slot0/btnBox");
        game.Wait(1.5f);
        album.Take(game, "treasure_loot");
    }
}
