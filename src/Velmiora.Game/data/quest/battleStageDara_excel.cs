/*
 * Holds the battle stages and finds the one for a kind of quest and a number. The constructor
 * reads the tables through the callbacks of the other half of the class, while the
 * artifact-collection courses are built in code by Golem. getData chooses the source by quest
 * type, and kinds without a case, such as tower or none, get the main story. For events and
 * artifact courses it also asks QuestContext or the save which one is current. Callers receive the
 * stored stage itself, not a copy, so a change to it would show in later requests.
 */
namespace Velmiora.Game.Data;

/// <summary>The stages of the main story, the challenges, the item world, the events and the artifact collection.</summary>
public sealed partial class battleStageDara_excel
{
    /// <summary>
    /// Compared with at least: a limit level of 29 still gives the course's usual stage, 30 gives
    /// the extra one.
    /// </summary>
    const int LimitBreaksForExtraStage = 30;

    /// <summary>By <see cref="ARTIFACTCOLLECTION_TYPE"/>.</summary>
    static readonly battleStageDara[] stagedata_artifactCollection =
    [
        Golem(lv: 30, lvGrowth: 1, statGrowth: 4),
        Golem(lv: 25, lvGrowth: 2, statGrowth: 12),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.animal_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.demon_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.undead_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.ghost_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.warrior_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 7, BATTLE_FIELDEFFECT.magician_only),
        Golem(lv: 30, lvGrowth: 2, statGrowth: 6, BATTLE_FIELDEFFECT.attribute_only),
        Golem(lv: 50, lvGrowth: 1, statGrowth: 4),
    ];

    /// <summary>
    /// Kept out of the array, whose indexes are course values. CurrentCourse swaps it in, while
    /// FieldOf looks only at the array.
    /// </summary>
    static readonly battleStageDara stagedata_artifactCollection_EXlimitbreak =
        Golem(lv: 40, lvGrowth: 1, statGrowth: 4, team: mainstory_enemyTeam.artifact_golemEX);

    readonly battleStageDara[] m_Data_mainstory = MasterData.FreshRows<battleStageDara>(150);
    /// <summary>
    /// Rows 0 to 200, indexed by floor; the length is also where Floor stops using the table.
    /// </summary>
    readonly battleStageDara[] m_Data_itemworld = MasterData.FreshRows<battleStageDara>(201);
    readonly battleStageDara[] m_Data_challenge = MasterData.FreshRows<battleStageDara>(100);
    /// <summary>
    /// First index the event, second the stage within it.
    /// </summary>
    readonly battleStageDara[][] m_Data_event;
    /// <summary>
    /// How many stages each event's table lists, by event; RowsOf uses it to leave out the rows
    /// beyond them.
    /// </summary>
    readonly int[] m_EventDataNum;

    /// <summary>Stands for every floor below the table's last; its level is rewritten on each request.</summary>
    readonly battleStageDara m_Data_itemworld_temp = new() { num = 20, param_per = 1f };

    public battleStageDara_excel(TableReader reader)
    {
        // Set before the tables are read, so the instance can be reached during the reading,
        // though its rows fill up only as each read runs.
        singleton = this;
        // Each lastColumn equals the highest column its callback stores: 14 here, 6 and 20 below,
        // and 13 for events, which the shift turns into 14. A new column needs both changed.
        Read(reader, "stages_main.txt", m_Data_mainstory, lastColumn: 14, analysCallback_mainstory);
        Read(reader, "stages_itemworld.txt", m_Data_itemworld, lastColumn: 6, analysCallback_itemworld);
        Read(reader, "stages_challenge.txt", m_Data_challenge, lastColumn: 20, analysCallback_challenge);
        (m_Data_event, m_EventDataNum) =
            reader.ReadPerEvent<battleStageDara>("stages.txt", capacity: 20, lastColumn: 13, analysCallback_event);
    }

    /// <summary>
    /// Null until the constructor has run.
    /// </summary>
    public static battleStageDara_excel singleton { get; private set; } = null!;

    /// <summary>A stage of a kind of quest. Events and the artifact collection answer for their current event or course.</summary>
    public battleStageDara getData(QuestType _type, int _no) => _type switch
    {
        QuestType.Challenge => m_Data_challenge[_no],
        QuestType.event_normal or QuestType.limitevent_normal or QuestType.eventAwake_normal => m_Data_event[(int)QuestContext.Event][_no],
        QuestType.ItemWorld or QuestType.event_dungeon or QuestType.limitevent_dungeon or QuestType.eventAwake_dungeon => Floor(_no),
        QuestType.artifactCollection => CurrentCourse(),
        _ => m_Data_mainstory[_no],
    };

    /// <summary>The next stage to play in the current kind of quest.</summary>
    public battleStageDara getData_currentMode() => getData(QuestContext.Type, saveData.singleton.Quest.getClearStage_currentMode());

    public battleStageDara getData_mainstory(QuestType _type, ESTAGE_ID _no) => m_Data_mainstory[(int)_no];

    public battleStageDara getData_challenge(ECHALLENGESTAGE_ID _no) => m_Data_challenge[(int)_no];

    /// <summary>Floors below the table's last get that last row.</summary>
    public battleStageDara getData_itemworld(QuestType _type, int _no) => m_Data_itemworld[Math.Min(_no, m_Data_itemworld.Length - 1)];

    /// <summary>The stages that an event's table lists.</summary>
    public ReadOnlySpan<battleStageDara> RowsOf(EEVENTQUEST_INDEX quest) => m_Data_event[(int)quest].AsSpan(0, m_EventDataNum[(int)quest]);

    public static BATTLE_FIELDEFFECT FieldOf(ARTIFACTCOLLECTION_TYPE course) => stagedata_artifactCollection[(int)course].field;

    battleStageDara Floor(int floor)
    {
        if (floor < m_Data_itemworld.Length)
            return m_Data_itemworld[floor];

        // One object serves all the deeper floors, so a stage kept from floor 201 reads level 202
        // once floor 202 has been asked for.
        m_Data_itemworld_temp.LV = floor;
        return m_Data_itemworld_temp;
    }

    /// <summary>
    /// Reads the chosen course and the limit level from the save at each call, so a change in
    /// either shows at the next request.
    /// </summary>
    static battleStageDara CurrentCourse()
    {
        var course = saveData.singleton.Setting.getArtifactCollectionType();
        return course == ARTIFACTCOLLECTION_TYPE.LV_LIMIT && saveData.singleton.Artifact.m_LimitLV >= LimitBreaksForExtraStage
            ? stagedata_artifactCollection_EXlimitbreak
            : stagedata_artifactCollection[(int)course];
    }

    /// <summary>
    /// What is not set here keeps its default: no skill rank, dexterity or clear story, and no
    /// growth in speed or dexterity. Courses therefore differ only in level, growth, field effect
    /// and team, and changing a fixed number below changes them all.
    /// </summary>
    static battleStageDara Golem(
        int lv, int lvGrowth, int statGrowth,
        BATTLE_FIELDEFFECT field = BATTLE_FIELDEFFECT.none, mainstory_enemyTeam team = mainstory_enemyTeam.artifact_golem)
    {
        return new()
        {
            LV = lv,
            enemyTeam = team,
            num = 1,
            param_per = 1f,
            attack_per = 4f,
            param_add = 50,
            speed = 1,
            reward = InventoryType.none,
            bg = BTLBG_TYPE.mount_path,
            field = field,
            challenge_LV = lvGrowth,
            challenge_param_add = statGrowth,
        };
    }
}
