using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>The pieces that layouts are made of. Each comes centred on its parent; place it with <c>.At(x, y)</c>.</summary>
public static class Ui
{
    /// <summary>The lower edge of the resource bar.</summary>
    public const float TopBarBottom = 795;

    /// <summary>The upper edge of the tab bar.</summary>
    public const float TabBarTop = -742;

    public static Image Panel(Picture frame, float width, float height) => new Image(frame).Sized(width, height);

    /// <summary>Text that shrinks to stay within the size given; a side of 0 is unbounded.</summary>
    public static Label Text(string text, TextStyle style, float width = 0, float height = 0) =>
        new Label(text, style).Sized(width, height);

    /// <summary>
    /// A line that is too long for the width is narrowed, not shrunk, so that it keeps its height. Unlike a label's own
    /// narrowing it has no floor, as it has no box to overflow: keep the width to what the text needs at the least width.
    /// </summary>
    public static Label Narrowed(this Label label, float width)
    {
        label.Size = (0, label.Size.Y);
        label.Scale = (Math.Min(1, width / Math.Max(1, label.PreferredSize.X)), 1);
        return label;
    }

    public static Image Icon(Picture? picture, float size) => new Image(picture).Sized(size, size);

    public static Image Icon(string menuIcon, float size) => Icon(Art.Menu(menuIcon), size);

    /// <summary>A small face in a frame, which hides the edges at which it was cut from the portrait.</summary>
    public static SceneryFrame Face(Picture? face, float size) =>
        new SceneryFrame(size, size).Showing(new Box(Palette.Rim).Sized(size, size), Icon(face, size - 14));

    public static CaptionButton Button(string name, string caption, ButtonStyle style, Action? onClick) =>
        new(name, caption, style, onClick);

    /// <summary>A square button with an icon, and a caption across its lower edge if there is one.</summary>
    public static CaptionButton IconButton(string name, string menuIcon, string caption, Action? onClick, float size = 140)
    {
        var button = Button(name, caption, ButtonStyle.Quiet, onClick).Sized(size, size);
        button.Add(Icon(menuIcon, size * 0.72f).Named("icon").At(0, caption == "" ? 0 : size * 0.06f)).SiblingIndex = 0;
        button.Caption.Style = TextStyles.SmallCaption;
        button.Caption.Sized(size + 24, 0).At(0, -size * 0.46f);
        return button;
    }

    public static CaptionButton BackButton(Action onClick, string name = "btnBack") =>
        Button(name, "もどる", ButtonStyle.Quiet, onClick).Sized(260, 104).WithIcon("back");

    public static CaptionButton CloseButton(Action onClick, string name = "btnClose") => IconButton(name, "close", "", onClick, 96);

    /// <summary>An invisible area that takes clicks.</summary>
    public static Button TouchArea(string name, Vec2 size, Action? onClick) => new(name, null, onClick) { Size = size, ShowsState = false };

    /// <summary>Dims the whole screen and swallows presses.</summary>
    public static Button Backdrop(Action? onClick = null) =>
        TouchArea("backdrop", Canvas.ScreenSize, onClick).Holding(new Box(Palette.Dim) { Size = Canvas.ScreenSize });

    /// <summary>Darkens a control that cannot be used now and swallows presses on it.</summary>
    public static Image Cover(float width, float height) => new(Frames.Shade) { Name = "cover", Size = (width, height), HitTarget = true };

    /// <summary>A ribbon with the name of a screen or a window; its label is the child "text".</summary>
    public static Image Header(string title, float width = 640) =>
        Panel(Picture.Load("ui/common/ribbon").Sliced(54), width, 112).Named("header")
            .Holding(Text(title, TextStyles.Title, width - 170, 70).Named("text").At(0, 6));

    /// <summary>A small coloured tag such as NEW; its label is the child "text".</summary>
    public static Image Tag(string text, Color color, float width = 130) =>
        new Image(Frames.Capsule) { Size = (width, 46), Color = color }
            .Holding(Text(text, TextStyles.SmallCaption, width - 20, 40).Named("text"));

    /// <summary>The red mark that says something is waiting, on the top right corner of its parent.</summary>
    public static Image Badge() => Icon(Picture.Load("ui/common/badge"), 56).Named("badge").Anchored(1, 1).At(-14, -14);

    /// <summary>A paper speech bubble.</summary>
    /// <param name="tailX">Where the tail hangs below it, from its middle.</param>
    public static Image Balloon(float width, float height, float tailX = 0) => Panel(Frames.Paper, width, height)
        .Holding(new Image(Picture.Load("ui/common/balloon_tail")).Named("tail").Anchored(0.5f, 0).Pivoted(0.5f, 1).At(tailX, 15));

    /// <summary>An ornamental line between two parts of a panel.</summary>
    public static Image Rule(float width) => new(Picture.Load("ui/common/rule")) { Size = (width, 24), Stretches = true };

    /// <summary>A night-coloured band across the screen with a gold line on one edge, as the two bars are.</summary>
    public static Box Band(float bottom, float top, bool lineOnTop) =>
        new Box(Palette.Night) { Size = (Canvas.ScreenWidth, top - bottom), Y = (top + bottom) / 2, HitTarget = true }
            .Holding(new Box(Palette.Gold).Sized(Canvas.ScreenWidth, 5).Anchored(0.5f, lineOnTop ? 1 : 0));

    /// <summary>A check box with its caption to the right; all of it takes the click.</summary>
    public static Toggle Toggle(string name, string caption, float width, Action<bool>? onChanged)
    {
        var mark = Icon("check", 72).At(4, 4);
        return new Toggle(name, mark, onChanged).Sized(width, 88).Holding(
            Panel(Frames.Well, 68, 68).Anchored(0, 0.5f).At(40, 0).Holding(mark),
            Text(caption, TextStyles.Body, width - 100, 84).Named("text").Left().Anchored(0, 0.5f).At(94, 0));
    }

    public static Slider Slider(string name, float width, Action<float>? onChanged = null) =>
        new(name, Panel(Frames.Pill, width, 34), new Image(Frames.Capsule) { Height = 22, Color = Palette.Soul },
            Panel(Frames.RewardButton, 56, 72))
        {
            OnChanged = onChanged,
        };

    public static TextField TextField(string name, float width, int maxLength)
    {
        var field = new TextField(TextStyles.Ink with { Size = 44 })
        {
            Name = name,
            Size = (width, 100),
            MaxLength = maxLength,
            Unkept = Palette.RoseDark,
        };
        field.Add(Panel(Frames.Paper, width, 100)).Order = -1;
        field.SortsChildren = true;
        return field;
    }

    /// <summary>Lays nodes out left to right, centred as a whole.</summary>
    public static Node Row(float pitch, params Node[] nodes) =>
        new Node().Holding([.. nodes.Select((node, i) => node.At((i - (nodes.Length - 1) / 2f) * pitch, 0))]);

    /// <summary>Lays nodes out top to bottom, the first at the origin.</summary>
    public static Node Column(float pitch, params Node[] nodes) =>
        new Node().Holding([.. nodes.Select((node, i) => node.At(node.X, -i * pitch))]);

    /// <summary>The way every window opens: from a line to its full height, overshooting a little.</summary>
    public static Tween PopOpen(this Node window, float seconds = 0.2f)
    {
        window.StopTweens();
        window.Scale = (1, 0);
        return window.ScaleTo(1, seconds).Eased(Ease.OutBack2);
    }

    public static Tween FoldShut(this Node window, float seconds = 0.15f)
    {
        window.StopTweens();
        return window.ScaleTo((1, 0), seconds).Eased(Ease.InOutQuart);
    }
}
