/*
 * Photographs the summoning screens in one game: a normal summon, a summon paid with stones, the
 * other pages and a nomination with its arrival scene. The pages are reached by turning right
 * again and again, so their order here must match the order on screen. The last page turned to is
 * the one where the nomination begins.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class SummonTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        game.Tap("btnGacha");
        game.WaitFor(ESceneType.GachaScene);
        album.Take(game, "summon_normal");
        game.Tap("btnADInfo");
        album.Take(game, "summon_ad_info");
        game.Tap("btnOk");
        game.Tap("gachaBtn_10");
        game.Tap("btnYes");
        game.Wait(0.85f);
        // The ritual is moving, so it is caught at a set moment after the confirmation; the
        // results then wait for the back button.
        album.TakeNow(game, "summon_ritual");
        game.WaitUntil(() => game.CanTap("btnBack"));
        album.Take(game, "summon_results");

        game.Tap("btnPageChangeR");
        game.Wait(3);
        album.Take(game, "summon_pickup");
        game.Tap("btnOfferRate");
        album.Take(game, "summon_rates");
        game.Back();
        game.Tap("stoneBtn_10");
        game.Tap("btnYes");
        // The draw can end on its results or stop earlier at a prompt to click on, so either one
        // ends the wait.
        game.WaitUntil(() => game.CanTap("btnBack") || game.Shows("クリックしてつづける"));
        album.Take(game, "summon_stone_results");
        // Taps past whatever is still shown until the back button answers; with no prompt the loop
        // does not run.
        while (!game.CanTap("btnBack"))
            game.Tap(0, 880);

        foreach (string page in (string[])["pickup2", "collaboration", "premium", "confirm", "nominate"])
        {
            game.Tap("btnPageChangeR");
            album.Take(game, "summon_" + page);
        }
        Nominate(game, album);
    }

    static void Nominate(Driver game, Album album)
    {
        game.Tap("nominate_" + NamedChara_Index.yurie);
        album.Take(game, "summon_nominee");
        game.Tap("btnNominate");
        game.Tap("btnYes");
        game.Wait(1.35f);
        album.TakeNow(game, "summon_ritual_big");
        game.WaitUntil(() => game.Shows("アンタの力に"));
        game.Wait(0.6f);
        album.Take(game, "arrival_greeting");
        game.WaitUntil(() => game.Shows("クリックしてつづける"));
        album.Take(game, "arrival");
        game.Tap("btnArrival");
        game.Tap("btnNominate");
        game.Tap("btnYes");
        // The same character is nominated a second time, so the first result must have reached
        // rank 1 before the picture is taken.
        game.WaitUntil(() => gachaSceneRoot.singleton.Results[0].Rank == 1 && game.CanTap("btnBack"));
        album.Take(game, "summon_rank_up");

        gameRoot.singleton.charaGetScene_nogacha(ECHARATYPE_ID.mamuru);
        game.WaitUntil(() => game.Shows("クリックしてつづける"));
        album.Take(game, "arrival_unsummoned");
    }
}
