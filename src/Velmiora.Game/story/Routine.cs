using Velmiora.Engine;

namespace Velmiora.Game.Story;

/// <summary>What a script's command waits for. It is first asked in the frame after the one that yielded it.</summary>
public delegate bool Until();

/// <summary>Steps a command that takes more than a frame, written as an iterator over the things that it waits for.</summary>
public sealed class Routine(IEnumerable<Until> waits)
{
    public static readonly Until NextFrame = static () => true;

    readonly IEnumerator<Until> steps = waits.GetEnumerator();
    Until? waiting;

    /// <summary>More than <paramref name="seconds"/> have passed; <paramref name="show"/> gets the share gone by, up to 1.</summary>
    public static Until After(float seconds, Action<float>? show = null)
    {
        float passed = 0;
        return () =>
        {
            passed += Time.Delta;
            show?.Invoke(Math.Min(passed / seconds, 1));
            return passed > seconds;
        };
    }

    /// <returns>True once the command is done.</returns>
    public bool Step()
    {
        if (waiting?.Invoke() == false)
            return false;
        waiting = steps.MoveNext() ? steps.Current : null;
        return waiting == null;
    }
}
