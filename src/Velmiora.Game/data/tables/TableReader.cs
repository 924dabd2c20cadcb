using Velmiora.Engine;

namespace Velmiora.Game.Data;

/// <summary>Feeds the text tables to the classes that hold them, and notes every mistake with its file and line.</summary>
/// <param name="source">Gives a table's text by its name, or null when there is none.</param>
public sealed class TableReader(Func<string, string?> source)
{
    /// <summary>Reads the game's own tables.</summary>
    public TableReader() : this(name => Content.ReadText($"tables/{name}"))
    {
    }

    /// <summary>Reads on after a load error instead of logging it, so that one pass finds every mistake.</summary>
    public bool Strict { get; init; }

    public List<string> Problems { get; } = [];

    /// <summary>The number of rows in each table that has been read to its end.</summary>
    public Dictionary<string, int> RowCounts { get; } = [];

    /// <summary>
    /// Hands each cell to <paramref name="store"/> and returns the number of rows. A malformed number or a row
    /// beyond <paramref name="capacity"/> is a load error: reading stops there, and the count is 0.
    /// </summary>
    /// <param name="lastColumn">Where every row should end; null when rows vary in length.</param>
    public int Read(string name, int capacity, int? lastColumn, Action<TableCell> store)
    {
        if (source(name) is not { } text)
        {
            Fail($"{name}: no such table");
            return 0;
        }

        var rows = exceldata.Rows(text).ToList();
        string Place(int row) => $"{name}:{rows[row].Line}";

        bool isReading = true;
        int count = exceldata.analysExcelData(text, (row, column, cell) =>
        {
            if (isReading && row < capacity)
                isReading = Store(store, row, column, cell, Place) || Strict;
        });

        // Usually a blank inside a text, which cuts the text short and shifts the cells after it.
        foreach (var (row, (_, cells)) in rows.Index())
        {
            if (lastColumn is int expected && cells.Length + 1 != expected)
                Problems.Add($"{Place(row)}: the row ends at column {cells.Length + 1}, not {expected}");
        }

        if (isReading && count > capacity)
            Fail($"{Place(capacity)}: more than {capacity} rows");
        return isReading && count <= capacity ? RowCounts[name] = count : 0;
    }

    /// <summary>False after a load error.</summary>
    bool Store(Action<TableCell> store, int row, int column, string text, Func<int, string> place)
    {
        string Describe(string problem) => $"{place(row)}: column {column} \"{text}\": {problem}";
        try
        {
            store(new TableCell(row, column, text, problem => Problems.Add(Describe(problem))));
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidDataException)
        {
            Fail(Describe(error is InvalidDataException ? error.Message : "not an integer"));
            return false;
        }
    }

    void Fail(string problem)
    {
        Problems.Add(problem);
        if (!Strict)
            Log.Error(problem);
    }
}
