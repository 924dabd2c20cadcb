namespace Velmiora.Game.Data;

/// <summary>The fixed rules of the treasure boxes.</summary>
public static class TreasureData
{
    public static TREASURE_SIZE getTreasureSize(TREASURE_TYPE type) => type switch
    {
        >= TREASURE_TYPE.middle and < TREASURE_TYPE.large => TREASURE_SIZE.middle,
        >= TREASURE_TYPE.large and < TREASURE_TYPE.highlarge => TREASURE_SIZE.large,
        >= TREASURE_TYPE.highlarge and < TREASURE_TYPE.max => TREASURE_SIZE.highlarge,
        _ => TREASURE_SIZE.small,
    };

    /// <summary>The key that opens the box at once; the small bag has none.</summary>
    public static InventoryType getTreasureKEY(TREASURE_TYPE type) => getTreasureSize(type) switch
    {
        TREASURE_SIZE.middle => InventoryType.key1,
        TREASURE_SIZE.large => InventoryType.key2,
        TREASURE_SIZE.highlarge => InventoryType.key3,
        _ => InventoryType.none,
    };

    /// <summary>Minutes the box takes to open.</summary>
    public static int getTreasureTime(TREASURE_TYPE type) => getTreasureSize(type) switch
    {
        TREASURE_SIZE.middle => 60,
        TREASURE_SIZE.large => 240,
        TREASURE_SIZE.highlarge => 720,
        _ => 3,
    };
}
