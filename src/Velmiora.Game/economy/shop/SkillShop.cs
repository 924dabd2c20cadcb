using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Economy;

/// <summary>The eight skills on sale in each half of the day.</summary>
public static class SkillShop
{
    public const int SHOPMENU_SKILLNUM = saveData.strDaily.SkillShopOffers;
    public const int ExpPerPurchase = 5;
    public const int RerollStones = 50;

    /// <summary>The skills that the shop looks at; those after them are never sold.</summary>
    const int SkillTypes = 89;
    const int StatSkills = 6;

    static saveData Save => saveData.singleton;

    static bool IsEvening => gameRoot.singleton.isGachaEveningTime();

    /// <summary>Restocks if this half-day has had no stock yet, and says whether it did.</summary>
    public static bool RestockIfDue()
    {
        bool isDue = IsEvening ? !Save.Daily.isSkillShop_init_evening() : !Save.Daily.isSkillShop_init();
        if (isDue)
            initSkillShop_newItem();
        return isDue;
    }

    public static void initSkillShop_newItem()
    {
        DNAType[] pool =
            [.. Enumerable.Range(0, SkillTypes).Select(i => (DNAType)i).SelectMany(skill => Enumerable.Repeat(skill, Weight(skill)))];
        List<DNAType> offers = [];
        while (offers.Count < SHOPMENU_SKILLNUM)
        {
            var skill = pool[Rng.Range(0, pool.Length)];
            if (!offers.Contains(skill) && (Row(skill).selltype != DNA_SELLTYPE.named || CoinToss())
                && ((int)skill >= StatSkills || CoinToss()))
                offers.Add(skill);
        }
        Save.Daily.initSkillShop(IsEvening, [.. offers]);
    }

    public static DNAParamData Offer(int index) => Row(Save.Daily.getSkillShop_DNA(index));

    public static void Buy(int index)
    {
        Save.DNA.addDNAExp(Save.Daily.getSkillShop_DNA(index), ExpPerPurchase);
        Save.Inventory.addResource(InventoryType.gold, -Offer(index).shop_price);
        Save.Daily.setSkillShop_isBuy(index);
    }

    /// <summary>A skill's experience in the pool and on every monster together.</summary>
    public static int TotalExp(DNAType skill) => Stored.Total(Save.CharaSave.m_CharaSaveData
        .Where((_, slot) => Save.CharaSave.isData_Exist((ESAVECHR_INDEX)slot))
        .SelectMany(monster => monster.DNA).Where(held => held.type == skill).Select(held => held.value)
        .Prepend(Save.DNA.getDNAExp(skill)));

    static int Weight(DNAType skill) => Row(skill).selltype switch
    {
        DNA_SELLTYPE.sell => 1,
        DNA_SELLTYPE.pickup => 3,
        DNA_SELLTYPE.named when DNAParam.getOnlyDNA_NamedChara(skill) is not NamedChara_Index.none and var owner
            && Save.Named.isCharaHave(owner) => 1,
        _ => 0,
    };

    static bool CoinToss() => Rng.Range(0, 10000) <= 5000;

    static DNAParamData Row(DNAType skill) => DNAParam_excel.singleton.getData(skill);
}
