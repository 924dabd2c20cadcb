/*
 * Checks the counters, limits and flags kept in the save: currency, stocks, daily allowances,
 * dungeon and tower progress, story marks and stored bits. Tests change a value through the
 * record's own methods, or write a field directly to reach an extreme, and then read it back
 * through the getters. Time-dependent cases set Now. Persistence cases rely on the marks that tell
 * Flush which records to write.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.EEVENTQUEST_INDEX;

namespace Velmiora.Tests.Data;

public sealed class CounterRecordTests : GameFixture
{
    /// <summary>
    /// From 30 free and 5 paid stones, a cost of 33 takes all 30 free ones and then 3 paid ones,
    /// leaving 2.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 5)]
    [InlineData(30, 0, 5)]
    [InlineData(33, 0, 2)]
    public void FreeStonesAreSpentFirst(int cost, int free, int paid)
    {
        Save.Inventory.addResource(InventoryType.magicstone, 30);
        Save.Inventory.addResource(InventoryType.magicstone_money, 5);

        Save.Inventory.addResource(InventoryType.magicstone, -cost);

        Assert.Equal((free, paid), (Save.Inventory.getMagicStone_noMoney(), Save.Inventory.getMagicStone_Money()));
        // Asking for magicstone gives both kinds together, although they are stored apart.
        Assert.Equal(free + paid, Save.Inventory.getResource(InventoryType.magicstone));
    }

    /// <summary>Each way a stored count grows: fill it to the top of an int, then add to it.</summary>
    static readonly Dictionary<string, (Action Fill, Action Grow, Func<int> Read)> Counts = new()
    {
        ["gold"] = (() => Save.Inventory.inventory[0] = int.MaxValue, () => Save.Inventory.addResource(InventoryType.gold, 5000),
            () => Save.Inventory.getResource(InventoryType.gold)),
        ["stones"] = (() => Save.Inventory.inventory[2] = Save.Inventory.inventory[3] = int.MaxValue, () => { },
            () => Save.Inventory.getResource(InventoryType.magicstone)),
        ["boxes"] = (() => Save.Inventory.treasureStockNum[1] = int.MaxValue, () => Save.Inventory.addTreasure(TREASURE_TYPE.large),
            () => Save.Inventory.getTreasureNum(TREASURE_TYPE.large)),
        ["seeds"] = (() => Save.Inventory.monster[4] = int.MaxValue, () => Save.Inventory.addMonster(ECHARATYPE_ID.chara04, 9, 0),
            () => Save.Inventory.getMonster(ECHARATYPE_ID.chara04, 0)),
        ["event souls"] = (() => Save.Quest.mainstory.eventData[0].Soul = int.MaxValue, () => Save.Quest.addEventQuest_soul(event01, 70),
            () => Save.Quest.getEventQuest_soul(event01)),
        ["pickaxes"] = (() => Save.minegameData.itemNum[0] = int.MaxValue, () => Save.minegameData.addStamina(20, false),
            () => Save.minegameData.getItemNum(MINEGAME_ITEM.kuwa)),
        ["gate exchanges"] = (() => Save.guerrilla.nekoSyenron = int.MaxValue, () => Save.guerrilla.addNekosyenron(),
            () => Save.guerrilla.getNekosyenron()),
        ["skill levels"] = (() => Save.CharaSave.getData(0).DNA[5].value = int.MaxValue,
            () => Save.CharaSave.addDNA_exp(0, Save.CharaSave.getData(0).DNA[5].type, 3), () => Save.CharaSave.getData(0).DNA[5].value),
    };

    /// <summary>A count at the top of an int stays there: wrapping round would turn the largest sum into the largest debt.</summary>
    [Theory]
    [InlineData("gold")]
    [InlineData("stones")]
    [InlineData("boxes")]
    [InlineData("seeds")]
    [InlineData("event souls")]
    [InlineData("pickaxes")]
    [InlineData("gate exchanges")]
    [InlineData("skill levels")]
    public void ACountAtTheTopOfAnIntStaysThere(string count)
    {
        // Attribute arguments must be constants, so the rows carry a name and the delegates are
        // looked up here. The delegates reach Save only when called and so work on the game of the
        // current test.
        var (fill, grow, read) = Counts[count];
        fill();

        grow();

        Assert.Equal(int.MaxValue, read());
    }

    [Fact]
    public void AwakenedSeedsAreStockedApart()
    {
        // An ordinary awakened seed is counted at its own index, 63 for chara12. A named one is a
        // bit: named03 sets bit 3, value 8, in nameSeed_awake and leaves nameSeed at 0.
        Save.Inventory.addMonster(ECHARATYPE_ID.chara12, awake: 1);
        Save.Inventory.addMonster(ECHARATYPE_ID.named03, awake: 1);

        Assert.Equal((1, 0u, 8u), (Save.Inventory.monster[63], Save.Inventory.nameSeed, Save.Inventory.nameSeed_awake));
        Save.Inventory.delMonster(ECHARATYPE_ID.named03, awake: 1);
        Assert.Equal(0, Save.Inventory.getMonster(ECHARATYPE_ID.named03, awake: 1));
    }

    /// <summary>
    /// Before 15:00 two advertisement summons are allowed on Wednesday and three on Saturday or
    /// Sunday. From 15:00 the day allows one more, and those used in the morning still count: on
    /// Saturday two used leave 1, then 2.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 1, 1, 2)]
    [InlineData(DayOfWeek.Wednesday, 2, 0, 1)]
    [InlineData(DayOfWeek.Sunday, 1, 2, 3)]
    [InlineData(DayOfWeek.Saturday, 2, 1, 2)]
    [InlineData(DayOfWeek.Saturday, 3, 0, 1)]
    public void SummonsAreAllowedByTheHalfDay(DayOfWeek day, int morningAds, int leftInMorning, int leftInEvening)
    {
        // Moves to the wanted weekday in the Sunday-to-Saturday week of Morning, one second before
        // the change at 15:00.
        Now = Morning.Date.AddDays(day - Morning.DayOfWeek) + new TimeSpan(14, 59, 59);
        Save.Daily.useNormalGachaNum(10);
        for (int i = 0; i < morningAds; i++)
            Save.Daily.setADGacha();
        Assert.Equal((0, leftInMorning), (Save.Daily.getRemain_NormalGachaNum(), Save.Daily.getADGacha_RestNum()));

        Now = Now.AddSeconds(1);
        // Unlike the advertisement summons, the ten normal ones are refilled in full.
        Assert.Equal((10, leftInEvening), (Save.Daily.getRemain_NormalGachaNum(), Save.Daily.getADGacha_RestNum()));
    }

    [Fact]
    public void TheDailyResetClearsOnlyTheDay()
    {
        var daily = Save.Daily;
        daily.useNormalGachaNum(3);
        daily.setComebackLogin();
        daily.initSkillShop(isEvening: true, [.. Enumerable.Repeat(DNAType.DRAIN, 8)]);
        // Bought twice on purpose: the second call must not turn the mark off again.
        daily.setSkillShop_isBuy(2);
        daily.setSkillShop_isBuy(2);
        Save.minegameData.useHealNum(MINEGAME_CHARGETYPE.free);
        Save.Mission.addGetReward(MISSION_category.daily, 4);

        Save.nextDay();

        // The summons are back at 10 and the shop asks to be set up anew, but the comeback count
        // of 4 outlasts the day.
        Assert.Equal((10, 4, false), (daily.getRemain_NormalGachaNum(), daily.getComebackLogin(), daily.isSkillShop_init()));
        // Only the shop's set-up mark is cleared; its goods and what was bought stay until it is
        // set up again.
        Assert.Equal((DNAType.DRAIN, true), (daily.getSkillShop_DNA(2), daily.getSkillShop_isBuy(2)));
        Assert.Equal(1, Save.minegameData.getHealRestNum(MINEGAME_CHARGETYPE.free));
        Assert.Equal([0, 3], Save.Mission.getReward[4..6]);
    }

    [Fact]
    public void ADungeonRunResumesFromTheLastSavedLayer()
    {
        // The values are chosen to show the conversion on saving: HP 123.9 is cut to 123, and
        // stamina 0.5 is stored as 50. The cooldown keeps its fraction.
        var member = new strBattleCharaParam(null!, EBTL_Team.Ally, 0) { HP = 123.9f, stamina = 0.5f, DNA_cooltime = { [4] = 2.5f } };
        Root.setEventQuestType(eventAwake);
        Save.Quest.setQuest_type(QuestType.eventAwake_dungeon);
        // Not marked for saving by itself; the cleared layer in the next call marks the record,
        // and both are written by one Flush.
        Save.Quest.setItemworldPlayData_Param(0, member, isSave: false);
        Save.Quest.addClearLV_itemworld(1, isSave: true);
        Save.Flush();
        // This layer is never marked, so the restart forgets it and the clear level comes back as
        // 2.
        Save.Quest.addClearLV_itemworld(1, isSave: false);

        Restart();

        // Member 29 was never stored and comes back with the default HP of 99999.
        var (kept, fresh) = (Save.Quest.getItemworldPlayData_Param(0), Save.Quest.getItemworldPlayData_Param((EBTLCHR_INDEX)29));
        Assert.Equal((123, 50, 2.5f, 99999), (kept.HP, kept.STAMINA, kept.DNA_cooltime[4], fresh.HP));
        Assert.Equal((2, 2), (Save.Quest.getClearLV_itemworld(), Save.Quest.itemworld.eventAwake_beforeclearLV));
        Assert.Equal(Morning, Save.Quest.getItemworldPlayData_beforeDate());
    }

    /// <summary>
    /// All rows have cleared level 209, so the different counts come from each event's own end, and
    /// none gives nothing.
    /// </summary>
    [Theory]
    [InlineData(event03, 10)]
    [InlineData(eventAwake, 15)]
    [InlineData(event01, 20)]
    [InlineData(none, 0)]
    public void DungeonRewardsEndWhereTheEventDoes(EEVENTQUEST_INDEX quest, int rewards)
    {
        Save.Quest.setEventQuest_maxDangeonClearLV(quest, 209);
        // Collects one reward at a time. The loop ends only because the check turns false at the
        // last reward.
        while (Save.Quest.isEventQuest_rewardGetAble(quest))
            Save.Quest.addEventQuest_rewardGetLV(quest);

        Assert.Equal(rewards, Save.Quest.getEventQuest_rewardGetLV(quest));
    }

    [Fact]
    public void TowerFloorsGrowWithEverySeason()
    {
        (Save.Quest.mainstory.towerClearNum, Save.Quest.mainstory.towerStage) = (2, 4);
        // Starts from two clears at stage 4, adds a stage, switches to easy mode and adds another.
        // The calls build on each other, so their order is part of the case.
        Save.Quest.setTower_addStage();
        Save.Quest.setTower_EasyMode();
        Save.Quest.setTower_addStage();

        Assert.Equal((25, 17), (Save.Quest.getTower_ClearMaxLV(), Save.Quest.getTower_NowStageLV()));
    }

    /// <summary>
    /// The rows sit on the edges: 157 and 262 have a mark, while their neighbours 156 and 263 have
    /// none. For a story without a mark, setting it neither changes an answer nor marks the record
    /// for writing.
    /// </summary>
    [Theory]
    [InlineData(156, false)]
    [InlineData(157, true)]
    [InlineData(200, true)]
    [InlineData(262, true)]
    [InlineData(263, false)]
    [InlineData(307, true)]
    [InlineData(315, true)]
    public void OnlySomeStoriesHaveAReadMark(int file, bool hasMark)
    {
        Save.Story.setStoryRead((eventFileName)file);

        Assert.Equal(hasMark, Save.IsMarked(saveData.savedataType.Story));
        Assert.Equal(hasMark, Save.Story.isStoryRead((eventFileName)file));
    }

    [Fact]
    public void TheEventWindowsSpendWithoutAskingAndCannotBeMadeToAsk()
    {
        // Clears the mark a new game may have left, so that a mark seen at the end could only come
        // from the two calls below.
        Save.unsetSaveUpdateFlag(saveData.savedataType.Setting);
        Save.Setting.changeEventQuest_ArtifactNotConfirm();
        Save.Setting.changeEventQuest_ShopNotConfirm();

        // The change calls have no effect: both answers stay true and nothing needs saving.
        Assert.True(Save.Setting.getEventQuest_ArtifactNotConfirm());
        Assert.True(Save.Setting.getEventQuest_ShopNotConfirm());
        Assert.False(Save.IsMarked(saveData.savedataType.Setting));
    }

    [Fact]
    public void FlagsKeepTheirStoredBits()
    {
        Save.Tuto.setAfterTuto(saveData.AFTERTUTO_TYPE.velmHappy3);
        Save.Story.setValentine_Open(EEventCharaGrp.magi);
        Save.Story.setValentine_Open(EEventCharaGrp.butler);

        // Three calls leave three bits, two in the second word of afterTutoFlag and one in
        // ValentineFlag. These positions are stored in saves, so moving a bit would make existing
        // saves read as something else.
        Assert.Equal([0u, 1 << 15 | 1 << 5], Save.Tuto.afterTutoFlag);
        Assert.Equal([1 << 7], Save.Story.ValentineFlag);
    }
}
