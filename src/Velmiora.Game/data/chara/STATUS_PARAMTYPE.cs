/*
 * Numbers the stats from 0, so max equals their count.
 */
namespace Velmiora.Game.Data;

/// <summary>The six stats.</summary>
public enum STATUS_PARAMTYPE
{
    none = -1,
    HP,
    ATK,
    MAGIC,
    DEF,
    SPEED,
    DEX,
    max,
}
