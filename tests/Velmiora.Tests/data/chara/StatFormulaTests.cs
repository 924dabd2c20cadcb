/*
 * Checks how level, awakening, rank, artifacts and skills add up to a character's six stats, and
 * what sacrificing one pays. Compute builds a character straight from its type, while other tests
 * register a saved monster and read the computed one from its slot. Stats writes the result as one
 * line for comparison. Ranks, artifact levels and the current quest live in the shared save, so
 * they must be set before the stats are computed or computed again.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.ECHARATYPE_ID;

namespace Velmiora.Tests.Data;

public class StatFormulaTests
{
    /// <summary>
    /// The order is health, attack, magic attack, defence, dexterity, speed, and the expected texts
    /// follow it.
    /// </summary>
    static string Stats(CharaParam c) => $"{c.MaxHP} {c.Attack} {c.MagicAttack} {c.Deffence} {c.Dexterity} {c.Speed}";

    /// <summary>
    /// The big flag is set before InitData, because the stats are computed there.
    /// </summary>
    static CharaParam Compute(ECHARATYPE_ID type, int lv, int awake = 0, bool isEnemy = false, bool big = false)
    {
        var chara = new CharaParam { big = big };
        chara.InitData(type, lv, 0, awake, isEnemy);
        return chara;
    }

    /// <summary>
    /// Changes the rank in the save and leaves characters already computed as they are.
    /// </summary>
    static void SetRank(NamedChara_Index named, int rank) => saveData.singleton.Named.CharaData[(int)named].GetRank = rank;

    /// <summary>
    /// A stat is base × level / 50 plus 5, or plus 10 for health: 30 at level 10 gives 6 + 5 = 11.
    /// Awakening once multiplies by 1.1 and cuts the fraction. For a big enemy the factors rise
    /// with the level: health 2, 2.5 and 5, the rest 1.2, 1.5 and 2 at levels 23, 24 and 29. The
    /// spirit as an enemy gets a flat 24 on its nonzero stats.
    /// </summary>
    [Theory]
    [InlineData(chara01, 10, 0, false, false, "20 11 0 9 7 8")]
    [InlineData(chara01, 10, 1, false, false, "22 12 0 9 7 8")]
    [InlineData(chara01, 23, 0, true, true, "66 21 0 16 10 13")]
    [InlineData(chara01, 24, 0, true, true, "85 28 0 21 13 18")]
    [InlineData(chara01, 29, 0, true, true, "195 44 0 32 20 26")]
    [InlineData(ECHARATYPE_ID_def.fireSpirit, 50, 0, true, false, "84 59 0 49 39 44")]
    public void StatsGrowWithLevelAndScaleForAwakeningAndBosses(
        ECHARATYPE_ID type, int lv, int awake, bool isEnemy, bool big, string stats)
    {
        TestTables.NewGame(TestTables.Characters());
        Assert.Equal(stats, Stats(Compute(type, lv, awake, isEnemy, big)));
    }

    [Fact]
    public void AwakeningAddsItsOwnColumnsBeforeTheLevelAndTheFactor()
    {
        // At level 50 the base counts in full, so health is 50 + 10 = 60. Awakened, it is (60 +
        // 10) × 1.1 = 77. Magic attack has no base and stays 0.
        TestTables.NewGame(TestTables.Characters(awakening: "10 5 0 5 5 5"));
        Assert.Equal("60 35 0 25 15 20", Stats(Compute(chara01, 50)));
        Assert.Equal("77 44 0 33 22 27", Stats(Compute(chara01, 50, awake: 1)));
    }

    [Fact]
    public void ASpiritGainsFromTwoRanksAtMost()
    {
        var save = TestTables.NewGame(TestTables.Characters(stats: "50 0 30 20 10 15", rarity: 5));
        // Three ranks are given, but 60 health becomes 80, which is two steps of 10.
        for (int i = 0; i < 3; i++)
            save.Inventory.addFIRESPIRIT_rank();

        var spirit = Compute(ECHARATYPE_ID_def.fireSpirit, 50);
        Assert.Equal("80 0 55 45 35 40", Stats(spirit));
        // The table says rarity 5, yet the ranks decide: this spirit counts as star3 and has four
        // skill slots, while the unranked water spirit has two.
        Assert.Equal(Chara_Rare.star3, spirit.getRare());
        Assert.Equal(4, CharaBaseParam_excel.singleton.getDNANum(ECHARATYPE_ID_def.fireSpirit, 0));
        Assert.Equal(2, CharaBaseParam_excel.singleton.getDNANum(ECHARATYPE_ID_def.waterSpirit, 0));
    }

    [Fact]
    public void ANamedAllyGainsFromItsRankItsArtifactAndTheTower()
    {
        TestTables.NewGame(TestTables.Characters(rarity: 6));
        SetRank(NamedChara_Index.magi, 9);
        TestTables.SetLevel(artifactType.named_magi, 2);

        var magi = Compute(ECHARATYPE_ID_def.named_magi, 50);
        Assert.Equal("70 42 0 32 20 25", Stats(magi));
        Assert.Equal((0.95f, 1f), (magi.Anti_Physic, magi.Anti_Magic));
        // The same character as an enemy gets neither rank nor artifact, which also shows the
        // plain stats to compare with.
        Assert.Equal("60 35 0 25 15 20", Stats(Compute(ECHARATYPE_ID_def.named_magi, 50, isEnemy: true)));

        // In the tower, level 45 ends 5 above what level 50 reached outside it in each nonzero
        // stat.
        TestTables.Play(QuestType.tower);
        Assert.Equal("75 47 0 37 25 30", Stats(Compute(ECHARATYPE_ID_def.named_magi, 45)));
    }

    [Fact]
    public void AwakeningLiftsANamedCharactersRankLimitAtOnce()
    {
        var save = TestTables.NewGame();
        SetRank(NamedChara_Index.rudo, 12);
        var slot = save.CharaSave.registerChara(new CharaParam_save(ECHARATYPE_ID_def.named_rudo, 10));
        // The stored rank is 12, but 10 of it count before awakening and 11 after. The value is
        // read from the slot again without a recomputation by the test.
        Assert.Equal(10, save.CharaData.getData(slot).LVadd);

        save.CharaSave.awake(slot);
        Assert.Equal(11, save.CharaData.getData(slot).LVadd);
    }

    [Fact]
    public void StatSkillsAndArtifactsNeverGiveAMagicianAnAttack()
    {
        var save = TestTables.NewGame(TestTables.Characters(stats: "50 0 30 20 10 15", tribe: "demon"));
        // The attack artifact would raise a nonzero attack, but this monster has none and must
        // stay at 0. The animal artifact is there to show that a demon does not profit from it.
        TestTables.SetLevel(artifactType.paramATK, 7);
        TestTables.SetLevel(artifactType.paramHP, 2);
        TestTables.SetLevel(artifactType.demonATK, 3);
        TestTables.SetLevel(artifactType.animalHP, 9);
        var slot = save.CharaSave.registerChara(new CharaParam_save(chara01, 10));
        save.CharaSave.addDNA_exp(slot, DNAType.MAGIC, 4);
        save.CharaSave.addDNA(slot, DNAType.STEAL);
        save.CharaSave.addDNA_exp(slot, DNAType.STEAL, 7);

        var chara = save.CharaData.getData(slot);
        Assert.Equal("26 0 18 9 7 8", Stats(chara));
        Assert.Equal(49, chara.getPower());
    }

    // A save may hold a stat skill at any level; with the artifacts on top, the stat stops at the largest int.
    [Theory]
    [InlineData("50 30 0 20 10 15", DNAType.HP, artifactType.paramHP, "2147483647 11 0 9 7 8")]
    [InlineData("50 30 0 20 10 15", DNAType.ATK, artifactType.paramATK, "20 2147483647 0 9 7 8")]
    [InlineData("50 0 30 20 10 15", DNAType.MAGIC, artifactType.paramMAGIC, "20 0 2147483647 9 7 8")]
    [InlineData("50 30 0 20 10 15", DNAType.DEF, artifactType.paramDEF, "20 11 0 2147483647 7 8")]
    [InlineData("50 30 0 20 10 15", DNAType.DEX, artifactType.paramDEX, "20 11 0 9 2147483647 8")]
    [InlineData("50 30 0 20 10 15", DNAType.SPEED, artifactType.paramSPEED, "20 11 0 9 7 2147483647")]
    public void AStatSkillAtTheTopOfAnIntKeepsItsStatThere(string baseStats, DNAType skill, artifactType artifact, string stats)
    {
        var save = TestTables.NewGame(TestTables.Characters(stats: baseStats));
        var slot = save.CharaSave.registerChara(new CharaParam_save(chara01, 10));
        save.CharaSave.addDNA_exp(slot, skill, int.MaxValue);
        TestTables.SetLevel(artifact, 5);
        // The artifact was raised after the last change to the monster, so its stats must be
        // computed again before the artifact counts.
        save.CharaData.reInit(slot);

        Assert.Equal(stats, Stats(save.CharaData.getData(slot)));
    }

    [Fact]
    public void AnEnemyAtTheTopOfAnIntIsAsStrongAsAnIntHolds()
    {
        TestTables.NewGame(TestTables.Characters());
        var enemy = Compute(chara01, int.MaxValue, isEnemy: true, big: true);
        Assert.Equal(int.MaxValue, enemy.MaxHP);
        // Dexterity is the smallest: a fifth of the level, doubled, is about 859 million and lies
        // above 1 << 29. A stat wrapped to a negative number would fail.
        Assert.All([enemy.Attack, enemy.Deffence, enemy.Dexterity, enemy.Speed], stat => Assert.True(stat > 1 << 29, $"{stat}"));
    }

    [Fact]
    public void TheCopyCharacterTakesTheFormOfTheChosenMonster()
    {
        var save = TestTables.NewGame();
        save.Named.addCharaGetRank_mamuru();
        var copy = new CharaParam();
        copy.InitData(new CharaParam_save(mamuru, 1));
        // No monster has been chosen yet, so the copy has its own low stats.
        Assert.Equal("10 10 0 10 10 10", Stats(copy));

        gameRoot.singleton.setMamuruCharaIndex(ESAVECHR_INDEX.Chr2);
        // The same object is filled again, so nothing of the earlier form may remain.
        copy.InitData(new CharaParam_save(mamuru, 1));
        Assert.Equal(Stats(save.CharaData.getData(ESAVECHR_INDEX.Chr2)), Stats(copy));
        Assert.Equal(chara08, copy.charaType);
    }

    [Theory]
    [InlineData(30, Chara_Rare.star1, 442)]
    [InlineData(1, Chara_Rare.star2, 30)]
    [InlineData(60, Chara_Rare.star3, 1668)]
    public void SacrificePaysByLevelAndRarity(int lv, Chara_Rare rare, int souls)
    {
        TestTables.NewGame();
        Assert.Equal(souls, CharaParam_save.SacrificeSoul_calc(lv, rare));
    }

    [Fact]
    public void WhatTheBattleAsksEveryFrameAllocatesNothing()
    {
        var save = TestTables.NewGame();
        TestTables.Play(QuestType.limitevent_normal, EEVENTQUEST_INDEX.event02);
        var monster = save.CharaSave.getData(save.CharaSave.registerChara(new CharaParam_save(ECHARATYPE_ID_def.named_arisa, 10)));
        var chara = new CharaParam();

        // Measures the current thread, so work on other threads does not count. The monster and
        // the character are created outside, since they would be allocations themselves.
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            chara.InitData(monster);
            chara.isDNA_Have(DNAType.HEAL);
            artifactData.singleton.getBattleSpeed();
            for (var skill = DNAType.HP; skill < DNAType.all_max; skill++)
                DNAParam.getAdjustValue(skill, EBTL_Team.Ally, 1, DNAEffectType.M_VOLCANO, chara.charaType, 5, 10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-time allocations, such as static setup, so the second shows
        // what a repeated frame costs.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
