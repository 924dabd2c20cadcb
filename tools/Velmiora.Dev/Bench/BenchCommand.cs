namespace Velmiora.Dev.Bench;

static class BenchCommand
{
    public static int Run(string only)
    {
        // The walk through the screens comes before the others have compiled the code and loaded the pictures that it waits for.
        var benchmarks = Discovery.All<IBenchmark>(only).OrderBy(it => it switch { EngineBenchmark => 0, ScreensBenchmark => 1, _ => 2 }).ToList();
        using var bench = new Bench();
        foreach (var benchmark in benchmarks)
            benchmark.Run(bench);
        return 0;
    }
}
