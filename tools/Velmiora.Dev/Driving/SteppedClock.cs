/*
 * Stands in for system time in tests of timed behaviour: setting Now moves the clock and runs the
 * timers made by CreateTimer that are due.
 */
namespace Velmiora.Dev.Driving;

/// <summary>A clock in Japan that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTime japanTime) : TimeProvider
{
    static readonly TimeZoneInfo Japan = TimeZoneInfo.CreateCustomTimeZone("JST", TimeSpan.FromHours(9), "JST", "JST");

    readonly List<SteppedTimer> timers = [];

    /// <summary>Setting it fires the timers that have come due, once each and on the caller's thread.</summary>
    public DateTime Now
    {
        get;
        set
        {
            field = value;
            // Runs backwards because a callback may dispose its own timer, which removes it from
            // the list.
            for (int i = timers.Count - 1; i >= 0; i--)
                timers[i].FireIfDue();
        }
    } = japanTime;

    public override TimeZoneInfo LocalTimeZone => Japan;

    /// <summary>
    /// 09:00 in Now is 00:00 UTC.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now, Japan.BaseUtcOffset).ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    sealed class SteppedTimer(SteppedClock clock, Action fire) : ITimer
    {
        DateTime? due;
        TimeSpan interval;

        /// <summary>
        /// A negative due time switches the timer off. Zero makes it due at once, but it fires only
        /// when Now is next set.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (due, interval) = (dueTime < TimeSpan.Zero ? null : clock.Now + dueTime, period);
            return true;
        }

        public void FireIfDue()
        {
            if (due == null || clock.Now < due)
                return;
            // Set before firing, so that the callback can change it. A one-minute timer fires once
            // after a ten-minute jump, and is next due a minute later.
            due = interval > TimeSpan.Zero ? clock.Now + interval : null;
            fire();
        }

        public void Dispose() => clock.timers.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
