/*
 * Lays out the status window and declares the controls that the class's other half fills and
 * switches. Content runs once, when PersonWindow builds the window, and assigns the fields that
 * start as null, dragMenuWindow among them through RankList. Texts, prices and visibility are left
 * open here, since they depend on the character and are set at each opening.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

partial class bookScene_person_statusWindow
{
    const float RankPitch = 96;
    /// <summary>
    /// The figure's place while the bonuses stand to its right; initCharaGrp moves the column to 0
    /// when there are none.
    /// </summary>
    const float FigureBesideBonusesX = -268;

    readonly charaGrpPrefab imgChara = new(1.25f);
    readonly Particles sparks = new(Art.Celebration);
    readonly Label txtRankNo = Ui.Text("", TextStyles.BigNumber, 160);
    readonly Label txtStatusBonus = Ui.Text("", TextStyles.Ink with { Size = 36, LineHeight = 1.45f }, 470, 170);
    readonly SoulMeter soulMeter = new(500, "ＬＶ", TextStyles.Caption);
    readonly Node objSoulExpBar_check = Ui.Badge();
    /// <summary>
    /// The filter leaves out the enum's zero, so there is a row for each rank from the first
    /// upwards, in ascending order.
    /// </summary>
    readonly book_RankWindow[] objRankWindow =
        [.. Enum.GetValues<NamedChara_RankBonus>().Where(rank => rank > 0).Select(rank => new book_RankWindow(rank))];
    dragMenuWindow dragMenuWindow = null!;
    Node figureColumn = null!;
    Node objSoulExp = null!;
    /// <summary>
    /// Stands at the same spot as objBtnLVUP, (205, 290). initStatusWindow shows exactly one of the
    /// two, and the copy character gets neither, so code that shows one has to hide the other.
    /// </summary>
    Node objBtnParamChange = null!;
    pressBtnUI objBtnLVUP = null!;
    itemBallownUI objEvoStoneBtn_ballown = null!;
    /// <summary>
    /// Hidden from the start and switched by ShowReroll, which also stops the rank list.
    /// </summary>
    bookScene_person_StatusChange objStatusChangeWindow = null!;

    protected override Node[] Content() =>
    [
        figureColumn = new Node
        {
            BookLook.Alcove(390, 400).Showing(imgChara.At(0, -160)).At(0, 560).Holding(sparks),
            Ui.Panel(Frames.GoldPlate, 390, 112).At(0, 290).Holding(Ui.Text("ランク", TextStyles.Heading).At(-80, 0), txtRankNo.At(85, 4)),
        },
        objSoulExp = new Node
        {
            Ui.Panel(BookLook.Card, 520, 270).At(205, 625).Holding(
                Ui.Text("ステータスボーナス", BookLook.Heading with { Size = 34 }).At(0, 92),
                txtStatusBonus.Left().At(-224, -30)),
            soulMeter.At(205, 420),
        },
        (objBtnLVUP = new pressBtnUI("btnSoulUp", "レベルアップ", ButtonStyle.Main, onSoulLVUPButton_click))
            .Sized(500, 112).WithIcon("arrow_up").Holding(objSoulExpBar_check).At(205, 290),
        objBtnParamChange = Ui.Button("btnRerollOpen", "ボーナス振りなおし", ButtonStyle.Main, onStatusChangeBtn_click)
            .Sized(500, 112).WithIcon("retry").At(205, 290),
        RankList(),
        objEvoStoneBtn_ballown = RankUpButton().At(0, -742),
        objStatusChangeWindow = new bookScene_person_StatusChange(onStatusChange_CloseBtn_click).Hidden(),
    ];

    /// <summary>On paper, where the blue of its price can be read.</summary>
    itemBallownUI RankUpButton()
    {
        // The caption is empty because initStatusWindow or initStatusWindow_del writes the text,
        // its size and the price.
        var rankUp = new itemBallownUI("btnRankUp", "", ButtonStyle.Reward, onRankupButton_click).Sized(460, 136);
        rankUp.Button.WithIcon("rankup").Picture = Frames.Paper;
        rankUp.Button.Caption.Style = TextStyles.Ink with { LineHeight = 1.2f };
        rankUp.Button.Caption.Color = Palette.Ink;
        return rankUp;
    }

    /// <summary>
    /// The out argument sets dragMenuWindow, which Show and ShowReroll need later.
    /// </summary>
    Image RankList()
    {
        var well = TabbedWindow.List(205, -550, out dragMenuWindow);
        dragMenuWindow.getWindowTransform().Add(Ui.Column(RankPitch, [.. objRankWindow]).At(-10, -60));
        // The length follows the number of rows: 10 ranks would make 10 * 96 - 20 = 940.
        dragMenuWindow.setWindowSize(objRankWindow.Length * RankPitch - 20);
        return well;
    }
}
