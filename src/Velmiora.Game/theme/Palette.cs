using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>The colours of the lantern-lit storybook.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2a1838);
    public static readonly Color Abyss = Color.Hex(0x140d24);
    public static readonly Color Night = Color.Hex(0x1d1433);
    public static readonly Color PanelDark = Color.Hex(0x2f2148);
    public static readonly Color PanelLight = Color.Hex(0x4a3670);
    public static readonly Color Rim = Color.Hex(0x6c58a0);

    public static readonly Color Rose = Color.Hex(0xf0567a);
    public static readonly Color RoseDark = Color.Hex(0xa81c45);
    public static readonly Color Sky = Color.Hex(0x4f9be8);
    public static readonly Color SkyDark = Color.Hex(0x2e4fa3);
    public static readonly Color Gold = Color.Hex(0xf2c14e);
    public static readonly Color GoldLight = Color.Hex(0xffe08a);
    public static readonly Color GoldDark = Color.Hex(0xd08a25);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color PaperShade = Color.Hex(0xf3e3c8);
    public static readonly Color Soul = Color.Hex(0x7ff3ff);

    public static readonly Color Text = Color.White;
    public static readonly Color TextDim = Color.Hex(0xc9bce6);
    public static readonly Color Good = Color.Hex(0x6fdf8c);
    public static readonly Color Danger = Color.Hex(0xff6b7d);

    /// <summary>A cost that the player cannot pay, as the artifact screens and the event windows show it.</summary>
    public static readonly Color Shortfall = new(0.9f, 0.1f, 0.25f);

    /// <summary>A price that cannot be paid in the rank-up and awakening windows, and the caption that refuses it.</summary>
    public static readonly Color Unaffordable = new(1, 0, 0);

    /// <summary>The caption of a button that has nothing to do for now.</summary>
    public static readonly Color Unavailable = Color.Hex(0x4d4d4d);

    /// <summary>What lies over the screen behind a window.</summary>
    public static readonly Color Dim = Abyss.WithAlpha(0.72f);

    /// <summary>The deep pink in which a story announces its next episode.</summary>
    public static readonly Color Teaser = new(1, 0, 0.4f);

    /// <summary>
    /// Lightens the mark-up colours that would sink into a dark panel: deep purple, magenta, red and blue, and the message
    /// mark-up's own pink, blue and green.
    /// </summary>
    public static string OnDark(string markup) =>
        markup.Replace("#8800cc", "#c58cff").Replace("#ff00ff", "#ff8cff").Replace("#ff0000", "#ff6b7d").Replace("#0088ff", "#9fdcff")
            .Replace("#ff1397", "#ff8fb8").Replace("#0030ff", "#9fdcff").Replace("#204020", "#6fdf8c");
}
