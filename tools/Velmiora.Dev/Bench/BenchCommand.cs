namespace Velmiora.Dev.Bench;

static class BenchCommand
{
    public static int Run(string only)
    {
        using var bench = new Bench();
        // The walk through the screens comes before the others have compiled the code and loaded the pictures that it waits for.
        foreach (var benchmark in Discovery.All<IBenchmark>(only).OrderBy(it => it switch { EngineBenchmark => 0, ScreensBenchmark => 1, _ => 2 }))
            benchmark.Run(bench);
        return 0;
    }
}
