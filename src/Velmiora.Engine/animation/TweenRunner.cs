namespace Velmiora.Engine;

/// <summary>The running tweens of a stage, in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Lists a restarted tween again, unless it is still listed, as one stopped since the last advance is.</summary>
    public void AddAgain(Tween tween)
    {
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // A scene held back opens as it would have without the wait.
            if (tweens[i].Target.Scene is not { IsHeldBack: true })
                tweens[i].Advance();
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>The scale at which the last running tween of the target's scale leaves it; null while none runs.</summary>
    public Vec2? ScaleAtEndOf(Node target)
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i] is { IsRunning: true, ScaleAtEnd: { } end } && tweens[i].Target == target)
                return end();
        }
        return null;
    }

    public void ForEachOf(Node target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                action(tweens[i]);
        }
    }
}
