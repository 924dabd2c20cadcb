namespace Velmiora.Dev.Bench;

static class BenchCommand
{
    public static int Run(string only)
    {
        using var bench = new Bench();
        foreach (var benchmark in Discovery.All<IBenchmark>(only).OrderBy(benchmark => benchmark is not EngineBenchmark))
            benchmark.Run(bench);
        return 0;
    }
}
