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

    /// <summary>The collector's conditions: see <see cref="Collection.Conditions"/>.</summary>
    const int Cards = 0x20, Fragmented = 0x80, TooSmall = 0x2000;

    /// <param name="Reason">The runtime's: 0 for a thread that ran out of room for small objects, 1 for one asked for.</param>
    public sealed record Collection(DateTime Start, int Generation, int Kind, int Reason, long Thread)
    {
        public bool Compacted { get; set; }

        /// <summary>
        /// The collector's own flags for what made it take the generation that it took, or -1 until it has told them: of
        /// those seen in the first visits, a fragmented oldest generation (0x80), one too small to be collected beside
        /// the threads (0x2000), and references from old objects to young that cost more to follow than a full collection
        /// (0x20).
        /// </summary>
        public int Conditions { get; set; } = -1;

        /// <summary>The generation that the collector's budgets asked for, before the conditions raised it.</summary>
        public int Budgeted { get; set; }

        /// <summary>What made it come, in a word or two for each cause.</summary>
        public string Why
        {
            get
            {
                List<string> causes = [];
                if (Reason == 1)
                    causes.Add("asked for");
                if (Conditions >= 0 && Budgeted < Generation)
                    causes.Add($"raised from gen{Budgeted}");
                if ((Conditions & Fragmented) != 0)
                    causes.Add("fragmented");
                if ((Conditions & TooSmall) != 0)
                    causes.Add("small");
                if ((Conditions & Cards) != 0)
                    causes.Add("cards");
                if (Conditions > 0 && (Conditions & ~(Fragmented | TooSmall | Cards)) is var other and not 0)
                    causes.Add($"flags 0x{other:x}");
                return causes.Count > 0 ? string.Join(", ", causes) : "no cause told";
            }
        }

        /// <summary>Milliseconds that every thread was stopped for it.</summary>
        public double Paused { get; set; }

        /// <summary>Of the oldest generation too, with every thread stopped all the while: what holds a frame longest.</summary>
        public bool FullBlocking => Generation == 2 && Kind == Blocking;

        public override string ToString() =>
            $"gen{Generation} {(Kind == Blocking ? "blocking" : Kind == 1 ? "background" : "foreground")}{(Compacted ? " compacting" : "")}, "
            + $"reason {Reason} ({Why}), on thread {Thread}, paused {Paused:0.0} ms";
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
        // Told once for each heap as a collection ends; the first told after a collection begins is of that collection.
        // Its generations come two bits each: the one first asked for, the one taken, then the one that the budgets asked for.
        else if (name.StartsWith("GCPerHeapHistory", StringComparison.Ordinal) && all.LastOrDefault() is { Conditions: < 0 } told)
        {
            told.Conditions = Payload(e, "CondemnReasons1");
            told.Budgeted = (Payload(e, "CondemnReasons0") >> 4) & 0x3;
        }
        else if (name.StartsWith("GCSuspendEEBegin", StringComparison.Ordinal))
            suspended = e.TimeStamp;
        // The threads are stopped before a blocking collection begins and started again after it ends.
        else if (name.StartsWith("GCRestartEEEnd", StringComparison.Ordinal) && all.LastOrDefault() is { } paused && paused.Start >= suspended)
            paused.Paused += (e.TimeStamp - suspended).TotalMilliseconds;
    }

    static int Payload(EventWrittenEventArgs e, string name) =>
        e.PayloadNames?.IndexOf(name) is >= 0 and int at ? Convert.ToInt32(e.Payload![at]) : 0;
}
