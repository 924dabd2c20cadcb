/*
 * Tests story scripts without running the game: how text is cut into entries, how messages and
 * faces are read from them, and what the two checks report. StoryCheck follows the flow of a
 * single script, while StoryProse compares the messages of several.
 */
using Velmiora.Dev.Checks;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Tests.Story;

public sealed class StoryScriptTests
{
    /// <summary>
    /// One leading tab is indentation and falls away; each further tab parts two entries, even
    /// empty ones, so two tabs before a leave one empty entry. Blank lines vanish, and // is a
    /// comment only at the start of a line.
    /// </summary>
    [Theory]
    [InlineData("*mess\tやあ\r\n\r\n*end\r\n", "*mess|やあ|*end")]
    [InlineData("// note\n[scene]\n\t*wait\t// why", "*wait|// why")]
    [InlineData("\t\ta\t\tb\t", "|a||b|")]
    public void LinesAndTabsMakeEntries(string text, string entries) =>
        Assert.Equal(entries.Split('|'), new StoryScript("", text).Entries.Select(entry => entry.Text));

    /// <summary>
    /// A blank line never becomes an entry, so 一 and 二 stay together, but the empty entry between
    /// two tabs ends the message, as does a comment or a label.
    /// </summary>
    [Theory]
    [InlineData("*mess\n一\n\n二\n*end", "一\n二\n")]
    [InlineData("*mess\t一\t\t二", "一\n")]
    [InlineData("*mess\t一\t// 注\t二", "一\n")]
    [InlineData("*mess\n一\n#二", "一\n")]
    public void AMessageRunsUpToTheFirstEntryThatIsNotText(string text, string message) =>
        Assert.Equal(message, new StoryScript("", text).MessageAfter(0));

    /// <summary>
    /// Only a last character that names a face is cut off: 黒騎士 ends in none and stays whole.
    /// </summary>
    [Theory]
    [InlineData("アリシア笑", "アリシア", BUSTUP_FACE_TYPE.laugh)]
    [InlineData("全員驚", "全員", BUSTUP_FACE_TYPE.trouble)]
    [InlineData("ルド舞", "ルド", BUSTUP_FACE_TYPE.sleep)]
    [InlineData("黒騎士", "黒騎士", BUSTUP_FACE_TYPE.none)]
    [InlineData("", "", BUSTUP_FACE_TYPE.none)]
    public void ALastKanjiNamesTheFace(string written, string name, BUSTUP_FACE_TYPE face) =>
        Assert.Equal((name, face), StoryEntry.getBustupFace(written));

    /// <summary>
    /// A null fault asks for a clean script; otherwise exactly one fault is allowed. The check
    /// follows jumps: in the *mess_add case the two lines are carried through *gosub into the
    /// message at entry 7, which then overflows. A loop passing through a question is accepted,
    /// since the question waits.
    /// </summary>
    [Theory]
    [InlineData("*Mess | *end", ":1: unknown command")]
    [InlineData("*wait | 迷子の行 | *end", ":2: \"迷子の行\" belongs to no message")]
    [InlineData("*SE_Play nothing | *end", "needs a sound")]
    [InlineData("*chara_in 6,ルド,L | *end", "needs an actor slot")]
    [InlineData("*chara_in 0,ルド,left | *end", "no place on the stage")]
    [InlineData("*name ルドー | *end", "nobody is called")]
    [InlineData("*question2 行く？,はい,いいえ | #はい | *end", "no label #いいえ")]
    [InlineData("*random_branch 50,a,b | #a | *end | #b | *wait", "runs past its last entry")]
    [InlineData("*random_branch 50,a,b | #a | *end | #b | *goto b", "loops for ever")]
    [InlineData("*mess | あいうえおかきくけこさしすせそたちつてとなにぬ | *end", "overflows")]
    [InlineData("*mess_add | 一 | 二 | *gosub 1 | *end | #1 | *mess | 三 | 四 | *end", ":7: the message overflows")]
    [InlineData("*narration 0 | *mess | 一 | 二 | 三 | 四 | #a | *question2 まだ？,a,b | #b | *end", null)]
    [InlineData("*effect_play_pos soulFire,0,0 | *mess | 一 | *mess | 二 | *end", ":4: a looping effect is still playing")]
    [InlineData("*effect_play_pos fire,0,0 | *bg black,0 | *end", ":2: a looping effect is still playing")]
    [InlineData("*effect_play_pos fire,0,0 | *effect_play_pos magiccircle,0,0 | *end", "a second looping effect")]
    [InlineData("*effect_play_pos soulFire,0,0 | *mess | 一 | *end_loop_effect | *mess | 二 | *effect_play_pos kira,0,0 | *bg black,0 | *end", null)]
    public void TheCheckFindsWhatWouldSpoilAStory(string script, string? fault)
    {
        // The object is dropped at once; only what its constructor sets up can matter to the
        // check.
        _ = new grpResurce();
        var found = StoryCheck.FaultsOf(new StoryScript("", script.Replace(" | ", "\n")));
        if (fault == null)
            Assert.Empty(found);
        else
            Assert.Contains(fault, Assert.Single(found));
    }

    [Fact]
    public void TheCheckFindsAThinScriptAndACopiedOne()
    {
        static StoryScript Scene(string path, int first, int count) =>
            new(path, string.Concat(Enumerable.Range(first, count).Select(n => $"*mess\nこれは{n}番目のせりふです。\n")));

        // The first scene has messages 0 to 28, one short of 30. The third shares 32, 33 and 34
        // with the second and is reported as the copy, being read later. The first two share only
        // 27 and 28, which raises no fault.
        var faults = StoryProse.Read(
        [
            Scene("story/mainstory/thin.txt", 0, 29),
            Scene("story/ministory/echo.txt", 27, 8),
            Scene("story/guerrilla/copy.txt", 32, 8),
        ]);

        Assert.Collection(faults,
            fault => Assert.Equal("story/mainstory/thin.txt: 29 messages, fewer than 30", fault),
            fault => Assert.Equal("story/guerrilla/copy.txt: repeats 3 messages of story/ministory/echo.txt", fault));
    }
}
