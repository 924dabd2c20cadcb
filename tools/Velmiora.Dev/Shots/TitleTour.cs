/*
 * Photographs the title screen with its options and loading, and the notices shown when a save is
 * damaged, too old, shut or impossible to write. Trouble with a file is staged by changing the
 * profile folder while no game holds it, then starting a game on that folder. The temporary
 * folders are deleted only after their game has been disposed of.
 */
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
        // The save loses its Party entry and is closed again before the next restart, which then
        // meets a save with a piece missing.
        using (var file = KeyValueFile.Open(game.Profile.PathOf(GameApp.SaveFileName)))
        {
            file.Delete("Party");
            file.Commit();
        }
        game.Restart();
        album.Take(game, "title_damaged_save");

        TakeOlderSave(album);
        TakeTroubleWithTheDisk(album);
    }

    /// <summary>A save of an older version, in a folder as deep as the usual one, has made way for a new game.</summary>
    static void TakeOlderSave(Album album)
    {
        string home = Directory.CreateTempSubdirectory("velmiora-").FullName;
        var kept = new DriveOptions { Preset = Preset.Middle, Profile = Path.Combine(home, ".local", "share", "Velmiora") };
        // Starting and disposing leaves a filled save in the folder, which is what the edit below
        // needs.
        Driver.Start(kept).Dispose();
        using (var file = KeyValueFile.Open(Path.Combine(kept.Profile, GameApp.SaveFileName)))
        {
            file.SetInt("SaveVersion", 134);
            file.Commit();
        }
        // The profile stays the same but the preset becomes New, so the game finds the save marked
        // 134 instead of having the Middle preset laid over it.
        using (var game = Driver.Start(kept with { Preset = Preset.New }))
        {
            game.Wait(1);
            album.Take(game, "title_older_save");
        }
        Directory.Delete(home, recursive: true);
    }

    /// <summary>A whole save that the folder keeps shut, and the notices of a save that cannot be written.</summary>
    static void TakeTroubleWithTheDisk(Album album)
    {
        var kept = new DriveOptions { Preset = Preset.Middle, Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        Driver.Start(kept).Dispose();
        string obstacle = Path.Combine(kept.Profile, GameApp.SaveFileName) + "-wal";
        // A directory under the save's name plus -wal occupies the place where a file of that name
        // would have to be opened.
        Directory.CreateDirectory(obstacle);
        using (var shut = Driver.Start(kept))
        {
            shut.Wait(1);
            album.Take(shut, "title_save_shut");
        }
        Directory.Delete(kept.Profile, recursive: true);

        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        // The notices are called up directly with the NoRoom fault, so the disk need not be full.
        Prompts.Refuse(SaveTrouble.WriteText(StorageFault.NoRoom));
        album.Take(game, "dialog_cannot_save");
        game.Tap("btnOk");
        game.Wait(0.3f);
        YesNoMenu.singleton.startMenu("", SaveTrouble.QuitText(StorageFault.NoRoom), null);
        album.Take(game, "dialog_quit_unsaved");
    }
}
