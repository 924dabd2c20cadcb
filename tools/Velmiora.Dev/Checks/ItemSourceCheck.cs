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
        var paid = sources.Select(source => source.Item).Where(item => item is not InventoryType.none).ToHashSet();
        var charged = costs.Where(cost => cost.Item is not InventoryType.none).ToList();
        var kinds = charged.Select(cost => cost.Item).ToHashSet();
        // Each line counts items of one kind only, so that no count reads as a shortfall of another.
        report.Count("items charged and paid by play", kinds.Count(paid.Contains));
        report.Count("items charged and paid only by an operator's grant", kinds.Count(item => !paid.Contains(item) && GrantedOnly.Contains(item)));
        report.Count("items paid by play and charged nowhere", paid.Count(item => !kinds.Contains(item)));
        var unpaid = charged.Where(cost => !paid.Contains(cost.Item) && !GrantedOnly.Contains(cost.Item));
        report.Count("items charged and paid by nothing", unpaid.Select(cost => cost.Item).Distinct().Count());
        foreach (var group in unpaid.GroupBy(cost => cost.Item))
        {
            string name = ItemData_excel.singleton.getData(group.Key).name;
            string places = string.Join("; ", group.Select(cost => cost.Where).Distinct().Take(3));
            report.Fail($"items.txt: nothing in play pays {group.Key} ({name}), which {places} charges");
        }
    }
}
