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

        TakeTroubleWithTheDisk(album);
    }

    /// <summary>A whole save that the folder keeps shut, and the notices of a save that cannot be written.</summary>
    static void TakeTroubleWithTheDisk(Album album)
    {
        var kept = new DriveOptions { Preset = Preset.Middle, Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        Driver.Start(kept).Dispose();
        string obstacle = Path.Combine(kept.Profile, GameApp.SaveFileName) + "-wal";
        Directory.CreateDirectory(obstacle);
        using (var shut = Driver.Start(kept))
        {
            shut.Wait(1);
            album.Take(shut, "title_save_shut");
        }
        Directory.Delete(kept.Profile, recursive: true);

        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        Prompts.Refuse(SaveTrouble.WriteText(StorageFault.NoRoom));
        album.Take(game, "dialog_cannot_save");
        game.Tap("btnOk");
        game.Wait(0.3f);
        YesNoMenu.singleton.startMenu("", SaveTrouble.QuitText(StorageFault.NoRoom), null);
        album.Take(game, "dialog_quit_unsaved");
    }
}
