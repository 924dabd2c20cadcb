using System.Diagnostics;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Bench;

/// <summary>A full roster that scrolls from end to end and is sorted anew twice a second.</summary>
sealed class ListBenchmark : IBenchmark
{
    const int Frames = 600;

    /// <summary>The frames in which the plates glide to their places after a sort, at 60 a second.</summary>
    const int GlideFrames = 18;

    /// <summary>
    /// What the slowest frames did that the others did not: the pictures that the plates took of themselves, the
    /// collections, the time that presenting took of them, and how many fell while the plates glided after a sort.
    /// </summary>
    static string Slowest(Bench bench, Driver game, Action eachFrame, Func<bool> gliding)
    {
        var frames = new (double Milliseconds, double Presenting, long Pictures, int Collections, bool Gliding)[Frames];
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp(), pictures = FrameCosts.PicturesTaken, presenting = FrameCosts.Presenting;
            int collections = GC.CollectionCount(0);
            eachFrame();
            game.Step();
            bench.Window.Draw(game.Stage);
            frames[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, (FrameCosts.Presenting - presenting) * 1000.0 / Stopwatch.Frequency,
                FrameCosts.PicturesTaken - pictures, GC.CollectionCount(0) - collections, gliding());
        }
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(Frames / 100).ToArray();
        return $"{slowest.Average(frame => frame.Milliseconds):0.00} ms, presenting {slowest.Average(frame => frame.Presenting):0.00} "
            + $"(all frames {frames.Average(frame => frame.Presenting):0.00}), {slowest.Count(frame => frame.Gliding)} of {slowest.Length} gliding "
            + $"(all frames {frames.Count(frame => frame.Gliding) * 100 / Frames} %), {slowest.Average(frame => frame.Pictures):0.0} pictures of plates taken "
            + $"(all frames {frames.Average(frame => frame.Pictures):0.00}), {slowest.Sum(frame => frame.Collections)} collections";
    }

    public void Run(Bench bench)
    {
        using var game = Driver.Start(Preset.Late);
        game.EnterHome();
        game.FillRoster();
        var list = new charaDragMenu((1020, 1400));
        game.ShowPage(list);
        int frame = 0, sorted = int.MinValue / 2;
        bench.Frames(game, Frames, () => ScrollAndSort(sorts: true));
        bench.FrameRow("150 plates scrolling and sorting", game, Frames, () => ScrollAndSort(sorts: true));
        bench.Row("150 plates, the slowest 1 % of frames", Slowest(bench, game, () => ScrollAndSort(sorts: true), () => frame - sorted < GlideFrames));
        // What the same frames draw, in figures that the machine's load does not move; these frames are not timed.
        var tally = bench.Window.Tally = new DrawTally();
        bench.Frames(game, Frames, () => ScrollAndSort(sorts: true));
        bench.Window.Tally = null;
        var (draws, screens) = tally.PerFrame;
        bench.Row("150 plates scrolling and sorting: drawing",
            $"{draws:0} draws a frame over {screens:0.00} screens of pixels, {tally.PicturesTaken / (double)tally.Frames:0.00} pictures of plates taken");
        bench.Row("150 plates: the most pixels", string.Join(", ", tally.Ranked(byPixels: true, 6)
            .Select(site => $"{site.Site} {site.Draws:0.0} ({site.Screens:0.00} screens)")));
        // Apart from the drawing, which is most of a frame when every plate is on show.
        bench.Row("150 plates, a sort alone", Timings.Of(60, () => list.doSort((dragMenu_charabase.DragMenu_SortType)(++frame % 25))));
        bench.Row("150 plates scrolling, the step without drawing", Timings.Of(Frames, () => ScrollAndSort(sorts: false)));

        void ScrollAndSort(bool sorts)
        {
            float share = (1 - MathF.Cos(++frame * MathF.Tau / Frames)) / 2;
            list.objDragMenu.positionSet(share * list.objDragMenu.getWindowScrollSizeY());
            if (!sorts)
                game.Step();
            else if (frame % 30 == 0)
            {
                list.doSort((dragMenu_charabase.DragMenu_SortType)(frame / 30 % 20));
                sorted = frame;
            }
        }
    }
}
