using Velmiora.Engine;

namespace Velmiora.Game.Battle;

/// <summary>A pooled widget that pops up over the field, rises and frees itself by hiding.</summary>
/// <param name="animTime">Seconds that it is shown.</param>
abstract class RisingWidget(float animTime, float rise) : Behaviour
{
    const float PopSeconds = 0.12f;
    const float FadeSeconds = 0.1f;

    float m_timer;
    float age;
    float fullScale;

    /// <summary>It pops up to its full scale, whatever moment of the pop it is in.</summary>
    public override Vec2 RestingScale => Vec2.One * fullScale;

    /// <summary>Where it rises from, on the canvas.</summary>
    protected Vec2 m_TargetPos { get; set; }

    /// <param name="isBrisk">Shows only the second half.</param>
    protected void Launch(bool isBrisk, float scale = 1)
    {
        (m_timer, age, fullScale) = (isBrisk ? animTime / 2 : animTime, 0, scale);
        Active = true;
        BringToFront();
        Place();
    }

    protected override void Update()
    {
        (m_timer, age) = (m_timer - Time.Delta, age + Time.Delta);
        Active = m_timer >= 0;
        Place();
    }

    void Place()
    {
        float room = (Canvas.ScreenWidth - Width * fullScale) / 2;
        Position = (Math.Clamp(m_TargetPos.X, -room, room), m_TargetPos.Y + (animTime - m_timer) * rise / animTime);
        Scale = Vec2.One * (fullScale * float.Lerp(0.5f, 1, Ease.OutBack2(Math.Min(1, age / PopSeconds))));
        Alpha = Math.Clamp(m_timer / FadeSeconds, 0, 1);
    }
}
