namespace Velmiora.Game.Data;

/// <summary>The kind of a story, which decides where the book lists it.</summary>
public enum storyType
{
    none = -1,
    mainstory,
    eventstory,
    guerrilla,
    charastory,
    ministory,
    illust,
}
