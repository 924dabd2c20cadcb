using Velmiora.Game.Data;

namespace Velmiora.Dev.Checks;

/// <summary>
/// Loads every master table strictly, then holds it to what the rules assume of it: row counts, references,
/// the sizes of the save's arrays, and something to find for every draw that repeats until it succeeds.
/// </summary>
public sealed class TableCheck : IContentCheck
{
    public void Run(CheckReport report) => Run(report, new TableReader { Strict = true });

    public static void Run(CheckReport report, TableReader reader)
    {
        MasterData.Load(reader);
        reader.Problems.ForEach(report.Fail);
        report.Count("tables", reader.RowCounts.Count);
        report.Count("table rows", reader.RowCounts.Values.Sum());

        // After a bad cell or a shifted row, everything below would only report the same mistake again.
        if (reader.Problems.Count > 0 || !HasRowCounts(report, reader))
            return;

        CharacterRules.Check(report);
        SkillRules.Check(report);
        ArtifactRules.Check(report);
        StageRules.Check(report);
        EventRules.Check(report);
        StoryRules.Check(report);
        ProfileRules.Check(report);
        NameRules.Check(report);
        MissionRules.Check(report);
    }

    /// <summary>In these tables a row's position is its id.</summary>
    static readonly (string Table, int Rows)[] RowCounts =
    [
        ("items.txt", (int)InventoryType.max),
        ("skills.txt", (int)DNAType.all_max),
        ("characters.txt", (int)ECHARATYPE_ID.max),
        ("enemies.txt", ECHARATYPE_ID.enemyMAX - ECHARATYPE_ID.enemy00),
        ("artifacts.txt", (int)artifactType.MAX),
        ("stages_main.txt", StageRules.MainStages),
        ("stages_challenge.txt", StageRules.Challenges),
        ("stages_itemworld.txt", StageRules.Floors),
        ("stories.txt", (int)eventFileName.max),
        ("profiles.txt", (int)dictionary_person.max),
        ("gates.txt", eventFileNameData.guerrilla_end - eventFileNameData.guerrilla_start + 1),
    ];

    static bool HasRowCounts(CheckReport report, TableReader reader)
    {
        int before = report.Problems.Count;
        foreach (var (table, rows) in RowCounts)
            report.Require(reader.RowCounts[table] == rows, $"{table}: {reader.RowCounts[table]} rows, not {rows}");
        report.Require(reader.RowCounts["titles.txt"] > 0, "titles.txt: no title to draw");
        return report.Problems.Count == before;
    }

    /// <summary>The values from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    internal static IEnumerable<T> Range<T>(T first, T last) where T : struct, Enum =>
        Enum.GetValues<T>().Distinct().Where(value => value.CompareTo(first) >= 0 && value.CompareTo(last) <= 0);
}
