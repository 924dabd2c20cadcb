using Velmiora.Engine;

namespace Velmiora.Dev.Driving;

// What a player can do. Presses go through the real hit-testing, so a covered button cannot be tapped.
public sealed partial class Driver
{
    /// <summary>How long a tap waits for its control to slide in or be uncovered.</summary>
    const float Patience = 3;

    /// <summary>How far a control may move in a frame and still count as standing still.</summary>
    const float RestingDrift = 4;

    static readonly Rect Screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize);

    /// <summary>Taps a control by name, or by a path of names such as "cvs_Main/btn_treasure".</summary>
    public void Tap(string path) => Tap(() => Named(path), path);

    /// <summary>Taps the control that shows this text.</summary>
    public void TapText(string text) => Tap(() => Labelled(text), $"\"{text}\"");

    public void Tap(Node control) => Tap(() => [control], control.ToString());

    public void Tap(float x, float y)
    {
        Stage.Input.Press((x, y));
        Stage.Input.Release((x, y));
        Step(3);
    }

    /// <summary>Clicks twice at the place of a control, as a mouse does, whatever lies there by the second click.</summary>
    public void DoubleClick(string path, float gap = 0.2f)
    {
        Tap(path);
        var place = Pointer.Position;
        Wait(gap);
        Stage.Input.Press(place, isRepeat: true);
        Stage.Input.Release(place);
        Step(3);
    }

    /// <summary>Taps the control if a press could reach it right now, and says whether it did.</summary>
    public bool TryTap(string path)
    {
        if (Reach(Named(path)) is not { } point)
            return false;
        Tap(point.X, point.Y);
        return true;
    }

    /// <summary>Whether a press could reach the control right now.</summary>
    public bool CanTap(string path) => Reach(Named(path)) != null;

    /// <summary>Everything that a press could reach right now.</summary>
    public List<Node> Controls() => [.. Visible<Node>().Where(node => node.HitTarget && Screen.Contains(node.CanvasRect.Center) && Stage.HitTest(node.CanvasRect.Center) == node)];

    public void Drag(Vec2 from, Vec2 to, int frames = 12)
    {
        Stage.Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Stage.Input.Move(Vec2.Lerp(from, to, (float)i / frames));
            Step();
        }
        // Coming to rest before letting go keeps a list from gliding on.
        Step(2);
        Stage.Input.Release(to);
        Step(2);
    }

    /// <summary>Turns the wheel at a point; negative notches scroll down a list.</summary>
    public void Scroll(Vec2 at, float notches)
    {
        Stage.Input.Move(at);
        Stage.Input.Scroll(notches);
        Wait(0.4f);
    }

    public void Back()
    {
        Stage.Input.Back();
        Step(2);
    }

    public void Type(string text)
    {
        (Stage.Input.Focus ?? throw new DriveException("No text field has the focus.")).Insert(text);
        Step();
    }

    /// <summary>A point at which a press lands on one of these nodes, on a part of it, or on the control that it is a part of.</summary>
    Vec2? Reach(IEnumerable<Node> candidates)
    {
        foreach (var node in candidates.Where(node => node.ActiveInTree))
        {
            var point = (node as Label)?.ToCanvas(((Label)node).TextRect.Center) ?? node.CanvasRect.Center;
            if (Screen.Contains(point) && Stage.HitTest(point) is { } hit && (hit.IsWithin(node) || hit == ControlOf(node)))
                return point;
        }
        return null;
    }

    static Node? ControlOf(Node? node) => node == null || node.HitTarget ? node : ControlOf(node.Parent);

    void Tap(Func<IEnumerable<Node>> candidates, string what)
    {
        Vec2? point = null;
        WaitUntil(IsAtRest, Patience, $"a way to tap {what}");
        Tap(point!.Value.X, point.Value.Y);

        // A button in a window that is still opening would slide out from under the press.
        bool IsAtRest()
        {
            (var before, point) = (point, Reach(candidates()));
            return (point - before)?.Length < RestingDrift;
        }
    }

    IEnumerable<Node> Named(string path) =>
        path.Split('/').Aggregate(Stage.Roots, (within, name) => within.SelectMany(node => node.Subtree()).Where(node => node.Name == name));

    IEnumerable<Node> Labelled(string text) => Visible<Label>().Where(label => RichText.Strip(label.Text) == text);
}
