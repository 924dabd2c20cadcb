namespace Velmiora.Game.Data;

/// <summary>The courses of the artifact collection. Saves store the values: never reorder.</summary>
public enum ARTIFACTCOLLECTION_TYPE
{
    none = -1,
    LV_LIMIT,
    ARTIFACT_GET,
    ANIMAL,
    DEMON,
    UNDEAD,
    GHOST,
    WARRIOR,
    MAGICIAN,
    SPIRIT,
    GOLEMENERGY,
    max,
}
