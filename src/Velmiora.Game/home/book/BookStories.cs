/*
 * Answers what the book may show by combining the story table with the player's progress. Files
 * picks stories by type, LockOf gives the first reason that blocks one, and Episodes uses both to
 * build the story list. Event stories and event chapters share IsEventPartReached, which measures
 * progress in two different ways. Nothing is stored here, so each answer reflects the save at the
 * time of the call.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>
/// As none is -1, the real categories count from 0 and max equals their number.
/// </summary>
public enum eventChapterCategory { none = -1, eventQuest, coraboQuest, collection, max }

/// <summary>Which stories the book lists, under what title, and what keeps one from being read.</summary>
public static class BookStories
{
    const int FirstEventStages = 6;

    static saveData Save => saveData.singleton;

    static bool IsFirstEventCleared => ClearedStages(EEVENTQUEST_INDEX.event01) >= FirstEventStages;

    public static storyData Row(eventFileName file) => storyData_excel.singleton.getData(file);

    /// <summary>
    /// Evaluated lazily, in the order of the enum, and it looks up the row of every id below max on
    /// each pass.
    /// </summary>
    public static IEnumerable<eventFileName> Files(storyType type) =>
        Enumerable.Range(0, (int)eventFileName.max).Select(file => (eventFileName)file).Where(file => Row(file).type == type);

    /// <summary>Main-story episodes stay off the page until they are reached, so that their titles give nothing away.</summary>
    public static IEnumerable<eventFileName> Episodes() =>
        Files(storyType.mainstory).Where(file => LockOf(file) == null).Concat(Files(storyType.eventstory)).Concat(Files(storyType.illust));

    /// <summary>
    /// Only main and event stories carry their part number before the title.
    /// </summary>
    public static string TitleOf(eventFileName file) => Row(file).type is storyType.mainstory or storyType.eventstory
        ? $"{storyData_excel.singleton.getStorypartNum(file)}．{MessageSystem.preprocessOneLine(Row(file).title)}"
        : MessageSystem.preprocessOneLine(Row(file).title);

    /// <summary>What a locked episode says in place of its title; null when it can be read.</summary>
    public static string? LockOf(eventFileName file) => Row(file) switch
    {
        { type: storyType.eventstory } story =>
            IsEventPartReached(story.chapter, storyData_excel.singleton.getStorypartNum(file)) ? null : "イベント未クリア",
        { type: storyType.charastory } story when IsStranger(story.chara) && storyData_excel.singleton.getCharaStory_FileNum(file) > 0 =>
            "キャラクター未所持",
        { type: storyType.charastory, ExRelease: storyExRelease.event01 } when !IsFirstEventCleared =>
            "イベント「精霊たちの狂想曲」<br>クリアで解放",
        { type: storyType.mainstory or storyType.charastory } story when story.clearStageID >= Save.Quest.getClearStage_mainstory() =>
            gameRoot.getMainStoryName(story.clearStageID) + " クリアで解放",
        _ => null,
    };

    /// <summary>
    /// Mini stories are opened by a mission in their row, not by the rules in LockOf.
    /// </summary>
    public static bool IsMiniStoryOpen(eventFileName file) =>
        missionRoot.singleton.checkMission_clear(Row(file).mission_type, Row(file).mission_num);

    /// <summary>
    /// The range is tested first, so a chapter outside event01 to event12 has no category whatever
    /// the later arms name.
    /// </summary>
    public static eventChapterCategory getEventChapterCategory(eventChapter chapter) => chapter switch
    {
        < eventChapter.event01 or > eventChapter.event12 => eventChapterCategory.none,
        eventChapter.event03 or eventChapter.event05 => eventChapterCategory.coraboQuest,
        eventChapter.eventmini01 or eventChapter.eventmini02 or eventChapter.eventmini03
            or eventChapter.eventmini04 or eventChapter.eventmini05 or eventChapter.eventmini06 => eventChapterCategory.collection,
        _ => eventChapterCategory.eventQuest,
    };

    public static string getCategoryName(eventChapterCategory category) => category switch
    {
        eventChapterCategory.eventQuest => "イベントクエスト",
        eventChapterCategory.coraboQuest => "コラボイベント",
        eventChapterCategory.collection => "収集大作戦",
        _ => "",
    };

    /// <summary>
    /// A chapter without a category counts as open; the others need their first part to be reached.
    /// </summary>
    public static bool isEventChapterCategory_open(eventChapter chapter) =>
        getEventChapterCategory(chapter) == eventChapterCategory.none || IsEventPartReached(chapter, 1);

    /// <summary>The two events that are always open. They go by the stages cleared, the others by the parts read.</summary>
    public static bool IsPermanent(eventChapter chapter) => chapter is eventChapter.event01 or eventChapter.eventAwake;

    /// <summary>
    /// For part 3, a permanent event must be started and have 2 stages cleared, while another event
    /// needs a read count of at least 3. Part 1 of a permanent event therefore needs only the
    /// start.
    /// </summary>
    static bool IsEventPartReached(eventChapter chapter, int part)
    {
        // The distance from event01 is used as the quest index, so both enums must list the events
        // in the same order.
        var quest = (EEVENTQUEST_INDEX)(chapter - eventChapter.event01);
        return IsPermanent(chapter)
            ? Save.Quest.isEventQuest_start(quest) && ClearedStages(quest) >= part - 1
            : Save.Story.getEventQuest_Read(quest) >= part;
    }

    static int ClearedStages(EEVENTQUEST_INDEX quest) => (int)Save.Quest.getEventQuest_ClearStage(quest);

    /// <summary>
    /// People without a named index, such as the butler, are never strangers, as there is no
    /// character to own.
    /// </summary>
    static bool IsStranger(dictionary_person person) =>
        bookScene_root.getDictionaryData(person).namedIndex is not NamedChara_Index.none and var named && !Save.Named.isCharaHave(named);
}
