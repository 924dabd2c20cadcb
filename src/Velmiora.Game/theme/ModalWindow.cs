using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>
/// A framed window over a dimmed screen, hidden until it is opened. Its content goes in with <see cref="Showing"/>.
/// A click outside it and the back key both call <paramref name="onDismiss"/>; without one they do nothing.
/// </summary>
public sealed class ModalWindow(string title, Vec2 size, Action? onDismiss) : Behaviour
{
    public Image Frame { get; } = new(Frames.Window) { Name = "window", Size = size, HitTarget = true };

    public Label Title => Frame.Get<Label>("header/text");

    public ModalWindow Showing(params Node[] content)
    {
        Frame.AddRange(content);
        return this;
    }

    public void Open(float seconds = 0.2f)
    {
        Active = true;
        Frame.PopOpen(seconds);
    }

    public void Close() => Active = false;

    protected override Node Build()
    {
        Active = false;
        if (title != "")
            Frame.Add(Ui.Header(title, Math.Min(640, size.X - 120)).Anchored(0.5f, 1).At(0, -8));
        return new Node { Ui.Backdrop(onDismiss), Frame };
    }

    protected override bool OnBack()
    {
        onDismiss?.Invoke();
        return true;
    }
}
