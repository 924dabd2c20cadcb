using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Tests.Engine;

public class TextTests
{
    static readonly TextStyle Plain = new(10, Color.White);

    [Theory]
    [InlineData("<color=#ff0000>a<size=20>b</size></color><br>c", "ab\nc")]
    [InlineData("a</color></font>b", "ab")]
    [InlineData("1<2 <x> <color=red> <", "1<2 <x> <color=red> <")]
    [InlineData("<<b>>", "<>")]
    public void OnlyKnownTagsVanish(string markup, string shown) => Assert.Equal(shown, RichText.Strip(markup));

    // A tag counts as the whole text reads it, however little of it is typed, so that no half of it is ever shown.
    [Theory]
    [InlineData("a<color=#ff0000>b", 4, 1)]
    [InlineData("a<color=#ff0000>b", 17, 2)]
    [InlineData("a<x>b", 3, 3)]
    [InlineData("a<br>b", 3, 2)]
    public void LettersAreCountedAsTheWholeTextReads(string markup, int typed, int letters) =>
        Assert.Equal(letters, RichText.LettersBefore(markup, typed));

    [Fact]
    public void EscapedTextIsShownAsTyped() => Assert.Equal("<size=99>(+)", RichText.Strip(RichText.Escape("<size=99>(+)")));

    [Fact]
    public void TagsNestAndMayStayOpen()
    {
        var colors = RichText.Parse("a<color=#ff0000>b<color=#00ff0080>c</color>d", 10).Select(it => it.Color?.ToString());
        Assert.Equal([null, "#ff0000ff", "#00ff0080", "#ff0000ff"], colors);
    }

    [Theory]
    [InlineData("あいうえ。お", 4, "あいう|え。お")]
    [InlineData("あいう「え」", 4, "あいう|「え」")]
    [InlineData("あいう123", 4, "あいう|123")]
    [InlineData("あ\n\nい", 4, "あ||い")]
    // Lines of the guide's and the heroine's bubbles, as wide as those bubbles are in letters.
    [InlineData("このダンジョンで戦うことで、モンスターが生まれます！", 15, "このダンジョンで戦うことで、|モンスターが生まれます！")]
    [InlineData("アーティファクトの更なる上限強化ができます。", 15, "アーティファクトの更なる|上限強化ができます。")]
    [InlineData("灯核回数が１００回を超えましたぞ！！", 14, "灯核回数が１００回を|超えましたぞ！！")]
    [InlineData("負けの章があるから、歌は盛り上がる♪", 17, "負けの章があるから、|歌は盛り上がる♪")]
    // A phrase that starts at the end of the line beats a clause that ends halfway along it.
    [InlineData("あらゆる過去と未来、夢と現実を見せるという伝説の塔。", 15, "あらゆる過去と未来、夢と現実を|見せるという伝説の塔。")]
    // A kana between two kanji that is no particle belongs to the word.
    [InlineData("上手く利用して返り討ちにしてやりましょう！", 15, "上手く利用して|返り討ちにしてやりましょう！")]
    // No word is left alone on the last line where the line before can give a little.
    [InlineData("色々チャレンジしてみてくださいませ！", 15, "色々チャレンジしてみて|くださいませ！")]
    // A katakana word is kept whole even where that leaves a line short; one longer than a line has to be split.
    [InlineData("イベントソウルでアーティファクトを強化できますぞ", 15, "イベントソウルで|アーティファクトを|強化できますぞ")]
    [InlineData("アーティファクト", 5, "アーティ|ファクト")]
    // A full stop, comma or colon with a letter or digit right after it is inside a word or a number; a path breaks after its slashes.
    [InlineData("/home/player/.local/share/Velmiora", 9, "/home/player/|.local/share/|Velmiora")]
    [InlineData("以前のデータはsave.db.v134です", 12, "以前のデータは|save.db.v134です")]
    [InlineData("バージョン1.5で遊べます", 7, "バージョン|1.5で遊べます")]
    [InlineData("毎日15:00に回復", 4, "毎日|15:00に|回復")]
    public void LinesBreakWhereAReaderWould(string text, int letters, string expected)
    {
        var lines = LineBreaker.Break(RichText.Parse(text, 10), letters * 10).Select(line => text[line.Start..line.End]);
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void ALabelShrinksToFitAndSaysWhenItCannot()
    {
        var label = new Label("あいうえおか", Plain).Sized(40, 0);
        Assert.InRange(label.TextRect.Size.X, 36, 40.5f);
        Assert.False(label.Overflows);

        label.Text += "きくけこ";
        Assert.True(label.Overflows);
        Assert.Equal(3, label.Wrapped().LineCount);
    }

    [Fact]
    public void ANarrowedLineKeepsItsHeightAndFitsItsWidth()
    {
        var label = new Label("あいうえおか", Plain).Narrowed(40);
        Assert.Equal(10, label.DrawnSize);
        Assert.InRange(label.TextRect.Size.X * label.Scale.X, 36, 40.5f);
        Assert.Equal(1, new Label("あい", Plain).Narrowed(40).Scale.X);
    }

    [Fact]
    public void ALabelWithALeastSizeShrinksNoFurtherAndNarrowsToFit()
    {
        var floored = Plain with { Size = 20, LeastSize = 16, Narrows = true };
        var label = new Label("あいうえおかきくけこ", floored).Sized(100, 0);
        Assert.Equal(16, label.DrawnSize, 0.8f);
        Assert.InRange(label.TextRect.Size.X, 99, 100.5f);
        Assert.False(label.Overflows);

        // Text that fits keeps its own size, however small the least size.
        Assert.Equal(20, new Label("あい", floored).Sized(100, 0).DrawnSize);
        // Without narrowing, the same text overflows at its least size.
        Assert.True(new Label("あいうえおかきくけこ", floored with { Narrows = false }).Sized(100, 0).Overflows);
    }

    /// <summary>At the least size ten letters are some 160 wide: too wide for the box at the least width.</summary>
    [Theory]
    // A box tall enough for two lines takes a second line before the letters are narrowed.
    [InlineData("あいうえおかきくけこ", 40, 2, 1, false)]
    // Where three lines at the box's width are too many, two are narrowed a little.
    [InlineData("あいうえおかきくけこさしすせ", 40, 2, 0.88f, false)]
    // A box with room for one line narrows it, down to the least width.
    [InlineData("あいうえおかきく", 20, 1, 0.77f, false)]
    // And no further: text that would need narrower letters overflows, and says so.
    [InlineData("あいうえおかきくけこ", 20, 1, 0.75f, true)]
    public void TextTooWideAtItsLeastSizeTakesAnotherLineAndIsNarrowedNoFurtherThanItsLeastWidth(
        string text, float height, int lines, float narrowing, bool overflows)
    {
        var label = new Label(text, Plain with { Size = 20, LeastSize = 16, Narrows = true, LeastWidth = 0.75f }).Sized(100, height);
        Assert.Equal(16, label.DrawnSize, 0.8f);
        Assert.Equal((lines, narrowing, overflows), (label.DrawnLineCount, MathF.Round(label.Narrowing, 2), label.Overflows));
        Assert.True(overflows || label.TextRect.Size.X < 100.5f);
    }

    /// <summary>Another line is taken only where the line breaker would break of its own accord.</summary>
    [Theory]
    // A number or a word of Latin letters is narrowed whole rather than split.
    [InlineData("123456789012", 1)]
    [InlineData("Velmiorabcdefg", 1)]
    [InlineData("ＡＢＣＤＥＦＧ", 1)]
    [InlineData("12345.67890", 1)]
    [InlineData("アリシア（諜報装備）", 2)]
    public void TakingAnotherLineKeepsTheRulesOfBreaking(string text, int lines)
    {
        var label = new Label(text, Plain with { Size = 20, LeastSize = 16, Narrows = true, LeastWidth = 0.75f }).Sized(100, 40);
        Assert.Equal((lines, false), (label.DrawnLineCount, label.Overflows));
    }
}
