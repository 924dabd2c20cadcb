using System.Numerics;

namespace Velmiora.Engine;

public partial class Node
{
    /// <summary>Presses inside this node's rectangle stop here, whether or not it draws anything.</summary>
    public bool HitTarget { get; set; }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Called every frame between the press and its release.</summary>
    protected internal virtual void OnPointerHeld() { }

    /// <param name="inside">The pointer is still over this node.</param>
    protected internal virtual void OnPointerUp(bool inside) { }

    /// <summary>Offered to the node under the pointer, then to its ancestors, until one returns true.</summary>
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>The front-most hit target under a point given in the parent's space.</summary>
    internal Node? HitTest(Vec2 point)
    {
        if (!Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Apply(inverse, point);
        bool inside = (Clips || HitTarget) && LocalRect.Contains(local);
        if (Clips && !inside)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { active: true, isCanvas: false } child && child.HitTest(local) is { } hit)
                return hit;
        }
        return HitTarget && inside ? this : null;
    }
}
