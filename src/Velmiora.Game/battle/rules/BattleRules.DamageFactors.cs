/*
 * Turns the circumstances of a blow into multipliers on one Hit, which the steps share by
 * reference. RollCritical sets the factor outright, so it has to run before the steps that
 * multiply it. DamageProc_waza settles the attribute that ApplyAttribute and
 * ApplyResistanceAndTeamBuffs read later, and DamageProc_killer respects the kind that
 * RollCritical leaves. The pinch, ghost and boss methods leave the hit as it is and return a
 * factor, 1 when they do not apply. Buffs are read as update_BattleCharaParam last left them.
 */
using Velmiora.Game.Data;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// Everything that makes a hit stronger or weaker.
partial class BattleRules
{
    const float CriticalFactor = 1.3f;
    const float SpeedAdvantage = 1.5f;
    const float HolyKiller = 3;

    /// <summary>By tribe.</summary>
    static readonly (DNAType Skill, Effect Power)[] Killers =
    [
        (DNAType.ANIMAL_KILL, Effect.ANIMAL_KILL), (DNAType.DEMON_KILL, Effect.DEMON_KILL), (DNAType.UNDEAD_KILL, Effect.UNDEAD_KILL),
        (DNAType.GHOST_KILL, Effect.GHOST_KILL), (DNAType.WARRIOR_KILL, Effect.WARRIOR_KILL), (DNAType.MAGICIAN_KILL, Effect.MAGICIAN_KILL),
    ];

    void RollCritical(ref Hit hit)
    {
        int lead = hit.Attacker.Dexterity - hit.Target.Dexterity;
        // A lead of up to 10 gives 20, up to 20 gives 30 and beyond that 40, on top of the CRI_PER
        // skill. A lead of 25 with a CRI_PER of 5 makes 45 percent; without a lead the skill
        // counts for nothing.
        int chance = lead <= 0 ? 0 : hit.Attacker.getDNA_EffectValue(Effect.CRI_PER) + lead switch { > 20 => 40, > 10 => 30, _ => 20 };
        if (m_FieldEffect != BATTLE_FIELDEFFECT.all_critical && !HappensPercent(chance))
            return;
        float bonus = (hit.Attacker.IsAlly ? Artifacts.getCriDame() / 100 : 0) + (m_FieldEffect == BATTLE_FIELDEFFECT.cri_dame ? 0.5f : 0);
        hit.Kind = battleNumber_EX.critical;
        // Assigned, not multiplied, so a factor built up earlier would be lost here.
        hit.Factor = hit.Attacker.getDNA_EffectValue_per(Effect.CRI_DAME) * (CriticalFactor + bonus);
    }

    /// <summary>A party member who is slower than its enemy deals less and takes more. It gains nothing by being faster.</summary>
    static void CompareSpeed(ref Hit hit)
    {
        // Both sides ask whether the party member is the slower one. Equal speeds leave the factor
        // alone.
        hit.IsSlow = hit.Attacker.IsAlly ? hit.Attacker.Speed < hit.Target.Speed : hit.Attacker.Speed > hit.Target.Speed;
        if (hit.IsSlow)
            hit.Factor = hit.Attacker.IsAlly ? hit.Factor / SpeedAdvantage : hit.Factor * SpeedAdvantage;
    }

    static void DamageProc_waza(ref Hit hit)
    {
        var attacker = hit.Attacker;
        hit.Factor *= hit.Waza switch
        {
            Waza.COUNTER_50 => 0.5f,
            Waza.COUNTER_150 => 1.5f,
            Waza.KILLAGAIN => attacker.getDNA_EffectValue_per(Effect.KILLAGAIN_ATK),
            _ => 1,
        };
        if (AttackSkill.Of(hit.Waza) is { Power: { } power } skill)
            ApplySkill(ref hit, skill, power);
        // An attribute that the skill brought wins. Without one, the first power skill at work
        // decides, in the order wind, water, fire.
        if (hit.Attribute != Chara_Attribute.none)
            return;
        hit.Attribute = attacker.isDNA_Enable(DNAType.WIND_POWER) ? Chara_Attribute.wind
            : attacker.isDNA_Enable(DNAType.WATER_POWER) ? Chara_Attribute.water
            : attacker.isDNA_Enable(DNAType.FIRE_POWER) ? Chara_Attribute.fire
            : Chara_Attribute.none;
    }

    static void ApplySkill(ref Hit hit, AttackSkill skill, Effect power)
    {
        var attacker = hit.Attacker;
        // An attack that a stored skill has put at the top of an int stays there.
        hit.Attack = Stored.Sum(hit.Attack, skill.AttackAdd);
        // The greater skill replaces the power and adds the flat attack a second time, so an
        // AttackAdd of 100 brings 200.
        if (skill.Greater is { } greater && attacker.isDNA_EffectValue_enable(greater))
            (power, hit.Attack) = (greater, Stored.Sum(hit.Attack, skill.AttackAdd));
        // Only targets other than the main one have their share divided.
        hit.Factor = hit.Factor * attacker.getDNA_EffectValue_purePer(power) / (hit.IsMainTarget ? 1 : skill.SplashDivisor);
        if (hit.Waza != Waza.THROW_STONE && attacker.IsAllyOf(Chara_CreatureType.warrior))
            hit.Factor *= 1 + Artifacts.getWarriorSkill() / 100f;

        // isWeakAttribute later halves the gain from a target's weakness in ApplyAttribute.
        // NeverWeak prevents that, but the knockback below goes by isWeak alone.
        bool isWeak = attacker.isDNA_WeakWeakLV(skill.Skill);
        (hit.Attribute, hit.isWeakAttribute) = (skill.Attribute, isWeak && !skill.NeverWeak);
        if (skill.Blasts)
            hit.Knockback = isWeak ? knockbackType.normal : knockbackType.high;
    }

    void DamageProc_killer(ref Hit hit)
    {
        var (attacker, target) = (hit.Attacker, hit.Target);
        // A null from TribeKiller stays null through the multiplication, so the team buff
        // strengthens a killer but cannot create one.
        float? killer = TribeKiller(hit) * BuffFactor(attacker.team, battle_allbuff.KILLER_ADD);
        // Kept apart from the killer factor, so it counts without a killer skill and does not
        // change the kind of the hit.
        if (target.isGolemMonster())
            hit.Factor *= 1 + Artifacts.getAntiGolem() / 100f;
        if (attacker.isDNA_Enable(DNAType.ARISIA2) && !target.isNearAttack())
        {
            // Without a tribe killer this starts from 1, which makes the hit a killer hit on the
            // strength of this skill alone.
            killer = (killer ?? 1) * attacker.getDNA_EffectValue_per(Effect.DISTATK_KILL);
            if (isAttack_normal(hit.Waza))
                view.makeCharaSelif(attacker, Calls.Backstab);
        }
        if (killer == null)
            return;
        hit.Factor *= killer.Value;
        // A critical keeps its own kind, though the killer factor has gone in as well.
        if (hit.Kind != battleNumber_EX.critical)
            hit.Kind = battleNumber_EX.killer;
    }

    /// <summary>Null when the attacker has nothing against the target's tribe.</summary>
    float? TribeKiller(in Hit hit)
    {
        var attacker = hit.Attacker;
        // The overwritten tribe holds for enemies only; party members keep their own.
        var tribe = hit.Target.IsAlly || m_Enemy_overwriteCreatureType == Chara_CreatureType.none
            ? hit.Target.getCharaParam().getCreatureType()
            : m_Enemy_overwriteCreatureType;
        // Spirits have no row in Killers, so they are answered before the lookup.
        if (tribe == Chara_CreatureType.spirit)
            return attacker.isDNA_Exist(DNAType.SPIRIT_KILL) ? attacker.getDNA_EffectValue_purePer(Effect.SPIRIT_KILL) : null;
        // As uint, a negative tribe becomes a huge number, so one comparison guards both ends. The
        // rows of Killers must stay in the order of Chara_CreatureType.
        if ((uint)tribe >= Killers.Length)
            return null;
        var (skill, power) = Killers[(int)tribe];
        float? factor = attacker.isDNA_Enable(skill) ? attacker.getDNA_EffectValue_per(power) : null;
        bool isUnholy = tribe is Chara_CreatureType.demon or Chara_CreatureType.undead or Chara_CreatureType.ghost;
        // The beam triples an existing killer and counts as 3 without one: a factor of 1.5 becomes
        // 4.5, null becomes 3.
        return hit.Waza == Waza.holly_beam && isUnholy ? (factor ?? 1) * HolyKiller : factor;
    }

    void ApplyAttribute(ref Hit hit)
    {
        if (hit.Attribute == Chara_Attribute.none)
        {
            if (hit.Attacker.IsAlly && m_FieldEffect == BATTLE_FIELDEFFECT.attribute_only)
                hit.Factor /= 2.5f;
            return;
        }
        float taken = hit.Target.getCharaParam().getAttributePer(hit.Attribute);
        if (taken > 1)
        {
            // Awakened, マギ has no weakness in the tower.
            if (Quest == QuestType.tower && hit.Target.charaType == ECHARATYPE_ID_def.named_magi && hit.Target.getCharaParam().Awake > 0)
                return;
            // Halves only the part above 1, so 1.5 becomes 1.25. The artifact bonus is added
            // afterwards and therefore counts in full.
            if (hit.isWeakAttribute)
                taken = (taken - 1) * 0.5f + 1;
            if (hit.Attacker.IsAlly)
                taken += Artifacts.getStrongDamageUP() / 100f;
        }
        hit.Factor *= taken;
        hit.Effectiveness = taken switch { > 1 => battleNumber_attribute.weak, < 1 => battleNumber_attribute.strong, _ => default };
    }

    /// <summary>
    /// The target's buff divides: a defence buff lowered to 0.75 raises the damage by a third.
    /// </summary>
    static void ApplyBuffs(ref Hit hit) =>
        hit.Factor = hit.Factor * (hit.IsMagic ? hit.Attacker.Magic_Buff : hit.Attacker.Attack_Buff) / hit.Target.Deffence_Buff;

    void ApplyResistanceAndTeamBuffs(ref Hit hit)
    {
        var (attacker, target) = (hit.Attacker, hit.Target);
        hit.Factor *= hit.IsMagic ? target.getCharaParam().Anti_Magic : target.getCharaParam().Anti_Physic;
        if (hit.IsMagic && m_FieldEffect == BATTLE_FIELDEFFECT.magicdef_down)
            hit.Factor *= 1.3f;
        // The range check also keeps the index within the attributes that have a team buff here;
        // holy, for one, is left out.
        if (hit.Attribute is >= Chara_Attribute.fire and <= Chara_Attribute.wind)
            hit.Factor *= BuffFactor(attacker.team, SpiritBuffs[(int)hit.Attribute].Buff);
        float dealt = attacker.getDNA_EffectValue_per(Effect.ATTACK_PER), taken = target.getDNA_EffectValue_per(Effect.RECEIVE_DAMAGEPER);
        hit.Factor = hit.Factor * dealt * taken;
    }

    float DamageProc_PinchKill(in Hit hit)
    {
        // A third of the health still counts: of 100, the skill works at 33 but not at 34.
        if (!hit.Attacker.isDNA_Enable(DNAType.PINCH_KILL) || hit.Target.HP > hit.Target.MaxHP / 3)
            return 1;
        if (isAttack_normal(hit.Waza))
            view.makeCharaSelif(hit.Attacker, Calls.FinishingBlow);
        return hit.Attacker.getDNA_EffectValue_purePer(Effect.PINCH_KILL);
    }

    /// <summary>Below half health, a ghost hits the harder the less it has.</summary>
    static float DamageProc_Ghost(strBattleCharaParam attacker) =>
        attacker.HealthShare < 0.5f && attacker.IsAllyOf(Chara_CreatureType.ghost, artifactType.ghostSP2)
            ? 1 + (0.5f - attacker.HealthShare) * 2 * Artifacts.getGhostSkill2() / 100
            : 1;

    float DamageProc_BossBarou(strBattleCharaParam target)
    {
        if (m_FieldEffect != BATTLE_FIELDEFFECT.barou)
            return 1;
        // The field alone does nothing: the boss must stand on it. Then party members take 1.1
        // times the damage and the whole enemy side 0.8 times.
        foreach (var enemy in OnField(EBTL_Team.Enemy))
        {
            if (enemy.charaType == ECHARATYPE_ID_def.boss_barou)
                return target.IsAlly ? 1.1f : 0.8f;
        }
        return 1;
    }
}
