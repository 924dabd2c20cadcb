namespace Velmiora.Game.Data;

/// <summary>The kinds of quest. Saves store the values: never reorder.</summary>
public enum QuestType
{
    none = -1,
    mainStory,
    ItemWorld,
    Challenge,
    event_normal,
    event_dungeon,
    artifactCollection,
    limitevent_normal,
    limitevent_dungeon,
    tower,
    eventAwake_normal,
    eventAwake_dungeon,
    max,
}
