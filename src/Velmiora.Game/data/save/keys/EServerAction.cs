namespace Velmiora.Game.Data;

/// <summary>What the operator can grant a player.</summary>
public enum EServerAction
{
    none = -1,
    magicstone,
    soul,
    normalGacha,
    minegame_bomb = 5,
    skip,
    skilldel,
    choko,
    magicstone_money,
    awake_item,
    awake_ball,
    metamon1,
    metamon2,
    guerrillaTicket,
}
