namespace Velmiora.Game.Framework;

/// <summary>What a rewarded ad is asked for, which decides the mission goal that it counts towards.</summary>
public enum AD_REWARD_TYPE
{
    login,
    arisia_stone,
    arisia_ticket,
    arisia_random,
    summon,
    reincarnation,
    treasure,
    guerrilla,
    skillshop,
    minegame,
}
