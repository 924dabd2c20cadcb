/*
 * Builds the texts and figures that describe the coming enemies, from stage data in OfStage or
 * from the current floor in OfTowerFloor. Both reduce the team to its distinct kinds, ask Fastest
 * for the best speed and dexterity among them, and append any field warning with WithField. They
 * differ in scaling: a stage grows by the count from Growth, while a floor adds a bonus taken from
 * its level. The records are filled from the save and game singletons, so these must already hold
 * the chosen quest or floor.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Battle;

/// <summary>What the pre-battle screen tells of the enemies of a stage or a tower floor.</summary>
public sealed record EnemyPreview(
    string Name, ECHARATYPE_ID[] Enemies, int Level, int Speed, int Dex, string Features, BATTLE_FIELDEFFECT Field)
{
    /// <summary>The usual red of a message would sink into the dark window.</summary>
    public const string LightRed = "#ff8ca0";

    /// <summary>
    /// Lines shared by the enemy names, the listed skills and the field warning. OfTowerFloor gives
    /// the skills what the other two leave.
    /// </summary>
    const int TowerTextLines = 6;
    const int FieldTextLines = 2;

    public string Figures => $"Ｌｖ{Level}　早さ {Speed}　器用 {Dex}";

    public static EnemyPreview OfStage(battleStageDara stage)
    {
        var team = battleSceneRoot.getMainstoryEnemyTeam(stage.enemyTeam);
        var enemies = Kinds(team.charaID, team.charaID2, team.charaID3);
        var (speed, dex) = Fastest(enemies, stage.LV, stage.param_per);
        // A boss replaces the others in the list shown, but the figures stay those of its
        // companions. Its own are used only when their speed came out as 0, as it does when there
        // are none.
        if (team.chara_BOSS != ECHARATYPE_ID.none)
        {
            enemies = [team.chara_BOSS];
            if (speed == 0)
                (speed, dex) = Fastest(enemies, stage.LV, stage.param_per);
        }
        var (growth, rank) = Growth();
        // A negative trend means that there is no text; it must not reach the array as an index.
        string trend = team.trend < 0 ? "" : battleSceneRoot.enemyTeam_btlTrend_Info[(int)team.trend];
        return new(
            Highlight(team.name) + rank,
            enemies,
            BattleRules.Grown(stage.LV, stage.challenge_LV, growth),
            BattleRules.Grown(stage.speed != 0 ? stage.speed : stage.param_add + speed, stage.challenge_speed, growth),
            BattleRules.Grown(stage.dex != 0 ? stage.dex : stage.param_add + dex, stage.challenge_dex, growth),
            MessageSystem.preprocess(WithField(trend, stage.field), red: LightRed, blue: "#00ffff"),
            stage.field);
    }

    public static EnemyPreview OfTowerFloor()
    {
        var floor = battleSceneRoot.towerTeamData_TBL[saveData.singleton.Quest.getTower_NowStage()];
        int level = saveData.singleton.Quest.getTower_NowStageLV();
        var enemies = getTowerEnemy(floor);
        string[] names = floor.name != "" ? [floor.name] : [.. enemies.Select(enemy => CharaBaseParam_excel.singleton.getData(enemy).name)];
        // Three unnamed kinds on a floor with a field effect leave 6 - 3 - 2 = 1 line; one name
        // and no effect leave 5. With at most three kinds, room never falls below 1.
        int room = TowerTextLines - names.Length - (floor.field == BATTLE_FIELDEFFECT.none ? 0 : FieldTextLines);
        // A floor's own trend text takes the place of the skill list.
        string features = floor.trend == "" ? "＜メインスキル＞<br>" + MainSkills(enemies, room) : "＜特徴＞<br>" + floor.trend;
        var (speed, dex) = Fastest(enemies, level, floor.param_per);
        // The level grows with the seasons cleared, a stored count, so the figures stop at the largest int as the battle's do.
        int bonus = (int)(battleSceneRoot.TOWER_STATUSADD_ADJUST * level);
        string name = Highlight(string.Join("<br>", names));
        return new(name, enemies, level, Stored.Sum(bonus, speed), Stored.Sum(bonus, dex), WithField(features, floor.field), floor.field);
    }

    /// <summary>The kinds of enemy on a floor, each once.</summary>
    static ECHARATYPE_ID[] getTowerEnemy(battleSceneRoot.towerStageDara floor) => Kinds(floor.charaID, floor.charaID2, floor.charaID3);

    public static string Highlight(string name) => $"<color=#ff00ff>{name}</color>";

    /// <summary>Adds the warning about a field effect below a text.</summary>
    public static string WithField(string text, BATTLE_FIELDEFFECT field) => field == BATTLE_FIELDEFFECT.none
        ? text
        : $"{text}{(text == "" ? "" : "<br>")}<color=#ffcc00>{battleSceneRoot.FIELDEFFECT_data[(int)field].info}</color>";

    /// <summary>
    /// Unused places in a team hold none and are dropped, so the result may be empty.
    /// </summary>
    static ECHARATYPE_ID[] Kinds(params ECHARATYPE_ID[] members) => [.. members.Where(type => type != ECHARATYPE_ID.none).Distinct()];

    /// <summary>How often the stage has grown from being cleared, and the rank that its name carries for it.</summary>
    static (int Growth, string Rank) Growth()
    {
        var quest = saveData.singleton.Quest;
        // The rank counts from 1 while growth counts from 0, so a growth of 3 reads "Lv4".
        // Artifact collection grows without a rank, and a challenge that ReplayChallenges does not
        // include does not grow.
        return gameRoot.singleton.m_QuestType switch
        {
            QuestType.Challenge when ReplayChallenges.Includes(quest.getClearStage_challenge()) =>
                (quest.getChallengeStage_CurrentLV(), $"Lv{Stored.Sum(quest.getChallengeStage_CurrentLV(), 1)}"),
            QuestType.artifactCollection => (gameRoot.singleton.getArtifactCollection_stageLV(), ""),
            _ => (0, ""),
        };
    }

    /// <summary>
    /// The two maxima are separate and may come from different enemies: speed 30 and dexterity 80
    /// beside 50 and 60, at a factor of 1.5, give (75, 120). Fractions are cut off, and an empty
    /// list gives (0, 0), which OfStage relies on.
    /// </summary>
    static (int Speed, int Dex) Fastest(ECHARATYPE_ID[] enemies, int level, float factor)
    {
        int speed = 0, dex = 0;
        foreach (var type in enemies)
        {
            // A throwaway character is set up at the given level just to read its stats.
            var enemy = new CharaParam();
            enemy.InitData(type, level, 0, 0, isEnemy: true);
            speed = Math.Max(speed, (int)(enemy.Speed * factor));
            dex = Math.Max(dex, (int)(enemy.Dexterity * factor));
        }
        return (speed, dex);
    }

    static string MainSkills(ECHARATYPE_ID[] enemies, int room)
    {
        // Negative entries are not skills and would have no data to look up. A skill shared by two
        // kinds is listed twice.
        var skills = enemies.SelectMany(enemy => CharaBaseParam_excel.singleton.getData(enemy).DNA_Confirm)
            .Where(skill => skill >= 0).ToList();
        string listed = string.Join("<br>", skills.Take(room).Select(skill => $"「{DNAParam_excel.singleton.getData(skill).name}」"));
        // The "など" joins the last listed skill, so it takes no extra line: four skills in a room
        // of 3 show three, the third with the suffix.
        return skills.Count > room ? listed + "など" : listed;
    }
}
