using System.Numerics;

namespace Velmiora.Engine;

/// <summary>Fits the canvas into a surface of any shape, with bars on two sides.</summary>
public readonly record struct Viewport(float Width, float Height, bool Sideways = false)
{
    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => Sideways
        ? Math.Min(Width / Canvas.ScreenHeight, Height / Canvas.ScreenWidth)
        : Math.Min(Width / Canvas.ScreenWidth, Height / Canvas.ScreenHeight);

    internal Matrix3x2 Matrix => Sideways
        ? new(0, -Scale, -Scale, 0, Width / 2, Height / 2)
        : new(Scale, 0, 0, -Scale, Width / 2, Height / 2);

    public Vec2 ToPixels(Vec2 canvas)
    {
        var pixel = Vector2.Transform(new Vector2(canvas.X, canvas.Y), Matrix);
        return (pixel.X, pixel.Y);
    }

    public Vec2 ToCanvas(Vec2 pixel)
    {
        var (right, down) = (pixel - (Width / 2, Height / 2)) / Scale;
        return Sideways ? (-down, -right) : (right, -down);
    }
}
