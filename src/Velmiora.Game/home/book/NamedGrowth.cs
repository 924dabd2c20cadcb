using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The rules by which a named character grows in the book: soul levels, ranks and the five bonuses, numbered from 0.</summary>
public sealed class NamedGrowth(NamedChara_Index named)
{
    public const int StatCount = saveData.strNamedCharaData.StatCount;
    public const int STATUSCHANGE_COST = 300;

    /// <summary>From here on a bonus can be locked, and is worth a question before it is rerolled.</summary>
    public const int HighBonus = 20;

    const int LastSoulLevel = 75;
    const int RanksWithoutAwakening = 10;
    const int MedalsPerRank = 1000;

    static readonly int[] LockPrices = [50, 100, 200];

    public ECHARATYPE_ID Type => NamedCharaParam.getCharaNo(named);

    public CharaBaseParamData Row => CharaBaseParam_excel.singleton.getData(Type);

    /// <summary>The copy character has ranks, but no soul level and no bonuses.</summary>
    public bool IsCopy => named == NamedChara_Index.mamuru;

    public bool CanLevelUp => !IsCopy && Save.monsterData.isSoulLvup(Type);

    public bool IsFullyGrown => !IsCopy && SoulLevel >= LastSoulLevel;

    public int SoulLevel => Save.monsterData.getSoulLV(named);

    public int SoulExp => Save.monsterData.getSoulExp(named);

    public int Rank => Save.Named.getCharaGetRank(named);

    public int RankCap => NamedCharaParam.getNamedChara_Awake(named) + RanksWithoutAwakening;

    public (InventoryType Item, int Count) RankCost => IsCopy ? (InventoryType.slime_heart, 1) : (InventoryType.evoStone, MedalsPerRank);

    public bool CanReroll => Save.Inventory.getResource(InventoryType.soul) >= STATUSCHANGE_COST;

    /// <summary>The magic stones that the next lock costs; null when no more can be set.</summary>
    public int? LockPrice => Stats.Count(IsLocked) is var locks && locks < LockPrices.Length ? LockPrices[locks] : null;

    static saveData Save => saveData.singleton;

    static IEnumerable<int> Stats => Enumerable.Range(0, StatCount);

    public int Bonus(int stat) => Save.Named.CharaData[(int)named].Bonus(stat);

    public bool IsLocked(int stat) => Save.Named.isStatuBonusKey(named, stat);

    public string getStatusName(int stat) => stat switch
    {
        1 => Row.MAGIC < Row.ATK ? "攻撃" : "魔力",
        2 => "防御",
        3 => "器用",
        4 => "早さ",
        _ => "ＨＰ",
    };

    /// <summary>The first high bonus that a reroll would lose, or -1.</summary>
    public int checkStatusChange() => Stats.FirstOrDefault(stat => Bonus(stat) >= HighBonus && !IsLocked(stat), -1);

    public void LevelUp()
    {
        Save.monsterData.addSoulLV(named);
        Save.Named.SoulLVUP(named);
        gameRoot.singleton.AllStatus_reInit();
    }

    public void RankUp()
    {
        Save.Inventory.addResource(RankCost.Item, -RankCost.Count);
        Save.Named.addCharaGetRank(named);
        gameRoot.singleton.AllStatus_reInit();
    }

    public void Reroll()
    {
        Save.Named.SoulLV_Change(named);
        Save.Inventory.addResource(InventoryType.soul, -STATUSCHANGE_COST);
        gameRoot.singleton.AllStatus_reInit();
    }

    /// <summary>Pays for a lock and sets it, unless the stones fall short.</summary>
    public bool TryLock(int stat)
    {
        if (LockPrice is not int price || Save.Inventory.getMagicStone_total() < price)
            return false;

        Save.Inventory.delMagicStone(price);
        Save.Named.changeStatuBonusKey(named, stat);
        return true;
    }

    public void Unlock(int stat) => Save.Named.changeStatuBonusKey(named, stat);
}
