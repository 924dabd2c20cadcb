using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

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
        game.EnterHome();
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
            game.Save.unpackTreasure.setData(slot, TREASURE_TYPE.large);
        game.Wait(3);
        album.Take(game, "home");
        game.Tap("btn_chara");
        album.Take(game, "home_speech");
        game.Tap("btn_gateTicket");
        album.Take(game, "home_gate_ticket");
        for (int offer = 0; offer < 2; offer++)
        {
            game.Tap("btnNo");
            game.Wait(0.5f);
        }

        game.Stage.Find("cvs_Main")!.Add(new optionMenu { m_optionmenuMode = optionMenu.optinMenu_mode.subMenu }).openMenu();
        album.Take(game, "settings_short");
        game.Back();
        game.Save.Setting.HomeChara_setEnable(EEventCharaGrp.illust2, true);
        foreach (var chara in Enum.GetValues<EEventCharaGrp>().Where(game.Save.Setting.HomeChara_isEnable).Except([EEventCharaGrp.illust2]))
            game.Save.Setting.HomeChara_setEnable(chara, false);
        mainSceneRoot.singleton.recheckHomeChara();
        album.Take(game, "home_illustration");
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
