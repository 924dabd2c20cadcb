/*
 * Checks how text tables become records, from splitting lines into cells up to the lookups built
 * on them. A TableReader is handed its text by a function, so a test writes its table inline and
 * reads back the records or the reader's Problems. A row's place in the text decides its index,
 * which is why the order of the inline rows matters.
 */
using Velmiora.Game.Data;

namespace Velmiora.Tests.Data;

public class TableTests
{
    [Fact]
    public void RowsStartWithAStarAndAnyWhiteSpaceSeparatesCells()
    {
        var cells = new List<string>();
        // The byte order mark is passed over, or the first line would not start with its star. The
        // star's own cell is column 1 and is not handed on, so texts begin at column 2. An
        // indented star makes no row, while a lone star counts as a row without cells.
        int rows = exceldata.analysExcelData(
            "\uFEFF* a\u3000b\r\n\r\nheading\n * indented\n*marker\tc\n*", (row, column, text) => cells.Add($"{row}:{column}:{text}"));

        Assert.Equal(3, rows);
        Assert.Equal(["0:2:a", "0:3:b", "1:2:c"], cells);
    }

    [Fact]
    public void ABadNumberStopsTheTableAndKeepsWhatWasRead()
    {
        var items = new ItemData_excel(TestTables.Reader(strict: false, ("items.txt", "* 金 1 説明\n* 魂 x 説明\n* 石 1 説明")));

        Assert.Equal(0, items.m_DataNum);
        // Row 1 keeps the name read before its bad number; row 2 is not reached, so its name is
        // still empty.
        Assert.Equal(["金", "魂", ""], Enumerable.Range(0, 3).Select(row => items.getData((InventoryType)row).name));
    }

    [Fact]
    public void AStrictReaderReportsEveryMistakeWithItsLine()
    {
        // Notes and blank lines count towards the line numbers, and enum names are matched by
        // case: lvUp is refused, lvup is taken.
        var reader = TestTables.Reader(strict: true, ("gates.txt", "notes\n* - 名 lvUp 0 - x - 0\n\n* - 名 none 0 lvup 1 - 0 extra"));
        _ = new guerrillaData_excel(reader);

        Assert.Equal(
            [
                "gates.txt:2: column 4 \"lvUp\": not a guerrillaOccurrence",
                "gates.txt:2: column 7 \"x\": not an integer",
                "gates.txt:4: the row ends at column 10, not 9",
            ],
            reader.Problems);
    }

    [Fact]
    public void ATableWithTooManyRowsFailsToLoad()
    {
        var reader = new TableReader(_ => "* a\n* b\n* c");

        Assert.Equal(0, reader.Read("t.txt", capacity: 2, lastColumn: 2, _ => { }));
        Assert.Equal(["t.txt:3: more than 2 rows"], reader.Problems);
    }

    [Fact]
    public void LinesAreNumberedWithinTheirCategory()
    {
        var lines = new charaSelifData_excel(new TableReader(_ => "* 1 velmiora 笑 一\n* 3 butler - 二\n* 1 rudo 驚 三"));
        var second = lines.getSelifData(SelifData_category.Home, 1);

        Assert.Equal((EEventCharaGrp.rudo, BUSTUP_FACE_TYPE.trouble, "三"), (second.chara, second.face, second.selif));
        Assert.Equal(BUSTUP_FACE_TYPE.none, lines.getSelifData(SelifData_category.itemworld_failed, 0).face);
        // The table numbers categories from 1 and the enum from 0. The result is the last index
        // and not a count, so -1 means that the category has no lines.
        Assert.Equal([1, -1, 0], Enumerable.Range(0, 3).Select(category => lines.getSelifData_max((SelifData_category)category)));
    }

    /// <summary>
    /// With row -1 a named character's title is chosen by type and level, without the table;
    /// named00 changes its title at level 50.
    /// </summary>
    [Theory]
    [InlineData(ECHARATYPE_ID.chara00, 0, 1, "陽気な")]
    [InlineData(ECHARATYPE_ID.chara00, -1, 1, "")]
    [InlineData(ECHARATYPE_ID.mamuru, -1, 80, "不思議少女")]
    [InlineData(ECHARATYPE_ID.named00, -1, 49, "優雅なメイド")]
    [InlineData(ECHARATYPE_ID.named00, -1, 50, "究極のメイド")]
    [InlineData(ECHARATYPE_ID.named18, -1, 150, "天照らす龍")]
    public void ANamedCharacterHasItsOwnTitles(ECHARATYPE_ID type, int row, int level, string title) =>
        Assert.Equal(title, new CharaPersonalData_excel(new TableReader(_ => "* 陽気な")).GetData(row, type, level));

    [Fact]
    public void TheColumnsOfAStoryFollowItsKind()
    {
        var stories = new storyData_excel(new TableReader(_ => """
            * - mainstory - 0 0 TRUE 題 筋
            * - charastory - 5 rudo - 題 筋
            * - mainstory - 2 2 - 題 筋
            * - charastory - event01 rudo - 題 筋
            * - eventstory - 1 0 - 題 筋
            * - eventstory - 1 0 - 題 筋
            * - ministory tower challenge 3 - 題 筋
            """));
        storyData Row(int file) => stories.getData((eventFileName)file);

        Assert.True(Row(0).defaultRead);
        // A mainstory's 2 becomes stage 3 and a charastory's 5 becomes stage 12, while a
        // mainstory's 0 or an event name in that cell gives -1.
        Assert.Equal([-1, 12, 3, -1], Enumerable.Range(0, 4).Select(file => (int)Row(file).clearStageID));
        Assert.Equal((storyExRelease.event01, eventChapter.event02), (Row(3).ExRelease, Row(4).chapter));
        Assert.Equal(((MISSION_COLLECTION_TYPE)52, 3), (Row(6).mission_type, Row(6).mission_num));
        Assert.Equal(dictionary_person.magi, Row(300).chara);

        Assert.Equal((2, 2), (stories.getStorypartNum((eventFileName)2), stories.getStorypartNum((eventFileName)5)));
        // Rudo's stories are files 1 and 3, so index 1 is file 3 and index 2 is past the end.
        // getCharaStory_FileNum goes the other way, from file to index.
        Assert.Equal((eventFileName)3, stories.getCharaStory_FileName(dictionary_person.rudo, 1));
        Assert.Equal(eventFileName.none, stories.getCharaStory_FileName(dictionary_person.rudo, 2));
        Assert.Equal(1, stories.getCharaStory_FileNum((eventFileName)3));
    }
}
