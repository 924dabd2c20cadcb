/*
 * Plays the mine through its screens in a running game and checks what the player sees, what is
 * spent and what the save holds. xUnit builds a new instance for each test case, so each starts
 * its own Driver and Dispose ends it. A test that needs a certain floor stores it as 96 letters
 * before EnterPastHints, then taps tiles and buttons and reads the outcome through Mine or the
 * screen. The letters run down one column of twelve tiles after another, so letter x * 12 + y
 * belongs to tile{x}_{y}.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Tests.Economy;

public sealed class MineJourneyTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    /// <summary>
    /// Read through game.Save at each use and not kept in a field, so that after Restart or Kill
    /// the tests look at the save that the driver then holds.
    /// </summary>
    saveData.strMinegameData Mine => game.Save.minegameData;

    int Stamina => Mine.getItemNum(MINEGAME_ITEM.kuwa);

    public void Dispose() => game.Dispose();

    [Fact]
    public void DiggingCostsAPointInFourAndTwoStonesOpenTheGate()
    {
        Mine.saveMapData("iaaaadcdb".PadRight(96, 'b'));
        EnterPastHints();

        // No open tile lies beside tile0_3 yet, so this tap spends nothing. The rock at tile1_0
        // touches the start and takes the whole point, 50 to 49.
        game.Tap("tile0_3");
        game.Tap("tile1_0");
        Assert.Equal(49, Stamina);
        // The digs must go downwards, since a tile can be dug only from open ground beside it.
        // Four tiles of ground cost one point together, 49 to 48.
        for (int y = 1; y <= 4; y++)
            game.TapTile(new MineCell(0, y));
        Assert.Equal(48, Stamina);

        game.Tap("tile0_6");
        Assert.True(game.Shows("２つ以上"));
        game.Tap("btnOk");
        game.Tap("tile0_5");
        game.Tap("tile0_6");
        game.Tap("btnYes");
        game.Wait(1);
        // Stamina was 48 before the gate, so finishing the floor leaves the player twenty points
        // up.
        Assert.Equal((1, 68), (Mine.getStageNum(), Stamina));
    }

    // A start that a save holds off the grid is mended to the floor's open start, and saved so.
    [Theory]
    [InlineData(2, 0, 2, 0, -165, 715)]
    [InlineData(7, 4, 7, 4, 385, 275)]
    [InlineData(3, 12, 0, 0, -385, 715)]
    [InlineData(-2147483648, 2147483647, 0, 0, -385, 715)]
    public void TheMarkerStandsOneTileAboveTheStart(int storedX, int storedY, int x, int y, float markerX, float markerY)
    {
        Mine.saveMapData("iaaaadcdb".PadRight(96, 'b'));
        Mine.setStart(storedX, storedY);
        EnterPastHints();
        var marker = game.Visible<Image>().Single(image => image.Name == "objImgVelm");
        // Tiles are 110 apart and the marker of tile 0, 0 stands at -385, 715. For the start 7, 4
        // that gives -385 + 770 = 385 and 715 - 440 = 275.
        Assert.Equal((markerX, markerY), (marker.X, marker.Y));
        game.Wait(1);
        Assert.Contains($"\"startX\":{x},\"startY\":{y},", game.Record("MineGame"));

        // Its point rests on the start, and above a start on the top row the whole pin stays below the top bar.
        var start = game.Visible<Button>().Single(tile => tile.Name == $"tile{x}_{y}").CanvasRect;
        var pin = marker.CanvasRect;
        Assert.Equal(start.Top, pin.Bottom, 0.01f);
        // The bar is known only by its shape: as wide as the screen and in the upper half, since
        // canvas heights grow upwards. Single fails the test if a second box of that kind joins
        // the canvas.
        var bar = game.Visible<Box>().Single(box => box.Ancestor<Canvas>()?.Name == "cvs_Mine" && box.Size.X == Canvas.ScreenWidth
            && box.CanvasRect.Top >= Canvas.ScreenHeight / 2);
        Assert.True(pin.Top < bar.CanvasRect.Bottom, $"the pin reaches {pin.Top}, the bar starts at {bar.CanvasRect.Bottom}");
    }

    [Fact]
    public void AutoClearsRunStaminaDownToARefillAndTheFloorSurvivesARestart()
    {
        // This is not 96 letters long, so it cannot be loaded and entering the mine has to make a
        // new floor.
        Mine.saveMapData("damaged");
        EnterPastHints();
        List<int> stamina = [];
        for (int i = 0; i < 6; i++)
        {
            game.Tap("btnAutoClear");
            game.Tap("btnYes");
            game.Wait(1);
            game.Back();
            stamina.Add(Stamina);
        }
        // These are the balances after each clear, with cost and gains together: the first two
        // come out even, while the sixth takes fifteen points, 25 to 10.
        Assert.Equal([50, 50, 45, 35, 25, 10], stamina);
        Assert.True(game.Shows("7層"));

        // Ten points do not pay for the seventh clear, so the same button leads to the refill, and
        // the free one brings stamina back to 50.
        game.Tap("btnAutoClear");
        game.Tap("btnFree");
        Assert.Equal(50, Stamina);

        string floor = Mine.loadMapData();
        game.Restart(game.Clock.Now.AddMinutes(21));
        game.EnterMine();
        // The 21 minutes away bring two points, 50 to 52, while the letters of the floor stay as
        // they were before the restart.
        Assert.Equal((floor, 52), (MineGameRoot.singleton.Map.mapdata_Save(), Stamina));
    }

    // The floors passed are a stored count: at the top of an int the floor and its bonus stay there.
    [Theory]
    [InlineData(5, "6層", "7層", "クリアボーナス")]
    [InlineData(48, "49層", "50層", "50層特別ボーナス")]
    [InlineData(int.MaxValue, "2147483647層", "2147483647層", "クリアボーナス")]
    public void TheFloorAndItsBonusFollowTheFloorsPassed(int passed, string floor, string next, string bonus)
    {
        Mine.stageNum = passed;
        Mine.saveMapData("iaaaadcdb".PadRight(96, 'b'));
        EnterPastHints();
        Assert.True(game.Shows(floor));

        game.Tap("btnAutoClear");
        game.Tap("btnYes");
        game.Wait(1);
        // The bonus belongs to the floor that is reached, not the one cleared: with 48 floors
        // passed the player clears the 49th and is shown the special bonus of the 50th.
        Assert.True(game.Shows(next) && game.Shows(bonus));
    }

    [Fact]
    public void ATileThatALanternIsOpeningCostsNoDig()
    {
        Mine.saveMapData("ibc".PadRight(96, 'b'));
        Mine.addItemNum(MINEGAME_ITEM.light, 1);
        EnterPastHints();

        game.Tap("btn_light");
        // The first click spends the lantern on the rock, and the second lands while that tile is
        // still opening. Stamina must stay at 50, or the second click was taken for a dig.
        game.DoubleClick("tile0_1");
        game.Wait(1);
        Assert.Equal((50, 0), (Stamina, Mine.getItemNum(MINEGAME_ITEM.light)));
        Assert.StartsWith("ij", Mine.loadMapData());
    }

    [Fact]
    public void ABombIsShownOnlyOnceItHasGoneOffAndTheShakenMapSettlesBack()
    {
        Mine.saveMapData("ibc".PadRight(96, 'b'));
        Mine.addItemNum(MINEGAME_ITEM.bomb, 1);
        EnterPastHints();

        game.Tap("btn_bomb");
        game.Tap("tile0_1");
        Assert.Null(ObjectOn("tile0_1"));
        // Two waits bracket the explosion: after 0.6 seconds the tile must still show no rock, and
        // after 1.2 the broken one.
        game.Wait(0.6f);
        Assert.Null(ObjectOn("tile0_1"));
        game.Wait(0.6f);
        Assert.Equal("rock_broken", ObjectOn("tile0_1"));
        // The grandparent of a tile's button is the map that shakes, and an X of zero means that
        // it has come back to rest.
        var map = game.Visible<Button>().Single(button => button.Name == "tile0_1").Parent!.Parent!;
        Assert.Equal(0, map.X);
    }

    [Fact]
    public void AnAdRefillIsPaidEvenAfterLeavingAndStoneRefillsGrowDearer()
    {
        EnterPastHints();
        // Stamina has to be empty, so that the auto clear opens the refill dialog instead of
        // clearing the floor.
        Mine.delStamina(Stamina);
        int stones = game.Save.Inventory.getResource(InventoryType.magicstone);
        game.Tap("btnAutoClear");
        for (int i = 0; i < 2; i++)
            game.Press("btnStone", "btnYes");
        game.Tap("btnAD");
        // Both steps back come before the wait, so the reward of the ad arrives when the player
        // has already left. The two stone refills cost 15 and 35, fifty stones in all.
        game.Back();
        game.Back();
        game.Wait(1);
        Assert.Equal((60, stones - 15 - 35), (Stamina, game.Save.Inventory.getResource(InventoryType.magicstone)));
    }

    [Fact]
    public void FindsBeyondTheFlyingOnesStillReachTheListOfFinds()
    {
        Mine.saveMapData("damaged");
        EnterPastHints();
        var items = Enum.GetValues<InventoryType>().Where(item => item is > InventoryType.none and < InventoryType.max).ToArray();
        // Kept in the same order as items, because the gains are worked out further down by
        // matching positions in the two arrays.
        var before = items.Select(game.Save.Inventory.getResource).ToArray();
        // Clears in quick succession leave more finds in the air than there are flying icons.
        int mostFlying = 0;
        for (int i = 0; i < 5; i++)
        {
            game.Tap("btnAutoClear");
            game.Tap("btnYes");
            // Counted straight after the clear, before the wait lets icons land. The peak of
            // twelve shows that the limit was really reached, without which the test would prove
            // nothing about the finds beyond it.
            mostFlying = Math.Max(mostFlying, game.Visible<MineGetItem>().Count);
            game.Wait(0.3f);
            game.Back();
        }
        Assert.Equal(12, mostFlying);
        game.Wait(4);
        Assert.Empty(game.Visible<MineGetItem>());

        game.Tap("btnItem");
        var listed = game.Visible<Velmiora.Game.Home.InventoryItemPlate>().Where(plate => plate.m_InventoryType != InventoryType.none)
            .ToDictionary(plate => plate.m_InventoryType, plate => int.Parse(plate.txtNum.Text));
        var gained = items.Index().Where(item => game.Save.Inventory.getResource(item.Item) != before[item.Index])
            .ToDictionary(item => item.Item, item => game.Save.Inventory.getResource(item.Item) - before[item.Index]);
        // Both sides are sorted, as a dictionary promises no order. The comparison works both
        // ways: a gain missing from the list fails, and so does a plate for something not gained.
        Assert.Equal(gained.OrderBy(item => item.Key), listed.OrderBy(item => item.Key));
    }

    public static TheoryData<string> WaysOut => ["leave", "background", "quit"];

    // A dig of ground that spends no stamina waits in memory, for a run of quick digs to be written once; but not past the mine.
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void DigsAreInTheFileOnceThePlayerLeavesTheMine(string way)
    {
        Mine.saveMapData("iaaaadcdb".PadRight(96, 'b'));
        EnterPastHints();
        game.TapTile(new MineCell(0, 1));
        game.TapTile(new MineCell(0, 2));
        // Taken from memory before the player leaves. The kill then drops whatever was not
        // written, so equal text afterwards shows that the way out did the writing.
        string shown = Mine.getJson();

        switch (way)
        {
            case "leave":
                game.Tap("btnBack");
                break;
            case "background":
                game.Stage.ReportBackground(true);
                break;
            default:
                // Asking whether the game may close has to be enough to write the digs, since
                // nothing but the kill follows.
                Assert.True(game.App.MayClose());
                break;
        }
        game.Kill();

        Assert.Equal(shown, Mine.getJson());
        Assert.StartsWith("iiiaad", Mine.loadMapData());
        // Two digs of ground stand as 2 in the small count and have not yet cost a point, which
        // takes four.
        Assert.Equal((50, 2), (Stamina, Mine.getMiniStamina()));
    }

    // What a dig finds is written with the tiles that it opened, so that no kill can part them: the tiles cannot be dug again.
    [Fact]
    public void AFindIsWrittenWithTheDigThatFoundIt()
    {
        // The dig floods through three columns of ground that a light has shown, and each tile may hold a find.
        Mine.saveMapData(("ia" + new string('q', 10) + new string('q', 12) + new string('q', 11) + "c").PadRight(96, 'b'));
        EnterPastHints();
        string items = game.Save.Inventory.getJson();
        game.TapTile(new MineCell(0, 1));
        var shown = (Mine.getJson(), game.Save.Inventory.getJson());
        // Finds are left to chance, so this makes sure that the dig brought at least one. Without
        // a find the comparison after the kill would say nothing about the inventory.
        Assert.NotEqual(items, shown.Item2);

        game.Kill();

        Assert.Equal(shown, (Mine.getJson(), game.Save.Inventory.getJson()));
        // The first 36 letters are the three lit columns, and none may still be closed.
        Assert.DoesNotContain('q', Mine.loadMapData()[..36]);
    }

    /// <summary>What the tile's view shows standing on its ground.</summary>
    string? ObjectOn(string tile) => game.Visible<Button>().Single(button => button.Name == tile).Subtree().OfType<Image>()
        .Select(image => image.Picture?.Name).FirstOrDefault(name => name is "ui/mine/rock" or "ui/mine/rock_broken")?[8..];

    void EnterPastHints()
    {
        game.EnterMine();
        game.Tap("cvs_Mine/btnClose");
    }
}
