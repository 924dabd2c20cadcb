namespace Velmiora.Game.Data;

/// <summary>How an item-world run ended.</summary>
public enum itemworldEndType
{
    goal,
    deadend,
    retire,
    none,
}
