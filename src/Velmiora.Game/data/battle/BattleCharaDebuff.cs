namespace Velmiora.Game.Data;

/// <summary>The timed statuses of a combatant, good and bad.</summary>
public enum BattleCharaDebuff
{
    none = -1,
    invincible,
    anger_atk,
    anger_atkdef,
    stun,
    sleep,
    seal,
    dontheal,
    atk_down,
    magic_down,
    def_down,
    dex_down,
    spd_down,
    atk_up,
    magic_up,
    def_up,
    dex_up,
    spd_up,
    atk_up_afteryou,
    antiDebuff,
    TAUNT,
    max,
}
