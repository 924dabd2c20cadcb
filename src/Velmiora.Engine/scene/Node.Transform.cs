using System.Numerics;

namespace Velmiora.Engine;

public partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vec2 Position { get; set; }

    public virtual Vec2 Size { get; set; }

    /// <summary>The point of this node that is placed, scaled and turned about: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vec2 Pivot { get; set; } = (0.5f, 0.5f);

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vec2 Anchor { get; set; } = (0.5f, 0.5f);

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>
    /// The scale that the node comes to rest at, where a tween or its own code is carrying it there: what a pop grows to,
    /// what a window that folds shut shrinks to. A node that animates its scale itself says where it rests.
    /// </summary>
    public virtual Vec2 RestingScale => Scene?.Stage.Tweens.ScaleAtEndOf(this) ?? Scale;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = (value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = (X, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = (value, Height);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = (Width, value);
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect LocalRect => Rect.Between(-Size * Pivot, Size * (Vec2.One - Pivot));

    /// <summary>Where the pivot lies on the canvas.</summary>
    public Vec2 CanvasPosition
    {
        get => ToCanvas(Vec2.Zero);
        set => Position = (Parent?.FromCanvas(value) ?? value) - AnchorPoint;
    }

    public Rect CanvasRect => Rect.Between(ToCanvas((LocalRect.Left, LocalRect.Bottom)), ToCanvas((LocalRect.Right, LocalRect.Top)));

    public Vec2 ToCanvas(Vec2 local) => Apply(CanvasMatrix, local);

    public Vec2 FromCanvas(Vec2 point) => Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Apply(inverse, point) : Vec2.Zero;

    internal Matrix3x2 CanvasMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    Vec2 AnchorPoint => Parent == null ? Vec2.Zero : Parent.Size * (Anchor - Parent.Pivot);

    Matrix3x2 LocalMatrix
    {
        get
        {
            var place = Position + AnchorPoint;
            var (cos, sin) = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromDegrees(Rotation);
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    static Vec2 Apply(Matrix3x2 matrix, Vec2 point)
    {
        var moved = Vector2.Transform(new Vector2(point.X, point.Y), matrix);
        return (moved.X, moved.Y);
    }
}
