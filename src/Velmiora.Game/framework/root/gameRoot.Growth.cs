using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

// What it costs to rank up and awaken a monster, and rules over all owned monsters.
partial class gameRoot
{
    const int NamedRankUpCost = 1000;
    const int BonusPerSpiritRank = 10;

    /// <summary>What a spirit's rank adds to each of its base stats; 0 for every other type.</summary>
    public static int getChara_BaseParamAdd(ECHARATYPE_ID type) => (Spirits.SavedRank(type) ?? 0) * BonusPerSpiritRank;

    public static bool isItem_Devilmon(InventoryType item) =>
        item is InventoryType.devilmon1 or InventoryType.devilmon2 or InventoryType.devilmon3 or InventoryType.devilmon4;

    /// <summary>Computes every owned character's stats anew, after a change that moves them all.</summary>
    public void AllStatus_reInit()
    {
        foreach (var slot in Save.CharaData.FilledSlots())
            Save.CharaData.reInit(slot);
    }

    /// <summary>The highest value of a status among the owned monsters.</summary>
    public int getMaxStatusParam(STATUS_PARAMTYPE status) =>
        Save.CharaData.FilledSlots().Select(slot => Save.CharaData.getData(slot).getStatusParam(status)).DefaultIfEmpty().Max();

    /// <summary>The item that ranks up monsters of a rarity.</summary>
    public InventoryType getDevilmonItem(Chara_Rare rare) => rare switch
    {
        Chara_Rare.star1 => InventoryType.devilmon1,
        Chara_Rare.star2 => InventoryType.devilmon2,
        Chara_Rare.star3 => InventoryType.devilmon3,
        Chara_Rare.spirit => InventoryType.devilmon4,
        Chara_Rare.named => InventoryType.evoStone,
        _ => InventoryType.none,
    };

    public InventoryType getDevilmonItem(ECHARATYPE_ID type) =>
        type == ECHARATYPE_ID.mamuru ? InventoryType.slime_heart : getDevilmonItem(RarityOf(type));

    public InventoryType getDevilmonItem(ESAVECHR_INDEX slot) => getDevilmonItem(Save.CharaSave.getData(slot).charaType);

    /// <summary>The items needed for a monster's next rank.</summary>
    public int getDevilmonItem_costnum(ESAVECHR_INDEX slot) => Save.CharaSave.getData(slot) switch
    {
        { charaType: ECHARATYPE_ID.mamuru } => 1,
        var chara when NamedCharaParam.isNamedChara(chara.charaType) => NamedRankUpCost,
        var chara => RankUpCost(chara.LVadd),
    };

    /// <summary>The items spent on reaching a rank.</summary>
    public int getDevilmonItem_totalnum(int rank) => Enumerable.Range(0, Math.Max(rank, 0)).Sum(RankUpCost);

    /// <summary>The items that come back when a monster is sacrificed or its rank reset. Named characters and マァムル return none.</summary>
    public int getDevilmonItem_totalnum(CharaParam_save chara) =>
        chara.charaType == ECHARATYPE_ID.mamuru || NamedCharaParam.isNamedChara(chara.charaType) ? 0 : getDevilmonItem_totalnum(chara.LVadd);

    public int getDevilmonItem_totalnum(ESAVECHR_INDEX slot) => getDevilmonItem_totalnum(Save.CharaSave.getData(slot));

    /// <summary>The mine materials that an awakening takes.</summary>
    public int getAwake_ItemCost(Chara_Rare rare) => rare switch
    {
        Chara_Rare.star1 => 18,
        Chara_Rare.star2 => 36,
        Chara_Rare.star3 or Chara_Rare.spirit or Chara_Rare.named => 90,
        _ => 100,
    };

    public int getAwake_ItemCost(ESAVECHR_INDEX slot) => getAwake_ItemCost(RarityOf(slot));

    /// <summary>The souls that an awakening takes. They grow with the level cap, up to a limit.</summary>
    public int getAwake_SoulCost(Chara_Rare rare)
    {
        int levelCap = artifactData.singleton.getMaxLV(0);
        return rare switch
        {
            Chara_Rare.star1 => Math.Min(60 * levelCap + 500, 3000),
            Chara_Rare.star2 => Math.Min(100 * levelCap + 750, 5000),
            Chara_Rare.star3 or Chara_Rare.spirit or Chara_Rare.named => Math.Min(200 * levelCap + 1000, 10000),
            _ => 100,
        };
    }

    public int getAwake_SoulCost(ESAVECHR_INDEX slot) => getAwake_SoulCost(RarityOf(slot));

    static int RankUpCost(int fromRank) => fromRank switch
    {
        < 4 => 1,
        < 9 => 2,
        9 => 3,
        _ => 5,
    };

    static Chara_Rare RarityOf(ECHARATYPE_ID type) => CharaBaseParam_excel.singleton.getData(type).Rare;

    static Chara_Rare RarityOf(ESAVECHR_INDEX slot) => RarityOf(Save.CharaSave.getData(slot).charaType);
}
