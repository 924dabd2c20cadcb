namespace Velmiora.Game.Data;

/// <summary>The tab an artifact is listed under.</summary>
public enum artifactCategory
{
    none = -1,
    tactics,
    battle,
    affairs,
    creature,
    named,
}
