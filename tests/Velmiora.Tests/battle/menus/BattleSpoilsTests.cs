/*
 * Checks what a won battle adds to the save and which story it leads to. Most tests first put the
 * save at a chosen stage, floor or layer, then call Win, which names the quest as the current one
 * and grants its spoils, and finally compare the holdings. The dungeon test calls Grant itself
 * after preparing party, depth and retirement, and two tests look at neighbours of the spoils: the
 * rewards of an event layer and the line spoken on the result screen. Save and Root are shared
 * state that Grant reads, so the preparation has to come before it.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.InventoryType;

namespace Velmiora.Tests.Battle;

public sealed class BattleSpoilsTests : GameFixture
{
    /// <summary>
    /// The stage is the last one cleared, so the battle won is the next one. Stages 0 and 12 lead
    /// to a story and 5 does not, which the last check expresses as divisibility by three.
    /// </summary>
    [Theory]
    [InlineData(0, gold, 1000, material_story)]
    [InlineData(5, magicstone, 50, material_story)]
    [InlineData(12, magicstone, 50, material_storyHigh)]
    public void AStoryStagePaysAndLeadsToItsStory(int stage, InventoryType money, int amount, InventoryType material)
    {
        Save.Quest.mainstory.clearStage = (ESTAGE_ID)stage;
        int before = Save.Inventory.getResource(money);

        var story = Win(QuestType.mainStory);

        // Money is compared with the amount held before, but the material with a plain 1, so the
        // save must start with none of it.
        Assert.Equal((before + amount, 1), (Save.Inventory.getResource(money), Save.Inventory.getResource(material)));
        Assert.Equal(stage + 1, (int)Save.Quest.getClearStage_mainstory());
        Assert.Equal(stage % 3 == 0, story != eventFileName.none);
    }

    /// <summary>
    /// The save holds the floor already cleared, one less than the floor fought: floor 13 is won
    /// from towerStage 12. The expected counts are totals, not differences, so the save must start
    /// without these items.
    /// </summary>
    [Theory]
    [InlineData(13, false, evoStone, 10)]
    [InlineData(25, false, treasureConv, 1)]
    [InlineData(30, false, devilmon3, 5)]
    [InlineData(59, false, material_rare, 2)]
    [InlineData(99, false, devilmon2, 3)]
    [InlineData(100, false, slime_heart, 1)]
    [InlineData(100, true, evoStone, 10)]
    public void ATowerFloorPaysByItsNumber(int floor, bool isEasy, InventoryType item, int count)
    {
        (Save.Quest.mainstory.towerStage, Save.Quest.mainstory.towerEasyMode) = (floor - 1, isEasy);

        Win(QuestType.tower);

        Assert.Equal(count, Save.Inventory.getResource(item));
        // Floor 100 counts as a tower clear in normal mode but not in easy mode, while the
        // announcement checked next is raised in both.
        Assert.Equal(floor == 100 && !isEasy ? 1 : 0, Save.Quest.getTower_ClearNum());
        Assert.Equal(floor == 100, Root.isTowerClearAnnouns());
    }

    [Fact]
    public void TheSixtiethFloorPaysAMonsterInstead()
    {
        // The fight is for floor 60, one above the stage stored here.
        Save.Quest.mainstory.towerStage = 59;
        int stones = Save.Inventory.getResource(magicstone);

        Win(QuestType.tower);

        // The stones are compared as well, so a floor that paid both the monster and the usual
        // currency would fail.
        Assert.Equal((1, stones), (Save.Inventory.getMonster(ECHARATYPE_ID.metamon2, 0), Save.Inventory.getResource(magicstone)));
    }

    [Fact]
    public void AReplayChallengePaysWellOnceThenLittleAndATrialNothing()
    {
        Save.Quest.changeClearStage_challenge(5);
        int stones = Save.Inventory.getResource(magicstone);
        Win(QuestType.Challenge);
        Assert.Equal(stones + 150, Save.Inventory.getResource(magicstone));

        // Taken after the first win, so that the difference covers the repeated win and the trial
        // together. A total of 10 medals then shows that the trial added nothing.
        int medals = Save.Inventory.getResource(evoStone);
        Win(QuestType.Challenge);
        Root.setChallenge_Trial(true);
        Win(QuestType.Challenge);

        Assert.Equal((stones + 150, medals + 10), (Save.Inventory.getResource(magicstone), Save.Inventory.getResource(evoStone)));
        // The challenge stage stays at 5 through three wins, and the score stands at 2 after the
        // two that were not trials.
        Assert.Equal((5, 2), ((int)Save.Quest.getClearStage_challenge(), ReplayChallenges.Score));
    }

    /// <summary>
    /// The base is layer + layer/5 + layer/10 in whole numbers, so 40 gives 40 + 8 + 4 = 52. Nine
    /// members leave it at 52, twelve raise it by about a third to 69, and eighteen multiply it by
    /// 1.75 to 91. A fast run of eighteen gets the plain 52, and retiring pays 1. The last row
    /// expects the points to stop at the largest int instead of wrapping round. Souls vary from run
    /// to run and are checked as a range.
    /// </summary>
    [Theory]
    [InlineData(30, 9, false, false, 39, 25, 39)]
    [InlineData(40, 12, false, false, 69, 33, 52)]
    [InlineData(40, 18, false, false, 91, 43, 68)]
    [InlineData(40, 18, true, false, 52, 25, 39)]
    [InlineData(6, 3, false, false, 7, 1, 4)]
    [InlineData(40, 18, false, true, 1, 1, 1)]
    [InlineData(int.MaxValue, 9, false, false, int.MaxValue, 25, 39)]
    public void AnEventDungeonPaysByDepthAndPartySize(
        int layer, int members, bool isFast, bool retires, int points, int leastSouls, int mostSouls)
    {
        Root.setBattlestart_QuestType(QuestType.event_dungeon);
        Root.setEventQuestType(EEVENTQUEST_INDEX.event01);
        // The bonus depends on the number of members, so whoever the fixture put in the party must
        // leave first.
        Save.Party.delAllChara(false);
        for (int i = 0; i < members; i++)
            Save.Party.addChara(AddMonster(0), false);
        Save.Quest.itemworld.clearLV = layer;
        Save.Quest.setTicket_itemworld(isFast);
        if (retires)
            Root.setBattle_RetireFlag();

        BattleSpoils.Of(QuestType.event_dungeon).Grant();

        Assert.Equal(points, Save.Quest.getCurrentEventQuest_point());
        // Retiring must not enter the layer as the deepest one cleared, even though a point and a
        // soul are paid.
        Assert.Equal(retires ? 0 : layer, Save.Quest.getCurrentEventQuest_maxDangeonClearLV());
        Assert.InRange(Save.Quest.getCurrentEventQuest_soul(), leastSouls, mostSouls);
    }

    [Fact]
    public void ALimitedStageUnlocksItsPartOfTheStory()
    {
        // The event has to be the current one in the save as well as the one chosen in Root before
        // the stage is won.
        Save.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event02, 1, 2025, 3, 20, 0, 0, 0);
        Root.setEventQuestType(EEVENTQUEST_INDEX.event02);

        Assert.Equal(eventFileName.event02_01, Win(QuestType.limitevent_normal));
        Assert.Equal((2, 20), (Save.Story.getEventQuest_Read(EEVENTQUEST_INDEX.event02), Save.Quest.getCurrentEventQuest_soul()));
    }

    /// <summary>
    /// Joining the prizes into one text checks their order, their number and the absence of further
    /// prizes at once. The same layer 80 pays alike in two kinds of quest, while the normal
    /// awakening event reaches that reward at 150.
    /// </summary>
    [Theory]
    [InlineData(QuestType.limitevent_dungeon, 100, "magicstone 100, evoStone 50")]
    [InlineData(QuestType.eventAwake_normal, 70, "normalGacha 5, evoStone 50")]
    [InlineData(QuestType.eventAwake_dungeon, 80, "material_story 1, material_storyHigh_parts 1, evoStone 50")]
    [InlineData(QuestType.eventAwake_normal, 150, "material_story 1, material_storyHigh_parts 1, evoStone 50")]
    [InlineData(QuestType.event_normal, 80, "material_story 1, material_storyHigh_parts 1, evoStone 50")]
    [InlineData(QuestType.event_dungeon, 90, "material_story 2, material_storyHigh_parts 1, evoStone 50")]
    public void AnEventsTenthLayersPayByTheKindOfEvent(QuestType quest, int layer, string rewards) =>
        Assert.Equal(rewards, string.Join(", ", eventBtlMainRoot.FloorRewards(quest, layer).Select(prize => $"{prize.Item} {prize.Count}")));

    [Fact]
    public void TheResultSpeakerIsSomeoneThePlayerHasAndNeverTheLastLine()
    {
        const SelifData_category Won = SelifData_category.mainstory_win;
        // The lines below depend on rudo being absent, so a change to the starting characters
        // fails here first.
        Assert.False(Save.Named.isCharaHave(NamedChara_Index.rudo));

        // Building a table puts it in use, which is why the result is dropped. Rudo is not owned
        // and kotoha has the last line, so the middle line is the one left. Twenty draws are made
        // because the choice is random.
        _ = new charaSelifData_excel(new TableReader(_ => "* 4 rudo 笑 一\n* 4 velmiora 笑 二\n* 4 kotoha 笑 三"));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("二", ResultLine.getSelifData(Won)?.selif));

        // A single line is spoken although it is also the last.
        _ = new charaSelifData_excel(new TableReader(_ => "* 4 velmiora 笑 一"));
        Assert.Equal("一", ResultLine.getSelifData(Won)?.selif);

        // With no eligible speaker before the last line, the first line is used, even though it
        // belongs to rudo.
        _ = new charaSelifData_excel(new TableReader(_ => "* 4 rudo 笑 一\n* 4 arisia 笑 二\n* 4 velmiora 笑 三"));
        Assert.Equal("一", ResultLine.getSelifData(Won)?.selif);

        // These lines belong to category 5 and the win asks for 4, so there is nothing to say and
        // the result is null.
        _ = new charaSelifData_excel(new TableReader(_ => "* 5 velmiora 笑 一"));
        Assert.Null(ResultLine.getSelifData(Won));
    }

    /// <summary>
    /// Sets the quest type before granting, and returns the story to show next, or none.
    /// </summary>
    static eventFileName Win(QuestType quest)
    {
        Root.setBattlestart_QuestType(quest);
        return BattleSpoils.Of(quest).Grant();
    }
}
