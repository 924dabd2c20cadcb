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

    [Fact]
    public void EscapedTextIsShownAsTyped() => Assert.Equal("<size=99>(+)", RichText.Strip(RichText.Escape("<size=99>(+)")));

    [Fact]
    public void TagsNestAndMayStayOpen()
    {
        var colors = RichText.Parse("a<color=#ff0000>b<color=#00ff0080>c</color>d", 10).Select(it => it.Color?.ToString());
        Assert.Equal([null, "#ff0000ff", "#00ff0080", "#ff0000ff"], colors);
    }

    [Theory]
    [InlineData("あいうえお", "あいうえ|お")]
    [InlineData("あいうえ。お", "あいう|え。お")]
    [InlineData("あいう「え」", "あいう|「え」")]
    [InlineData("あいう123", "あいう|123")]
    [InlineData("あ\n\nい", "あ||い")]
    public void LinesBreakByTheJapaneseRules(string text, string expected)
    {
        var lines = LineBreaker.Break(RichText.Parse(text, 10), 40).Select(line => text[line.Start..line.End]);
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
}
