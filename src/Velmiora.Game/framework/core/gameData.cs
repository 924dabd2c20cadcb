using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>What the character menu is told by the screen that opens it.</summary>
public sealed class gameData
{
    /// <summary>The monster that the menu selects as it opens.</summary>
    public ESAVECHR_INDEX charaMenu_selected = ESAVECHR_INDEX.none;

    public gameData() => singleton = this;

    public static gameData singleton { get; private set; } = null!;
}
