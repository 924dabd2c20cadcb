/*
 * Numbers the goods from 0 to 8, so max equals their count.
 */
namespace Velmiora.Game.Data;

/// <summary>The weekly shop's goods.</summary>
public enum WeekShopItemType
{
    materialAll,
    key1,
    treasureConv,
    reincarnation,
    devilmon4,
    guerrillaTicket,
    kuwa,
    skilldel,
    metamon,
    max,
}
