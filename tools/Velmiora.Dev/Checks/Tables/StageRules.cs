/*
 * Tests the battles of the main story, the challenges and the item world. Check runs one method
 * for each table, and the first two hand their rows to CheckBattle, which EventRules also uses for
 * event stages. The item world has looser rules of its own, since its floors are tested for level,
 * stat % and number of enemies only. Stage and row numbers are positions in the tables, so
 * inserting a row shifts the lessons and announced challenges that are tied to fixed numbers.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.mainstory_enemyTeam;

namespace Velmiora.Dev.Checks;

/// <summary>What the battle and its lessons assume of the main-story, challenge and item-world tables.</summary>
static class StageRules
{
    /// <summary>
    /// The first two follow their enums' max members, which must stay one past the last stage.
    /// Floors is an exclusive end: floors 1 to 200 are tested.
    /// </summary>
    public const int MainStages = (int)ESTAGE_ID.max, Challenges = (int)ECHALLENGESTAGE_ID.max, Floors = 201;
    /// <summary>
    /// The upper limit for the enemies of a battle in each of the three tables, and in the events.
    /// </summary>
    const int MostEnemies = battleSceneRoot.enemy_MAXNum;

    /// <summary>The stages at which a lesson describes the enemy.</summary>
    static readonly (int Stage, string Lesson, Func<battleStageDara, bool> Fits)[] Lessons =
    [
        (11, "fast enemies", row => row.enemyTeam is bandid or bandid2 or bandid_spd),
        (15, "shields", row => row.enemyTeam is solder_1_2 or solder_2_2 or solder_3_2),
        (66, "two waves", row => row.enemyTeam is solder_1to3 or solder_2to1 or solder_3to2),
        (68, "no healing", row => row.field == BATTLE_FIELDEFFECT.no_heal),
        (71, "sure criticals", row => row.field == BATTLE_FIELDEFFECT.all_critical),
    ];

    /// <summary>The opponents that the black knight announces.</summary>
    static readonly (int Row, mainstory_enemyTeam Team)[] AnnouncedChallenges =
        [(0, challenge_1), (1, challenge_parutia), (2, challenge_arisia), (4, challenge_blackknight)];

    static battleStageDara_excel Table => battleStageDara_excel.singleton;

    public static void Check(CheckReport report)
    {
        CheckMainStory(report);
        CheckChallenges(report);
        CheckFloors(report);
    }

    public static void CheckBattle(CheckReport report, string place, battleStageDara row)
    {
        // A boss stands at a fixed place in its team's line, and is left out of a shorter one.
        int least = row.enemyTeam == mainstory_enemyTeam.none ? 1 : battleSceneRoot.getMainstoryEnemyTeam(row.enemyTeam).BOSS_index + 1;
        // The boss's index counts from 0, so a boss at index 2 needs at least 3 enemies. A row
        // without a team is held to 1 here, and is reported for the missing team below.
        report.Require(row.num >= least && row.num <= MostEnemies, $"{place}: {row.enemyTeam} needs {least} to {MostEnemies} enemies");
        report.Require(row is { LV: > 0, param_per: > 0, attack_per: > 0 }, $"{place}: level, stat % and attack % must be above 0");
        report.Require(row is { param_add: >= 0, skill_rank: >= 0 and <= 3 }, $"{place}: the stat bonus or skill rank is out of range");
        report.Require(row is { enemyTeam: not mainstory_enemyTeam.none, bg: not BTLBG_TYPE.none },
            $"{place}: needs a team and a background");
    }

    static void CheckMainStory(CheckReport report)
    {
        // The list index is the stage number, on which the lessons and the comparison with the
        // book below depend.
        var rows = Enumerable.Range(0, MainStages).Select(stage => Table.getData_mainstory(QuestType.mainStory, (ESTAGE_ID)stage)).ToList();
        foreach (var (stage, row) in rows.Index())
            CheckBattle(report, $"stages_main.txt: stage {stage}", row);
        // The stages in Lessons index the rows directly, so they must stay below MainStages.
        foreach (var (stage, lesson, fits) in Lessons)
            report.Require(fits(rows[stage]), $"stages_main.txt: stage {stage} has the lesson on {lesson}");

        // The first episode is the opening, which plays before any battle.
        var episodes = TableCheck.Range(eventFileName.main01_02, eventFileName.main02_06).ToList();
        // Stages without a story are dropped before comparing, so episodes may lie any number of
        // stages apart. A missing, repeated or swapped episode, or a story from outside the range,
        // breaks the sequence.
        report.Require(rows.Select(row => row.clearStory).Where(story => story != eventFileName.none).SequenceEqual(episodes),
            "stages_main.txt: every episode must play once, in order");
        foreach (var (stage, row) in rows.Index().Where(entry => episodes.Contains(entry.Item.clearStory)))
        {
            // Two tables state the same fact: if the row of stage 12 plays an episode, that
            // episode's clearStageID in stories.txt must be 12 too.
            report.Require((int)storyData_excel.singleton.getData(row.clearStory).clearStageID == stage,
                $"stories.txt: {row.clearStory} plays after stage {stage}, but the book opens it after another");
        }
    }

    static void CheckChallenges(CheckReport report)
    {
        // Every challenge must be a valid battle with a reward. The announced opponents and the
        // closing story are tied to fixed rows, and are tested after the loop.
        for (int number = 0; number < Challenges; number++)
        {
            var row = Table.getData_challenge((ECHALLENGESTAGE_ID)number);
            CheckBattle(report, $"stages_challenge.txt: row {number}", row);
            report.Require(row is { reward: not InventoryType.none, reward_num: > 0 }, $"stages_challenge.txt: row {number} has no reward");
        }
        foreach (var (row, team) in AnnouncedChallenges)
            report.Require(Table.getData_challenge((ECHALLENGESTAGE_ID)row).enemyTeam == team,
                $"stages_challenge.txt: row {row} is {team}");
        report.Require(Table.getData_challenge((ECHALLENGESTAGE_ID)4).clearStory == eventFileName.challenge_end,
            "stages_challenge.txt: row 4 ends the first run with challenge_end");
    }

    static void CheckFloors(CheckReport report)
    {
        // Starting at 1 makes the first floor need at least one enemy.
        int before = 1;
        for (int floor = 1; floor < Floors; floor++)
        {
            var row = Table.getData_itemworld(QuestType.ItemWorld, floor);
            report.Require(row is { LV: > 0, param_per: > 0 }, $"stages_itemworld.txt: floor {floor}: level and stat % must be above 0");
            // The enemy gauge would count the records left over from a fuller floor.
            report.Require(row.num >= before && row.num <= MostEnemies,
                $"stages_itemworld.txt: floor {floor} needs {before} to {MostEnemies} enemies: never fewer than the floor above");
            // The next floor is compared with this one even if this one failed. Floors of 3, 3 and
            // 5 enemies pass; 5 followed by 4 is reported as needing at least 5.
            before = row.num;
        }
    }
}
