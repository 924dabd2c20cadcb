namespace Velmiora.Game.Data;

/// <summary>What the player can wish for in an automatically built party.</summary>
public enum AUTOPARTY_CATEGORY
{
    fire,
    water,
    wind,
    animal,
    demon,
    undead,
    ghost,
    warrior,
    magician,
    spirit,
    physic,
    magic,
    speed,
    dex,
    fire_attack,
    water_attack,
    wind_attack,
    steal,
    reversal,
    max,
}
