/*
 * Checks forging from the reserve queue, where seeds finish by waiting instead of fighting. The
 * first tests work on the save alone: ReserveLevels derives a level for each rarity from the owned
 * monsters, and a ReservedRun, made from a queue index and those levels, is settled by Keep or
 * Sacrifice. The later tests start their own Driver and use the reserve screen, with Save then
 * giving access to the driven game's data.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;

namespace Velmiora.Tests.Growth;

public sealed class ReservedRunTests : GameFixture
{
    const ECHARATYPE_ID Star1 = ECHARATYPE_ID.chara02, Star2 = ECHARATYPE_ID.chara11, Named = ECHARATYPE_ID.named00;

    /// <summary>
    /// Four monsters at 10 and one at 30 average 14, the one-star level, and the rarer kinds get 13
    /// and 12. With five more at 40 the result is 40, not the 25 of a plain average. The mamuru at
    /// 90 does not count, and no level falls below 1.
    /// </summary>
    [Theory]
    [InlineData(4, 10, Star2, 1, 30, 14, 13, 12)]
    [InlineData(5, 10, Named, 5, 40, 40, 40, 40)]
    [InlineData(3, 2, ECHARATYPE_ID.mamuru, 1, 90, 2, 1, 1)]
    public void TheLevelsFollowTheOwnedMonsters(
        int commons, int commonLevel, ECHARATYPE_ID other, int others, int otherLevel, params int[] expected)
    {
        // The fixture's three starting monsters would take part in the calculation, so they are
        // removed first.
        for (int slot = 0; slot < 3; slot++)
            Save.CharaSave.delChara((ESAVECHR_INDEX)slot);
        for (int i = 0; i < commons + others; i++)
            AddMonster(i < commons ? Star1 : other, i < commons ? commonLevel : otherLevel);
        var levels = new ReserveLevels();
        Assert.Equal(expected, new[] { Chara_Rare.star1, Chara_Rare.star2, Chara_Rare.named }.Select(levels.getReserveLV));
    }

    [Fact]
    public void AKeptMonsterGetsItsSkillPointsAndASacrificedOneGivesThemToThePool()
    {
        for (int i = 0; i < 5; i++)
            AddMonster(Star2, 25);
        Save.CharaSeed.addReserveData(RollSeed(Star2));
        Save.CharaSeed.addReserveData(RollSeed(Star2));
        // Both runs are built before either is settled, so the monster that is kept cannot affect
        // the level of the second run.
        ReservedRun kept = new(0, new ReserveLevels()), given = new(1, new ReserveLevels());
        // The points expected are 1 for each skill plus 3 from the run. The count of owned
        // monsters, taken before Keep, is also the index of the slot that the new one will fill.
        int points = kept.m_completeCharaParam_save.getDNAnum() + 3, owned = Save.CharaSave.getHaveNum();
        int cursor = Save.Inventory.getTreasureDrop_index();

        Assert.InRange(kept.Keep().Gold, 275, 349);
        // Slots with a negative value count as nothing.
        Assert.Equal(points, Save.CharaSave.getData((ESAVECHR_INDEX)owned).DNA.Sum(slot => Math.Max(0, slot.value)));
        Assert.Equal(CharaParam_save.SacrificeSoul_calc(25, Chara_Rare.star2), given.Sacrifice().Souls);
        Restart();
        // The pool holds the sacrificed monster's points, which equal those of the kept one, and
        // only one monster was added.
        Assert.Equal((points, owned + 1), (Save.DNA.m_DNAExp.Sum(), Save.CharaSave.getHaveNum()));
        // Each run gives soul experience equal to its level, so two at 25 make 50, and each moves
        // the treasure cursor by one whether its monster is kept or not.
        Assert.Equal((50, cursor + 2), (Save.monsterData.getSoulExp(Star2), Save.Inventory.getTreasureDrop_index()));
    }

    [Theory]
    [InlineData(EFAVORITE_TYPE.skillfix2, true)]
    [InlineData(EFAVORITE_TYPE.skillfix, false)]
    public void OnlyTheStrongestMarkLevelsTheKeptMonstersSkillsToItsCap(EFAVORITE_TYPE mark, bool isLevelled)
    {
        // Five monsters at 25 put the reserved run at level 25, which is then the cap for the kept
        // monster's skills.
        for (int i = 0; i < 5; i++)
            AddMonster(Star2, 25);
        var seed = RollSeed(Star2);
        seed.newFavorite = mark;
        Save.DNA.addDNAExp(seed.DNA[0], 99);
        Save.CharaSeed.addReserveData(seed);
        var slot = (ESAVECHR_INDEX)Save.CharaSave.getHaveNum();

        new ReservedRun(0, new ReserveLevels()).Keep();

        int level = Save.CharaData.getData(slot).getDNA_LV(seed.DNA[0]), pool = Save.DNA.getDNAExp(seed.DNA[0]);
        // With the strongest mark the skill reaches 25 and the pool shrinks; with the weaker one
        // the pool stays at 99 and the skill below 25.
        Assert.Equal((isLevelled, !isLevelled), (level == 25, pool == 99));
        // What the pool gave, the skill took: 99 and the skill's own 1 to 4 (its level and the run's points).
        Assert.InRange(pool + level, 100, 103);
    }

    [Fact]
    public void AFavouriteWithNoRoomForItWaitsInTheQueue()
    {
        using var game = Driver.Start(Preset.Early);
        game.EnterHome();
        var seed = RollSeed(Star1);
        seed.newFavorite = EFAVORITE_TYPE.favorite;
        // Marking the entry as finished lets it be collected at once, without moving the clock.
        Save.CharaSeed.setReserveData_mode(Save.CharaSeed.addReserveData(seed), saveData.strCharaSeed.RESERVESEED_MODE.finished);
        while (Forging.HasMonsterRoom)
            AddMonster(Star1);
        game.Press("btn_reserve", "reserve0", "btnKeep");
        Assert.True(game.Shows("従魔を持てません"));
        game.Back();
        game.Press("btnSacrifice");
        // The two refusals differ: keeping fails because there is no place for the monster,
        // sacrificing because the seed is a favourite. The entry must survive both.
        Assert.True(game.Shows("生贄に捧げられません"));
        Assert.Equal((true, 100), (Save.CharaSeed.isReserveData_Exist(0), Save.CharaSave.getHaveNum()));
    }

    [Fact]
    public void SeedsQueuedBeforeARestartAreCollectedAnHourLater()
    {
        using var game = Driver.Start(Preset.Early);
        Save.Inventory.addMonster(Star1, 6, 0);
        int owned = Save.CharaSave.getHaveNum();
        game.EnterHome();
        game.Press("btn_reserve", "btnHaveSeed", "seedPlate0", "btnPickerOk", "btnPickerOk", "btnPickerBack", "btnStockSeed", "stock2_0");
        // Six taps are more than the queue can take. It has five places and one went to the owned
        // seed, so only four stones are used and 2 of the 6 remain.
        for (int i = 0; i < 6; i++)
            game.Tap("btnPickerOk");
        Assert.Equal((2, false), (Save.Inventory.getMonster(Star1, 0), Save.CharaSeed.isData_Exist(0)));

        // After 62 minutes the first two entries are finished and the third is not, which is why
        // reserve2 offers no btnKeep below.
        game.Restart(DriveOptions.DefaultTime.AddMinutes(62));
        game.EnterHome();
        game.Press("btn_reserve");
        game.Wait(3);
        game.Press("reserve2");
        Assert.False(game.CanTap("btnKeep"));
        // After the first entry is kept, its emptied slot is pressed again and the second entry is
        // closed and reopened, so these detours must not disturb the sacrifice.
        game.Press("reserve0", "btnKeep", "reserve0", "reserve1", "btnCompleteBack", "reserve1", "btnSacrifice");
        game.Wait(1);
        // The sacrificed seed has flashed out of its slot, which stands empty.
        var slot = game.Visible<Node>().Single(node => node.Name == "reserve1");
        Assert.Contains(slot.Subtree().OfType<Label>(), label => label.ActiveInTree && label.Text == "空き");
        game.Restart();
        Assert.Equal(owned + 1, Save.CharaSave.getHaveNum());
        Assert.Equal([false, false, true, true, true], Enumerable.Range(0, 5).Select(Save.CharaSeed.isReserveData_Exist));
    }

    [Fact]
    public void UsingTheLastStoneShownLeavesTheNoticeThatNoneIsLeft()
    {
        using var game = Driver.Start(Preset.Early);
        EmptyTheStock();
        Save.Inventory.addMonster(Star1, 1, 0);
        game.EnterHome();
        game.Press("btn_reserve", "btnStockSeed");
        // The notice must be absent while a stone is left; otherwise the check after using it
        // would prove nothing.
        Assert.False(game.Shows("使える魂石がありません"));
        game.Press($"stock{(int)Star1}_0", "btnPickerOk");
        Assert.True(game.Shows("使える魂石がありません"));
    }
}
