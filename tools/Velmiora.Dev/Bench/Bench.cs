using Velmiora.Desktop;
using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Bench;

/// <summary>A real 540 x 960 window that does not wait for the monitor, and the yardstick measured in it.</summary>
public sealed class Bench : IDisposable
{
    public const int WarmUpFrames = 120;

    /// <summary>
    /// The blocks in which a screen's frames and the bare loop's take turns in <see cref="FrameRow(string, int, Action)"/>.
    /// Beside the bare loop measured once at the start of a run, some twenty seconds before the battle, the ratio moved
    /// with the load in between: 1.29 and 0.71 x in two runs in which frames of the two taken in turns gave 1.14 and 1.21.
    /// </summary>
    public const int Blocks = 20;

    /// <summary>
    /// The frames at the start of each block, just after a switch from the other, that neither side counts. A switch was
    /// seen to cost the battle's first frame some 0.3 ms and the bare loop's nothing.
    /// </summary>
    public const int SettlingFrames = 5;

    /// <summary>A name column this wide, and two blanks before the figures, so that a run of rows can be read back.</summary>
    const int NameWidth = 44;

    readonly string bareName;
    Timings? bare;

    /// <param name="bareLoopLast">
    /// The bare loop waits for <see cref="MeasureBare"/>, after the game, as in the walks that start without the programs of
    /// earlier runs. Measured first in the same window, it has the driver build the programs of its pictures and text there
    /// before the game starts: from their source, before the threads aside have kept theirs, so that the window compiles
    /// again on its own thread the kinds that it draws with them; or, with none kept, ahead of the walk. A player's launch
    /// draws nothing before the title.
    /// </param>
    public Bench(string bareName = "bare Skia loop", bool bareLoopLast = false)
    {
        this.bareName = bareName;
        if (!bareLoopLast)
            MeasureBare();
        // As the game makes it in its launch, after the bare loop has been measured without it.
        Window.PrepareWarmingAside();
    }

    public GameWindow Window { get; } = new("Velmiora benchmark", (540, 960), waitsForMonitor: false);

    /// <summary>Measures the bare loop, once, and prints its row: the yardstick that the first visits are read beside.</summary>
    public void MeasureBare()
    {
        if (bare != null)
            return;
        using var loop = new BareLoop(Window);
        Timings.Of(WarmUpFrames, loop.Frame);
        bare = Timings.Of(600, loop.Frame);
        Row(bareName, bare);
    }

    public void Row(string name, object result) => Console.WriteLine($"{name.PadRight(NameWidth - 1)}  {result}");

    /// <summary>
    /// Times <paramref name="count"/> frames and as many of a bare loop of its own in turns, <see cref="Blocks"/> blocks of
    /// each in the same window, and prints both with the frames' cost in bare loops: their mean, and their 99 % against
    /// the bare loop's.
    /// </summary>
    public void FrameRow(string name, int count, Action frame)
    {
        if (count % Blocks != 0)
            throw new ArgumentException($"{count} frames do not make {Blocks} blocks of the same length.", nameof(count));
        using var loop = new BareLoop(Window);
        var (frames, bare) = Timings.InTurns(Blocks, count / Blocks, SettlingFrames, frame, loop.Frame);
        Row(name, $"{frames}; {frames.Mean / bare.Mean:0.00} x bare, 99% {frames.Percentile(99) / bare.Percentile(99):0.00} x bare's; "
            + $"{Blocks} blocks of {count / Blocks} frames in turns with the bare loop's, each after {SettlingFrames} left out");
        Row($"  the bare loop in turns with {(name.StartsWith("the ") ? "" : "the ")}{name}", bare);
    }

    /// <summary>Times whole frames of a game beside the bare loop, as <see cref="FrameRow(string, int, Action)"/> does.</summary>
    public void FrameRow(string name, Driver game, int count, Action? eachFrame = null) => FrameRow(name, count, Frame(game, eachFrame));

    /// <summary>Times whole frames of a game: input, step and drawing.</summary>
    public Timings Frames(Driver game, int count, Action? eachFrame = null) => Timings.Of(count, Frame(game, eachFrame));

    Action Frame(Driver game, Action? eachFrame) => () =>
    {
        eachFrame?.Invoke();
        game.Step();
        Window.Draw(game.Stage);
    };

    public void Dispose() => Window.Dispose();
}
