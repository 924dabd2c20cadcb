using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The screen effects, named as their files in effect/screen.</summary>
public enum EffectType { kira, kira_m, kira_l, slash, explosion, punch, soulFire, fire, heal, magiccircle }

/// <summary>Plays frame-animated effects over the scene and its sub-scenes, at canvas positions.</summary>
public sealed class EffectSystem : Singleton<EffectSystem>
{
    Canvas cvsTransform = null!;
    OneshotEffect? m_loopEffect;

    public void createEffect(EffectType type, Vec2 position) => Play(new OneshotEffect(type, position, null));

    /// <summary>An effect that stays on its spot of a stage that scrolls sideways.</summary>
    public void createEffect_event(EffectType type, Vec2 position, Func<float> stageScroll) =>
        Play(new OneshotEffect(type, position, stageScroll));

    public void endLoopEffect()
    {
        m_loopEffect?.Destroy();
        m_loopEffect = null;
    }

    /// <summary>Ends every effect, as none outlives its scene.</summary>
    public void Clear() => cvsTransform.DestroyChildren();

    protected override Node Build() => cvsTransform = new Canvas("cvsEffect", Layer.Tutorial - 1);

    void Play(OneshotEffect effect)
    {
        cvsTransform.Add(effect);
        if (effect.Loops)
            m_loopEffect = effect;
    }
}
