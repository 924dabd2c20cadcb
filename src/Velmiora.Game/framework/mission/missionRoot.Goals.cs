/*
 * Decides from the saved data whether a goal is met, afresh at each call and without storing a
 * result. isCurrentMainMission_clear picks the current row of the main board and hands its goal
 * and num to checkMission_clear, which chooses the source to read: a mission counter, an artifact
 * level, a cleared stage or a story that has been read. ArtifactGoals links the artifact goals to
 * their artifacts, so those need no arm of their own.
 */
using Velmiora.Game.Data;
using Goal = Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Game.Framework;

// Whether a goal is met.
partial class missionRoot
{
    const int TutorialStories = 4;

    /// <summary>
    /// Only Type matters to the check. A goal entered twice would not throw: the later row replaces
    /// the earlier.
    /// </summary>
    static readonly Dictionary<Goal, (artifactType Type, string Prefix)> ArtifactGoals = new()
    {
        [Goal.artifact_partyNum] = (artifactType.partyNum, "コーメイの杖を\nＬＶ"),
        [Goal.artifact_LVMax] = (artifactType.LVMax, "フロイトの宝剣を\nＬＶ"),
        [Goal.artifact_battleSpeed] = (artifactType.battleSpeed, "タタパータの靴を\nＬＶ"),
        [Goal.artifact_itemworldStamina] = (artifactType.itemworldStamina, "アッリウムの花を\nＬＶ"),
        [Goal.artifact_treasureTime] = (artifactType.treasureTime, "ネッドクインの手を\nＬＶ"),
        [Goal.artifact_sacrificeSoulUP] = (artifactType.sacrificeSoulUP, "ソウルキャプチャーを\nＬＶ"),
        [Goal.artifact_DailySkipTicket] = (artifactType.DailySkipTicket, "サガの羽根ペンを\nＬＶ"),
        [Goal.artifact_paramHP] = (artifactType.paramHP, "サンドリアコーンを\nＬＶ"),
        [Goal.artifact_paramATK] = (artifactType.paramATK, "ミスラリブを\nＬＶ"),
        [Goal.artifact_paramMAGIC] = (artifactType.paramMAGIC, "ヴァレンチョコを\nＬＶ"),
        [Goal.artifact_paramDEF] = (artifactType.paramDEF, "ジュノパンを\nＬＶ"),
        [Goal.artifact_paramSPEED] = (artifactType.paramSPEED, "ザルクキャベツを\nＬＶ"),
        [Goal.artifact_paramDEX] = (artifactType.paramDEX, "パムタムフィッシュを\nＬＶ"),
        [Goal.artifact_itemworldSkip] = (artifactType.itemworldSkip, "カズレードの花を\nＬＶ"),
        [Goal.artifact_skillLV_UP] = (artifactType.skillLV_UP, "ユングの真眼を\nＬＶ"),
        [Goal.artifact_animalHP] = (artifactType.animalHP, "Ｂ・タフネスを\nＬＶ"),
        [Goal.artifact_demonHP] = (artifactType.demonHP, "Ｄ・タフネスを\nＬＶ"),
        [Goal.artifact_undeadHP] = (artifactType.undeadHP, "Ｕ・タフネスを\nＬＶ"),
        [Goal.artifact_ghostHP] = (artifactType.ghostHP, "Ｇ・タフネスを\nＬＶ"),
        [Goal.artifact_warriorHP] = (artifactType.warriorHP, "Ｗ・タフネスを\nＬＶ"),
        [Goal.artifact_magicianHP] = (artifactType.magicianHP, "Ｍ・タフネスを\nＬＶ"),
        [Goal.artifact_spiritHP] = (artifactType.spiritHP, "Ｓ・タフネスを\nＬＶ"),
        [Goal.artifact_animalSP] = (artifactType.animalSP, "Ｂ・スキルを\nＬＶ"),
        [Goal.artifact_demonSP] = (artifactType.demonSP, "Ｄ・スキルを\nＬＶ"),
        [Goal.artifact_undeadSP] = (artifactType.undeadSP, "Ｕ・スキルを\nＬＶ"),
        [Goal.artifact_ghostSP] = (artifactType.ghostSP, "Ｇ・スキルを\nＬＶ"),
        [Goal.artifact_warriorSP] = (artifactType.warriorSP, "Ｗ・スキルを\nＬＶ"),
        [Goal.artifact_magicianSP] = (artifactType.magicianSP, "Ｍ・スキルを\nＬＶ"),
        [Goal.artifact_spiritSP] = (artifactType.spiritSP, "Ｓ・スキルを\nＬＶ"),
    };

    /// <summary>Whether the mission on the main board is complete; false once there are none left.</summary>
    public bool isCurrentMainMission_clear()
    {
        // The index is also the row to look at next; once it reaches the number of rows, there is
        // none left to read.
        int index = Save.Mission.getMainmission_clearIndex();
        if (index >= getMission_NUM(MISSION_category.mainMission))
            return false;
        var row = getData(MISSION_category.mainMission, index);
        return checkMission_clear(row.collection_type, row.num);
    }

    /// <summary>
    /// The arms are tried in order, so a counted goal is settled by its normal counter even if it
    /// is named below. What num means depends on the arm: an artifact goal of 5 is met from stored
    /// level 4, mainstory 3 needs a stage value of 4 but challenge 3 only 3, and for stories num is
    /// an offset from the first, so the order of eventFileName matters. minegame and tutorial_all
    /// ignore num. Without their own arm, none and end would be met at num 0 by the last one, which
    /// leaves an unlisted goal with a positive num unmet.
    /// </summary>
    public bool checkMission_clear(Goal type, int num) => type switch
    {
        _ when isMission_SaveCollection(type) => Save.Mission.getProgress(MISSION_category.normal, type) >= num,
        // The player sees an artifact's level counted from 1.
        _ when ArtifactGoals.TryGetValue(type, out var artifact) => Save.Artifact.getArtifactLV(artifact.Type) + 1 >= num,
        Goal.mainstory => (int)Save.Quest.getClearStage_mainstory() > num,
        Goal.challenge => (int)Save.Quest.getClearStage_challenge() >= num,
        Goal.tower => Save.Quest.getTower_ClearMaxLV() >= num,
        Goal.minegame => Save.minegameData.getIsFirstEvent(),
        Goal.arisia_teacher => Save.Story.isStoryRead(eventFileName.ministory_QA01 + num),
        Goal.tutorial_all => Enumerable.Range(0, TutorialStories).All(story => checkMission_clear(Goal.arisia_teacher, story)),
        Goal.charastory_velm => Save.Story.isStoryRead(eventFileName.charaStory_velmiora00 + num),
        Goal.otherstory => Save.Story.isStoryRead(eventFileName.challenge_start + num),
        Goal.none or Goal.end => false,
        _ => num <= 0,
    };
}
