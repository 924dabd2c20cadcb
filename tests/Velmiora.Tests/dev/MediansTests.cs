using Velmiora.Dev.Bench;

namespace Velmiora.Tests.Dev;

public sealed class MediansTests
{
    /// <summary>Each figure is the median of its place; a row whose words differ from run to run is the median run's.</summary>
    [Theory]
    [InlineData("frame  mean 2.00 ms, 10 B; 1.10 x bare", "frame  mean 3.00 ms, 30 B; 0.90 x bare", "frame  mean 9.50 ms, 20 B; 1.00 x bare",
        "frame  mean 3.00 ms, 20 B; 1.00 x bare")]
    [InlineData("slowest  Home 80 ms", "slowest  Shop 60 ms", "slowest  Home 70 ms", "slowest  Home 70 ms (the median of 3 runs)")]
    [InlineData("30 against 50  4 ms", "30 against 50  6 ms", "30 against 50  5 ms", "30 against 50  5 ms")]
    public void AFigureIsTheMedianOfItsRuns(string first, string second, string third, string median) =>
        Assert.Equal([median], Medians.Of([[first], [second], [third]]));

    [Fact]
    public void RowsKeepTheOrderOfTheFirstRunAndAreMatchedByName() =>
        Assert.Equal(["a  2 ms", "b  4 ms"], Medians.Of([["a  1 ms", "b  4 ms"], ["b  4 ms", "a  3 ms"]]));

    /// <summary>An indented row is matched by the words after its indent, not taken for every other indented row.</summary>
    [Fact]
    public void IndentedRowsAreMatchedByTheirOwnNames() =>
        Assert.Equal(["  after the screens  380 MB", "  after the changes  371 MB"],
            Medians.Of([["  after the screens  390 MB", "  after the changes  370 MB"], ["  after the screens  370 MB", "  after the changes  372 MB"]]));
}
