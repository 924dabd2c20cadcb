namespace Velmiora.Game.Data;

/// <summary>One of the eight parties of a set.</summary>
public enum EPARTY_INDEX
{
    none = -1,
    AUTO,
    PARTY1,
    PARTY2,
    PARTY3,
    PARTY4,
    PARTY5,
    PARTY6,
    PARTY7,
    max,
}
