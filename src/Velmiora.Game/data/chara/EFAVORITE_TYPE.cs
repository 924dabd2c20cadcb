namespace Velmiora.Game.Data;

/// <summary>The mark the player has put on a monster or a seed.</summary>
public enum EFAVORITE_TYPE
{
    none,
    favorite,
    skillfix,
    skillfix2,
}

/// <summary>A stored mark above the strongest is the strongest, shown with another of its icons.</summary>
public static class FavoriteIcons
{
    /// <summary>The looks that the strongest mark can take, its own first.</summary>
    public const int Variants = 8;

    /// <summary>The highest mark that is stored: the strongest, with its last icon.</summary>
    public const EFAVORITE_TYPE Highest = EFAVORITE_TYPE.skillfix2 + (Variants - 1);
}
