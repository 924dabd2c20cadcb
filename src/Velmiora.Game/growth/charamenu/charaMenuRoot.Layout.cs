/*
 * Builds the node tree of the monster screen and keeps the nodes that the rest of the class
 * switches, fills or reads. Build assigns the fields that start as null! while it adds their
 * nodes, so they cannot be used before it has run. EmptyView and SelectionView take turns in the
 * upper part of the screen, and ShowSelection shows one of the two. The buttons, the list and the
 * skill menu get their handlers here, while the callbacks of the sacrifice menu are set in Start.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class charaMenuRoot
{
    readonly charaDragMenu objCharaDragMenu = new((1040, 810));
    readonly DNABoardPrefab objDNABoard = new();
    readonly charaGrpPrefab objCharaGrp = new();
    readonly TribePlate objCreatureType = new();
    readonly Label objCharaName_text = Ui.Text("", TextStyles.Ink with { Size = 33, LineHeight = 1.15f }, 330, 84).Named("text");
    readonly Label txtMonsterNum = Ui.Text("", TextStyles.Caption, 540, 60);
    /// <summary>
    /// With a Rate of 0 it gives off nothing by itself; SeeOff fires the motes with Burst.
    /// </summary>
    readonly Particles soulLight = new(Art.Motes((200, 200)) with { Rate = 0, Life = (0.6f, 1.3f), Speed = (120, 420) });
    readonly sacrificeMenu objSacrificeMenu = new();
    readonly charaMenu_RankupWindow objRankupMenu = new();
    readonly charaMenu_AwakeWindow objAwakeMenu = new();
    Node selectionView = null!;
    Node emptyView = null!;
    /// <summary>
    /// The count is seen only until the first monster is picked: its text is written once in Start,
    /// and onCharaPlate_click hides the panel for good.
    /// </summary>
    Node objMonsterNum = null!;
    Node btnDNA_ballown = null!;
    Node btnReincarnation_ballown = null!;
    Image imgFavoriteBtn_icon = null!;
    pressBtnUI btnStrongest = null!;
    pressBtnUI btnStrongest_status = null!;
    pressBtnUI btnAwake = null!;
    pressBtnUI btnDNA = null!;
    pressBtnUI btnSacrifice = null!;
    pressBtnUI btnReincarnation = null!;
    DNAEquipMenuPrefab objDNAMenu = null!;
    favoritMenu_root objFavoritMenu = null!;

    /// <summary>
    /// objDNABoard is placed by SelectionView and also passed to DNAEquipMenuPrefab, so the skill
    /// menu and the selection view work on the same board.
    /// </summary>
    protected override Node Build() => new Canvas("cvsCharaMenu", Layer.Scene)
    {
        new Pedestal(250, objCharaGrp, soulLight.At(0, 100)).At(-262, 470),
        (emptyView = EmptyView()),
        (selectionView = SelectionView()),
        objCharaDragMenu.With(list => list.SelectEvent = onCharaPlate_click).At(0, -125),
        (btnDNA = Command("btnDNA", "スキル", "skill", ButtonStyle.Main, onDNAButton_click).Sized(350, 140).At(-335, -615)),
        (btnReincarnation = Command("btnReincarnation", "転生", "reincarnate", ButtonStyle.Second, onReincarnationButton_click)
            .Sized(310, 120).At(10, -625)),
        (btnSacrifice = Command("btnSacrifice", "生贄", "sacrifice", ButtonStyle.Quiet, onSacrificeButton_click)
            .Sized(310, 120).At(345, -625)),
        (btnDNA_ballown = LockNotice(stages: 5).At(-335, -510)),
        (btnReincarnation_ballown = LockNotice(stages: 8).At(10, -524)),
        (objDNAMenu = new DNAEquipMenuPrefab(objDNABoard, onSkillChangeBtn_click, updateStrongestBtn)),
        new Canvas("cvsCharaWindows", Layer.SubScene)
        {
            new DNAChangeMenu(),
            objSacrificeMenu,
            (objFavoritMenu = new favoritMenu_root(objCharaDragMenu)),
            objRankupMenu,
            objAwakeMenu,
        },
    };

    static pressBtnUI Command(string name, string caption, string icon, ButtonStyle style, Action onClick) =>
        new pressBtnUI(name, caption, style, onClick).With(button => button.WithIcon(icon));

    /// <summary>
    /// The number only picks the stage name in the text, and the id is one less, so 5 reads the
    /// name of ESTAGE_ID 4. Whether a notice is seen is decided in Start by the tutorial checks, so
    /// the two have to be kept in step.
    /// </summary>
    static Image LockNotice(int stages) => Ui.Balloon(320, 72)
        .Holding(Ui.Text($"{gameRoot.getMainStoryName((ESTAGE_ID)(stages - 1))}クリアで解放", TextStyles.Ink with { Size = 30 }, 290, 50))
        .With(balloon => balloon.MoveBy((0, -10), 0.5f).Yoyo());

    Node EmptyView() => new()
    {
        Ui.Icon("monsters", 170).At(-262, 580),
        Ui.Panel(Frames.Paper, 600, 170).At(210, 640).Holding(Ui.Text("強くしたい従魔を\n選んでください。", TextStyles.Ink, 540, 130)),
        (objMonsterNum = Ui.Panel(Frames.Pill, 600, 80).Holding(txtMonsterNum).At(210, 470)),
    };

    Node SelectionView()
    {
        var objFavoriteBtn = Ui.IconButton("btnFavorite", "heart", "", onEXMenuBtn_click, 116).At(-455, 710);
        // The picture is fetched by its child name, because initFavoriteStar swaps it for the star
        // of the monster's mark.
        imgFavoriteBtn_icon = objFavoriteBtn.Get<Image>("icon");
        return new Node
        {
            objDNABoard.Scaled(0.92f).At(200, 608),
            objCreatureType.At(-262, 752),
            Ui.Panel(Frames.Paper, 370, 104).Holding(objCharaName_text).At(-184, 371),
            objFavoriteBtn,
            (btnStrongest = new pressBtnUI("btnStrongest", "最強", ButtonStyle.Reward, () => onStrongestBtn_click(isStatus: false))
                .Sized(140, 140).At(-455, 540)),
            (btnStrongest_status = new pressBtnUI(
                    "btnStrongest_status", "能力\n最強", ButtonStyle.Second, () => onStrongestBtn_click(isStatus: true))
                .Sized(140, 120).With(button => button.Font(34)).At(-455, 383)),
            (btnAwake = Command("btnAwake", "覚醒", "awaken", ButtonStyle.Reward, onAwakeMenuBtn_click).Sized(230, 100).At(127, 373)),
            Command("btnRankup", "ランク", "rankup", ButtonStyle.Second, onRankupMenuBtn_click).Sized(270, 100).At(392, 373),
        };
    }
}
