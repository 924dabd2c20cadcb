namespace Velmiora.Game.Data;

/// <summary>The kind of a story file, which decides where the game goes after it.</summary>
public enum eventFileCategory
{
    none = -1,
    mainstory,
    illust,
    charaStory,
    miniStory,
    guerrilla,
    valentine,
    other,
}
