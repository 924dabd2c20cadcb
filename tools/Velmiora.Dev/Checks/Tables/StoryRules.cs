/*
 * Tests the stories, the gate events and the spoken lines against the places that show them. Check
 * runs the three parts independently, and each reports to the same CheckReport. Several rules
 * guard against a wait or a draw that could not end: a story whose goal cannot be met, or a result
 * category in which no speaker is acceptable. Goals are judged by MissionRules.CanBeMet, so
 * stories and missions share the same limits.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.guerrillaRewardType;

namespace Velmiora.Dev.Checks;

/// <summary>What the home screen, the gate and the result screens assume of stories.txt, gates.txt and lines.txt.</summary>
static class StoryRules
{
    /// <summary>The main story waits at this stage until the heroine's first episode has been read.</summary>
    const int HeroineEpisodeStage = 16;

    /// <summary>The gate events that the gold ticket and seven stamps lead to.</summary>
    static readonly (int Row, guerrillaRewardType Reward)[] FixedGates =
        [(3, spd_test), (9, atk_test), (11, hp_test), (14, dex_test), (18, def_test), (20, magic_test), (29, nekosyen)];

    /// <summary>A line of these is drawn again until its speaker is in the army, or is no named character.</summary>
    static readonly SelifData_category[] ResultCategories =
    [
        SelifData_category.itemworld_success, SelifData_category.itemworld_failed, SelifData_category.mainstory_win,
        SelifData_category.mainstory_lose, SelifData_category.artifactcollection,
    ];

    public static void Check(CheckReport report)
    {
        CheckStories(report);
        CheckGates(report);
        CheckLines(report);
    }

    static void CheckStories(CheckReport report)
    {
        // The episode has to open before the stage at which the main story waits for it, or
        // neither could go on. A clearStageID of 15 passes, and 16 fails.
        var episode = storyData_excel.singleton.getData(eventFileName.charaStory_velmiora00);
        report.Require(episode is { chara: dictionary_person.velmiora, ExRelease: storyExRelease.none }
            && (int)episode.clearStageID < HeroineEpisodeStage,
            $"stories.txt: charaStory_velmiora00 must be the heroine's and open by stage {HeroineEpisodeStage}");

        foreach (var file in TableCheck.Range(eventFileNameData.ministory_start, eventFileNameData.ministory_end))
        {
            var story = storyData_excel.singleton.getData(file);
            // Stories of the debug subtype are exempt, so their goals may be impossible.
            report.Require(story.subtype == storySubType.debug || MissionRules.CanBeMet(story.mission_type, story.mission_num),
                $"stories.txt: {file} waits for {story.mission_type} {story.mission_num}, which cannot be met");
        }
    }

    static void CheckGates(CheckReport report)
    {
        var gates = Enumerable.Range(0, guerrillaData_excel.singleton.m_DataNum).Select(guerrillaData_excel.singleton.getData).ToList();
        // An event limited to a chapter or to another occurrence does not count, so there is
        // something to draw whatever the player's progress.
        report.Require(gates.Any(gate =>
            gate is { occurrence: guerrillaOccurrence.none or guerrillaOccurrence.treasure, chapter: ESTAGE_ID.none }),
            "gates.txt: one event must be able to occur at any time");
        // The numbers are positions in gates.txt, so a row inserted above one of them shifts it.
        // The highest is 29, so the list must hold at least 30 gates.
        foreach (var (row, reward) in FixedGates)
            report.Require(gates[row].reward == reward && gates[row].reward_success == reward,
                $"gates.txt: both rewards of row {row} are {reward}");

        foreach (var (row, gate) in gates.Index())
        {
            // A gate has a normal reward and one for success. Both must be payable, so each pair
            // goes through the same test.
            foreach (var (reward, amount) in new[] { (gate.reward, gate.num), (gate.reward_success, gate.num_success) })
            {
                // The bare names are members of guerrillaRewardType. The lottery and nekosyen
                // rewards depend on the gate's occurrence and ignore the amount; treasure and
                // random take 1 to 3; the remaining rewards need only an amount above 0.
                bool isSound = reward switch
                {
                    none => false,
                    lottery_OUT or lottery_HIT => gate.occurrence == guerrillaOccurrence.have_lottery,
                    nekosyen => gate.occurrence == guerrillaOccurrence.nekosyen,
                    treasure or random => amount is >= 1 and <= 3,
                    _ => amount > 0,
                };
                report.Require(isSound, $"gates.txt: row {row} cannot pay {reward} {amount} on the occurrence {gate.occurrence}");
            }
        }
    }

    static void CheckLines(CheckReport report)
    {
        foreach (var category in ResultCategories)
        {
            // A speaker who is no named character is accepted whatever the army holds, so one such
            // line lets the repeated draw end. The last line is left out, so a suitable speaker
            // found only there does not count.
            report.Require(Speakers(category).SkipLast(1).Any(speaker => !IsNamed(speaker)),
                $"lines.txt: {category} needs a speaker who is no named character, before its last line");
        }

        // The heroine appears in four forms, and each needs lines of its own. Named characters are
        // converted from character type to speaker group, so a new entry in CharacterRules.Named
        // needs home and login lines as well.
        EEventCharaGrp[] hosts =
        [
            EEventCharaGrp.velmiora, EEventCharaGrp.velmiora_happy, EEventCharaGrp.velmiora_anniv, EEventCharaGrp.velmiora_haro,
            .. CharacterRules.Named
                .Select(type => bustupChara.getEventCharaGrp_fromNamedChara_Index(NamedCharaParam.getNamedCharaIndex(type))),
        ];
        // Except leaves the hosts that have no line, each once, and an empty result reports
        // nothing.
        RequireSpeakers(report, SelifData_category.Home, hosts.Except(Speakers(SelifData_category.Home)));
        RequireSpeakers(report, SelifData_category.login_bonus,
            hosts.Append(EEventCharaGrp.butler).Except(Speakers(SelifData_category.login_bonus)));

        // The shop never draws its last line.
        EEventCharaGrp[] shopkeepers = [EEventCharaGrp.arisia, EEventCharaGrp.parutia];
        // A shopkeeper whose only line is the last one counts as missing.
        RequireSpeakers(report, SelifData_category.shop, shopkeepers.Except(Speakers(SelifData_category.shop).SkipLast(1)));
    }

    static void RequireSpeakers(CheckReport report, SelifData_category category, IEnumerable<EEventCharaGrp> missing)
    {
        foreach (var speaker in missing)
            report.Fail($"lines.txt: {category} has no line to draw for {speaker}");
    }

    static bool IsNamed(EEventCharaGrp speaker) => bustupChara.getNamedCharaIndex_fromEventCharaGrp(speaker) != NamedChara_Index.none;

    static IEnumerable<EEventCharaGrp> Speakers(SelifData_category category) =>
        Enumerable.Range(0, charaSelifData_excel.singleton.getSelifData_max(category) + 1)
            .Select(line => charaSelifData_excel.singleton.getSelifData(category, line).chara);
}
