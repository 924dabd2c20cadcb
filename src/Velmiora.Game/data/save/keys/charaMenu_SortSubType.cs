namespace Velmiora.Game.Data;

/// <summary>Which monsters the monster list shows.</summary>
public enum charaMenu_SortSubType
{
    none,
    favorite,
    auto,
    party1,
    party2,
    party3,
    party4,
    party5,
    party6,
    party7,
}
