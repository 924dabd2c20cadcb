namespace Velmiora.Game.Framework;

/// <summary>The shop's kinds of ad plate.</summary>
public enum ADRewardType
{
    none = -1,
    magicstone,
    ticket,
    slot,
    guearilla,
}
