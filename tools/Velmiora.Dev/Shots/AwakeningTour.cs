/*
 * Pictures an awakening from the monster menu to its result, then the stamp book, all on one late
 * save. Monsters are added and awakening is unlocked before the home screen is entered. The stamp
 * book part restarts the game, so it does not depend on the screen the ceremony ends on.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Dev.Shots;

sealed class AwakeningTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        for (int species = 0; species < 38; species++)
            game.Save.Inventory.addMonster((ECHARATYPE_ID)species, 7, 0);
        game.UnlockAwakening();
        game.EnterHome();
        WalkCeremony(game, album);
        WalkStampBook(game, album);
    }

    static void WalkCeremony(Driver game, Album album)
    {
        game.TapText("従魔");
        game.WaitFor(ESceneType.CharaMenuScene);
        charaMenuRoot.singleton.forceClick_Plate();
        game.Tap("btnAwake");
        game.Tap("btnAwakeDo");
        game.WaitFor(ESceneType.awakeScene);
        album.Take(game, "awaken_stage");
        game.Tap("btnHaveSeed");
        game.Wait(0.5f);
        game.Tap(-360, -100);
        game.Tap("btnPickerOk");
        album.Take(game, "awaken_seeds");
        game.Back();
        game.Tap("btnStockSeed");
        // The button's name carries the main monster's type id, so it is built from the rite: id
        // 12 gives stock12_0.
        game.Tap($"stock{(int)awakeRoot.singleton.Rite.m_Main_CharaTypeID}_0");
        game.Tap("btnPickerOk");
        game.Tap("soul0");
        album.Take(game, "awaken_stock");
        // Taps only while the rite reports an empty seed, so the number of confirmations may vary.
        while (awakeRoot.singleton.Rite.isSeed_Empty())
            game.Tap("btnPickerOk");
        game.Tap("btnAwaken");
        // Take waits another 0.5 s, so the picture falls 1.5 s after the tap.
        game.Wait(1);
        album.Take(game, "awaken_ceremony");
        game.WaitUntil(() => game.CanTap("btnDone"));
        album.Take(game, "awaken_result");
        game.Tap("btnDone");
        game.WaitFor(ESceneType.CharaMenuScene);
    }

    static void WalkStampBook(Driver game, Album album)
    {
        game.Restart();
        game.Save.Inventory.awakeNum = 14;
        game.OpenStampBook();
        // Back is meant for this window, so it must be up first.
        game.WaitUntil(ItemGetUI.singleton.isWindowEnable);
        game.Wait(2);
        game.Back();
        album.Take(game, "awaken_stamp_book");
        game.Press("btnPageRight", "btnPageRight", "btnPageRight");
        album.Take(game, "awaken_stamp_book_last");
    }
}
