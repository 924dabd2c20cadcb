using Velmiora.Game.Data;
using Velmiora.Game.Home;

namespace Velmiora.Game.Growth;

/// <summary>The awakening of one monster: the five souls set out for it, and the payment. Nothing is stored until then.</summary>
public sealed class Awakening(ESAVECHR_INDEX slot)
{
    public const int Slots = 5;

    /// <summary>The species that may stand in for the monster's own.</summary>
    const ECHARATYPE_ID Wildcard = ECHARATYPE_ID.metamon2;

    readonly awakeRoot.AWAKECOST_DATA?[] cost_TBL = new awakeRoot.AWAKECOST_DATA?[Slots];

    public ESAVECHR_INDEX Slot => slot;

    public ECHARATYPE_ID m_Main_CharaTypeID { get; } = Save.CharaSave.getData(slot).charaType;

    public Chara_Rare m_Main_Rare => RarityOf(m_Main_CharaTypeID);

    /// <summary>The rarity of the souls that it takes.</summary>
    public Chara_Rare SoulRarity => ClassOf(m_Main_Rare);

    /// <summary>Spirits and named characters have no kin to give, and take any species in the first slot.</summary>
    public bool NeedsOwnSpecies => IsOrdinary(m_Main_Rare);

    public AwakeningCost Cost => new(slot);

    public bool IsReady => !isSeed_Empty() && Cost.IsPayable;

    public string Gains =>
        "・パラメーターが上昇した！<br>・ランクの最大値が + 1 された！<br>"
        + (DNAParam.isDNA_Awakeable(Record.getDNA(CharaParam_save.MainSkillSlot).type) ? "・メインスキルが強化された！<br>" : "")
        + (m_Main_Rare == Chara_Rare.star1 ? "・スキル枠が１つ増えた！" : "");

    static saveData Save => saveData.singleton;

    CharaParam_save Record => Save.CharaSave.getData(slot);

    bool CanBeGivenUp => Save.CharaSave.isData_Exist(slot) && Save.CharaSave.getHaveNum() > 1;

    public bool isSeed_Empty() => cost_TBL.Contains(null);

    public bool isSeed_SetAble(ECHARATYPE_ID _chara) => SlotFor(_chara) >= 0;

    public bool isRare_correct(CharaSeedParam _seed) => IsOrdinary(_seed.getRare_cost()) && ClassOf(_seed.getRare_cost()) == SoulRarity;

    /// <summary>Seeds that the player has ranked up or marked are kept out of harm's way.</summary>
    public bool Takes(CharaSeedParam seed) => seed is { LVadd: <= 0, newFavorite: EFAVORITE_TYPE.none } && isRare_correct(seed);

    /// <summary>An awakened stone counts as one rarity higher.</summary>
    public bool Takes(StoneKind stone) => IsOrdinary(RarityOf(stone.Type)) && ClassOf(RarityOf(stone.Type)) + stone.Awake == SoulRarity;

    /// <summary>The stones of a kind that have not been set out.</summary>
    public int Remaining(StoneKind stone) =>
        Save.Inventory.getMonster(stone.Type, stone.Awake)
        - cost_TBL.Count(soul => soul == new awakeRoot.AWAKECOST_DATA(stone.Type, stone.Awake));

    /// <summary>Returns the slot that the soul went to. Ask <see cref="isSeed_SetAble"/> first.</summary>
    public int Place(awakeRoot.AWAKECOST_DATA soul)
    {
        int index = SlotFor(soul.chara);
        cost_TBL[index] = soul;
        return index;
    }

    public awakeRoot.AWAKECOST_DATA? TakeBack(int index)
    {
        var soul = cost_TBL[index];
        cost_TBL[index] = null;
        return soul;
    }

    /// <summary>Pays and awakens, if everything is there.</summary>
    public void doAwakeProc()
    {
        if (!IsReady)
            return;
        foreach (var soul in cost_TBL.OfType<awakeRoot.AWAKECOST_DATA>())
        {
            if (soul.IsFromStock)
                Save.Inventory.delMonster(soul.chara, soul.awake);
            else
                Save.CharaSeed.delData(soul.seed);
        }
        Save.Inventory.addResource(InventoryType.material_mine, -Cost.Material);
        Save.Inventory.addResource(InventoryType.soul, -Cost.Souls);
        Save.Inventory.addResource(InventoryType.awakeball, -1);
        Save.Inventory.addAwakeNum();
        Save.CharaSave.awake(slot);
    }

    public bool isReincarnationAble() => CanBeGivenUp && m_Main_CharaTypeID != ECHARATYPE_ID.mamuru && Reincarnation.HasSeedRoom(Record);

    public bool isItemboxAble() => CanBeGivenUp && IsOrdinary(m_Main_Rare) && Record is { LVadd: <= 0, newFavorite: EFAVORITE_TYPE.none };

    static Chara_Rare RarityOf(ECHARATYPE_ID species) => CharaBaseParam_excel.singleton.getData(species).Rare;

    static Chara_Rare ClassOf(Chara_Rare rare) => rare > Chara_Rare.star3 ? Chara_Rare.star3 : rare;

    static bool IsOrdinary(Chara_Rare rare) => rare < Chara_Rare.spirit;

    int SlotFor(ECHARATYPE_ID species)
    {
        bool suitsFirst = NeedsOwnSpecies ? species == Wildcard || species == m_Main_CharaTypeID : species != Wildcard;
        if (suitsFirst && cost_TBL[0] == null)
            return 0;
        return species == Wildcard ? -1 : Array.IndexOf(cost_TBL, null, 1);
    }
}
