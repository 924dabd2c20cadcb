using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Velmiora.Dev.Bench;

/// <summary>
/// When the runtime set up the counting of calls, by which it finds the methods to compile again better, and for how
/// many methods, as its own events report it. It does that for all the methods first run since it last did, once no new
/// one has run for the wait that the game sets, and a thread that calls one of them meanwhile waits: a stall that is
/// neither compiling nor collecting. With the runtime's own wait of a tenth of a second it came for the 34,000 methods
/// of the code compiled ahead at once, 30 to 80 ms. No event says when it is done. The runtime hands its events over a
/// little later.
/// </summary>
sealed class CallCountingLog : RuntimeLog
{
    readonly ConcurrentQueue<(DateTime Start, long Methods)> setUps = new();

    protected override RuntimeEvents Events => RuntimeEvents.CompilingInTiers;

    protected override EventLevel Level => EventLevel.Verbose;

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == "TieredCompilationResume" && e.PayloadNames?.IndexOf("NewMethodCount") is >= 0 and int at)
            setUps.Enqueue((e.TimeStamp, Convert.ToInt64(e.Payload![at])));
    }

    /// <summary>The methods of the largest setting-up that began between the two; 0 for none.</summary>
    public long Largest(DateTime from, DateTime to) =>
        setUps.Where(it => it.Start >= from && it.Start < to).Select(it => it.Methods).DefaultIfEmpty().Max();
}
