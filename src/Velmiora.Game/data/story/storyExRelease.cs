namespace Velmiora.Game.Data;

/// <summary>A way to open a character story other than main-story progress.</summary>
public enum storyExRelease
{
    none,
    event01,
}
