using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Story;

/// <summary>Every way into an event's story, and where each one comes out.</summary>
public sealed class EventStoryRouteTests : IDisposable
{
    /// <summary>A day on which the shipped calendar runs the limited event event02.</summary>
    static readonly DateTime EventDay = DateTime.Parse("2027-03-04 10:00");

    readonly Driver game = Driver.Start(new DriveOptions { Preset = Preset.Late, Now = EventDay });

    public EventStoryRouteTests()
    {
        saveData.singleton.Quest.mainstory.clearStage = (ESTAGE_ID)16;
        game.EnterHome();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("btnEvent01", EEVENTQUEST_INDEX.event01)]
    [InlineData("btnLimitedEvent", EEVENTQUEST_INDEX.event02)]
    public void AnOpeningFromTheHubLeadsToItsEvent(string mode, EEVENTQUEST_INDEX quest)
    {
        game.Press("btn_eventbtl", mode);
        LeaveTheStory(ESceneType.EventBtlMainScene);
        Assert.Equal(quest, gameRoot.singleton.m_EventQuest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventStoryWithNoEventChosenLeadsHome(bool fromBook)
    {
        game.OpenStory(eventFileName.event01_02, fromBook: fromBook);
        LeaveTheStory(ESceneType.MainScene);
    }

    [Fact]
    public void ARestartInMidStoryComesBackHomeAndTheEventStillOpens()
    {
        game.Press("btn_eventbtl", "btnEvent01");
        game.WaitFor(ESceneType.EventScene);
        game.Restart();
        game.EnterHome();
        game.Press("btn_eventbtl", "btnEvent01");
        game.WaitFor(ESceneType.EventBtlMainScene);
        game.Wait(1);
        Assert.Equal(EEVENTQUEST_INDEX.event01, gameRoot.singleton.m_EventQuest);
    }

    /// <summary>
    /// The event screen would show the old event's shop over the new event's record, or an event long closed. Home greets a
    /// new day with its login bonus.
    /// </summary>
    [Theory]
    [InlineData("new event", ESceneType.MainScene)]
    [InlineData("closed", ESceneType.LoginBonusScene)]
    public void AStoryOutlivedByItsEventLeadsHome(string change, ESceneType home)
    {
        game.Press("btn_eventbtl", "btnLimitedEvent");
        game.WaitFor(ESceneType.EventScene);
        if (change == "new event")
            saveData.singleton.Backend.setCurrentEventQuest(EEVENTQUEST_INDEX.event03, 99, 2027, 4, 30, 2027, 3, 1);
        else
            game.SetClock(EventDay.AddDays(30));
        LeaveTheStory(home);
    }

    void LeaveTheStory(ESceneType scene)
    {
        game.SkipStory();
        game.WaitFor(scene);
        game.Wait(1);
        Assert.Equal(scene, game.Scene);
    }
}
