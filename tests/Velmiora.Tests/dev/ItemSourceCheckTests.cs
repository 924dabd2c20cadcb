/*
 * Sets what the game charges against what play pays, over the real tables, over tables spoilt in
 * memory, and over short lists written by hand. ProblemsAfter loads the master tables through a
 * text edit, starts a scratch save, and hands the ledger's costs and sources to the check; the
 * tests of wording and of counts pass their own lists instead. MasterData is shared, so each test
 * loads it before checking and Dispose loads it whole again afterwards.
 */
using System.Text.RegularExpressions;
using Velmiora.Dev.Checks;
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Dev;

public sealed class ItemSourceCheckTests : IDisposable
{
    /// <summary>The tables are single instances: the next test must not find a spoilt one.</summary>
    public void Dispose() => MasterData.Load();

    [Fact]
    public void EverythingTheGameChargesIsPaidByPlay() => Assert.Empty(ProblemsAfter((_, text) => text));

    [Theory]
    [InlineData("gates.txt", @"(nohave_lottery\s+0\s+)lottery(\s+1\s+)lottery", "${1}random${2}random", "lottery")]
    [InlineData("event/event01/shop.txt", @"\belementCake\b", "evoStone", "elementCake")]
    public void ACostWhoseOnlySourceIsTakenAwayIsReported(string table, string pattern, string replacement, string item)
    {
        // Only the named table is edited. In gates.txt the two groups keep the columns between, so
        // both lottery words of the nohave_lottery row turn into random.
        var problems = ProblemsAfter((name, text) => name == table ? Regex.Replace(text, pattern, replacement) : text);

        // The space after the item keeps a longer name that begins with the same letters from
        // matching.
        Assert.Contains(problems, problem => problem.Contains($"pays {item} "));
    }

    [Fact]
    public void ACostWithNoSourceIsReportedWithWhereItIsCharged()
    {
        MasterData.Load();
        var report = new CheckReport();

        ItemSourceCheck.Check(report, [new(InventoryType.stamina, "a new tonic stall")], [new(InventoryType.gold, "a quest")]);

        Assert.Equal(["items.txt: nothing in play pays stamina (元気の小瓶), which a new tonic stall charges"], report.Problems);
    }

    /// <summary>An item that only an operator grants is charged and paid, and the counts do not read as though it were unpaid.</summary>
    [Fact]
    public void TheCountsAddUpToTheItemsCharged()
    {
        MasterData.Load();
        var report = new CheckReport();

        // Gold is in both lists, magicstone_money is charged and left to the operator, stamina is
        // charged with no source, and soul is only paid: one item for each of the four counts.
        ItemSourceCheck.Check(report,
            [new(InventoryType.gold, "a shop"), new(InventoryType.magicstone_money, "a shop"), new(InventoryType.stamina, "a stall")],
            [new(InventoryType.gold, "a quest"), new(InventoryType.soul, "a quest")]);

        Assert.Equal(
            ["     1 items charged and paid by play", "     1 items charged and paid only by an operator's grant",
                "     1 items paid by play and charged nowhere", "     1 items charged and paid by nothing"],
            report.Counts);
    }

    static List<string> ProblemsAfter(Func<string, string, string> edit)
    {
        // The edit works on the text as it is read, so the files on disk stay as they are.
        MasterData.Load(new TableReader(name => edit(name, Content.ReadText($"tables/{name}")!)) { Strict = true });
        ItemSourceCheck.StartScratchSave();
        var report = new CheckReport();
        ItemSourceCheck.Check(report, ItemLedger.Costs(), ItemLedger.Sources());
        return report.Problems;
    }
}
