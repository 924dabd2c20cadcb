using System.Globalization;
using System.Numerics;

namespace Velmiora.Engine;

public enum Motion
{
    Idle,
    Move,
    Attack,
    Attack2,
    Damage,
    Dead,
}

/// <summary>
/// A creature that moves by squashing, leaning and turning the layers of its picture about their "data-pivot".
/// It faces right and its position is the point between its feet.
/// </summary>
public sealed class Figure : Behaviour
{
    /// <summary>The share of the picture that lies below the feet.</summary>
    const float Ground = 16 / 256f;
    const float BlendSeconds = 0.08f;

    Part[]? parts;
    Gait gait;
    Pose shown;
    Pose blendFrom;
    float time;
    float idleOffset = Rng.Cosmetic.Between(0, 10);

    public Figure() => Pivot = (0.5f, Ground);

    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            parts = null;
            gait = Enum.TryParse(value?.Attribute("data-gait"), ignoreCase: true, out Gait named) ? named : Gait.Walk;
        }
    }

    /// <summary>Picture units to one unit of the parent: a camera's unit size for a figure in the world.</summary>
    public float UnitSize { get; init; } = 1;

    public override Vec2 Size => (Picture?.Size ?? Vec2.Zero) / UnitSize;

    /// <summary>Setting another motion starts it from its beginning.</summary>
    public Motion Motion
    {
        get;
        set
        {
            if (value != field)
                Replay();
            field = value;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into an attack at which the blow lands.</summary>
    public float StrikeTime { get; set; } = 0.5f;

    public void Replay() => (blendFrom, idleOffset, time) = (shown, idleOffset + time, 0);

    /// <summary>Stands at once, as a figure that is used again for another creature must.</summary>
    public void Reset()
    {
        Motion = Motion.Idle;
        shown = blendFrom = default;
    }

    protected override void Update()
    {
        time += Time.Delta * Speed;
        var rest = Pose.Idle(gait, time + idleOffset);
        var pose = Motion switch
        {
            Motion.Move => Pose.Move(gait, time + idleOffset),
            Motion.Attack or Motion.Attack2 => Pose.Attack(rest, time, StrikeTime, Motion == Motion.Attack2),
            Motion.Damage => Pose.Hurt(time),
            Motion.Dead => Pose.Dead(gait, time),
            _ => rest,
        };
        shown = Pose.Lerp(blendFrom, pose, Math.Min(1, time / BlendSeconds));
    }

    protected override void Draw(Painter painter)
    {
        if (Picture == null)
            return;
        var area = LocalRect;
        var whole = Matrix3x2.CreateScale(1 + shown.Squash * 0.7f, 1 - shown.Squash)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(shown.Lean))
            * Matrix3x2.CreateTranslation(shown.Shift.X * Height, shown.Shift.Y * Height);
        foreach (var part in parts ??= [.. Picture.Layers.Select(Part.Of)])
        {
            var joint = new Vector2(area.Left + part.Joint.X * Width, area.Top - part.Joint.Y * Height);
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(shown.AngleOf(part.Role)), joint) * whole;
            // Breathing changes the zoom in every frame, so a figure never counts as settled.
            float unsettled = -1;
            painter.Draw(part.Picture, area, Color.White, placement, ref unsettled);
        }
    }

    /// <param name="Joint">In shares of the picture, from its top left corner.</param>
    sealed record Part(Picture Picture, string Role, Vec2 Joint)
    {
        public static Part Of(Picture layer)
        {
            if (layer.Attribute("data-pivot")?.Split(' ') is not [var x, var y])
                return new Part(layer, "body", Vec2.Zero);
            var joint = new Vec2(Number(x) / layer.Artwork.Size.X, Number(y) / layer.Artwork.Size.Y);
            return new Part(layer, (layer.Attribute("id") ?? "").Split('-')[0], joint);
        }

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
