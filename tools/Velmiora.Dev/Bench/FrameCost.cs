using System.Diagnostics;
using System.Runtime;
using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Dev.Bench;

/// <summary>One frame taken apart: what the main thread did in it, and what the runtime took of that time.</summary>
/// <param name="Glyphs">
/// What Skia's glyph cache grew by, in bytes: the glyphs rendered from their outlines, a stall of its own on a screen of
/// text at new sizes, which none of the parts' names tells. Less what it let go meanwhile, which it seldom does.
/// </param>
sealed record FrameCost(double Total, double Building, double Rasterising, double Presenting, double Compiling, double Collecting, long Glyphs)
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
        return new FrameCost(total, Milliseconds(spent.Building), Milliseconds(spent.Rasterising), Milliseconds(spent.Presenting),
            spent.Compiling.TotalMilliseconds, spent.Collecting.TotalMilliseconds, spent.Glyphs);
    }

    /// <summary>The three parts are the engine's and add up with the rest; compiling and collecting happen inside any of them.</summary>
    public override string ToString() =>
        $"{Total:0} ms: build {Building:0}, rasterising {Rasterising:0}, present {Presenting:0}, "
        + $"the rest {Total - Building - Rasterising - Presenting:0}; within them JIT {Compiling:0}, GC {Collecting:0}; "
        + $"glyphs rendered {Glyphs / 1024.0:0} KB";

    public static FrameCost operator +(FrameCost a, FrameCost b) => new(a.Total + b.Total, a.Building + b.Building,
        a.Rasterising + b.Rasterising, a.Presenting + b.Presenting, a.Compiling + b.Compiling, a.Collecting + b.Collecting,
        a.Glyphs + b.Glyphs);

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    readonly record struct Counters(long Building, long Rasterising, long Presenting, TimeSpan Compiling, TimeSpan Collecting, long Glyphs)
    {
        public static Counters Now() => new(FrameCosts.Building, FrameCosts.Rasterising, FrameCosts.Presenting,
            JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(), SKGraphics.GetFontCacheUsed());

        public static Counters operator -(Counters a, Counters b) => new(a.Building - b.Building, a.Rasterising - b.Rasterising,
            a.Presenting - b.Presenting, a.Compiling - b.Compiling, a.Collecting - b.Collecting, a.Glyphs - b.Glyphs);
    }
}
