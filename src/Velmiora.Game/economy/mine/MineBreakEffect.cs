using Velmiora.Engine;

namespace Velmiora.Game.Economy;

/// <summary>One quarter of a dug tile, thrown outwards to fall and fade. The same four are thrown again at each dig.</summary>
sealed class MineBreakEffect : Behaviour
{
    public const int Pieces = 4;

    /// <summary>Canvas units to one unit of speed, and how fast things fall; the flying finds share them.</summary>
    public const float SpeedUnit = 255, Gravity = 30;

    const float QuarterOffset = 27;
    const float FadeSeconds = 1;

    Image imgMineBreak = null!;
    float m_SpeedX, m_SpeedY, m_Timer;

    public MineBreakEffect() => Active = false;

    /// <summary>Throws the piece from the middle of a tile towards its own quarter.</summary>
    public void initMineBreak(float posX, float posY, int piece)
    {
        var quarter = new Vec2(piece % 2 == 0 ? -1 : 1, piece < 2 ? -1 : 1);
        Position = new Vec2(posX, posY) + quarter * QuarterOffset;
        imgMineBreak.Rotation = piece * 90;
        (m_SpeedX, m_SpeedY) = (quarter.X * Rng.Cosmetic.Between(1.5f, 2.5f), (piece < 2 ? 6 : 3) + Rng.Cosmetic.Between(0, 3));
        (m_Timer, Alpha, Active) = (0, 1, true);
    }

    protected override Node Build() => imgMineBreak = new Image(Picture.Load("ui/mine/clod"));

    protected override void Update()
    {
        Position += new Vec2(m_SpeedX, m_SpeedY) * (Time.Delta * SpeedUnit);
        m_SpeedY -= Gravity * Time.Delta;
        m_Timer += Time.Delta;
        Alpha = 1 - m_Timer;
        if (m_Timer > FadeSeconds)
            Active = false;
    }
}
