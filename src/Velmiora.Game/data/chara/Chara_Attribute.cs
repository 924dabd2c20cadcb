namespace Velmiora.Game.Data;

/// <summary>The attributes of attacks and characters.</summary>
public enum Chara_Attribute
{
    none = -1,
    fire,
    water,
    wind,
    holy,
    dark,
}
