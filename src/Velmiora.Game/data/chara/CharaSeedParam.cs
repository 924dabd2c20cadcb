namespace Velmiora.Game.Data;

/// <summary>A summoned soul that has not been forged yet, with the skills it will be born with.</summary>
public sealed class CharaSeedParam
{
    public const int SkillCount = 5;

    public ECHARATYPE_ID charaType = ECHARATYPE_ID.none;

    /// <summary>Larger for seeds acquired later.</summary>
    public int getCounter;
    public EFAVORITE_TYPE newFavorite;

    /// <summary>The main skill, then the further skills.</summary>
    public DNAType[] DNA = new DNAType[SkillCount];

    /// <summary>Rank-up levels, which a reincarnated monster keeps.</summary>
    public int LVadd;
    public int Awake;

    /// <summary>Becomes a seed of that type with freshly drawn skills, all different.</summary>
    public void Init(ECHARATYPE_ID type)
    {
        Array.Fill(DNA, DNAType.none);
        charaType = type;
        if (type == ECHARATYPE_ID.none)
            return;

        var table = CharaBaseParam_excel.singleton;
        int count = table.getDNANum(type, Awake);
        DNA[0] = table.choice_CharaDNA_Confirm(type);
        for (int i = 1; i < count; i++)
            DNA[i] = table.choice_CharaDNA_Random(type, _isAlly: true, _isHummer: false, DNA);
    }

    /// <summary>Becomes a copy of another seed, keeping its own acquisition counter.</summary>
    public void Init(CharaSeedParam seed)
    {
        charaType = seed.charaType;
        newFavorite = seed.newFavorite;
        LVadd = seed.LVadd;
        Awake = seed.Awake;
        DNA = [.. seed.DNA];
    }

    public CharaBaseParamData getParam() => CharaBaseParam_excel.singleton.getData(charaType);

    public string getName() => charaType == ECHARATYPE_ID.none ? "" : getParam().name;

    public int getGrp() => charaType == ECHARATYPE_ID.none ? -1 : getParam().Grp;

    public Chara_CreatureType getCreatureType() => charaType == ECHARATYPE_ID.none ? Chara_CreatureType.none : getParam().creatureType;

    public Chara_Attribute getAttribute() => getParam().Attribute;

    public int getAttributePer(Chara_Attribute att) => getParam().getAttributePer(att);

    public int getAntiPhysic() => getParam().ANTI_physics;

    public int getAntiMagic() => getParam().ANTI_magic;

    public Chara_Rare getRare_pure() => getParam().Rare;

    /// <summary>The rarity to show, which for a spirit follows its rank.</summary>
    public Chara_Rare getRare() => (Chara_Rare?)Spirits.SavedRank(charaType) ?? getRare_pure();

    /// <summary>The rarity that costs go by: awakening lifts the two lowest by one.</summary>
    public Chara_Rare getRare_cost() =>
        Awake > 0 && getRare_pure() is Chara_Rare.star1 or Chara_Rare.star2 ? getRare_pure() + 1 : getRare_pure();

    public bool isNamedChara() => getParam().isNamedChara();

    public bool isSacrificeAble() => getRare_pure() < Chara_Rare.spirit;

    public bool isAwakeDNA(int index) => index == 0 && Awake > 0 && DNAParam.isDNA_Awakeable(DNA[0]);

    public EFAVORITE_TYPE getFavorite() => newFavorite > EFAVORITE_TYPE.skillfix2 ? EFAVORITE_TYPE.skillfix2 : newFavorite;

    public EFAVORITE_TYPE getFavorite_icon() => newFavorite;

    public void setFavorite(EFAVORITE_TYPE favorite) => newFavorite = favorite;
}
