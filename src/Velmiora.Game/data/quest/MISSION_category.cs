namespace Velmiora.Game.Data;

/// <summary>The groups of missions, in the order of the mission table.</summary>
public enum MISSION_category
{
    none = -1,
    daily,
    normal,
    mainMission,
    max,
}
