/*
 * Decides which follow-up lessons are due, as a table of scene, chapter and condition. The
 * conditions are delegates, so they read the save and the game state when they are asked, not when
 * the table is built. Rows made by Once also depend on a flag that marks the lesson as untaught,
 * while rows made by AtHome or written out have no flag of their own and rely on their condition
 * turning false. The order of the rows carries their urgency, with later rows the more pressing,
 * so a new row's position matters. The gift rows are generated from TutorialGifts.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.ESceneType;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using Flag = Velmiora.Game.Data.saveData.AFTERTUTO_TYPE;

namespace Velmiora.Game.Story;

public static partial class TutorialSchedule
{
    /// <summary>
    /// The grail lesson is due from exactly this many fragments upwards.
    /// </summary>
    public const int GrailFragments = 5;
    public const int MamuruFragments = 3;

    /// <summary>
    /// Reached inclusively: the lesson is due at 40, whereas rows written with &gt; start one stage
    /// after their number.
    /// </summary>
    const int CollectionOpenStage = 40;

    /// <summary>What is offered once the first-time tutorial is over, from the least pressing to the most.</summary>
    static readonly Lesson[] Lessons =
    [
        new(artifactScene, after_artifact, () => Lacks(artifactType.paramATK)),
        .. TutorialGifts.ForStages.Select(gift => AtHome(gift.Chapter, () => ClearStage >= gift.ClearStage && Lacks(gift.Artifact))),
        .. TutorialGifts.ForRanks.Select(gift => AtHome(gift.Chapter, () =>
            NamedCharaParam.isNamedChara_RankBonus(gift.Chara, NamedChara_RankBonus.Artifact) && Lacks(gift.Artifact))),
        .. TutorialGifts.ForHearts.Select(gift => AtHome(gift.Chapter, () =>
            Stock(TutorialGifts.Heart(gift.Tribe, gift.Tier)) >= TutorialGifts.HeartsNeeded(gift.Tier) && Lacks(gift.Artifact))),
        AtHome(after_change_HolyGrail, () => Stock(InventoryType.material_storyHigh_parts) >= GrailFragments),
        AtHome(after_gateEvent_end, () => !Untaught(Flag.GUERRILLA) && Lacks(artifactType.DailySkipTicket)),
        Once(MainScene, after_DNAMenu_main, Flag.DNAMENU, () => SkillsUnlocked),
        Once(CharaMenuScene, after_DNAMenu_charamenu, Flag.DNAMENU, () => SkillsUnlocked),
        Once(MainScene, after_Reincarnation_main, Flag.Reincarnation, () => ReincarnationUnlocked),
        Once(CharaMenuScene, after_Reincarnation_charamenu, Flag.Reincarnation, () => ReincarnationUnlocked),
        Once(MainScene, after_Grifin, Flag.Gurifin, () => ClearStage == 11),
        Once(BattleScene, after_Speed, Flag.Speed, () => FightsStory(11)),
        Once(MainScene, after_Magician, Flag.Magician, () => ClearStage == 15),
        Once(BattleScene, after_ShieldEnemy, Flag.ShieldEnemy, () => FightsStory(15)),
        Once(MainScene, after_Challenge, Flag.challenge, () => ClearStage > 57),
        Once(MainScene, after_fixReincarnation, Flag.fixReincarnation, () => ClearStage > 60),
        Once(BattleStartScene, after_challenge_stg1, Flag.challenge_stg1, () => FacesChallenge(0)),
        Once(BattleStartScene, after_challenge_stg2, Flag.challenge_stg2, () => FacesChallenge(1)),
        Once(BattleStartScene, after_challenge_stg3, Flag.challenge_stg3, () => FacesChallenge(2)),
        Once(BattleStartScene, after_challenge_stg5, Flag.challenge_stg5, () => FacesChallenge(4)),
        Once(BattleStartScene, after_challenge_stg6, Flag.challenge_hard, () => FacesChallenge(5)),
        Once(EventBtlMainScene, after_eventQuest, Flag.eventquest, () => battleStageDara_excel.singleton.getData_currentMode().LV == 0),
        Once(MainScene, after_eventQuest_home, Flag.eventquest_home, () => ClearStage > 15),
        Once(MainScene, after_seedStock, Flag.seedStock, HasStockedSeeds),
        Once(MainScene, after_artifactCollection_bgn, Flag.artifactcollection_bgn, () => ClearStage >= CollectionOpenStage),
        Once(BattleStartScene, after_artifactCollection_creaturetype, Flag.artifactcollection_creaturetype, FacesTribeCourse),
        Once(BattleStartScene, after_multi_battle, Flag.multi_battle, () => FacesStory(66)),
        Once(BattleStartScene, after_field_noHeal, Flag.field_noHeal, () => FacesStory(68)),
        Once(BattleStartScene, after_field_critical, Flag.field_critical, () => FacesStory(71)),
        Once(MainScene, after_tower, Flag.tower, () => ClearStage > 42),
        Once(MainScene, after_reserveitemworld, Flag.reserveitemworld, () => ClearStage > 4),
        Once(MainScene, after_minegame, Flag.minegame, () => ClearStage > 5),
        Once(MainScene, after_playername, Flag.playername, () => ClearStage > 11 && string.IsNullOrEmpty(Save.Setting.getPlayerName())),
        Once(MainScene, after_notification, Flag.notification, () => true),
        Once(MainScene, after_awake, Flag.awake, gameRoot.IsAwakeningUnlocked),
        Once(EventBtlMainScene, after_awake, Flag.awake, gameRoot.IsAwakeningUnlocked),
        Once(CharaMenuScene, after_awakeMenu, Flag.awakeMenu, gameRoot.IsAwakeningUnlocked),
        Once(awakeScene, after_awakeScene, Flag.awakeScene, gameRoot.IsAwakeningUnlocked),
        Once(MainScene, toukaku100_bonus, Flag.toukaku100, () => ForgingRuns >= 100),
        Once(MainScene, toukaku10_bonus, Flag.toukaku10, () => ForgingRuns >= 10),
        AtHome(mamuru_get, CanWelcomeMamuru),
        AtHome(after_velmHappyGet, () => !Save.Named.isEXCharaHave(EXHomeChara_Index.Velmiora_festival)),
    ];

    /// <summary>
    /// The bonuses for 10 and 100 runs have separate flags, so a player with 120 runs and neither
    /// lesson taught is due both.
    /// </summary>
    static int ForgingRuns => Save.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.itemWorld);

    /// <summary>
    /// The kind of quest held by gameRoot, used for lessons on the preparation screen. FightsStory
    /// reads the kind from the save instead.
    /// </summary>
    static QuestType NextQuest => gameRoot.singleton.m_QuestType;

    /// <summary>
    /// Nothing here remembers that the lesson was given. The condition must end by itself, as the
    /// gift rows do once the artifact is no longer lacking.
    /// </summary>
    static Lesson AtHome(ETUTO_CAPTER_DATA chapter, Func<bool> due) => new(MainScene, chapter, due);

    /// <summary>
    /// The flag is tested first, so the condition is not evaluated once the lesson is taught. Rows
    /// may share a flag: the two DNAMENU rows offer the subject on different screens, and marking
    /// it taught retires both.
    /// </summary>
    static Lesson Once(ESceneType scene, ETUTO_CAPTER_DATA chapter, Flag flag, Func<bool> due) =>
        new(scene, chapter, () => Untaught(flag) && due());

    static int Stock(InventoryType item) => Save.Inventory.getResource(item);

    /// <summary>
    /// An exact match: the lesson for 11 is due only while ClearStage is 11, and lapses at 12 even
    /// if it was not taught.
    /// </summary>
    static bool FightsStory(int stage) => Save.Quest.type == QuestType.mainStory && ClearStage == stage;

    /// <summary>
    /// The same exact match as FightsStory, but against the quest about to start.
    /// </summary>
    static bool FacesStory(int stage) => NextQuest == QuestType.mainStory && ClearStage == stage;

    /// <summary>
    /// Stages count from zero here, while the chapter names count from one: after_challenge_stg1
    /// passes 0 and after_challenge_stg6 passes 5.
    /// </summary>
    static bool FacesChallenge(int stage) => NextQuest == QuestType.Challenge && (int)Save.Quest.getClearStage_challenge() == stage;

    /// <summary>
    /// The range includes both ends and depends on the tribe courses lying together in the enum; a
    /// course outside it gives false.
    /// </summary>
    static bool FacesTribeCourse() => NextQuest == QuestType.artifactCollection
        && gameRoot.singleton.getArtifactCollection_currentType()
            is >= ARTIFACTCOLLECTION_TYPE.ANIMAL and <= ARTIFACTCOLLECTION_TYPE.MAGICIAN;

    /// <summary>
    /// Walks the character types from 0 up to but not including max, and stops at the first with a
    /// count above zero.
    /// </summary>
    static bool HasStockedSeeds() =>
        Enumerable.Range(0, (int)ECHARATYPE_ID.max).Any(type => Save.Inventory.getMonster((ECHARATYPE_ID)type, 0) > 0);

    /// <summary>
    /// The count held must be strictly below getMonsterNum, so at equality the lesson waits. Owning
    /// a mamuru ends it, which stands in for a flag.
    /// </summary>
    static bool CanWelcomeMamuru() => Stock(InventoryType.slime_heart) >= MamuruFragments
        && !Save.CharaSave.isCharaHave(ECHARATYPE_ID.mamuru)
        && artifactData.singleton.getMonsterNum() > Save.CharaSave.getHaveNum();

    /// <summary>
    /// If is called anew for each check, so its answer can change between two calls.
    /// </summary>
    sealed record Lesson(ESceneType Scene, ETUTO_CAPTER_DATA Chapter, Func<bool> If);
}
