using SkiaSharp;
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
    [InlineData("髙橋山﨑𠮷田")]
    [InlineData("♥♡①№㈱℡Ⅰ≒⦅⦆")]
    [InlineData("𠮟塡剝頰")]
    [InlineData("ĄɐʃŁőŋe\u0301")]
    [InlineData("¥‾—")]
    [InlineData("㋿㍻㍼㍽㍾")]
    public void ItHoldsTheGamesWordsAndWhatAPlayerMayTypeInAName(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            Assert.True(Fonts.Holds(rune.Value), $"{rune} U+{rune.Value:X4}");
    }

    /// <summary>
    /// The Latin and phonetic letters that the Japanese face lacks come from a Latin face of the game's own, drawn as
    /// tall as the Japanese face's letters that they stand beside.
    /// </summary>
    [Theory]
    [InlineData('Ł', 'L')]
    [InlineData('ə', 'e')]
    [InlineData('ŋ', 'n')]
    public void ALetterTheJapaneseFaceLacksIsDrawnInTheLatinFaceAsTallAsItsNeighbours(char letter, char neighbour)
    {
        var (its, theirs) = (Fonts.GlyphOf(letter), Fonts.GlyphOf(neighbour));
        Assert.Equal((Fonts.Face, "Noto Sans"), (theirs.Face, its.Face.FamilyName));
        Assert.Equal(Top(theirs), Top(its), Top(theirs) * 0.015f);
    }

    static float Top(Glyph glyph)
    {
        using var font = Fonts.Make(glyph.Face, 100);
        var bounds = new SKRect[1];
        font.GetGlyphWidths([glyph.Id], null, bounds);
        return -bounds[0].Top;
    }

    /// <summary>
    /// A letter that neither the game's font nor the machine's has, as one a shared server sends, is drawn as a mark
    /// that stands in for it, never as a gap; breaks, spaces and joiners stay unseen. Few machines have a font with
    /// the letters of the second row, among the newest in Unicode; those of the third are newer than the runtime's tables.
    /// </summary>
    [Theory]
    [InlineData("𠮷野髙子😀鷗外", true)]
    [InlineData("\U00030000\U0001FAE8", true)]
    [InlineData("\U000323B0\U0001FAEA", true)]
    [InlineData("\n \u200D\u0301\uFE0F", false)]
    public void NoLetterIsDrawnAsAGap(string text, bool drawn)
    {
        int standIn = Fonts.GlyphOf(Fonts.StandIn).Id;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = Fonts.GlyphOf(rune.Value);
            if (drawn)
                Assert.True(glyph.Id != 0, $"{rune} U+{rune.Value:X4} is drawn as a gap");
            else
                Assert.True(glyph.Id != standIn || glyph.Face != Fonts.Face, $"U+{rune.Value:X4} is drawn as the stand-in");
        }
    }

    /// <summary>The system's full font has Korean; the game's cut-down one does not, and may borrow it.</summary>
    [Fact]
    public void ItIsTheCutDownFontOfTheContentNotTheSystems() => Assert.False(Fonts.Holds('한'));

    /// <summary>
    /// Text is laid out on more than one thread at once, as when the driver is warmed aside while the title lays out its
    /// own: every thread finds each letter's shape as one thread alone would, and none of them fails.
    /// </summary>
    [Fact]
    public void ThreadsThatLookUpLettersAtOnceFindTheSameShapes()
    {
        // Rare kanji that no other test looks up first, half of them in one order and half in the other.
        int[] letters = [.. Enumerable.Range(0x3400, 3000)];
        var found = new Glyph[8][];
        Parallel.For(0, found.Length, new ParallelOptions { MaxDegreeOfParallelism = found.Length }, thread =>
        {
            found[thread] = new Glyph[letters.Length];
            for (int i = 0; i < letters.Length; i++)
            {
                int at = thread % 2 == 0 ? i : letters.Length - 1 - i;
                found[thread][at] = Fonts.GlyphOf(letters[at]);
            }
        });
        var alone = letters.Select(letter => Fonts.GlyphOf(letter)).ToArray();
        Assert.All(found, each => Assert.Equal(alone, each));
    }
}
