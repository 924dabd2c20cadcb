/*
 * Checks the records about characters: monster slots, seeds, parties, named characters and souls.
 * The tests start from the game GameFixture sets up, with monsters in slots 0 to 2 standing in
 * that order in the auto party. Several records depend on each other, so a change made through
 * one, such as deleting a monster, is checked through another. Lineup reads the auto party back as
 * slot numbers, with -1 for an empty position.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.ECHARATYPE_ID;

namespace Velmiora.Tests.Data;

public sealed class CharacterRecordTests : GameFixture
{
    [Fact]
    public void ADeletedMonsterLeavesEveryPartyAndItsSlotIsUsedAgain()
    {
        // PARTY5 is filled while the tower is the quest, and the quest is then set back, so the
        // deletion has to reach a party that is not the one in use.
        Root.setBattlestart_QuestType(QuestType.tower);
        Save.Party.addChara(EPARTY_INDEX.PARTY5, ESAVECHR_INDEX.Chr1);
        Root.setBattlestart_QuestType_mainstory();

        Save.CharaSave.delChara(ESAVECHR_INDEX.Chr1);

        // The deletion leaves a gap; the others do not move up.
        Assert.Equal([0, -1, 2], Lineup(3));
        Assert.Equal(ESAVECHR_INDEX.none, Save.Party.m_Party_CharaIndex_mini5[0]);
        Assert.Equal(ESAVECHR_INDEX.Chr1, AddMonster(chara01, 7));
        // The reused slot gets a new counter, 4 after the three starting monsters, and not the one
        // of the deleted monster.
        Assert.Equal((4, 7), (Save.CharaSave.getData(ESAVECHR_INDEX.Chr1).getCounter, Save.CharaData.getData(ESAVECHR_INDEX.Chr1).LV));
    }

    [Fact]
    public void SeedsFillTheMonsterSlotsAndNamedOnesHaveTheirOwn()
    {
        // Seeds of ordinary monsters have 100 slots, and this fills them.
        for (int i = 0; i < 100; i++)
            Save.CharaSeed.add(RollSeed(chara00));

        Assert.Equal(ESAVESEED_INDEX.none, Save.CharaSeed.add(RollSeed(chara01)));
        // Mamuru takes an ordinary slot too, so she is refused like chara01.
        Assert.Equal(ESAVESEED_INDEX.none, Save.CharaSeed.add(new CharaSeedParam { charaType = mamuru }));
        // Named seeds lie behind the first 100 by their own number: named08 goes to 100 + 8.
        Assert.Equal(108, (int)Save.CharaSeed.add(RollSeed(named08)));
        Save.CharaSeed.delData(ESAVESEED_INDEX.Seed4);
        Assert.Equal(ESAVESEED_INDEX.Seed4, Save.CharaSeed.add(RollSeed(chara01)));
        // The counter keeps rising whichever slot is free, so slot 4 now holds 101.
        Assert.Equal((101, 1), (Save.CharaSeed.getData(ESAVESEED_INDEX.Seed4).getCounter, Save.CharaSeed.getNameSeedNum()));
    }

    [Fact]
    public void AutoPartyPutsTheStrongestAtTheBack()
    {
        for (var slot = ESAVECHR_INDEX.Chr0; slot <= ESAVECHR_INDEX.Chr2; slot++)
            Save.CharaSave.delChara(slot);
        // Levels 60 down to 10 go into slots 0 to 5, so a lower slot number means a stronger
        // monster.
        for (int level = 60; level > 0; level -= 10)
            AddMonster(chara00, level);
        Save.Artifact.addArtifactLV(artifactType.partyNum, 1);

        Save.Party.autoParty(new AutoPartySettingData(), auto: true, 0, 0);
        // Five places are filled and the level 10 monster in slot 5 stays out. In the tower below,
        // a sixth place lets it in at the front.
        Assert.Equal([4, 3, 2, 1, 0, -1], Lineup(6));

        Root.setBattlestart_QuestType(QuestType.tower);
        Save.Party.autoParty(new AutoPartySettingData(), auto: true, 0, 0);
        Assert.Equal([5, 4, 3, 2, 1, 0], Lineup(6));
    }

    /// <summary>
    /// The check returns a weight. With the skill wished for in front, its owner weighs 1 there and
    /// 0.25 at the back; a monster without it weighs 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0.25)]
    [InlineData(false, 0.5, 1)]
    public void ASkillWishedForInFrontIsKeptOutOfTheBack(bool hasSkill, float front, float back)
    {
        var slot = AddMonster(chara00);
        if (hasSkill)
            Save.CharaSave.addDNA(slot, DNAType.FIRE_BREATH);
        var wishes = new AutoPartySettingData();
        wishes.setFlag[0, (int)AUTOPARTY_CATEGORY.fire_attack] = true;

        Assert.Equal(front, Save.Party.autoPartyCheck(wishes, slot, isBefore: true, 0, 0));
        Assert.Equal(back, Save.Party.autoPartyCheck(wishes, slot, isBefore: false, 0, 0));
    }

    [Fact]
    public void ReversingKeepsTheGaps()
    {
        // The party becomes 0, -, 2, -, -, 1 before it is turned round.
        Save.Party.delChara(ESAVECHR_INDEX.Chr1, auto: true);
        Save.Party.setCharaIndex(5, ESAVECHR_INDEX.Chr1, auto: true);

        Save.Party.reverseParty(EPARTY_INDEX.AUTO);

        // The first six positions swap ends and the seventh stays empty; turning all seven would
        // put the gap in front.
        Assert.Equal([1, -1, -1, 2, -1, 0, -1], Lineup(7));
    }

    [Fact]
    public void MamuruNeedsANamedCharacterBesideHer()
    {
        Save.Party.addChara(AddMonster(mamuru), auto: true);
        Assert.False(Save.Party.isMamuruCheck(auto: true));

        Save.Party.addChara(AddMonster(named00), auto: true);
        Assert.True(Save.Party.isMamuruCheck(auto: true));
    }

    [Fact]
    public void RedealtBonusesComeToSeventyFiveAroundTheLockedOnes()
    {
        // The 99 is far above what may be left, so the sum fails if HP is not dealt again.
        var rudo = Save.Named.CharaData[(int)NamedChara_Index.rudo];
        (rudo.Bonus_Attack, rudo.Bonus_HP) = (30, 99);
        Save.Named.changeStatuBonusKey(NamedChara_Index.rudo, 1);

        Save.Named.SoulLV_Change(NamedChara_Index.rudo);

        // Attack is locked at 30, which leaves 75 - 30 = 45 for the other four.
        Assert.Equal((30, 45), (rudo.Bonus_Attack, rudo.Bonus_HP + rudo.Bonus_Deffence + rudo.Bonus_Dexterity + rudo.Bonus_Speed));
    }

    [Fact]
    public void ANamedCharacterComesHomeOnceAndTheHeroineStandsInForNoOne()
    {
        // A new game has no one else to choose.
        Assert.False(Save.Setting.isHomeChara_changeable(EEventCharaGrp.velmiora));
        Save.Named.addCharaGetRank(NamedChara_Index.joshu2);
        Save.Setting.HomeChara_setEnable(EEventCharaGrp.velmiora, false);
        Assert.Equal(EEventCharaGrp.joshu_butler, Save.Setting.getRandomHomeChara());

        Save.Setting.HomeChara_setEnable(EEventCharaGrp.joshu_butler, false);
        // A second rank does not enable the butler again. With both disabled, velmiora is returned
        // all the same.
        Save.Named.addCharaGetRank(NamedChara_Index.joshu2);
        Assert.Equal(EEventCharaGrp.velmiora, Save.Setting.getRandomHomeChara());
    }

    /// <summary>
    /// Level -1 does not rise whatever its experience, level 0 needs 50, and level 26 rises no
    /// further.
    /// </summary>
    [Theory]
    [InlineData(-1, 999, false)]
    [InlineData(0, 49, false)]
    [InlineData(0, 50, true)]
    [InlineData(26, 99999, false)]
    public void ASoulLevelNeedsItsExperience(int level, int exp, bool rises)
    {
        Save.monsterData.monsterSoulData[1] = new() { SoulLV = level, SoulExp = exp };
        Assert.Equal(rises, Save.monsterData.isSoulLvup(chara01));
    }

    [Fact]
    public void ANamedCharacterGathersSoulsUnderItsTypeAndNoOneUnderNone()
    {
        Save.monsterData.charaGet(ECHARATYPE_ID_def.named_rudo);
        Save.monsterData.addSoulExp(NamedChara_Index.rudo, 30);
        Save.monsterData.addSoulLV(NamedChara_Index.rudo);
        Save.monsterData.addSoulExp(NamedChara_Index.none, 5);
        Save.monsterData.addSoulLV(NamedChara_Index.none);

        // The level is raised without spending experience: the 30 is still there.
        Assert.Equal((1, 30), (Save.monsterData.getSoulLV(ECHARATYPE_ID_def.named_rudo), Save.monsterData.getSoulExp(NamedChara_Index.rudo)));
        Assert.Equal((-1, 0), (Save.monsterData.getSoulLV(NamedChara_Index.none), Save.monsterData.getSoulExp(NamedChara_Index.none)));
        Assert.Equal(0, Save.monsterData.getSoulExp(ECHARATYPE_ID.mamuru));
    }

    /// <summary>
    /// The query is lazy and reads the party when it is enumerated, so compare it before changing
    /// the party again.
    /// </summary>
    static IEnumerable<int> Lineup(int positions) =>
        Enumerable.Range(0, positions).Select(i => (int)Save.Party.getCharaIndex(i, auto: true));
}
