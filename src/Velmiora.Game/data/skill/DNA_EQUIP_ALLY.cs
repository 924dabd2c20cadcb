namespace Velmiora.Game.Data;

/// <summary>The side a skill is limited to.</summary>
public enum DNA_EQUIP_ALLY
{
    none,
    ally,
    enemy,
}
