/*
 * Tests that the daily, normal and main missions have the shape the game expects, that their goals
 * can be met, and that they pay enough tickets and chocolates. Check reads the three categories
 * through Rows, joins them into one list and reports each problem to the CheckReport. CanBeMet
 * holds the limits of each goal and also serves StoryRules, whose stories wait for the same goals.
 * The limits come from StageRules and ArtifactRules, so a change to those tables can make a
 * mission fail here.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Goal = Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Dev.Checks;

/// <summary>What the mission screens and the save assume of missions.txt.</summary>
static class MissionRules
{
    const int DailyMissions = missionRoot.MISSION_COLLECTION_DAILY_MAX;
    /// <summary>
    /// Both ends belong to the range, hence the + 1: files 5 to 9 would be 5 illustrations.
    /// </summary>
    const int Illustrations = eventFileNameData.illust_end - eventFileNameData.illust_start + 1;
    const int ValentineStories = eventFileNameData.valentine_end - eventFileNameData.valentine_start + 1;
    /// <summary>
    /// What follows the prefix is the name of an artifactType. CanBeMet cuts the prefix off to look
    /// up the steps, and Check puts it on to find the goal. After renaming a member in only one
    /// enum, Enum.Parse throws in CanBeMet, while TryParse in Check just skips the comparison.
    /// </summary>
    const string ArtifactGoalPrefix = "artifact_";

    static missionRoot Table => missionRoot.singleton;

    /// <summary>False for a goal that nothing reports, and for one beyond the end of its table.</summary>
    public static bool CanBeMet(Goal goal, int count) => goal switch
    {
        Goal.none or Goal.end => false,
        Goal.artifact or Goal.artifactLV5 or Goal.artifactLV10 => count <= 0,
        Goal.mainstory => count < StageRules.MainStages,
        // The tribes' skills are raised in battle, not by the table.
        >= Goal.artifact_animalSP and <= Goal.artifact_spiritSP => count <= 5,
        _ when $"{goal}".StartsWith(ArtifactGoalPrefix, StringComparison.Ordinal) =>
            count <= ArtifactRules.Steps(Enum.Parse<artifactType>($"{goal}"[ArtifactGoalPrefix.Length..])) + 1,
        _ => true,
    };

    public static void Check(CheckReport report)
    {
        void Require(bool condition, string problem) => report.Require(condition, $"missions.txt: {problem}");
        var (daily, normal, main) = (Rows(MISSION_category.daily), Rows(MISSION_category.normal), Rows(MISSION_category.mainMission));
        // The main line must come last: SkipLast(1) below then drops its end row, which CanBeMet
        // would refuse.
        List<missionDataParam> missions = [.. daily, .. normal, .. main];

        Require(daily.Count == DailyMissions && daily.All(row => row is { collection_type: <= Goal.daily_all, num_max: 1 }),
            $"needs {DailyMissions} daily missions, with daily goals, each claimed once");
        // The last mission does not count itself, so its number is one less than the number of
        // daily missions. An empty list gives null, which fails the pattern.
        Require(daily.LastOrDefault() is { collection_type: Goal.daily_all, num: DailyMissions - 1 },
            "the last daily mission counts the others");
        Require(normal.FirstOrDefault() is { collection_type: Goal.charaLV, num: 1 },
            "a new save assumes that the first normal mission is charaLV 1");
        Require(main.LastOrDefault()?.collection_type == Goal.end, "the main line closes with an end row");

        foreach (var mission in normal)
        {
            // Goals are compared by their place in the enum, so moving a member across guerrilla
            // changes what is accepted here.
            Require(mission is { collection_type: <= Goal.guerrilla or Goal.artifactcollection, num: > 0 },
                $"the normal mission {mission.collection_type} needs a counted goal that has a text, and a count");
        }
        foreach (var mission in missions.SkipLast(1))
        {
            Require(CanBeMet(mission.collection_type, mission.num), $"{mission.collection_type} {mission.num} cannot be met");
            Require(mission is { reward_item_num: > 0, num_max: > 0 },
                $"{mission.collection_type} {mission.num} pays nothing");
        }
        foreach (var type in Enum.GetValues<artifactType>())
        {
            // An artifact without a goal of its own passes at the first test. Otherwise the
            // mission's text must start with the artifact's name and を directly after it, so a
            // name that is only the beginning of a longer one fails.
            report.Require(!Enum.TryParse(ArtifactGoalPrefix + type, out Goal goal)
                || Table.getName(goal, 1).StartsWith(artifactData_excel.singleton.getData(type).name + "を", StringComparison.Ordinal),
                $"artifacts.txt: the missions call {type} by another name");
        }

        // A reward is paid at each of num_max claims: 2 tickets claimed 3 times add 6.
        int tickets = missions.Where(row => row.reward_item_type == InventoryType.illust).Sum(row => row.reward_item_num * row.num_max);
        Require(tickets >= Illustrations, $"nothing else pays the {Illustrations} illustration tickets, and it pays {tickets}");

        // Each Valentine story is opened with a chocolate, which only missions and the event shops give.
        int chocolates = missions.Where(row => row.reward_item_type == InventoryType.chocolate).Sum(row => row.reward_item_num * row.num_max)
            + TableCheck.Range(EEVENTQUEST_INDEX.event01, EEVENTQUEST_INDEX.max - 1)
                .Sum(quest => eventShopData_excel.singleton.RowsOf(quest).ToArray()
                    .Where(offer => offer is { category: eventShopItemCategory.item, item: InventoryType.chocolate })
                    .Sum(offer => offer.itemnum * offer.MaxBuyNum));
        // The shops' share is the amount per purchase times the purchase limit, summed over the
        // events, so lowering a limit in a shop.txt can make this fail.
        Require(chocolates >= ValentineStories, $"with the event shops it pays {chocolates} chocolates, for {ValentineStories} Valentine stories");
    }

    static List<missionDataParam> Rows(MISSION_category category) =>
        [.. Enumerable.Range(0, Table.getMission_NUM(category)).Select(row => Table.getData(category, row))];
}
