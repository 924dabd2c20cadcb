using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The root of the game: the clock, what one scene hands to the next, and the rules that several screens share.</summary>
public sealed partial class gameRoot : Behaviour
{
    public gameRoot() => singleton = this;

    public static gameRoot singleton { get; private set; } = null!;

    static saveData Save => saveData.singleton;
}
