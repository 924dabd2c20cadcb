/*
 * Offers the stones in stock as a grid, and on confirmation has the root queue a new seed of the
 * selected kind, then takes one stone from the inventory.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Game.Growth;

/// <summary>Turns soul stones of the item box into seeds in the reserve queue.</summary>
public sealed class reserveStockSeedWindow : Behaviour
{
    readonly StockGrid grid = new(PickerSheet.ListSize);

    static reserveItemworldRoot Root => reserveItemworldRoot.singleton;

    protected override Node Build() => PickerSheet.Around(grid, "魂石を選ぶ", "予約する", onOkBtn_click, () => Root.onBackBtn_click());

    /// <summary>
    /// The two metamon types are left out of the grid and so cannot be reserved here.
    /// </summary>
    protected override void Start() =>
        grid.Fill(kind => kind.Type is not (ECHARATYPE_ID.metamon1 or ECHARATYPE_ID.metamon2), onClickMonsterPlate);

    void onClickMonsterPlate(StoneKind kind)
    {
        grid.Selected = kind;
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onOkBtn_click()
    {
        // Requires a selection, a free slot and at least one stone, as earlier clicks may have
        // used up the last.
        if (grid.Selected is not { } kind || !Root.isReserveSeed_empty() || StockGrid.StockOf(kind) <= 0)
            return;
        Root.setReserveSeed(kind.Type, kind.Awake);
        saveData.singleton.Inventory.delMonster(kind.Type, kind.Awake);
        // Refilled after the stone is gone, so that the grid reads the lowered stock.
        grid.ReInit(kind);
    }
}
