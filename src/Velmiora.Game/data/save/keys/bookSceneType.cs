namespace Velmiora.Game.Data;

/// <summary>The book's tabs.</summary>
public enum bookSceneType
{
    story,
    ministory,
    person,
    monster,
}
