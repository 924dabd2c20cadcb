using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>
/// The scrolling panel under every list. Content goes into <see cref="getWindowTransform"/>, whose origin is the middle of the
/// panel's top edge, so rows have a negative y. Released content glides on, and springs back when it was pulled past an end.
/// </summary>
public sealed partial class dragMenuWindow : Behaviour
{
    /// <summary>The room that is added at each end of the content.</summary>
    public const float WindowEdgeSize = 25;

    const float Overpull = 150;
    const float OverpullResistance = 3;
    const float DragDistance = 30;
    const float Friction = 400;
    const float SpringSeconds = 0.5f;
    const float WheelStep = 160;
    const float WheelSeconds = 0.15f;

    readonly Node viewport = new("viewport") { Clips = true, HitTarget = true };
    readonly Node objWindow = new Node("content").Anchored(0.5f, 1);
    readonly ScrollBar objScrollBar;
    float m_window_maxY;
    Vec2 pressedAt;
    float m_beforePosY;
    float m_speedDY;
    Tween? glide;
    float glideTarget;
    bool m_isEnable = true;
    mouseSEQ m_mouseSEQ;

    /// <param name="defaultWindowSizeY">The height of the content, where that is fixed.</param>
    public dragMenuWindow(Vec2 size, float defaultWindowSizeY = 0)
    {
        Size = viewport.Size = size;
        Add(viewport).Add(objWindow);
        objScrollBar = Add(new ScrollBar(size.Y - WindowEdgeSize * 2, share => positionSet(share * m_window_maxY)));
        objScrollBar.Anchored(1, 0.5f).At(-18, 0);
        setWindowSize(defaultWindowSizeY);
    }

    public enum mouseSEQ { noAction, mouseDown, draging, noWindowDown }

    bool IsAwake => m_isEnable && !gameRoot.singleton.isSubWindow_open();

    public Node getWindowTransform() => objWindow;

    /// <summary>How far the content has moved up: 0 shows the top of the list.</summary>
    public float getWindowPosY() => objWindow.Y;

    public float getWindowScrollSizeY() => m_window_maxY;

    public mouseSEQ getMouseSEQ() => m_mouseSEQ;

    /// <summary>To be called whenever the height of the content changes.</summary>
    public void setWindowSize(float contentHeight)
    {
        m_window_maxY = Math.Max(0, contentHeight - Height + WindowEdgeSize * 2);
        objScrollBar.Active = m_window_maxY > 0;
        objScrollBar.HandleShare = Math.Min(0.3f, Height / (Height + m_window_maxY));
        updateScrollBar();
    }

    public void positionReset() => positionSet(0);

    public void positionSet(float y)
    {
        Halt();
        objWindow.Y = y;
        updateScrollBar();
    }

    public void setEnable(bool isEnabled)
    {
        m_isEnable = isEnabled;
        if (!isEnabled)
            m_mouseSEQ = mouseSEQ.noAction;
    }

    public void windowScroll(float dy)
    {
        float y = objWindow.Y;
        y += y < 0 || y > m_window_maxY ? dy / OverpullResistance : dy;
        objWindow.Y = Math.Clamp(y, -Overpull, m_window_maxY + Overpull);
        if (objWindow.Y != y)
            m_speedDY = 0;
    }

    protected override void OnEnable() => setEnable(true);

    protected override void OnDisable() => setEnable(false);

    protected override void Update()
    {
        if (!IsAwake)
            m_mouseSEQ = mouseSEQ.noAction;
        else if (m_mouseSEQ == mouseSEQ.noAction)
            Update_noAction();
        else if (!Pointer.Held)
            m_mouseSEQ = mouseSEQ.noAction;
        else if (m_mouseSEQ != mouseSEQ.noWindowDown)
            FollowPointer();
        updateScrollBar();
    }

    protected override bool OnWheel(float notches)
    {
        if (IsAwake && !Pointer.Held)
            GlideTo((glide is { IsRunning: true } ? glideTarget : objWindow.Y) - notches * WheelStep, WheelSeconds);
        return true;
    }

    void Update_noAction()
    {
        if (Pointer.WentDown)
        {
            Press();
            return;
        }
        if (m_speedDY != 0)
        {
            windowScroll(m_speedDY);
            m_speedDY = MathF.CopySign(Math.Max(0, Math.Abs(m_speedDY) - Friction * Time.Delta), m_speedDY);
        }
        else if (glide is not { IsRunning: true } && (objWindow.Y < 0 || objWindow.Y > m_window_maxY))
        {
            GlideTo(objWindow.Y, SpringSeconds);
        }
    }

    void Press()
    {
        // Asking what was hit, not where, leaves alone the presses on a window or a cover that lies over the panel.
        if (Pointer.Pressed?.IsWithin(viewport) != true)
        {
            m_mouseSEQ = mouseSEQ.noWindowDown;
            return;
        }
        Halt();
        m_mouseSEQ = mouseSEQ.mouseDown;
        pressedAt = Pointer.Position;
        m_beforePosY = FromCanvas(pressedAt).Y;
    }

    void FollowPointer()
    {
        float y = FromCanvas(Pointer.Position).Y;
        m_speedDY = y - m_beforePosY;
        m_beforePosY = y;
        windowScroll(m_speedDY);

        var moved = Pointer.Position - pressedAt;
        if (Math.Abs(moved.X) + Math.Abs(moved.Y) > DragDistance)
            m_mouseSEQ = mouseSEQ.draging;
        if (m_mouseSEQ == mouseSEQ.draging)
            gameRoot.singleton.setDrag();
    }

    /// <summary>Glides to a position, or to the end that is nearest to it.</summary>
    void GlideTo(float y, float seconds)
    {
        Halt();
        glideTarget = Math.Clamp(y, 0, m_window_maxY);
        glide = objWindow.MoveYTo(glideTarget, seconds);
    }

    void Halt()
    {
        m_speedDY = 0;
        glide?.Stop();
    }

    void updateScrollBar()
    {
        if (m_window_maxY > 0)
            objScrollBar.Value = objWindow.Y / m_window_maxY;
    }
}
