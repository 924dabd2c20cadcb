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

        int row = 0;
        foreach (var (line, cells) in exceldata.Rows(text))
        {
            string place = $"{name}:{line}";
            if (row == capacity)
            {
                Fail($"{place}: more than {capacity} rows");
                return 0;
            }
            // Usually a blank inside a text, which cuts the text short and shifts the cells after it.
            if (lastColumn is int expected && cells.Length + 1 != expected)
                Problems.Add($"{place}: the row ends at column {cells.Length + 1}, not {expected}");
            if (!ReadRow(place, row++, cells, store))
                return 0;
        }
        return RowCounts[name] = row;
    }

    bool ReadRow(string place, int row, string[] cells, Action<TableCell> store)
    {
        int i = 0;
        string Describe(string problem) => $"{place}: column {exceldata.FirstColumn + i} \"{cells[i]}\": {problem}";
        Action<string> report = problem => Problems.Add(Describe(problem));

        for (; i < cells.Length; i++)
        {
            try
            {
                store(new TableCell(row, exceldata.FirstColumn + i, cells[i], report));
            }
            catch (Exception error) when (error is FormatException or OverflowException or InvalidDataException)
            {
                Fail(Describe(error is InvalidDataException ? error.Message : "not an integer"));
                if (!Strict)
                    return false;
            }
        }
        return true;
    }

    void Fail(string problem)
    {
        Problems.Add(problem);
        if (!Strict)
            Log.Error(problem);
    }
}
