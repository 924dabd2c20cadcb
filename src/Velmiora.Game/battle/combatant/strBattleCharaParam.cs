using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>The battle state of one party position or one place in the enemy line. It lasts through all layers of a dungeon.</summary>
public sealed partial class strBattleCharaParam(BattleRules battle, EBTL_Team team, EBTLCHR_INDEX index)
{
    public const float FullGauge = 1000;
    const float LeastStamina = 0.01f;

    public readonly EBTL_Team team = team;
    public readonly EBTLCHR_INDEX btlchrIndex = index;

    /// <summary>An ally's saved monster.</summary>
    public ESAVECHR_INDEX charaIndex = ESAVECHR_INDEX.none;

    public EBTLFIELDCHR_INDEX fieldIndex = EBTLFIELDCHR_INDEX.none;

    /// <summary>The type that it fights as; none for an empty position.</summary>
    public ECHARATYPE_ID charaType = ECHARATYPE_ID.none;

    /// <summary>The type that it was before it took another's form.</summary>
    public ECHARATYPE_ID charaType_pure = ECHARATYPE_ID.none;

    public float HP;
    public int MaxHP;

    /// <summary>The factor on every stat: an ally's condition, where 1 is full, or the strength that the stage gives an enemy.</summary>
    public float stamina;

    /// <summary>As of the last <see cref="BattleRules.update_BattleCharaParam"/>.</summary>
    public int Attack, Magic, Deffence, Dexterity, Speed;

    public float Attack_Buff = 1, Magic_Buff = 1, Deffence_Buff = 1;

    /// <summary>The action gauge. An action is due above <see cref="FullGauge"/>.</summary>
    public float actionCount;

    /// <summary>The follow-ups made in the current chain.</summary>
    public int attackCount;

    public BattleCharaEXFlag exFlag = BattleCharaEXFlag.none;

    /// <summary>
    /// The current action's one-time cost has been paid. Only the start of the next action clears it, so that a watched blow,
    /// which pays as it starts and lands before it ends, costs no more than the same blow in a fast battle.
    /// </summary>
    public bool waza_staminadel_once;

    /// <summary>Seconds left in the air, where nothing can hit it.</summary>
    public float jumpCount;

    /// <summary>It has had its one escape from death, and its one free dodge.</summary>
    public bool undying_flag, awake_avoid;

    public int steal_gold;

    /// <summary>The character behind it; only a combatant that exists has one.</summary>
    CharaParam m_CharaParam = null!;

    public bool Exists => charaType != ECHARATYPE_ID.none;
    public bool IsAlive => HP > 0;
    public bool IsAlly => team == EBTL_Team.Ally;
    public bool IsOnField => fieldIndex != EBTLFIELDCHR_INDEX.none;
    public EBTL_Team Opponents => IsAlly ? EBTL_Team.Enemy : EBTL_Team.Ally;
    public float HealthShare => HP / MaxHP;

    public bool IsAboutToCounter =>
        exFlag is BattleCharaEXFlag.COUNTER_50 or BattleCharaEXFlag.COUNTER_100 or BattleCharaEXFlag.COUNTER_150;

    /// <summary>Its last hit has earned it another.</summary>
    public bool IsChaining => exFlag != BattleCharaEXFlag.none && !IsAboutToCounter;

    /// <summary>The tribe artifacts help the player's monsters only.</summary>
    public bool IsAllyOf(Chara_CreatureType tribe) => IsAlly && m_CharaParam.getCreatureType() == tribe;

    public bool IsAllyOf(Chara_CreatureType tribe, artifactType owned) => IsAllyOf(tribe) && saveData.singleton.Artifact.isExist(owned);

    public bool isWallMonster() => charaType == ECHARATYPE_ID_def.nekokabe;

    /// <summary>One of the tall monsters that fill the field's whole height.</summary>
    public bool isGolemMonster() => charaType is ECHARATYPE_ID_def.artifactGolem or ECHARATYPE_ID_def.nekokabe or ECHARATYPE_ID_def.hamster;

    public bool isBigSlime() => charaType_pure == ECHARATYPE_ID_def.boss_mamuru;

    public CharaParam getCharaParam() => m_CharaParam;

    /// <summary>Gives it the character that it fights as, when the teams are set up.</summary>
    public void setCharaParam(CharaParam chara) => m_CharaParam = chara;

    /// <summary>Readies the record for the next layer's enemy.</summary>
    public void init()
    {
        DebufAllclear();
        (attackCount, exFlag, actionCount) = (0, BattleCharaEXFlag.none, 0);
        Attack_Buff = Deffence_Buff = 1;
    }

    /// <summary>A negative damage heals, though never the dead. Returns the whole points lost.</summary>
    public int delHP(float damage)
    {
        if (!IsAlive || (damage < 0 && isDebuf(BattleCharaDebuff.dontheal)))
            return 0;
        float before = HP;
        HP = Math.Clamp(HP - damage, 0, MaxHP);
        return (int)(before - HP);
    }

    public void delStamina(float num) => stamina = Math.Max(stamina - num, LeastStamina);

    public void DoAction() => actionCount = 0;

    /// <summary>Runs its clocks. A stun stops only the gauge and the leap.</summary>
    public void Update(float deltaTime)
    {
        foreach (ref float cooldown in DNA_cooltime.AsSpan())
            CountDown(ref cooldown, deltaTime);
        foreach (ref var status in Debuff.AsSpan())
            CountDown(ref status.timer, deltaTime);
        if (isDebuf(BattleCharaDebuff.stun))
            return;
        CountDown(ref jumpCount, deltaTime);
        actionCount += attackSpeed_Per() * (FullGauge / ACTION_ATTACKINTERVAL) * deltaTime;
    }

    /// <summary>The factor on the speed at which its gauge fills.</summary>
    public float attackSpeed_Per()
    {
        float speed = getDNA_EffectValue_per(DNAEffectType.ATKSPEED_PER);
        if (IsAllyOf(Chara_CreatureType.animal, artifactType.animalSP2))
            speed *= 1 + artifactData.singleton.getAnimalSkill2() / 100f;
        return isDebuf(BattleCharaDebuff.stun) ? speed : speed * SidePace();
    }

    float SidePace()
    {
        if (IsAlly)
            return SUPER_GAMEBALANCE_ally_attackspeed;
        if (isGolemMonster())
            return isWallMonster() ? 16 : 2;
        return battle.IsEvenMatch && !isBigSlime() ? SUPER_GAMEBALANCE_ally_attackspeed : 1;
    }

    static void CountDown(ref float timer, float seconds)
    {
        if (timer > 0)
            timer -= seconds;
    }
}
