namespace Velmiora.Game.Data;

/// <summary>The two sides of a battle.</summary>
public enum EBTL_Team
{
    none = -1,
    Ally,
    Enemy,
}
