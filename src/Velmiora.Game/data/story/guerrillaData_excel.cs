namespace Velmiora.Game.Data;

/// <summary>A gate event: when it can be drawn and what it gives.</summary>
public sealed class guerrillaData
{
    public string name = "";
    public guerrillaOccurrence occurrence = guerrillaOccurrence.none;

    /// <summary>The main-story stage that must be passed first.</summary>
    public ESTAGE_ID chapter = ESTAGE_ID.none;
    public guerrillaRewardType reward = guerrillaRewardType.none;
    public int num;

    /// <summary>The reward instead when the event's check is passed.</summary>
    public guerrillaRewardType reward_success = guerrillaRewardType.none;
    public int num_success;
}

/// <summary>The gate-event table, in the order of the gate events' story files.</summary>
public sealed class guerrillaData_excel
{
    public readonly int m_DataNum;
    readonly guerrillaData[] m_Data = MasterData.FreshRows<guerrillaData>(100);

    public guerrillaData_excel(TableReader reader)
    {
        singleton = this;
        m_DataNum = reader.Read("gates.txt", m_Data.Length, lastColumn: 9, Store);
    }

    public static guerrillaData_excel singleton { get; private set; } = null!;

    public guerrillaData getData(int _no) => m_Data[_no];

    void Store(TableCell cell)
    {
        var gate = m_Data[cell.Row];
        switch (cell.Column)
        {
            case 3: gate.name = cell.Text; break;
            case 4: gate.occurrence = cell.Member<guerrillaOccurrence>(); break;
            case 5: gate.chapter = storyData_excel.LastStageOf(cell.Int()); break;
            case 6: gate.reward = cell.Member<guerrillaRewardType>(); break;
            case 7: gate.num = cell.Int(); break;
            case 8: gate.reward_success = cell.Member<guerrillaRewardType>(); break;
            case 9: gate.num_success = cell.Int(); break;
        }
    }
}
