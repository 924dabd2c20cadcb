/*
 * Rebuilds a fighter's live stats from its stored character, so repeated calls do not pile up.
 * update_BattleCharaParam sets the order: artifacts for the party, then statuses and team buffs,
 * stamina, the stage bonus for enemies, and friend skills last. Each step works on what the one
 * before left, so moving one changes the numbers. Attack, magic and defence keep their buffs as
 * separate factors for the damage rules, while dexterity and speed take theirs in directly.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.BattleCharaDebuff;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>The stats that statuses and team buffs modify.</summary>
public enum paramBuff { Attack, Magic, Deffence, Dexterity, Speed }

// Live stats are not kept up to date: they are worked out from the character right before each use.
partial class BattleRules
{
    const float BreakPower = -0.25f;
    const float SlowShare = -0.2f;
    /// <summary>
    /// A flat amount of dexterity, unlike the two shares above.
    /// </summary>
    const float Clumsiness = -25;

    static readonly (Chara_Attribute Attribute, DNAType Skill, Effect Attack, Effect Defence)[] Friends =
    [
        (Chara_Attribute.fire, DNAType.FIRE_FRIEND, Effect.FIRE_FRIEND_ATK, Effect.FIRE_FRIEND_DEF),
        (Chara_Attribute.water, DNAType.WATER_FRIEND, Effect.WATER_FRIEND_ATK, Effect.WATER_FRIEND_DEF),
        (Chara_Attribute.wind, DNAType.WIND_FRIEND, Effect.WIND_FRIEND_ATK, Effect.WIND_FRIEND_DEF),
    ];

    /// <param name="waza">The action that it is making; none when it is the target of one.</param>
    public void update_BattleCharaParam(strBattleCharaParam fighter, Waza waza = Waza.none)
    {
        // Starting over from the stored values discards what the last update added.
        var chara = fighter.getCharaParam();
        (fighter.Attack, fighter.Magic, fighter.Deffence) = (chara.Attack, chara.MagicAttack, chara.Deffence);
        (fighter.Dexterity, fighter.Speed) = (chara.Dexterity, chara.Speed);
        // Has to come before the buffs, because several speed modifiers are shares of the speed
        // reached so far.
        if (fighter.IsAlly)
            AddEventArtifacts(fighter);
        fighter.Attack_Buff = getBattleCharaParam_sub_getBuff(fighter, paramBuff.Attack, waza);
        fighter.Magic_Buff = getBattleCharaParam_sub_getBuff(fighter, paramBuff.Magic, waza);
        fighter.Deffence_Buff = getBattleCharaParam_sub_getBuff(fighter, paramBuff.Deffence, waza);
        Add(ref fighter.Dexterity, (int)getBattleCharaParam_sub_getBuff(fighter, paramBuff.Dexterity, waza));
        Add(ref fighter.Speed, (int)getBattleCharaParam_sub_getBuff(fighter, paramBuff.Speed, waza));
        // Before the stage bonus, so that stamina does not scale it. An enemy's stamina starts as
        // the strength of its line-up, which thus acts on its own stats only.
        ApplyStamina(fighter);
        if (!fighter.IsAlly)
            AddStageBonus(fighter);
        ApplyFriends(fighter);
    }

    /// <summary>The attribute of its best friend skill that is at work, if any is.</summary>
    public Chara_Attribute BestFriend(strBattleCharaParam fighter)
    {
        var (best, bestLevel) = (Chara_Attribute.none, 0);
        foreach (var friend in Friends)
        {
            // Strictly greater, so on equal levels the earlier row of Friends wins, and a skill at
            // level 0 is not chosen.
            if (HasFriend(fighter, friend.Skill, friend.Attribute) && fighter.getDNA_LV(friend.Skill) > bestLevel)
                (best, bestLevel) = (friend.Attribute, fighter.getDNA_LV(friend.Skill));
        }
        return best;
    }

    void AddEventArtifacts(strBattleCharaParam ally)
    {
        var row = CharaBaseParam_excel.singleton.getData(ally.charaType);
        int levels = LevelBonus(ally.charaType);
        // A base attack of at least 1 marks a physical fighter; anyone else gets the bonus on
        // magic. Growth divides whole numbers: 10 levels on a base of 40 add 8, a single level
        // adds nothing.
        if (row.ATK >= 1)
            Add(ref ally.Attack, Growth(levels, row.ATK) + SkillLevelBonus);
        else
            Add(ref ally.Magic, Growth(levels, row.MAGIC) + SkillLevelBonus);
        Add(ref ally.Deffence, Growth(levels, row.DEF) + SkillLevelBonus);
        Add(ref ally.Dexterity, Growth(levels, row.DEX) + SkillLevelBonus);
        Add(ref ally.Speed, Growth(levels, row.SPEED) + SkillLevelBonus);
    }

    /// <summary>A stat that a stored skill has put at the top of an int stays there, rather than wrapping below zero.</summary>
    static void Add(ref int stat, int amount) => stat = Stored.Sum(stat, amount);

    /// <summary>What statuses, stamina and team buffs do to one stat: a factor on attack, magic and defence, an amount on dexterity and speed.</summary>
    float getBattleCharaParam_sub_getBuff(strBattleCharaParam _param, paramBuff _bufftype, Waza _Waza)
    {
        // The skill gives a factor, and taking 1 off leaves the gain that Stack expects. Above
        // 0.75 stamina there is none, down to just over 0.5 REVERSAL_75 applies, and from 0.5 down
        // REVERSAL_50.
        float reversal = _param.stamina > 0.75f ? 0
            : _param.getDNA_EffectValue_per(_param.stamina <= 0.5f ? Effect.REVERSAL_50 : Effect.REVERSAL_75) - 1;
        switch (_bufftype)
        {
            case paramBuff.Attack:
                return 1 + Stack(reversal, Power(atk_up), Power(atk_up_afteryou), While(atk_down, BreakPower));
            case paramBuff.Magic:
                return 1 + Stack(reversal, Power(magic_up), While(magic_down, BreakPower));
            case paramBuff.Deffence:
                // A team buff of 0 means that none is active; without the check it would count as
                // a loss of 1.
                float guard = getAllBuff_Value(_param.team, battle_allbuff.ALL_GUARD);
                return 1 + Stack(guard > 0 ? guard - 1 : 0, Power(def_up), While(def_down, BreakPower));
            case paramBuff.Dexterity:
                // Only the attacker's update passes a waza, so the bomb bonus does not reach a
                // target.
                bool isBomb = _Waza is Waza.BOMBTHROW or Waza.BOMBTHROW_AREA;
                return Stack(While(dex_down, Clumsiness), isBomb ? _param.getDNA_EffectValue_purePer(Effect.BOMB_THROW_CRIPER) : 0);
            default:
                float tailwind = getAllBuff_Value(_param.team, battle_allbuff.TAILWIND);
                // Tailwind is a flat amount up to a speed of 100 and a percentage above it. At 20
                // it adds 20 to a speed of 80 and 40 to a speed of 200; both readings agree at
                // 100.
                return Stack(
                    Power(spd_up),
                    While(spd_down, SlowShare * _param.Speed),
                    _param.Speed <= 100 ? tailwind : tailwind / 100 * _param.Speed,
                    _param.isAwakeDNA_Enable(DNAType.REVERSAL) ? reversal * _param.Speed : 0);
        }

        float Power(BattleCharaDebuff status) => _param.getDebuf_power(status);
        float While(BattleCharaDebuff status, float amount) => _param.isDebuf(status) ? amount : 0;
    }

    /// <summary>The best and the worst modifier count in full, all others by half.</summary>
    static float Stack(params ReadOnlySpan<float> modifiers)
    {
        // Starting at 0 keeps a lone bonus from counting as the worst too. For 0.5, 0.2 and -0.25
        // the extremes give 0.25 and half of the remaining 0.2 adds 0.1, so the result is 0.35.
        float best = 0, worst = 0, sum = 0;
        foreach (float modifier in modifiers)
            (best, worst, sum) = (Math.Max(best, modifier), Math.Min(worst, modifier), sum + modifier);
        return best + worst + (sum - best - worst) / 2;
    }

    static void ApplyStamina(strBattleCharaParam fighter)
    {
        fighter.Speed = Tired((int)(fighter.getDNA_EffectValue_per(Effect.SPEED_ADD) * fighter.Speed));
        (fighter.Attack, fighter.Magic) = (Tired(fighter.Attack), Tired(fighter.Magic));
        (fighter.Deffence, fighter.Dexterity) = (Tired(fighter.Deffence), Tired(fighter.Dexterity));

        // Cuts off fractions, so 45 at half stamina becomes 22. The floor of 1 also catches a
        // dexterity or speed that statuses have pushed below zero.
        int Tired(int stat) => Math.Max(1, (int)(stat * fighter.stamina));
    }

    void AddStageBonus(strBattleCharaParam enemy)
    {
        // Only the stronger of the two grows; on a tie it is magic.
        if (enemy.Attack > enemy.Magic)
            Add(ref enemy.Attack, m_EnemyStatusAdd);
        else
            Add(ref enemy.Magic, m_EnemyStatusAdd);
        Add(ref enemy.Deffence, m_EnemyStatusAdd);
        // A fixed speed from the stage replaces the whole value, including what statuses and
        // stamina did to it; 0 means that none is set. Dexterity follows the same rule.
        enemy.Speed = m_EnemyStatusSpeed != 0 ? m_EnemyStatusSpeed : Stored.Sum(enemy.Speed, m_EnemyStatusAdd_SpdDex);
        enemy.Dexterity = m_EnemyStatusDex != 0 ? m_EnemyStatusDex : Stored.Sum(enemy.Dexterity, m_EnemyStatusAdd_SpdDex);
    }

    void ApplyFriends(strBattleCharaParam fighter)
    {
        float attack = 1, defence = 1;
        foreach (var friend in Friends)
        {
            if (!HasFriend(fighter, friend.Skill, friend.Attribute))
                continue;
            // Friend skills do not multiply: of 1.2 and 1.1 only 1.2 counts. Attack and defence
            // are chosen separately and may come from different friends, and the start at 1 means
            // that neither can lower a stat.
            attack = Math.Max(attack, fighter.getDNA_EffectValue_per(friend.Attack));
            defence = Math.Max(defence, fighter.getDNA_EffectValue_per(friend.Defence));
        }
        (fighter.Attack, fighter.Magic) = ((int)(fighter.Attack * attack), (int)(fighter.Magic * attack));
        fighter.Deffence = (int)(fighter.Deffence * defence);
    }

    /// <summary>
    /// Owning the skill is not enough: the attribute must also be found on the field for the
    /// fighter's team.
    /// </summary>
    bool HasFriend(strBattleCharaParam fighter, DNAType skill, Chara_Attribute attribute) =>
        fighter.isDNA_Enable(skill) && isAttribute_inField(fighter.team, attribute);
}
