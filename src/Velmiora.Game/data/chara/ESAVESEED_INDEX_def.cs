namespace Velmiora.Game.Data;

/// <summary>The landmarks among the seed slots.</summary>
public static class ESAVESEED_INDEX_def
{
    /// <summary>The end of the monsters' seed slots, where the named characters' begin.</summary>
    public const ESAVESEED_INDEX noNamedMax = ESAVESEED_INDEX.Named00;
}
