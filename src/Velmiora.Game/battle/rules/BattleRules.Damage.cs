using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// One hit, from the first roll to the last follow-up.
partial class BattleRules
{
    /// <summary>Even a hopeless attacker wears its target down in the end.</summary>
    const float LeastDamage = 0.3f;

    const int MostOverkill = 6;
    const float CloseQuartersSquared = 4;
    const float LeastDrainStamina = 0.05f;

    /// <summary>A shot that has left settles nothing yet: the follow-up that it may earn is decided when it lands.</summary>
    public static void DamageProc_resetExFlag(strBattleCharaParam attackerParam) => attackerParam.exFlag = BattleCharaEXFlag.none;

    /// <param name="isMainTarget">False for those whom an area attack catches around its target.</param>
    public void DamageProc(
        EBTL_Team team, EBTLFIELDCHR_INDEX attackerSlot, EBTLFIELDCHR_INDEX targetSlot, Waza waza, bool isMainTarget, bool isProjectile)
    {
        if (getBattleCharaParam_fromFieldIndex(team, attackerSlot) is not { } attacker
            || getBattleCharaParam_fromFieldIndex(attacker.Opponents, targetSlot) is not { } target)
            return;
        update_BattleCharaParam(attacker, waza);
        update_BattleCharaParam(target);
        attacker.exFlag = BattleCharaEXFlag.none;
        if (target.jumpCount > 0)
            return;

        var hit = new Hit(attacker, target, waza, isMainTarget, isProjectile);
        hit.Knockback = DamageProc_knockback(hit);
        RollCritical(ref hit);
        CompareSpeed(ref hit);
        DamageProc_waza(ref hit);
        DamageProc_killer(ref hit);
        ApplyBuffs(ref hit);
        ApplyAttribute(ref hit);
        ApplyResistanceAndTeamBuffs(ref hit);
        bool avoided = DamageProc_avoid(hit);
        hit.Factor = hit.Factor * DamageProc_PinchKill(hit) * DamageProc_Ghost(attacker) * DamageProc_BossBarou(target);
        if (!attacker.IsAlly)
            hit.Factor = hit.Factor / SUPER_GAMEBALANCE_enemydamage * m_Stage_EnemyAttackPer;
        if (!avoided)
            Land(hit);
        RollFollowUps(hit);
    }

    knockbackType DamageProc_knockback(in Hit hit)
    {
        if (hit.Target.exFlag == BattleCharaEXFlag.FULLATTACK || hit.Target.isDNA_EffectValue_enable(Effect.NO_KNOCKBACK))
            return knockbackType.none;
        if (hit.Attacker.isGolemMonster() || hit.Attacker.isBigSlime())
            return knockbackType.high;
        if (view.SquaredDistance(hit.Attacker, hit.Target) < CloseQuartersSquared)
            return knockbackType.normal;
        return hit.IsProjectile ? knockbackType.shorte : knockbackType.none;
    }

    bool DamageProc_avoid(in Hit hit)
    {
        var target = hit.Target;
        if (!target.awake_avoid && isAwakeSkill_ALL_enable(target.team, AWAKEDNA_ALL_TYPE.AVOID) && target.isDNA_Exist(DNAType.AVOID))
        {
            target.awake_avoid = true;
            view.makeCharaSelif(target, Calls.FirstDodge);
            return true;
        }
        int dodge = target.getDNA_EffectValue(isNormalAttack(hit.Waza) ? Effect.AVOID : Effect.AVOID_WAZA);
        int instinct = target.IsAllyOf(Chara_CreatureType.animal) ? Artifacts.getAnimalSkill() : 0;
        int duck = hit.IsProjectile ? Math.Max(target.getDNA_EffectValue(Effect.AVOID_PROJECTILE), instinct) : 0;
        int roll = Roll();
        if (roll >= Math.Max(dodge, duck) * 100)
            return false;
        view.makeCharaSelif(target, roll < duck * 100 ? Calls.ShotDodge : Calls.Dodge);
        return true;
    }

    /// <summary>What an ordinary dodge can evade; anything else takes the dodge for skills.</summary>
    static bool isNormalAttack(Waza waza) => waza is Waza.STEAL or Waza.THROW_STONE or Waza.GOLEM_ATK || AttackSkill.Of(waza) == null;

    void Land(in Hit hit)
    {
        var (attacker, target) = (hit.Attacker, hit.Target);
        bool invincible = target.isDebuf(BattleCharaDebuff.invincible);
        float damage = MathF.Truncate(hit.Factor * hit.Attack * (attacker.getCharaParam().LV / 2 + 5) / target.Deffence);
        // In floats, since a stored skill can put the health at the top of an int, where six times it would wrap below zero.
        damage = invincible ? 0 : Math.Max(Math.Min(damage, MostOverkill * (float)target.MaxHP), LeastDamage);
        int lost = target.delHP(damage);
        if (lost >= 1)
            view.Knock(target, Reaction(hit, lost));
        if (lost >= 1 || invincible)
            view.makeDamageNum(target, new((int)damage, hit.Kind, hit.Effectiveness, hit.IsSlow), hit.IsProjectile ? null : attacker);
        target.delDebuf(BattleCharaDebuff.sleep);
        DamageProc_drain(attacker, (int)damage);
        if (hit.Waza == Waza.STEAL)
            DamageProc_waza_event(attacker);
        DamageProc_waza_debuff(attacker, target, hit.Waza);
        for (int slot = 0; slot < strBattleCharaParam.SkillCount && target.IsAlive; slot++)
            DamageProc_DNA_debuf(attacker, target, attacker.GetDNAType(slot));
    }

    static knockbackType Reaction(in Hit hit, int lost) => hit.Knockback switch
    {
        _ when hit.Target.isGolemMonster() => knockbackType.none,
        knockbackType.normal when lost < hit.Target.MaxHP / 20 => knockbackType.none,
        knockbackType.normal when lost < hit.Target.MaxHP / 10 => knockbackType.shorte,
        _ => hit.Knockback,
    };

    void DamageProc_drain(strBattleCharaParam attacker, int damage)
    {
        if (!attacker.isDNA_Enable(DNAType.DRAIN) || attacker.stamina < LeastDrainStamina)
            return;
        int drained = Math.Max((int)(attacker.getDNA_EffectValue_per(Effect.DRAIN_PER) * damage), 1);
        Heal(attacker, Math.Min(drained, attacker.MaxHP / 5));
        attacker.setDNA_cooltime(DNAType.DRAIN);
    }

    /// <summary>A thief whose pockets are full gets one coin at a time.</summary>
    void DamageProc_waza_event(strBattleCharaParam thief)
    {
        bool isFull = thief.steal_gold > thief.getDNA_LV(DNAType.STEAL) / 3 + 25;
        int gold = isFull ? 1 : Rng.Range(1, thief.getDNA_EffectValue_pure(Effect.STEAL));
        thief.steal_gold += gold;
        // Not marked: the takings reach the save with the run's next write.
        Save.Quest.bonusGold = Stored.Sum(Save.Quest.bonusGold, gold);
        Save.HoldBack(HeldWrite.stolenGold);
        view.makeDamageNum(thief, new(gold, battleNumber_EX.gold));
    }

    /// <summary>The working values of one hit.</summary>
    record struct Hit(strBattleCharaParam Attacker, strBattleCharaParam Target, Waza Waza, bool IsMainTarget, bool IsProjectile)
    {
        public readonly bool IsMagic = Attacker.Magic > Attacker.Attack || Waza is Waza.BOMBTHROW or Waza.BOMBTHROW_AREA or Waza.PARUTIA2;
        /// <summary>Each factor acts on it in turn: in single precision 1.3 x 1.5 / 1.3 is 1.5, but 1.3 x (1.5 / 1.3) is less.</summary>
        public float Factor = 1;
        public int Attack = Math.Max(Attacker.Attack, Attacker.Magic);
        public knockbackType Knockback;
        public Chara_Attribute Attribute = Chara_Attribute.none;

        /// <summary>The skill is too low for the stage to make full use of a weakness.</summary>
        public bool isWeakAttribute;

        public battleNumber_EX Kind;
        public battleNumber_attribute Effectiveness;
        public bool IsSlow;
    }
}
