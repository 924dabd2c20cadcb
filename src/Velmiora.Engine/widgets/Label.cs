namespace Velmiora.Engine;

/// <summary>Text with <see cref="RichText"/> tags. It shrinks to fit its size; a side of 0 is unbounded.</summary>
public class Label(string text, TextStyle style) : Node
{
    /// <summary>Null while a <see cref="NumberLabel"/> shows a number that nobody has read as text since it changed.</summary>
    private protected string? text = text;

    private protected TextBlock? block;

    /// <summary>Where <see cref="block"/> came from when it is shared with other labels of the same text.</summary>
    LaidOutTexts.Entry? shared;

    /// <summary>Texts laid out ahead for this label to show, held while it is on the stage.</summary>
    List<LaidOutTexts.Entry>? ahead;

    public string Text
    {
        get => text ??= SpellOut();
        set
        {
            if (text == value)
                return;
            text = value;
            OnTextSet();
            Invalidate();
        }
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    public override Vec2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// How many letters are drawn, as <see cref="RichText.LettersBefore"/> counts them; the text is laid out whole all the same,
    /// so that letters shown one after another appear where they will stay.
    /// </summary>
    public int ShownLetters
    {
        get;
        set
        {
            field = value;
            // A shared block shows every letter: one shown a letter at a time is the label's own.
            if (shared != null)
                Invalidate();
            else
                block?.Shown = value;
        }
    } = int.MaxValue;

    /// <summary>The colour of the text outside colour tags; its opacity applies to all of it.</summary>
    public Color Color { get; set; } = style.Color;

    /// <summary>
    /// For a text that never rests, as a floating number: while it moves, it is drawn from the whole pixel nearest its
    /// place, which no eye can tell. Skia keeps a letter's pixels for each quarter of a pixel that it falls on, across and
    /// down, and for each size that a pop scales it to. Drawn where they lay, a battle's rising texts fell on quarters new
    /// to them in four frames of five, the battle through, and each such letter was made from its outline and sent to the
    /// GPU.
    /// </summary>
    public bool OnWholePixels { get; set; }

    TextPlace place;

    public float FontSize
    {
        get => Style.Size;
        set
        {
            if (value != Style.Size)
                Style = Style with { Size = value };
        }
    }

    /// <summary>The number of lines before any shrinking.</summary>
    public int LineCount => Block.NaturalLineCount;

    /// <summary>The number of lines as they are drawn, after any shrinking and breaking.</summary>
    public int DrawnLineCount => Block.LineCount;

    /// <summary>The room that the text takes before any shrinking.</summary>
    public Vec2 PreferredSize => Block.NaturalSize;

    /// <summary>The size of the smallest letters in the label's own space, after any shrinking.</summary>
    public float DrawnSize => Block.LeastSize;

    /// <summary>That size as it is seen on the canvas, after the scale of the label and everything above it.</summary>
    public float SeenSize => DrawnSize * (ToCanvas((0, 1)) - ToCanvas((0, 0))).Length;

    /// <summary>How much the letters are narrowed, keeping their height, to fit the box's width; 1 when they are not.</summary>
    public float Narrowing => Block.Narrowing;

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>Where the text lies, in the label's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = new Vec2(LocalRect.Left, LocalRect.Bottom) + (Size - Block.Size) * Style.Align;
            return Rect.Between(corner, corner + Block.Size);
        }
    }

    /// <summary>Where the text lies on the canvas, after the scale and place of the label and everything above it.</summary>
    public Rect TextOnCanvas
    {
        get
        {
            var text = TextRect;
            return Rect.Between(ToCanvas((text.Left, text.Bottom)), ToCanvas((text.Right, text.Top)));
        }
    }

    private protected TextBlock Block => block ??= LayOut();

    /// <summary>Aligns to the left, and makes the position that of the left edge.</summary>
    public Label Left() => AlignX(0);

    /// <summary>Aligns to the right, and makes the position that of the right edge.</summary>
    public Label Right() => AlignX(1);

    /// <summary>Starts the text at the top of the box.</summary>
    public Label Top() => Restyle(Style with { Align = (Style.Align.X, 1) });

    public Label Wrapped() => Restyle(Style with { Wraps = true });

    public Label Font(float size) => Restyle(Style with { Size = size });

    public Label Colored(Color color) => this.With(label => label.Color = color);

    protected override void Draw(Painter painter)
    {
        if (text == "")
            return;
        var area = TextRect;
        painter.Draw(Block, (area.Left, area.Top), Color, Style.Outline, Style.OutlineWidth * Block.Scale, OnWholePixels, ref place);
    }

    private protected override void OnLeftStage()
    {
        Invalidate();
        if (ahead == null)
            return;
        foreach (var entry in ahead)
            LaidOutTexts.ReleaseAhead(entry);
        ahead.Clear();
    }

    /// <summary>
    /// Lays out, while nobody waits on a frame, a text that this label may show later in a look of its own, in the box
    /// that it has now: the first time that it shows the text, it then finds the text laid out, as it would once another
    /// label of the same text had shown it. Only a label on the stage shares its texts; the rest are left for their frame.
    /// </summary>
    public void LayOutAhead(string text, TextStyle style)
    {
        if (Scene == null || text.Length > LaidOutTexts.LongestShared)
            return;
        var entry = LaidOutTexts.Acquire(text, style, Size);
        // Its runs are made now too: their list would otherwise take its room in the frame that first draws it.
        _ = entry.Block.Runs;
        (ahead ??= []).Add(entry);
    }

    /// <summary>Lays out the text, or finds it laid out by a label that shows the same.</summary>
    private protected virtual TextBlock LayOut()
    {
        // Off the stage nothing would give a shared block back: a label measured there and dropped keeps its own. So
        // does a long text, which is seldom shown twice and would hold its letters and lines while it is kept.
        if (ShownLetters != int.MaxValue || Scene == null || Text.Length > LaidOutTexts.LongestShared)
            return new TextBlock(Text, Style, Size) { Shown = ShownLetters };
        shared = LaidOutTexts.Acquire(Text, Style, Size);
        return shared.Block;
    }

    private protected virtual void OnTextSet() { }

    /// <summary>The text of a label that keeps it otherwise until it is read.</summary>
    private protected virtual string SpellOut() => "";

    /// <summary>Called with the block that the label no longer shows.</summary>
    private protected virtual void LetGo(TextBlock old) => old.Dispose();

    Label AlignX(float x) => Restyle(Style with { Align = (x, Style.Align.Y) }).Pivoted(x, Pivot.Y);

    Label Restyle(TextStyle restyled)
    {
        Style = restyled;
        return this;
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        if (shared != null)
            LaidOutTexts.Release(shared);
        else if (block != null)
            LetGo(block);
        (block, shared) = (null, null);
    }
}
