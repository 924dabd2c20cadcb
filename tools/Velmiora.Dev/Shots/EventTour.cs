using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Shots;

/// <summary>Each of the events, since each has its own host, scenery and dungeon.</summary>
sealed class EventTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        game.SkipModeOpenings();
        game.EnterHome();
        for (var quest = EEVENTQUEST_INDEX.event01; quest <= EEVENTQUEST_INDEX.event12; quest++)
        {
            bool isLimited = quest is not (EEVENTQUEST_INDEX.event01 or EEVENTQUEST_INDEX.eventAwake);
            if (isLimited)
                game.AnnounceEvent(quest, daysLeft: 3);
            game.OpenDungeon(quest);
            game.Press("btn_eventbtl", isLimited ? "btnLimitedEvent" : quest == EEVENTQUEST_INDEX.event01 ? "btnEvent01" : "btnEventAwake");
            album.Take(game, $"event_{quest}");
            game.Press("btnBattle");
            album.Take(game, $"event_{quest}_dungeon");
            game.Press("btnBack", "btnEventHome");
        }

        // An event that ends while its screen stays open refuses the battle tapped after its last minute.
        game.SetClock(DriveOptions.DefaultTime.Date.AddHours(23).AddMinutes(59).AddSeconds(40));
        game.AnnounceEvent(EEVENTQUEST_INDEX.event02, daysLeft: 0);
        game.Press("btn_eventbtl", "btnLimitedEvent");
        game.Wait(30);
        game.Press("btnBattle");
        album.Take(game, "event_ended_while_open");
    }
}
