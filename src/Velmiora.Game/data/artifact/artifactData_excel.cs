/*
 * Loads artifacts.txt into one artifactDataParam for each artifact type and serves the rows
 * through getData. The rows exist before reading starts; the constructor then hands Store to the
 * TableReader as the callback for cells. Store files the text columns itself and passes the others
 * to StoreCost, which sorts them by level into soul and material prices.
 */
using System.Globalization;

namespace Velmiora.Game.Data;

/// <summary>The artifact table: texts, and the price of every level, for each <see cref="artifactType"/>.</summary>
public sealed class artifactData_excel
{
    public const int ARTIFACT_MAXLV = 130;

    /// <summary>From here on each level has two cells: souls, then materials.</summary>
    const int FirstCostColumn = 7;

    public readonly int m_DataNum;
    /// <summary>
    /// The index equals the type's number, which getData relies on. A type that gets no cells keeps
    /// empty texts and the price None.
    /// </summary>
    readonly artifactDataParam[] m_Data =
        [.. Enumerable.Range(0, (int)artifactType.MAX).Select(row => Row((artifactType)row))];

    public artifactData_excel(TableReader reader)
    {
        singleton = this;
        m_DataNum = reader.Read("artifacts.txt", m_Data.Length, lastColumn: null, Store);
    }

    public static artifactData_excel singleton { get; private set; } = null!;

    static artifactDataParam Row(artifactType type)
    {
        var row = new artifactDataParam();
        row.setType(type);
        return row;
    }

    public static InventoryType getMaterialType(string _type) => _type switch
    {
        "A" => InventoryType.material1,
        "B" => InventoryType.material2,
        "C" => InventoryType.material3,
        "D" => InventoryType.material4,
        "G" => InventoryType.material_guerrilla,
        "T" => InventoryType.material_speed,
        "R" => InventoryType.material_rare,
        "Z" => InventoryType.material_storyHigh,
        "H" => InventoryType.material_heart,
        "S" => InventoryType.material_story,
        "E" => InventoryType.golemEnergy,
        _ => InventoryType.none,
    };

    public artifactDataParam getData(artifactType _type) => m_Data[(int)_type];

    void Store(TableCell cell)
    {
        var artifact = m_Data[cell.Row];
        switch (cell.Column)
        {
            case 2: artifact.name = cell.Text; break;
            case 3: artifact.rare = cell.Int(); break;
            case 4: artifact.category = cell.Member<artifactCategory>(); break;
            case 5: artifact.info = cell.Text; break;
            case 6: artifact.detail_info = cell.Text; break;
            default: StoreCost(artifact, cell); break;
        }
    }

    static void StoreCost(artifactDataParam artifact, TableCell cell)
    {
        // Column 7 gives level 0, half 0: its souls. Column 10 gives level 1, half 1: its
        // materials. Column 267 would be level 130 and throws.
        var (lv, half) = Math.DivRem(cell.Column - FirstCostColumn, 2);
        if (lv >= ARTIFACT_MAXLV)
            throw new InvalidDataException($"more than {ARTIFACT_MAXLV} levels");

        // Either half may come first, as each setter keeps what the other stored. A material cell
        // of 0 leaves None's -1 and none in place.
        if (half == 0)
            artifact.setSoulCost(lv, cell.Int());
        else if (cell.Text != "0")
            StoreMaterials(artifact, lv, cell);
    }

    /// <summary>Reads one or two material letters and a count, such as A4 or SZ10.</summary>
    static void StoreMaterials(artifactDataParam artifact, int lv, TableCell cell)
    {
        var first = getMaterialType(cell.Text[..1]);
        var second = cell.Text.Length > 1 ? getMaterialType(cell.Text[1..2]) : InventoryType.none;
        if (first == InventoryType.none)
            cell.Report("not a material letter");

        // In A4 the digit is no material letter, so the count starts at index 1; in SZ10 it starts
        // at index 2. An unknown second letter stays in the count and makes int.Parse throw.
        string count = cell.Text[(second == InventoryType.none ? 1 : 2)..];
        artifact.setMaterialCost(lv, first, second, int.Parse(count, CultureInfo.InvariantCulture));
    }
}
