using Velmiora.Game.Data;
using Goal = Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Dev.Checks;

/// <summary>What the mission screens and the save assume of missions.txt.</summary>
static class MissionRules
{
    const int DailyMissions = 5, MostRowsPerGoal = 5;
    const int Illustrations = eventFileNameData.illust_end - eventFileNameData.illust_start + 1;
    const string ArtifactGoalPrefix = "artifact_";

    public sealed class Mission
    {
        public string Group = "";
        public Goal Goal;
        public int Count, Claims, Amount;
        public InventoryType Reward;
    }

    public static List<Mission> Read(TableReader reader)
    {
        var missions = new List<Mission>();
        reader.Read("missions.txt", int.MaxValue, lastColumn: 7, cell =>
        {
            switch (cell.Column)
            {
                case 2: missions.Add(new Mission { Group = cell.Text }); break;
                case 3: missions[^1].Goal = cell.Member<Goal>(); break;
                case 4: missions[^1].Count = cell.Int(); break;
                case 5: missions[^1].Claims = cell.Int(); break;
                case 6: missions[^1].Reward = cell.Member<InventoryType>(); break;
                case 7: missions[^1].Amount = cell.Int(); break;
            }
        });
        return missions;
    }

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

    public static void Check(CheckReport report, List<Mission> missions)
    {
        void Require(bool condition, string problem) => report.Require(condition, $"missions.txt: {problem}");
        var daily = missions.FindAll(mission => mission.Group == "d");
        var normal = missions.FindAll(mission => mission.Group == "n");
        var main = missions.FindAll(mission => mission.Group == "m");

        Require(missions.SequenceEqual([.. daily, .. normal, .. main]), "the groups come in the order d, n, m");
        Require(daily.Count == DailyMissions && daily.All(mission => mission is { Goal: <= Goal.daily_all, Claims: 1 }),
            $"needs {DailyMissions} daily missions, with daily goals, each claimed once");
        Require(daily.LastOrDefault() is { Goal: Goal.daily_all, Count: DailyMissions - 1 }, "the last daily mission counts the others");
        Require(normal.FirstOrDefault() is { Goal: Goal.charaLV, Count: 1 },
            "a new save assumes that the first normal mission is charaLV 1");
        Require(main.LastOrDefault()?.Goal == Goal.end, "the main line closes with an end row");

        foreach (var mission in normal)
        {
            Require(mission is { Goal: <= Goal.guerrilla or Goal.artifactcollection, Count: > 0 },
                $"the normal mission {mission.Goal} needs a counted goal that has a text, and a count");
        }
        foreach (var (goal, rows) in daily.Concat(normal).CountBy(mission => mission.Goal))
            Require(rows <= MostRowsPerGoal, $"more than {MostRowsPerGoal} daily and normal missions count {goal}");
        foreach (var mission in missions.SkipLast(1))
        {
            Require(CanBeMet(mission.Goal, mission.Count), $"{mission.Goal} {mission.Count} cannot be met");
            Require(mission is { Reward: not InventoryType.none, Amount: > 0, Claims: > 0 },
                $"{mission.Goal} {mission.Count} pays nothing");
        }

        int tickets = missions.Where(mission => mission.Reward == InventoryType.illust).Sum(mission => mission.Amount * mission.Claims);
        Require(tickets >= Illustrations, $"nothing else pays the {Illustrations} illustration tickets, and it pays {tickets}");
    }
}
