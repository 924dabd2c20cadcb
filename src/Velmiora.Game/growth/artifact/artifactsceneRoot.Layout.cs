/*
 * Builds the node tree of the artifact list: stock counters and category tabs, the scrolling
 * window of plates, the filter and exchange buttons, and a sub-canvas with the two menus. The tree
 * starts without plates or filter caption; Start fills those in. Tab order and row constants are
 * shared with changeCategory_sub, which places the plates and selects the tab, so a change here
 * has to suit that method too.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class artifactsceneRoot
{
    const float FirstRowY = 350;
    const float RowPitch = 235;

    /// <summary>
    /// The position in this array is the tab number. A tap turns the number into a category, and
    /// changeCategory_sub turns it back with Array.IndexOf, so a category missing here would give
    /// -1.
    /// </summary>
    static readonly artifactCategory[] TabCategories =
        [artifactCategory.none, artifactCategory.battle, artifactCategory.affairs, artifactCategory.creature, artifactCategory.named];

    static readonly InventoryType[][] CountedItems =
    [
        [InventoryType.material1, InventoryType.material2, InventoryType.material3, InventoryType.material4, InventoryType.material_all],
        [
            InventoryType.material_guerrilla, InventoryType.material_story, InventoryType.material_rare,
            InventoryType.material_storyHigh, InventoryType.material_heart,
        ],
    ];

    readonly dragMenuWindow objDragMenu = new((1060, 1110));
    /// <summary>
    /// Cancels FirstRowY, so that the first plate sits half a row and 10 units below the window's
    /// origin: 350 - 477.5 = -127.5.
    /// </summary>
    readonly Node rows = new Node("rows").At(0, -FirstRowY - RowPitch / 2 - 10);
    readonly Particles sparks = new(Art.Celebration with { Area = (700, 100) });
    readonly Image emptyNotice = Ui.Panel(Frames.Paper, 760, 160).Holding(Ui.Text("該当する秘宝はありません", TextStyles.Ink));
    TabRow imgTab = null!;
    Label txtDispBtn = null!;
    artifactLVUPMenu objLVUPMenu = null!;
    artifactAllmaterialMenu objAllmaterialMenu = null!;

    protected override Node Build()
    {
        // The plates hang under this node, so they move with the drag window's content.
        objDragMenu.getWindowTransform().Add(rows);
        var filter = Ui.Button("btnDisp", "", ButtonStyle.Quiet, onMenuDispChangeBtn_click).Sized(520, 100).WithIcon("filter");
        // The button starts with an empty caption; initDispBtn writes the current filter into this
        // label.
        txtDispBtn = filter.Caption;
        return new Canvas("cvs_Artifact", Layer.Scene)
        {
            Ui.Panel(Frames.Panel, 1060, 176).At(0, 698).Holding(Ui.Column(72, [.. CountedItems.Select(Counters)]).At(0, 36)),
            (imgTab = new TabRow("tab", 1060, [.. TabCategories.Select(TabCaption)], tab => changeCategory(TabCategories[tab])).At(0, 554)),
            Ui.Panel(Frames.Well, 1070, 1122).At(0, -58).With(well => well.Alpha = 0.6f),
            objDragMenu.At(0, -58),
            emptyNotice,
            filter.At(-260, -680),
            Ui.Button("btnExchange", "素材交換", ButtonStyle.Second, onExchangeBtn_click).Sized(400, 100).WithIcon("swap").At(320, -680),
            sparks,
            new Canvas("cvsArtifactWindows", Layer.SubScene)
            {
                (objLVUPMenu = new artifactLVUPMenu(this)),
                (objAllmaterialMenu = new artifactAllmaterialMenu(this)),
            },
        };
    }

    static Node Counters(InventoryType[] items) => Ui.Row(204, [.. items.Select(item => new inventoryMaterialBoard_icon(item, 190))]);

    static string TabCaption(artifactCategory category) =>
        category == artifactCategory.none ? "すべて" : artifactData.getArtifactCategory_text(category);

    void onExchangeBtn_click()
    {
        objAllmaterialMenu.startMenu();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }
}
