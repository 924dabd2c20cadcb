using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Checks;

/// <summary>Every item that something costs can be earned by play. Paid stones alone come only from an operator's grant.</summary>
public sealed class ItemSourceCheck : IContentCheck
{
    static readonly InventoryType[] GrantedOnly = [InventoryType.magicstone_money];

    public void Run(CheckReport report)
    {
        var reader = new TableReader { Strict = true };
        MasterData.Load(reader);
        // A table that does not load is the table check's to report.
        if (reader.Problems.Count > 0)
            return;
        StartScratchSave();
        Check(report, ItemLedger.Costs(), ItemLedger.Sources());
        var tools = ItemLedger.MineTools();
        foreach (var tool in TableCheck.Range(MINEGAME_ITEM.kuwa, MINEGAME_ITEM.max - 1))
            report.Require(tools.Contains(tool), $"the mine charges a {tool} for each use and never pays one (economy/mine/MineLoot.cs)");
        // The ledger draws prizes; the checks after it find the random stream as a new process has it.
        Rng.Seed(0);
    }

    /// <summary>Some payments depend on the player's artifacts and daily counts, so the ledger reads a new save's.</summary>
    public static void StartScratchSave()
    {
        _ = new BackendRoot();
        _ = new gameRoot();
        _ = new saveData(KeyValueFile.InMemory());
    }

    public static void Check(CheckReport report, IEnumerable<LedgerEntry> costs, IEnumerable<LedgerEntry> sources)
    {
        var paid = sources.Select(source => source.Item).ToHashSet();
        var charged = costs.Where(cost => cost.Item is not InventoryType.none).ToList();
        report.Count("items charged", charged.Select(cost => cost.Item).Distinct().Count());
        report.Count("items paid", paid.Count(item => item is not InventoryType.none));
        var unpaid = charged.Where(cost => !paid.Contains(cost.Item) && !GrantedOnly.Contains(cost.Item));
        foreach (var group in unpaid.GroupBy(cost => cost.Item))
        {
            string name = ItemData_excel.singleton.getData(group.Key).name;
            string places = string.Join("; ", group.Select(cost => cost.Where).Distinct().Take(3));
            report.Fail($"items.txt: nothing in play pays {group.Key} ({name}), which {places} charges");
        }
    }
}
