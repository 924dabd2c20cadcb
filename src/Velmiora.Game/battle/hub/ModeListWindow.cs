using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The window of the hub and of the artifact collection: a scrolling column of wide picture buttons.</summary>
public sealed class ModeListWindow(string title, Action onBack) : Behaviour
{
    public static readonly Vec2 RowSize = (920, 275);

    const float RowPitch = 295;

    /// <summary>The rows stand a little left of the middle, clear of the scroll bar.</summary>
    const float RowX = -24.4f;

    public Image Frame { get; } = Ui.Panel(Frames.Window, 1040, 1640).Named("window").At(0, -20);

    public dragMenuWindow List { get; } = new((990, 1380));

    public Node Rows => List.getWindowTransform();

    public void Open(float seconds) => Frame.PopOpen(seconds);

    /// <summary>Stacks rows that are in <see cref="Rows"/>, from the top.</summary>
    /// <param name="leastHeight">What the list counts as its height when the rows take less.</param>
    public void Arrange(Node[] rows, float leastHeight = 0)
    {
        for (int slot = 0; slot < rows.Length; slot++)
            rows[slot].At(RowX, -RowPitch * (slot + 0.5f));
        List.setWindowSize(Math.Max(leastHeight, RowPitch * rows.Length));
    }

    protected override Node Build() => new()
    {
        Ui.Backdrop(),
        Frame.Holding(
            Ui.Panel(Frames.Well, 996, 1392).At(0, 48),
            List.At(0, 48),
            Ui.Header(title, 700).At(0, 812),
            Ui.BackButton(onBack).At(-355, -728)),
    };
}
