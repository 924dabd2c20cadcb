namespace Velmiora.Game.Data;

/// <summary>The rarities, lowest first.</summary>
public enum Chara_Rare
{
    none = -1,
    star1,
    star2,
    star3,
    star4,
    spirit,
    named,
}
