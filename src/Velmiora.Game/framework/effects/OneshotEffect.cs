using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>One playing screen effect. Unless it loops, it removes itself after its last frame.</summary>
sealed class OneshotEffect(EffectType type, Vec2 m_Pos, Func<float>? stageScroll) : Flipbook(Picture.Load($"effect/screen/{type}"))
{
    protected override void Awake()
    {
        OnFinished = Destroy;
        Place();
    }

    protected override void Update()
    {
        Place();
        base.Update();
    }

    void Place() => Position = m_Pos - (stageScroll?.Invoke() ?? 0, 0);
}
