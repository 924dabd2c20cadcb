/*
 * Checks the search for characters that the game's font lacks, once over the game's own text
 * through Run, and otherwise over short named texts through Check. A character counts whether it
 * is written out or given as a C# escape, and the report names the text that showed it.
 */
using System.Text.RegularExpressions;
using Velmiora.Dev.Checks;

namespace Velmiora.Tests.Dev;

public class TypefaceCheckTests
{
    [Fact]
    public void EveryCharacterTheGameShowsIsInItsFont()
    {
        var report = new CheckReport();
        new TypefaceCheck().Run(report);

        Assert.Empty(report.Problems);
        // The count shows that the check reached its end, which an empty list of problems alone
        // would not.
        Assert.Contains(report.Counts, count => count.Contains("characters"));
    }

    [Theory]
    [InlineData("名前は한", "U+D55C")]
    [InlineData(@"const string Name = ""\uD55C"";", "U+D55C")]
    [InlineData(@"""\U00020000""", "U+20000")]
    [InlineData("灯★→♪…\u2060\uFEFF\r\n\t", null)]
    [InlineData(@"@""\u(x)"" \U12345678", null)]
    public void ACharacterTheFontLacksIsReported(string text, string? missing)
    {
        var report = new CheckReport();
        TypefaceCheck.Check([("a.txt", text)], report);

        // Single also refuses a second report. The plus in U+D55C must be escaped, or the pattern
        // would take it for a repetition.
        if (missing == null)
            Assert.Empty(report.Problems);
        else
            Assert.Matches($@"^a\.txt shows \S+ \({Regex.Escape(missing)}\)", Assert.Single(report.Problems));
    }

    [Fact]
    public void EachMissingCharacterIsReportedOnceWhereItIsFirstShown()
    {
        var report = new CheckReport();
        TypefaceCheck.Check([("a.txt", "한한"), ("b.txt", "한")], report);

        // Three showings in two texts make one report, under the first text.
        Assert.StartsWith("a.txt shows 한", Assert.Single(report.Problems));
    }

    /// <summary>The count says how many are missing, and claims all only when none is.</summary>
    [Theory]
    [InlineData("灯核", "     2 characters, all in the game's font")]
    [InlineData("灯한核글", "     4 characters, 2 of them not in the game's font")]
    public void TheCountSaysWhetherEveryCharacterIsInTheFont(string text, string count)
    {
        var report = new CheckReport();
        TypefaceCheck.Check([("a.txt", text)], report);

        Assert.Equal([count], report.Counts);
    }
}
