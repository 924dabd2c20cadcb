/*
 * Checks the rules of the mine on MineMap and MineLoot directly, without a screen. Maps are either
 * made from a seed or loaded from letters, through Floor, which puts a chosen first column into
 * solid rock. Tools are then used on the map, and its saved letters, its start or its count of
 * stones are compared with what is expected.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Tests.Economy;

public class MineRuleTests : GameFixture
{
    [Fact]
    public void EveryFloorCanBeFinishedWithThePickaxeAlone()
    {
        for (int seed = 0; seed < 1000; seed++)
        {
            Rng.Seed(seed);
            var (map, start) = MineMap.initMapMake();
            Assert.InRange(start.Y, 0, 4);
            Assert.Equal([start], MineMap.Cells.Where(map.MapTips_isOpen));

            // Digs outwards in waves until no closed tile touches open ground. Each wave is copied
            // into a list first, because digging changes the map that the query reads. A tile that
            // the pickaxe could not open would stay in the frontier and keep the loop from ending.
            while (MineMap.Cells.Where(cell => !map.MapTips_isOpen(cell) && map.IsBesideOpenGround(cell)).ToList() is [_, ..] frontier)
                frontier.ForEach(cell => map.onMapTip_open_dig(cell, null));
            var stones = MineMap.Cells.Where(cell => map.getMapTips(cell) == MINETIPS_TYPE.ITEM).ToList();

            Assert.Equal(3, stones.Count);
            Assert.All(stones.Append(map.Gate), cell => Assert.True(map.MapTips_isOpen(cell) && !cell.IsWithin(start, 3, 4)));
            // A stone lies within range of itself, so exactly one match means that no other stone
            // is near it.
            Assert.All(stones, stone => Assert.Single(stones, other => other.IsWithin(stone, 2, 3)));
        }
    }

    /// <summary>
    /// The empty text and "iab" are passed as they are and fail by their length. A single letter
    /// takes the place of the first of 96, so there the length is right and only the letter is
    /// wrong.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("iab")]
    [InlineData("g")]
    [InlineData("z")]
    [InlineData("A")]
    public void ADamagedFloorIsNotLoaded(string damage) =>
        Assert.Null(MineMap.mapdata_Load(damage.Length == 1 ? damage + Letters("")[1..] : damage));

    // The start is stored beside the letters: one that no floor begins at is found again on the floor.
    [Theory]
    [InlineData("aai", 2, 0, 2, 0)]
    [InlineData("aai", 7, 4, 7, 4)]
    [InlineData("aai", -1, 0, 0, 2)]
    [InlineData("aai", 8, 3, 0, 2)]
    [InlineData("aai", 3, 5, 0, 2)]
    [InlineData("aai", int.MinValue, int.MaxValue, 0, 2)]
    [InlineData("aaaaaaai", 3, int.MaxValue, 3, 4)]
    [InlineData("aaaaaaai", -9, -9, 0, 0)]
    public void AStartThatNoFloorHasIsFoundOnTheFloor(string column, int x, int y, int startX, int startY) =>
        Assert.Equal(new MineCell(startX, startY), Floor(column).StartOf(new MineCell(x, y)));

    [Fact]
    public void BrokenStonesAreRecountedOnLoading() => Assert.Equal(1, Floor("idtf").m_getTreasureNum);

    /// <summary>
    /// A dig runs on through lit ground q, as in the second case, but stops at unlit ground a, and
    /// a dig of rock does not run on at all, as "ibq" shows. The search takes no cell and works on
    /// the whole map.
    /// </summary>
    [Theory]
    [InlineData("dig", "iaaa", "iiaa")]
    [InlineData("dig", "iaqdqra", "iiilija")]
    [InlineData("dig", "ibq", "ijq")]
    [InlineData("bomb", "ibda", "imla")]
    [InlineData("light", "iaaa", "iiia")]
    [InlineData("light", "ibaa", "ijqa")]
    [InlineData("search", "iadat", "iatat")]
    public void AToolOnTheSecondTileChangesTheColumn(string tool, string before, string after)
    {
        var map = Floor(before);
        var cell = new MineCell(0, 1);
        Action use = tool switch
        {
            "dig" => () => map.onMapTip_open_dig(cell, null),
            "bomb" => () => map.onMapTip_open_bomb(cell),
            "light" => () => map.onMapTip_open_light(cell),
            _ => () => map.onMapTip_open_search(),
        };
        use();
        Assert.StartsWith(after, map.mapdata_Save());
    }

    [Theory]
    [InlineData(4, InventoryType.key1, 6, 15)]
    [InlineData(28, InventoryType.key2, 5, 0)]
    [InlineData(35, InventoryType.material_mine, 5, 5)]
    [InlineData(54, InventoryType.material_all, 4, 0)]
    [InlineData(64, InventoryType.key3, 5, 0)]
    [InlineData(50, InventoryType.material_story, 2, 10)]
    [InlineData(100, InventoryType.material_heart, 2, 10)]
    [InlineData(200, InventoryType.material_storyHigh_parts, 2, 10)]
    [InlineData(3000, InventoryType.goldhummer, 3, 10)]
    public void AFloorPaysItsBonus(int floor, InventoryType prize, int rewards, int pickaxes)
    {
        var bonus = MineLoot.BonusAt(floor).ToList();
        Assert.Contains(bonus, reward => reward.Item == prize);
        // The count of rewards catches one too many or too few, and the pickaxes are summed
        // because a floor may pay them in several rewards.
        Assert.Equal((rewards, pickaxes),
            (bonus.Count, bonus.Where(reward => reward.Tool == MINEGAME_ITEM.kuwa).Sum(reward => reward.Count)));
    }

    /// <summary>The top of the first column, in solid rock with a gate in the far corner.</summary>
    static string Letters(string column) => column.PadRight(95, 'b') + 'c';

    /// <summary>
    /// The 96 letters must load, or the null that comes back fails the calling test at its first
    /// use.
    /// </summary>
    static MineMap Floor(string column) => MineMap.mapdata_Load(Letters(column))!;
}
