/*
 * Numbers a stage's conditions from 0 upward, not as bit flags, so one value holds one condition
 * and none is the default.
 */
namespace Velmiora.Game.Data;

/// <summary>The special conditions a stage can set.</summary>
public enum BATTLE_FIELDEFFECT
{
    none,
    animal_only,
    demon_only,
    undead_only,
    ghost_only,
    warrior_only,
    magician_only,
    spirit_only,
    attribute_only,
    no_heal,
    debuf_up,
    all_critical,
    cri_dame,
    magicdef_down,
    stamina,
    stamina_half,
    barou,
    awake_only,
}
