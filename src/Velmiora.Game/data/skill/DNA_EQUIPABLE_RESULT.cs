namespace Velmiora.Game.Data;

/// <summary>Whether a character may equip a skill, or the condition it fails.</summary>
public enum DNA_EQUIPABLE_RESULT
{
    OK,
    ONLY,
    NO_LV,
    PHYSIC,
    MAGIC,
    WEAPON,
    ATTRIBUTE,
    NEAR,
}
