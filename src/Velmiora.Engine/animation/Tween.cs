namespace Velmiora.Engine;

/// <summary>A change of some value over time. It runs from the moment it is made, hidden or not, and dies with its node.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Easing easing = Ease.OutQuad;
    Action? onComplete;
    Tween? predecessor;
    float elapsed;
    int runs = 1;
    bool yoyo;
    bool completed;

    /// <param name="begin">Called when the tween's turn comes, to read the starting value; returns the setter.</param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        (Target, this.seconds, this.begin) = (target, seconds, begin);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    /// <summary>For a tween of the target's scale: the scale at which it leaves the target.</summary>
    internal Func<Vec2>? ScaleAtEnd { get; set; }

    /// <summary>Whether the tween leaves its value where it found it: an endless one has no end, and is taken to rest at its start.</summary>
    internal bool EndsWhereItBegan => runs == int.MaxValue || (yoyo && runs % 2 == 0);

    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed -= delay;
        return this;
    }

    /// <summary>Runs from the start <paramref name="times"/> times; for ever by default.</summary>
    public Tween Loop(int times = int.MaxValue)
    {
        runs = times;
        return this;
    }

    /// <summary>Runs there and back, each way counting once; for ever by default.</summary>
    public Tween Yoyo(int times = int.MaxValue)
    {
        yoyo = true;
        return Loop(times);
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Holds <paramref name="next"/> back until this one has completed, and returns it. Stopping one stops all after it.</summary>
    public Tween Then(Tween next)
    {
        next.predecessor = this;
        return next;
    }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// Runs again from the start, with no delay, and reads its starting value anew when its turn comes: a change that is
    /// made again and again, as the glide of a list's plates at each sort, keeps one tween and leaves no new one.
    /// </summary>
    public Tween Restart()
    {
        (elapsed, completed, apply, IsRunning) = (0, false, null, true);
        Stage.Current.Tweens.AddAgain(this);
        return this;
    }

    /// <summary>Jumps to the end. An endless tween has none, and is only stopped.</summary>
    public void Finish()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (runs == int.MaxValue)
            return;
        Show(yoyo && runs % 2 == 0 ? 0 : 1);
        completed = true;
        onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (Target.IsDestroyed || predecessor is { IsRunning: false, completed: false })
            Stop();
        if (!IsRunning || predecessor is { IsRunning: true } || (elapsed += Time.Delta) < 0)
            return;
        float progress = seconds > 0 ? elapsed / seconds : float.PositiveInfinity;
        if (progress >= runs - 1e-4f)
            Finish();
        else
            Show(yoyo && (int)progress % 2 == 1 ? 1 - progress % 1 : progress % 1);
    }

    void Show(float t) => (apply ??= begin())(easing(t));
}
