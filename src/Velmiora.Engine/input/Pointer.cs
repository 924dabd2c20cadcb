namespace Velmiora.Engine;

/// <summary>The raw state of the pointer in this frame, readable whatever lies under it.</summary>
public static class Pointer
{
    /// <summary>In canvas units.</summary>
    public static Vec2 Position => Input.Position;

    public static bool WentDown => Input.WentDown;

    public static bool WentUp => Input.WentUp;

    public static bool Held => Input.Held;

    /// <summary>The latest press came hard on the heels of another, at the same place.</summary>
    public static bool IsDoubleClick => Input.IsDoubleClick;

    /// <summary>The front-most hit target under the pointer.</summary>
    public static Node? Over => Input.Over;

    /// <summary>The hit target that took the press which is being held.</summary>
    public static Node? Pressed => Input.Pressed;

    static Input Input => Stage.Current.Input;
}
