using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The two views of the world. Both look at x = -10.</summary>
public static class Cameras
{
    /// <summary>Sees five units above and below the centre: the battlefield, and the character at home.</summary>
    public static readonly Camera Main = new((-10, 0), 192);

    public static readonly Camera Background = new((-10, 0), 250);
}
