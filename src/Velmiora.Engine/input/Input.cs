namespace Velmiora.Engine;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Paste,
}

/// <summary>Takes the window's events as they come and hands them to the tree at the start of a step.</summary>
public sealed class Input
{
    const float DoubleClickSeconds = 0.35f;

    readonly Stage stage;
    readonly Queue<(bool Down, Vec2 Position, bool IsRepeat)> presses = [];
    Node? lastPressed;
    float sincePress;

    /// <summary>The step in which a press or release last reached the game.</summary>
    long stirredInStep = long.MinValue;
    Vec2 latestPosition = (-10000, -10000);
    float wheel;
    bool back;

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>The text field that takes typing, if any.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>
    /// No press or release has reached the game in the steps after <paramref name="step"/>, nor waits for the next. A frame
    /// that comes late takes several steps, and a press may have been in any of them.
    /// </summary>
    public bool QuietSince(long step) => stirredInStep <= step && presses.Count == 0;

    internal Vec2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool Held { get; private set; }

    internal bool IsDoubleClick { get; private set; }

    internal Node? Over { get; private set; }

    internal Node? Pressed { get; private set; }

    public void Move(Vec2 position) => latestPosition = position;

    /// <param name="isRepeat">The window system counts it with the click before, made at the same place.</param>
    public void Press(Vec2 position, bool isRepeat = false) => presses.Enqueue((true, latestPosition = position, isRepeat));

    public void Release(Vec2 position) => presses.Enqueue((false, latestPosition = position, false));

    public void Scroll(float notches) => wheel += notches;

    public void Back() => back = true;

    internal void Dispatch()
    {
        // One press or release a frame, so that even the quickest click is seen down and then up.
        bool changed = TakePress(out var press) && press.Down != Held;
        Position = changed ? press.Position : latestPosition;
        WentDown = changed && press.Down;
        WentUp = changed && !press.Down;
        Held ^= changed;
        if (changed)
            stirredInStep = stage.Frame;
        // What the player saw is the frame drawn before this one, which does not yet show a scene built in it.
        Over = stage.HitTest(Position, stage.Frame - 1);
        sincePress += Time.Delta;
        if (WentDown)
            (IsDoubleClick, sincePress) = (press.IsRepeat && sincePress < DoubleClickSeconds, 0);
        DispatchPointer();
        DispatchWheel();
        DispatchBack();
    }

    /// <summary>
    /// The next press or release, but not one that nothing on the empty window of a launch takes, before the first screen
    /// shows: it waits for that screen, which the player was waiting for.
    /// </summary>
    bool TakePress(out (bool Down, Vec2 Position, bool IsRepeat) press)
    {
        if (presses.TryPeek(out press) && stage.AwaitsFirstScene() && stage.HitTest(press.Position, stage.Frame - 1) == null)
            return false;
        return presses.TryDequeue(out press);
    }

    void DispatchPointer()
    {
        if (WentDown)
        {
            // The second half of a double click must not press what the first has just brought under the pointer, nor
            // take the focus from the field that the first has just opened: typing would go nowhere.
            Pressed = IsDoubleClick && Over != lastPressed ? null : Over;
            if (Focus != Pressed && (Pressed != null || !IsDoubleClick))
                Focus?.Blur();
            lastPressed = Over;
            Pressed?.OnPointerDown();
        }
        else if (WentUp)
        {
            var released = Pressed;
            Pressed = null;
            if (released is { ActiveInTree: true })
                released.OnPointerUp(released == Over);
        }
        else if (Pressed is { ActiveInTree: true })
        {
            Pressed.OnPointerHeld();
        }
    }

    void DispatchWheel()
    {
        var node = wheel == 0 ? null : Over;
        while (node != null && !node.OnWheel(wheel))
            node = node.Parent;
        wheel = 0;
    }

    void DispatchBack()
    {
        if (!back)
            return;
        if (Focus != null)
            Focus.Blur();
        // As a press, one that nothing takes before the first screen shows is kept for it.
        else if (!stage.OfferBack(stage.Frame - 1) && stage.AwaitsFirstScene())
            return;
        back = false;
    }
}
