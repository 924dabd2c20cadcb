using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <param name="Blob">A native text blob, made by <see cref="TextBlobs"/>.</param>
/// <param name="Size">The size of its font, in the text's own units.</param>
readonly record struct TextRun(IntPtr Blob, Color? Color, float Size);

/// <summary>Text that has been broken into lines and shrunk to its box. The origin is its top left corner.</summary>
sealed class TextBlock : IDisposable
{
    static long versions;

    const float ShrinkStep = 0.95f;

    /// <summary>How much narrower each try at breaking a line that is too wide is.</summary>
    const float NarrowStep = 0.05f;

    /// <summary>From the middle of a line down to the baseline, at size 1: what centres kanji on the line.</summary>
    const float BaselineDrop = 0.38f;

    /// <summary>
    /// Skia keeps what it made of a blob for every place and size that the blob was drawn at, and looks through all of
    /// them each time it is drawn: a text that moves, as a floating number or a bobbing balloon, gathers hundreds, and a
    /// battle's frame went through about 9,000. After this many new places the block makes its blobs again, the same,
    /// and Skia lets go of what it kept for the old ones.
    /// </summary>
    const int MostPlaces = 16;

    readonly List<StyledChar> text;
    readonly TextStyle style;
    readonly Runs runs = new();
    List<TextLine> lines;
    Matrix3x2 drawnIn;
    int places;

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
            Changed();
        }
    } = int.MaxValue;

    /// <summary>Changes whenever what the block draws does, in this block or any other: it tells a snapshot to be taken again.</summary>
    public long Version { get; private set; } = Interlocked.Increment(ref versions);

    public List<TextRun> Runs
    {
        get
        {
            if (!runs.Made)
                MakeRuns();
            return runs.List;
        }
    }

    public void Dispose() => runs.Dispose();

    /// <summary>Tells the block the space that it is drawn in, before its runs are drawn.</summary>
    public void DrawnIn(in Matrix3x2 space)
    {
        if (space == drawnIn)
            return;
        drawnIn = space;
        if (++places < MostPlaces)
            return;
        places = 0;
        runs.Dispose();
    }

    /// <summary>Whether the letters from <paramref name="first"/> on are these.</summary>
    public bool Holds(int first, ReadOnlySpan<char> letters)
    {
        if (first < 0 || first + letters.Length > text.Count)
            return false;
        for (int i = 0; i < letters.Length; i++)
        {
            if (text[first + i].CodePoint != letters[i])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Puts other letters in place of those from <paramref name="first"/> on, in the same lines and places: only for letters
    /// as wide as those they replace, of the same kind for breaking lines and in the same typeface, as the digits are.
    /// </summary>
    public void Replace(int first, ReadOnlySpan<char> letters)
    {
        for (int i = 0; i < letters.Length; i++)
            text[first + i] = text[first + i] with { CodePoint = letters[i] };
        Changed();
    }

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

    void Changed()
    {
        Dispose();
        Version = Interlocked.Increment(ref versions);
    }

    void MakeRuns()
    {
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
                runs.List.Add(MakeRun(start, end, ref pen));
            }
            top += height;
        }
        runs.Made = true;
    }

    TextRun MakeRun(int start, int end, ref SKPoint pen)
    {
        var first = text[start];
        var builder = TextBlobs.Begin(Fonts.GlyphOf(first.CodePoint).Face, first.Size * Scale, first.Bold, first.Italic, Narrowing, end - start, out var ids, out var places);
        for (int i = start; i < end; i++)
        {
            ids[i - start] = Fonts.GlyphOf(text[i].CodePoint).Id;
            places[i - start] = pen;
            pen.X += LineBreaker.Advance(text[i]) * Scale * Narrowing;
        }
        return new TextRun(TextBlobs.End(builder), first.Color, first.Size * Scale);
    }
}

/// <summary>
/// The blobs of a block. A label may be dropped without leaving the stage, and native blobs are not the collector's to
/// free: this small object frees them once it is collected, while the block, with its letters and lines, goes at once.
/// </summary>
sealed class Runs : IDisposable
{
    public List<TextRun> List { get; } = [];

    public bool Made { get; set; }

    ~Runs() => Release();

    public void Dispose() => Release();

    void Release()
    {
        foreach (var run in List)
            TextBlobs.Release(run.Blob);
        List.Clear();
        Made = false;
    }
}
