/*
 * Maps each skill to its effect entries, which DNAParam.getAdjustValue scans for the one effect it
 * is asked about. The table is written as a dictionary and turned once into an array indexed by
 * skill number, so a lookup in battle costs only a range check and an array read. The scan stops
 * at the first entry that matches, so a conditional entry must stand before its fallback: with
 * HEAL's two swapped, 45 would win even when the party effect allows 55. Value shrinks for a low
 * skill level and Fixed is added afterwards: FULLATTACK's 60 and 20 give 80, 50 or 40.
 */
using static Velmiora.Game.Data.DNAEffectType;

namespace Velmiora.Game.Data;

/// <summary>Which effects each skill gives, and how much of them at full strength.</summary>
static class SkillEffects
{
    /// <summary>Where a skill lists an effect twice, the first entry whose condition holds is the one that counts.</summary>
    static readonly Entry[][] BySkill = Index(new()
    {
        [DNAType.CRI_PER] = [new(CRI_PER, 20)],
        [DNAType.CRI_DAME] = [new(CRI_DAME, 30)],
        [DNAType.COUNTER] = [new(COUNTER_50, 35)],
        [DNAType.DRAIN] = [new(DRAIN_PER, 28)],
        [DNAType.AGAIN] = [new(AGAIN_1st, 25)],
        [DNAType.AVOID] = [new(AVOID, 20)],
        [DNAType.REVERSAL] = [new(REVERSAL_75, 25), new(REVERSAL_50, 50)],
        [DNAType.KILLAGAIN] = [new(KILLAGAIN_PER, 80)],
        [DNAType.STEAL] = [new(STEAL, 10), new(SPEED_ADD, When: When.PartySteal, Fixed: 20)],
        [DNAType.ALLGUARD] = [new(ALLGUARD_DAME, 25)],
        [DNAType.CRITICAL_AGAIN] = [new(CRITICAL_AGAIN, 50)],
        [DNAType.STUN_ATK] = [new(STUN_ATK, 25)],
        [DNAType.CRITICAL_STUN] = [new(CRITICAL_STUN, 50)],
        [DNAType.POISON_ATK] = [new(POISON_ATK, 45)],
        [DNAType.SLEEP_ATK] = [new(SLEEP_ATK, 25)],
        [DNAType.ATK_BREAK] = [new(ATK_BREAK, 50)],
        [DNAType.MAGIC_BREAK] = [new(MAGIC_BREAK, 50)],
        [DNAType.DEF_BREAK] = [new(DEF_BREAK, 50)],
        [DNAType.ATK_BUFF] = [new(ATK_BUFF, 30)],
        [DNAType.MAGIC_BUFF] = [new(MAGIC_BUFF, 30)],
        [DNAType.DEF_BUFF] = [new(DEF_BUFF, 30)],
        [DNAType.ATKDEF_BUFF] = [new(ATKDEF_BUFF, 30)],
        [DNAType.TAILWIND] = [new(TAILWIND, 20, When.Awakened), new(TAILWIND, 10)],
        [DNAType.SWORD_ATK] = [new(SWORD_ATK, 100)],
        [DNAType.AXE_ATK] = [new(AXE_ATK, 100)],
        [DNAType.SPEAR_ATK] = [new(SPEAR_ATK, 100)],
        [DNAType.FIGHT_ATK] = [new(FIGHT_ATK, 100)],
        [DNAType.FIRE_BREATH] = [new(FIRE_BREATH, 100)],
        [DNAType.WATER_BREATH] = [new(WATER_BREATH, 100)],
        [DNAType.WIND_BREATH] = [new(WIND_BREATH, 100)],
        [DNAType.FIRE_MAGIC] = [new(FIRE_MAGIC, 100)],
        [DNAType.WATER_MAGIC] = [new(WATER_MAGIC, 100)],
        [DNAType.WIND_MAGIC] = [new(WIND_MAGIC, 100)],
        [DNAType.WIDE_ATK] = [new(WIDE_ATK, 100)],
        [DNAType.FULLATTACK] =
        [
            new(FULLATTACK, 60, Fixed: 20), new(FULLATTACK_NUM, When: When.Awakened, Fixed: 5), new(FULLATTACK_NUM, Fixed: 3),
        ],
        [DNAType.BOMB_THROW] = [new(BOMB_THROW, 100), new(BOMB_THROW_CRIPER, 20)],
        [DNAType.ANIMAL_KILL] = [new(ANIMAL_KILL, 50)],
        [DNAType.DEMON_KILL] = [new(DEMON_KILL, 50)],
        [DNAType.UNDEAD_KILL] = [new(UNDEAD_KILL, 50)],
        [DNAType.GHOST_KILL] = [new(GHOST_KILL, 50)],
        [DNAType.WARRIOR_KILL] = [new(WARRIOR_KILL, 50)],
        [DNAType.MAGICIAN_KILL] = [new(MAGICIAN_KILL, 50)],
        [DNAType.HEAL] = [new(HEAL, 55, When.PartyHeal), new(HEAL, 45)],
        [DNAType.HEAL_ALL] = [new(HEAL_ALL, 30), new(HEAL_ALL_AREA, 100)],
        [DNAType.MAID] = [new(MAID_HEAL, 10), new(MAID_HEAL_IN, 30, When.Awakened)],
        [DNAType.H_FIRE_ATK] = [new(H_FIRE_ATK, 100)],
        [DNAType.H_WATER_ATK] = [new(H_WATER_ATK, 100)],
        [DNAType.H_WIND_ATK] = [new(H_WIND_ATK, 100)],
        [DNAType.THROW_STONE] = [new(THROW_STONE, 100)],
        [DNAType.SHOT_AVOID_SUPER] = [new(AVOID_PROJECTILE, 80)],
        [DNAType.ENE_CRI_PER] = [new(CRI_PER, 50)],
        [DNAType.ENE_CRI_DAME] = [new(CRI_DAME, 70)],
        [DNAType.ENE_BOSS] = [new(POISON_RES, 300), new(DEBUFF_RES, 300), new(NO_KNOCKBACK, 100)],
        [DNAType.SLOWMOVE] = [new(SLOWMOVE, 100)],
        [DNAType.DEFFENCE_MODE] = [new(RECEIVE_DAMAGEPER, -35), new(ATKSPEED_PER, -50)],
        [DNAType.SPIRIT_KILL] = [new(SPIRIT_KILL, 50), new(KOTOHA_WAZA, 150, When.Awakened)],
        [DNAType.FIRE_POWER] = [new(ATTACK_PER, 20)],
        [DNAType.WATER_POWER] = [new(ATTACK_PER, 20)],
        [DNAType.WIND_POWER] = [new(ATTACK_PER, 20)],
        [DNAType.SHOCKWAVE] = [new(SHOCKWAVE, 50)],
        [DNAType.GOLEM_ATK] = [new(GOLEM_ATK, -20)],
        [DNAType.PINCH_KILL] = [new(PINCH_KILL, 30)],
        [DNAType.FIRE_CANNON] = [new(FIRE_CANNON, 150)],
        [DNAType.WATER_CANNON] = [new(WATER_CANNON, 150)],
        [DNAType.WIND_CANNON] = [new(WIND_CANNON, 150)],
        [DNAType.JOSHU_HEAL] = [new(JOSHU_HEAL, 70), new(JOSHU_HEAL_ATK, 30)],
        [DNAType.M_VOLCANO] = [new(M_VOLCANO, 123, When.Owner), new(M_VOLCANO, 103)],
        [DNAType.FIRE_FRIEND] = [new(FIRE_FRIEND_ATK, 25), new(FIRE_FRIEND_DEF, 20), new(FIRE_FRIEND_SPD, 10)],
        [DNAType.WATER_FRIEND] = [new(WATER_FRIEND_ATK, 25), new(WATER_FRIEND_DEF, 20), new(WATER_FRIEND_SPD, 10)],
        [DNAType.WIND_FRIEND] = [new(WIND_FRIEND_ATK, 25), new(WIND_FRIEND_DEF, 20), new(WIND_FRIEND_SPD, 10)],
        [DNAType.MAGI_WAZA] = [new(MAGI_WAZA_ATK, 120), new(MAGI_WAZA_STUN, 75)],
        [DNAType.TAMA_WAZA] = [new(TAMA_WAZA, 53, When.Owner, Fixed: 37), new(TAMA_WAZA, 43, Fixed: 27)],
        [DNAType.ARISIA2] = [new(DISTATK_KILL, 50), new(AVOID, 5)],
        [DNAType.ENERGY_SAVE] = [new(ENERGY_SAVE, 50)],
        [DNAType.RUDO2] = [new(ATKSPEED_PER, 125), new(ATTACK_PER, -30), new(AVOID, 5)],
        [DNAType.PUSERA] = [new(RECEIVE_DAMAGEPER, -10), new(ATKSPEED_PER, -30)],
        [DNAType.PARUTIA2] = [new(PARUTIA2, 50, When.Owner), new(PARUTIA2, 40)],
        [DNAType.YURIE] = [new(YURIE, 90, When.Owner, PerRank: 5), new(YURIE, 80)],
        [DNAType.KILLER_ADD] = [new(KILLER_ADD, 30)],
        [DNAType.JOSHU2_HEAL] = [new(JOSHU2_HEAL, 70), new(JOSHU2_ATK, 50)],
        [DNAType.JIGU] = [new(JIGU_WAZA_ATK, 120)],
        [DNAType.YURIE2] = [new(YURIE2, 125)],
        [DNAType.holly_beam] = [new(holly_beam, 120)],
    });

    /// <summary>
    /// DNAParam.Holds tests these afresh on each lookup, so an entry can start or stop counting
    /// during a battle. A member without a case there counts as true, so a new condition applies to
    /// everyone until Holds handles it. The two party conditions ask the isAwakeSkill_ALL_enable
    /// callback and are false while it is null. Owner compares the user's character number with
    /// that of the skill's named character: TAMA_WAZA at full strength gives its owner 53 + 37 = 90
    /// and others 43 + 27 = 70.
    /// </summary>
    public enum When
    {
        /// <summary>
        /// Holds for any user, which makes it the fallback after a conditional entry: M_VOLCANO
        /// gives its owner 123 and reaches this one, 103, for the rest. YURIE works the same way,
        /// but its owner's entry also grows by 5 a rank, up to 10 ranks, so rank 12 gives 90 + 50 =
        /// 140 against 80 for others.
        /// </summary>
        Always,

        /// <summary>It is the main skill of an awakened monster.</summary>
        Awakened,

        /// <summary>The named character whose own skill it is uses it.</summary>
        Owner,

        /// <summary>The side has the awakened party effect of healing.</summary>
        PartyHeal,

        /// <summary>The side has the awakened party effect of stealing.</summary>
        PartySteal,
    }

    /// <param name="Value">The part that a low skill level weakens.</param>
    /// <param name="Fixed">The part that it does not.</param>
    /// <param name="PerRank">Added to the value for each rank of the named character using it.</param>
    /// <param name="Levels">The skill levels that the entry counts at: all of them, for every entry so far.</param>
    public readonly record struct Entry(
        DNAEffectType Effect, int Value = 0, When When = When.Always, int Fixed = 0, int PerRank = 0, DNAParam.AdjustLV Levels = DNAParam.AdjustLV.all);

    /// <summary>
    /// A skill below zero, or from all_max up, yields an empty span rather than an index error, so
    /// the loop in getAdjustValue does not run and the answer is 0. The span is a view of the
    /// shared array, not a copy: it allocates nothing, and being read-only it keeps callers from
    /// changing entries that all combatants use.
    /// </summary>
    public static ReadOnlySpan<Entry> Of(DNAType skill) => skill is >= 0 and < DNAType.all_max ? BySkill[(int)skill] : [];

    /// <summary>
    /// Gives each number from 0 to all_max - 1 a slot, with an empty array for skills the table
    /// leaves out, so Of needs no null check. The slot comes from the enum value, so the order of
    /// the table's lines does not matter; only the order of entries within one skill does. A key
    /// outside that range is dropped silently, and a skill written twice keeps just its later line,
    /// because the initializer assigns by key.
    /// </summary>
    static Entry[][] Index(Dictionary<DNAType, Entry[]> table) =>
        [.. Enumerable.Range(0, (int)DNAType.all_max).Select(skill => table.GetValueOrDefault((DNAType)skill, []))];
}
