using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>A character's shape in some typeface, and its advance at size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The game's one font, with the system's others standing in for characters that it lacks.</summary>
public static class Fonts
{
    const string Preferred = "Noto Sans CJK JP";
    const float MeasureSize = 100;

    static readonly Lazy<SKTypeface?> Main = new(() =>
        SKFontManager.Default.MatchFamily(Preferred, SKFontStyle.Bold) is { FamilyName: Preferred } face ? face : Fallback('あ'));

    static readonly Dictionary<int, Glyph> Glyphs = [];

    public static bool HasJapanese => Main.Value != null;

    internal static Glyph GlyphOf(int codePoint)
    {
        if (Glyphs.TryGetValue(codePoint, out var known))
            return known;
        var glyph = Measure(Main.Value ?? SKTypeface.Default, codePoint);
        if (glyph.Id == 0 && Fallback(codePoint) is { } other)
            glyph = Measure(other, codePoint);
        return Glyphs[codePoint] = glyph;
    }

    internal static SKFont Make(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    static SKTypeface? Fallback(int codePoint) => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], codePoint);

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Make(face, MeasureSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasureSize);
    }
}
