/*
 * Builds the node tree of the forge screen and holds the widgets that the scene logic fills in.
 * Two views share the upper area, emptyView with advice and seedView with the seed's details, and
 * ShowSeed switches between them. The drag list reports a picked plate to onSeedPlate_click.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class itemworldRoot
{
    readonly seedDragMenu objSeedDragMenu = new((1040, 870));
    readonly DNABoardPrefab objDNABoard = new();
    readonly charaGrpPrefab objCharaGrp = new(1.15f);
    readonly TribePlate objCreatureType = new();
    readonly Label objName_text = Ui.Text("", TextStyles.Ink with { Size = 44 }, 500, 70).Named("text");
    readonly Label txtSeedNum = Ui.Text("", TextStyles.Body with { LineHeight = 1.5f }, 560, 130).Left().At(-250, 0);
    readonly Image lantern = Ui.Icon("forge", 230).At(0, 140);
    /// <summary>
    /// This and the null fields below are assigned while Build runs, so ShowSeed and the handlers
    /// need the tree to exist first.
    /// </summary>
    pressBtnUI btnBattleStart = null!;
    Button btnDiscard = null!;
    Image imgFavoriteStar = null!;
    Node seedView = null!;
    Node emptyView = null!;
    /// <summary>
    /// Sits inside emptyView but is switched off on its own at a plate click, so the advice can
    /// come back without the counts.
    /// </summary>
    Node objSeedNum = null!;
    favoritMenu_root objfavoritMenu = null!;
    itemworld_seedMenu objSeedMenu = null!;

    /// <summary>
    /// Both windows are handed the list: the favourite menu refreshes its selected plate, and the
    /// seed menu disables its drag window while open.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_ItemWorld", Layer.Scene)
    {
        Ui.Header("灯核", 520).At(0, 885),
        new Particles(Art.Motes((280, 120))).Prewarmed().At(-362, 520),
        new Pedestal(320, objCharaGrp, lantern.With(it => it.MoveBy((0, 16), 1.4f).Eased(Ease.InOutSine).Yoyo())).At(-362, 480),
        (emptyView = EmptyView()),
        (seedView = SeedView()),
        objSeedDragMenu.With(list => list.SelectEvent = onSeedPlate_click).At(0, -155),
        Ui.BackButton(onBackButton_click).At(-392, -664),
        (btnBattleStart = new pressBtnUI("btnBattleStart", "灯核する", ButtonStyle.Main, onStartButton_click)
            .Sized(480, 126).With(button => button.WithIcon("forge").Font(52)).At(0, -664)),
        (btnDiscard = Ui.Button("btnDiscard", "整理", ButtonStyle.Quiet, onSeedmenuButton_click)
            .Sized(260, 104).WithIcon("inventory").At(392, -664)),
        new Canvas("cvsForgeWindows", Layer.SubScene)
        {
            (objfavoritMenu = new favoritMenu_root(objSeedDragMenu)),
            (objSeedMenu = new itemworld_seedMenu(this, objSeedDragMenu.objDragMenu)),
        },
    };

    /// <summary>
    /// The count label is still blank here; Start writes its text.
    /// </summary>
    Node EmptyView() => new()
    {
        Ui.Panel(Frames.Paper, 680, 190).At(170, 690).Holding(
            Ui.Text("器を選んでください。\n深い層まで進むほど、\n高いレベルの従魔が生まれます。", TextStyles.Ink with { Size = 36 }, 630, 160)),
        (objSeedNum = Ui.Panel(Frames.Panel, 680, 170).At(170, 480).Holding(txtSeedNum)),
    };

    Node SeedView()
    {
        var objFavoriteBtn = Ui.IconButton("btnFavorite", "heart", "", onFavoriteStar_click, 104).At(470, 350);
        // The star is the button's own icon image, found by the name "icon", so updateFavoriteStar
        // replaces the heart it was built with.
        imgFavoriteStar = objFavoriteBtn.Get<Image>("icon");
        return new Node
        {
            objDNABoard.At(168, 610),
            objCreatureType.At(-362, 350),
            Ui.Panel(Frames.Paper, 590, 96).Holding(objName_text).At(104, 350),
            objFavoriteBtn,
        };
    }
}
