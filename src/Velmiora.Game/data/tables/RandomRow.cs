using Velmiora.Engine;

namespace Velmiora.Game.Data;

/// <summary>The draw that picks one of a table's candidates.</summary>
static class RandomRow
{
    /// <summary>An index in [0, count), each equally likely.</summary>
    public static int Of(int count) => Rng.Range(0, count * 100) / 100;
}
