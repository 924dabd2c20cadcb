using System.Numerics;

namespace Velmiora.Engine;

/// <summary>How particles are born and move. A pair is a range to draw from.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>The rectangle they are born in.</summary>
    public Vec2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Degrees { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (32, 32);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vec2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Adds light instead of covering.</summary>
    public bool Glows { get; init; }
}

/// <summary>Small pictures that fly, fade in and fade out.</summary>
public sealed class Particles(ParticleStyle style) : Behaviour
{
    const int Capacity = 256;

    readonly Particle[] alive = new Particle[Capacity];
    int count;
    float owed;

    /// <summary>When turned off, the particles in the air live out their time.</summary>
    public bool Emitting { get; set; } = true;

    public void Burst(int number)
    {
        var random = Rng.Cosmetic;
        for (int i = 0; i < number && count < Capacity; i++)
        {
            alive[count++] = new Particle
            {
                Position = style.Area * (random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
                Velocity = Vec2.FromDegrees(Draw(style.Degrees)) * Draw(style.Speed),
                Life = Draw(style.Life),
                Size = Draw(style.Size),
                Spin = Draw(style.Spin),
                Color = style.Colors[random.Next(style.Colors.Length)],
            };
        }
    }

    public void Clear() => count = 0;

    /// <summary>Fills the air as if the emitter had been running for a while.</summary>
    public Particles Prewarmed()
    {
        for (float passed = 0; passed < style.Life.Max; passed += Time.Delta)
            Update();
        return this;
    }

    protected override void Update()
    {
        owed += Emitting ? style.Rate * Time.Delta : 0;
        Burst((int)owed);
        owed %= 1;
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref alive[i];
            particle.Velocity = particle.Velocity * (1 - style.Drag * Time.Delta) + style.Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            if ((particle.Age += Time.Delta) >= particle.Life)
                particle = alive[--count];
        }
    }

    protected override void Draw(Painter painter)
    {
        foreach (ref var particle in alive.AsSpan(0, count))
        {
            float t = particle.Age / particle.Life;
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, Math.Min(t * 8, (1 - t) * 2.5f)));
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y);
            var size = style.Picture.Size * (particle.Size / style.Picture.Size.X);
            // Particles of many sizes share a few rasters by never counting as settled.
            float unsettled = -1;
            painter.Draw(style.Picture, Rect.Around(Vec2.Zero, size), color, placement, ref unsettled, style.Glows);
        }
    }

    static float Draw((float Min, float Max) range) => Rng.Cosmetic.Between(range.Min, range.Max);

    record struct Particle(Vec2 Position, Vec2 Velocity, float Age, float Life, float Size, float Spin, Color Color);
}
