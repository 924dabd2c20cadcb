/*
 * Builds the magazine's node tree once and keeps references to the parts that change. The rack of
 * covers is visible at first, while the reading view and its page buttons start hidden. Page
 * prepares fixed pools of hidden plates, pictures and labels for the script commands to fill.
 * SlideIn animates the page node as a whole when another page comes in.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

// Everything is laid out as the reader sees it, 1920 x 1080, inside one node that lies on its side.
// Only the page canvas is turned back, because a script's positions and angles are those of the upright screen.
public sealed partial class MagazineRoot
{
    /// <summary>
    /// The pools are made once at these sizes and do not grow, so a script with more items on a
    /// page needs a larger number here.
    /// </summary>
    public const int TEXT_MAXNUM = 18;
    public const int GRP_MAXNUM = 25;
    public const int PLATE_MAXNUM = 10;
    public const int UPPLATE_MAXNUM = 5;

    /// <summary>
    /// Applied to the sideways node and reversed on the page, so the two cancel out. Items on the
    /// page that should face the reader are turned by it again.
    /// </summary>
    const float QuarterTurn = -90;
    const float FooterY = -476;

    /// <summary>
    /// Indexed by the number of a MAGAZINE_TYPE; a new issue without a name here makes Cover read
    /// past the end.
    /// </summary>
    static readonly string[] IssueNames = ["はじめてガイド", "なかま名鑑", "思い出アルバム"];

    Node objSelectmagazineRoot = null!;
    Node objCvsMagazine = null!;
    Node objCvsPage = null!;
    Node objBtnRoot = null!;
    Node objTitle = null!;
    Node objPageNum = null!;
    Node objCenterLine = null!;
    Button objPartnersiteButton = null!;
    Button objCardshopButton = null!;
    Image[] objGrp = [];
    Label[] objText = [];
    Image[] objPlate = [];
    Image[] objUpPlate = [];

    protected override Node Build() => new Canvas("cvs_Main", Layer.Scene)
    {
        new Node("sideways").Rotated(QuarterTurn).Holding(
            new Image(ArtOf("desk")),
            objSelectmagazineRoot = Rack(),
            objCvsMagazine = new Node("cvs_Magazine").Hidden().Holding(Spread().Scaled(0.9f).At(0, 58)),
            objBtnRoot = PageButtons().Hidden(),
            Ui.BackButton(onBackButton_click).At(-800, FooterY)),
    };

    static Picture ArtOf(string name) => Picture.Load("ui/magazine/" + name);

    /// <summary>
    /// Names count from 1 while the array counts from 0, so IMG_GRP1 is objGrp[0]. The pivot makes
    /// a node's position that of its top left corner.
    /// </summary>
    static T[] Pool<T>(string name, int size, Func<T> make) where T : Node =>
        [.. Enumerable.Range(1, size).Select(number => make().Named(name + number).Pivoted(0, 1).Hidden())];

    Node Rack() => new Node("select")
    {
        Ui.Header("どの号を読みますか？", 820).At(0, 440),
        Ui.Row(560, [.. Enum.GetValues<MAGAZINE_TYPE>().Select(Cover)]).At(0, 20),
    };

    /// <summary>
    /// The art is found by the enum member's name, but the caption and the click use its number, so
    /// renaming a member also means renaming its picture.
    /// </summary>
    Node Cover(MAGAZINE_TYPE issue) =>
        new Button($"btnMagazine{(int)issue}", ArtOf($"cover_{issue}"), () => onMagazineBtn_click((int)issue))
            .Holding(Ui.Text(IssueNames[(int)issue], TextStyles.Heading).At(0, -376));

    Node PageButtons() => new Node("buttons")
    {
        Ui.IconButton("btnPagePrev", "arrow_left", "", () => onPageButton_click(-1), 112).Sized(112, 320).At(-892, 58),
        Ui.IconButton("btnPageNext", "arrow_right", "", () => onPageButton_click(1), 112).Sized(112, 320).At(892, 58),
        (objPageNum = Ui.Panel(Frames.Pill, 260, 80).At(0, FooterY).Holding(Ui.Text("", TextStyles.Caption).Named("text"))),
    };

    /// <summary>
    /// The mask cuts off whatever lies outside the paper, such as the part of a page that starts
    /// off to the side in SlideIn.
    /// </summary>
    Node Spread() => new Image(ArtOf("paper")).Named("IMG_PageBack").Holding(
        new Node("mask") { Size = (SCREENSIZE_WIDTH_BASE, SCREENSIZE_HEIGHT_BASE), Clips = true }.Holding(objCvsPage = Page()));

    /// <summary>
    /// Width and height are swapped because the page is turned a quarter. The order of the list
    /// stacks the items: plates, pictures, upper plates, then text.
    /// </summary>
    Node Page() => new Node("cvs_Page").Sized(SCREENSIZE_HEIGHT_BASE, SCREENSIZE_WIDTH_BASE).Rotated(-QuarterTurn).Holding(
    [
        objCenterLine = new Image(ArtOf("fold")).Named("IMG_CenterLine").Rotated(QuarterTurn),
        .. objPlate = Pool("IMG_Plate", PLATE_MAXNUM, () => new Image()),
        .. objGrp = Pool("IMG_GRP", GRP_MAXNUM, () => new Image()),
        .. objUpPlate = Pool("IMG_UpPlate", UPPLATE_MAXNUM, () => new Image()),
        .. objText = Pool("Text_Mess", TEXT_MAXNUM, () => new Label("", TextStyles.InkParagraph)),
        objTitle = new Image(ArtOf("banner")).Named("title").Rotated(QuarterTurn).At(440, 470)
            .Holding(Ui.Text("", TextStyles.Ink with { Size = 52 }, 660, 80).Named("text").Left().At(-294, 2)),
        objPartnersiteButton = PartnerButton("BTN_PARTNERSITE", "サイトを見る", onPARTNERSITE_BTN_click),
        objCardshopButton = PartnerButton("BTN_CARDSHOP", "ショップを見る", onCARDSHOP_BTN_click),
    ]);

    /// <summary>
    /// Has the same pivot and turn as a pooled picture by default, so a script position means the
    /// same for both.
    /// </summary>
    static CaptionButton PartnerButton(string name, string caption, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(400, 104).Pivoted(0, 1).Rotated(QuarterTurn);

    /// <param name="side">1 brings the new page in from the right, -1 from the left.</param>
    void SlideIn(int side)
    {
        const float Seconds = 0.18f;
        // A slide from a quick earlier page turn may still be running and would pull against the
        // new one.
        objCvsPage.StopTweens();
        (objCvsPage.X, objCvsPage.Alpha) = (side * 80, 0);
        // X belongs to the parent, which is not turned back, so the page moves along the reader's
        // horizontal.
        objCvsPage.MoveXTo(0, Seconds);
        objCvsPage.FadeTo(1, Seconds);
    }
}
