using Velmiora.Desktop;
using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Bench;

/// <summary>A real 540 x 960 window that does not wait for the monitor, and the yardstick measured in it.</summary>
public sealed class Bench : IDisposable
{
    public const int WarmUpFrames = 120;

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

    /// <summary>The frames of <see cref="BareLoop"/>.</summary>
    public Timings Bare => bare ?? throw new InvalidOperationException("The bare loop has not been measured yet.");

    /// <summary>Measures the bare loop, once, and prints its row.</summary>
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

    /// <summary>Prints a row of whole frames with their cost in bare loops.</summary>
    public void FrameRow(string name, Timings frames) => Row(name, $"{frames}; {frames.Mean / Bare.Mean:0.00} x bare");

    /// <summary>Times whole frames of a game: input, step and drawing.</summary>
    public Timings Frames(Driver game, int count, Action? eachFrame = null) => Timings.Of(count, () =>
    {
        eachFrame?.Invoke();
        game.Step();
        Window.Draw(game.Stage);
    });

    public void Dispose() => Window.Dispose();
}
