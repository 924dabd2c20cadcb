/*
 * Runs the table check over the game's own tables, which must give no problem, and over tables
 * spoilt by a text edit, which must be reported. ProblemsAfter puts the edit between the stored
 * text and the TableReader, so the check reads the spoilt rows while the files stay whole. Each
 * case then looks for its own message among the problems.
 */
using System.Text.RegularExpressions;
using Velmiora.Dev.Checks;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Dev;

public sealed class TableCheckTests : IDisposable
{
    /// <summary>The tables are single instances: the next test must not find a spoilt one.</summary>
    public void Dispose() => MasterData.Load();

    [Fact]
    public void TheGamesTablesPass() => Assert.Empty(ProblemsAfter((_, text) => text));

    /// <summary>
    /// A row gives the table, a pattern, what replaces each match, and words of the expected
    /// message. Numbers sit just past a limit: barou gets 39 where 40 to 50 enemies are asked. The
    /// braces in ${1}25 are needed, since $125 would be read as group 125.
    /// </summary>
    [Theory]
    [InlineData("items.txt", @"\*soul .*", "", "71 rows")]
    [InlineData("items.txt", "忘却ハンマー", "忘れハンマー", "called 忘却ハンマー")]
    [InlineData("skills.txt", " (sell|pickup) ", " 0 ", "fill its shelves")]
    [InlineData("characters.txt", "WIND_BREATH", "WIND_BRAETH", "not a DNAType")]
    [InlineData("characters.txt", "WIND_BREATH", "STEAL", "hit twice")]
    [InlineData("characters.txt", "\t6 c ", "\t6 g ", "corabo pool")]
    [InlineData("characters.txt", "ルド（儀礼服）", "ルド（礼服）", "portrait_names.txt")]
    [InlineData("characters.txt", "ルド（儀礼服）", "ルド(儀礼服)", "half-width brackets")]
    [InlineData("characters.txt", "(ファイアエレメント.*?) fire ", "${1} water ", "the fire spirit")]
    [InlineData("artifacts.txt", "ジュノパン", "ジュノぱん", "by another name")]
    [InlineData("artifacts.txt", @"(コーメイの杖.*?\t)20\t", "${1}25\t", "tutorial cannot be finished")]
    [InlineData("stages_main.txt", @"barou\t\d+", "barou\t39", "40 to 50 enemies")]
    [InlineData("event/event03/stages.txt", "event03_02", "event04_02", "must play")]
    [InlineData("gates.txt", @"\bhave_lottery", "none", "lottery_HIT")]
    [InlineData("lines.txt", @"\bparutia\b", "arisia", "shop has no line to draw for parutia")]
    [InlineData("missions.txt", @"artifact_partyNum\t3\t", "artifact_partyNum\t40\t", "cannot be met")]
    public void ASpoiltTableIsReported(string table, string pattern, string replacement, string expected)
    {
        var problems = ProblemsAfter((name, text) => name == table ? Regex.Replace(text, pattern, replacement) : text);

        // One message must hold both the table and the words, so a problem that the same edit
        // causes elsewhere does not pass for the expected one.
        Assert.Contains(problems, problem => problem.Contains(table) && problem.Contains(expected));
    }

    [Fact]
    public void TheValentineStoriesNeedTheirChocolates()
    {
        // Chocolate is taken out of each table that is read. Comparing the end of the name catches
        // a shop within an event's folder, such as event/event01/shop.txt.
        var problems = ProblemsAfter((name, text) =>
            Regex.Replace(text, @"\bchocolate\b", name.EndsWith("shop.txt", StringComparison.Ordinal) ? "evoStone" : "magicstone"));

        Assert.Contains(problems, problem => problem.Contains("missions.txt") && problem.Contains("Valentine"));
    }

    static List<string> ProblemsAfter(Func<string, string, string> edit)
    {
        var report = new CheckReport();
        TableCheck.Run(report, new TableReader(name => edit(name, Content.ReadText($"tables/{name}")!)) { Strict = true });
        return report.Problems;
    }
}
