/*
 * Holds the story rows in an array indexed by eventFileName and answers questions about chapter
 * names, episode numbers and character stories. The constructor publishes itself as the singleton
 * and has TableReader feed it stories.txt, which reaches Store one cell at a time. The lookups
 * then work by scanning the files in enum order, so the order of the table's rows decides episode
 * numbers and story positions.
 */
using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

/// <summary>The story table: one row for each <see cref="eventFileName"/>.</summary>
public sealed class storyData_excel
{
    /// <summary>By <see cref="eventChapter"/>.</summary>
    static readonly string[] ChapterNames =
    [
        "第１章　胎動する黒",
        "第１章後半",
        "第２章　戦火に交わる願い",
        "精霊たちの狂想曲",
        "幻のゾルバニクを探せ！",
        "クオドル",
        "祝祭のヴェルミオラ",
        "パルテアのヒミツ作戦",
        "ブリスヴェイン",
        "テューイのヒミツ作戦",
        "メモリアル・エンゲージメント",
        "マギのヒミツ作戦",
        "アイドル八拳伝",
        "アリシアのヒミツ大作戦",
        "真冬の夜のユメ",
        "とっておきのおくりもの",
        "ユーリエのヒミツ大作戦",
        "紡がれるは目覚め",
        "ピュッセラのヒミツ大作戦",
        "潜入執事と<br>シークレットパーティ",
        "玩具と復讐の穿",
        "ゾルバニクと<br>お菓子と時々魔女っ娘",
        "恭賀新年　舞えよ竜娘！",
        "ありがとうイラスト",
    ];

    /// <summary>The Valentine stories are in no list of the book; their rows only say whose they are.</summary>
    static readonly storyData[] storyData_Valentine = Array.ConvertAll(
        [
            dictionary_person.arisia, dictionary_person.rudo, dictionary_person.blackknight, dictionary_person.parutea,
            dictionary_person.tuohy, dictionary_person.kotoha, dictionary_person.joshu, dictionary_person.magi,
            dictionary_person.pusera, dictionary_person.yurie, dictionary_person.guregole, dictionary_person.tumuki,
            dictionary_person.jigu, dictionary_person.mamuru,
        ],
        person => new storyData { chara = person });

    /// <summary>
    /// Stays 0 after a load error, although the rows stored before the error keep their values.
    /// </summary>
    public readonly int m_DataNum;
    /// <summary>
    /// One row more than max, so that max itself is a valid index.
    /// </summary>
    readonly storyData[] m_Data = MasterData.FreshRows<storyData>((int)eventFileName.max + 1);

    public storyData_excel(TableReader reader)
    {
        // Set before the read, so a failed load still leaves an instance whose unread rows hold
        // their defaults.
        singleton = this;
        m_DataNum = reader.Read("stories.txt", m_Data.Length, lastColumn: 9, Store);
    }

    public static storyData_excel singleton { get; private set; } = null!;

    /// <summary>
    /// A chapter outside the list, negative ones included, gives an empty string instead of
    /// throwing.
    /// </summary>
    public static string getChapterName(eventChapter _chapter) => ChapterNames.ElementAtOrDefault((int)_chapter) ?? "";

    /// <summary>
    /// Valentine files count from valentine_start, so valentine_start + 2 gives the row of
    /// blackknight. Other values index m_Data directly, and a negative one throws.
    /// </summary>
    public storyData getData(eventFileName _no) => eventFileNameData.getCategory(_no) == eventFileCategory.valentine
        ? storyData_Valentine[_no - eventFileNameData.valentine_start]
        : m_Data[(int)_no];

    /// <summary>The episode number, from 1. The main story counts on across its chapters.</summary>
    public int getStorypartNum(eventFileName _no)
    {
        // Negative values must stop here, because both getData and Enumerable.Range would throw on
        // them.
        if (_no <= 0)
            return 1;

        var story = getData(_no);
        // A main story with seven main stories before it is episode 8, whatever their chapters.
        // For other types the earlier files that share its chapter count.
        return 1 + FilesBefore(_no).Select(getData)
            .Count(other => story.type == storyType.mainstory ? other.type == storyType.mainstory : other.chapter == story.chapter);
    }

    /// <summary>A character's story by its position from 0; none when there is no such story.</summary>
    public eventFileName getCharaStory_FileName(dictionary_person _chara, int _index) => _index < 0
        ? eventFileName.none
        : CharaStories(_chara, before: eventFileName.max).Skip(_index).FirstOrDefault(eventFileName.none);

    /// <summary>The position, from 0, of a character story among its character's.</summary>
    public int getCharaStory_FileNum(eventFileName _no) =>
        _no is >= 0 and < eventFileName.max ? CharaStories(getData(_no).chara, before: _no).Count() : 0;

    /// <summary>The tables name a main-story chapter where the game wants its last stage.</summary>
    internal static ESTAGE_ID LastStageOf(int chapter) => (ESTAGE_ID)gameRoot.getStageNo(chapter, 3);

    /// <summary>
    /// Leaves out end itself, and throws when end is negative.
    /// </summary>
    static IEnumerable<eventFileName> FilesBefore(eventFileName end) => Enumerable.Range(0, (int)end).Select(file => (eventFileName)file);

    /// <summary>
    /// Yields in enum order, which makes getCharaStory_FileNum the inverse of
    /// getCharaStory_FileName: a character's third story has position 2. Valentine rows keep type
    /// none, so they never appear here.
    /// </summary>
    IEnumerable<eventFileName> CharaStories(dictionary_person chara, eventFileName before) =>
        FilesBefore(before).Where(file => getData(file).type == storyType.charastory && getData(file).chara == chara);

    /// <summary>
    /// Relies on cells arriving from left to right: column 3 sets the type that decides what
    /// columns 5 and 6 mean. Cells that match no case are ignored.
    /// </summary>
    void Store(TableCell cell)
    {
        var story = m_Data[cell.Row];
        switch (cell.Column, story.type)
        {
            case (3, _): story.type = cell.Member<storyType>(); break;
            case (4, _): story.subtype = cell.Member<storySubType>(); break;
            case (5, storyType.mainstory): story.chapter = (eventChapter)cell.Int(); break;
            case (5, storyType.eventstory): story.chapter = eventChapter.event01 + cell.Int(); break;
            // Tested ahead of the numeric case, since Int() would throw on this text and stop the
            // load. The row keeps clearStageID at none.
            case (5, storyType.charastory) when cell.Text == "event01": story.ExRelease = storyExRelease.event01; break;
            case (5, storyType.charastory): story.clearStageID = LastStageOf(cell.Int()); break;
            case (5, storyType.ministory): story.mission_type = cell.Member<MISSION_COLLECTION_TYPE>(); break;
            case (5, storyType.illust): story.chapter = eventChapter.illust; break;
            case (6, storyType.mainstory or storyType.eventstory): story.clearStageID = LastStageOf(cell.Int()); break;
            case (6, storyType.charastory): story.chara = cell.Member<dictionary_person>(); break;
            case (6, storyType.ministory): story.mission_num = cell.Int(); break;
            case (7, _): story.defaultRead = cell.Text == "TRUE"; break;
            // White space ends a cell, so a blank inside the title would put its second half into
            // synopsis and push the real synopsis to column 10, which is dropped.
            case (8, _): story.title = cell.Text; break;
            case (9, _): story.synopsis = cell.Text; break;
        }
    }
}
