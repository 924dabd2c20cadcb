namespace Velmiora.Engine;

/// <summary>The running tweens of a stage, in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsRunning);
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
