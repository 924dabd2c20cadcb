namespace Velmiora.Game.Battle;

/// <summary>The actions of a combatant.</summary>
public enum BattleChara_AttackWaza
{
    none = -1,
    normal, againAtk, critical_again, COUNTER_50, COUNTER_100, COUNTER_150, KILLAGAIN, STEAL,
    afteryou, AtkBuf, MagicBuf, DefBuf, SpeedBuf, AtkDefBuf,
    SwordAtk, AxeAtk, SpearAtk, FightAtk, FireBreath, WaterBreath, WindBreath, FireMagic, WaterMagic, WindMagic,
    WIDE_ATK, FULLATTACK, BOMBTHROW,
    HEAL, HEAL_ALL, HEAL_MINE, MAID_HEAL, RESIST_BUFF, taunt,
    H_FireAtk, H_WaterAtk, H_WindAtk, THROW_STONE, GOLEM_ATK, SHOCK_WAVE, FireCannon, WaterCannon, WindCannon,
    JoshuHEAL, M_VOLCANO, MAGI_WAZA, TAMA_WAZA, PARUTIA2, YURIE, KOTOHA, KOTOHA_FIRE, KOTOHA_WATER, KOTOHA_WIND,
    BOMBTHROW_AREA, Joshu2HEAL, holly_beam, JIGU_WAZA, YURIE2,
}
