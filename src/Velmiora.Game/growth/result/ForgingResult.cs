using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

/// <summary>The outcome of the run in the quest record: the new monster and the rewards. Nothing is stored until it is settled.</summary>
public sealed class ForgingResult
{
    const int AnimatedLevels = 40;
    const int BaseGold = 200;
    const int MostStolenGold = 650;
    const int MostStatPoints = 3;

    readonly ESAVESEED_INDEX seedSlot = Save.Quest.getSeedIndex_itemworld();

    public ForgingResult()
    {
        m_CharaSeed = Save.CharaSeed.getData(seedSlot);
        Rarity = m_CharaSeed.getRare_pure();
        m_CharaParamSave = SeedInit();
        m_Reward_gold = RewardInit();
        m_Reward_treasure = RewardInit_treasure();
    }

    /// <summary>The layer counter as the run ended; at the goal it is one past the last layer.</summary>
    public int ClearLevel { get; } = Save.Quest.getClearLV_itemworld();

    public itemworldEndType EndType { get; } = Save.Quest.getEndType_itemworld();

    public int TargetLevel => Math.Min(ClearLevel, artifactData.singleton.getMaxLV());

    public bool IsGrown => m_CharaParamSave.LV >= TargetLevel;

    /// <summary>The seed in its slot, which reads as empty once the monster is stored or sacrificed.</summary>
    public CharaSeedParam m_CharaSeed { get; }

    public CharaParam_save m_CharaParamSave { get; }

    public Chara_Rare Rarity { get; }

    public int m_Reward_gold { get; }

    public TREASURE_TYPE m_Reward_treasure { get; }

    public bool m_isSacrifice { get; private set; }

    public bool m_isAutoSacrifice { get; private set; }

    public bool IsCommitted { get; private set; }

    /// <summary>Only a plain, common monster is ever given up unasked, and none in the tutorial.</summary>
    public bool m_isAutoSacrificeAble => !Save.Tuto.isTutoNow()
        && Rarity is Chara_Rare.star1 or Chara_Rare.star2
        && m_CharaParamSave is { newFavorite: EFAVORITE_TYPE.none, LVadd: 0, Awake: 0 };

    public bool LevelsItsSkills => m_CharaParamSave.getFavorite() == EFAVORITE_TYPE.skillfix2;

    static saveData Save => saveData.singleton;

    /// <summary>Raises the level by one, and returns the slot that gained a point, if any.</summary>
    public int? LevelUp() => Forging.isDNAGetLV(++m_CharaParamSave.LV) ? Forging.dnaGetProc(m_CharaParamSave) : null;

    /// <summary>Takes the levels that are too many to be shown one by one.</summary>
    public void SkipEarlyLevels()
    {
        for (int i = 0; i < TargetLevel - AnimatedLevels; i++)
            LevelUp();
    }

    public void FinishLevelling()
    {
        while (!IsGrown)
            LevelUp();
    }

    /// <summary>A comment on the run by someone the player knows; null if there is nobody.</summary>
    public charaSelifData? getSelifData()
    {
        bool fellShort = EndType != itemworldEndType.goal && ClearLevel < artifactData.singleton.getMaxLV() - 1;
        var category = fellShort ? SelifData_category.itemworld_failed : SelifData_category.itemworld_success;
        var table = charaSelifData_excel.singleton;
        var lines = Enumerable.Range(0, table.getSelifData_max(category) + 1)
            .Select(index => table.getSelifData(category, index))
            .Where(line => IsKnown(bustupChara.getNamedCharaIndex_fromEventCharaGrp(line.chara)))
            .ToList();
        return lines.Count == 0 ? null : lines[Rng.Range(0, lines.Count)];

        static bool IsKnown(NamedChara_Index speaker) => speaker == NamedChara_Index.none || Save.Named.isCharaHave(speaker);
    }

    public void Sacrifice()
    {
        if (m_isSacrifice || IsCommitted)
            return;
        m_isSacrifice = true;
        SacrificeGains.OfSacrifice(m_CharaParamSave).Grant();
        SpendSeed();
        CloseRun();
    }

    /// <summary>Keeps or sacrifices the monster, pays the rewards and closes the quest. Returns its slot, if any.</summary>
    public ESAVECHR_INDEX Commit()
    {
        if (IsCommitted)
            return ESAVECHR_INDEX.none;
        m_isAutoSacrifice = !m_isSacrifice && m_isAutoSacrificeAble && Save.Setting.getAutoSacrifice(Rarity);
        if (m_isAutoSacrifice)
            Sacrifice();
        IsCommitted = true;
        if (m_isSacrifice)
            return ESAVECHR_INDEX.none;
        var slot = Forging.HasMonsterRoom ? Store() : ESAVECHR_INDEX.none;
        CloseRun();
        return slot;
    }

    /// <summary>The rewards go with the closing of the quest: a closed run is not resumed, so quitting would forfeit them.</summary>
    void CloseRun()
    {
        Save.Inventory.addResource(InventoryType.gold, m_Reward_gold);
        Save.Inventory.addTreasure(m_Reward_treasure);
        DropTable.setNextTreasure();
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.itemWorld, 1);
        missionRoot.singleton.setProgress(MISSION_COLLECTION_TYPE.charaLV, TargetLevel);
        Save.Quest.endQuestType();
    }

    CharaParam_save SeedInit()
    {
        var chara = Forging.MonsterOf(m_CharaSeed, level: 1);
        int points = Math.Min((int)m_CharaSeed.getRare() + 1, MostStatPoints);
        for (int i = 0; i < points; i++)
            chara.DNA[Rng.Range(0, SkillLevelling.StatSlots * 1000) / 1000].value++;
        return chara;
    }

    /// <summary>The layer is a stored count: a run that a save has taken past all reason pays the most gold an int holds.</summary>
    int RewardInit() =>
        Stored.Sum(Stored.Sum(Math.Min(Save.Quest.bonusGold, MostStolenGold), Rng.Range(ClearLevel, Stored.Product(4, ClearLevel))), BaseGold);

    TREASURE_TYPE RewardInit_treasure()
    {
        // The mascot's key fits this box. His next chapter is already saved if the game was closed on the result.
        if (Save.Tuto.getTutoCapter() is ETUTO_CAPTER.Itemworld or ETUTO_CAPTER.Treasure)
            return TREASURE_TYPE.large;
        return EndType == itemworldEndType.retire ? TREASURE_TYPE.middle : DropTable.getTreasureBox();
    }

    ESAVECHR_INDEX Store()
    {
        var slot = Save.CharaSave.registerChara(m_CharaParamSave);
        if (slot == ESAVECHR_INDEX.none)
            return slot;
        doAutoSkillMax(slot);
        SpendSeed();
        return slot;
    }

    void doAutoSkillMax(ESAVECHR_INDEX _index)
    {
        if (LevelsItsSkills)
            SkillLevelling.Maximise(Save.CharaSave.getData(_index));
    }

    void SpendSeed()
    {
        Save.CharaSeed.delData(seedSlot);
        Save.monsterData.addSoulExp(m_CharaParamSave.charaType, m_CharaParamSave.LV);
    }
}
