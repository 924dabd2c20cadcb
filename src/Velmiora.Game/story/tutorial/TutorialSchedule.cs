/*
 * Picks the tutorial chapter to play when a scene opens (ForScene) or when something happens in
 * play (ForMoment), and answers none when nothing is due. Until the saved step reaches end, scenes
 * are matched against FirstTimeScenes; from then on against Lessons. Moments serves both periods,
 * so its rows test the saved step themselves. Nothing here writes to the save: a chapter stays due
 * until its script moves the step on or records its lesson.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.saveData;
using static Velmiora.Game.Framework.ESceneType;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;
using static Velmiora.Game.Story.ETUTO_CUTIN_TYPE;

namespace Velmiora.Game.Story;

/// <summary>Which chapter is due, judged from the save. In every table the last rule that holds wins; the others wait their turn.</summary>
public static partial class TutorialSchedule
{
    /// <summary>
    /// The waitMonster5 rule needs more than this many monsters: with 4 nothing is due on the
    /// battle start scene, with 5 the chapter plays.
    /// </summary>
    const int FirstPartySize = 4;

    /// <summary>
    /// A null If means the step and scene alone decide. Where two rows share both, the conditional
    /// one must stand below the plain one: in GachaScene at step gacha, gacha_gachaEnd replaces
    /// gacha_gacha once Seed0 holds data.
    /// </summary>
    static readonly (ETUTO_CAPTER Saved, ESceneType Scene, ETUTO_CAPTER_DATA Chapter, Func<bool>? If)[] FirstTimeScenes =
    [
        (ETUTO_CAPTER.start, MainScene, start_main, null),
        (ETUTO_CAPTER.start, BattleStartScene, start_mainstory, null),
        (ETUTO_CAPTER.gacha, MainScene, gacha, null),
        (ETUTO_CAPTER.gacha, GachaScene, gacha_gacha, null),
        (ETUTO_CAPTER.gacha, GachaScene, gacha_gachaEnd, () => Save.CharaSeed.isData_Exist(ESAVESEED_INDEX.Seed0)),
        (ETUTO_CAPTER.Itemworld, ItemWorldScene, Itemworld_itemworld, null),
        (ETUTO_CAPTER.Itemworld, BattleScene, Itemworld_battle, null),
        (ETUTO_CAPTER.Treasure, MainScene, Treasure, null),
        (ETUTO_CAPTER.waitMonster5, BattleStartScene, Monster5_battlestart, () => Save.CharaSave.getHaveNum() > FirstPartySize),
        (ETUTO_CAPTER.Sacrifice, MainScene, Sacrifice_mainmenu, null),
        (ETUTO_CAPTER.Sacrifice, CharaMenuScene, Sacrifice_charamenu, null),
        (ETUTO_CAPTER.Artifact, artifactScene, Artifact, null),
        // Closed just after the level-up, a game would ask for another with no souls left and no way to gain any.
        (ETUTO_CAPTER.Artifact, artifactScene, Artifact_made, () => Save.Artifact.getArtifactLV(artifactType.partyNum) > 0),
        (ETUTO_CAPTER.last, MainScene, last, null),
    ];

    /// <summary>
    /// The MAINSTORY_NG range relies on the numeric order of ETUTO_CAPTER. If both
    /// ARTIFACTCOLLECTION rows hold, the main lesson goes first; its script records its own flag,
    /// so the point lesson is chosen the next time.
    /// </summary>
    static readonly (ETUTO_CUTIN_TYPE Moment, ETUTO_CAPTER_DATA Chapter, Func<bool> If)[] Moments =
    [
        (GACHA_END, gacha_gachaEnd, () => Saved == ETUTO_CAPTER.gacha),
        (ITEMWORLD_END, Itemworld_itemworldEnd, () => Saved == ETUTO_CAPTER.Itemworld),
        (TREASURE_END, TreasureEnd, () => Saved == ETUTO_CAPTER.Treasure),
        (SACRIFICED, Sacrifice_sacrificed, () => Saved == ETUTO_CAPTER.Sacrifice),
        (ARTIFACT_MAKE, Artifact_made, () => Saved == ETUTO_CAPTER.Artifact),
        (MAINSTORY_NG, dontMainStory, () => Saved is >= ETUTO_CAPTER.gacha and <= ETUTO_CAPTER.last),
        (GATE, after_gateEvent, () => Untaught(AFTERTUTO_TYPE.GUERRILLA)),
        (DNAMENU, after_DNAMenu_DNAMenu, () => Untaught(AFTERTUTO_TYPE.DNAMENU) && SkillsUnlocked),
        (EXLIMITBREAK, after_limitbreak, () => Untaught(AFTERTUTO_TYPE.EXlimitbreak)),
        (ARTIFACTCOLLECTION, after_artifactCollection_point, () => Untaught(AFTERTUTO_TYPE.artifactcollection_point)
            && Save.Artifact.getArtifactCollection_point(ARTIFACTCOLLECTION_TYPE.ARTIFACT_GET) > 0),
        (ARTIFACTCOLLECTION, after_artifactCollection_main, () => Untaught(AFTERTUTO_TYPE.artifactcollection_main)
            && !Lacks(artifactType.antiGolem)),
        (CHARA_EXMENU, after_awakeMenuEX, () => Untaught(AFTERTUTO_TYPE.awakeMenu) && gameRoot.IsAwakeningUnlocked()),
    ];

    /// <summary>
    /// First true at stage value 5; the reincarnation threshold below is first met at 8.
    /// </summary>
    public static bool SkillsUnlocked => ClearStage > 4;

    public static bool ReincarnationUnlocked => ClearStage > 7;

    /// <summary>
    /// Read afresh on each use, so the conditions kept in the static tables judge the current save
    /// and not the one present when the tables were built.
    /// </summary>
    static saveData Save => saveData.singleton;

    static ETUTO_CAPTER Saved => Save.Tuto.getTutoCapter();

    static int ClearStage => (int)Save.Quest.getClearStage_mainstory();

    /// <summary>
    /// A missing If gives null, and null != false is true, so such a first-time row passes. Lessons
    /// rows are invoked directly and must have a condition.
    /// </summary>
    public static ETUTO_CAPTER_DATA ForScene(ESceneType scene) => Last(Saved == ETUTO_CAPTER.end
        ? Lessons.Where(rule => rule.Scene == scene && rule.If()).Select(rule => rule.Chapter)
        : FirstTimeScenes.Where(rule => rule.Saved == Saved && rule.Scene == scene && rule.If?.Invoke() != false)
            .Select(rule => rule.Chapter));

    public static ETUTO_CAPTER_DATA ForMoment(ETUTO_CUTIN_TYPE moment) =>
        Last(Moments.Where(rule => rule.Moment == moment && rule.If()).Select(rule => rule.Chapter));

    static ETUTO_CAPTER_DATA Last(IEnumerable<ETUTO_CAPTER_DATA> due) => due.LastOrDefault(ETUTO_CAPTER_DATA.none);

    /// <summary>The first-time tutorial is over and this lesson has not been given.</summary>
    static bool Untaught(AFTERTUTO_TYPE lesson) => Saved == ETUTO_CAPTER.end && !Save.Tuto.isAfterTuto(lesson);

    static bool Lacks(artifactType artifact) => !Save.Artifact.isExist(artifact);
}
