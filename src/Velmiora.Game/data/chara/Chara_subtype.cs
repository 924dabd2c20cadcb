namespace Velmiora.Game.Data;

/// <summary>The weapon a character carries.</summary>
public enum Chara_subtype
{
    sword,
    axe,
    spear,
    shield,
    spear_axe,
    none,
}
