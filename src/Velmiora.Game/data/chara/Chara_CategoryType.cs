namespace Velmiora.Game.Data;

/// <summary>Whether a character is a monster, a human or a named character.</summary>
public enum Chara_CategoryType
{
    none = -1,
    monster,
    human,
    namedChara,
}
