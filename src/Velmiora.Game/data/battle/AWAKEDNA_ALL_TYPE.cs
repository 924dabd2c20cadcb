namespace Velmiora.Game.Data;

/// <summary>The awakened skills that act on a whole side.</summary>
public enum AWAKEDNA_ALL_TYPE
{
    ATK_BUFF,
    MAGIC_BUFF,
    DEF_BUFF,
    ATK_BREAK,
    MAGIC_BREAK,
    DEF_BREAK,
    HEAL,
    AVOID,
    FIRE_SPIRIT,
    WATER_SPIRIT,
    WIND_SPIRIT,
    STEAL,
    max,
}
