/*
 * Photographs the reserve screen in two separate games, a stocked one and one whose server address
 * cannot answer. The queue walk first fills the save with monsters and a favourite seed, then
 * picks stock, queues seeds, moves the clock on and collects the result. Each tap relies on the
 * screen the one before it left open, so the order of steps matters.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class ReserveTour : ITour
{
    public void Walk(Album album)
    {
        WalkQueue(album);
        WalkWithoutClock(album);
    }

    static void WalkWithoutClock(Album album)
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Backend = new Uri("http://127.0.0.1:1") });
        game.EnterHome();
        // Without its server the game says once that it plays offline; the reserve screen is behind that notice.
        game.WaitUntil(YesNoMenu.singleton.isEnable);
        game.Back();
        game.Tap("btn_reserve");
        album.Take(game, "reserve_no_clock");
    }

    static void WalkQueue(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        // The integer division gives 1 only when the remainder is 4, so species 4, 9, 14 and 19
        // get 1 as the last argument and the other eighteen get 0.
        for (int species = 0; species < 22; species++)
            game.Save.Inventory.addMonster((ECHARATYPE_ID)species, 2, species % 5 / 4);
        game.Save.CharaSeed.getData(0).setFavorite(EFAVORITE_TYPE.favorite);
        game.EnterHome();
        game.Tap("btn_reserve");
        game.Tap("btnStockSeed");
        game.Tap("stock4_1");
        game.Tap("btnPickerOk");
        game.Tap("stock1_0");
        game.Tap("btnPickerOk");
        album.Take(game, "reserve_stock");
        game.Back();
        game.Tap("btnHaveSeed");
        for (int i = 0; i < 2; i++)
        {
            game.Wait(0.5f);
            game.Tap(-360, -100);
            game.Tap("btnPickerOk");
        }
        album.Take(game, "reserve_seeds");
        game.Back();
        // Two seeds are queued by now; the clock must jump before reserve0 is tapped for the
        // completion picture.
        game.SetClock(gameRoot.singleton.getNowTime().AddMinutes(70));
        game.Wait(3);
        album.Take(game, "reserve_queue");
        game.Tap("reserve0");
        album.Take(game, "reserve_complete");
        game.Tap("btnSacrifice");
        game.TapText("はい");
        album.Take(game, "reserve_reward");
    }
}
