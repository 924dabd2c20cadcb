/*
 * Lays out the inventory window with its three tabs for skills, items and stones, and provides the
 * grid arithmetic for the two plate lists. Build creates the tabs and assigns the fields that the
 * rest of the class fills in from Start on. ListItems and ListStones hand their plates to
 * FillGrid, which replaces the contents of a list and sets its scroll length.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

public sealed partial class InventoryMenu_root
{
    const int Columns = 4;
    /// <summary>
    /// Distance between plate centres, across and down. It also spaces the row of selected stones,
    /// where 168-wide wells leave gaps of 22.
    /// </summary>
    const float Pitch = 190;
    const float FirstColumnX = -320;
    const float FirstRowY = -100;
    /// <summary>
    /// Height allowed for the last row in place of a full pitch: nine plates fill three rows,
    /// giving 2 * 190 + 150 = 530.
    /// </summary>
    const float LastRowHeight = 150;

    /// <summary>The four columns run from -320 to 250; this brings them to the middle of the list.</summary>
    const float GridCentreX = -(FirstColumnX + FirstColumnX + (Columns - 1) * Pitch) / 2;
    /// <summary>
    /// The page spans 1240 from 550 down to -690, so the skill page is centred at -70.
    /// </summary>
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
            "持ち物", 1460, hideWindow, onTABBtn_click,
            ("スキル", skillPool = new DNAMenuPrefab(PageTop - PageBottom).At(0, (PageTop + PageBottom) / 2)),
            ("アイテム", ItemsPage()),
            ("器", StonesPage()))),
    };

    /// <summary>The k-th plate's place in a grid of four columns.</summary>
    public static Vec2 GridPosition(int k) => (k % Columns * Pitch + FirstColumnX, FirstRowY - k / Columns * Pitch);

    /// <summary>The scroll length of a grid of <paramref name="count"/> plates; an empty grid still has its first row.</summary>
    public static float GridHeight(int count) => (count - 1) / Columns * Pitch + LastRowHeight;

    static void FillGrid(dragMenuWindow list, List<Node> plates)
    {
        // Destroys the plates already in the list, so callers must drop any references to them.
        list.getWindowTransform().DestroyChildren();
        for (int k = 0; k < plates.Count; k++)
        {
            // Plate 5 is in column 1 of row 1, at (-130, -290); the centring shift of 35 then puts
            // it at x -95.
            var (x, y) = GridPosition(k);
            list.getWindowTransform().Add(plates[k].At(x + GridCentreX, y));
        }
        list.setWindowSize(GridHeight(plates.Count));
    }

    Node ItemsPage() => new()
    {
        TabbedWindow.List(PageTop, PageBottom, out objDragMenu_Item),
        (noItems = TabbedWindow.Notice("inventory", "アイテムを持っていません")),
    };

    Node StonesPage()
    {
        // Created before the tree because the row below wraps them in wells. Each lambda has its
        // own i, so a tap reports the right slot.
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
