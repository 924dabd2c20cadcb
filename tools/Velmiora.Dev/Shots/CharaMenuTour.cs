/*
 * Photographs the character menu, first with an early save and then through its skill, rank,
 * sacrifice and reincarnation windows with a late one. The early driver is disposed before the
 * late one starts. Enter brings either driver from home into the menu, and Skills and Ranks then
 * work on the monster that Walk has selected. Each section closes its windows again, because the
 * next one taps buttons of the menu beneath.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Dev.Shots;

sealed class CharaMenuTour : ITour
{
    public void Walk(Album album)
    {
        using (var early = Driver.Start(Preset.Early))
        {
            Enter(early);
            album.Take(early, "chara_menu_empty");
        }

        using var game = Driver.Start(Preset.Late);
        // Clears stages of the awakening event until the unlock check passes, since Ranks later
        // opens the awakening window.
        while (!gameRoot.IsAwakeningUnlocked())
            game.Save.Quest.addEventQuest_ClearStage(EEVENTQUEST_INDEX.eventAwake);
        Enter(game);
        game.Tap(game.Visible<charaPlate>().MaxBy(plate => plate.Y)!);
        game.Tap("btnRankup");
        album.Take(game, "rank_up_named");
        game.Back();
        var list = game.Visible<charaDragMenu>()[0];
        // Searches all plates of the list, not just those in view, for the last one of pure rarity
        // star3. Last throws if the save holds none.
        var monster = list.Plates.Last(plate => game.Save.CharaData.getData(plate.getCharaIndex()).getRare_pure() == Chara_Rare.star3);
        // Moves the list so that the plate can be tapped: a plate at Y -600 puts the list at 450.
        list.objDragMenu.positionSet(-monster.Y - 150);
        game.Tap(monster);
        album.Take(game, "chara_menu");
        game.Tap("btnBoard");
        album.Take(game, "chara_menu_info");
        game.Tap("btnBoard");
        Skills(album, game);
        Ranks(album, game);
        game.Tap("btnSacrifice");
        album.Take(game, "sacrifice");
        game.Back();
        game.Tap("btnReincarnation");
        album.Take(game, "reincarnation");
        // Sets the day's free count to its limit, so the picture below shows the window with the
        // free ones used up.
        game.Save.Daily.FreeReincarnationNum = Reincarnation.FreePerDay;
        game.Tap("btnFixed");
        album.Take(game, "reincarnation_fixed_by_ad");
    }

    static void Enter(Driver game)
    {
        game.EnterHome();
        game.Tap("btnCharaMenu");
        game.WaitFor(ESceneType.CharaMenuScene);
        game.Wait(0.5f);
    }

    static void Skills(Album album, Driver game)
    {
        game.Tap("btnDNA");
        game.Wait(0.5f);
        game.Tap(game.Visible<DNAPlate_drag>()[0]);
        album.Take(game, "skill_equip");
        game.Tap("btnEquip");
        album.Take(game, "skill_transfer");
        game.Back();
        game.Tap("btnSkillChange");
        album.Take(game, "skill_change");
        game.Tap("btnChange");
        // A short wait and TakeNow catch the change while its animation is still running.
        game.Wait(0.2f);
        album.TakeNow(game, "skill_change_hammer");
        game.Tap("btnMode");
        album.Take(game, "skill_switch");
        game.Back();
        game.Tap("btnSkillEnd");
    }

    static void Ranks(Album album, Driver game)
    {
        game.Tap("btnRankup");
        game.Tap("btnRankupDo");
        game.Tap("btnYes");
        game.Tap("btnResetPermit");
        game.Wait(1);
        album.Take(game, "rank_up");
        game.Tap("btnRankupInfo");
        game.Tap("btnPageR");
        album.Take(game, "rank_up_help");
        game.Back();
        game.Back();
        game.Tap("btnAwake");
        album.Take(game, "awake_window");
        game.Tap("btnAwakeInfo");
        game.Tap("btnPageR");
        album.Take(game, "awake_help");
        game.Back();
        game.Back();
        // Adding the negative of what is held brings the count to zero. The window was closed
        // before this and is opened again after it, so that it shows the shortage.
        game.Save.Inventory.addResource(InventoryType.awakeball, -game.Save.Inventory.getResource(InventoryType.awakeball));
        game.Tap("btnAwake");
        album.Take(game, "awake_window_no_ball");
        game.Back();
    }
}
