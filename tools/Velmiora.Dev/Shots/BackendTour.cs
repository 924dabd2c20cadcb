using Velmiora.Backend;
using Velmiora.Dev.Driving;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

/// <summary>The two dialogs with which the backend stops the game.</summary>
sealed class BackendTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Early);
        using (var database = new Database(game.Profile.PathOf(BackendRoot.DatabaseFileName)))
            new OperatorDesk(database).SetTitleData("ROMVersion", $"{gameRoot.ROM_VERSION + 1}");
        TakeBlocked("dialog_version");

        game.Save.SetString("loginPass", "another-devices-password");
        game.Restart();
        TakeBlocked("dialog_password");

        void TakeBlocked(string name)
        {
            game.Tap("btnStart");
            game.WaitUntil(YesNoMenu.singleton.isEnable);
            album.Take(game, name);
        }
    }
}
