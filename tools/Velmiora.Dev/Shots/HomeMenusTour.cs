/*
 * Photographs the menus that open from home: missions, news and presents, the inventory and the
 * settings. Walk runs the four sections on one driver with a middle save. The first three go back
 * home at their end, and the settings come last because they are left open. Each section puts what
 * it needs into the save before it opens the screen that shows it.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class HomeMenusTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        WalkMissions(game, album);
        WalkNews(game, album);
        WalkInventory(game, album);
        WalkSettings(game, album);
    }

    static void WalkMissions(Driver game, Album album)
    {
        // Adds the full number that each of the first two daily missions asks for. Only the first
        // is claimed below, so the picture has one claimed and one still to claim.
        for (int row = 0; row < 2; row++)
        {
            var mission = missionRoot.singleton.getData(MISSION_category.daily, row);
            game.Save.Mission.addProgress(MISSION_category.daily, mission.collection_type, mission.num);
        }

        game.Tap("btn_mission");
        game.Tap("btnClaim_daily0");
        game.Tap("btnItemGetClose");
        album.Take(game, "missions_daily");
        game.Tap("tab1");
        album.Take(game, "missions_normal");
        game.Back();
    }

    static void WalkNews(Driver game, Album album)
    {
        const string Title = "灯台守からのお便り";
        // Eight copies make the letter long enough to show how a long text is laid out.
        string letter = string.Concat(Enumerable.Repeat("今夜も<b>灯核界<B>の灯は絶えず燃えています。長い夜には、温かくしてお過ごしください。\n\n", 8));
        game.Save.Info.uploadInfo(new() { title = Title, year = 2026, month = 3, day = 3, message = letter });
        game.Tap("btn_info");
        album.Take(game, "news");
        game.TapText(Title);
        album.Take(game, "news_item");
        game.Back();
        game.Tap("tab1");
        album.Take(game, "presents");
        game.Back();
    }

    static void WalkInventory(Driver game, Album album)
    {
        game.Tap("btnBarGold");
        game.Tap("tab2");
        album.Take(game, "inventory_no_stones");
        game.Back();

        // The last argument is 1 for types 3, 7 and 11 and 0 for the rest: 2 % 4 / 3 is 0, 3 % 4 /
        // 3 is 1. The stones tapped below, 2 with 0 and 3 with 1, depend on this. The count is
        // type + 1, so no stone has a count of zero.
        for (int type = 0; type < 14; type++)
            game.Save.Inventory.addMonster((ECHARATYPE_ID)type, type + 1, type % 4 / 3);

        game.Tap("btn_inventory");
        album.Take(game, "inventory_skills");
        game.Tap("tab1");
        album.Take(game, "inventory_items");
        game.Tap("tab2");
        game.Tap($"stone_{(ECHARATYPE_ID)2}_0");
        game.Tap($"stone_{(ECHARATYPE_ID)3}_1");
        album.Take(game, "inventory_stones");
        game.Back();
    }

    static void WalkSettings(Driver game, Album album)
    {
        game.Tap("btn_setting");
        album.Take(game, "settings_main");
        game.Tap("btnInheriting");
        album.Take(game, "settings_transfer");
        game.Tap("btnOk");
        game.Tap("btnAccountDel");
        game.Tap("btnYes");
        game.Wait(0.5f);
        album.Take(game, "settings_delete");
        // The deletion is declined once photographed, so the name can still be edited afterwards.
        game.Tap("btnNo");
        game.Wait(0.5f);
        game.Tap("btnName");
        game.Type("ともしび");
        album.Take(game, "settings_name");
        game.Type("😀");
        album.Take(game, "settings_name_refused");
        // Compose sets text that is still being entered, unlike Type. It needs the name field to
        // have the focus, which the tap on btnName and the typing have given it.
        game.Stage.Input.Focus!.Compose("ヴェルミオラの軍勢😀");
        album.Take(game, "settings_name_composing");
        game.Type("ヴェルミオラの軍勢");
        album.Take(game, "settings_name_cut");
        game.Tap("btnNameOk");
        // The index starts at 0 but the tabs here at 1, so sound is tab1 and home is tab4. The
        // main page was taken above.
        foreach (var (tab, page) in new[] { "sound", "battle", "reminders", "home" }.Index())
        {
            game.Tap($"tab{tab + 1}");
            album.Take(game, "settings_" + page);
        }
    }
}
