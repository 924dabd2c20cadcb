namespace Velmiora.Game.Data;

/// <summary>What a row of an event shop sells.</summary>
public enum eventShopItemCategory
{
    item,
    skill,
    chara,
    element,
    artifact,
}
