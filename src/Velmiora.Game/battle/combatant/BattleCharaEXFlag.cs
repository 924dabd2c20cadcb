namespace Velmiora.Game.Battle;

/// <summary>A follow-up that a combatant makes next, without waiting for its gauge.</summary>
public enum BattleCharaEXFlag { none = -1, againAtk, COUNTER_50, COUNTER_100, COUNTER_150, KILLAGAIN, CRITICAL_AGAIN, FULLATTACK }
