namespace Velmiora.Game.Data;

/// <summary>The ways to refill the mine's stamina.</summary>
public enum MINEGAME_CHARGETYPE
{
    AD,
    stone,
    free,
}
