/*
 * Turns a gait and a time in seconds into the pose of a figure, keeping no state between calls.
 * Idle, Move, Hurt and Dead compute a pose straight from the time. Attack instead starts from a
 * rest pose that the caller passes in, and blends through fixed key poses with Lerp. AngleOf then
 * reads a finished pose layer by layer.
 */
namespace Velmiora.Engine;

/// <summary>How a figure gets about; its picture says so in "data-gait".</summary>
enum Gait
{
    Walk,
    Hop,
    Float,
    Fly,
    Still,
}

/// <summary>
/// One instant of a figure that faces right. Shift is in shares of its height, angles are degrees counter-clockwise,
/// and a positive squash makes it shorter and wider.
/// </summary>
readonly record struct Pose(Vec2 Shift, float Lean, float Squash, float Head, float Arm, float Leg, float Wing, float Tail)
{
    const float FollowThrough = 0.3f;
    const float Swing = 0.09f;

    /// <summary>
    /// As the figure faces right, a positive lean tips it backwards: WindUp draws away from the
    /// blow, and Strike reverses nearly every sign to throw the body into it.
    /// </summary>
    static readonly Pose WindUp = new((-0.08f, 0), 10, 0.08f, 7, 55, -8, -22, -14);
    static readonly Pose Strike = new((0.17f, 0.01f), -15, -0.06f, -8, -60, 22, 20, 16);
    static readonly Pose Soar = new((0, 0.22f), 6, -0.12f, 10, 95, 18, -28, -18);

    public static Pose Idle(Gait gait, float time)
    {
        float breath = MathF.Sin(time * 4), slow = MathF.Sin(time * 2.6f + 1);
        var pose = new Pose(default, 0, 0.022f * breath, 2 * slow, 4 * slow, 0, 7 * breath, 6 * slow);
        return gait switch
        {
            Gait.Float => pose with { Shift = (0, 0.03f + 0.025f * slow), Lean = 2 * breath },
            Gait.Fly => pose with { Shift = (0, 0.04f + 0.02f * breath), Wing = 18 * MathF.Sin(time * 13) },
            Gait.Hop => pose with { Squash = 0.05f * breath },
            _ => pose,
        };
    }

    public static Pose Move(Gait gait, float time)
    {
        // Lift is the absolute value of stride, so the body rises twice per leg cycle, once for
        // each step.
        float stride = MathF.Sin(time * 11), lift = Math.Abs(stride), bound = Math.Abs(MathF.Sin(time * 7));
        return gait switch
        {
            Gait.Walk => new(
                (0, 0.035f * lift), -4 + 2.5f * stride, 0.03f - 0.05f * lift, -2 * stride, -12 * stride, 22 * stride, 12 * stride, 10 * stride),
            Gait.Hop => new((0, 0.11f * bound), -5, 0.12f - 0.2f * bound, 0, 14 * bound, 10 * bound, 16 * bound, -12 * bound),
            Gait.Still => Idle(gait, time),
            _ => Idle(gait, time * 1.5f) with { Lean = -9 },
        };
    }

    /// <summary>Draws back, lands the blow at <paramref name="strikeTime"/> and recovers.</summary>
    public static Pose Attack(Pose rest, float time, float strikeTime, bool grand)
    {
        var drawn = grand ? Soar : WindUp;
        // The floor keeps the division below from being by zero. With strikeTime 0.4 the figure
        // draws back until 0.31, strikes at 0.4 and is at rest by 0.7; with a strikeTime under 0.1
        // the blow lands at 0.1.
        float drawTime = Math.Max(strikeTime - Swing, 0.01f);
        if (time < drawTime)
            return Lerp(rest, drawn, Ease.OutQuad(time / drawTime));
        if (time < drawTime + Swing)
            return Lerp(drawn, Strike, (time - drawTime) / Swing);
        return Lerp(Strike, rest, Ease.InOutSine(Math.Min(1, (time - drawTime - Swing) / FollowThrough)));
    }

    public static Pose Hurt(float time) => new((-0.04f + 0.012f * MathF.Sin(time * 60), 0), 14, 0.08f, 14, 30, -14, 24, 20);

    /// <summary>Knocked off its feet and on to its back.</summary>
    public static Pose Dead(Gait gait, float time)
    {
        // Clamped, so the last pose holds after 0.3 seconds. A Still or Hop figure collapses to a
        // squash of 0.55; the others tip from a lean of 14 to 86 degrees along a small arc.
        float fall = Math.Min(1, time / 0.3f);
        if (gait is Gait.Still or Gait.Hop)
            return Lerp(Hurt(0), new(default, 0, 0.55f, 10, -40, 0, 30, 20), Ease.OutBack(fall));
        return new(
            (0.12f * fall, 0.16f * MathF.Sin(fall * MathF.PI) + 0.15f * fall), 14 + 72 * Ease.OutQuad(fall), 0.04f, 10, 40, 20, 30, 25);
    }

    /// <summary>
    /// float.Lerp does not clamp t, so a t above 1 carries the angles past b.
    /// </summary>
    public static Pose Lerp(Pose a, Pose b, float t) => new(
        Vec2.Lerp(a.Shift, b.Shift, t), float.Lerp(a.Lean, b.Lean, t), float.Lerp(a.Squash, b.Squash, t), float.Lerp(a.Head, b.Head, t),
        float.Lerp(a.Arm, b.Arm, t), float.Lerp(a.Leg, b.Leg, t), float.Lerp(a.Wing, b.Wing, t), float.Lerp(a.Tail, b.Tail, t));

    /// <summary>The turn of the layer that has this role.</summary>
    public float AngleOf(string role) => role switch
    {
        "head" => Head,
        "arm" or "weapon" => Arm,
        "arm2" => -Arm * 0.4f,
        "prop" => Arm * 0.25f,
        "leg" => Leg,
        "leg2" => -Leg,
        "wing" => Wing,
        "wing2" => -Wing,
        "tail" => Tail,
        _ => 0,
    };
}
