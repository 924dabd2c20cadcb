using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Battle;

/// <summary>From the home screen through a real battle and its result, by pointer alone.</summary>
public sealed class QuestRoundTripTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Late);

    public QuestRoundTripTests()
    {
        game.SkipModeOpenings();
        game.EnterHome();
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: 3);
    }

    saveData.QuestData Quest => game.Save.Quest;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(QuestType.mainStory, "btn_mainstory", ESceneType.MainScene)]
    [InlineData(QuestType.Challenge, "btn_eventbtl btnChallenge", ESceneType.BattleStartScene)]
    [InlineData(QuestType.tower, "btn_eventbtl btnTower btnBattle", ESceneType.BattleStartScene)]
    [InlineData(QuestType.artifactCollection, "btn_eventbtl btnArtifact btnCourse1", ESceneType.BattleStartScene)]
    [InlineData(QuestType.event_normal, "btn_eventbtl btnEvent01 btnBattle", ESceneType.EventBtlMainScene)]
    [InlineData(QuestType.event_dungeon, "btn_eventbtl btnEvent01 btnBattle", ESceneType.EventBtlMainScene)]
    [InlineData(QuestType.limitevent_normal, "btn_eventbtl btnLimitedEvent btnBattle", ESceneType.EventBtlMainScene)]
    [InlineData(QuestType.limitevent_dungeon, "btn_eventbtl btnLimitedEvent btnBattle", ESceneType.EventBtlMainScene)]
    [InlineData(QuestType.eventAwake_normal, "btn_eventbtl btnEventAwake btnBattle", ESceneType.EventBtlMainScene)]
    [InlineData(QuestType.eventAwake_dungeon, "btn_eventbtl btnEventAwake btnBattle", ESceneType.EventBtlMainScene)]
    public void AQuestThatIsGivenUpLeadsBackToItsMenu(QuestType quest, string way, ESceneType menu)
    {
        if (gameRoot.getQuestCategoryType(quest) == QuestCategoryType.dungeonBattle)
            OpenDungeons();
        // With every mode open, the challenge would lie below the end of the hub's window.
        if (quest == QuestType.Challenge)
            Quest.mainstory.clearStage = ESTAGE_ID.stg21_1;
        game.Press([.. way.Split(' '), "btnStart"]);
        Assert.Equal((quest, ESceneType.BattleScene), (Quest.type, game.Scene));

        game.Press("btnRetire", "btnYes", "btnEnd");

        Assert.Equal((QuestType.none, menu), (Quest.type, game.Scene));
    }

    [Fact]
    public void TheTowerClimbsOnByItselfUntilItIsToldToStop()
    {
        game.Press("btn_eventbtl", "btnTower", "btnBattle", "btnStart", "btnAutoRebattle");
        game.WaitUntil(() => Quest.getTower_NowStage() == 2, 120);
        game.Wait(1);
        game.Press("btnAutoRebattle");
        game.Wait(5);
        game.Press("btnEnd");

        Assert.True(game.Shows("vevozazi 4Ｆ"));
    }

    [Fact]
    public void ADungeonIsRunAgainAsAFreeFastBattle()
    {
        OpenDungeons();
        game.Save.Inventory.addResource(InventoryType.skip_ticket, -game.Save.Inventory.getResource(InventoryType.skip_ticket));
        game.Press("btn_eventbtl", "btnEvent01", "btnBattle", "btnStart", "btnRetire", "btnYes", "btnReBattle_ticket");
        game.Wait(3);

        Assert.Equal((QuestType.event_dungeon, true), (Quest.type, Quest.isUseTicket_itemworld()));
        Assert.Equal(1, Quest.getCurrentEventQuest_point());
    }

    void OpenDungeons() => Array.ForEach(Quest.mainstory.eventData, record => record.Stage = (EEVENTQUESTSTAGE_ID)6);
}
