namespace Velmiora.Game.Data;

/// <summary>The event quests. A member's name is its folder of tables. Saves store the values: never reorder.</summary>
public enum EEVENTQUEST_INDEX
{
    none = -1,
    event01,
    event02,
    event03,
    event04,
    minievent01,
    event05,
    minievent02,
    event06,
    minievent03,
    event07,
    minievent04,
    event08,
    miniValentine,
    minievent05,
    eventAwake,
    minievent06,
    event09,
    event10,
    event11,
    event12,
    max,
}
