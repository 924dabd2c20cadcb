namespace Velmiora.Game.Data;

/// <summary>Receives one cell: its row (from 0), its column (from 2) and its text.</summary>
public delegate void EXCELANALYS_CALLBACK(int index, int datanum, string text);

/// <summary>The text-table format: a row is a line that starts with "*", and white space separates its cells.</summary>
public static class exceldata
{
    /// <summary>The row marker takes column 1.</summary>
    public const int FirstColumn = 2;

    /// <summary>Reports every cell in reading order and returns the number of rows.</summary>
    public static int analysExcelData(string _textdata, EXCELANALYS_CALLBACK _callback)
    {
        int index = 0;
        foreach (var (_, cells) in Rows(_textdata))
        {
            for (int i = 0; i < cells.Length; i++)
                _callback(index, FirstColumn + i, cells[i]);
            index++;
        }
        return index;
    }

    /// <summary>Each row's cells, with the number of its line in the text.</summary>
    public static IEnumerable<(int Line, string[] Cells)> Rows(string text)
    {
        // A byte-order mark would hide the first row and shift every id by one.
        string[] lines = text.TrimStart('\uFEFF').Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith('*'))
                yield return (i + 1, lines[i].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)[1..]);
        }
    }
}
