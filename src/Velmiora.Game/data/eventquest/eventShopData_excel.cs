namespace Velmiora.Game.Data;

/// <summary>One offer of an event shop. Its category says which of the four goods fields is filled.</summary>
public sealed class eventShopDataParam
{
    public eventShopItemCategory category;
    public InventoryType item = InventoryType.none;
    public DNAType dna = DNAType.none;
    public ECHARATYPE_ID chara = ECHARATYPE_ID.none;
    public artifactType artifact;

    /// <summary>How many one purchase gives.</summary>
    public int itemnum;
    public int MaxBuyNum;

    /// <summary>The first price, its rise after a purchase, and the rise of that rise.</summary>
    public int cost, cost_add, cost_add_add;

    /// <summary>The price of the next purchase.</summary>
    public int PriceAfter(int purchases) => cost + purchases * cost_add + cost_add_add * purchases * (purchases - 1) / 2;
}

/// <summary>The shops of every event quest. The queries answer for the current one.</summary>
public sealed class eventShopData_excel
{
    readonly eventShopDataParam[][] m_Data;
    readonly int[] m_DataNum;

    public eventShopData_excel(TableReader reader)
    {
        singleton = this;
        (m_Data, m_DataNum) = reader.ReadPerEvent<eventShopDataParam>("shop.txt", capacity: 30, lastColumn: 8, Store);
    }

    public static eventShopData_excel singleton { get; private set; } = null!;

    /// <summary>The offers of an event's shop; nothing for no event.</summary>
    public ReadOnlySpan<eventShopDataParam> RowsOf(EEVENTQUEST_INDEX quest) =>
        quest == EEVENTQUEST_INDEX.none ? [] : m_Data[(int)quest].AsSpan(0, m_DataNum[(int)quest]);

    public eventShopDataParam getData(int _index) => m_Data[(int)QuestContext.Event][_index];

    public int getMaxNUM() => RowsOf(QuestContext.Event).Length;

    static void Store(eventShopDataParam offer, TableCell cell)
    {
        switch (cell.Column)
        {
            case 2: offer.category = cell.Member<eventShopItemCategory>(); break;
            case 3: StoreGoods(offer, cell); break;
            case 4: offer.itemnum = cell.Int(); break;
            case 5: offer.MaxBuyNum = cell.Int(); break;
            case 6: offer.cost = cell.Int(); break;
            case 7: offer.cost_add = cell.Int(); break;
            case 8: offer.cost_add_add = cell.Int(); break;
        }
    }

    static void StoreGoods(eventShopDataParam offer, TableCell cell)
    {
        switch (offer.category)
        {
            case eventShopItemCategory.item: offer.item = cell.Member<InventoryType>(); break;
            case eventShopItemCategory.skill: offer.dna = cell.Member<DNAType>(); break;
            case eventShopItemCategory.chara or eventShopItemCategory.element: offer.chara = cell.Member<ECHARATYPE_ID>(); break;
            case eventShopItemCategory.artifact: offer.artifact = cell.Member<artifactType>(); break;
        }
    }
}
