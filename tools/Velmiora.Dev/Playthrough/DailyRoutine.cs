using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Dev.Playthrough;

/// <summary>A new save, played for three short sittings a day.</summary>
public sealed class DailyRoutine(Driver game)
{
    const int FramesPerMinute = 60 * Time.StepsPerSecond;

    /// <summary>When each sitting begins, and by what minute of the day's play it is wound up. The rest of the hour finishes the last run.</summary>
    static readonly (int Hour, int Minutes)[] Sittings = [(10, 19), (13, 38), (20, 55)];

    readonly Player player = new(game);
    readonly DateTime firstDay = game.Clock.Now.Date;

    public DayReport PlayDay(int daysBefore)
    {
        long start = game.Frames;
        foreach (var (sitting, (hour, minutes)) in Sittings.Index())
        {
            game.Restart(firstDay.AddDays(daysBefore).AddHours(hour));
            player.Deadline = start + minutes * FramesPerMinute;
            while (game.Save.Tuto.isTutoNow())
                new FirstTimeRoad(game).PlayChapter();
            DoChores();
            PlaySideModes(sitting);
            Campaign();
        }
        new Collecting(player).ClaimMissions();
        return new DayReport(daysBefore + 1, player.StagesCleared, (int)((game.Frames - start) / FramesPerMinute), DayReport.Describe(player));
    }

    void DoChores()
    {
        player.GoHome();
        new Collecting(player).ClaimAll();
        new Reading(player).ReadWhatIsNew();
        new Reading(player).RaiseSoulLevels();
        new Exploring(player).EnterGate();
        new Exploring(player).Dig();
        new Unboxing(player).TendBoxes();
        new Summoning(player).Summon();
        new Reserving(player).TendQueue();
        Grow();
    }

    void PlaySideModes(int sitting)
    {
        var modes = new SideModes(player);
        Action[][] turns = [[modes.FightGolem, modes.TakeChallenges], [modes.ClimbTower], [new EventGoing(player).PlayEvents]];
        Array.ForEach(turns[sitting], play => play());
    }

    /// <summary>Fights on until beaten, and forges until the party is stronger than it was then.</summary>
    void Campaign()
    {
        const float GrowthWorthAnotherTry = 1.04f;
        for (int powerWhenBeaten = 0; player.HasTime; Grow())
        {
            if (Corps.Power > powerWhenBeaten * GrowthWorthAnotherTry && !new Campaigning(player).Advance())
                powerWhenBeaten = Corps.Power;
            if (Corps.Seeds.Count == 0)
                new Summoning(player).Summon();
            if (!new Smithing(player).ForgeBatch())
                break;
        }
    }

    void Grow()
    {
        new Training(player).TendCorps();
        new Collecting(player).ClaimBoard();
        new Upgrading(player).RaiseArtifacts();
    }
}
