using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The mission service: it holds the mission table, counts what the game reports and answers whether a goal is met.</summary>
public sealed partial class missionRoot
{
    /// <summary>The goal types below this also have a counter for the day.</summary>
    public const int MISSION_COLLECTION_DAILY_MAX = 5;

    /// <summary>The goal types below this are counted; the others are tested against the state of the game.</summary>
    public const int MISSION_COLLECTION_SAVE_MAX = 27;

    const int LastColumn = 7;

    readonly List<missionDataParam> m_Data = [];
    readonly int[] m_DataNum = new int[(int)MISSION_category.max];

    public missionRoot(TableReader reader)
    {
        singleton = this;
        reader.Read("missions.txt", int.MaxValue, LastColumn, StoreCell);
    }

    public static missionRoot singleton { get; private set; } = null!;

    static saveData Save => saveData.singleton;

    public static bool isMission_Daily(MISSION_COLLECTION_TYPE type) => (int)type is >= 0 and < MISSION_COLLECTION_DAILY_MAX;

    public static bool isMission_SaveCollection(MISSION_COLLECTION_TYPE type) => (int)type is >= 0 and < MISSION_COLLECTION_SAVE_MAX;

    public int getMission_NUM(MISSION_category category) => m_DataNum[(int)category];

    /// <summary>A row by its place within its category.</summary>
    public missionDataParam getData(MISSION_category category, int index)
    {
        for (var earlier = MISSION_category.daily; earlier < category; earlier++)
            index += getMission_NUM(earlier);
        return m_Data[index];
    }

    void StoreCell(TableCell cell)
    {
        if (cell.Column == exceldata.FirstColumn)
        {
            StartRow(cell);
            return;
        }
        var row = m_Data[^1];
        switch (cell.Column)
        {
            case 3: row.collection_type = cell.Member<MISSION_COLLECTION_TYPE>(); break;
            case 4: row.num = cell.Int(); break;
            case 5: row.num_max = cell.Int(); break;
            case 6: row.reward_item_type = cell.Member<InventoryType>() is >= 0 and var item ? item : InventoryType.gold; break;
            case 7: row.reward_item_num = cell.Int(); break;
        }
    }

    void StartRow(TableCell cell)
    {
        var category = cell.Text switch
        {
            "d" => MISSION_category.daily,
            "n" => MISSION_category.normal,
            _ => MISSION_category.mainMission,
        };
        if (m_Data is [.., var previous] && previous.category > category)
            cell.Report("the rows must come in the order daily, normal, main");
        m_Data.Add(new missionDataParam { category = category });
        m_DataNum[(int)category]++;
    }
}
