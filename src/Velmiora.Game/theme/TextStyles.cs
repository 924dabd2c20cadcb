using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>The text styles. The outlined ones may lie on art; the others need a dark panel, or paper for the inks.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = Outlined(52, Palette.GoldLight, 6);
    public static readonly TextStyle Heading = Outlined(40, Palette.GoldLight, 5);
    public static readonly TextStyle Caption = Outlined(40, Palette.Text, 5);
    public static readonly TextStyle SmallCaption = Outlined(30, Palette.Text, 5);
    public static readonly TextStyle BigNumber = Outlined(84, Palette.GoldLight, 9);

    public static readonly TextStyle Body = new(36, Palette.Text);
    public static readonly TextStyle Small = new(30, Palette.Text);
    public static readonly TextStyle Note = new(28, Palette.TextDim);

    /// <summary>Running text: wrapped, from the top left.</summary>
    public static readonly TextStyle Paragraph = Body with { Wraps = true, Align = (0, 1), LineHeight = 1.4f };

    public static readonly TextStyle Ink = new(38, Palette.Ink);
    public static readonly TextStyle InkParagraph = Paragraph with { Color = Palette.Ink };

    static TextStyle Outlined(float size, Color color, float width) => new(size, color) { Outline = Palette.Ink, OutlineWidth = width };
}
