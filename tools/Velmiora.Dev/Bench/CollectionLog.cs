using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Velmiora.Dev.Bench;

/// <summary>
/// The collections that the runtime made, as its own events report them: when each began, its generation, whether it
/// stopped every thread for all its work or ran beside them, why it came and on which thread, whether it moved what it
/// kept, and how long the threads were stopped for it. The runtime hands its events over a little later.
/// </summary>
sealed class CollectionLog : RuntimeLog
{
    /// <summary>The collector's flag, among the ways a collection went, for one that moved what it kept.</summary>
    const int Compacting = 0x2;

    /// <summary>The kind of a collection that stops the threads for all its work, as against one that runs beside them.</summary>
    const int Blocking = 0;

    /// <param name="Reason">The runtime's: 0 for a thread that ran out of room for small objects, 1 for one asked for.</param>
    public sealed record Collection(DateTime Start, int Generation, int Kind, int Reason, long Thread)
    {
        public bool Compacted { get; set; }

        /// <summary>Milliseconds that every thread was stopped for it.</summary>
        public double Paused { get; set; }

        /// <summary>Of the oldest generation too, with every thread stopped all the while: what holds a frame longest.</summary>
        public bool FullBlocking => Generation == 2 && Kind == Blocking;

        public override string ToString() =>
            $"gen{Generation} {(Kind == Blocking ? "blocking" : Kind == 1 ? "background" : "foreground")}{(Compacted ? " compacting" : "")}, "
            + $"reason {Reason}, on thread {Thread}, paused {Paused:0.0} ms";
    }

    readonly ConcurrentQueue<Collection> all = new();
    DateTime suspended;

    public IReadOnlyCollection<Collection> All => all;

    protected override RuntimeEvents Events => RuntimeEvents.Collector;

    protected override EventLevel Level => EventLevel.Informational;

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not { } name || e.Payload == null)
            return;
        if (name.StartsWith("GCStart", StringComparison.Ordinal))
            all.Enqueue(new Collection(e.TimeStamp, Payload(e, "Depth"), Payload(e, "Type"), Payload(e, "Reason"), e.OSThreadId));
        // Told as a collection ends, of that collection.
        else if (name.StartsWith("GCGlobalHeapHistory", StringComparison.Ordinal) && all.LastOrDefault() is { } ended)
            ended.Compacted = (Payload(e, "GlobalMechanisms") & Compacting) != 0;
        else if (name.StartsWith("GCSuspendEEBegin", StringComparison.Ordinal))
            suspended = e.TimeStamp;
        // The threads are stopped before a blocking collection begins and started again after it ends.
        else if (name.StartsWith("GCRestartEEEnd", StringComparison.Ordinal) && all.LastOrDefault() is { } paused && paused.Start >= suspended)
            paused.Paused += (e.TimeStamp - suspended).TotalMilliseconds;
    }

    static int Payload(EventWrittenEventArgs e, string name) =>
        e.PayloadNames?.IndexOf(name) is >= 0 and int at ? Convert.ToInt32(e.Payload![at]) : 0;
}
