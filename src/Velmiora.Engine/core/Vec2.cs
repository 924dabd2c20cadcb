using System.Runtime.CompilerServices;

namespace Velmiora.Engine;

/// <summary>A point or a size. Converts from a pair, so layouts can say <c>Size = (200, 80)</c>.</summary>
/// <remarks>
/// Its operators are marked to be inlined: a battle's frame calls them thousands of times, and the compiler had left
/// calls to them standing in the longer methods that draw and lay out, a few hundredths of a millisecond a frame.
/// </remarks>
public record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public readonly float Length => MathF.Sqrt(X * X + Y * Y);

    public readonly Vec2 Normalized => this == Zero ? Zero : this / Length;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vec2 FromDegrees(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##})";
}
