/*
 * Decides whom a buff or heal suits, then applies it. The checks tell whether a buff fits a
 * target, how many targets it reaches, and who is hurt enough for a heal. SupportProc handles one
 * caster and one target per call: it gives the status or the health, adds the extras of certain
 * actions, and starts the caster's cooldown. Health goes through Heal, which also obeys the field
 * effect.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

// Buffs and heals: whom they suit, and what they do.
partial class BattleRules
{
    const int WidenedTargets = 3;
    const float ButlerBuffSeconds = 10;

    /// <summary>A buff is not wasted on one who has it, or who does not fight with the stat that it raises.</summary>
    public static bool checkTarget_Skill_buff(strBattleCharaParam target, SupportSkill buff) =>
        !target.isDebuf(buff.Status) && buff.Status switch
        {
            BattleCharaDebuff.atk_up => target.Attack >= target.Magic,
            BattleCharaDebuff.magic_up => target.Magic >= target.Attack,
            _ => true,
        };

    public int BuffTargetCount(strBattleCharaParam caster, SupportSkill buff)
    {
        // A buff that names no party effect, such as AttackAndDefence, is widened by the caster's
        // own awakened skill instead.
        bool widened = buff.Widened is { } effect ? isAwakeSkill_ALL_enable(caster.team, effect) : caster.isAwakeDNA_Exist(buff.Skill);
        return widened ? WidenedTargets : 1;
    }

    /// <summary>The worst hurt of those on the field who need this heal, and how many do.</summary>
    public (strBattleCharaParam? Worst, int Count) Wounded(EBTL_Team team, SupportSkill heal)
    {
        (strBattleCharaParam? worst, int count) = (null, 0);
        foreach (var fighter in OnField(team))
        {
            if (fighter.HealthShare > heal.Threshold)
                continue;
            count++;
            // The comparison is strict, so of two equally hurt fighters the one in the earlier
            // slot stays.
            if (worst == null || fighter.HealthShare < worst.HealthShare)
                worst = fighter;
        }
        return (worst, count);
    }

    public void SupportProc(strBattleCharaParam caster, strBattleCharaParam target, SupportSkill support)
    {
        update_BattleCharaParam(caster, support.Action);
        update_BattleCharaParam(target);
        float power = caster.getDNA_EffectValue_purePer(support.Power);
        // A heal is cut to a whole number before it is halved: power 0.25 of 1001 MaxHP gives 250,
        // then 125.
        if (support.IsBuff)
            target.setDebuf(support.Status, BuffSeconds, power);
        else
            Heal(target, (int)(power * target.MaxHP) / (IsHealHalved(caster, support) ? 2 : 1));

        switch (support.Action)
        {
            // The skill's Status holds only atk_up, which was given above, so the defence half is
            // added here with the same power.
            case BattleChara_AttackWaza.AtkDefBuf:
                target.setDebuf(BattleCharaDebuff.def_up, BuffSeconds, power);
                break;
            case BattleChara_AttackWaza.JoshuHEAL:
                target.setDebuf(BattleCharaDebuff.atk_up, BuffSeconds, caster.getDNA_EffectValue_purePer(DNAEffectType.JOSHU_HEAL_ATK));
                break;
            // This buff goes to the caster, not to the one healed, and has its own duration.
            case BattleChara_AttackWaza.Joshu2HEAL:
                caster.setDebuf(BattleCharaDebuff.magic_up, ButlerBuffSeconds, caster.getDNA_EffectValue_purePer(DNAEffectType.JOSHU2_ATK));
                break;
        }
        // Maid carries no skill, so it has no cooldown to start.
        if (support.Skill != DNAType.none)
            caster.setDNA_cooltime(support.Skill);
    }

    /// <summary>
    /// Only enemy casters are affected: in a dungeon all their heals are halved, elsewhere just
    /// HEAL_ALL and MAID_HEAL.
    /// </summary>
    bool IsHealHalved(strBattleCharaParam caster, SupportSkill heal) =>
        !caster.IsAlly && (IsDungeon || heal.Action is BattleChara_AttackWaza.HEAL_ALL or BattleChara_AttackWaza.MAID_HEAL);

    void Heal(strBattleCharaParam target, int amount)
    {
        // Only the amount changes, so the number is still shown, as "+0".
        if (m_FieldEffect == BATTLE_FIELDEFFECT.no_heal)
            amount = 0;
        target.delHP(-amount);
        view.makeDamageNum(target, new(amount, battleNumber_EX.heal));
    }
}
