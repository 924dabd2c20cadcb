/*
 * Loads the skill table into memory and hands out a skill's row by its number. The constructor has
 * the reader pass cells to Store, which writes them into row objects made beforehand. Rows are
 * found by the numeric value of DNAType, so the row order of skills.txt must follow that enum.
 */
namespace Velmiora.Game.Data;

/// <summary>A skill's texts, equip conditions, and how it is dropped and sold.</summary>
public sealed class DNAParamData
{
    public string name = "";
    public string info = "";

    /// <summary>Seconds of battle time before the skill can be used again.</summary>
    public int coolTime;
    public DNA_EQUIP equiptype;
    public DNA_EQUIP_SUB equiptype_sub;
    public DNA_EQUIP_ALLY equiptype_ally;
    public DNA_DROPTYPE droptype;
    public DNA_SELLTYPE selltype;
    public int shop_price;
}

/// <summary>The skill table: one row for each <see cref="DNAType"/>.</summary>
public sealed class DNAParam_excel
{
    public readonly int m_DataNum;
    readonly DNAParamData[] m_Data = MasterData.FreshRows<DNAParamData>(150);

    public DNAParam_excel(TableReader reader)
    {
        singleton = this;
        m_DataNum = reader.Read("skills.txt", m_Data.Length, lastColumn: 11, Store);
    }

    public static DNAParam_excel singleton { get; private set; } = null!;

    /// <summary>
    /// The enum value is the array index, so a negative type, or one of 150 and up, throws.
    /// </summary>
    public DNAParamData getData(DNAType _type) => m_Data[(int)_type];

    void Store(TableCell cell)
    {
        var skill = m_Data[cell.Row];
        switch (cell.Column)
        {
            case 3: skill.name = cell.Text; break;
            case 4: skill.equiptype = cell.Member<DNA_EQUIP>(); break;
            case 5: skill.equiptype_sub = cell.Member<DNA_EQUIP_SUB>(); break;
            // Zero means none in this enum and the next two, but LV2 and sword in the two above,
            // where none is -1.
            case 6: skill.equiptype_ally = cell.MemberOrZero<DNA_EQUIP_ALLY>(); break;
            case 7: skill.droptype = cell.MemberOrZero<DNA_DROPTYPE>(); break;
            case 8: skill.selltype = cell.MemberOrZero<DNA_SELLTYPE>(); break;
            case 9: skill.shop_price = cell.Int(); break;
            case 10: skill.coolTime = cell.Int(); break;
            case 11: skill.info = cell.Text; break;
        }
    }
}
