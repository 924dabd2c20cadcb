using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>The panels and button faces, as nine-slices that fit any size.</summary>
public static class Frames
{
    static readonly PanelStyle Raised = new(Palette.PanelLight, Palette.PanelDark)
    {
        Radius = 30,
        Outline = Palette.Ink,
        OutlineWidth = 6,
        Rim = Palette.Rim,
        RimWidth = 3,
        RimInset = 2,
        Shadow = 8,
    };

    static readonly PanelStyle Sunken = new(Palette.Abyss, Palette.Night) { Radius = 24, Outline = Palette.PanelLight, OutlineWidth = 3 };

    static readonly PanelStyle Face = Raised with { Rim = Palette.GoldLight, RimInset = 3, Gloss = 0.22f };

    /// <summary>A window that opens over the screen.</summary>
    public static readonly Picture Window = (Raised with
    {
        Top = Color.Hex(0x3d2c5e),
        Bottom = Palette.Night,
        Radius = 44,
        Rim = Palette.Gold,
        RimWidth = 4,
        RimInset = 5,
        Shadow = 14,
    }).ToPicture();

    /// <summary>A large area of a screen.</summary>
    public static readonly Picture Panel =
        (Raised with { Top = Palette.PanelDark.WithAlpha(0.95f), Bottom = Palette.Night.WithAlpha(0.95f), Radius = 36 }).ToPicture();

    /// <summary>How far in from the edge of a plate its rim ends: what it holds stays inside.</summary>
    public const float PlateBorder = 10;

    /// <summary>A row or a cell of a list.</summary>
    public static readonly Picture Plate = (Raised with { Radius = 24, OutlineWidth = 5, Shadow = 5 }).ToPicture();

    /// <summary>A plate that holds something special or ready.</summary>
    public static readonly Picture GoldPlate = (Raised with { Radius = 24, OutlineWidth = 5, Shadow = 5, Rim = Palette.Gold }).ToPicture();

    /// <summary>A sunken area for text, lists and counters.</summary>
    public static readonly Picture Well = Sunken.ToPicture();

    /// <summary>A well with round ends, up to 80 high.</summary>
    public static readonly Picture Pill = (Sunken with { Radius = 40, Outline = Palette.Rim, OutlineWidth = 4 }).ToPicture();

    public static readonly Picture Paper =
        (Raised with { Top = Palette.Paper, Bottom = Palette.PaperShade, Rim = Color.Hex(0xe2c48f), RimInset = 4 }).ToPicture();

    /// <summary>The bright border round what is chosen.</summary>
    public static readonly Picture Selection =
        new PanelStyle(Color.Clear, Color.Clear) { Radius = 28, Outline = Palette.Soul, OutlineWidth = 8 }.ToPicture();

    /// <summary>Darkens a plate or a button that lies under it.</summary>
    public static readonly Picture Shade = new PanelStyle(Palette.Dim, Palette.Dim) { Radius = 28 }.ToPicture();

    /// <summary>White with round ends, to be coloured: gauges, tags and marks.</summary>
    public static readonly Picture Capsule = new PanelStyle(Color.White, Color.Gray(0.8f)) { Radius = 30 }.ToPicture();

    public static readonly Picture MainButton = (Face with { Top = Palette.Rose, Bottom = Palette.RoseDark }).ToPicture();
    public static readonly Picture SecondButton =
        (Face with { Top = Palette.Sky, Bottom = Palette.SkyDark, Rim = Color.Hex(0xb5dcff) }).ToPicture();
    public static readonly Picture RewardButton =
        (Face with { Top = Palette.GoldLight, Bottom = Palette.GoldDark, Rim = Palette.Paper }).ToPicture();
    public static readonly Picture QuietButton =
        (Raised with { Top = Color.Hex(0x5b4588), Rim = Color.Hex(0x8f7bc4), Gloss = 0.1f }).ToPicture();

    public static Picture Tab(bool chosen) => chosen ? MainButton : Plate;
}
