/*
 * Walks through the calendar day by day and checks what a player would be shown. On turns a date
 * into that day's TitleData, and the tests compare neighbouring days or collect values over the
 * whole span. The calendar itself is the one that ServiceFixture loads once and shares.
 */
using Velmiora.Backend;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Backend;

/// <summary>Reads the shipped calendar as the game does, on every day of three years with a leap day among them.</summary>
public sealed class CalendarTests
{
    /// <summary>
    /// 365 + 366 + 365 = 1096 days, from the start of 2027 to the end of 2029.
    /// </summary>
    static readonly DateTime[] Days = [.. Enumerable.Range(0, 1096).Select(day => new DateTime(2027, 1, 1).AddDays(day))];

    [Fact]
    public void EveryEventRunsOnceAYearAndIsAnnouncedFromItsStartThroughTheDayAfterItsEnd()
    {
        // Groups keep the order of the days, so First and Last are a run's first and last
        // announced days.
        var runs = Days.GroupBy(day => On(day).Event!.eventNo).ToList();

        foreach (var days in runs)
        {
            var run = On(days.First()).Event!;
            Assert.InRange((new DateTime(run.start_year, run.start_month, run.start_day) - days.First()).Days, 0, 3);
            // An event that ends on the 10th is still announced on the 11th.
            Assert.Equal(new DateTime(run.year, run.month, run.day).AddDays(1), days.Last());
        }
        var limited = Enumerable.Range(1, 19).Select(id => (EEVENTQUEST_INDEX)id).Where(id => id != EEVENTQUEST_INDEX.eventAwake);
        // Each id is expected three times, once for each year.
        Assert.Equal(limited.SelectMany(id => new[] { id, id, id }), runs.Select(days => On(days.First()).Event!.eventID).Order());
    }

    [Fact]
    public void EveryCharacterIsPickedUpAndTheAnnouncedNextOneFollows()
    {
        HashSet<int> seen = [];
        foreach (var day in Days)
        {
            var periods = On(day).Pickup!.dataList;
            // Entries 0 and 2 are the running pickups; the entry after each is its announced
            // successor.
            foreach (int running in (int[])[0, 2])
            {
                var last = new DateTime(periods[running].Year, periods[running].Month, periods[running].Day);
                Assert.InRange((last - day).Days, 0, 6);
                // On the day after the last, the successor must have moved into the running entry.
                Assert.Equivalent(periods[running + 1], On(last.AddDays(1)).Pickup!.dataList[running]);
                seen.Add(periods[running].Chara);
            }
        }
        Assert.Equal(Enumerable.Range(0, (int)NamedChara_Index.MAX), seen.Order());
    }

    [Fact]
    public void TheNewsStandsAndNoTwoPresentsShareAnId()
    {
        Assert.Single(Days.Select(day => On(day).News![0]).Distinct());
        var presents = Days.SelectMany(day => On(day).Presents!).Distinct().ToList();
        Assert.Distinct(presents.Select(present => present.presentID));
        Assert.Equal(3, presents.Count(present => present.reward_type == InventoryType.chocolate));
    }

    /// <summary>
    /// The day begins at midnight in Japan, which is 15:00 UTC on the day before.
    /// </summary>
    static TitleData On(DateTime day) =>
        new(ServiceFixture.Calendar.TitleDataAt(new DateTimeOffset(day, Calendar.JapanOffset).ToUniversalTime()));
}
