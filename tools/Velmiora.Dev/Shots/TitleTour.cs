using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class TitleTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start();
        album.Take(game, "title");
        game.Tap("btnOption");
        game.Tap("btnAccount");
        album.Take(game, "title_options");
        game.Tap("btnInheriting");
        album.Take(game, "dialog_notice");
        game.Tap("btnOk");
        game.Tap("btnStart");
        album.Take(game, "title_loading");

        game.Restart();
        using (var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName)))
        {
            file.Delete("Party");
            file.Commit();
        }
        game.Restart();
        album.Take(game, "title_damaged_save");
    }
}
