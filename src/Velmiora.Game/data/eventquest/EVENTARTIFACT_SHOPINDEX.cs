namespace Velmiora.Game.Data;

/// <summary>An event artifact's row in its event's table, under which its level is saved.</summary>
public enum EVENTARTIFACT_SHOPINDEX
{
    none = -1,
    index0,
    index1,
    index2,
    index3,
    index4,
    index5,
    index6,
    index7,
    max,
}
