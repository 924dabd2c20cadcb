using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmiora.Dev.Bench;

/// <summary>The rows of several runs as one: each figure the median of the runs' figures in its place.</summary>
static partial class Medians
{
    /// <summary>
    /// The rows of each run, in the order in which it printed them. A row is a name, two blanks and its figures; a row
    /// that says more of the one above it is indented by two blanks before its name.
    /// </summary>
    public static List<string> Of(IReadOnlyList<IReadOnlyList<string>> runs)
    {
        List<string> merged = [];
        foreach (string line in runs[0])
        {
            string name = NameOf(line);
            List<string> same = [.. runs.Select(run => run.FirstOrDefault(other => NameOf(other) == name)).OfType<string>()];
            merged.Add(Merge(same));
        }
        return merged;
    }

    /// <summary>
    /// Figure by figure where the rows have the same words; where they do not, as when the slowest screen differs from run
    /// to run, the row of the run whose first figure is the median.
    /// </summary>
    static string Merge(List<string> rows)
    {
        var shapes = rows.Select(row => Number().Replace(row, "#")).Distinct().Count();
        if (shapes > 1)
            return rows.OrderBy(row => First(row)).ElementAt(rows.Count / 2) + $" (the median of {rows.Count} runs)";
        var figures = rows.Select(row => Number().Matches(row).Select(match => match.Value).ToList()).ToList();
        int place = 0;
        return Number().Replace(rows[0], match =>
        {
            int index = place++;
            var values = figures.Select(row => double.Parse(row[index], CultureInfo.InvariantCulture)).Order().ToList();
            double median = values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
            int decimals = match.Value.Contains('.') ? match.Value.Length - match.Value.IndexOf('.') - 1 : 0;
            return median.ToString("F" + decimals, CultureInfo.InvariantCulture);
        });
    }

    static string NameOf(string line) => Parts(line)[0];

    static double First(string row) =>
        Number().Match(Parts(row)[^1]) is { Success: true } match ? double.Parse(match.Value, CultureInfo.InvariantCulture) : 0;

    /// <summary>The name, with its indent, and the figures.</summary>
    static string[] Parts(string line)
    {
        int indent = line.Length - line.TrimStart(' ').Length;
        var parts = line[indent..].Split("  ", 2);
        parts[0] = line[..indent] + parts[0];
        return parts;
    }

    /// <summary>Figures only: a digit in a name, such as the 30 of "30 against 50", is matched as well, and is the same in every run.</summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
