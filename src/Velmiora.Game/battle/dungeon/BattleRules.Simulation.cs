using Velmiora.Game.Data;
using static Velmiora.Game.Battle.battleSceneRoot;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

// The fast battle: the same rules with no walking, jumping from one full gauge to the next.
partial class BattleRules
{
    /// <summary>Supports stop after this many seconds of a layer, so that two healers cannot keep it going for ever.</summary>
    const float SupportSeconds = 20;

    const float HalfGauge = strBattleCharaParam.FullGauge / 2;

    static readonly SupportSkill[] FastSupports =
    [
        SupportSkill.Attack, SupportSkill.Magic, SupportSkill.Defence, SupportSkill.AttackAndDefence,
        SupportSkill.Heal, SupportSkill.HealAll, SupportSkill.Joshu, SupportSkill.Butler,
    ];

    /// <summary>Simulated seconds of the current layer.</summary>
    float m_skipStageTimer;

    public void SimulateStep()
    {
        Update_skip_supportProc();
        float seconds = Update_skip_timeSkip();
        m_skipStageTimer += seconds;
        Update_Stamina(seconds);
        Update_Chara(seconds);
        Update_skip_attackProc();
        foreach (var holder in field)
        {
            if (holder is { IsAlive: false })
                charaDelete(holder.team, holder.fieldIndex);
        }
        Update_CharaAppear();
    }

    void Update_skip_supportProc()
    {
        foreach (var fighter in Everyone)
        {
            if (m_skipStageTimer <= SupportSeconds && fighter.actionCount <= HalfGauge)
                btlchr_actioncheck_support(fighter);
        }
    }

    /// <summary>The seconds until the next gauge is just past full.</summary>
    float Update_skip_timeSkip()
    {
        float least = strBattleCharaParam.FullGauge;
        foreach (var fighter in Everyone)
            least = Math.Min(least, (strBattleCharaParam.FullGauge + 1 - fighter.actionCount) / fighter.attackSpeed_Per());
        return Math.Max(least, 0) * ACTION_ATTACKINTERVAL / strBattleCharaParam.FullGauge;
    }

    void Update_skip_attackProc()
    {
        foreach (var fighter in Everyone)
        {
            if (fighter.actionCount < strBattleCharaParam.FullGauge)
                continue;
            Update_skip_attack(fighter);
            break;
        }
        // The follow-ups and counters that this has earned, and anyone else who is due.
        foreach (var fighter in Everyone)
            Update_skip_attack(fighter);
    }

    void Update_skip_attack(strBattleCharaParam attacker)
    {
        var (waza, area) = btlchr_actioncheck_attack(attacker);
        if (waza == Waza.none)
            return;
        // The enemies take on one half of the party on even layers and the other on odd ones.
        int slot = (int)attacker.fieldIndex, aim = attacker.IsAlly ? slot : slot % 3 + Layer % 2 * 3;
        int hits = 0;
        for (int rank = 0; rank < getFieldMaxNum(attacker.Opponents) && hits < Math.Max(1, (int)area); rank++)
        {
            if (skipProc_getNearestTarget(attacker.Opponents, aim, rank) is { IsAlive: true } target)
                DamageProc(attacker.team, attacker.fieldIndex, target.fieldIndex, waza, isMainTarget: hits++ == 0, isProjectile: false);
        }
        btlchr_actioncheck_attackend(attacker, waza);
        DamageProc_shotAfter(attacker.team, attacker.fieldIndex, waza);
    }

    /// <summary>Who holds the slot at a rank of nearness: the origin, one below, one above, two below and so on.</summary>
    strBattleCharaParam? skipProc_getNearestTarget(EBTL_Team team, int origin, int rank)
    {
        var slots = Slots(team);
        for (int turn = 0; ; turn++)
        {
            int slot = turn % 2 == 0 ? origin + turn / 2 : origin - (turn + 1) / 2;
            if ((uint)slot < slots.Length && rank-- == 0)
                return slots[slot];
        }
    }

    /// <summary>Trying a support costs the gauge even when no one needs it.</summary>
    void btlchr_actioncheck_support(strBattleCharaParam caster)
    {
        if (caster.isDebuf(BattleCharaDebuff.seal))
            return;
        foreach (var support in FastSupports)
        {
            if (!caster.isDNA_Enable(support.Skill) || (!support.IsBuff && caster.stamina < getStaminaDel(caster, support.Action)))
                continue;
            if (support.IsBuff)
                btlchr_actioncheck_support_buff(caster, support);
            else if (support.Action == Waza.HEAL_ALL)
                btlchr_actioncheck_support_healall(caster);
            else
                btlchr_actioncheck_support_heal_common(caster, support);
            caster.DoAction();
        }
    }

    void btlchr_actioncheck_support_buff(strBattleCharaParam caster, SupportSkill buff)
    {
        for (int pass = BuffTargetCount(caster, buff); pass > 0; pass--)
        {
            (strBattleCharaParam? best, int bestStat) = (null, 0);
            for (int rank = 0; rank < getFieldMaxNum(caster.team); rank++)
            {
                if (skipProc_getNearestTarget(caster.team, (int)caster.fieldIndex, rank) is not { IsAlive: true } friend)
                    continue;
                int stat = buff.Status switch
                {
                    BattleCharaDebuff.magic_up => friend.Magic,
                    BattleCharaDebuff.def_up => friend.Deffence,
                    _ => friend.Attack,
                };
                if (stat > bestStat && checkTarget_Skill_buff(friend, buff))
                    (best, bestStat) = (friend, stat);
            }
            if (best != null)
                SupportProc(caster, best, buff);
        }
    }

    void btlchr_actioncheck_support_heal_common(strBattleCharaParam healer, SupportSkill heal)
    {
        if (Wounded(healer.team, heal).Worst is not { } patient)
            return;
        healer.delStamina(getStaminaDel(healer, heal.Action));
        SupportProc(healer, patient, heal);
    }

    /// <summary>Tends the worst wounded and the two nearest to them, wounded or not.</summary>
    void btlchr_actioncheck_support_healall(strBattleCharaParam healer)
    {
        if (Wounded(healer.team, SupportSkill.HealAll).Worst is not { } centre)
            return;
        healer.delStamina(getStaminaDel_HEALALL(healer));
        int left = WidenedTargets;
        for (int rank = 0; rank < getFieldMaxNum(healer.team) && left > 0; rank++)
        {
            if (skipProc_getNearestTarget(healer.team, (int)centre.fieldIndex, rank) is not { IsAlive: true } friend)
                continue;
            SupportProc(healer, friend, SupportSkill.HealAll);
            left--;
        }
    }
}
