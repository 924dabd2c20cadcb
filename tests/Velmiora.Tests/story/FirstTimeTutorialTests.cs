/*
 * Drives a fresh save through the first-time tutorial, from the title screen to the login bonus,
 * and through the ways a player can leave it: losing, retiring, quitting or skipping. Each test
 * starts and disposes its own Driver, and reads the result back from the save and from what can be
 * tapped on the screen. FirstTimeRoad plays one chapter per call on that driver; tests that leave
 * the usual path start from ComeHomeAsNewPlayer, which stops at home after the opening story.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Tests.Story;

public sealed class FirstTimeTutorialTests
{
    /// <summary>Gold and seeds once the first battle is won, and once the ten souls are summoned.</summary>
    static readonly Dictionary<ETUTO_CAPTER, (int Gold, int Seeds)> Purse = new()
    {
        [ETUTO_CAPTER.gacha] = (2000, 0),
        [ETUTO_CAPTER.Itemworld] = (1900, 10),
    };

    /// <summary>
    /// The loop expects one PlayChapter to move the saved chapter on by exactly one enum value,
    /// from gacha through end. Reordering ETUTO_CAPTER or inserting a member therefore changes what
    /// this test demands.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void ANewPlayerIsLedFromTheTitleToTheLoginBonus(bool quitsAfterEveryChapter, int seed)
    {
        using var game = Driver.Start(new DriveOptions { Seed = seed });
        var road = new FirstTimeRoad(game);
        for (var next = ETUTO_CAPTER.gacha; next <= ETUTO_CAPTER.end; next++)
        {
            road.PlayChapter();
            if (quitsAfterEveryChapter && next != ETUTO_CAPTER.end)
                game.Restart();
            // In the quitting run this is read after the restart, so the chapter must have reached
            // the stored save before the game went down. The last chapter is not followed by a
            // restart, because the login bonus awaited below comes straight after it.
            Assert.Equal(next, game.Save.Tuto.getTutoCapter());
            if (Purse.TryGetValue(next, out var purse))
                Assert.Equal(purse, (game.Save.Inventory.getResource(InventoryType.gold), game.Save.CharaSeed.getSeedNum()));
        }

        var save = game.Save;
        Assert.Equal(1, (int)save.Quest.getClearStage_mainstory());
        // Ten seeds were held at Itemworld; eight are left at the end, beside four monsters.
        Assert.Equal((8, 4), (save.CharaSeed.getSeedNum(), save.CharaSave.getHaveNum()));
        Assert.Equal((1, 1), (save.Artifact.getArtifactLV(artifactType.partyNum), save.GetInt("firstTuto")));
        MISSION_COLLECTION_TYPE[] untold = [MISSION_COLLECTION_TYPE.itemWorld, MISSION_COLLECTION_TYPE.summon];
        // Summoning and the item world are part of the tutorial, yet neither may count towards a
        // normal or a daily mission.
        Assert.All(untold, goal => Assert.Equal((0, 0), (save.Mission.getProgress(MISSION_category.normal, goal),
            save.Mission.getProgress(MISSION_category.daily, goal))));
        Assert.Equal(4500, save.Inventory.getResource(InventoryType.magicstone));

        game.WaitFor(ESceneType.LoginBonusScene);
        // Pressing until the scene changes spares the test from knowing how many presses the bonus
        // takes.
        while (game.Scene == ESceneType.LoginBonusScene)
            game.Press("btnEnd");
        game.Listen(ETUTO_CAPTER_DATA.after_velmHappyGet);
        Assert.True(save.Named.isEXCharaHave(EXHomeChara_Index.Velmiora_festival));
    }

    [Theory]
    [InlineData("loses")]
    [InlineData("retires")]
    [InlineData("quits")]
    public void WhoLosesOrLeavesTheFirstBattleIsStillLedToTheEndAndMayFightItAgain(string how)
    {
        using var game = ComeHomeAsNewPlayer(playedBefore: false);
        var road = new FirstTimeRoad(game);
        road.EnterFirstBattle();
        game.Wait(2);
        // The pattern also fails when no such button is found, so the menu button must be there
        // and be disabled.
        Assert.True(game.Stage.Find("cvsBattle/btnMenu") is Button { Interactable: false });
        if (how == "quits")
        {
            game.Restart();
        }
        else
        {
            if (how == "retires")
            {
                game.Tap("btnRetire");
                game.TapText("はい");
            }
            else
            {
                foreach (var ally in battleSceneRoot.singleton.Rules.OnField(EBTL_Team.Ally))
                    BattleRules.do_selfDeath(ally);
            }
            // Losing and retiring meet here: both must arrive at a result screen with the same end
            // button.
            game.WaitUntil(() => game.CanTap("btnEnd"));
            game.Tap("btnEnd");
        }
        while (game.Save.Tuto.isTutoNow())
            road.PlayChapter();
        // The tutorial is over although no stage is cleared, and the stones equal those of a
        // player who won.
        Assert.Equal(0, (int)game.Save.Quest.getClearStage_mainstory());
        Assert.Equal(4500, game.Save.Inventory.getResource(InventoryType.magicstone));

        game.Press("btn_mainstory", "cvs_BattleStart/btnStart");
        road.WinFirstBattle();
        // Won this late, the battle brings the lesson before the login bonus; in the run that wins
        // at once, the bonus comes first.
        game.Listen(ETUTO_CAPTER_DATA.after_velmHappyGet);
        game.WaitFor(ESceneType.LoginBonusScene);
    }

    [Fact]
    public void NothingButTheOfferedButtonCanBePressed()
    {
        using var game = ComeHomeAsNewPlayer(playedBefore: false);
        game.WaitUntil(() => game.Shows("ついに戦いの時です"));
        // While the words are still being spoken, neither the button they lead to nor the one that
        // ends the tutorial may react.
        Assert.False(game.CanTap("btn_mainstory") || game.CanTap("btnTutoEnd"));

        game.Listen(ETUTO_CAPTER_DATA.start_main);
        game.Back();
        // CanTap looks a button up by its name, so nameless ones are dropped first. The comparison
        // then shows that the back key has opened nothing else to press.
        var buttons = game.Visible<Button>().Select(button => button.Name).Where(name => name != "");
        Assert.Equal(["btn_mainstory"], buttons.Where(game.CanTap));
        Assert.False(tutoManager.singleton.isTutoNow());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoHasPlayedBeforeMaySkipAndKeepsTheGifts(bool changesTheirMind)
    {
        using var game = ComeHomeAsNewPlayer(playedBefore: true);
        // A player with firstTuto set is asked first. No skips at once; yes starts the tutorial,
        // which btnTutoEnd then breaks off. Both must end with the same chapter, stock and gifts.
        game.Tap(changesTheirMind ? "btnYes" : "btnNo");
        if (changesTheirMind)
        {
            game.Listen(ETUTO_CAPTER_DATA.start_main);
            game.Tap("btnTutoEnd");
        }
        game.Wait(0.5f);

        var stock = game.Save.Inventory;
        Assert.Equal(ETUTO_CAPTER.end, game.Save.Tuto.getTutoCapter());
        Assert.Equal([4500, 1, 1000], new[] { InventoryType.magicstone, InventoryType.key2, InventoryType.gold }.Select(stock.getResource));
        Assert.True(game.CanTap("btn_mainstory") && game.CanTap("btn_mission"));

        game.Tap("btnArtifact");
        game.Listen(ETUTO_CAPTER_DATA.after_artifact);
        artifactType[] gifts = [artifactType.LVMax, artifactType.battleSpeed, artifactType.paramATK];
        // Level 0 is what a newly given artifact reads, so the three zeros mean that the gifts
        // have arrived.
        Assert.Equal([0, 0, 0], gifts.Select(game.Save.Artifact.getArtifactLV));
    }

    [Theory]
    [InlineData(ETUTO_CAPTER.Itemworld, "btnHome btnCharaMenu btnItemworld btnGacha")]
    [InlineData(ETUTO_CAPTER.waitMonster5, "btnItemworld")]
    [InlineData(ETUTO_CAPTER.Artifact, "btnHome btnCharaMenu btnItemworld btnArtifact btnGacha btnShop")]
    public void OnlyTabsThatCannotSpoilTheChapterAreOpen(ETUTO_CAPTER chapter, string open)
    {
        using var game = Driver.Start();
        game.Save.Tuto.setTutoCapter(chapter);
        game.EnterHome();
        // The order counts too: the expected names must follow the order of imgMenuBtn. In chapter
        // waitMonster5, for example, only btnItemworld may pass the filter.
        Assert.Equal(open.Split(' '), undermenuRoot.singleton.imgMenuBtn.Select(tab => tab.Name).Where(game.CanTap));
    }

    /// <summary>
    /// Sets firstTuto before the start button is tapped, since that value decides between the plain
    /// tutorial and the question whether to skip it. The caller owns the returned driver and must
    /// dispose it.
    /// </summary>
    static Driver ComeHomeAsNewPlayer(bool playedBefore)
    {
        var game = Driver.Start();
        game.Save.SetInt("firstTuto", playedBefore ? 1 : 0);
        game.Tap("btnStart");
        game.SkipStory();
        game.WaitFor(ESceneType.MainScene);
        return game;
    }
}
