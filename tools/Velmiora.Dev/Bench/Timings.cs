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
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Timings(times, allocated / runs);
    }

    /// <summary>For work whose length is not known beforehand.</summary>
    public static Timings While(Func<bool> condition, Action action)
    {
        List<Timings> runs = [];
        while (condition())
            runs.Add(Of(1, action));
        return new Timings([.. runs.Select(run => run.Worst).Order()], (long)runs.Average(run => run.BytesEach));
    }

    public double Percentile(int percent) => Sorted[(Sorted.Length - 1) * percent / 100];

    public override string ToString() => $"mean {Mean:0.00} ms, median {Median:0.00}, 99% {Percentile(99):0.00}, worst {Worst:0.00}, {BytesEach} B each";
}
