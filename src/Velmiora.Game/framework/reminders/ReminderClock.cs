namespace Velmiora.Game.Framework;

/// <summary>Delivers reminders when their time comes. It has a timer of its own, since the game does not step while minimised.</summary>
sealed class ReminderClock : IDisposable
{
    const string Title = "ヴェルミオラ";

    // Looking at the clock now and then, unlike one long timer, keeps its time over the machine's sleep.
    static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(5);

    readonly GameHost host;
    readonly ITimer timer;
    readonly Lock guard = new();
    readonly List<(string Text, DateTimeOffset Due)> waiting = [];

    public ReminderClock(GameHost host)
    {
        this.host = host;
        timer = host.Clock.CreateTimer(_ => DeliverDue(), null, LookEvery, LookEvery);
    }

    public void Schedule(Reminder reminder)
    {
        lock (guard)
            waiting.Add((reminder.Text, host.Clock.GetUtcNow() + reminder.Delay));
    }

    /// <summary>Drops the reminders that wait, and takes back those that show.</summary>
    public void CancelAll()
    {
        lock (guard)
            waiting.Clear();
        host.Notifier?.WithdrawAll();
    }

    public void Dispose() => timer.Dispose();

    void DeliverDue()
    {
        var now = host.Clock.GetUtcNow();
        lock (guard)
        {
            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                if (waiting[i].Due > now)
                    continue;
                _ = Deliver(waiting[i].Text);
                waiting.RemoveAt(i);
            }
        }
    }

    async Task Deliver(string text)
    {
        if (host.Notifier == null || !await host.Notifier.Show(Title, text).ConfigureAwait(false))
            host.Platform.RequestAttention();
    }
}
