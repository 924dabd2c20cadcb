namespace Velmiora.Game.Data;

/// <summary>An item's name, rarity frame and description.</summary>
public sealed class itemData
{
    public string name = "";
    public int rare;
    public string info = "";
}

/// <summary>The item table: one row for each <see cref="InventoryType"/>.</summary>
public sealed class ItemData_excel
{
    /// <summary>How many of a tribe's first hearts make the tutorial introduce its HP artifact.</summary>
    public const int CREATURETYPE_ARTIFACT_NEED_HEART = 5;

    /// <summary>The same for its second hearts and its attack artifact.</summary>
    public const int CREATURETYPE_ARTIFACT_NEED_HEART2 = 5;

    public readonly int m_DataNum;
    readonly itemData[] m_Data = MasterData.FreshRows<itemData>(100);

    public ItemData_excel(TableReader reader)
    {
        singleton = this;
        m_DataNum = reader.Read("items.txt", m_Data.Length, lastColumn: 4, Store);
    }

    public static ItemData_excel singleton { get; private set; } = null!;

    public itemData getData(InventoryType _type) => m_Data[(int)_type];

    void Store(TableCell cell)
    {
        var item = m_Data[cell.Row];
        switch (cell.Column)
        {
            case 2: item.name = cell.Text; break;
            case 3: item.rare = cell.Int(); break;
            case 4: item.info = cell.Text; break;
        }
    }
}
