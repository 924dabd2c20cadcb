using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class InventoryMenu_root
{
    const int Columns = 5;
    const float Pitch = 178;
    const float PageTop = 550;
    const float PageBottom = -690;

    TabbedWindow objWindow = null!;
    DNAMenuPrefab skillPool = null!;
    dragMenuWindow objDragMenu_Item = null!;
    dragMenuWindow objDragMenu_Monster = null!;
    Node noItems = null!;
    Node objMonsterWindow_info = null!;
    InventoryMonsterPlate[] objStockedMonterPlate = null!;
    Button objStockedRetBtn = null!;
    Label selectionHint = null!;
    Label txtSeedNum = null!;

    protected override Node Build() => new Canvas("cvs_Inventory", Layer.SubScene)
    {
        (objWindow = new TabbedWindow(
            "持ち物", 1460, hideWindow,
            ("スキル", skillPool = new DNAMenuPrefab(PageTop - PageBottom).At(0, (PageTop + PageBottom) / 2)),
            ("アイテム", ItemsPage()),
            ("器", StonesPage()))),
    };

    static void FillGrid(dragMenuWindow list, List<Node> plates)
    {
        list.getWindowTransform().DestroyChildren();
        list.getWindowTransform().AddRange(
            plates.Select((plate, k) => plate.At((k % Columns - 2) * Pitch - 10, -100 - k / Columns * Pitch)));
        list.setWindowSize((plates.Count + Columns - 1) / Columns * Pitch);
    }

    Node ItemsPage() => new()
    {
        TabbedWindow.List(PageTop, PageBottom, out objDragMenu_Item),
        (noItems = TabbedWindow.Notice("inventory", "アイテムを持っていません")),
    };

    Node StonesPage()
    {
        objStockedMonterPlate = [.. Enumerable.Range(0, StoneSelection.SlotCount)
            .Select(i => new InventoryMonsterPlate($"selected{i}", () => onClickStockPlate(i)))];
        return new Node
        {
            TabbedWindow.List(PageTop, -270, out objDragMenu_Monster),
            (objMonsterWindow_info = TabbedWindow.Notice("forge", "預けている器はありません\n手持ちに入りきらない器は、ここに保管されます").At(0, 150)),
            (txtSeedNum = Ui.Text("", TextStyles.Body, 900).At(0, -316)),
            Ui.Row(Pitch, [.. objStockedMonterPlate.Select(plate => Ui.Panel(Frames.Well, 168, 168).Holding(plate))]).At(0, -450),
            (selectionHint = Ui.Text("手持ちに戻す器を選んでください", TextStyles.Small).Colored(Palette.TextDim).At(0, -620)),
            (objStockedRetBtn = Ui.Button("btnReturn", "手持ちに戻す", ButtonStyle.Main, onMonsterReturnBtn_click).Sized(480, 112).At(0, -625)),
        };
    }
}
