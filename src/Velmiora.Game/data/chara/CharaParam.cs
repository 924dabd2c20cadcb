namespace Velmiora.Game.Data;

/// <summary>A character's computed stats. Never saved: rebuilt from a saved monster, or built for an enemy or a preview.</summary>
public sealed partial class CharaParam
{
    public ECHARATYPE_ID charaType = ECHARATYPE_ID.none;

    /// <summary>The row of its title.</summary>
    public int personal;

    /// <summary>Set before computing to scale the stats for a boss.</summary>
    public bool big;
    public int LV, LVadd, Awake;

    /// <summary>The stats that count, after stat skills and artifacts.</summary>
    public int MaxHP, Attack, MagicAttack, Deffence, Dexterity, Speed;

    /// <summary>The stats before stat skills and artifacts.</summary>
    public int MaxHP_pure, Attack_pure, MagicAttack_pure, Deffence_pure, Dexterity_pure, Speed_pure;

    /// <summary>The factor on damage taken from each <see cref="Chara_Attribute"/>.</summary>
    public readonly float[] Anti_Attribute = new float[CharaBaseParamData.AttributeCount];

    /// <summary>The factors on physical and on magical damage taken.</summary>
    public float Anti_Physic, Anti_Magic;
    public readonly DNAData[] DNA = new DNAData[CharaParam_save.DNA_EQUIPNUM];

    /// <summary>Its attacks hit the whole target area.</summary>
    public bool isAreaAttack;

    CharaBaseParamData? Row => charaType == ECHARATYPE_ID.none ? null : CharaBaseParam_excel.singleton.getData(charaType);

    public void delChara() => charaType = ECHARATYPE_ID.none;

    public string getName() => Row?.name ?? "";

    public int getGrp() => Row?.Grp ?? -1;

    public Chara_CreatureType getCreatureType() => Row?.creatureType ?? Chara_CreatureType.none;

    public Chara_Attribute getAttribute() => Row?.Attribute ?? Chara_Attribute.none;

    public Chara_Rare getRare_pure() => Row?.Rare ?? Chara_Rare.none;

    /// <summary>The rarity to show, which for a spirit follows its rank.</summary>
    public Chara_Rare getRare() => (Chara_Rare?)Spirits.SavedRank(charaType) ?? getRare_pure();

    public float getAttributePer(Chara_Attribute att) => Anti_Attribute[(int)att];

    public bool isNamedChara() => NamedCharaParam.isNamedChara(charaType);

    public bool isSacrificeAble() => !isNamedChara() && getRare_pure() != Chara_Rare.spirit;

    public int getStatusParam(STATUS_PARAMTYPE status) => status switch
    {
        STATUS_PARAMTYPE.HP => MaxHP,
        STATUS_PARAMTYPE.ATK => Attack,
        STATUS_PARAMTYPE.MAGIC => MagicAttack,
        STATUS_PARAMTYPE.DEF => Deffence,
        STATUS_PARAMTYPE.SPEED => Speed,
        STATUS_PARAMTYPE.DEX => Dexterity,
        _ => 0,
    };

    /// <summary>One number for how strong it is, by which lists sort and automatic parties choose.</summary>
    public int getPower()
    {
        float power = MaxHP * 0.5f + Attack + MagicAttack + Dexterity * 0.5f + Deffence + Speed * 0.5f;
        foreach (var slot in DNA.AsSpan(CharaParam_save.MainSkillSlot))
        {
            if (slot.type != DNAType.none)
                power += slot.getLV() * (slot.type == DNAType.STEAL ? 0.25f : 0.5f);
        }
        return (int)power;
    }

    /// <summary>Whether the slot's skill is in its awakened form, which only the main skill can be.</summary>
    public bool isAwakeDNA(int index) => index == CharaParam_save.MainSkillSlot && Awake > 0 && DNAParam.isDNA_Awakeable(DNA[index].type);

    public bool isDNA_Have(DNAType dna) => DNA.SlotOf(dna) >= 0;

    /// <summary>-1 when it does not hold the skill.</summary>
    public int getDNA_Value(DNAType dna) => DNA.SlotOf(dna) is >= 0 and var slot ? DNA[slot].value : -1;

    public int getDNA_LV(DNAType dna) => DNAParam.convertDNA_LV(getDNA_Value(dna));

    public int getDNA_LVMAX() => LV + artifactData.singleton.getSkillLVUP() + LVadd;

    /// <summary>Whether it has room for another skill.</summary>
    public bool isAddSkill_empty() => DNA.SkillCount() < CharaBaseParam_excel.singleton.getDNANum(charaType, Awake);

    /// <summary>Whether every slot it may fill is filled and at the level cap.</summary>
    public bool isSkillMAX()
    {
        int cap = getDNA_LVMAX();
        foreach (var slot in DNA)
        {
            if (slot.type != DNAType.none && slot.getLV() < cap)
                return false;
        }
        return !isAddSkill_empty();
    }

    public bool isUse_FireAttack() =>
        HoldsAny(DNAType.SWORD_ATK, DNAType.FIRE_BREATH, DNAType.FIRE_MAGIC, DNAType.FIRE_POWER, DNAType.FIRE_CANNON, DNAType.H_FIRE_ATK);

    public bool isUse_WaterAttack() => HoldsAny(
        DNAType.SPEAR_ATK, DNAType.WATER_BREATH, DNAType.WATER_MAGIC, DNAType.WATER_POWER, DNAType.WATER_CANNON, DNAType.H_WATER_ATK);

    public bool isUse_WindAttack() =>
        HoldsAny(DNAType.AXE_ATK, DNAType.WIND_BREATH, DNAType.WIND_MAGIC, DNAType.WIND_POWER, DNAType.WIND_CANNON, DNAType.H_WIND_ATK);

    bool HoldsAny(params ReadOnlySpan<DNAType> skills)
    {
        foreach (var skill in skills)
        {
            if (isDNA_Have(skill))
                return true;
        }
        return false;
    }
}
