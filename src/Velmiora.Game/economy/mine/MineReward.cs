using Velmiora.Game.Data;

namespace Velmiora.Game.Economy;

/// <summary>So many of an item or of a mine tool; the other of the two is none.</summary>
public readonly record struct MineReward(InventoryType Item, MINEGAME_ITEM Tool, int Count)
{
    public bool IsTool => Tool != MINEGAME_ITEM.none;

    public static MineReward Of(InventoryType item, int count = 1) => new(item, MINEGAME_ITEM.none, count);

    public static MineReward Of(MINEGAME_ITEM tool, int count = 1) => new(InventoryType.none, tool, count);
}
