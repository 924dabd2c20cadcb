using Velmiora.Game.Data;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>What a summon button costs now, how many results it gives, and whether it may be pressed.</summary>
public static class SummonPrices
{
    const int GoldPerSummon = 10;
    const int FullPress = 10;
    const int HalfPress = 5;

    static readonly gachaData[] gachaTBL =
    [
        new("１回召喚", 1, InventoryType.gold, 10, gachaEXType.free),
        new("10回召喚", 10, InventoryType.gold, 100, gachaEXType.normal_10),
        new("広告召喚", 5, InventoryType.none, 0, gachaEXType.AD),
        new("高級召喚", 1, InventoryType.gold, 10000, gachaEXType.none),
        new("１回召喚", 1, InventoryType.magicstone, 150, gachaEXType.none),
        new("10回召喚", 10, InventoryType.magicstone, 1500, gachaEXType.mstone_10),
        new("確定召喚", 1, InventoryType.charaGacha, 3, gachaEXType.none),
        new("１回召喚", 1, InventoryType.normalGacha, 1, gachaEXType.none),
        new("10回召喚", 10, InventoryType.normalGacha, 10, gachaEXType.normalTicket_10),
        new("有償石召喚", 1, InventoryType.magicstone_money, 50, gachaEXType.mstone_money),
        new("指名召喚", 1, InventoryType.nominateGacha2025, 1, gachaEXType.none),
    ];

    static saveData.strDaily Daily => saveData.singleton.Daily;

    public static gachaData getGachaData(gachaBtnType type) => gachaTBL[(int)type];

    /// <summary>False for the summons that count as magic-stone summons in the missions.</summary>
    public static bool isNormalSummon(gachaBtnType type) =>
        type is <= gachaBtnType.high_1 or gachaBtnType.normalticket_1 or gachaBtnType.normalticket_10;

    /// <summary>The normal page's two buttons take gold while a full press can be paid with it, and tickets otherwise.</summary>
    public static gachaBtnType CurrentForm(gachaBtnType type)
    {
        bool takesGold = Held(InventoryType.normalGacha) <= 0
            || (Daily.getRemain_NormalGachaNum() > 0 && Held(InventoryType.gold) >= FullPress * GoldPerSummon);
        return type switch
        {
            gachaBtnType.normal_1 or gachaBtnType.normalticket_1 => takesGold ? gachaBtnType.normal_1 : gachaBtnType.normalticket_1,
            gachaBtnType.normal_10 or gachaBtnType.normalticket_10 => takesGold ? gachaBtnType.normal_10 : gachaBtnType.normalticket_10,
            _ => type,
        };
    }

    public static GachaFailReason isSummonEnable(gachaBtnType type)
    {
        if (IsLimited(type) && Daily.getRemain_NormalGachaNum() <= 0)
            return GachaFailReason.NormalEnd;
        if (type == gachaBtnType.mstone_money && Daily.isSummonMagicStone_money())
            return GachaFailReason.MStoneMoneyEnd;
        if (type == gachaBtnType.normal_AD)
            return Daily.isADGacha() ? GachaFailReason.OK : GachaFailReason.ADEnd;

        var (item, amount) = Cost(type, Math.Max(getSummonNum(type), 1));
        return Held(item) >= amount ? GachaFailReason.OK : item switch
        {
            InventoryType.gold => GachaFailReason.noMoney,
            InventoryType.normalGacha => GachaFailReason.noNormalTicket,
            InventoryType.charaGacha => GachaFailReason.noCharaTicket,
            InventoryType.nominateGacha2025 => GachaFailReason.noNominateTicket,
            _ => GachaFailReason.noMagicStone,
        };
    }

    /// <summary>The results of a press now: the normal page's ten-summons shrink to what is left and can be paid for.</summary>
    public static int getSummonNum(gachaBtnType type) => type switch
    {
        gachaBtnType.normal_1 => Math.Clamp(Daily.getRemain_NormalGachaNum(), 0, 1),
        gachaBtnType.normal_10 =>
            Math.Clamp(Math.Min(Daily.getRemain_NormalGachaNum(), Held(InventoryType.gold) / GoldPerSummon), 0, FullPress),
        gachaBtnType.normalticket_10 =>
            Held(InventoryType.normalGacha) switch { >= FullPress => FullPress, >= HalfPress => HalfPress, var few => few },
        _ => getGachaData(type).summon_num,
    };

    /// <summary>The price of a press with this many results. A ten-summon ticket is spent before stones are.</summary>
    public static (InventoryType Item, int Amount) Cost(gachaBtnType type, int results)
    {
        var row = getGachaData(type);
        return row.exType switch
        {
            gachaEXType.normal_10 => (row.cost_type, results * GoldPerSummon),
            gachaEXType.normalTicket_10 => (row.cost_type, results),
            gachaEXType.mstone_10 when Held(InventoryType.Gacha10) > 0 => (InventoryType.Gacha10, 1),
            _ => (row.cost_type, row.cost_num),
        };
    }

    /// <summary>Takes the price of a press and uses up its allowance.</summary>
    /// <returns>The number of results paid for.</returns>
    public static int Pay(gachaBtnType type)
    {
        int results = getSummonNum(type);
        var (item, amount) = Cost(type, results);
        if (type == gachaBtnType.normal_AD)
            Daily.setADGacha();
        else
            saveData.singleton.Inventory.addResource(item, -amount);

        if (type == gachaBtnType.mstone_money)
            Daily.useSummonMagicStone_money();
        if (IsLimited(type))
            Daily.useNormalGachaNum(results);
        return results;
    }

    static bool IsLimited(gachaBtnType type) => type is gachaBtnType.normal_1 or gachaBtnType.normal_10;

    static int Held(InventoryType item) => saveData.singleton.Inventory.getResource(item);
}
