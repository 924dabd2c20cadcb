namespace Velmiora.Game.Data;

/// <summary>The tribes. Tribe artifacts, hearts and boxes follow this order.</summary>
public enum Chara_CreatureType
{
    none = -1,
    animal,
    demon,
    undead,
    ghost,
    warrior,
    magician,
    spirit,
    human,
    other,
}
