/*
 * Drives the running game to check where the buttons of the home screen lead. Each test starts its
 * own Driver, prepares the save, enters home, taps, and passes the wanted screen type to Expect,
 * which waits until such a screen is visible. Changes to the save come before EnterHome or are
 * followed by a scene reload, so that the home screen is set up from them.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;

namespace Velmiora.Tests.Home;

public sealed class HomeButtonTests
{
    /// <summary>
    /// At this time banner_limited is not offered, whereas DriveOptions.DefaultTime falls within
    /// its event.
    /// </summary>
    static readonly DateTime BetweenEvents = new(2026, 3, 18, 10, 0, 0);

    /// <summary>
    /// The entry for btn_board holds for the mission at which Preset.Middle stands; with other
    /// missions it leads elsewhere.
    /// </summary>
    static readonly (string Button, Type Screen)[] Doors =
    [
        ("btn_mainstory", typeof(battlestartRoot)), ("btn_eventbtl", typeof(eventBtlMenuRoot)),
        ("btn_treasure", typeof(TreasureSceneRoot)), ("btn_reserve", typeof(reserveItemworldRoot)),
        ("btn_setting", typeof(optionMenu)), ("btn_info", typeof(infoMenuRoot)), ("btn_inventory", typeof(InventoryMenu_root)),
        ("btn_book", typeof(bookScene_root)), ("btn_mission", typeof(missionMenuRoot)), ("btn_board", typeof(bookScene_root)),
        ("banner_collection", typeof(artifactCollectionRoot)),
        ("btnBarGold", typeof(InventoryMenu_root)), ("btnBarSoul", typeof(InventoryMenu_root)), ("btnBarShop", typeof(shopMenuRoot)),
        ("btnCharaMenu", typeof(charaMenuRoot)), ("btnItemworld", typeof(itemworldRoot)), ("btnArtifact", typeof(artifactsceneRoot)),
        ("btnGacha", typeof(gachaSceneRoot)), ("btnShop", typeof(shopMenuRoot)),
    ];

    [Fact]
    public void EveryButtonLeadsToItsScreenAndTheBackKeyLeadsHome()
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Now = BetweenEvents });
        // Unread, this story would play before the collection screen, and the walk through the
        // doors does not skip stories.
        game.Save.Story.setStoryRead(eventFileName.artifactcollection_start);
        game.EnterHome();

        // The mine and the gate begin with a story, and the character only speaks.
        string[] known = [.. Doors.Select(door => door.Button), "btn_minegame", "btn_gate", "btn_chara", "btnHome"];
        // A button on the home screen that is missing from the known names fails here, so a new
        // one needs an entry in Doors or in this list.
        Assert.Empty(game.Controls().OfType<Button>().Select(button => button.Name).Except(known));

        foreach (var (button, screen) in Doors)
        {
            game.Tap(button);
            Expect(game, screen);
            game.Back();
            game.WaitUntil(() => game.CanTap("btn_mainstory"), 3, $"the way home from {button}");
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData("btn_minegame", 6, false, typeof(MineGameRoot))]
    [InlineData("banner_limited", 7, true, typeof(eventBtlMainRoot))]
    [InlineData("banner_event", 16, false, typeof(eventBtlMainRoot))]
    [InlineData("banner_collection", 40, false, typeof(artifactCollectionRoot))]
    public void AModeAppearsWithItsStageAndTellsItsStoryOnce(string button, int stage, bool duringEvent, Type screen)
    {
        var now = duringEvent ? DriveOptions.DefaultTime : BetweenEvents;
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Middle, Now = now });
        // The save starts one stage short: for stage 6 it has cleared 5, and the button must not
        // be tappable until one more clear is added.
        game.Save.Quest.mainstory.clearStage = (ESTAGE_ID)(stage - 1);
        game.EnterHome();
        Assert.False(game.CanTap(button));

        game.Save.Quest.addClearStage_mainstory();
        SceneChanger.singleton.SceneReload();
        game.Tap(button);
        game.SkipStory();
        Expect(game, screen);

        // After the restart SkipStory is not called, so the screen appears in time only if the
        // save kept the story as read.
        game.Restart();
        game.EnterHome();
        game.Tap(button);
        Expect(game, screen);
    }

    [Theory]
    [InlineData(MISSION_COLLECTION_TYPE.mainstory, typeof(battlestartRoot))]
    [InlineData(MISSION_COLLECTION_TYPE.itemWorld, typeof(itemworldRoot))]
    [InlineData(MISSION_COLLECTION_TYPE.sacrifice, typeof(charaMenuRoot))]
    [InlineData(MISSION_COLLECTION_TYPE.summon, typeof(gachaSceneRoot))]
    [InlineData(MISSION_COLLECTION_TYPE.charaLV, typeof(artifactsceneRoot))]
    public void TheBoardLeadsToWhereItsMissionIsDone(MISSION_COLLECTION_TYPE goal, Type screen)
    {
        using var game = Driver.Start(Preset.Early);
        var missions = missionRoot.singleton;
        // The index is set to the row of the last main mission with this goal, which makes it the
        // board's current one. Last throws if the table has no such mission.
        game.Save.Mission.mainmission_clearIndex = Enumerable.Range(0, missions.getMission_NUM(MISSION_category.mainMission))
            .Last(row => missions.getData(MISSION_category.mainMission, row).collection_type == goal);
        game.EnterHome();

        game.Tap("btn_board");

        Expect(game, screen);
    }

    static void Expect(Driver game, Type screen)
    {
        // IsInstanceOfType accepts derived screens too. The type's name goes along as the text for
        // a timeout.
        game.WaitUntil(() => game.Visible<Behaviour>().Any(screen.IsInstanceOfType), 5, screen.Name);
        game.Wait(0.6f);
    }
}
