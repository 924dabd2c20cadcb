/*
 * Checks artifacts from level to effect: the text shown for a level, the highest level allowed,
 * the price of the next one, and the bonuses that act in event battles. The tests start a new game
 * and then set levels or play a quest, because the artifact data reads the current save. Some
 * replace a shipped table with a short text, so that the expected prices and bonuses can be
 * followed by hand.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.artifactType;

namespace Velmiora.Tests.Data;

public class ArtifactTests
{
    /// <summary>
    /// The third value previews levels not bought yet: ten levels of DailySkipTicket show 26, and
    /// with two more in preview 28. A level may be -1, and the last row expects an empty text for a
    /// kind without a number.
    /// </summary>
    [Theory]
    [InlineData(partyNum, 0, 1, "5体")]
    [InlineData(battleSpeed, -1, 0, "×1.75")]
    [InlineData(battleSpeed, 1, 0, "×2")]
    [InlineData(treasureTime, 3, 0, "－3％")]
    [InlineData(sacrificeSoulUP, -1, 0, "＋3％")]
    [InlineData(DailySkipTicket, 10, 0, "＋26")]
    [InlineData(DailySkipTicket, 10, 2, "＋28")]
    [InlineData(spiritHP, 4, 0, "＋8")]
    [InlineData(animalSP, -1, 1, "＋0％")]
    [InlineData(animalSP, 0, 0, "＋5％")]
    [InlineData(ghostSP2, 0, 3, "最大＋45％")]
    [InlineData(named_songer, 6, 1, "＋7")]
    [InlineData(SPSummon, 6, 0, "")]
    public void ALevelBecomesAValue(artifactType type, int level, int preview, string shown)
    {
        TestTables.NewGame();
        TestTables.SetLevel(type, level);
        Assert.Equal(shown, artifactData.singleton.getInfoNum_text(type, preview));
    }

    /// <summary>
    /// Rows with huge limit breaks guard against overflow. The cap of named_jigu is 19 above the
    /// limit breaks, as 3 gives 22, so int.MaxValue - 18 would pass the largest int by one and has
    /// to stop there.
    /// </summary>
    [Theory]
    [InlineData(partyNum, 0, 13)]
    [InlineData(itemworldSkip, 0, -8)]
    [InlineData(material_UP, 30, 20)]
    [InlineData(material_UP, 35, 22)]
    [InlineData(named_jigu, 3, 22)]
    [InlineData(named_jigu, int.MaxValue - 18, int.MaxValue)]
    [InlineData(paramHP, int.MaxValue, int.MaxValue)]
    [InlineData(material_UP, int.MaxValue, 429496744)]
    [InlineData(animalSP, 3, 999)]
    [InlineData(mine_skip, 0, 2)]
    public void CapsFollowThePlayersProgress(artifactType type, int limitBreaks, int cap)
    {
        var save = TestTables.NewGame();
        save.Artifact.m_LimitLV = limitBreaks;
        // The same for every row, so the differences within one kind of artifact come from the
        // limit breaks alone.
        save.minegameData.stageNum = 1499;
        Assert.Equal(cap, artifactData.singleton.getArtifact_MaxLV(type));
    }

    [Fact]
    public void TribeBonusesStopAtTheSevenTribesAndALevelOf35CountsAsALimitBreak()
    {
        TestTables.NewGame();
        // Humans come after the seven tribes, where the next kind of artifact begins.
        TestTables.SetLevel(animalATK, 5);
        // With both neighbouring kinds raised, a human lookup running past the seven tribes would
        // find a level of 5 instead of nothing.
        TestTables.SetLevel(animalSP, 5);
        Assert.Equal((0, 0), (artifactData.singleton.getCreatureType_HP(Chara_CreatureType.human),
            artifactData.singleton.getCreatureType_ATK(Chara_CreatureType.human)));

        // Level 34 is just below the threshold and gives nothing; the second artifact at 35 gives
        // one additional limit break.
        TestTables.SetLevel(paramHP, 34);
        Assert.Equal(0, artifactData.singleton.getAdditionalLimitBreak());
        TestTables.SetLevel(paramATK, 35);
        Assert.Equal(1, artifactData.singleton.getAdditionalLimitBreak());
    }

    [Fact]
    public void PricesComeFromTheRowUntilItEndsOrAFormulaTakesOver()
    {
        // From 20 on, the row holds pairs of soul cost and material. 0 means no material, S2 is
        // two of material_story, and AB15 is fifteen of both material1 and material2. Level 0
        // reads the first pair.
        var table = new artifactData_excel(new TableReader(_ => "* 杖 1 tactics 効果 詳細 20 0 30 S2 40 AB15"));
        artifactCostData Cost(artifactType type, int lv) => table.getData(type).getCost(lv);

        Assert.Equal(new(20, InventoryType.none, -1, InventoryType.none), Cost(partyNum, 0));
        Assert.Equal(new(30, InventoryType.material_story, 2, InventoryType.none), Cost(partyNum, 1));
        Assert.Equal(new(40, InventoryType.material1, 15, InventoryType.material2), Cost(partyNum, 2));
        // The row has three pairs, so level 3 has no price, and neither does 130.
        Assert.Equal(artifactCostData.None, Cost(partyNum, 3));
        Assert.Equal(artifactCostData.None, Cost(partyNum, 130));
        // The table text contains one row, which belongs to partyNum, so the prices from here on
        // come from formulas.
        Assert.Equal(new(24500, InventoryType.material_story, 2, InventoryType.none), Cost(LVMax, 125));
        Assert.Equal(new(33000, InventoryType.material_storyHigh, 1, InventoryType.none), Cost(itemworldStamina, 129));
        Assert.Equal(34500, Cost(itemworldStamina, 130).soul_cost);
        Assert.Equal(new(17000, InventoryType.material_rare, 5, InventoryType.none), Cost(itemworldSkip, 135));
    }

    [Theory]
    [InlineData(QuestType.event_normal, EEVENTQUEST_INDEX.event01, "LV＋5 ×（1.75 ＋ 1.25） LV＋2、スタミナ＋10 ＋0")]
    [InlineData(QuestType.limitevent_dungeon, EEVENTQUEST_INDEX.event02, "LV＋10 ×（1.75 ＋ 1.25） LV＋2、スタミナ＋10 ＋0")]
    [InlineData(QuestType.mainStory, EEVENTQUEST_INDEX.event02, "LV＋0 ×（1.75 ＋ 0） LV＋0、スタミナ＋0 ＋0")]
    public void EventArtifactsActInTheirEventsBattles(QuestType type, EEVENTQUEST_INDEX quest, string shown)
    {
        // The short table replaces the one of the event in this row, giving it three artifacts of
        // known strength.
        var save = TestTables.NewGame(($"event/{quest}/artifacts.txt", "* - addLV 1\n* - addBtlSpeed 1\n* - joshu 1"));
        TestTables.Play(type, quest);
        // Fifteen purchases spread over three artifacts make five levels each. Five steps of 0.25
        // give the 1.25 in the battle speed.
        for (int i = 0; i < 15; i++)
            save.Quest.addCurrentEventQuest_ArtifactLV((EVENTARTIFACT_SHOPINDEX)(i % 3));

        // animalUP is not in the table, so it shows 0. In the main story the bought levels must
        // count for nothing.
        eventArtifactType[] kinds =
            [eventArtifactType.addLV, eventArtifactType.addBtlSpeed, eventArtifactType.joshu, eventArtifactType.animalUP];
        Assert.Equal(shown, string.Join(' ', kinds.Select(eventArtifactData.singleton.getInfoNum_text)));
    }

    [Fact]
    public void AnEventOfferSellsByCategoryAtARisingPrice()
    {
        // The word element makes chara41 a spirit instead of an item.
        TestTables.NewGame(("event/event01/shop.txt", "* element chara41 1 3 100 10 5"));
        TestTables.Play(QuestType.event_normal, EEVENTQUEST_INDEX.event01);
        var offer = eventShopData_excel.singleton.getData(0);

        Assert.Equal((ECHARATYPE_ID_def.fireSpirit, InventoryType.none), (offer.chara, offer.item));
        // The price starts at 100 and the step at 10, and the step grows by 5 with each purchase:
        // +10, +15, +20.
        Assert.Equal([100, 110, 125, 145], Enumerable.Range(0, 4).Select(offer.PriceAfter));
    }
}
