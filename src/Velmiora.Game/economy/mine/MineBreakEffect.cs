using Velmiora.Engine;

namespace Velmiora.Game.Economy;

/// <summary>One quarter of a dug tile, thrown outwards to fall and fade.</summary>
sealed class MineBreakEffect(Vec2 tile, int piece) : Behaviour
{
    public const int Pieces = 4;

    /// <summary>Canvas units to one unit of speed, and how fast things fall; the flying finds share them.</summary>
    public const float SpeedUnit = 255, Gravity = 30;

    const float QuarterOffset = 27;

    Vec2 speed;

    protected override Node Build()
    {
        var quarter = new Vec2(piece % 2 == 0 ? -1 : 1, piece < 2 ? -1 : 1);
        Position = tile + quarter * QuarterOffset;
        speed = (quarter.X * Rng.Cosmetic.Between(1.5f, 2.5f), (piece < 2 ? 6 : 3) + Rng.Cosmetic.Between(0, 3));
        return new Image(Picture.Load("ui/mine/clod")).Rotated(piece * 90);
    }

    protected override void Update()
    {
        Position += speed * (Time.Delta * SpeedUnit);
        speed.Y -= Gravity * Time.Delta;
        if ((Alpha -= Time.Delta) <= 0)
            Destroy();
    }
}
