using Velmiora.Game.Data;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>One thing that a journey pays or gets, and how to read it off a save.</summary>
public sealed record Account(string Name, Func<saveData, string> Read)
{
    public static Account Of(string name, Func<saveData, int> count) => new(name, save => $"{count(save)}");

    /// <summary>An account for each item of the inventory, by the item's name.</summary>
    public static IEnumerable<Account> Items(params InventoryType[] items) =>
        items.Select(item => Of($"{item}", save => save.Inventory.getResource(item)));

    public static IEnumerable<Account> AllItems() => Items([.. Enum.GetValues<InventoryType>().Where(item => item is >= 0 and < InventoryType.max)]);
}

/// <summary>The values of a journey's accounts in one save, in the order of the accounts.</summary>
public sealed class Ledger(string[] values)
{
    readonly string[] values = values;

    public IReadOnlyList<string> Values => values;

    public static Ledger Of(IReadOnlyList<Account> accounts, saveData save) => new([.. accounts.Select(account => account.Read(save))]);

    public bool Matches(Ledger other) => values.AsSpan().SequenceEqual(other.values);
}
