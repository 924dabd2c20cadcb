/*
 * Keeps four edges as given; only Between, which Around goes through, sorts them into the order
 * that Contains and Overlaps rely on.
 */
namespace Velmiora.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public Vec2 Size => (Right - Left, Top - Bottom);

    public Vec2 Center => ((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vec2 center, Vec2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Any two opposite corners do: (5, 1) and (2, 4) give Left 2, Bottom 1, Right 5, Top 4.
    /// </summary>
    public static Rect Between(Vec2 a, Vec2 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains: rectangles that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
}
