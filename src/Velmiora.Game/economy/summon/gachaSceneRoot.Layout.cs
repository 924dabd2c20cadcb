/*
 * Builds the node tree of the summoning scene and fills the fields through which the other parts
 * of the class show, hide and refresh it. Build creates the posters first, then the button groups,
 * both filed by page type, so that a page can be switched on by its key. Buttons are also kept in
 * one flat list, each tagged with its page. The order inside Build matters, because later elements
 * use fields assigned by earlier ones.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

partial class gachaSceneRoot
{
    const float ButtonsY = -464;
    const float FooterY = -682;

    readonly Dictionary<gachaPageType, Node> objGachaPage = [];
    readonly Dictionary<gachaPageType, Node> objGachaBtnPage = [];
    readonly List<gachaBtn> objGachaBtn = [];
    /// <summary>
    /// One title for each place, in enum order. pageListInit relies on that order, giving index 0
    /// the current page, 1 the next and 2 the previous.
    /// </summary>
    readonly gachaTitle[] objGachaTitle = [.. Enum.GetValues<gachaTitle.gachaTitlePosition>().Select(place => new gachaTitle(place))];
    readonly Node titleBelt = new();
    readonly SummonRitual ritual = new();
    readonly Node resultArea = new("results");
    readonly SeedWindow objSeedWindow = new();
    Button[] objPageChangeBtn = [];
    /// <summary>
    /// Null until Build assigns it, like the fields below, so pageListInit and setpage can run only
    /// after Build.
    /// </summary>
    NominatePage objNominatePage = null!;
    gachaBtn nominateSummonBtn = null!;
    Button nominateRetBtn = null!;
    Button objGachaBackBtn = null!;
    Button objSkipBtn = null!;
    Button objRateBtn = null!;
    Button objADInfoBtn = null!;
    Image objCeilingWindow = null!;
    Label txtCeiling = null!;
    Image imgTicket = null!;
    Label txtTicket = null!;
    Label objNormalADBtn_text = null!;
    Node objNormalADBtn_campain = null!;
    OfferRate_window objOfferRate = null!;

    /// <summary>
    /// Pages has to run before the return button, which binds to a method of objNominatePage, and
    /// before ButtonGroups, which walks the keys of objGachaPage.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_Gacha", Layer.Scene)
    {
        new Particles(Art.Motes(Canvas.ScreenSize)).Prewarmed(),
        Pages(),
        ritual,
        resultArea,
        objSeedWindow,
        titleBelt.Holding(objGachaTitle).At(0, 726),
        new Node("gachaBtn_root").Holding(objPageChangeBtn = [Arrow("btnPageChangeL", -1), Arrow("btnPageChangeR", 1)]),
        ButtonGroups(),
        (objGachaBackBtn = Ui.BackButton(onGachaBackBtn_click).At(-160, ButtonsY)),
        (nominateRetBtn = Ui.Button("btnNominateReturn", "選びなおす", ButtonStyle.Quiet, objNominatePage.onNominateCharaRetBtn_click)
            .Sized(280, 104).At(-345, ButtonsY)),
        (objCeilingWindow = Ui.Panel(Frames.Pill, 760, 62).At(0, -595)
            .Holding(txtCeiling = Ui.Text("", TextStyles.Heading, 720, 54).Font(34))),
        Ui.Panel(Frames.Pill, 240, 72).At(8, FooterY).Holding(
            imgTicket = new Image().Sized(96, 96).At(-90, 0),
            txtTicket = Ui.Text("", TextStyles.Caption, 140, 56).Right().At(96, 0)),
        (objRateBtn = Ui.Button("btnOfferRate", "提供割合", ButtonStyle.Quiet, onOfferRateBtn_click)
            .Sized(290, 84).Font(32).WithIcon("info").At(-345, FooterY)),
        (objADInfoBtn = Ui.Button("btnADInfo", "広告召喚とは", ButtonStyle.Quiet, onADSummonInfoBtn_click)
            .Sized(310, 84).Font(32).WithIcon("help").At(355, FooterY)),
        (objSkipBtn = Ui.Button("btnSkip", "スキップ", ButtonStyle.Quiet, onGachaSkipBtn_click).WithIcon("skip").At(350, -840).Hidden()),
        (objOfferRate = new OfferRate_window(rates)),
    };

    /// <summary>
    /// A page type that IsOffered lets through needs an entry here and a button group as well,
    /// since setpage looks up both by key and throws if one is missing. The type high has no poster
    /// and isn't offered.
    /// </summary>
    Node Pages()
    {
        objGachaPage[gachaPageType.normal] = SummonPosters.Normal(rates);
        objGachaPage[gachaPageType.pickup] = SummonPosters.initPickupPage(gachaPageType.pickup);
        objGachaPage[gachaPageType.pickup2] = SummonPosters.initPickupPage(gachaPageType.pickup2);
        objGachaPage[gachaPageType.collabo] = SummonPosters.Collaboration(rates);
        objGachaPage[gachaPageType.premium] = SummonPosters.Premium(rates);
        objGachaPage[gachaPageType.Confirm] = SummonPosters.Confirm(rates);
        // The callback touches nominateSummonBtn and nominateRetBtn, which are assigned later in
        // Build, so the page mustn't call it from its constructor.
        objGachaPage[gachaPageType.Nominate] = objNominatePage = new NominatePage(ShowNominateButtons);
        return new Node("pages").Holding([.. objGachaPage.Values]).At(0, 165);
    }

    Node ButtonGroups()
    {
        var group = AddGroup(gachaPageType.normal, "NormalGacha_btn",
            ("gachaBtn_1", gachaBtnType.normal_1), ("gachaBtn_10", gachaBtnType.normal_10), ("gachaBtn_AD", gachaBtnType.normal_AD));
        // These two extras on the advert button, the remaining count and the weekend tag, are
        // refreshed by reinitNormalADBtn and not by the button's own Init.
        group.Get<gachaBtn>("gachaBtn_AD").Holding(
            Ui.Panel(Frames.Paper, 190, 58).At(56, 92).Holding(objNormalADBtn_text = Ui.Text("", TextStyles.Ink).Font(30)),
            objNormalADBtn_campain = Ui.Tag("土日3回", Palette.Rose, 140).Rotated(8).At(-104, 92));

        foreach (var page in objGachaPage.Keys.Where(SummonRates.HasCeiling))
        {
            AddGroup(page, $"{page}_btn",
                ("stoneBtn_1", gachaBtnType.mstone_1), ("stoneBtn_10", gachaBtnType.mstone_10),
                ("stoneBtn_paid", gachaBtnType.mstone_money));
        }
        AddGroup(gachaPageType.Confirm, "Confirm_btn", ("btnConfirm", gachaBtnType.confirm));
        // Kept in a field because ShowNominateButtons hides this button on its own, while its
        // group stays on, until a character has been chosen.
        nominateSummonBtn = AddGroup(gachaPageType.Nominate, "Nominate_btn", ("btnNominate", gachaBtnType.nominate))
            .Get<gachaBtn>("btnNominate");
        return new Node("buttons").Holding([.. objGachaBtnPage.Values]);
    }

    /// <summary>A page's buttons in a row; the middle one is its main action.</summary>
    Node AddGroup(gachaPageType page, string name, params (string Name, gachaBtnType Type)[] buttons)
    {
        var group = objGachaBtnPage[page] = new Node(name);
        for (int i = 0; i < buttons.Length; i++)
        {
            // Integer division puts the middle button at column 0: three buttons get -1, 0 and 1,
            // at x -337, 8 and 353, and a single one gets 0, at x 8.
            int column = i - buttons.Length / 2;
            var face = column == 0 ? Frames.MainButton : Frames.SecondButton;
            objGachaBtn.Add(group.Add(new gachaBtn(buttons[i].Name, face, (8 + column * 345, ButtonsY), onSummonButton_click)
            {
                gachaType = page,
                btnType = buttons[i].Type,
            }));
        }
        return group;
    }

    Button Arrow(string name, int side)
    {
        var arrow = new Button(name, Art.Menu(side < 0 ? "arrow_left" : "arrow_right"), () => addPage(side))
            .Sized(96, 180).At(side * 500, 160);
        // The sign makes both arrows swing 20 units toward the centre: the left one from -500 to
        // -480, the right one from 500 to 480.
        arrow.MoveBy((side * -20, 0), 0.5f).Eased(Ease.InOutSine).Yoyo();
        return arrow;
    }
}
