using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>A scrolling grid of the soul stones in the item box, of which one kind may be selected.</summary>
sealed class StockGrid : Node
{
    const int Columns = 4;
    const float Pitch = 190;
    const float Zoom = 1.16f;

    readonly dragMenuWindow objDragMenu;
    readonly Dictionary<StoneKind, InventoryMonsterPlate> objStockedSeedTBL = [];
    readonly Image objSelected = Ui.Panel(Frames.Selection, 178, 178).Hidden();
    readonly Label emptyNotice = Ui.Text("使える魂石がありません", TextStyles.Body).Colored(Palette.TextDim);

    public StockGrid(Vec2 size)
    {
        objDragMenu = new dragMenuWindow((size - (40, 12)) / Zoom).Scaled(Zoom).At(14, 0);
        AddRange([Ui.Panel(Frames.Well, size.X, size.Y), objDragMenu, emptyNotice]);
    }

    public StoneKind? Selected
    {
        get;
        set
        {
            field = value;
            objSelected.Active = value != null;
            if (value is { } kind)
                objSelected.Position = objStockedSeedTBL[kind].Position;
        }
    }

    public static int StockOf(StoneKind kind) => saveData.singleton.Inventory.getMonster(kind.Type, kind.Awake);

    /// <summary>Makes a plate for each kind in stock that is offered: by species, plain before awakened.</summary>
    public void Fill(Func<StoneKind, bool> isOffered, Action<StoneKind> onTap)
    {
        var kinds = Enumerable.Range(0, saveData.stockSeedMaxNum).Select(cell => new StoneKind((ECHARATYPE_ID)(cell / 2), cell % 2));
        foreach (var (n, kind) in kinds.Where(kind => StockOf(kind) > 0 && isOffered(kind)).Index())
        {
            var plate = new InventoryMonsterPlate($"stock{(int)kind.Type}_{kind.Awake}", () => onTap(kind));
            objStockedSeedTBL[kind] = objDragMenu.getWindowTransform().Add(plate.At(n % Columns * Pitch - 320, -100 - n / Columns * Pitch));
            plate.Init(kind);
        }
        objDragMenu.getWindowTransform().Add(objSelected);
        objDragMenu.setWindowSize((objStockedSeedTBL.Count - 1) / Columns * Pitch + 150);
        ShowNoticeWhenEmpty();
    }

    /// <summary>Reads a kind's stock again, after some of it was taken.</summary>
    public void ReInit(StoneKind kind)
    {
        objStockedSeedTBL[kind].ReInit();
        Deselect(kind);
    }

    /// <summary>The rite keeps its own count of the stones it has taken, and the plate is brought to it.</summary>
    public void ShowCount(StoneKind kind, int count)
    {
        var plate = objStockedSeedTBL[kind];
        plate.AddNum(count - plate.getNum());
        Deselect(kind);
    }

    /// <summary>A kind that has run out leaves a gap, and is no longer selected.</summary>
    void Deselect(StoneKind kind)
    {
        if (objStockedSeedTBL[kind].getNum() <= 0 && Selected == kind)
            Selected = null;
        ShowNoticeWhenEmpty();
    }

    /// <summary>Plates come and go as stones are used and given back, so the notice follows every count.</summary>
    void ShowNoticeWhenEmpty() => emptyNotice.Active = !objStockedSeedTBL.Values.Any(plate => plate.Active);
}
