/*
 * Checks the filter by name that the developer commands take after --only. One test runs the
 * commands through their entry point and expects exit code 1 for an unknown name; the others ask
 * Discovery directly, for the wording of its error and for what a part of a name chooses.
 */
using Velmiora.Dev;
using Velmiora.Dev.Bench;
using Velmiora.Dev.Checks;
using Velmiora.Dev.Shots;

namespace Velmiora.Tests.Dev;

public sealed class OnlyTests
{
    /// <summary>A misspelt name must fail before anything runs: no window opens, no picture is taken.</summary>
    [Theory]
    [InlineData("check")]
    [InlineData("shots", "unused-folder")]
    [InlineData("snapshots")]
    [InlineData("bench")]
    public void ANameThatMatchesNothingFails(params string[] command)
    {
        var developerCommands = typeof(CheckReport).Assembly.EntryPoint!;
        // The cast keeps the words together as one string array, which is the entry point's single
        // argument.
        Assert.Equal(1, developerCommands.Invoke(null, [(string[])[.. command, "--only", "Nosuchname"]]));
        Assert.False(Directory.Exists("unused-folder"));
    }

    [Fact]
    public void TheMessageNamesWhatThereIs()
    {
        var error = Assert.Throws<UnknownNameException>(() => Discovery.All<IContentCheck>("Nosuchname"));
        // The names are spelt out in full, so a check that is added or renamed must be changed
        // here too.
        Assert.Equal(
            "None of the checks has \"Nosuchname\" in its name. The checks are ItemSourceCheck, MagazineCheck, PictureCheck, SoundCheck, StoryCheck, TableCheck, TypefaceCheck.",
            error.Message);
        Assert.Contains("BattleMenuTour,", Assert.Throws<UnknownNameException>(() => Discovery.All<ITour>("Nosuchname")).Message);
        Assert.Contains("The benchmarks are", Assert.Throws<UnknownNameException>(() => Discovery.All<IBenchmark>("Nosuchname")).Message);
    }

    /// <summary>
    /// The letter s is found in Source, Sound and Story whatever its case; MagazineCheck and the
    /// rest have none.
    /// </summary>
    [Fact]
    public void APartOfANameInAnyCaseChoosesThoseThatHaveIt() =>
        Assert.Equal(["ItemSourceCheck", "SoundCheck", "StoryCheck"], Discovery.All<IContentCheck>("s").Select(check => check.GetType().Name));
}
