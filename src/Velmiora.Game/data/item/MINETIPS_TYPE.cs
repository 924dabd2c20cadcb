namespace Velmiora.Game.Data;

/// <summary>The kind of a mine cell. Saves store the values: never reorder.</summary>
public enum MINETIPS_TYPE
{
    FLOOR,
    WALL,
    GOAL,
    ITEM,
    WALL_BREAK,
    ITEM_BREAK,
}
