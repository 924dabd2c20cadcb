using System.Text.Json.Serialization;

namespace Velmiora.Game.Data;

/// <summary>An owned monster as it is saved. Every change to a stored one rebuilds its computed stats.</summary>
public sealed class CharaParam_save
{
    /// <summary>Five stat slots, the main skill, then four sub-skills.</summary>
    public const int DNA_EQUIPNUM = 10;
    public const int MainSkillSlot = 5;

    /// <summary>Rank-up levels allowed before awakening, which allows one more each time.</summary>
    const int BaseRankLimit = 10;

    /// <summary>A monster awakens once.</summary>
    public const int MostAwake = 1;

    public ECHARATYPE_ID charaType = ECHARATYPE_ID.none;

    /// <summary>The slot that holds this record; none for a free-standing one.</summary>
    [JsonIgnore]
    public ESAVECHR_INDEX saveIndex = ESAVECHR_INDEX.none;

    /// <summary>The row of its title.</summary>
    public int personal;
    public int LV;

    /// <summary>Rank-up levels.</summary>
    public int LVadd;
    public int Awake;

    /// <summary>Larger for monsters acquired later.</summary>
    public int getCounter;
    public DNAData[] DNA = new DNAData[DNA_EQUIPNUM];
    public EFAVORITE_TYPE newFavorite;

    public CharaParam_save()
    {
    }

    public CharaParam_save(ESAVECHR_INDEX _saveIndex) => saveIndex = _saveIndex;

    /// <summary>A new monster with a random title and no skills but its stat skills.</summary>
    public CharaParam_save(ECHARATYPE_ID charaType, int lv)
    {
        this.charaType = charaType;
        LV = lv;
        personal = NamedCharaParam.isNamedChara(charaType) ? -1 : CharaPersonalData_excel.singleton.getRandom();

        var attack = CharaBaseParam_excel.singleton.getData(charaType).ATK > 0 ? DNAType.ATK : DNAType.MAGIC;
        DNA =
        [
            new(DNAType.HP, 0), new(attack, 0), new(DNAType.DEF, 0), new(DNAType.DEX, 0), new(DNAType.SPEED, 0),
            .. Enumerable.Repeat(DNAData.Empty, DNA_EQUIPNUM - MainSkillSlot),
        ];
    }

    /// <summary>The souls that sacrificing a monster gives.</summary>
    public static int SacrificeSoul_calc(int lv, Chara_Rare rare)
    {
        int bonusLv = Math.Min(lv, 50);
        int souls = (lv + bonusLv / 5) * 10 + bonusLv / 10 * 20 + 10;
        souls = rare switch
        {
            Chara_Rare.star3 => souls * 2,
            Chara_Rare.star2 => (int)(souls * 1.5f),
            _ => souls,
        };
        return (int)((float)souls * artifactData.singleton.getSacrificeSoulUP() / 100f);
    }

    public void paramReInit()
    {
        if (saveIndex != ESAVECHR_INDEX.none)
            saveData.singleton.CharaData.reInit(saveIndex);
    }

    /// <summary>Becomes a copy of another monster, keeping its own slot and acquisition counter.</summary>
    public void Init(CharaParam_save save)
    {
        charaType = save.charaType;
        personal = save.personal;
        LV = save.LV;
        LVadd = save.LVadd;
        Awake = save.Awake;
        DNA = [.. save.DNA];
        newFavorite = save.newFavorite;
        paramReInit();
    }

    public void setSaveIndex(int index) => saveIndex = (ESAVECHR_INDEX)index;

    public void delChara() => Change(ref charaType, ECHARATYPE_ID.none);

    public void addLVUP() => Change(ref LV, Stored.Sum(LV, 1));

    public void addLVAdd() => Change(ref LVadd, Stored.Sum(LVadd, 1));

    public void resetLVAdd() => Change(ref LVadd, 0);

    public void awake() => Change(ref Awake, Stored.Sum(Awake, 1));

    /// <summary>The rank-up levels that count. A named character's come from its saved rank.</summary>
    public int getLVAdd()
    {
        if (!NamedCharaParam.isNamedChara(charaType))
            return LVadd;

        int awakenings = NamedCharaParam.getNamedChara_Awake(NamedCharaParam.getNamedCharaIndex(charaType));
        return Math.Min(NamedCharaParam.SavedRank(charaType), awakenings + BaseRankLimit);
    }

    public int getLVAdd_MAX() => RankLimit(Awake);

    /// <summary>The rank-up levels that a monster or seed with so many awakenings may have.</summary>
    public static int RankLimit(int awake) => awake + BaseRankLimit;

    public bool isLVUP_able() => charaType != ECHARATYPE_ID.mamuru && LV < artifactData.singleton.getMaxLV();

    public int getSacrificeSoul() => SacrificeSoul_calc(LV, CharaBaseParam_excel.singleton.getData(charaType).Rare);

    public EFAVORITE_TYPE getFavorite() => newFavorite > EFAVORITE_TYPE.skillfix2 ? EFAVORITE_TYPE.skillfix2 : newFavorite;

    public EFAVORITE_TYPE getFavorite_icon() => newFavorite;

    public void setFavorite(EFAVORITE_TYPE favorite) => newFavorite = favorite;

    /// <summary>The highest level its skills can have.</summary>
    public int getDNA_LVMAX() => LV + artifactData.singleton.getSkillLVUP() + getLVAdd();

    public DNAData getDNA(int index) => DNA[index];

    public bool isDNA_have(DNAType dna) => DNA.SlotOf(dna) >= 0;

    /// <summary>How many skills it holds, the stat skills aside.</summary>
    public int getDNAnum() => DNA.SkillCount();

    /// <summary>Learns a skill in the first free slot, if there is one.</summary>
    public void addDNA(DNAType dna)
    {
        int slot = DNA.SlotOf(DNAType.none, from: MainSkillSlot);
        if (slot >= 0)
            Change(ref DNA[slot], new DNAData(dna, 1));
    }

    public void addDNA_exp(DNAType dna, int add)
    {
        foreach (ref var slot in DNA.AsSpan())
        {
            if (slot.type == dna)
                slot.value = Stored.Sum(slot.value, add);
        }
        paramReInit();
    }

    /// <summary>Re-rolls the main skill (index 0) or a sub-skill (1 to 4) into one it does not hold.</summary>
    public void changeDNA(int index)
    {
        var table = CharaBaseParam_excel.singleton;
        DNAType[] held = [.. DNA[MainSkillSlot..].Select(slot => slot.type)];
        var skill = index == 0
            ? table.choice_CharaDNA_Confirm(charaType, held)
            : table.choice_CharaDNA_Random(charaType, _isAlly: true, _isHummer: true, held);
        Change(ref DNA[MainSkillSlot + index], new DNAData(skill, 1));
    }

    /// <summary>Forgets the main skill (index 0) or a sub-skill (1 to 4).</summary>
    public void delDNA(int index) => Change(ref DNA[MainSkillSlot + index], DNAData.Empty);

    /// <summary>Swaps a sub-skill (from 0) with the next one.</summary>
    public void switchDNA(int index)
    {
        int slot = MainSkillSlot + 1 + index;
        (DNA[slot], DNA[slot + 1]) = (DNA[slot + 1], DNA[slot]);
        paramReInit();
    }

    void Change<T>(ref T field, T value)
    {
        field = value;
        paramReInit();
    }
}
