/*
 * Checks the arithmetic of what happens to monsters after they are forged: souls for a sacrifice,
 * awakening costs, reincarnation into a seed, skill levelling and rank buying. The tests build a
 * monster in the fixture's save, or a bare CharaParam_save where no slot is needed, and call the
 * growth classes directly. Many rows set the LVMax artifact, whose level plus 4 is the level cap,
 * because several prices follow that cap and not the monster's own level.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Tests.Data;

namespace Velmiora.Tests.Growth;

public sealed class MonsterGrowthTests : GameFixture
{
    const ECHARATYPE_ID Star1 = ECHARATYPE_ID.chara02, Star2 = ECHARATYPE_ID.chara11;

    [Fact]
    public void ASacrificeReturnsEverythingAndAReincarnationAQuarterOfTheSouls()
    {
        var monster = Save.CharaSave.getData(AddMonster(Star2, level: 60));
        monster.LVadd = 10;
        monster.addDNA_exp(DNAType.DEF, 7);
        int souls = Save.Inventory.getResource(InventoryType.soul);

        // Granting pays out but leaves the monster as it was, so the same one can be valued a
        // second time as a reincarnation.
        SacrificeGains.OfSacrifice(monster).Grant();
        SacrificeGains.OfReincarnation(monster).Grant();

        // The sacrifice pays 1251 souls and the reincarnation a quarter of that, 312.75, rounded
        // down to 312.
        Assert.Equal(souls + 1251 + 312, Save.Inventory.getResource(InventoryType.soul));
        Assert.Equal(17, Save.Inventory.getResource(InventoryType.devilmon2));
        // Both ways return the 7 skill points in full, which makes 14.
        Assert.Equal(14, Save.DNA.getDNAExp(DNAType.DEF));
    }

    /// <summary>
    /// At level 60 chara23 pays 1668, exactly twice the 834 of named00.
    /// </summary>
    [Theory]
    [InlineData(Star1, 4, -1, 51)]
    [InlineData(Star1, 49, -1, 690)]
    [InlineData(Star1, 60, 2, 882)]
    [InlineData(ECHARATYPE_ID.chara23, 60, -1, 1668)]
    [InlineData(ECHARATYPE_ID.named00, 60, -1, 834)]
    public void SacrificedSoulsGrowWithLevelRarityAndTheArtifact(ECHARATYPE_ID type, int level, int artifactLevel, int souls)
    {
        TestTables.SetLevel(artifactType.sacrificeSoulUP, artifactLevel);
        Assert.Equal(souls, new CharaParam_save(type, level).getSacrificeSoul());
    }

    /// <summary>
    /// The material depends on the type alone: Star1 needs 18 at either artifact level. The souls
    /// rise with the cap: artifact level 16 means a cap of 20 and 1700 souls, level 50 a cap of 54
    /// and 3000.
    /// </summary>
    [Theory]
    [InlineData(Star1, 16, 18, 1700)]
    [InlineData(Star1, 50, 18, 3000)]
    [InlineData(Star2, -1, 36, 1150)]
    [InlineData(Star2, 50, 36, 5000)]
    [InlineData(ECHARATYPE_ID.chara23, 20, 90, 5800)]
    [InlineData(ECHARATYPE_ID.chara23, 50, 90, 10000)]
    [InlineData(ECHARATYPE_ID.named00, 0, 90, 1800)]
    public void AwakeningCostsFollowRarityAndTheLevelCap(ECHARATYPE_ID type, int artifactLevel, int material, int souls)
    {
        TestTables.SetLevel(artifactType.LVMax, artifactLevel);
        var cost = new AwakeningCost(AddMonster(type));
        Assert.Equal((material, souls), (cost.Material, cost.Souls));
    }

    /// <summary>
    /// A monster without a mark gives a seed marked favorite, while the skillfix marks carry over
    /// unchanged. Three of the four skills are kept, and all four only with the mark skillfix2 + 1.
    /// </summary>
    [Theory]
    [InlineData(EFAVORITE_TYPE.none, 3, EFAVORITE_TYPE.favorite)]
    [InlineData(EFAVORITE_TYPE.skillfix, 3, EFAVORITE_TYPE.skillfix)]
    [InlineData(EFAVORITE_TYPE.skillfix2 + 1, 4, EFAVORITE_TYPE.skillfix2 + 1)]
    public void AFixedReincarnationCarriesSkillsRankAndMarkToTheSeed(EFAVORITE_TYPE mark, int kept, EFAVORITE_TYPE seedMark)
    {
        DNAType[] skills = [DNAType.AXE_ATK, DNAType.COUNTER, DNAType.DRAIN, DNAType.AGAIN];
        var slot = AddMonster(Star1);
        var monster = Save.CharaSave.getData(slot);
        (monster.Awake, monster.LVadd, monster.newFavorite) = (1, 2, mark);
        Array.ForEach(skills, monster.addDNA);

        var seed = Save.CharaSeed.getData(Reincarnation.ToSeed(slot, isFixed: true));

        // Skills are kept in the order in which they were added, so losing one drops the last.
        // Empty seed slots hold none and are filtered out.
        Assert.Equal(skills[..kept], seed.DNA.Where(skill => skill != DNAType.none));
        Assert.Equal((1, 2, seedMark), (seed.Awake, seed.LVadd, seed.newFavorite));
        Assert.False(Save.CharaSave.isData_Exist(slot));
    }

    /// <summary>
    /// With the seed box full, a plain unranked monster may still go, as may a named one. A rank of
    /// 1 or a fixed reincarnation is refused for lack of room, but a skillfix mark without isFixed
    /// gets the message about the mark instead.
    /// </summary>
    [Theory]
    [InlineData(Star1, EFAVORITE_TYPE.none, 0, false, null)]
    [InlineData(Star1, EFAVORITE_TYPE.none, 1, false, "器がいっぱいで\n転生できません！")]
    [InlineData(Star1, EFAVORITE_TYPE.none, 0, true, "器がいっぱいで\n固定転生できません！")]
    [InlineData(Star1, EFAVORITE_TYPE.skillfix, 0, false, "お気に入り（スキル固定）は\n固定転生しかできません！")]
    [InlineData(ECHARATYPE_ID.named00, EFAVORITE_TYPE.skillfix, 1, true, null)]
    public void AFullSeedBoxRefusesWhatTheItemBoxWouldLose(ECHARATYPE_ID type, EFAVORITE_TYPE mark, int rank, bool isFixed, string? refusal)
    {
        while (Save.CharaSeed.isEmptySpace())
            Save.CharaSeed.add(RollSeed(Star1));

        Assert.Equal(refusal, Reincarnation.Refusal(new CharaParam_save(type, 1) { newFavorite = mark, LVadd = rank }, isFixed));
    }

    /// <summary>
    /// A skill's cap is the monster's level. From 3 with a pool of 20 it takes 7 and leaves 13; a
    /// skill at 12 over a cap of 10 gives 2 back, so a pool of 1 becomes 3. In the last row
    /// levelling is not offered, yet Maximise still spends the single point.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 4, true, 7, 0)]
    [InlineData(10, 3, 20, true, 10, 13)]
    [InlineData(10, 12, 1, true, 10, 3)]
    [InlineData(10, 10, 5, false, 10, 5)]
    [InlineData(70, 60, 1, false, 61, 0)]
    public void LevellingStopsAtThePoolOrTheCap(int cap, int level, int pool, bool isOffered, int levelAfter, int poolAfter)
    {
        var slot = AddMonster(Star1, cap);
        Save.CharaSave.addDNA_exp(slot, DNAType.HP, level);
        Save.DNA.addDNAExp(DNAType.HP, pool);
        Save.Flush();

        Assert.Equal(isOffered, SkillLevelling.IsImprovable(Save.CharaSave.getData(slot)));
        SkillLevelling.Maximise(Save.CharaSave.getData(slot));
        Restart();

        Assert.Equal((levelAfter, poolAfter), (Save.CharaData.getData(slot).getDNA_LV(DNAType.HP), Save.DNA.getDNAExp(DNAType.HP)));
    }

    /// <summary>
    /// Artifact level 56 gives a cap of 60 and a price of 1000 for Star1; one level lower it is
    /// 990. A named character pays no souls.
    /// </summary>
    [Theory]
    [InlineData(Star1, -1, 15)]
    [InlineData(Star2, 20, 825)]
    [InlineData(Star1, 21, 375)]
    [InlineData(Star1, 55, 990)]
    [InlineData(Star1, 56, 1000)]
    [InlineData(ECHARATYPE_ID.named00, 20, 0)]
    public void TheSoulPriceOfARankFollowsTheLevelCap(ECHARATYPE_ID type, int artifactLevel, int souls)
    {
        TestTables.SetLevel(artifactType.LVMax, artifactLevel);
        Assert.Equal(souls, new RankUp(AddMonster(type)).getRankupCost_soul());
    }

    [Theory]
    [InlineData(Star1, 16, 9)]
    [InlineData(Star1, 99, 10)]
    [InlineData(ECHARATYPE_ID.named00, 2500, 2)]
    [InlineData(ECHARATYPE_ID.mamuru, 3, 3)]
    public void RanksAreBoughtUntilItemsOrRanksRunOut(ECHARATYPE_ID type, int items, int reached)
    {
        // A named character has to be obtained once before its rank can be raised.
        if (NamedCharaParam.isNamedChara(type))
            Save.Named.addCharaGetRank(NamedCharaParam.getNamedCharaIndex(type));
        var rank = new RankUp(AddMonster(type));
        Save.Inventory.addResource(InventoryType.soul, 1000);
        // The item that pays depends on the type, so it is read from the RankUp object before
        // being added.
        Save.Inventory.addResource(rank.Item, items);

        // Twelve attempts are more than the ten ranks there are, so the loop also covers purchases
        // that must be refused. With 16 items Star1 stops at 9; with 99 it stops at 10.
        for (int i = 0; i < 12; i++)
            rank.TryBuy();

        Assert.Equal(reached, rank.Chara.getLVAdd());
    }
}
