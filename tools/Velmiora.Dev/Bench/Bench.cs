using Velmiora.Desktop;
using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Bench;

/// <summary>A real 540 x 960 window that does not wait for the monitor, and the yardstick measured in it.</summary>
public sealed class Bench : IDisposable
{
    public const int WarmUpFrames = 120;

    /// <summary>A name column this wide, and two blanks before the figures, so that a run of rows can be read back.</summary>
    const int NameWidth = 44;

    public Bench(string bareName = "bare Skia loop")
    {
        using var loop = new BareLoop(Window);
        Timings.Of(WarmUpFrames, loop.Frame);
        Bare = Timings.Of(600, loop.Frame);
        Row(bareName, Bare);
        // As the game makes it in its launch, after the bare loop has been measured without it.
        Window.PrepareWarmingAside();
    }

    public GameWindow Window { get; } = new("Velmiora benchmark", (540, 960), waitsForMonitor: false);

    /// <summary>The frames of <see cref="BareLoop"/>.</summary>
    public Timings Bare { get; }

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
