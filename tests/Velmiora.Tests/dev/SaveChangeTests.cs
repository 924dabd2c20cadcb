/*
 * Applies single changes to a small JSON record, and looks at the text that results or at the
 * place that was hit. A change names its store, the shape of the place, the kind of value and what
 * to do to it. A shape is a dotted path, in which [] covers the elements of a list. Random gets a
 * fixed seed, so that the picks are the same in each run.
 */
using System.Text.Json.Nodes;
using Velmiora.Dev.Fuzz;

namespace Velmiora.Tests.Dev;

/// <summary>A change that quietly left the save as it was would make the fuzzer find nothing.</summary>
public sealed class SaveChangeTests
{
    /// <summary>
    /// Holds a number, a list, a record, a truth and a text, so that each kind has a place. In
    /// slots one value is set and three are blanks of -1.
    /// </summary>
    const string Record = """{"gold":5,"slots":[3,-1,-1,-1],"setting":{"fast":true,"speed":1.5},"name":"x"}""";

    /// <summary>
    /// The whole text is compared, so a change that also touched a neighbour fails. For instance,
    /// "one more" turns speed 1.5 into 2.5 and must leave gold at 5.
    /// </summary>
    [Theory]
    [InlineData("gold", ValueKind.Number, "2147483647", """{"gold":2147483647,"slots":[3,-1,-1,-1],"setting":{"fast":true,"speed":1.5},"name":"x"}""")]
    [InlineData("setting.speed", ValueKind.Number, "1E+39", """{"gold":5,"slots":[3,-1,-1,-1],"setting":{"fast":true,"speed":1E+39},"name":"x"}""")]
    [InlineData("setting.speed", ValueKind.Number, "one more", """{"gold":5,"slots":[3,-1,-1,-1],"setting":{"fast":true,"speed":2.5},"name":"x"}""")]
    [InlineData("setting.fast", ValueKind.Truth, "flipped", """{"gold":5,"slots":[3,-1,-1,-1],"setting":{"fast":false,"speed":1.5},"name":"x"}""")]
    [InlineData("setting", ValueKind.Record, SaveChange.Missing, """{"gold":5,"slots":[3,-1,-1,-1],"name":"x"}""")]
    [InlineData("name", ValueKind.Text, "7", """{"gold":5,"slots":[3,-1,-1,-1],"setting":{"fast":true,"speed":1.5},"name":7}""")]
    [InlineData("slots", ValueKind.List, "the last again", """{"gold":5,"slots":[3,-1,-1,-1,-1],"setting":{"fast":true,"speed":1.5},"name":"x"}""")]
    [InlineData("", ValueKind.Record, "[]", "[]")]
    [InlineData("", ValueKind.Record, SaveChange.Missing, null)]
    public void AChangeChangesOneValue(string shape, ValueKind kind, string change, string? expected)
    {
        var (text, _) = new SaveChange("Inventory", shape, kind, change).Apply(JsonNode.Parse(Record), new Random(1));

        Assert.Equal(expected, text);
    }

    /// <summary>Most changes land on a value that is set, such as a monster, rather than on the blanks around it.</summary>
    [Fact]
    public void AChangeMostlyPicksAValueThatIsSet()
    {
        var change = new SaveChange("Inventory", "slots[]", ValueKind.Number, "-2147483648");
        var dice = new Random(1);

        // The record is parsed anew for each draw, so that all hundred start from the same list,
        // while the dice run on.
        int set = Enumerable.Range(0, 100).Count(_ => change.Apply(JsonNode.Parse(Record), dice).Place == "Inventory.slots[0]");

        // An even draw among four elements would hit the first about 25 times. The upper bound
        // asks that the blanks be hit now and then as well.
        Assert.InRange(set, 60, 95);
    }

    [Fact]
    public void EveryPlaceOffersEveryChangeOfItsKind()
    {
        var changes = SaveChange.Of("Inventory", JsonNode.Parse(Record)).ToList();

        // The four elements share one shape, so the changes are offered once for the list and not
        // once for each element.
        Assert.Equal(13, changes.Count(change => change.Shape == "slots[]"));
        Assert.Equal(5, changes.Count(change => change.Shape == "" && change.Kind == ValueKind.Record));
        // Distinct keeps the order of first appearance: that of the record, with each holder
        // before what it holds.
        Assert.Equal(["", "gold", "slots", "slots[]", "setting", "setting.fast", "setting.speed", "name"], changes.Select(change => change.Shape).Distinct());
    }
}
