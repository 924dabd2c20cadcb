/*
 * Photographs the home screen in its different states, and the login cards that come before it.
 * Walk calls four sections that don't depend on each other, as each starts its own drivers and
 * sets its own save and clock. A state is reached either by changing the save before home is
 * entered or reloaded, or by restarting the game at another time.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class HomeTour : ITour
{
    public void Walk(Album album)
    {
        WalkHome(album);
        WalkBanners(album);
        WalkLoginBonus(album);
        WalkComeback(album);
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
        // Fills each treasure slot while home is already open, and the wait after it gives the
        // screen time to show them.
        for (int slot = 0; slot < saveData.UnpackTreasureNum; slot++)
            game.Save.unpackTreasure.setData(slot, TREASURE_TYPE.large);
        game.Wait(3);
        album.Take(game, "home");
        game.Tap("btn_chara");
        album.Take(game, "home_speech");
        game.Tap("btn_gateTicket");
        album.Take(game, "home_gate_ticket");
        // The ticket brings two offers in a row, and each is declined. The wait lets one close
        // before the next tap.
        for (int offer = 0; offer < 2; offer++)
        {
            game.Tap("btnNo");
            game.Wait(0.5f);
        }

        game.Save.Story.setIllustRelease(eventFileName.illust_11);
        game.Tap("btn_setting");
        game.Tap("tab4");
        game.Tap($"person_{EEventCharaGrp.illust11}");
        // A lazy query: CanTap is asked as the loop below reaches each person, so the settings tab
        // must stay open until the loop ends.
        var others = Enum.GetValues<EEventCharaGrp>().Where(chara => chara != EEventCharaGrp.illust11 && game.CanTap($"person_{chara}"));
        // Taps only the persons now enabled, which switches them off and leaves the illustration
        // by itself. Tapping a disabled one would switch it on.
        foreach (var chara in others.Where(game.Save.Setting.HomeChara_isEnable))
            game.Tap($"person_{chara}");
        album.Take(game, "settings_illustration");
        game.Back();
        album.Take(game, "home_illustration");
    }

    static void WalkBanners(Album album)
    {
        var betweenEvents = new DateTime(2026, 3, 18, 10, 0, 0);
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Now = betweenEvents });
        game.EnterHome();
        album.Take(game, "home_collection_banner");
        game.Save.Quest.mainstory.clearStage = (ESTAGE_ID)20;
        game.Save.Story.setStoryRead(eventFileName.ministory_QA01);
        // Home is already open, so it has to be loaded again to choose its banner by the changed
        // save.
        SceneChanger.singleton.SceneReload();
        album.Take(game, "home_event_banner");
        game.Back();
        album.Take(game, "home_quit");
    }

    static void WalkComeback(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        game.Save.Mission.setProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login, 13);
        // Six bonuses are counted here, so the login after the restart is the seventh, as the
        // second card shows.
        for (int day = 0; day < 6; day++)
            game.Save.Inventory.addDailyBonus_Count();
        while (!gameRoot.IsAwakeningUnlocked())
            game.Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake);
        // The clock jumps 40 days on from the default time, which makes this login count as a
        // comeback.
        game.Restart(DriveOptions.DefaultTime.AddDays(40));
        game.Tap("btnStart");
        // The names follow the order in which the cards appear. Each card must be closed with
        // btnEnd before the next one comes.
        foreach (string card in new[] { "login_comeback", "login_seventh_day" })
        {
            game.WaitUntil(() => game.CanTap("btnEnd"));
            game.Wait(1);
            album.Take(game, card);
            game.Tap("btnEnd");
        }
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
        // The birthday card has a button of its own, so btnEnd would not close it.
        game.Tap("btnBirthdayEnd");
        game.WaitFor(ESceneType.MainScene);
        album.Take(game, "home_late");
        game.Tap("btn_loginbonus");
        album.Take(game, "home_extra_item");
    }
}
