namespace Velmiora.Game.Data;

/// <summary>A skill's main equip condition.</summary>
public enum DNA_EQUIP
{
    none = -1,
    LV2,
    LV3,
    only,
    physic,
    magic,
    human,
    baseDNA,
}
