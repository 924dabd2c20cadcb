/*
 * Photographs the forge: its empty and chosen seeds, the favourite marks and the results of two
 * runs. Walk opens the forge from home and passes its driver on to Favorites and Result, and
 * Result ends by calling Newcomer. The results are not played for but put up by
 * ForgeRuns.ShowResult with a given seed, level and ending.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class ForgeTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        // Cleared beforehand, or the notices of these missions would lie over the results.
        missionRoot.singleton.setProgress(MISSION_COLLECTION_TYPE.charaLV, 36);
        // Has to follow setProgress, which can itself add to this list.
        missionRoot.singleton.m_MissionClear_list.Clear();
        game.EnterHome();
        game.Tap("btnItemworld");
        game.WaitFor(ESceneType.ItemWorldScene);
        album.Take(game, "forge_empty");
        game.Tap(game.Visible<charaSeedPlate>().MaxBy(plate => plate.Y)!);
        album.Take(game, "forge_seed");
        game.Tap("btnDiscard");
        album.Take(game, "forge_seed_menu");
        game.Back();
        Favorites(album, game);
        Result(album, game);
    }

    static void Favorites(Album album, Driver game)
    {
        game.Tap("btnFavorite");
        game.Tap("btnMark3");
        album.Take(game, "favorite_marks");
        game.Tap("btnFavoriteIcon");
        game.Tap("btnIcon2");
        album.Take(game, "favorite_icons");
        game.Back();
        // The two steps back close what the favourite button and the icon button opened, one each.
        game.Back();
    }

    static void Result(Album album, Driver game)
    {
        game.Save.Setting.changeAutoSacrifice(Chara_Rare.star1);
        ForgeRuns.ShowResult(ESAVESEED_INDEX.Seed0, clearLevel: 36, itemworldEndType.goal);
        // The result plays by itself, and the three pictures fall after 0.4, 0.95 and 1.7 of
        // waiting. A changed wait moves the later ones too.
        game.Wait(0.4f);
        album.TakeNow(game, "forge_result_title");
        game.Wait(0.55f);
        album.TakeNow(game, "forge_result_seed");
        game.Wait(0.75f);
        album.TakeNow(game, "forge_result_levelling");
        // btnEnd can be tapped only when the result has played out, which makes it the sign for
        // the final picture.
        game.WaitUntil(() => game.CanTap("btnEnd"));
        album.Take(game, "forge_result");
        game.Tap("btnSacrifice");
        album.Take(game, "forge_result_sacrifice");
        game.Tap("btnSacrificeYes");
        game.Wait(0.5f);
        album.Take(game, "forge_result_sacrificed");
        game.Tap("btnEnd");
        game.WaitFor(ESceneType.MainScene);
        Newcomer(album, game);
    }

    static void Newcomer(Album album, Driver game)
    {
        game.Save.Setting.changeAutoSacrifice(Chara_Rare.star1);
        // Uses the seed after the one shown before, with a lower level and a dead end in place of
        // the goal, to get the defeat screen.
        ForgeRuns.ShowResult(ESAVESEED_INDEX.Seed0 + 1, clearLevel: 12, itemworldEndType.deadend);
        game.WaitUntil(() => game.CanTap("btnPowerUp"));
        album.Take(game, "forge_result_defeat");
        game.Tap("btnPowerUp");
        game.WaitFor(ESceneType.CharaMenuScene);
        album.Take(game, "forge_newcomer");
    }
}
