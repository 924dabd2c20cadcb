using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>A character's shape in some typeface, and its advance at size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>
/// The game's font, shipped in its content so that every machine draws the same letters: a Japanese face, and a Latin
/// one for the accented and phonetic letters that a Japanese keyboard gives and the first lacks. The system's fonts stand
/// in only for a character that both lack, such as a rare kanji in a news line, and where they lack it too a mark stands in.
/// </summary>
public static class Fonts
{
    /// <summary>Noto Sans CJK JP Bold, cut down by art/font/build.py.</summary>
    public const string File = "font/NotoSansCJKjp-Bold.otf";

    /// <summary>Noto Sans Bold, cut down by the same script to the letters that the first lacks.</summary>
    public const string LatinFile = "font/NotoSans-Bold.ttf";

    const float MeasureSize = 100;

    static readonly Lazy<SKTypeface?> Main = new(() => SKTypeface.FromFile(Content.PathOf(File)));

    static readonly Lazy<SKTypeface?> Latin = new(() => SKTypeface.FromFile(Content.PathOf(LatinFile)));

    static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>The file of the game's font that is missing or damaged, if one is; the game then draws in whatever the system has.</summary>
    public static string? Unreadable => Main.Value == null ? File : Latin.Value == null ? LatinFile : null;

    /// <summary>False when a file of the content's font is missing or damaged.</summary>
    public static bool Loaded => Unreadable == null;

    /// <summary>What Skia keeps of the glyphs that it has rendered, on most screens: its own default.</summary>
    public const long UsualGlyphCache = 2 << 20;

    /// <summary>
    /// Keeps more of the glyphs rendered, for a screen that shows text at many sizes for long, as a battle does with the
    /// numbers and balloons that pop up: each size of each glyph is rendered from its outline, and once the cache is full
    /// the glyphs of every size are rendered again and again. Those used longest ago go when it is set back.
    /// </summary>
    public static void KeepGlyphs(long bytes) => SKGraphics.SetFontCacheLimit(bytes);

    /// <summary>The typeface that the game draws in, for tools that print labels of their own.</summary>
    public static SKTypeface Face => Main.Value ?? SKTypeface.Default;

    /// <summary>
    /// Whether the game's own font has a shape for the character, with no help from the system: what a name may hold,
    /// since it is shown on other machines too.
    /// </summary>
    public static bool Holds(int codePoint) => Main.Value != null && Own(codePoint).Id != 0;

    /// <summary>
    /// What is drawn for a letter that no font on the machine has, as in a news line typed elsewhere: the geta mark,
    /// which Japanese print has long set for a character it cannot show, where a gap would read as a space.
    /// </summary>
    public const char StandIn = '〓';

    /// <summary>Text is laid out on other threads too, as where the driver is warmed aside while the title shows.</summary>
    internal static Glyph GlyphOf(int codePoint)
    {
        lock (Glyphs)
        {
            if (Glyphs.TryGetValue(codePoint, out var known))
                return known;
            var glyph = Own(codePoint);
            if (glyph.Id == 0 && Fallback(codePoint) is { } other)
                glyph = Measure(other, codePoint);
            if (glyph.Id == 0 && codePoint != StandIn && IsLetter(codePoint))
                glyph = GlyphOf(StandIn);
            return Glyphs[codePoint] = glyph;
        }
    }

    /// <summary>
    /// Whether a character has a shape of its own: breaks, spaces, joiners and marks that sit on another have none. A
    /// character that the runtime does not know yet is counted as a letter: a server may send one of Unicode's newest.
    /// </summary>
    static bool IsLetter(int codePoint) => Rune.IsValid(codePoint) && Rune.GetUnicodeCategory(new Rune(codePoint)) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.SpaceSeparator
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.NonSpacingMark
        or UnicodeCategory.EnclosingMark);

    internal static SKFont Make(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>The character's shape in the Japanese face, else in the Latin one; else the Japanese face's empty shape.</summary>
    static Glyph Own(int codePoint)
    {
        var glyph = Measure(Face, codePoint);
        if (glyph.Id == 0 && Latin.Value is { } latin && Measure(latin, codePoint) is { Id: not 0 } its)
            return its;
        return glyph;
    }

    static SKTypeface? Fallback(int codePoint) => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], codePoint);

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Make(face, MeasureSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasureSize);
    }
}
