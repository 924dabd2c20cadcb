using static Velmiora.Game.Data.DNAEffectType;

namespace Velmiora.Game.Data;

// How strong a skill's effects are. The battle asks for these for every combatant in every frame: nothing here allocates.
partial class DNAParam
{
    const int MaxRanksCounted = 10;

    /// <summary>Set by the battle while it runs: whether an awakened party effect is in force for a side.</summary>
    public Func<EBTL_Team, AWAKEDNA_ALL_TYPE, bool>? isAwakeSkill_ALL_enable { get; set; }

    /// <summary>The skill levels at which an entry of a skill's effects counts.</summary>
    public enum AdjustLV { all, lv_0_50, lv_50_100, lv_50_over, lv_100_over }

    /// <summary>What the battle asks of each entry: the effect it wants, and the level of the skill.</summary>
    public readonly record struct AdjustChecker(DNAEffectType effect, int lv);

    /// <summary>How much of an effect a skill gives, mostly in percent; 0 when it does not give that effect.</summary>
    public static int getAdjustValue(
        DNAType _dnaType, EBTL_Team _team, int _Awake, DNAEffectType _effectType, ECHARATYPE_ID _charaID, int _lv, int _stageLv)
    {
        var checker = new AdjustChecker(_effectType, _lv);
        foreach (ref readonly var entry in SkillEffects.Of(_dnaType))
        {
            if (entry.Effect != _effectType || !IsIn(_lv, entry.Levels) || !Holds(entry.When, _dnaType, _team, _Awake, _charaID))
                continue;

            int value = entry.Value;
            if (entry.PerRank != 0)
                value += entry.PerRank * Math.Min(NamedCharaParam.SavedRank(_charaID), MaxRanksCounted);
            return getAdjustValue_sub(checker, entry.Effect, _stageLv, entry.Levels, value) + entry.Fixed;
        }
        return 0;
    }

    /// <summary>The factor an effect starts from: 1 for those that multiply something, 0 for chances and additions.</summary>
    public static float getAdjustValue_default(DNAEffectType _effectType) => _effectType switch
    {
        CRI_DAME or REVERSAL_75 or REVERSAL_50 or KILLAGAIN_ATK or CHARGE or ALLGUARD_DAME
            or (>= SWORD_ATK and <= EARTHQUAKE) or WIDE_ATK or WIDE_ATK2 or BOMB_THROW or (>= ANIMAL_KILL and <= SPIRIT_KILL)
            or HEAL_ALL_AREA or FIRE_COMMAND or WATER_COMMAND or WIND_COMMAND or RECEIVE_DAMAGEPER or ATKSPEED_PER or ATTACK_PER
            or GOLEM_ATK or SHOCKWAVE or PINCH_KILL or FIRE_CANNON or WATER_CANNON or WIND_CANNON or M_VOLCANO
            or FIRE_FRIEND_ATK or FIRE_FRIEND_DEF or WATER_FRIEND_ATK or WATER_FRIEND_DEF or WIND_FRIEND_ATK or WIND_FRIEND_DEF
            or MAGI_WAZA_ATK or TAMA_WAZA or DISTATK_KILL or PARUTIA2 or YURIE or KILLER_ADD or KOTOHA_WAZA or SPEED_ADD
            or JIGU_WAZA_ATK or holly_beam => 1f,
        _ => 0f,
    };

    /// <summary>
    /// One entry's share: 0 for another effect or a level outside its range. A skill below the stage's level gives half
    /// its value, and one far below a third. The tower waives this.
    /// </summary>
    public static int getAdjustValue_sub(AdjustChecker checker, DNAEffectType _effectType, int _stageLV, AdjustLV _lv, int _value)
    {
        if (checker.effect != _effectType || !IsIn(checker.lv, _lv))
            return 0;
        int required = QuestContext.Type == QuestType.tower ? 1 : _stageLV;
        if (checker.lv < (required - 10) / 2)
            return _value / 3;
        return checker.lv < required ? _value / 2 : _value;
    }

    static bool IsIn(int lv, AdjustLV range) => range switch
    {
        AdjustLV.lv_0_50 => lv < 50,
        AdjustLV.lv_50_100 => lv is >= 50 and < 100,
        AdjustLV.lv_50_over => lv >= 50,
        AdjustLV.lv_100_over => lv >= 100,
        _ => true,
    };

    static bool Holds(SkillEffects.When when, DNAType skill, EBTL_Team team, int awake, ECHARATYPE_ID chara) => when switch
    {
        SkillEffects.When.Awakened => awake > 0,
        SkillEffects.When.Owner => chara == NamedCharaParam.getCharaNo(getOnlyDNA_NamedChara(skill)),
        SkillEffects.When.PartyHeal => HasPartyEffect(team, AWAKEDNA_ALL_TYPE.HEAL),
        SkillEffects.When.PartySteal => HasPartyEffect(team, AWAKEDNA_ALL_TYPE.STEAL),
        _ => true,
    };

    static bool HasPartyEffect(EBTL_Team team, AWAKEDNA_ALL_TYPE effect) => singleton.isAwakeSkill_ALL_enable?.Invoke(team, effect) == true;
}
