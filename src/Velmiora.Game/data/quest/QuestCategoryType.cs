namespace Velmiora.Game.Data;

/// <summary>Whether a quest is one battle or a run through layers.</summary>
public enum QuestCategoryType
{
    none = -1,
    normalBattle,
    dungeonBattle,
}
