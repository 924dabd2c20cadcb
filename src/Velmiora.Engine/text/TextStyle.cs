namespace Velmiora.Engine;

/// <summary>How a label looks and how it fills its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>Where the text sits in the box: (0, 1) top left, (0.5, 0.5) centred.</summary>
    public Vec2 Align { get; init; } = (0.5f, 0.5f);

    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Long lines are broken at the width of the box, not only shrunk.</summary>
    public bool Wraps { get; init; }

    /// <summary>How far text that does not fit may shrink; 1 lets it overflow instead.</summary>
    public float LeastScale { get; init; } = 0.5f;

    /// <summary>The size under which text that does not fit shrinks no further, whatever <see cref="LeastScale"/> allows; 0 sets none.</summary>
    public float LeastSize { get; init; }

    /// <summary>
    /// A line that is still too wide at its least size is narrowed to the box, keeping its height, instead of overflowing.
    /// Text that does not wrap first takes more lines where the box is tall enough for them.
    /// </summary>
    public bool Narrows { get; init; }

    /// <summary>The share of their width under which letters are narrowed no further, and the text overflows instead; 0 sets none.</summary>
    public float LeastWidth { get; init; }
}
