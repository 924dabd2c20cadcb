using Velmiora.Game.Data;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>One block of the rate sheet: a heading over names and their rates, or over a note with no rates.</summary>
public sealed record RateSection(string Heading, string Names, string Rates = "");

/// <summary>Puts the rates of a page into words.</summary>
public static class RateSheet
{
    static readonly RateSection rareInfo = new("ネームレベル確定",
        $"魔法石の召喚で{saveData.GachaCeilling_MAX - 1}回続けてネームレベルキャラが出なかったとき、次の1回は必ずネームレベルキャラになります。回数はどの魔法石の召喚でも共通です。");

    static readonly RateSection perInfo = new("割合について", "割合は1回ごとのものです。端数を四捨五入しているため、合計が100％にならないことがあります。");

    static readonly RateSection nameInfo = new("仲間にしているキャラが出たとき",
        "そのキャラのランクが1つ上がります。ランクが10のときは、代わりにキャラ交換補助券を1枚入手します。");

    static readonly RateSection summon10 = new("10回召喚", "10体目が☆モンスターか勲章だったとき、☆☆モンスターに変わります。");

    static readonly RateSection summon5_10 = new("5体目と10体目", "一度の召喚の5体目と10体目が☆モンスターだったとき、☆☆モンスターに変わります。");

    static readonly RateSection moneySummon = new("有償石召喚", "1日1回、有償の魔法石で召喚できます。勲章は出ず、その分☆モンスターが出ます。");

    public static RateSection[] Of(gachaPageType page, SummonRates rates)
    {
        RateSection[] tiers = [.. TiersOf(page).Where(tier => tier != rareType.evoStone).Select(tier => Tier(page, tier, rates))];
        return page switch
        {
            gachaPageType.Nominate => [],
            gachaPageType.normal => [Header(page), summon5_10, .. tiers, perInfo],
            gachaPageType.Confirm => [Header(page), perInfo, .. tiers, nameInfo],
            _ => [Header(page), rareInfo, summon10, moneySummon, .. tiers, perInfo, nameInfo],
        };
    }

    static IEnumerable<rareType> TiersOf(gachaPageType page) =>
        Enum.GetValues<rareType>().Where(tier => tier != rareType.MAX && SummonRates.getGachaPer(page, tier) != 0);

    static string NameOf(rareType tier) => tier switch
    {
        rareType.pickup => "ピックアップ",
        rareType.named_collabo => "コラボキャラ",
        rareType.named => "ネームレベルキャラ",
        rareType.monster_LV4 => "☆☆☆☆モンスター",
        rareType.monster_LV3 => "☆☆☆モンスター",
        rareType.monster_LV2 => "　☆☆モンスター",
        rareType.monster_LV1 => "　　☆モンスター",
        _ => "　　　勲章",
    };

    static RateSection Header(gachaPageType page)
    {
        float Rate(rareType tier) => SummonRates.getGachaPer(page, tier);

        List<(string Name, string Rate)> rows = [];
        if (Rate(rareType.named) > 0)
            rows.Add((NameOf(rareType.named), $"{TiersOf(page).Where(tier => tier <= rareType.named).Sum(Rate):F1}％"));
        rows.AddRange(TiersOf(page).Where(tier => tier != rareType.named).Select(tier => tier < rareType.named
            ? ($"（内、<color=#ff2222>{Rate(tier):F1}％</color>が{NameOf(tier)}）", "")
            : (NameOf(tier), $"{Rate(tier):F1}％")));
        return new(
            SummonTexts.PageName(page), string.Join('\n', rows.Select(row => row.Name)), string.Join('\n', rows.Select(row => row.Rate)));
    }

    static RateSection Tier(gachaPageType page, rareType tier, SummonRates rates)
    {
        var pool = rates.Pool(page, tier);
        return new(
            NameOf(tier).TrimStart(),
            string.Join('\n', pool.Select(type => CharaBaseParam_excel.singleton.getData(type).name)),
            string.Join('\n', Enumerable.Repeat($"{SummonRates.getGachaPer(page, tier) / pool.Length:F2}％", pool.Length)));
    }
}
