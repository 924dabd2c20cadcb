using SkiaSharp;

namespace Velmiora.Engine;

sealed record TextRun(SKTextBlob Blob, Color? Color);

/// <summary>Text that has been broken into lines and shrunk to its box. The origin is its top left corner.</summary>
sealed class TextBlock : IDisposable
{
    const float ShrinkStep = 0.95f;

    /// <summary>How much narrower each try at breaking a line that is too wide is.</summary>
    const float NarrowStep = 0.05f;

    /// <summary>From the middle of a line down to the baseline, at size 1: what centres kanji on the line.</summary>
    const float BaselineDrop = 0.38f;

    readonly List<StyledChar> text;
    readonly TextStyle style;
    List<TextLine> lines;
    List<TextRun>? runs;

    /// <param name="box">A side of 0 is unbounded.</param>
    public TextBlock(string markup, TextStyle style, Vec2 box)
    {
        this.style = style;
        text = RichText.Parse(markup, style.Size);
        float wrapWidth = style.Wraps && box.X > 0 ? box.X : float.PositiveInfinity;
        lines = LineBreaker.Break(text, wrapWidth);
        NaturalSize = Size = Measure();
        NaturalLineCount = lines.Count;
        float leastScale = LeastScaleOf(style);
        while (Exceeds(box) && Scale * ShrinkStep >= leastScale)
        {
            Scale *= ShrinkStep;
            if (style.Wraps)
                lines = LineBreaker.Break(text, wrapWidth / Scale);
            Size = Measure() * Scale;
        }
        if (style.Narrows && box.X > 0 && Size.X > box.X + 0.5f)
        {
            if (!style.Wraps && box.Y > 0)
                TakeMoreLines(box);
            if (Size.X > box.X + 0.5f)
            {
                Narrowing = Math.Max(box.X / Size.X, style.LeastWidth);
                Size = (Size.X * Narrowing, Size.Y);
            }
        }
        Overflows = Exceeds(box);
    }

    public Vec2 Size { get; private set; }

    public Vec2 NaturalSize { get; }

    public int NaturalLineCount { get; }

    public int LineCount => lines.Count;

    public float Scale { get; } = 1;

    /// <summary>How much the letters are narrowed, keeping their height, to fit the box's width.</summary>
    public float Narrowing { get; } = 1;

    /// <summary>The size of the smallest letters, after any shrinking.</summary>
    public float LeastSize => text.Count == 0 ? 0 : text.Min(letter => letter.Size) * Scale;

    public bool Overflows { get; }

    /// <summary>How many of the letters are drawn, each where it lies in the whole text; the rest keep their places empty.</summary>
    public int Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Dispose();
            runs = null;
        }
    } = int.MaxValue;

    public List<TextRun> Runs => runs ??= MakeRuns();

    public void Dispose() => runs?.ForEach(static run => run.Blob.Dispose());

    static bool SameRun(StyledChar a, StyledChar b) =>
        a with { CodePoint = b.CodePoint } == b && Fonts.GlyphOf(a.CodePoint).Face == Fonts.GlyphOf(b.CodePoint).Face;

    /// <summary>Shrinking stops at the style's least scale, or sooner where that would take the smallest letters under its least size.</summary>
    float LeastScaleOf(TextStyle style)
    {
        if (style.LeastSize <= 0 || text.Count == 0)
            return style.LeastScale;
        float smallest = float.MaxValue;
        foreach (var letter in text)
            smallest = Math.Min(smallest, letter.Size);
        return Math.Max(style.LeastScale, Math.Min(1, style.LeastSize / smallest));
    }

    /// <summary>
    /// Breaks a line that is too wide, at its least size, where the box is tall enough for the lines, so that it is narrowed
    /// less or not at all: at the box's width if that gives few enough lines, else a little wider each time, as wide as
    /// the least width lets it be narrowed. Where no breaking fits, or each would split a word that may not be split, the
    /// line stays whole.
    /// </summary>
    void TakeMoreLines(Vec2 box)
    {
        for (float narrowing = 1; narrowing >= style.LeastWidth - 0.001f && narrowing > 0; narrowing -= NarrowStep)
        {
            var broken = LineBreaker.Break(text, box.X / (Scale * narrowing));
            var size = Measure(broken) * Scale;
            if (broken.Count > lines.Count && !ExceedsHeight(size, box) && LineBreaker.BreaksFreely(text, broken))
            {
                (lines, Size) = (broken, size);
                return;
            }
        }
    }

    /// <summary>The leading above the first line and below the last may stick out of the box.</summary>
    bool Exceeds(Vec2 box) => (box.X > 0 && Size.X > box.X + 0.5f) || ExceedsHeight(Size, box);

    bool ExceedsHeight(Vec2 size, Vec2 box) => box.Y > 0 && size.Y - style.Size * Scale * (style.LineHeight - 1) > box.Y + 0.5f;

    Vec2 Measure() => Measure(lines);

    Vec2 Measure(List<TextLine> lines)
    {
        var size = Vec2.Zero;
        foreach (var line in lines)
            size = (Math.Max(size.X, line.Width), size.Y + line.Size * style.LineHeight);
        return size;
    }

    List<TextRun> MakeRuns()
    {
        List<TextRun> made = [];
        float top = 0;
        foreach (var line in lines)
        {
            float height = line.Size * style.LineHeight * Scale;
            var pen = new SKPoint((Size.X - line.Width * Scale * Narrowing) * style.Align.X, top + height / 2 + line.Size * Scale * BaselineDrop);
            int shownEnd = Math.Min(line.End, Shown);
            for (int start = line.Start, end = start; start < shownEnd; start = end)
            {
                while (end < shownEnd && SameRun(text[start], text[end]))
                    end++;
                made.Add(MakeRun(start, end, ref pen));
            }
            top += height;
        }
        return made;
    }

    TextRun MakeRun(int start, int end, ref SKPoint pen)
    {
        var first = text[start];
        using var font = Fonts.Make(Fonts.GlyphOf(first.CodePoint).Face, first.Size * Scale);
        font.Embolden = first.Bold;
        font.SkewX = first.Italic ? -0.2f : 0;
        font.ScaleX = Narrowing;
        var ids = new ushort[end - start];
        var places = new SKPoint[end - start];
        for (int i = start; i < end; i++)
        {
            ids[i - start] = Fonts.GlyphOf(text[i].CodePoint).Id;
            places[i - start] = pen;
            pen.X += LineBreaker.Advance(text[i]) * Scale * Narrowing;
        }
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, places);
        return new TextRun(builder.Build()!, first.Color);
    }
}
