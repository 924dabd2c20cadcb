namespace Velmiora.Game.Data;

/// <summary>
/// The treasure boxes: each size, followed by its tribe variants. Saves store the values: never reorder.
/// </summary>
public enum TREASURE_TYPE
{
    none = -1,
    small,
    middle,
    middle_animal,
    middle_demon,
    middle_undead,
    middle_ghost,
    middle_warrior,
    middle_magician,
    large,
    large_animal,
    large_demon,
    large_undead,
    large_ghost,
    large_warrior,
    large_magician,
    highlarge,
    highlarge_animal,
    highlarge_demon,
    highlarge_undead,
    highlarge_ghost,
    highlarge_warrior,
    highlarge_magician,
    max,
}
