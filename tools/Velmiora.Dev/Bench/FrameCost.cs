using System.Diagnostics;
using System.Runtime;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Dev.Bench;

/// <summary>One frame taken apart: what the main thread did in it, and what the runtime took of that time.</summary>
/// <param name="Glyphs">
/// What Skia's whole glyph cache grew by across the frame, in bytes, whichever thread rendered into it: the glyphs rendered
/// from their outlines, a stall of its own on a screen of text at new sizes, which none of the parts' names tells. Less what
/// it let go meanwhile, so it falls below naught in a frame where the cache, at its limit, purged strikes.
/// </param>
/// <param name="Running">The time that the thread ran on a core; -1 where the system does not say.</param>
/// <param name="Queued">The time that it was ready to run and waited for a core, which a busy machine makes long.</param>
sealed record FrameCost(double Total, double Building, double Rasterising, double Presenting, double Compiling, double Collecting,
    long Glyphs, double Running = -1, double Queued = -1)
{
    /// <summary>Times a frame of <paramref name="step"/> and <paramref name="draw"/>, and the counters around them.</summary>
    public static FrameCost Of(Action step, Action draw)
    {
        var before = Counters.Now();
        long start = Stopwatch.GetTimestamp();
        step();
        draw();
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var spent = Counters.Now() - before;
        bool told = before.Running >= 0 && spent.Running >= 0;
        return new FrameCost(total, Milliseconds(spent.Building), Milliseconds(spent.Rasterising), Milliseconds(spent.Presenting),
            spent.Compiling.TotalMilliseconds, spent.Collecting.TotalMilliseconds, spent.Glyphs,
            told ? spent.Running / 1e6 : -1, told ? spent.Queued / 1e6 : -1);
    }

    /// <summary>
    /// The time that the thread neither ran nor waited for a core: it waited on something, such as the disk, a lock or
    /// another thread.
    /// </summary>
    public double Blocked => Running < 0 ? -1 : Math.Max(0, Total - Running - Queued);

    /// <summary>The three parts are the engine's and add up with the rest; compiling and collecting happen inside any of them.</summary>
    public override string ToString() =>
        $"{Total:0} ms: build {Building:0}, rasterising {Rasterising:0}, present {Presenting:0}, "
        + $"the rest {Total - Building - Rasterising - Presenting:0}; within them JIT {Compiling:0}, GC {Collecting:0}; "
        + $"glyphs rendered {Glyphs / 1024.0:0} KB"
        + (Running < 0 ? "" : $"; the thread ran {Running:0}, waited for a core {Queued:0} and on something else {Blocked:0}");

    public static FrameCost operator +(FrameCost a, FrameCost b) => new(a.Total + b.Total, a.Building + b.Building,
        a.Rasterising + b.Rasterising, a.Presenting + b.Presenting, a.Compiling + b.Compiling, a.Collecting + b.Collecting,
        a.Glyphs + b.Glyphs, a.Running < 0 || b.Running < 0 ? -1 : a.Running + b.Running, a.Running < 0 || b.Running < 0 ? -1 : a.Queued + b.Queued);

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    readonly record struct Counters(long Building, long Rasterising, long Presenting, TimeSpan Compiling, TimeSpan Collecting, long Glyphs, long Running, long Queued)
    {
        public static Counters Now()
        {
            var (running, queued) = Scheduled.OfThisThread();
            return new(FrameCosts.Building, FrameCosts.Rasterising, FrameCosts.Presenting,
                JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(), SKGraphics.GetFontCacheUsed(), running, queued);
        }

        public static Counters operator -(Counters a, Counters b) => new(a.Building - b.Building, a.Rasterising - b.Rasterising,
            a.Presenting - b.Presenting, a.Compiling - b.Compiling, a.Collecting - b.Collecting,
            a.Glyphs - b.Glyphs, a.Running < 0 || b.Running < 0 ? -1 : a.Running - b.Running, a.Queued - b.Queued);
    }

    /// <summary>
    /// Linux's count of the time that a thread has run, and has waited to run, in nanoseconds: a frame that neither ran
    /// nor waited for a core through most of its time waited on something else, which no counter of the runtime shows.
    /// Read without allocating, as the battle's frames are counted for what they allocate.
    /// </summary>
    static class Scheduled
    {
        [ThreadStatic]
        static SafeFileHandle? own;

        [ThreadStatic]
        static bool unknown;

        [ThreadStatic]
        static byte[]? buffer;

        public static (long Running, long Queued) OfThisThread()
        {
            if (unknown || !OperatingSystem.IsLinux())
                return (-1, -1);
            try
            {
                // The file of the thread that opens it, whichever reads it later.
                own ??= File.OpenHandle("/proc/thread-self/schedstat");
                buffer ??= new byte[64];
                int read = RandomAccess.Read(own, buffer, 0);
                return Parse(buffer.AsSpan(0, read));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                unknown = true;
                return (-1, -1);
            }
        }

        /// <summary>The first two of the numbers that the line holds, apart by spaces.</summary>
        internal static (long Running, long Queued) Parse(ReadOnlySpan<byte> line)
        {
            Span<long> numbers = stackalloc long[2];
            int found = 0;
            long value = 0;
            bool inNumber = false;
            foreach (byte b in line)
            {
                if (b is >= (byte)'0' and <= (byte)'9')
                {
                    value = value * 10 + (b - '0');
                    inNumber = true;
                }
                else if (inNumber)
                {
                    numbers[found++] = value;
                    (value, inNumber) = (0, false);
                    if (found == 2)
                        break;
                }
            }
            if (found < 2)
                throw new FormatException("The system's count of a thread's time has fewer than two numbers.");
            return (numbers[0], numbers[1]);
        }
    }
}
