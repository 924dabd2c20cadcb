/*
 * Sorts story files into categories by where they stand in eventFileName, and finds a character's
 * valentine story. Each category is a pair of first and last members, which getCategory compares
 * by numeric value. The declaration order of eventFileName therefore decides the result: a member
 * placed between a start and an end takes that category without any change here.
 */
namespace Velmiora.Game.Data;

/// <summary>The inclusive ranges that the story files fall into.</summary>
public static class eventFileNameData
{
    // The main-story range takes in the event stories: they have no category of their own.
    public const eventFileName mainstory_start = eventFileName.main01_01;
    /// <summary>
    /// The same member as eventstory_end, so when a later event story is appended, both ends have
    /// to move.
    /// </summary>
    public const eventFileName mainstory_end = eventFileName.event12_ED;
    public const eventFileName eventstory_start = eventFileName.event01_OP;
    public const eventFileName eventstory_end = eventFileName.event12_ED;
    public const eventFileName illust_start = eventFileName.illust_01;
    public const eventFileName illust_end = eventFileName.illust_11;
    public const eventFileName charastory_start = eventFileName.charaStory_velmiora00;
    public const eventFileName charastory_end = eventFileName.charaStory_mamuru_00;
    public const eventFileName ministory_start = eventFileName.ministory_QA01;
    /// <summary>
    /// The range runs through the member test, so that file counts as a mini story too.
    /// </summary>
    public const eventFileName ministory_end = eventFileName.test;
    public const eventFileName guerrilla_start = eventFileName.guerrilla_00;
    public const eventFileName guerrilla_end = eventFileName.guerrilla_syennekoron;
    public const eventFileName valentine_start = eventFileName.valentine_arisia;
    public const eventFileName valentine_end = eventFileName.valentine_mamuru;
    public const eventFileName other_start = eventFileName.challenge_start;
    public const eventFileName other_end = eventFileName.tower_mamuru_into;

    /// <summary>
    /// Both ends of a range belong to it, and the first range that fits wins. An event story such
    /// as event01_OP therefore comes back as mainstory, and a file outside all the ranges as none.
    /// The bounds must stay constants, since these patterns accept nothing else.
    /// </summary>
    public static eventFileCategory getCategory(eventFileName file) => file switch
    {
        >= mainstory_start and <= mainstory_end => eventFileCategory.mainstory,
        >= illust_start and <= illust_end => eventFileCategory.illust,
        >= charastory_start and <= charastory_end => eventFileCategory.charaStory,
        >= ministory_start and <= ministory_end => eventFileCategory.miniStory,
        >= guerrilla_start and <= guerrilla_end => eventFileCategory.guerrilla,
        >= valentine_start and <= valentine_end => eventFileCategory.valentine,
        >= other_start and <= other_end => eventFileCategory.other,
        _ => eventFileCategory.none,
    };

    /// <summary>
    /// A character without a case, such as velmiora, gets none, so callers must be ready for no
    /// story. The two enums spell some names differently, as guregoru and guregole, so the pairs
    /// are written out rather than matched by name.
    /// </summary>
    public static eventFileName getValentineEvent(EEventCharaGrp chara) => chara switch
    {
        EEventCharaGrp.arisia => eventFileName.valentine_arisia,
        EEventCharaGrp.rudo => eventFileName.valentine_rudo,
        EEventCharaGrp.blackKnight => eventFileName.valentine_blackKnight,
        EEventCharaGrp.parutia => eventFileName.valentine_parutia,
        EEventCharaGrp.tuohy => eventFileName.valentine_tuohy,
        EEventCharaGrp.kotoha => eventFileName.valentine_kotoha,
        EEventCharaGrp.joshu => eventFileName.valentine_joshu,
        EEventCharaGrp.magi => eventFileName.valentine_magi,
        EEventCharaGrp.pusera => eventFileName.valentine_pusera,
        EEventCharaGrp.yurie => eventFileName.valentine_yurie,
        EEventCharaGrp.guregoru => eventFileName.valentine_guregole,
        EEventCharaGrp.tumuki => eventFileName.valentine_tumuki,
        EEventCharaGrp.jigu => eventFileName.valentine_jigu,
        EEventCharaGrp.mamuru => eventFileName.valentine_mamuru,
        _ => eventFileName.none,
    };
}
