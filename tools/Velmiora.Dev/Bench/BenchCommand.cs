using System.Diagnostics;

namespace Velmiora.Dev.Bench;

static class BenchCommand
{
    public static int Run(string only, int runs) => runs > 1 ? RunMany(only, runs) : RunOnce(only);

    static int RunOnce(string only)
    {
        // The walks through the screens come before the others have compiled the code and loaded the pictures that they wait for.
        var benchmarks = Discovery.All<IBenchmark>(only)
            .OrderBy(it => it switch { EngineBenchmark => 0, FirstVisitsBenchmark => 1, ScreensBenchmark => 2, _ => 3 }).ToList();
        using var bench = new Bench();
        foreach (var benchmark in benchmarks)
            benchmark.Run(bench);
        return 0;
    }

    /// <summary>
    /// Runs the bench under strace, with every sync of a file to the disk held up as a slow disk holds it, as on a machine
    /// just started: a frame that waits for the disk then shows it.
    /// </summary>
    public static int RunWithSlowSyncs(string only, int runs, int milliseconds)
    {
        string[] held =
            ["--seccomp-bpf", "-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync,fdatasync", "-e", $"inject=fsync,fdatasync:delay_exit={milliseconds * 1000}"];
        var start = new ProcessStartInfo("strace", [.. held, "dotnet", typeof(BenchCommand).Assembly.Location, "bench", "--only", only, "--runs", $"{runs}"]);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("--slow-syncs needs strace, which was not found");
            return 2;
        }
    }

    /// <summary>
    /// Each run in a process of its own, since a first visit is first only once, and each beside its own bare loop; then
    /// the median of every figure.
    /// </summary>
    static int RunMany(string only, int runs)
    {
        List<List<string>> rows = [];
        for (int run = 1; run <= runs; run++)
        {
            Console.WriteLine($"== Run {run} of {runs}");
            var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", only])
            {
                RedirectStandardOutput = true,
            };
            using var process = Process.Start(start)!;
            List<string> lines = [];
            while (process.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
                lines.Add(line);
            }
            process.WaitForExit();
            if (process.ExitCode != 0)
                return process.ExitCode;
            rows.Add(lines);
        }
        Console.WriteLine($"== The median of {runs} runs");
        foreach (string line in Medians.Of(rows))
            Console.WriteLine(line);
        return 0;
    }
}
