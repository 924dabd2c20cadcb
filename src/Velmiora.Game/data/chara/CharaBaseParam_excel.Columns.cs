/*
 * Fills the character table from its text files, cell by cell. Read shifts a file's row numbers by
 * the type the file begins with, and Store then picks the field by column number, so a change to
 * the file layout must be matched here. Letters and words with a meaning of their own go through
 * the small helpers, which fall back to none or neutral values.
 */
using Velmiora.Engine;

namespace Velmiora.Game.Data;

partial class CharaBaseParam_excel
{
    const int FirstSkillColumn = 26;
    const int InfoColumn = 33;

    /// <summary>
    /// Row 0 of enemies.txt lands on enemy00, and the row count passed on is what remains of the
    /// shared array from there.
    /// </summary>
    void Read(TableReader reader, string name, ECHARATYPE_ID first) =>
        reader.Read(name, m_Data.Length - (int)first, InfoColumn, cell => Store(first + cell.Row, cell));

    void Store(ECHARATYPE_ID type, TableCell cell)
    {
        var row = getData(type);
        switch (cell.Column)
        {
            case 2: row.category = CategoryOf(cell.Text); break;
            case 3: row.name = cell.Text; break;
            // The file counts rarity from 1, the enum from 0.
            case 4: row.Rare = (Chara_Rare)(cell.Int() - 1); break;
            case 5: row.Gacha = PoolOf(cell.Text); break;
            case 6: row.creatureType = cell.Member<Chara_CreatureType>(); break;
            case 7: row.Grp = cell.Int(); break;
            case 8: row.atkEft = cell.Member<BtlEffectType>(); break;
            case 9: row.HP = cell.Int(); break;
            case 10: row.ATK = cell.Int(); break;
            case 11: row.MAGIC = cell.Int(); break;
            case 12: row.DEF = cell.Int(); break;
            case 13: row.DEX = cell.Int(); break;
            case 14: row.SPEED = cell.Int(); break;
            case 15: row.awake_HP = cell.Int(); break;
            case 16: row.awake_ATK = cell.Int(); break;
            case 17: row.awake_MAGIC = cell.Int(); break;
            case 18: row.awake_DEF = cell.Int(); break;
            case 19: row.awake_DEX = cell.Int(); break;
            case 20: row.awake_SPEED = cell.Int(); break;
            case 21: row.ANTI_physics = cell.Int(); break;
            case 22: row.ANTI_magic = cell.Int(); break;
            // Needs the creature type from column 6 to be stored already, because it decides the
            // holy value.
            case 23: StoreAttribute(row, cell.Text); break;
            case 24: row.isFLY = cell.Text != "0"; break;
            case 25: row.subType = cell.IsDash ? Chara_subtype.none : cell.Member<Chara_subtype>(); break;
            // Columns 26 to 32 fill slots 0 to 6. Slot 0 must be used first: the skill draws take
            // none there to mean that the type has no main skill.
            case >= FirstSkillColumn and < InfoColumn: row.DNA_Confirm[cell.Column - FirstSkillColumn] = SkillOf(type, cell); break;
            case InfoColumn: row.info = cell.Text; break;
        }
    }

    static Chara_CategoryType CategoryOf(string letter) => letter switch
    {
        "m" => Chara_CategoryType.monster,
        "h" => Chara_CategoryType.human,
        "n" => Chara_CategoryType.namedChara,
        _ => Chara_CategoryType.none,
    };

    static Cahra_Gacha PoolOf(string letter) => letter switch
    {
        "g" => Cahra_Gacha.gacha,
        "c" => Cahra_Gacha.corabo,
        _ => Cahra_Gacha.none,
    };

    /// <summary>
    /// The numbers are percent of damage taken, so a fire type takes 200 from water and 50 from
    /// wind. The "no" words lower one element to 25 but leave the attribute none, so such a type
    /// fails skill conditions that ask for that attribute.
    /// </summary>
    static void StoreAttribute(CharaBaseParamData row, string word)
    {
        (row.Attribute, int fire, int water, int wind) = word switch
        {
            "fire" => (Chara_Attribute.fire, 100, 200, 50),
            "water" => (Chara_Attribute.water, 50, 100, 200),
            "wind" => (Chara_Attribute.wind, 200, 50, 100),
            "nofire" => (Chara_Attribute.none, 25, 100, 100),
            "nowater" => (Chara_Attribute.none, 100, 25, 100),
            "nowind" => (Chara_Attribute.none, 100, 100, 25),
            _ => (Chara_Attribute.none, 100, 100, 100),
        };
        int holy = row.creatureType == Chara_CreatureType.human ? 50 : 100;
        row.ANTI_ATTRIBUTE = [fire, water, wind, holy, 100];
    }

    static DNAType SkillOf(ECHARATYPE_ID type, TableCell cell)
    {
        var skill = cell.Member<DNAType>();
        // A dash marks a slot left empty on purpose; other text that yields none is logged, and
        // the slot holds none.
        if (skill == DNAType.none && !cell.IsDash)
            Log.Warning($"DNAエラー {(int)type} : {cell.Text}");
        return skill;
    }
}
