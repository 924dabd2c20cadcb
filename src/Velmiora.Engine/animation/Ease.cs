namespace Velmiora.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static readonly Easing InOutQuart = t => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4);
    public static readonly Easing OutBack = Back(1.70158f);

    /// <summary>The livelier overshoot that windows open with.</summary>
    public static readonly Easing OutBack2 = Back(2);

    public static Easing Back(float overshoot) => t => 1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot);
}
