using Velmiora.Game.Data;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>Who can be summoned on each page, and how likely. The draw and the rate sheet both read it.</summary>
public sealed class SummonRates
{
    /// <summary>Percentages, by page and tier.</summary>
    static readonly float[,] perList =
    {
        { 0, 0, 0, 0, 1, 5, 94, 0 },
        { 1, 0, 2, 0, 5, 10, 52, 30 },
        { 1, 0, 2, 0, 5, 10, 52, 30 },
        { 0, 1, 2, 0, 5, 10, 52, 30 },
        { 0, 0, 3, 0, 5, 10, 52, 30 },
        { 0, 0, 0, 5, 20, 75, 0, 0 },
        { 0, 0, 100, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 1, 5, 94, 0 },
    };

    /// <summary>By tier. The pick-up and medal tiers have no pool.</summary>
    internal readonly ECHARATYPE_ID[][] charaRareTBL = initCharaRareTBL();

    static ECHARATYPE_ID[][] initCharaRareTBL() =>
    [
        [],
        initCharaRareTBL_proc(Cahra_Gacha.corabo, Chara_Rare.named, Chara_CategoryType.namedChara),
        initCharaRareTBL_proc(Cahra_Gacha.gacha, Chara_Rare.named, Chara_CategoryType.namedChara),
        initCharaRareTBL_proc(Cahra_Gacha.gacha, Chara_Rare.star4, Chara_CategoryType.monster),
        initCharaRareTBL_proc(Cahra_Gacha.gacha, Chara_Rare.star3, Chara_CategoryType.monster),
        initCharaRareTBL_proc(Cahra_Gacha.gacha, Chara_Rare.star2, Chara_CategoryType.monster),
        initCharaRareTBL_proc(Cahra_Gacha.gacha, Chara_Rare.star1, Chara_CategoryType.monster),
        [],
    ];

    public static float getGachaPer(gachaPageType page, rareType tier)
    {
        float rare = artifactData.singleton.getSummon_Rare(), uncommon = artifactData.singleton.getSummon_Uncommon();
        return perList[(int)page, (int)tier] + tier switch
        {
            rareType.monster_LV3 => rare,
            rareType.monster_LV2 => uncommon,
            rareType.monster_LV1 => -rare - uncommon,
            _ => 0,
        };
    }

    public static bool IsPickup(gachaPageType page) => page is gachaPageType.pickup or gachaPageType.pickup2;

    /// <summary>The pages whose draws count toward a sure named character.</summary>
    public static bool HasCeiling(gachaPageType page) => page is >= gachaPageType.pickup and <= gachaPageType.premium;

    public static int BannerOf(gachaPageType page) => page == gachaPageType.pickup ? 0 : 1;

    public static ECHARATYPE_ID getPickup_charaID(gachaPageType page) =>
        NamedCharaParam.getCharaNo(saveData.singleton.Backend.getPickupChara(BannerOf(page)));

    /// <summary>Everyone that a tier can give on a page, each as likely as the next. A pick-up character has its own tier only.</summary>
    public ECHARATYPE_ID[] Pool(gachaPageType page, rareType tier)
    {
        if (!IsPickup(page))
            return charaRareTBL[(int)tier];
        var featured = getPickup_charaID(page);
        return tier == rareType.pickup ? [featured] : [.. charaRareTBL[(int)tier].Where(type => type != featured)];
    }

    static ECHARATYPE_ID[] initCharaRareTBL_proc(Cahra_Gacha pool, Chara_Rare rarity, Chara_CategoryType category) =>
    [
        .. Enum.GetValues<ECHARATYPE_ID>().Where(type => type is > ECHARATYPE_ID.none and < ECHARATYPE_ID.max
            && CharaBaseParam_excel.singleton.getData(type) is var row && (row.Gacha, row.Rare, row.category) == (pool, rarity, category)),
    ];
}
