using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

/// <summary>The two dialogs with which the backend stops the game, and a transfer that the operator has authorised.</summary>
sealed class BackendTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Early);
        using var database = new Database(game.Profile.PathOf(BackendRoot.DatabaseFileName));
        var desk = new OperatorDesk(database);
        desk.SetTitleData("ROMVersion", $"{gameRoot.ROM_VERSION + 1}");
        TakeBlocked("dialog_version");
        desk.SetTitleData("ROMVersion", null);

        string password = game.Save.GetString("loginPass")!;
        game.Save.SetString("loginPass", "another-devices-password");
        game.Restart();
        TakeBlocked("dialog_password");
        game.Save.SetString("loginPass", password);
        game.Restart();

        WalkTransfer(game, desk, album);

        void TakeBlocked(string name)
        {
            game.Tap("btnStart");
            game.WaitUntil(YesNoMenu.singleton.isEnable);
            album.Take(game, name);
        }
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
