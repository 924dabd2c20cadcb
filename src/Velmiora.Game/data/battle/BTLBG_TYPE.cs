namespace Velmiora.Game.Data;

/// <summary>The battle backgrounds. A member's name is its picture's file name.</summary>
public enum BTLBG_TYPE
{
    none = -1,
    itemworld_fire,
    itemworld_water,
    itemworld_wind,
    itemworld_none,
    mount_path,
    plane,
    town,
    forest,
    forest2,
    tower,
    coliseum,
    dungeon,
    fortress,
    max,
}
