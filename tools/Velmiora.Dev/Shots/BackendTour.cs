using Microsoft.Data.Sqlite;
using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

/// <summary>
/// The dialog with which the backend stops the game, what the game says when it has mended its own backend or cannot log
/// in to a server, and a transfer that the operator has authorised.
/// </summary>
sealed class BackendTour : ITour
{
    public void Walk(Album album)
    {
        using (var game = Driver.Start(Preset.Early))
        {
            using var database = new Database(game.Profile.PathOf(BackendRoot.DatabaseFileName));
            var desk = new OperatorDesk(database);
            desk.SetTitleData("ROMVersion", $"{gameRoot.ROM_VERSION + 1}");
            game.Tap("btnStart");
            game.WaitUntil(YesNoMenu.singleton.isEnable);
            album.Take(game, "dialog_version");
            desk.SetTitleData("ROMVersion", null);

            game.Save.SetString("loginPass", "another-devices-password");
            game.Restart();
            TakeNotice(game, album, "dialog_login_registered");
            game.Restart();

            WalkTransfer(game, desk, album);
        }
        WalkRenewal(album);
        WalkServerDown(album);
        WalkFullDisk(album);
    }

    static void TakeNotice(Driver game, Album album, string name)
    {
        game.EnterHome();
        game.WaitUntil(YesNoMenu.singleton.isEnable);
        game.Wait(0.5f);
        album.Take(game, name);
    }

    /// <summary>The backend's file holds another program's tables, as when a file of another kind is put in its place.</summary>
    static void WalkRenewal(Album album)
    {
        using var game = Driver.Start(Preset.Early);
        game.Restart();
        using (var connection = new SqliteConnection($"Data Source={game.Profile.PathOf(BackendRoot.DatabaseFileName)};Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DROP TABLE sessions; CREATE TABLE sessions (started INT)";
            command.ExecuteNonQuery();
        }
        TakeNotice(game, album, "dialog_login_renewed");
    }

    static void WalkServerDown(Album album)
    {
        bool isDown = false;
        // Nothing listens on the discard port of this machine, so the login is refused at once.
        var server = new Uri("http://127.0.0.1:9");
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Host = host => isDown ? host with { Backend = server } : host });
        isDown = true;
        game.Restart();
        TakeNotice(game, album, "dialog_login_failed");
    }

    /// <summary>The disk has no room for the backend's file, and would have none for a take-over.</summary>
    static void WalkFullDisk(Album album)
    {
        bool isFull = false;
        var cramped = new CrampedBackend(new IOException("No space left on device", 28));
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Early, Host = host => isFull ? host with { Connect = _ => cramped } : host });
        isFull = true;
        game.Restart();
        TakeNotice(game, album, "dialog_login_failed_full_disk");
        game.Tap("btnOk");
        game.Wait(0.3f);
        // As a take-over ends when its last write finds no room.
        YesNoMenu.singleton.startMenu_OK("", BackendRoot.TransferUnwrittenText(StorageFault.NoRoom));
        game.Wait(0.5f);
        album.Take(game, "dialog_transfer_no_room");
    }

    /// <summary>This save takes over its own backup under a new account: the same screens as from another machine.</summary>
    static void WalkTransfer(Driver game, OperatorDesk desk, Album album)
    {
        game.Save.nextDay();
        game.LogIn();
        string source = game.Save.Backend.getPlayerID();
        game.Save.SetString("backendID", Guid.NewGuid().ToString());
        game.Save.SetString("loginPass", "a-new-devices-password");
        game.Save.Backend.setPlayerID("");
        game.Restart();
        game.LogIn();
        desk.AuthoriseTransfer(source, game.Save.Backend.getPlayerID());

        game.Restart();
        game.EnterHome();
        game.Tap("btn_setting");
        album.Take(game, "settings_transfer_ready");
        game.Tap("btnAccountMove");
        game.WaitUntil(() => game.Shows("引き継ぎしました。"));
        album.Take(game, "dialog_transfer_done");
    }
}
