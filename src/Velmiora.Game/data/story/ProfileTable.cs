/*
 * Loads the profile texts, one row per dictionary_person, and looks them up by that enum's value.
 * The constructor sends the cells through Store, which fills the row each belongs to.
 */
namespace Velmiora.Game.Data;

/// <summary>What the book's dictionary says of each person.</summary>
public sealed class ProfileTable
{
    readonly Row[] rows = MasterData.FreshRows<Row>((int)dictionary_person.max);

    public ProfileTable(TableReader reader)
    {
        singleton = this;
        reader.Read("profiles.txt", rows.Length, lastColumn: 6, Store);
    }

    public static ProfileTable singleton { get; private set; } = null!;

    /// <summary>
    /// Both none (-1) and max (one past the end) throw here.
    /// </summary>
    public Row this[dictionary_person person] => rows[(int)person];

    void Store(TableCell cell)
    {
        var row = rows[cell.Row];
        switch (cell.Column)
        {
            // Column 2 holds the person's enum name, which proves the row order: row 0 must read
            // velmiora. A matching name stores nothing.
            case 2 when cell.Text != $"{(dictionary_person)cell.Row}":
                cell.Report($"this is the row of {(dictionary_person)cell.Row}");
                break;
            case 3: row.Age = cell.Text; break;
            case 4: row.Birthday = cell.Text; break;
            case 5: row.Height = cell.Text; break;
            case 6: row.Text = cell.Text.Replace("<N>", "\n"); break;
        }
    }

    public sealed class Row
    {
        public string Age { get; set; } = "";
        public string Birthday { get; set; } = "";
        public string Height { get; set; } = "";
        public string Text { get; set; } = "";
    }
}
