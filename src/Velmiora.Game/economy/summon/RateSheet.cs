using System.Text;
using Velmiora.Game.Data;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>What a block of the rate sheet is: it decides the room that the sheet leaves after it.</summary>
public enum RateBlock { header, info, tier }

/// <summary>
/// One block of the rate sheet: a heading over names and their rates, or over a note with no rates.
/// A tier block lists <see cref="Count"/> names, one a row.
/// </summary>
public sealed record RateSection(RateBlock Block, string Heading, string Names, string Rates = "", int Count = 0);

/// <summary>Puts the rates of a page into words.</summary>
public static class RateSheet
{
    /// <summary>The notes that stand between the rates, by <see cref="OfferRate_window.OfferRate_Info"/>.</summary>
    static readonly RateSection[] infos =
    [
        Info("ネームレベル確定",
            $"魔法石の召喚で{saveData.GachaCeilling_MAX - 1}回続けてネームレベルキャラが出なかったとき、次の1回は必ずネームレベルキャラになります。回数はどの魔法石の召喚でも共通です。"),
        Info("割合について", "割合は1回ごとのものです。端数を四捨五入しているため、合計が100％にならないことがあります。"),
        Info("仲間にしているキャラが出たとき", "そのキャラのランクが1つ上がります。ランクが10のときは、代わりにキャラ交換補助券を1枚入手します。"),
        Info("10回召喚", "10体目が☆モンスターか勲章だったとき、☆☆モンスターに変わります。"),
        Info("5体目と10体目", "一度の召喚の5体目と10体目が☆モンスターだったとき、☆☆モンスターに変わります。"),
        Info("有償石召喚", "1日1回、有償の魔法石で召喚できます。勲章は出ず、その分☆モンスターが出ます。"),
    ];

    /// <summary>The monster tiers that every paying page lists after its named characters.</summary>
    static readonly rareType[] monsters = [rareType.monster_LV3, rareType.monster_LV2, rareType.monster_LV1];

    public static RateSection[] Of(gachaPageType page, SummonRates rates)
    {
        RateSection Tier(rareType tier) => RateSheet.Tier(page, tier, rates);
        RateSection[] paying = [Tier(rareType.named), .. monsters.Select(Tier)];
        return page switch
        {
            gachaPageType.Nominate => [],
            gachaPageType.normal => [Header(page), Of(OfferRate_window.OfferRate_Info.summon5_10), .. monsters.Select(Tier),
                Of(OfferRate_window.OfferRate_Info.perInfo)],
            gachaPageType.Confirm => [Header(page), Of(OfferRate_window.OfferRate_Info.perInfo), Tier(rareType.named),
                Of(OfferRate_window.OfferRate_Info.nameInfo)],
            gachaPageType.premium => [.. Opening(page), .. paying, .. Closing()],
            gachaPageType.collabo => [.. Opening(page), Tier(rareType.named_collabo), .. paying, .. Closing()],
            _ => [.. Opening(page), Tier(rareType.pickup), .. paying, .. Closing()],
        };
    }

    static RateSection Of(OfferRate_window.OfferRate_Info info) => infos[(int)info];

    static RateSection Info(string heading, string text) => new(RateBlock.info, heading, text);

    static RateSection[] Opening(gachaPageType page) =>
    [
        Header(page), Of(OfferRate_window.OfferRate_Info.rareInfo), Of(OfferRate_window.OfferRate_Info.summon10),
        Of(OfferRate_window.OfferRate_Info.moneySummon),
    ];

    static RateSection[] Closing() => [Of(OfferRate_window.OfferRate_Info.perInfo), Of(OfferRate_window.OfferRate_Info.nameInfo)];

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

    /// <summary>The page's totals: every row of both columns ends in a line break, and a "of which" row has no rate.</summary>
    static RateSection Header(gachaPageType page)
    {
        float Rate(rareType tier) => SummonRates.getGachaPer(page, tier);

        var (names, rates) = (new StringBuilder(), new StringBuilder());
        if (Rate(rareType.named) > 0)
        {
            names.Append("ネームレベルキャラ\n");
            rates.Append($"{Rate(rareType.named) + Rate(rareType.pickup) + Rate(rareType.named_collabo):F1}％\n");
        }
        if (Rate(rareType.pickup) > 0)
        {
            names.Append($"（内、<color=#ff2222>{Rate(rareType.pickup):F1}").Append("％</color>がピックアップ）\n");
            rates.Append('\n');
        }
        if (Rate(rareType.named_collabo) > 0)
        {
            names.Append($"（内、<color=#ff2222>{Rate(rareType.named_collabo):F1}").Append("％</color>がコラボキャラ）\n");
            rates.Append('\n');
        }
        for (var tier = rareType.monster_LV4; tier <= rareType.evoStone; tier++)
        {
            if (Rate(tier) != 0)
            {
                names.Append(NameOf(tier)).Append('\n');
                rates.Append($"{Rate(tier):F1}％\n");
            }
        }
        return new(RateBlock.header, SummonTexts.PageName(page), names.ToString(), rates.ToString());
    }

    static RateSection Tier(gachaPageType page, rareType tier, SummonRates rates)
    {
        var pool = rates.Pool(page, tier);
        return new(
            RateBlock.tier,
            NameOf(tier).TrimStart(),
            string.Join('\n', pool.Select(type => CharaBaseParam_excel.singleton.getData(type).name)),
            string.Concat(Enumerable.Repeat($"{SummonRates.getGachaPer(page, tier) / pool.Length:F2}％\n", pool.Length)),
            pool.Length);
    }
}
