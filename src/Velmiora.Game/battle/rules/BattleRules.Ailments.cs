/*
 * Rolls for the statuses that a hit leaves on its target. Land calls in here once the damage is
 * dealt: first for effects tied to the attack itself, then once for each of the attacker's skill
 * slots while the target lives. Land clears sleep before either call, so a sleep inflicted here
 * outlasts the hit that caused it. Each roll goes through AilmentChance, which weighs the target's
 * resistance, and the rolls for skills are also scaled by ForgingMercy.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.BattleCharaDebuff;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// The statuses that a hit inflicts.
partial class BattleRules
{
    const float StunSeconds = 1.5f;
    const float SlowSeconds = 8;
    const float PoisonSeconds = 7;

    /// <summary>
    /// One row per skill, as RollAilment applies every row that matches. Said also reads the names
    /// from here, so a new row's call is laid out ahead without further work. Stun has no longer
    /// form and repeats its plain one.
    /// </summary>
    static readonly Ailment[] Ailments =
    [
        new(DNAType.STUN_ATK, stun, Calls.Stun, (Effect.STUN_ATK, StunSeconds), (Effect.STUN_ATK, StunSeconds)),
        new(DNAType.SLEEP_ATK, sleep, "眠り", (Effect.SLEEP_ATK, 3), (Effect.SLEEP_ATK_LONG, 5)),
        new(DNAType.ATK_BREAK, atk_down, "攻撃ダウン", (Effect.ATK_BREAK, 6), (Effect.ATK_BREAK_LONG, 8), AWAKEDNA_ALL_TYPE.ATK_BREAK),
        new(DNAType.MAGIC_BREAK, magic_down, "魔力ダウン", (Effect.MAGIC_BREAK, 6), (Effect.MAGIC_BREAK_LONG, 8), AWAKEDNA_ALL_TYPE.MAGIC_BREAK),
        new(DNAType.DEF_BREAK, def_down, "防御ダウン", (Effect.DEF_BREAK, 6), (Effect.DEF_BREAK_LONG, 8), AWAKEDNA_ALL_TYPE.DEF_BREAK),
    ];

    void DamageProc_waza_debuff(strBattleCharaParam attacker, strBattleCharaParam target, Waza waza)
    {
        if (target.isGolemMonster())
            return;
        // The base chance is 1, so the slow is certain unless the target's resistances lower it.
        if (waza == Waza.PARUTIA2 && Happens(AilmentChance(1, target, Effect.DEBUFF_RES)))
            target.setDebuf(spd_down, SlowSeconds);
        if (waza == Waza.MAGI_WAZA
            && Happens(AilmentChance(attacker.getDNA_EffectValue_purePer(Effect.MAGI_WAZA_STUN), target, Effect.DEBUFF_RES)))
            Stun(target);
    }

    void DamageProc_DNA_debuf(strBattleCharaParam attacker, strBattleCharaParam target, DNAType skill)
    {
        // Defence break is the one skill ailment that can touch a golem.
        if (target.isBigSlime() || (target.isGolemMonster() && skill != DNAType.DEF_BREAK))
            return;
        // Poison stays out of the table because it has its own resistance, its own setter and a
        // strong form that changes more than the duration.
        if (skill == DNAType.POISON_ATK)
            RollPoison(attacker, target);
        foreach (var ailment in Ailments)
        {
            if (ailment.Skill == skill)
                RollAilment(attacker, target, ailment);
        }
    }

    void RollPoison(strBattleCharaParam attacker, strBattleCharaParam target)
    {
        bool strong = attacker.isDNA_EffectValue_enable(Effect.POISON_ATK_HIGH);
        // The strong form's chance replaces the plain one and is not added to it. Enemies poison
        // at 0.7 of their chance.
        float chance = attacker.getDNA_EffectValue_per(strong ? Effect.POISON_ATK_HIGH : Effect.POISON_ATK) * (attacker.IsAlly ? 1 : 0.7f);
        chance = AilmentChance(chance, target, Effect.POISON_RES) * ForgingMercy(attacker, target);
        if (Happens(chance) && target.setPoison(PoisonSeconds, strong))
            view.makeCharaSelif(target, strong ? Calls.StrongPoison : Calls.Poison, selifBallown.debuf);
    }

    void RollAilment(strBattleCharaParam attacker, strBattleCharaParam target, Ailment ailment)
    {
        // Lowering the weaker of the two stats would achieve little, since a hit uses the higher.
        // When they are equal, both breaks can land.
        if ((ailment.Status == atk_down && target.Attack < target.Magic) || (ailment.Status == magic_down && target.Magic < target.Attack))
            return;
        var (effect, seconds) = attacker.isDNA_EffectValue_enable(ailment.Long.Chance) ? ailment.Long : ailment.Plain;
        if (!Happens(AilmentChance(attacker.getDNA_EffectValue_per(effect), target, Effect.DEBUFF_RES) * ForgingMercy(attacker, target)))
            return;
        // A skill value of 20 stretches 6 seconds to 7.2.
        if (attacker.IsAllyOf(Chara_CreatureType.undead, artifactType.undeadSP2))
            seconds *= (Artifacts.getUndeadSkill2() + 100) / 100f;
        target.setDebuf(ailment.Status, seconds);
        view.makeCharaSelif(target, ailment.Name, selifBallown.debuf);

        if (ailment.Reward is not { } reward || !isAwakeSkill_ALL_enable(attacker.team, reward))
            return;
        // A defence break raises the attacker's defence; the other two raise the higher of its
        // attack and magic, with magic winning a tie.
        if (ailment.Status == def_down)
            attacker.setDebuf(def_up, BuffSeconds, RallyPower);
        else
            Rally(attacker, isMagical: attacker.Magic >= attacker.Attack);
    }

    float AilmentChance(float chance, strBattleCharaParam target, Effect resistance)
    {
        // Resistance comes off before any scaling: 0.3 against 0.1 leaves 0.2, which the debuf_up
        // field doubles to 0.4, not 0.5.
        chance -= target.getDNA_EffectValue_per(resistance) + target.getDebuf_power(antiDebuff);
        if (target.IsAllyOf(Chara_CreatureType.undead, artifactType.undeadSP))
            chance *= 1 - Artifacts.getUndeadSkill() / 100f;
        return m_FieldEffect == BATTLE_FIELDEFFECT.debuf_up ? chance * 2 : chance;
    }

    /// <summary>Every enemy of an item world has the seed's skills, so in a watched run their ailments are made rarer.</summary>
    float ForgingMercy(strBattleCharaParam attacker, strBattleCharaParam target)
    {
        if (attacker.IsAlly || Quest != QuestType.ItemWorld || isSkipNow())
            return 1;
        // The further the target's level is above the attacker's, the rarer the ailment: a lead of
        // 15 gives 0.14, 10 gives 0.28, and less gives 0.7.
        return 0.7f / (target.getCharaParam().LV - attacker.getCharaParam().LV) switch { >= 15 => 5, >= 10 => 2.5f, _ => 1 };
    }

    void Stun(strBattleCharaParam target)
    {
        target.setDebuf(stun, StunSeconds);
        view.makeCharaSelif(target, Calls.Stun, selifBallown.debuf);
    }

    /// <param name="Long">Takes the place of <paramref name="Plain"/> for one who has it.</param>
    /// <param name="Reward">The party effect by which a success strengthens the attacker.</param>
    sealed record Ailment(
        DNAType Skill, BattleCharaDebuff Status, string Name,
        (Effect Chance, float Seconds) Plain, (Effect Chance, float Seconds) Long, AWAKEDNA_ALL_TYPE? Reward = null);
}
