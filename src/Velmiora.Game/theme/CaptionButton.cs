/*
 * Sets a caption, and an icon if one is given, on a face chosen by style. A new Size or icon runs
 * Arrange, which places both again. A caption placed by hand therefore keeps its place only until
 * then.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Theme;

public enum ButtonStyle
{
    /// <summary>The one thing that a screen is for.</summary>
    Main,
    Second,
    Reward,
    Quiet,
}

/// <summary>The standard button: a face, a caption named "text" and perhaps an icon before it. It is safe in scrolling lists.</summary>
public class CaptionButton : dragingBtn
{
    const float Padding = 22;

    Image? icon;

    public CaptionButton(string name, string caption, ButtonStyle style, Action? onClick) : base(name, null, onClick)
    {
        Caption = Add(new Label(caption, TextStyles.Caption with { LineHeight = 1.15f }).Named("text"));
        SetStyle(style);
        // Comes after Caption is set, since the setter runs Arrange, which uses it.
        Size = (320, 112);
    }

    public Label Caption { get; }

    public override Vec2 Size
    {
        get => base.Size;
        set
        {
            base.Size = value;
            Arrange();
        }
    }

    public void SetStyle(ButtonStyle style) => Picture = style switch
    {
        ButtonStyle.Main => Frames.MainButton,
        ButtonStyle.Second => Frames.SecondButton,
        ButtonStyle.Reward => Frames.RewardButton,
        _ => Frames.QuietButton,
    };

    public CaptionButton WithIcon(string menuIcon) => WithIcon(Art.Menu(menuIcon));

    /// <summary>
    /// A second call swaps the picture of the same icon instead of adding another.
    /// </summary>
    public CaptionButton WithIcon(Picture picture)
    {
        (icon ??= Add(new Image().Named("icon"))).Picture = picture;
        Arrange();
        return this;
    }

    public CaptionButton Font(float size)
    {
        Caption.FontSize = size;
        return this;
    }

    void Arrange()
    {
        float iconSize = icon == null ? 0 : Math.Min(Height * 0.64f, 120);
        // The icon's left edge lies Padding inside the button's: at 320 by 112 the icon is 71.68
        // wide, centred at -102.16.
        icon?.Sized(iconSize, iconSize).At((iconSize - Width) / 2 + Padding, 0);
        Caption.Sized(Math.Max(1, Width - Padding * 2 - iconSize), Math.Max(1, Height - 20)).At(iconSize / 2, 1);
    }
}
