namespace Velmiora.Game.Data;

/// <summary>A stage of an event, counted from its first.</summary>
public enum EEVENTQUESTSTAGE_ID
{
    none = -1,
    first,
    max = 20,
}
