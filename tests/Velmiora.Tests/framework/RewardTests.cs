/*
 * Checks how rewards are given, listed and shown, from the save's counts to the plates in the
 * ItemGetUI window. Most tests queue rewards through the add methods, call Open and then read the
 * window; one fills a RewardBatch directly, and others watch the resource bar and the mission
 * notices. Adding changes the save at once, while the window shows what has been queued since it
 * last closed. The tests share the Early preset and a second of settling time, so expected amounts
 * are worked out from the save where its starting value matters.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Tests.Framework;

public sealed class RewardTests : IDisposable
{
    const ECHARATYPE_ID Kind = (ECHARATYPE_ID)5;

    readonly Driver game = Driver.Start(Preset.Early);

    public RewardTests() => game.Wait(1);

    /// <summary>
    /// Looked up at each use, so it follows the singleton of the game now running.
    /// </summary>
    static ItemGetUI Rewards => ItemGetUI.singleton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsBeyondTheCellsAndTheSeedBoxAreStillGiven()
    {
        // The seed box holds 100. With 90 seeds in it, room is 10 and the loop adds 12, so 2 seeds
        // go to the item box; the 5 stock seeds added afterwards make the 7 expected below.
        int room = 100 - game.Save.CharaSeed.getSeedNum();
        int exp = game.Save.DNA.getDNAExp(DNAType.DRAIN);
        for (int i = 0; i < room + 2; i++)
        {
            Rewards.addSeed(Kind);
            Rewards.addDNA(DNAType.DRAIN, 1);
        }
        Rewards.addStockSeed(Kind, 5);

        Assert.False(game.Save.CharaSeed.isEmptySpace());
        Assert.Equal(7, game.Save.Inventory.getMonster(Kind, 0));
        Assert.Equal(exp + room + 2, game.Save.DNA.getDNAExp(DNAType.DRAIN));
        Open();
        Assert.True(game.Shows($"合計 {room + 2}"));
    }

    [Fact]
    public void AGiveBesideACountNearItsMostListsOnlyWhatArrived()
    {
        var save = game.Save;
        // Each count is set just short of int.MaxValue, or at it, so a give can be taken in part
        // or not at all: gold has room for 50 of 5000, the skill for 2 of 5, soul stones for 1 of
        // 4 and bombs for none.
        save.Inventory.inventory[(int)InventoryType.gold] = int.MaxValue - 50;
        save.DNA.m_DNAExp[(int)DNAType.DRAIN] = int.MaxValue - 2;
        save.minegameData.itemNum[(int)MINEGAME_ITEM.bomb] = int.MaxValue;
        save.Inventory.monster[(int)Kind] = int.MaxValue - 1;
        // With the seed box full, a rolled seed goes to the item box, whose stock of this kind is at its most.
        const ECHARATYPE_ID Full = Kind + 1;
        save.Inventory.monster[(int)Full] = int.MaxValue;
        // The filler is a third kind, so the stocks of Kind and Full keep the values set above.
        while (save.CharaSeed.isEmptySpace())
            Rewards.addSeed(Kind + 2);
        var batch = new RewardBatch();

        batch.GiveItem(InventoryType.gold, 5000);
        batch.GiveSkill(DNAType.DRAIN, 5);
        batch.GiveMineItem(MINEGAME_ITEM.bomb, 3);
        batch.GiveSoulStones(Kind, 4);
        batch.GiveSeed(Full);

        Assert.Equal(50, batch.m_Reward_Inventory[InventoryType.gold]);
        Assert.Equal([(DNAType.DRAIN, 2)], batch.m_Reward_DNA);
        // A mine item that did not fit keeps an entry of 0, whereas the seed of Full, which had no
        // room either, adds nothing to the seed list below.
        Assert.Equal(0, batch.m_Reward_MineItem[MINEGAME_ITEM.bomb]);
        Assert.Equal([(Kind, 1)], batch.m_Reward_Seed);
        Assert.Equal(int.MaxValue, save.Inventory.getResource(InventoryType.gold));
    }

    /// <summary>
    /// A row has four cells and a skill takes two, starting at the first or third. Seven items and
    /// a skill therefore need three rows, since the one cell left in the second row is too narrow.
    /// Two rows give 800, and each further row in these cases adds 200: 9 items give 1000 and 13
    /// give 1200. Up to one row the height is 700.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 700)]
    [InlineData(1, 0, 0, 700)]
    [InlineData(3, 1, 1, 800)]
    [InlineData(8, 0, 0, 800)]
    [InlineData(9, 0, 0, 1000)]
    [InlineData(7, 0, 1, 1000)]
    [InlineData(13, 0, 0, 1200)]
    public void TheWindowGrowsARowAtATimeAndSkillsStartARowHalf(int items, int seeds, int skills, float height)
    {
        for (int i = 0; i < items; i++)
            Rewards.addResource_dummy((InventoryType)i, 1);
        for (int i = 0; i < seeds; i++)
            Rewards.addStockSeed(Kind, 1);
        for (int i = 0; i < skills; i++)
            Rewards.addDNA(DNAType.DRAIN + i, 1);
        Open();

        Assert.Equal(height, Rewards.Get<Node>("btnItemGetClose").Height);
    }

    [Fact]
    public void CellsRunFromTheTopLeftAndASkillSpansTwo()
    {
        for (int i = 0; i < 3; i++)
            Rewards.addResource_dummy((InventoryType)i, 1);
        Rewards.addStockSeed(Kind, 1);
        Rewards.addDNA(DNAType.DRAIN, 1);
        Open();

        // Cells lie 160 apart. Four fill the first row, and the skill's centre at -165 is midway
        // between the first two columns, -245 and -85, one row down.
        Vec2[] expected = [(-245, -325), (-85, -325), (75, -325), (235, -325), (-165, -485)];
        Assert.Equal(expected, Rewards.Get<Node>("btnItemGetClose/rewards").Select(plate => plate.Position));
    }

    [Fact]
    public void ASeedCountIsShownAboveOneAndGoesWithItsBatch()
    {
        Rewards.addSeed(Kind);
        Rewards.addSeed(Kind);
        Rewards.addStockSeed(Kind, 5);
        Open();
        // Seeds added singly get a plate each with a blank count, even when they are of one kind;
        // a stock of 5 shares one plate.
        Assert.Equal(["", "", "×5"], SeedCounts());
        game.Back();

        Rewards.addSeed(Kind);
        Open();
        Assert.Equal([""], SeedCounts());
    }

    [Fact]
    public void TheBackKeyClosesOneWindowAtATimeAndLeavesAWaitingBatchAlone()
    {
        int closed = 0;
        Rewards.addResource(InventoryType.soul, 30);
        Rewards.setInfoText("おみやげです。");
        Rewards.setUIEnd_callback(() => closed++);
        // This press comes while the batch is queued but its window is still shut; it must not
        // drop the item, the text or the callback.
        game.Back();
        Open();
        Assert.True(game.Shows("おみやげです。"));

        game.Tap("cvs_ItemGet/itemPlate");
        Assert.True(ItemInfoUI.singleton.isWindowEnable());
        game.Back();
        // The item info lies on top and closes first. The reward window stays open and its
        // callback has not run until the second press.
        Assert.Equal((false, true, 0), (ItemInfoUI.singleton.isWindowEnable(), Rewards.isWindowEnable(), closed));
        game.Back();
        Assert.Equal((false, 1), (Rewards.isWindowEnable(), closed));

        Open();
        // Closing also cleared the custom text and the items, so an empty window opens with the
        // default line.
        Assert.True(game.Shows("以下のアイテムを入手しました。"));
        Assert.Empty(game.Visible<InventoryItemPlate>());
    }

    [Fact]
    public void EveryItemAtOnceFitsOnTheScreenAfterAnArtifactWindow()
    {
        int level = game.Save.Artifact.getArtifactLV(artifactType.paramATK);
        Rewards.startWindow_artifactLVUP(artifactType.paramATK);
        // The window shows the level read beforehand plus two: a stored 0 reads Lv2.
        Assert.True(game.Shows($"Lv{level + 2}"));
        game.Tap("btnItemGetClose");

        for (InventoryType item = 0; item < InventoryType.max; item++)
            Rewards.addResource_dummy(item, 1);
        Open();

        var plates = game.Visible<InventoryItemPlate>();
        Assert.Equal((int)InventoryType.max, plates.Count);
        Assert.All(plates, plate => Assert.InRange(plate.CanvasPosition.Y, -900, 900));
    }

    [Fact]
    public void TheResourceBarRunsToTheNewAmount()
    {
        SceneChanger.singleton.showUMenu(true);
        game.Step();
        var bar = InventoryUI.singleton;
        int souls = bar.getDispSoulNum();
        Rewards.addResource(InventoryType.soul, 123_456 - souls);
        Rewards.addResource(InventoryType.gold, 999_999 - game.Save.Inventory.getResource(InventoryType.gold));

        game.Wait(0.25f);
        // After a quarter of a second the shown amount must be in the middle third of its run.
        // From 456 to 123456 that is 41456 to 82456, which rules out both a jump and a standstill.
        Assert.InRange(bar.getDispSoulNum(), souls + (123_456 - souls) / 3, 123_456 - (123_456 - souls) / 3);
        game.Wait(0.35f);
        Assert.Equal(123_456, bar.getDispSoulNum());
        Assert.True(game.Shows("123456") && game.Shows("999999"), "the bar writes its amounts plainly, up to the largest gold in full");

        Rewards.addResource(InventoryType.gold, 20_000_001 - game.Save.Inventory.getResource(InventoryType.gold));
        game.Wait(0.6f);
        // Larger amounts are cut to whole thousands: 20,000,001 reads 20000K.
        Assert.True(game.Shows("20000K"));
    }

    [Fact]
    public void MissionNoticesWaitWhileHeldAndThenPassOneByOne()
    {
        var missions = missionRoot.singleton;
        missions.setStopFlag(true);
        missions.addProgress(MISSION_COLLECTION_TYPE.daily_all, 4);
        missions.addProgress(MISSION_COLLECTION_TYPE.ad_view, 2);
        game.Wait(1);
        Assert.False(game.Shows("達成度"));

        missions.setStopFlag(false);
        game.WaitUntil(() => game.Shows("達成度 4/4"), 0.3f);
        // The second notice follows once the first has had its time, and progress beyond the goal
        // is written as it is, 2 of 1.
        game.WaitUntil(() => game.Shows("達成度 2/1"), 2);
        game.WaitUntil(() => !game.Shows("達成度"), 2);
    }

    /// <summary>
    /// The count is the last label in a plate, so adding a label after it would change what this
    /// reads.
    /// </summary>
    string[] SeedCounts() =>
        [.. game.Visible<charaSeedPlate>().Select(plate => plate.OfType<Label>().Last().Text)];

    void Open()
    {
        Rewards.startWindow();
        game.Wait(1);
    }
}
