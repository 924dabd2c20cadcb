using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>
/// Darkens the screen but for one opening. A button under the opening stays where it is in its own screen,
/// and is reached through a gap in the <see cref="Guard"/>, so nothing has to be put back afterwards.
/// </summary>
public sealed class TutorialMask : Behaviour
{
    const float OpeningSize = 190;
    const float Margin = 14;
    const float RimOverlap = 9;

    static readonly Color PlainShade = Palette.Abyss.WithAlpha(0.5f);
    static readonly Rect Screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize);

    readonly Box[] shades = [.. Enumerable.Range(0, 4).Select(_ => new Box(PlainShade))];
    Image rim = null!;

    /// <summary>Unseen, and takes every press that is not on the offered button.</summary>
    public Node Guard { get; } = new Node("guard").Holding([.. Enumerable.Range(0, 4).Select(_ => new Node { HitTarget = true })]);

    /// <summary>The button that can be pressed, if any.</summary>
    public Node? Offered { get; private set; }

    public void Clear()
    {
        Shut();
        Shade(default, PlainShade);
        rim.Active = false;
    }

    /// <summary>Lets no press through.</summary>
    public void Shut()
    {
        Offered = null;
        Surround(default, Guard.Children);
    }

    public void Light(Vec2 center, float scale)
    {
        Shut();
        Open(Rect.Around(center, Vec2.One * (scale * OpeningSize)));
    }

    public void Light(Node control)
    {
        Shut();
        OpenAround(control.CanvasRect);
    }

    public void OpenOn(Node button)
    {
        Offered = button;
        Update();
    }

    protected override Node Build()
    {
        rim = new Image(Frames.Selection).Named("opening");
        rim.TintTo(Color.Gray(0.6f), 0.6f).Eased(Ease.InOutSine).Yoyo();
        return new Node().Holding(shades).Holding(rim);
    }

    /// <summary>Follows a button that is still sliding into place.</summary>
    protected override void Update()
    {
        if (Offered is not { IsDestroyed: false })
            return;
        var area = Offered.CanvasRect;
        Surround(area, Guard.Children);
        OpenAround(area);
    }

    /// <summary>Lays four nodes over all of the screen that is outside an area.</summary>
    static void Surround(Rect area, IReadOnlyList<Node> sides)
    {
        Cover(sides[0], (Screen.Left, area.Top), (Screen.Right, Screen.Top));
        Cover(sides[1], (Screen.Left, Screen.Bottom), (Screen.Right, area.Bottom));
        Cover(sides[2], (Screen.Left, area.Bottom), (area.Left, area.Top));
        Cover(sides[3], (area.Right, area.Bottom), (Screen.Right, area.Top));
    }

    static void Cover(Node node, Vec2 from, Vec2 to) =>
        (node.Position, node.Size) = ((from + to) / 2, (Math.Max(0, to.X - from.X), Math.Max(0, to.Y - from.Y)));

    void OpenAround(Rect area) => Open(Rect.Around(area.Center, area.Size + Vec2.One * (Margin * 2)));

    void Open(Rect area)
    {
        Shade(area, Palette.Dim);
        (rim.Position, rim.Size, rim.Active) = (area.Center, area.Size + Vec2.One * (RimOverlap * 2), true);
    }

    void Shade(Rect opening, Color color)
    {
        Surround(opening, shades);
        foreach (var shade in shades)
            shade.Color = color;
    }
}
