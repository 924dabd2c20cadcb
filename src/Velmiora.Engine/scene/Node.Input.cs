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
    /// <param name="culled">The parent leaves out the children that lie away from the point, as it does those outside its clip when drawing.</param>
    internal Node? HitTest(Vec2 point, bool culled = false)
    {
        if (!Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Apply(inverse, point);
        // A long list's plates are all gone through each frame to find the one under the pointer; most are nowhere near it.
        if (culled && Size.X > 0 && Size.Y > 0 && !Grown(LocalRect).Contains(local))
            return null;
        bool inside = (Clips || HitTarget) && LocalRect.Contains(local);
        if (Clips && !inside)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { active: true, isCanvas: false } child && child.HitTest(local, CullsChildren) is { } hit)
                return hit;
        }
        return HitTarget && inside ? this : null;
    }
}
