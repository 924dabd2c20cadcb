/*
 * Checks the result of a forging run without its screens: level, skill points, gold, treasure box,
 * automatic sacrifice and the comment shown. The Run helper stores a seed, records how its run
 * ended and brings a ForgingResult to the end of its levelling; nothing is paid until the test
 * calls Commit. GameFixture supplies Save, RollSeed, AddMonster and Restart. Expected slots and
 * counts rely on the three monsters that the fixture's save starts with.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Tests.Data;

namespace Velmiora.Tests.Growth;

public sealed class ForgingTests : GameFixture
{
    const ECHARATYPE_ID Star1 = ECHARATYPE_ID.chara02, Star2 = ECHARATYPE_ID.chara11;

    public ForgingTests() => Save.Tuto.eneTutoCapter();

    static int Gold => Save.Inventory.getResource(InventoryType.gold);

    /// <summary>
    /// The columns are type, layer, cap, level, points and spirit rank. The level is the layer held
    /// between 1 and the cap: layer 0 gives 1, and layer 60 under a cap of 50 gives 50. Points are
    /// written as a starting figure plus an increase, such as 2 + 5 for Star2 at level 50.
    /// </summary>
    [Theory]
    [InlineData(Star1, 0, 30, 1, 1)]
    [InlineData(Star1, 12, 30, 12, 1 + 1)]
    [InlineData(Star2, 15, 30, 15, 2 + 2)]
    [InlineData(Star2, 60, 50, 50, 2 + 5)]
    [InlineData(ECHARATYPE_ID.named00, 4, 30, 4, 3)]
    [InlineData(ECHARATYPE_ID_def.fireSpirit, 5, 30, 5, 2 + 1, 1)]
    public void TheMonsterGrowsToTheLayerOrTheCapAndGainsItsPoints(
        ECHARATYPE_ID type, int layer, int cap, int level, int points, int spiritRank = 0)
    {
        // The cap is the artifact's level plus 4, so a cap of 30 needs level 26.
        TestTables.SetLevel(artifactType.LVMax, cap - 4);
        Save.Inventory.fireSpirit_Rank = spiritRank;
        var seed = RollSeed(type);

        var monster = Run(seed, layer).m_CharaParamSave;

        Assert.Equal(level, monster.LV);
        // The seed's skills fill the monster's slots from index 5 on, in the seed's order.
        Assert.Equal(seed.DNA, monster.DNA[5..].Select(slot => slot.type));
        // Each skill held adds 1 to the sum, and the run's points come on top.
        Assert.Equal(points + monster.getDNAnum(), monster.DNA.Sum(slot => slot.value));
    }

    [Fact]
    public void TheCommitStoresTheMonsterAndPaysOnce()
    {
        Save.Inventory.treasureDrop_index = 2;
        var (gold, soulExp) = (Gold, Save.monsterData.getSoulExp(Star1));
        var result = Run(RollSeed(Star1), layer: 4, stolen: 9999);

        Assert.Equal(ESAVECHR_INDEX.Chr3, result.Commit());
        // Neither a second Commit nor a Sacrifice after it may change anything; the restart then
        // shows that the stored save was paid just once.
        result.Commit();
        result.Sacrifice();
        Restart();

        Assert.Equal((Star1, 4), (Save.CharaData.getData(ESAVECHR_INDEX.Chr3).charaType, Save.CharaData.getData(ESAVECHR_INDEX.Chr3).LV));
        Assert.Equal((4, 0), (Save.CharaSave.getHaveNum(), Save.CharaSeed.getSeedNum()));
        // 200 base gold and 4 to 15 for layer 4 make 204 to 215. The 9999 stolen adds only 650,
        // not its face value.
        Assert.InRange(Gold - gold, 650 + 204, 650 + 215);
        Assert.Equal((1, 3), (Save.Inventory.getTreasureNum(TREASURE_TYPE.highlarge), Save.Inventory.treasureDrop_index));
        Assert.Equal(soulExp + 4, Save.monsterData.getSoulExp(Star1));
        Assert.Equal(QuestType.none, Save.Quest.type);
    }

    [Fact]
    public void WithNoRoomTheSeedIsKeptAndTheRewardsAreStillPaid()
    {
        // Filling every free place makes Commit return none: the seed stays in the box, yet the
        // 200 gold of a run at layer 0 is paid.
        while (Forging.HasMonsterRoom)
            AddMonster(Star1);
        int gold = Gold;

        Assert.Equal(ESAVECHR_INDEX.none, Run(RollSeed(Star1), layer: 0).Commit());
        Assert.Equal((1, gold + 200), (Save.CharaSeed.getSeedNum(), Gold));
    }

    // The layer is a stored count: a run that a save has taken to the top of an int pays the most gold there is, never a debt.
    [Theory]
    [InlineData(0, 0, 200, 200)]
    [InlineData(4, 9999, 850 + 4, 850 + 15)]
    [InlineData(int.MaxValue, 9999, int.MaxValue, int.MaxValue)]
    public void TheGoldGrowsWithTheLayerAndWhatWasStolen(int layer, int stolen, int least, int most)
    {
        var result = Run(RollSeed(Star1), layer, stolen: stolen);
        int gold = Gold;
        Assert.InRange(result.m_Reward_gold, least, most);

        result.Commit();
        // Stored.Sum gives the expected purse because a reward of int.MaxValue added with a plain
        // + would wrap to a negative number.
        Assert.Equal(Stored.Sum(gold, result.m_Reward_gold), Gold);
    }

    /// <summary>
    /// Each row after the first changes one thing: rarity, mark, rank or awakening. Any one of them
    /// is enough to keep the monster, although the setting sacrifices one-star monsters.
    /// </summary>
    [Theory]
    [InlineData(Star1, EFAVORITE_TYPE.none, 0, 0, true)]
    [InlineData(Star2, EFAVORITE_TYPE.none, 0, 0, false)]
    [InlineData(Star1, EFAVORITE_TYPE.favorite, 0, 0, false)]
    [InlineData(Star1, EFAVORITE_TYPE.none, 1, 0, false)]
    [InlineData(Star1, EFAVORITE_TYPE.none, 0, 1, false)]
    public void OnlyAPlainMonsterOfTheChosenRarityIsSacrificedUnasked(ECHARATYPE_ID type, EFAVORITE_TYPE mark, int rank, int awake, bool goes)
    {
        Save.Setting.changeAutoSacrifice(Chara_Rare.star1);
        int souls = Save.Inventory.getResource(InventoryType.soul);
        var seed = RollSeed(type);
        (seed.newFavorite, seed.LVadd, seed.Awake) = (mark, rank, awake);

        Run(seed, layer: 4).Commit();

        // The seed is used up in both cases. A sacrifice leaves the three monsters already owned
        // and pays 51 souls; otherwise there are four and no souls.
        Assert.Equal((goes ? 3 : 4, 0), (Save.CharaSave.getHaveNum(), Save.CharaSeed.getSeedNum()));
        Assert.Equal(goes ? 51 : 0, Save.Inventory.getResource(InventoryType.soul) - souls);
    }

    [Theory]
    [InlineData(EFAVORITE_TYPE.skillfix, 1)]
    [InlineData(EFAVORITE_TYPE.skillfix2 + 2, 4)]
    public void TheStrongestMarkLevelsTheNewMonstersSkills(EFAVORITE_TYPE mark, int level)
    {
        var seed = RollSeed(Star1);
        seed.newFavorite = mark;
        Save.DNA.addDNAExp(seed.DNA[0], 10);

        var slot = Run(seed, layer: 4).Commit();

        // Points only move between pool and skill. The pool's 10 and the skill's own 1 make 11, so
        // raising the skill to 4, the monster's level, leaves 7 in the pool.
        Assert.Equal((level, 11 - level), (Save.CharaData.getData(slot).getDNA_LV(seed.DNA[0]), Save.DNA.getDNAExp(seed.DNA[0])));
    }

    [Fact]
    public void ARoundOfTheDropTableGivesItsBoxesAndARetireForfeitsOne()
    {
        Save.Inventory.treasureDrop_index = 0;
        var boxes = new List<TREASURE_TYPE>();
        // The cursor starts at 0, which is also where the round ends, so the test for 0 must come
        // after the first advance.
        do
        {
            boxes.Add(DropTable.getTreasureBox());
            DropTable.setNextTreasure();
        }
        while (Save.Inventory.treasureDrop_index != 0);
        // The three counts add up to 256, the number of steps before the cursor returns to 0. They
        // are listed in the order of the enum's values.
        Assert.Equal([174, 56, 26], boxes.CountBy(box => box).OrderBy(pair => pair.Key).Select(pair => pair.Value));

        Save.Inventory.treasureDrop_index = 2;
        var retired = Run(RollSeed(Star1), layer: 2, itemworldEndType.retire);
        retired.Commit();
        // The same cursor gives a highlarge box when the goal is reached; retiring lowers it to
        // middle, and the cursor still moves on by one.
        Assert.Equal((TREASURE_TYPE.middle, 3), (retired.m_Reward_treasure, Save.Inventory.treasureDrop_index));
    }

    /// <summary>
    /// At artifact level 100 a middle box at the next position is skipped once: from 0 the cursor
    /// passes 1 and stops at 2, while from 1 it simply moves to 2. From 255 it wraps to 0, skips
    /// that box and stops at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(100, 0, 2)]
    [InlineData(100, 1, 2)]
    [InlineData(100, 4, 6)]
    [InlineData(100, 255, 1)]
    public void TheBetterBoxArtifactSkipsOneMiddleBoxAtMost(int artifactLevel, int cursor, int next)
    {
        TestTables.SetLevel(artifactType.better_treasureBox, artifactLevel);
        Save.Inventory.treasureDrop_index = cursor;
        DropTable.setNextTreasure();
        Assert.Equal(next, Save.Inventory.treasureDrop_index);
    }

    [Fact]
    public void OnlySomeoneThePlayerKnowsCommentsOnTheRunAndNobodyIfThereIsNone()
    {
        var result = Run(RollSeed(Star1), layer: 40);
        Assert.False(Save.Named.isCharaHave(NamedChara_Index.rudo) || Save.Named.isCharaHave(NamedChara_Index.arisia));

        // The table is built for its side effect: no reference is kept, yet getSelifData reads the
        // new rows. Velmiora's is the one row whose speaker the player has, so twenty calls must
        // all return it.
        _ = new charaSelifData_excel(new TableReader(_ => "* 2 rudo 笑 一\n* 2 velmiora 笑 二\n* 2 arisia 笑 三"));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("二", result.getSelifData()?.selif));

        // Rudo is not owned, and velmiora's row is now under 3 and does not apply to this run, so
        // nobody is left to speak.
        _ = new charaSelifData_excel(new TableReader(_ => "* 2 rudo 笑 一\n* 3 velmiora 笑 二"));
        Assert.Null(result.getSelifData());
    }

    /// <summary>
    /// The seed must be in the box before its run can be recorded, and the stolen gold must be set
    /// before the result is made, since the reward includes it. The two levelling calls take the
    /// monster to its final level; committing is left to the caller.
    /// </summary>
    static ForgingResult Run(CharaSeedParam seed, int layer, itemworldEndType end = itemworldEndType.goal, int stolen = 0)
    {
        ForgeRuns.Record(Save.CharaSeed.add(seed), layer, end);
        Save.Quest.bonusGold = stolen;
        var result = new ForgingResult();
        result.SkipEarlyLevels();
        result.FinishLevelling();
        return result;
    }
}
