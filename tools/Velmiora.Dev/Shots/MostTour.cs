/*
 * Fills the player's counters to int.MaxValue and photographs the screens that show them, so that
 * numbers too wide for their place can be seen. Walk writes the counts before it enters home, then
 * visits the screens one after another with the same driver. The helpers start from home and
 * return to it, apart from WalkMine, which stays in the mine and so has to come last.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Dev.Shots;

/// <summary>The screens that show what the player holds, with every count there at the most that it can hold.</summary>
sealed class MostTour : ITour
{
    /// <summary>What the counters show. Hearts, fragments and the like are left alone: at home they would bring their lessons.</summary>
    static readonly InventoryType[] Counted =
    [
        InventoryType.gold, InventoryType.soul, InventoryType.magicstone, InventoryType.magicstone_money, InventoryType.key1,
        InventoryType.key2, InventoryType.key3, InventoryType.normalGacha, InventoryType.charaGacha, InventoryType.Gacha10,
        InventoryType.nominateGacha2025, InventoryType.skip_ticket, InventoryType.guerrillaTicket, InventoryType.guerrillaTicket2,
        InventoryType.chocolate, InventoryType.illust, InventoryType.skilldel, InventoryType.goldhummer, InventoryType.material1,
        InventoryType.material2, InventoryType.material3, InventoryType.material4, InventoryType.material_all,
    ];

    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        // Writes straight into the stored counts, indexed by the enum's value, so each becomes
        // exactly int.MaxValue whatever the preset held.
        foreach (var item in Counted)
            game.Save.Inventory.inventory[(int)item] = int.MaxValue;
        // max marks the end of the tools and serves as the loop's limit, not as an index.
        for (int tool = 0; tool < (int)MINEGAME_ITEM.max; tool++)
            game.Save.minegameData.itemNum[tool] = int.MaxValue;
        Array.Fill(game.Save.Inventory.treasureStockNum, int.MaxValue);
        game.Save.minegameData.setIsFirstEvent();

        game.EnterHome();
        game.Wait(2);
        album.Take(game, "most_home");
        WalkTreasure(game, album);
        Visit(game, album, "btnGacha", ESceneType.GachaScene, "most_summon");
        WalkBook(game, album);
        WalkInventory(game, album);
        WalkSkillChange(game, album);
        // Opens the scene by its label, which is why Visit gets null for the button and starts
        // with the wait.
        game.TapText("秘宝");
        Visit(game, album, null, ESceneType.artifactScene, "most_artifacts");
        game.Wait(1);
        WalkMine(game, album);
    }

    /// <summary>Opens a scene of its own from home, takes its picture and goes home again.</summary>
    /// <param name="button">What opens it, or null where it has been tapped already.</param>
    static void Visit(Driver game, Album album, string? button, ESceneType scene, string shot)
    {
        if (button != null)
            game.Tap(button);
        // The scene must have loaded before the picture, and MainScene again before returning, or
        // the caller's next tap would meet the wrong screen.
        game.WaitFor(scene);
        album.Take(game, shot);
        game.Tap("btnHome");
        game.WaitFor(ESceneType.MainScene);
    }

    static void WalkTreasure(Driver game, Album album)
    {
        game.Tap("btn_treasure");
        album.Take(game, "most_treasure");
        game.Tap("btnBulk_middle");
        album.Take(game, "most_treasure_bulk");
        game.Back();
        game.Back();
        // Gives home a moment to settle after the windows close, before the next section taps it.
        game.Wait(1);
    }

    static void WalkBook(Driver game, Album album)
    {
        game.Tap("btn_book");
        game.Tap("tab_person");
        game.Tap("entry_rudo");
        game.Tap("btnEpisodes");
        album.Take(game, "most_book_episodes");
        game.Back();
        game.Tap("btnBookClose");
        game.Wait(1);
    }

    static void WalkInventory(Driver game, Album album)
    {
        game.Tap("btn_inventory");
        game.Tap("tab1");
        album.Take(game, "most_inventory");
        game.Back();
        game.Wait(1);
    }

    static void WalkSkillChange(Driver game, Album album)
    {
        game.Tap("btnCharaMenu");
        game.WaitFor(ESceneType.CharaMenuScene);
        // Picks the visible plate with the largest Y, so the character depends on the layout and
        // not on a fixed name.
        game.Tap(game.Visible<charaPlate>().MaxBy(plate => plate.Y)!);
        game.Press("btnDNA", "btnSkillChange");
        album.Take(game, "most_skill_change");
        game.Back();
        game.Back();
        game.Wait(1);
    }

    static void WalkMine(Driver game, Album album)
    {
        game.Tap("btn_minegame");
        game.WaitFor(ESceneType.MineGame);
        game.Wait(1);
        album.Take(game, "most_mine");
        // The path names the button inside the mine's own canvas, which tells it apart from
        // another btnItem.
        game.Tap("cvs_Mine/btnItem");
        album.Take(game, "most_mine_finds");
    }
}
