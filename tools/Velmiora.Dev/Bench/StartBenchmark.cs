using System.Diagnostics;
using System.Reflection.PortableExecutable;
using Velmiora.Desktop;

namespace Velmiora.Dev.Bench;

/// <summary>From launch to the first frame: the real program on a new profile, beside a process that only draws the bare loop.</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Launches = 3;

    public void Run(Bench bench)
    {
        double bare = Quickest(typeof(StartBenchmark).Assembly.Location, "bench", "--first-frame");
        string game = GameProgram();
        double title = Quickest(game, "--profile");
        string copy = CompiledAhead(game) ? "compiled ahead" : "not compiled ahead, which a player's copy is";
        bench.Row("launch to the title's first frame", $"{title:0} ms, the bare loop's {bare:0} ms; {title / bare:0.00} x bare; {copy}");
    }

    /// <summary>
    /// The game as a player launches it: published as ./play publishes it, compiled ahead, which ./dev bench does first
    /// into a folder of its own. Built otherwise, it compiles its own code as it starts, some 250 ms of the launch that no
    /// player waits for. Without that copy, as when the bench is run other than through ./dev, the game as its own build
    /// made it, and the row says so: ./play's copy may be older than the code. The copy beside these tools cannot start:
    /// they take the server along, whose framework brings the logging that the game would find in its own folder.
    /// </summary>
    static string GameProgram()
    {
        string tools = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        string builds = Path.GetDirectoryName(Path.GetDirectoryName(tools))!;
        string published = Path.Combine(Path.GetDirectoryName(builds)!, "bench", "Velmiora.Desktop.dll");
        string own = Path.Combine(builds, "Velmiora.Desktop", Path.GetFileName(tools), "Velmiora.Desktop.dll");
        return File.Exists(published) ? published : File.Exists(own) ? own : typeof(GameWindow).Assembly.Location;
    }

    /// <summary>Whether the program holds code compiled ahead to the machine's, which the runtime then need not compile.</summary>
    static bool CompiledAhead(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>The other process's side: draws one frame, and says so where the game would.</summary>
    public static int DrawFirstFrame(string folder)
    {
        using var window = new GameWindow("Velmiora benchmark", (540, 960));
        using var loop = new BareLoop(window);
        loop.Frame();
        File.WriteAllText(Path.Combine(folder, "log.txt"), GameLoop.FirstFrameLine);
        return 0;
    }

    /// <param name="arguments">A fresh folder is added to them.</param>
    static double Quickest(params string[] arguments) => Enumerable.Range(0, Launches).Min(_ =>
    {
        string folder = Directory.CreateTempSubdirectory("velmiora-").FullName;
        string log = Path.Combine(folder, "log.txt");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [.. arguments, folder]) { RedirectStandardError = true })!;
        while (!process.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.FirstFrameLine)))
            Thread.Sleep(5);
        double took = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        bool drew = File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.FirstFrameLine);
        string said = drew ? "" : process.StandardError.ReadToEnd();
        Directory.Delete(folder, recursive: true);
        return drew ? took : throw new InvalidOperationException($"{arguments[0]} ended before its first frame: {said}");
    });
}
