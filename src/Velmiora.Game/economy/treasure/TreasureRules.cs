using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

/// <summary>The prices and exchanges of the treasure room.</summary>
public static class TreasureRules
{
    /// <summary>A stone for every four whole minutes left, and one more.</summary>
    public static int getMagicStone_Num(TimeSpan left) => Math.Max(0, (int)left.TotalMinutes) / 4 + 1;

    public static string Countdown(TimeSpan left) =>
        left.TotalHours < 1 ? $"{left.Minutes}分{left.Seconds}秒" : $"{(int)left.TotalHours}時間{left.Minutes}分";

    public static string NameOf(TREASURE_TYPE box) => box switch
    {
        TREASURE_TYPE.middle => "木の宝箱",
        TREASURE_TYPE.large => "鉄の宝箱",
        _ => "魔法の宝箱",
    };

    /// <summary>How many of these boxes make one of the largest.</summary>
    public static int BoxesToConvert(TREASURE_TYPE box) => box == TREASURE_TYPE.middle ? 12 : 3;

    public static void Convert(TREASURE_TYPE box)
    {
        var inventory = saveData.singleton.Inventory;
        inventory.addTreasure(TREASURE_TYPE.highlarge);
        inventory.delTreasure(box, BoxesToConvert(box));
        inventory.addResource(InventoryType.treasureConv, -1);
    }
}
