namespace Velmiora.Dev.Checks;

/// <summary>What the content checks counted and what they found wrong.</summary>
public sealed class CheckReport
{
    public List<string> Counts { get; } = [];

    public List<string> Problems { get; } = [];

    public void Count(string what, int number) => Counts.Add($"{number,6} {what}");

    public void Fail(string problem) => Problems.Add(problem);

    public void Require(bool condition, string problem)
    {
        if (!condition)
            Fail(problem);
    }
}
