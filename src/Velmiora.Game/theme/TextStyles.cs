using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>
/// The text styles. The outlined ones may lie on art; the others need a dark panel, or paper for the inks.
/// Text that does not fit its box shrinks to <see cref="Least"/> at most, then takes another line where the box has room,
/// and is then narrowed to <see cref="LeastNarrowing"/> at most, so that all of it stays readable.
/// </summary>
public static class TextStyles
{
    /// <summary>The smallest size at which a player is asked to read anything.</summary>
    public const float Least = 24;

    /// <summary>The narrowest that letters may be drawn beside their height, and still be read at a glance.</summary>
    public const float LeastNarrowing = 0.75f;

    public static readonly TextStyle Title = Outlined(52, Palette.GoldLight, 6);
    public static readonly TextStyle Heading = Outlined(40, Palette.GoldLight, 5);
    public static readonly TextStyle Caption = Outlined(40, Palette.Text, 5);
    public static readonly TextStyle SmallCaption = Outlined(30, Palette.Text, 5);
    public static readonly TextStyle BigNumber = Outlined(84, Palette.GoldLight, 9);

    public static readonly TextStyle Body = Plain(36, Palette.Text);
    public static readonly TextStyle Small = Plain(30, Palette.Text);
    public static readonly TextStyle Note = Plain(28, Palette.TextDim);

    /// <summary>Running text: wrapped, from the top left.</summary>
    public static readonly TextStyle Paragraph = Body with { Wraps = true, Align = (0, 1), LineHeight = 1.4f };

    public static readonly TextStyle Ink = Plain(38, Palette.Ink);
    public static readonly TextStyle InkParagraph = Paragraph with { Color = Palette.Ink };

    /// <summary>A style of the game's own, which keeps to the least size.</summary>
    public static TextStyle Plain(float size, Color color) => new(size, color) { LeastSize = Least, Narrows = true, LeastWidth = LeastNarrowing };

    static TextStyle Outlined(float size, Color color, float width) => Plain(size, color) with { Outline = Palette.Ink, OutlineWidth = width };
}
