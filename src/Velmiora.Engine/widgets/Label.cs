namespace Velmiora.Engine;

/// <summary>Text with <see cref="RichText"/> tags. It shrinks to fit its size; a side of 0 is unbounded.</summary>
public class Label(string text, TextStyle style) : Node
{
    TextBlock? block;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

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
            block?.Shown = value;
        }
    } = int.MaxValue;

    /// <summary>The colour of the text outside colour tags; its opacity applies to all of it.</summary>
    public Color Color { get; set; } = style.Color;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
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

    TextBlock Block => block ??= new TextBlock(Text, Style, Size) { Shown = ShownLetters };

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
        if (Text == "")
            return;
        var area = TextRect;
        painter.Draw(Block, (area.Left, area.Top), Color, Style.Outline, Style.OutlineWidth * Block.Scale);
    }

    private protected override void OnLeftStage() => Invalidate();

    Label AlignX(float x) => Restyle(Style with { Align = (x, Style.Align.Y) }).Pivoted(x, Pivot.Y);

    Label Restyle(TextStyle restyled)
    {
        Style = restyled;
        return this;
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Invalidate();
    }

    void Invalidate()
    {
        block?.Dispose();
        block = null;
    }
}
