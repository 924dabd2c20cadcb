using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class HomeTour : ITour
{
    public void Walk(Album album)
    {
        WalkHome(album);
        WalkLoginBonus(album);
    }

    static void WalkHome(Album album)
    {
        using (var early = Driver.Start(Preset.Early))
        {
            early.EnterHome();
            album.Take(early, "home_early");
        }

        using var game = Driver.Start(Preset.Middle);
        game.Save.Daily.setGuerrilla(0);
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
            game.Save.unpackTreasure.setData(slot, TREASURE_TYPE.large);
        game.EnterHome();
        album.Take(game, "home");
        game.Tap("btn_chara");
        album.Take(game, "home_speech");
        game.Tap("btn_gateTicket");
        album.Take(game, "home_gate_ticket");
    }

    static void WalkLoginBonus(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        game.Restart(new DateTime(2026, 7, 11, 9, 0, 0));
        game.Tap("btnStart");
        game.WaitFor(ESceneType.LoginBonusScene);
        game.WaitUntil(() => game.CanTap("btnEnd"));
        album.Take(game, "login_new_player");
        game.Tap("btnEnd");
        game.WaitUntil(() => game.CanTap("btnEnd"));
        album.Take(game, "login_weekly");
        game.Tap("btnEnd");
        game.Wait(1);
        album.Take(game, "login_birthday");
        game.Tap("btnBirthdayEnd");
        game.WaitFor(ESceneType.MainScene);
        album.Take(game, "home_late");
    }
}
