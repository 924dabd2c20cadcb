/*
 * Tests the rules behind the home screen and its menus by calling them directly, without driving a
 * screen. The class derives from GameFixture, whose Save and Now the tests arrange before they
 * compare a result. xUnit creates a new instance for each test, so the fixture is set up again
 * each time and no test builds on another's changes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;

namespace Velmiora.Tests.Home;

public sealed class HomeRulesTests : GameFixture
{
    [Fact]
    public void TheTreasureButtonCallsOrCountsDownOrRests()
    {
        Assert.Equal((false, null), HomeBadges.Treasure());

        Save.Inventory.addTreasure(TREASURE_TYPE.highlarge);
        Assert.Equal((true, null), HomeBadges.Treasure());

        Save.unpackTreasure.setData(0, TREASURE_TYPE.highlarge);
        Save.unpackTreasure.setData(1, TREASURE_TYPE.middle);
        Save.unpackTreasure.setData(2, TREASURE_TYPE.large);
        // The box that is ready first sits in the middle slot, so a countdown that merely took the
        // first or last slot would fail.
        var ready = Save.unpackTreasure.getData(1).unpack_Date;
        Assert.Equal((false, ready - Now), HomeBadges.Treasure());

        Now = ready.AddSeconds(1);
        Assert.Equal((true, null), HomeBadges.Treasure());
    }

    [Fact]
    public void MineStaminaGrowsOnlyWhileItsClockRuns()
    {
        Assert.Equal(50, main_minegameBtn.Stamina());

        Save.minegameData.setMinetime();
        // Three and a half healing periods give three points, 50 to 53: a started period does not
        // count. Nine days later the stamina stops at its ceiling of 90.
        Now += TimeSpan.FromSeconds(3.5 * Save.minegameData.getStaminaHealTime());
        Assert.Equal(53, main_minegameBtn.Stamina());

        Now += TimeSpan.FromDays(9);
        Assert.Equal(90, main_minegameBtn.Stamina());
    }

    [Fact]
    public void OldNewsIsEndedButNeverTheFirst()
    {
        Save.Info.infoData =
            [Item(2024, 1, 1), Item(2025, 2, 10), Item(2025, 2, 11), Item(2025, 2, 31), Item(2025, 3, 1) with { title = "" }];
        Save.Info.info_new = [true, true, true, true, true];

        // Sweep returns the indices of the news that stay, newest first. Item 1 falls just before
        // the cut and loses its new mark; item 0 is older still but stays. Item 3 has the
        // impossible date of 31 February and must sort without failing, and the untitled item 4 is
        // left out with its mark untouched.
        Assert.Equal([3, 2, 0], NewsShelf.Sweep());
        Assert.Equal([true, false, true, true, true], Save.Info.info_new);

        static strNewsInfo_Data Item(int year, int month, int day) =>
            new() { title = "題", message = "文", year = year, month = month, day = day };
    }

    /// <summary>
    /// The dial runs from 12 through midnight to 11 and stops at both ends. A hand pushes the other
    /// along rather than passing it: from 23 and 23, moving the start one step takes both to 0,
    /// while an end at 8 stays put.
    /// </summary>
    [Theory]
    [InlineData(23, 23, 1, 0, 0, 0)]
    [InlineData(23, 8, 1, 0, 0, 8)]
    [InlineData(11, 11, 1, 0, 11, 11)]
    [InlineData(12, 12, 0, -1, 12, 12)]
    [InlineData(0, 0, 0, -1, 23, 23)]
    public void QuietHoursStayInOrderOnTheDial(int start, int end, int startSteps, int endSteps, int newStart, int newEnd) =>
        Assert.Equal(new QuietHours(newStart, newEnd), new QuietHours(start, end).MoveStart(startSteps).MoveEnd(endSteps));

    [Fact]
    public void StonesGoBackOnlyWhereThereIsRoom()
    {
        StoneKind goblin = new(ECHARATYPE_ID.chara02, 1), named = new(ECHARATYPE_ID.named00, 0), awakened = named with { Awake = 1 };
        StoneKind mimic = new(ECHARATYPE_ID.metamon1, 0);
        foreach (var kind in new[] { goblin, goblin, named, awakened, mimic })
            Save.Inventory.addMonster(kind.Type, kind.Awake);
        // This leaves one free place among the 100 seeds.
        while (Save.CharaSeed.getSeedNum() < 99)
            Save.CharaSeed.add(RollSeed(ECHARATYPE_ID.chara03));

        var selection = new StoneSelection();
        // The mimic is refused although a place is free. The first goblin takes that place, so the
        // second is refused. The named stone still fits, but then blocks its awakened form.
        Assert.Equal(
            [false, true, false, true, false], new[] { mimic, goblin, goblin, named, awakened }.Select(selection.TryAdd).ToArray());
        selection.ReturnToHand();

        Assert.Equal((1, 0, 1), (goblin.Stock, named.Stock, awakened.Stock));
        // The slot just before the named ones received the goblin, with its awakening of 1.
        Assert.Equal(1, Save.CharaSeed.getData(ESAVESEED_INDEX.Named00 - 1).Awake);
        Assert.False(selection.TryAdd(awakened));
    }

    /// <summary>
    /// The 19 named stones fill cells 102 to 120 unawakened and 121 to 139 awakened, so named18
    /// awakened is 121 + 18 = 139.
    /// </summary>
    [Theory]
    [InlineData(ECHARATYPE_ID.chara00, 0, 0)]
    [InlineData(ECHARATYPE_ID.metamon2, 1, 101)]
    [InlineData(ECHARATYPE_ID.named00, 0, 102)]
    [InlineData(ECHARATYPE_ID.named00, 1, 121)]
    [InlineData(ECHARATYPE_ID.named18, 1, 139)]
    public void EachKindOfStoneHasACellOfItsOwn(ECHARATYPE_ID type, int awake, int cell) =>
        Assert.Equal(cell, InventoryMenu_root.getStockedSeedTBL_No(type, awake));

    [Fact]
    public void TheInventoryGridHasFourColumnsAndTheSeedLineEndsInABreak()
    {
        // Columns and rows are 190 apart: index 3 is at -320 + 3 × 190 = 250, and index 4 begins
        // the second row. The height is 150 for up to four cells, even for none, and grows by 190
        // with the fifth.
        Assert.Equal(
            [new Vec2(-320, -100), new Vec2(250, -100), new Vec2(-320, -290)], new[] { 0, 3, 4 }.Select(InventoryMenu_root.GridPosition));
        Assert.Equal([150f, 150f, 150f, 340f], new[] { 0, 1, 4, 5 }.Select(InventoryMenu_root.GridHeight));
        Assert.Equal("器の所持数　99 / 100\n", InventoryMenu_root.SeedLine(99, 0));
        Assert.Equal("器の所持数　98 + <color=#ffff00>2</color> / 100\n", InventoryMenu_root.SeedLine(98, 2));
    }

    [Fact]
    public void TheQuietDialStartsAtNoonAndALongLetterScrollsByItsLines()
    {
        // The dial's 24 hours span 23 steps over a width of 680, so 23 o'clock is 11 steps from
        // the left and 11 o'clock is the right end.
        Assert.Equal([0f, 680f * 11 / 23, 680f], new[] { 12, 23, 11 }.Select(optionMenu_notification.PointerX));
        Assert.Equal([0f, 715f], new[] { 12, 13 }.Select(infoWindow.ScrollLength));
    }
}
