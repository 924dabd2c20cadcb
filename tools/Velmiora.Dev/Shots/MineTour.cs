/*
 * Photographs the mine from its opening hints through digging, a bomb, automatic clearing and the
 * refill offer. One driver runs through it all, and tools and stamina are changed in the save just
 * before the step that needs them.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Dev.Shots;

sealed class MineTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterMine();
        album.Take(game, "mine_hints");
        game.Back();

        game.Save.minegameData.addItemNum(MINEGAME_ITEM.bomb, 2);
        game.Save.minegameData.addItemNum(MINEGAME_ITEM.search, 1);
        // The tools were added with the mine already open, so its display has to be set up again.
        MineGameRoot.singleton.initUI();
        game.Tap("btn_search");
        game.Tap("tile0_0");
        for (int i = 0; i < 34; i++)
            game.TapTile(MinePlay.Frontier().Last());
        album.TakeNow(game, "mine_digging");
        game.Tap("btn_bomb");
        game.TapTile(MinePlay.Frontier().First());
        game.Wait(0.7f);
        album.TakeNow(game, "mine_bomb");

        game.Tap("btnAutoClear");
        game.Tap("btnYes");
        game.Wait(2);
        album.Take(game, "mine_artifact");
        game.Back();
        game.Tap("cvs_Mine/btnItem");
        album.Take(game, "mine_finds");
        game.Back();

        game.Save.minegameData.delStamina(100);
        game.Tap("btnAutoClear");
        album.Take(game, "mine_refill");
    }
}
