/*
 * Lists the weapon, attribute and range conditions that DNAParam labels; none and monster give
 * empty text.
 */
namespace Velmiora.Game.Data;

/// <summary>A skill's second equip condition.</summary>
public enum DNA_EQUIP_SUB
{
    none = -1,
    sword,
    axe,
    spear,
    shield,
    fight,
    fire,
    water,
    wind,
    near,
    monster,
    notfire,
    notwater,
    notwind,
    only_TAILWIND,
}
