namespace Velmiora.Dev.Checks;

static class CheckCommand
{
    /// <summary>Runs the checks whose class name contains <paramref name="only"/>; all of them when it is empty.</summary>
    public static int Run(string only)
    {
        var report = new CheckReport();
        foreach (var check in Discovery.All<IContentCheck>(only))
            check.Run(report);
        report.Counts.ForEach(Console.WriteLine);
        report.Problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{report.Problems.Count} problems");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
