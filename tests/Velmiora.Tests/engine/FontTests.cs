using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class FontTests
{
    [Fact]
    public void TheGameDrawsInItsOwnTypeface()
    {
        Assert.True(Fonts.Loaded);
        Assert.Equal("Noto Sans CJK JP", Fonts.Face.FamilyName);
        Assert.True(Fonts.Face.IsBold);
    }

    [Theory]
    [InlineData("灯核のヴェルミオラ「遺跡」、魔法石×１０！★☆→♪…―々")]
    [InlineData("ゔゕヷヸｱﾝﾞＡｚ０９Aza~")]
    [InlineData("亜腕弌熙")]
    public void ItHoldsTheGamesWordsAndWhatAPlayerMayTypeInAName(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            Assert.True(Fonts.Holds(rune.Value), $"{rune} U+{rune.Value:X4}");
    }

    /// <summary>The system's full font has Korean; the game's cut-down one does not, and may borrow it.</summary>
    [Fact]
    public void ItIsTheCutDownFontOfTheContentNotTheSystems() => Assert.False(Fonts.Holds('한'));
}
