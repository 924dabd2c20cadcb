using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>A shown amount that runs to a new value in half a second instead of jumping.</summary>
public sealed class RunningCount
{
    const float ANIM_TIME = 0.5f;

    // A float cannot hold every amount above sixteen million, and the count would then never come to rest.
    double num;
    double speed;
    float timer;

    public int Shown => (int)num;

    public void Snap(int amount) => (num, timer) = (amount, 0);

    /// <summary>Advances by a frame; true when the shown amount has changed.</summary>
    public bool Follow(int target)
    {
        int before = Shown;
        if (timer > 0)
        {
            timer -= Time.Delta;
            num = timer > 0 ? num + speed * Time.Delta : target;
        }
        else if (before != target)
        {
            (timer, speed) = (ANIM_TIME, (target - num) / ANIM_TIME);
        }
        return Shown != before;
    }
}
