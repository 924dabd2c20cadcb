namespace Velmiora.Game.Data;

/// <summary>The two sets of parties; the tower fights with the small one.</summary>
public enum EPARTY_TYPE
{
    normal,
    mini,
}
