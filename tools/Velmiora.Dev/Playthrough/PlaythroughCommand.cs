using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Playthrough;

static class PlaythroughCommand
{
    const int LongestStall = 7;
    const int MinutesPerDay = 60;

    /// <summary>How many stages must have been cleared by the end of a day.</summary>
    static readonly (int Day, int Stages)[] Pace = [(1, 4), (3, 16), (14, 43), (150, Campaigning.StageCount)];

    /// <summary>The story is too short if it ends before this day.</summary>
    const int EarliestEnd = 30;

    /// <summary>Plays until the story ends or the days are up. Fails if the game has not kept its pace.</summary>
    public static int Run(int seed, DateTime start, int days)
    {
        using var game = Driver.Start(new DriveOptions { Seed = seed, Now = start.Date });
        var routine = new DailyRoutine(game);
        List<DayReport> diary = [];
        while (diary.Count < days && diary.LastOrDefault()?.Stage != Campaigning.StageCount)
        {
            diary.Add(routine.PlayDay(diary.Count));
            Console.WriteLine(diary[^1]);
        }
        List<string> faults = [.. Faults(diary)];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    static IEnumerable<string> Faults(List<DayReport> diary)
    {
        foreach (var (day, stages) in Pace.Where(goal => goal.Day <= diary.Count && diary[goal.Day - 1].Stage < goal.Stages))
            yield return $"Too slow: {stages} stages were not cleared by day {day}.";
        foreach (var stall in diary.GroupBy(day => day.Stage).Where(stall => stall.Count() > LongestStall))
            yield return $"Stuck on stage {stall.Key} for {stall.Count()} days.";
        foreach (var day in diary.Where(day => day.Minutes >= MinutesPerDay))
            yield return $"Day {day.Day} took {day.Minutes} minutes.";
        if (diary is [.., { Stage: Campaigning.StageCount, Day: < EarliestEnd }])
            yield return $"Too fast: the story ended on day {diary.Count}.";
    }
}
