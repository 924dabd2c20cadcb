/*
 * Lists the stones the rite takes in a StockGrid filled in Start, and hands the chosen one to
 * awakeRoot. A tap selects a kind, and a tap on the selected kind does the same as the OK button.
 * The rite owns the count: Recount copies Rite.Remaining onto the plate, so the rite must change
 * before it is called.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Game.Growth;

/// <summary>Offers the soul stones of the item box that the ceremony takes, less those that are set out.</summary>
public sealed class awakeStockSeedMenu(Action onHide) : Behaviour
{
    readonly StockGrid grid = new(PickerSheet.ListSize);

    static Awakening Rite => awakeRoot.singleton.Rite;

    public void startMenu()
    {
        grid.Selected = null;
        Active = true;
    }

    /// <summary>
    /// The kind must already have a plate, as the grid looks it up by key.
    /// </summary>
    public void backSeed(ECHARATYPE_ID id, int awake) => Recount(new StoneKind(id, awake));

    protected override Node Build()
    {
        Active = false;
        return PickerSheet.Around(grid, "魂石を選ぶ", "捧げる", onOkBtn_click, onHide);
    }

    protected override void Start() => grid.Fill(Rite.Takes, onClickStockPlate);

    void onClickStockPlate(StoneKind kind)
    {
        if (grid.Selected == kind)
            onOkBtn_click();
        else
            grid.Selected = kind;
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onOkBtn_click()
    {
        if (grid.Selected is not { } kind || !Rite.isSeed_SetAble(kind.Type) || Rite.Remaining(kind) <= 0)
            return;
        awakeRoot.singleton.setSeed(new(kind.Type, kind.Awake));
        Recount(kind);
    }

    void Recount(StoneKind kind) => grid.ShowCount(kind, Rite.Remaining(kind));
}
