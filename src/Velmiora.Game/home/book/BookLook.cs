using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The parchment, leather and sepia that the book is made of.</summary>
static class BookLook
{
    public const float PageWidth = 900;

    public static readonly Color Sepia = Color.Hex(0x6b4423);
    public static readonly Color Faded = Color.Hex(0xcdb791);
    public static readonly TextStyle Heading = TextStyles.Plain(44, Color.Hex(0x7a2748));

    static readonly PanelStyle CardStyle = new(Palette.Paper, Palette.PaperShade)
    {
        Radius = 16,
        Outline = Sepia,
        OutlineWidth = 4,
        Rim = Color.Hex(0xd9b97e),
        RimWidth = 2,
        RimInset = 4,
        Shadow = 4,
    };

    public static readonly Picture Card = CardStyle.ToPicture();

    /// <summary>The frame round a chosen card.</summary>
    public static readonly Picture Chosen =
        new PanelStyle(Color.Clear, Color.Clear) { Radius = 20, Outline = Palette.Rose, OutlineWidth = 9 }.ToPicture();

    /// <summary>By the order of the story tab's three sections.</summary>
    public static readonly Picture[] Leathers = [Leather(0xa8365a, 0x6d1c3c), Leather(0x3f6cb0, 0x27407c), Leather(0x3f8a6c, 0x235444)];

    public static Picture Key => Picture.Load("ui/book/key");

    public static Picture Bookmark(bool isOpen) => Picture.Load(isOpen ? "ui/book/bookmark_open" : "ui/book/bookmark");

    /// <summary>A framed piece of the hall's carpet for a figure to stand on.</summary>
    public static SceneryFrame Alcove(float width, float height) => new(width, height, grpResurce.singleton.getBG(BG_TYPE.Ajito), 300);

    /// <summary>A heading between two flourishes.</summary>
    public static Node Section(string title)
    {
        var label = Ui.Text(title, Heading);
        float reach = label.PreferredSize.X / 2 + 116;
        return new Node { Flourish().At(-reach, -2), label, Flourish().At(reach, -2).With(mirrored => mirrored.Scale = (-1, 1)) };
    }

    static Image Flourish() => new(Picture.Load("ui/book/flourish"));

    static Picture Leather(uint top, uint bottom) => (CardStyle with
    {
        Top = Color.Hex(top),
        Bottom = Color.Hex(bottom),
        Outline = Palette.Ink,
        Rim = Palette.Gold,
        RimWidth = 3,
        Gloss = 0.1f,
    }).ToPicture();
}
