/*
 * Plays events through the real screens, driven by button presses. One test starts a late game on
 * a given day, opens the event, wins its stages, then raises the event points to just below the
 * ending and earns the last two by retiring from battles. SitThrough checks and skips each story
 * on the way, and Spend finally buys from both event windows. The save is reached through the
 * singleton, so the helpers need the game that the test has started.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.EEVENTQUEST_INDEX;

namespace Velmiora.Tests.Battle;

/// <summary>Every event, on a day of the shipped calendar or at the stage that opens it, from its opening to its ending.</summary>
public sealed class EventJourneyTests
{
    /// <summary>
    /// The total of event points at which the ending is shown.
    /// </summary>
    const int EndingPoints = 351;

    /// <summary>
    /// Looked up at each use instead of being stored, so it follows the save currently in the
    /// singleton.
    /// </summary>
    static saveData.QuestData Quest => saveData.singleton.Quest;

    /// <summary>
    /// Rows give the month and day, the prefix of the story names and the number of stages. A mini
    /// event has 0 stages and goes straight from opening to ending. The first two rows have their
    /// own button and open at main stage 16 or 64; the others use stage 7 and the limited event
    /// button.
    /// </summary>
    [Theory]
    [InlineData(event01, "03-04", "event01", 5, 16, "btnEvent01")]
    [InlineData(eventAwake, "03-04", "eventAwake", 5, 64, "btnEventAwake")]
    [InlineData(event12, "01-01", "event12", 5)]
    [InlineData(event08, "02-05", "event08", 5)]
    [InlineData(miniValentine, "02-14", "eventValentine", 0)]
    [InlineData(event02, "03-04", "event02", 5)]
    [InlineData(minievent01, "03-25", "eventmini01", 0)]
    [InlineData(event03, "04-15", "event03", 4)]
    [InlineData(minievent02, "05-05", "eventmini02", 0)]
    [InlineData(event05, "05-25", "event05", 6)]
    [InlineData(event06, "06-15", "event06", 5)]
    [InlineData(minievent05, "07-07", "eventmini05", 0)]
    [InlineData(event07, "07-25", "event07", 5)]
    [InlineData(minievent03, "08-15", "eventmini03", 0)]
    [InlineData(event09, "09-05", "event09", 5)]
    [InlineData(minievent04, "09-25", "eventmini04", 0)]
    [InlineData(minievent06, "10-10", "eventmini06", 0)]
    [InlineData(event11, "10-31", "event11", 5)]
    [InlineData(event10, "11-20", "event10", 6)]
    [InlineData(event04, "12-24", "event04", 4)]
    public void AnEventIsPlayedToItsEnding(
        EEVENTQUEST_INDEX quest, string day, string story, int stages, int openStage = 7, string mode = "btnLimitedEvent")
    {
        // The clock is fixed at ten in the morning of the given day, so the calendar picks the
        // same event whenever the test runs.
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Late, Now = DateTime.Parse($"2027-{day} 10:00") });
        Quest.mainstory.clearStage = (ESTAGE_ID)openStage;
        game.EnterHome();
        game.Press("btn_eventbtl", mode);
        // The opening plays by itself on the first visit, before the event screen can be used.
        SitThrough(game, $"{story}_OP");
        Assert.Equal(quest, gameRoot.singleton.m_EventQuest);
        Assert.Contains(game.Visible<Image>(), image => image.Picture == Picture.Load($"illust/logo/{quest}"));

        // Winning moves the event on, so the same button starts the next stage. Stage 1 of event01
        // must lead to event01_01.
        for (int stage = 1; stage <= stages; stage++)
        {
            game.Press("btnBattle");
            game.Fight(wins: 1);
            game.Press("btnEnd");
            SitThrough(game, $"{story}_{stage:00}");
        }

        // Brings the total to 349 whatever the stages have paid. One more point makes 350 and
        // shows that one is missing; the second makes 351 and starts the ending.
        Quest.addCurrentEventQuest_point(EndingPoints - 2 - Quest.getCurrentEventQuest_totalpoint());
        EarnAPoint(game);
        Assert.True(game.Shows("あと1ポイント"));
        EarnAPoint(game);
        SitThrough(game, $"{story}_ED");
        // The stored stage ends one past the number of stages, so it is 1 for an event without
        // any.
        Assert.Equal(stages + 1, (int)Quest.getCurrentEventQuest_ClearStage());
        Spend(game);
    }

    /// <summary>
    /// Expects the story scene to come up unasked, checks that it is the named one, and waits until
    /// the event screen is back so that the next press finds its buttons.
    /// </summary>
    static void SitThrough(Driver game, string story)
    {
        game.WaitFor(ESceneType.EventScene);
        Assert.Equal(Enum.Parse<eventFileName>(story), gameRoot.singleton.getCurrentEventFileName());
        game.SkipStory();
        game.WaitFor(ESceneType.EventBtlMainScene);
    }

    /// <summary>
    /// Giving up a battle still pays one point, which lets the total rise in exact steps.
    /// </summary>
    static void EarnAPoint(Driver game) => game.Press("btnBattle", "btnStart", "btnRetire", "btnYes", "btnEnd");

    static void Spend(Driver game)
    {
        // Large enough funds keep the prices from deciding whether the two purchases succeed.
        Quest.addCurrentEventQuest_soul(1_000_000);
        Quest.addCurrentEventQuest_point(1_000_000);
        // Both windows spend at a single press, and their switch cannot be turned off.
        game.Press("btnEventArtifact", "tglNotConfirm", "eventArtifact0/btnBuy", "btnClose");
        // This window stays open, because the last check looks for the visible switch in it.
        game.Press("btnEventShop", "tglNotConfirm", "eventShop0/btnBuy");
        Assert.Equal((1, 1), (Quest.getCurrentEventQuest_ArtifactLV(0), Quest.getCurrentEventQuest_ShopBuyNum(0)));
        Assert.True(game.Visible<Toggle>().Single(toggle => toggle.Name == "tglNotConfirm").IsOn);
    }
}
