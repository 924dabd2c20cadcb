namespace Velmiora.Dev.Bench;

/// <summary>Some rows of <c>./dev bench</c>. Every class that implements this is run.</summary>
public interface IBenchmark
{
    void Run(Bench bench);
}
