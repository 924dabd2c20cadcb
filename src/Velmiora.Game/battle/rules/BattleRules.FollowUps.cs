/*
 * Decides after a hit whether the attacker strikes again, the target counters, or a fall stirs up
 * others. RollFollowUps runs the checks in a fixed order, and they write their result to the
 * exFlag of the fighter concerned, where a later success replaces an earlier one. DamageProc_after
 * has to come last, since it turns the final state into the attackCount that limits the next round
 * of checks.
 */
using Velmiora.Game.Data;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// What a hit sets off. A follow-up is only noted here; the next action check carries it out.
partial class BattleRules
{
    /// <summary>
    /// An attackCount of 0 or 1 may still earn another blow, 2 may not.
    /// </summary>
    const int LongestChain = 2;

    /// <summary>Of several follow-ups that the attacker earns, the one rolled last is kept.</summary>
    void RollFollowUps(in Hit hit)
    {
        var (attacker, target) = (hit.Attacker, hit.Target);
        if (hit.Waza == Waza.FULLATTACK)
            DamageProc_multiAttack(attacker);
        else
            DamageProc_again(attacker);
        // Comes before the kill check, so on a killing critical KILLAGAIN can replace
        // CRITICAL_AGAIN.
        if (hit.Kind == battleNumber_EX.critical)
            DamageProc_critical(attacker, target, hit.Waza);

        if (!target.IsAlive)
        {
            DamageProc_killagain(attacker, hit.Waza);
            DamageProc_undying(target, hit.Attribute);
            DamageProc_anger(target);
        }
        else if (!hit.IsProjectile)
        {
            DamageProc_counter(target);
        }
        DamageProc_after(attacker);
    }

    static void DamageProc_again(strBattleCharaParam attacker)
    {
        var chance = attacker.attackCount == 0 ? Effect.AGAIN_1st : Effect.AGAIN_2nd;
        if (attacker.attackCount < LongestChain && HappensPercent(attacker.getDNA_EffectValue(chance)))
            attacker.exFlag = BattleCharaEXFlag.againAtk;
    }

    static void DamageProc_multiAttack(strBattleCharaParam attacker)
    {
        // FULLATTACK_NUM is the total number of blows: with 3, the counts 0 and 1 go on and 2 ends
        // the series.
        if (attacker.attackCount + 1 < attacker.getDNA_EffectValue_pure(Effect.FULLATTACK_NUM))
            attacker.exFlag = BattleCharaEXFlag.FULLATTACK;
    }

    void DamageProc_critical(strBattleCharaParam attacker, strBattleCharaParam target, Waza waza)
    {
        if (attacker.attackCount == 0 && waza != Waza.FULLATTACK && HappensPercent(attacker.getDNA_EffectValue(Effect.CRITICAL_AGAIN)))
            attacker.exFlag = BattleCharaEXFlag.CRITICAL_AGAIN;
        // The resistance is a share turned into percentage points: a chance of 50 against 0.25
        // leaves 25.
        int chance = attacker.getDNA_EffectValue(Effect.CRITICAL_STUN) - (int)(target.getDebuf_power(BattleCharaDebuff.antiDebuff) * 100);
        if (target.IsAlive && !target.isGolemMonster() && !target.isBigSlime() && HappensPercent(chance))
            Stun(target);
    }

    static void DamageProc_killagain(strBattleCharaParam attacker, Waza waza)
    {
        int chance = attacker.getDNA_EffectValue(Effect.KILLAGAIN_PER);
        if (waza != Waza.FULLATTACK && attacker.attackCount < LongestChain && HappensPercent(chance))
            attacker.exFlag = BattleCharaEXFlag.KILLAGAIN;
    }

    void DamageProc_counter(strBattleCharaParam target)
    {
        // A counter already noted or a full attack in progress must not be overwritten.
        if (target.IsAboutToCounter || target.exFlag == BattleCharaEXFlag.FULLATTACK)
            return;
        // One roll serves all three chances, strongest first, so they overlap instead of adding
        // up. With 10, 20 and 30 percent, a roll below 1000 gives COUNTER_150, below 2000
        // COUNTER_100 and below 3000 COUNTER_50.
        int roll = Roll();
        var counter = Beats(Effect.COUNTER_150) ? BattleCharaEXFlag.COUNTER_150
            : Beats(Effect.COUNTER_100) ? BattleCharaEXFlag.COUNTER_100
            : Beats(Effect.COUNTER_50) ? BattleCharaEXFlag.COUNTER_50
            : BattleCharaEXFlag.none;
        if (counter == BattleCharaEXFlag.none)
            return;
        target.exFlag = counter;
        view.makeCharaSelif(target, Calls.Counter);

        bool Beats(Effect chance) => roll < target.getDNA_EffectValue(chance) * 100;
    }

    void DamageProc_undying(strBattleCharaParam fallen, Chara_Attribute attribute)
    {
        // A holy blow rules out the return, and undying_flag limits it to one success. The dice
        // come last, so they are rolled only for a ghost that qualifies.
        if (attribute == Chara_Attribute.holy || fallen.undying_flag
            || !fallen.IsAllyOf(Chara_CreatureType.ghost, artifactType.ghostSP) || !HappensPercent(Artifacts.getGhostSkill()))
            return;
        (fallen.HP, fallen.undying_flag) = (1, true);
        fallen.setDebuf(BattleCharaDebuff.invincible, 1);
        view.makeCharaSelif(fallen, Calls.Undying);
    }

    void DamageProc_anger(strBattleCharaParam fallen)
    {
        foreach (var friend in OnField(fallen.team))
        {
            bool guards = friend.isDNA_EffectValue_enable(Effect.ANGER_DEF);
            if (friend == fallen || !(guards || friend.isDNA_EffectValue_enable(Effect.ANGER_ATK)))
                continue;
            // A friend with both skills gets only the status that includes defence.
            friend.setDebuf(guards ? BattleCharaDebuff.anger_atkdef : BattleCharaDebuff.anger_atk, guards ? 5 : 7);
            view.makeCharaSelif(friend, Calls.Rage);
        }
    }

    void DamageProc_after(strBattleCharaParam attacker)
    {
        // Resetting to 0 when the chain ends lets the next attack use the first-blow chances
        // again.
        attacker.attackCount = attacker.IsChaining ? attacker.attackCount + 1 : 0;
        if (!attacker.IsChaining)
            return;
        view.makeCharaSelif(attacker, attacker.exFlag switch
        {
            BattleCharaEXFlag.againAtk => Calls.Again,
            BattleCharaEXFlag.KILLAGAIN => Calls.Slaughter,
            BattleCharaEXFlag.CRITICAL_AGAIN => Calls.CriticalAgain,
            _ => Calls.Frenzy,
        });
    }
}
