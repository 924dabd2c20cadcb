namespace Velmiora.Game.Data;

/// <summary>A position in a battle team, counted from the front.</summary>
public enum EBTLCHR_INDEX
{
    none = -1,
    front,
    max = 30,
}
