namespace Velmiora.Game.Data;

/// <summary>The summon pool a character is drawn from: none, ordinary or guest.</summary>
public enum Cahra_Gacha
{
    none,
    gacha,
    corabo,
}
