using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

/// <summary>Builds every master table, and the rules that sit beside them, as their single instances.</summary>
public static class MasterData
{
    static Task? readAhead;

    /// <summary>
    /// Must run before the save store wakes: its defaults read the character, title, artifact and mission tables. Waits for
    /// the tables that <see cref="LoadAhead"/> is reading, where it was called, and gives whatever failed them.
    /// </summary>
    public static void Load()
    {
        if (Interlocked.Exchange(ref readAhead, null) is { } ahead)
            ahead.GetAwaiter().GetResult();
        else
            Load(new TableReader());
    }

    /// <summary>
    /// Starts reading the tables on another thread while the launch opens the window, for the next <see cref="Load()"/>.
    /// Read on the window's thread, they held the title's first frame some 250 ms. Nothing may read them before that
    /// <see cref="Load()"/>.
    /// </summary>
    public static void LoadAhead() => readAhead = Task.Run(() => Load(new TableReader()));

    public static void Load(TableReader reader)
    {
        _ = new ItemData_excel(reader);
        _ = new DNAParam_excel(reader);
        _ = new CharaPersonalData_excel(reader);
        _ = new charaSelifData_excel(reader);
        _ = new CharaBaseParam_excel(reader);
        _ = new artifactData_excel(reader);
        _ = new eventArtifactData_excel(reader);
        _ = new eventShopData_excel(reader);
        _ = new battleStageDara_excel(reader);
        _ = new storyData_excel(reader);
        _ = new ProfileTable(reader);
        _ = new guerrillaData_excel(reader);
        _ = new missionRoot(reader);

        _ = new DNAParam();
        _ = new artifactData();
        _ = new eventArtifactData();
    }

    /// <summary>A table's rows at their defaults, which the rows that the text does not fill keep.</summary>
    internal static T[] FreshRows<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    /// <summary>Reads one table of every event quest, giving each event's rows and how many of them are filled.</summary>
    internal static (T[][] Rows, int[] Counts) ReadPerEvent<T>(
        this TableReader reader, string file, int capacity, int? lastColumn, Action<T, TableCell> store) where T : new()
    {
        var tables = new T[(int)EEVENTQUEST_INDEX.max][];
        var counts = new int[tables.Length];
        for (int i = 0; i < tables.Length; i++)
        {
            var rows = tables[i] = FreshRows<T>(capacity);
            counts[i] = reader.Read($"event/{(EEVENTQUEST_INDEX)i}/{file}", capacity, lastColumn, cell => store(rows[cell.Row], cell));
        }
        return (tables, counts);
    }
}
