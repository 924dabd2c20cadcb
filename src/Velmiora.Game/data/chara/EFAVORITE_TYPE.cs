namespace Velmiora.Game.Data;

/// <summary>The mark the player has put on a monster or a seed.</summary>
public enum EFAVORITE_TYPE
{
    none,
    favorite,
    skillfix,
    skillfix2,
}
