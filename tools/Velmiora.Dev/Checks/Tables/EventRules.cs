/*
 * Tests each event's stage, artifact and shop tables and records what fails in the CheckReport
 * passed in. Check walks the events in enum order and moves a cursor through the story files as it
 * goes, so the two enums must list the events in the same order. Each event then passes through
 * CheckStages, CheckArtifacts and CheckShop, which asks Objection about the rules of each
 * category. After the loop, the shop of event01 is tested once more for its spirits.
 */
using Velmiora.Game.Data;

namespace Velmiora.Dev.Checks;

/// <summary>What the event screen and the save assume of each event's three tables.</summary>
static class EventRules
{
    const int MostArtifacts = 7, MostOffers = 20;

    /// <summary>A limited event holds back this many levels of some artifacts until its last week.</summary>
    const int HeldBackLevels = 5;

    /// <summary>The spirit itself, then its two ranks.</summary>
    const int SpiritPurchases = 3;

    public static void Check(CheckReport report)
    {
        // The story files hold each event's opening, parts and ending, event after event.
        var opening = eventFileNameData.eventstory_start;
        foreach (var quest in TableCheck.Range(EEVENTQUEST_INDEX.event01, EEVENTQUEST_INDEX.max - 1))
        {
            // The first file from the cursor onwards whose name ends in _ED closes this event.
            // First throws when there is none, so a missing ending stops the check instead of
            // being reported.
            var ending = TableCheck.Range(opening, eventFileNameData.eventstory_end)
                .First(file => $"{file}".EndsWith("_ED", StringComparison.Ordinal));
            // The opening is left out because no stage row plays it, and none stands for a last
            // row without a story. An opening, three parts and an ending thus need five rows: the
            // three parts, the ending, none.
            CheckStages(report, quest, TableCheck.Range(opening + 1, ending).Append(eventFileName.none).ToList());
            CheckArtifacts(report, quest);
            CheckShop(report, quest);
            opening = ending + 1;
        }

        // DistinctBy keeps two offers of one spirit from counting as two. Objection rejects an
        // element offer for anyone but the three spirits, so a count of 3 covers them all.
        var spirits = eventShopData_excel.singleton.RowsOf(EEVENTQUEST_INDEX.event01).ToArray()
            .Where(offer => offer is { category: eventShopItemCategory.element, MaxBuyNum: SpiritPurchases });
        report.Require(spirits.DistinctBy(offer => offer.chara).Count() == 3,
            $"event/event01/shop.txt: must sell each of the three spirits {SpiritPurchases} times; nothing else gives their ranks");
    }

    static void CheckStages(CheckReport report, EEVENTQUEST_INDEX quest, List<eventFileName> stories)
    {
        string table = $"event/{quest}/stages.txt";
        var rows = battleStageDara_excel.singleton.RowsOf(quest).ToArray();
        report.Require(rows.Select(row => row.clearStory).SequenceEqual(stories),
            $"{table}: the rows must play {string.Join(", ", stories)}");
        report.Require(rows.TakeLast(2).All(row => row.LV == 0), $"{table}: the last two rows are the dungeon, of level 0");
        // The two dungeon rows are skipped because CheckBattle demands a level above 0. Row
        // numbers in the messages start at 0.
        foreach (var (number, row) in rows.SkipLast(2).Index())
            StageRules.CheckBattle(report, $"{table}: row {number}", row);
    }

    static void CheckArtifacts(CheckReport report, EEVENTQUEST_INDEX quest)
    {
        string table = $"event/{quest}/artifacts.txt";
        var rows = eventArtifactData_excel.singleton.RowsOf(quest).ToArray();
        var kinds = rows.Select(row => row.type).ToHashSet();
        report.Require(rows.Length <= MostArtifacts && kinds.Count == rows.Length,
            $"{table}: {MostArtifacts} rows at most, each kind once");
        report.Require(kinds.IsSupersetOf([eventArtifactType.addBtlSpeed, eventArtifactType.addSkip]),
            $"{table}: the hint stays until addBtlSpeed and addSkip are bought");
        foreach (var row in rows)
        {
            // With 5 levels held back, 6 steps leave at least one to buy before the last week.
            int least = eventArtifactData_excel.getEventArtifactIsDayLVUP(row.type) ? HeldBackLevels + 1 : 1;
            // The first -1 in cost ends the prices, so its index is the number of steps: 100, 200,
            // -1 gives 2. Without any -1 IndexOf returns -1, which also fails, so one place must
            // stay free for it.
            report.Require(Array.IndexOf(row.cost, -1) >= least, $"{table}: {row.type} needs {least} to {row.cost.Length - 1} steps");
        }
    }

    static void CheckShop(CheckReport report, EEVENTQUEST_INDEX quest)
    {
        string table = $"event/{quest}/shop.txt";
        var offers = eventShopData_excel.singleton.RowsOf(quest).ToArray();
        report.Require(offers.Length <= MostOffers, $"{table}: the save counts the purchases of {MostOffers} rows at most");
        foreach (var (number, offer) in offers.Index())
        {
            report.Require(offer is { itemnum: > 0, MaxBuyNum: > 0, cost: > 0, cost_add: >= 0, cost_add_add: >= 0 },
                $"{table}: row {number} needs an amount, a limit and a price that never falls");
            if (Objection(quest, offer) is { } objection)
                report.Fail($"{table}: row {number}: {objection}");
        }
    }

    /// <summary>
    /// Returns the reason an offer is refused, or null when no arm matches. Each arm matches only
    /// when its rule is broken, so a category without an arm is accepted.
    /// </summary>
    static string? Objection(EEVENTQUEST_INDEX quest, eventShopDataParam offer) => offer.category switch
    {
        eventShopItemCategory.skill when !SkillRules.IsPooled(offer.dna) => $"{offer.dna} has no place in the skill pool",
        eventShopItemCategory.chara when offer.chara is < ECHARATYPE_ID.chara00 or > ECHARATYPE_ID.metamon2 => "only monsters can be sold",
        eventShopItemCategory.element when offer.chara is not (ECHARATYPE_ID_def.fireSpirit or ECHARATYPE_ID_def.waterSpirit
            or ECHARATYPE_ID_def.windSpirit) => $"{offer.chara} is not a spirit",
        // A limited event's purchases are forgotten when the next one starts.
        eventShopItemCategory.artifact when offer.MaxBuyNum != 1 || quest is not (EEVENTQUEST_INDEX.event01 or EEVENTQUEST_INDEX.eventAwake)
            => "an artifact is sold once, and only in a standing event",
        _ => null,
    };
}
