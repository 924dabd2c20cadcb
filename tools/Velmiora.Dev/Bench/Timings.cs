using System.Diagnostics;

namespace Velmiora.Dev.Bench;

/// <summary>How long each of many runs of something took, in milliseconds, and what they allocated.</summary>
public sealed record Timings(double[] Sorted, long BytesEach)
{
    public double Mean => Sorted.Average();

    public double Median => Percentile(50);

    public double Worst => Sorted[^1];

    public static Timings Of(int runs, Action action)
    {
        var times = new double[runs];
        long allocated = Time(action, times);
        Array.Sort(times);
        return new Timings(times, Each(allocated, runs));
    }

    /// <summary>
    /// Two things timed in turns, a block of one and then a block of the other, so that both are measured in the same
    /// minutes and a change in the machine's load falls on both alike. The first <paramref name="settling"/> runs of each
    /// block, which follow a switch from the other, are run and left out of both.
    /// </summary>
    public static (Timings First, Timings Second) InTurns(int blocks, int each, int settling, Action first, Action second)
    {
        double[] firstTimes = new double[blocks * each], secondTimes = new double[blocks * each];
        long firstAllocated = 0, secondAllocated = 0;
        for (int block = 0; block < blocks; block++)
        {
            for (int i = 0; i < settling; i++)
                first();
            firstAllocated += Time(first, firstTimes.AsSpan(block * each, each));
            for (int i = 0; i < settling; i++)
                second();
            secondAllocated += Time(second, secondTimes.AsSpan(block * each, each));
        }
        Array.Sort(firstTimes);
        Array.Sort(secondTimes);
        return (new Timings(firstTimes, Each(firstAllocated, firstTimes.Length)), new Timings(secondTimes, Each(secondAllocated, secondTimes.Length)));
    }

    /// <summary>For work whose length is not known beforehand.</summary>
    public static Timings While(Func<bool> condition, Action action)
    {
        List<Timings> runs = [];
        while (condition())
            runs.Add(Of(1, action));
        return new Timings([.. runs.Select(run => run.Worst).Order()], Each(runs.Sum(run => run.BytesEach), runs.Count));
    }

    /// <summary>Fills <paramref name="times"/> with runs of <paramref name="action"/>, and says what they allocated.</summary>
    static long Time(Action action, Span<double> times)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>
    /// Rounded up, so that runs which allocated anything at all do not read as none: 900 frames of which one allocated
    /// 456 B read 0 B each, cut down.
    /// </summary>
    static long Each(long allocated, int runs) => runs == 0 ? 0 : (allocated + runs - 1) / runs;

    public double Percentile(int percent) => Sorted[(Sorted.Length - 1) * percent / 100];

    public override string ToString() => $"mean {Mean:0.00} ms, median {Median:0.00}, 99% {Percentile(99):0.00}, worst {Worst:0.00}, {BytesEach} B each";
}
