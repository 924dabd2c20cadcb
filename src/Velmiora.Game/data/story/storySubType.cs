namespace Velmiora.Game.Data;

/// <summary>The section of the book that lists a mini story.</summary>
public enum storySubType
{
    none = -1,
    tutorial,
    achievementA,
    achievementM,
    tower,
    story,
    renvelm,
    debug,
    max,
}
