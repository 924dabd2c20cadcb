using System.Numerics;

namespace Velmiora.Engine;

/// <summary>An image that can be clicked. With its children it lights up on hover, sinks when pressed and greys when disabled.</summary>
public class Button : Image
{
    const float HoverLight = 0.12f;
    const float PressScale = 0.96f;
    static readonly Color PressTint = Color.Gray(0.85f);
    static readonly Color DisabledTint = new(0.5f, 0.48f, 0.56f);

    public Button(string name, Picture? picture, Action? onClick) : base(picture)
    {
        Name = name;
        OnClick = onClick;
        HitTarget = true;
    }

    public Action? OnClick { get; set; }

    public Action? OnPress { get; set; }

    /// <summary>A disabled button still stops presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for an area that takes clicks without looking like a button.</summary>
    public bool ShowsState { get; set; } = true;

    protected internal override void OnPointerDown()
    {
        if (Interactable)
            OnPress?.Invoke();
    }

    protected internal override void OnPointerUp(bool inside)
    {
        if (inside && Interactable)
            Click();
    }

    protected virtual void Click() => OnClick?.Invoke();

    /// <summary>Lit by the pointer over it, or sunk under its press: a look that lasts only while the pointer stays.</summary>
    internal bool ShowsPointer => ShowsState && Interactable && Pointer.Over == this && (Pointer.Pressed == this || !Pointer.Held);

    private protected override void Adjust(ref DrawState state)
    {
        if (!ShowsState)
            return;
        if (!Interactable)
        {
            state.Tint *= DisabledTint;
            return;
        }
        // A picture of a node is taken with its buttons at rest; while one is lit or sunk, the node is drawn as usual.
        if (IsInSnapshot)
            return;
        if (Pointer.Over == this && Pointer.Pressed == this)
        {
            var center = LocalRect.Center;
            state.Matrix = Matrix3x2.CreateScale(PressScale, new Vector2(center.X, center.Y)) * state.Matrix;
            state.Tint *= PressTint;
        }
        else if (Pointer.Over == this && !Pointer.Held)
        {
            state.Flash = Math.Max(state.Flash, HoverLight);
        }
    }
}
