using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Checks;

/// <summary>A profile fits its window, and gives the birthday on which the login page celebrates the person.</summary>
static class ProfileRules
{
    const int MostLines = 12;
    const int LongestLine = 21;

    public static void Check(CheckReport report)
    {
        var birthdays = Enumerable.Range(0, 366).Select(day => BirthDayData.On(new DateTime(2024, 1, 1).AddDays(day)))
            .OfType<BirthDayData>().ToList();
        foreach (var (person, entry) in bookScene_root.Persons.Select(person => (person, bookScene_root.getDictionaryData(person))))
        {
            string[] lines = RichText.Strip(entry.info2).Split('\n');
            report.Require(lines.Length <= MostLines, $"profiles.txt: {person} has {lines.Length} lines");
            foreach (string line in lines)
                report.Require(line.Length <= LongestLine, $"profiles.txt: {person}: \"{line}\" is too long");

            // Someone in another costume is listed under their own name with the costume after it.
            var birthday = birthdays.Find(day => bookScene_root.Persons.Select(bookScene_root.getDictionaryData)
                .Any(other => other.bustup_grpNo == day.chara && entry.name.StartsWith(other.name, StringComparison.Ordinal)));
            if (birthday is { month: var month, day: var date })
                report.Require(ProfileTable.singleton[person].Birthday == $"{month}月{date}日",
                    $"profiles.txt: {person} is celebrated on {month}/{date}");
        }
    }
}
