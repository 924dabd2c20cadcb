/*
 * Creates the widgets of the result screen and joins them into one canvas. Widgets without
 * children of their own are made in field initialisers, while containers and buttons are assigned
 * inside Build and its helpers as the tree is put together. Start and the steps use both kinds, so
 * Build has to come first. Much of the tree begins hidden, and the steps switch it on through
 * Active or fade it in through Alpha.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class itemworldEndRoot
{
    /// <summary>
    /// The pedestal, rays, souls and star burst are all placed from this height, so changing it
    /// moves them together; the rays, for example, sit at 188 + 120 = 308.
    /// </summary>
    const float PedestalY = 188;
    const float ExitsY = -830;
    /// <summary>
    /// Shared by the seed plate, the monster plate and the flash over them. A different zoom on one
    /// would let the swap in Hatch show around the edges.
    /// </summary>
    const float PlateZoom = 1.1f;

    static readonly Picture PlateFlash = new PanelStyle(Color.White, Color.White) { Radius = 24 }.ToPicture();

    readonly Image objImgHaikei = new(Picture.Load("ui/forge/result_backdrop")) { Alpha = 0 };
    readonly Image foregroundShade = new(Picture.Load("ui/forge/result_shade")) { Alpha = 0, Y = -700 };
    readonly Image objImgTitle = new Image(Picture.Load("ui/forge/result_title")).At(0, 180).ShownLater();
    readonly Label txtLevelScore = Ui.Text("", TextStyles.BigNumber).At(0, -20).Hidden();
    /// <summary>
    /// This wording stays on screen when ShowOutcome meets an end type it does not list.
    /// </summary>
    readonly Label objImgResultMess_text = Ui.Text("灯核を終えました。", TextStyles.Caption, 640, 60);
    readonly Label objLVUPInfo_text2 = Ui.Text("タップでスキップ", TextStyles.Caption).Colored(Palette.Soul);
    readonly Label txtCharaName_text = Ui.Text("", TextStyles.Ink, 880, 64);
    /// <summary>
    /// Has to start empty, since HasSpeaker takes any text here to mean that someone speaks.
    /// </summary>
    readonly Label objImgSelif_text = Ui.Text("", TextStyles.Ink with { Size = 36, Wraps = true }, 550);
    readonly Label txtSouls = Ui.Text("", TextStyles.BigNumber).Colored(Palette.Soul);
    readonly charaPlate objCharaPlate = new charaPlate().ShownLater();
    readonly charaSeedPlate objcharaSeedPlate = new();
    /// <summary>
    /// Takes its size from plateBase to cover the whole plate, and stays transparent until
    /// Update_platechange or ShowSacrifice fades it in.
    /// </summary>
    readonly Image objImgPlateFlash = new(PlateFlash) { Size = (plateBase.FullWidth, plateBase.Side), Alpha = 0 };
    readonly Image objImgLevelUP = new Image(Picture.Load("ui/forge/level_up")).ShownLater();
    readonly Image soulStone = new Image().Sized(200, 200).At(0, 120);
    readonly charaGrpPrefab figure = new charaGrpPrefab(1.1f).Named("newMonster").Hidden();
    readonly Image rays = new(Art.Rays) { Size = (1000, 1000), Color = Palette.GoldLight.WithAlpha(0.5f), Alpha = 0 };
    readonly Particles objEffect =
        new Particles(Art.Motes((940, 360)) with { Rate = 40, Life = (0.6f, 1.2f), Speed = (200, 500) }).Hidden();
    readonly Particles stars = new(Art.Celebration);
    readonly bustupChara objBustupChara = new bustupChara { isPivotUp = true }.ShownLater();
    readonly InventoryItemPlate objImgReward_gold = new InventoryItemPlate().Hidden();
    readonly Image objImgReward_Tresure = new Image().Sized(180, 180).Hidden();
    readonly itemworldSacrificeMenu objSacrificeMenu = new();
    /// <summary>
    /// The nodes from here on are null until Build assigns them.
    /// </summary>
    Node objCharaPlate_root = null!;
    Node objImgResultMess = null!;
    Node objCharaName = null!;
    Node objImgSelif = null!;
    Node objImgReward = null!;
    Node objAutoSacrificeWindow = null!;
    Node objAutoSacrificeBallown = null!;
    Node objLVUPInfo_text = null!;
    Node souls = null!;
    Node controls = null!;
    Toggle objAutoSacrificeCheck = null!;
    CaptionButton objBtnEnd = null!;
    CaptionButton objBtnPowerup = null!;
    CaptionButton objBtnItemworld = null!;
    CaptionButton objBtnSacrifice = null!;

    protected override Node Build() => new Canvas("cvs_itemworldEnd", Layer.SubScene)
    {
        Ui.Backdrop(),
        objImgHaikei,
        objBustupChara,
        foregroundShade,
        (objCharaPlate_root = Birthplace().At(0, -80).ShownLater()),
        objImgTitle,
        txtLevelScore,
        (objImgResultMess = Ui.Panel(Frames.Pill, 700, 80).Holding(objImgResultMess_text).At(0, 520).ShownLater()),
        (objLVUPInfo_text = Ui.Column(80, Ui.Text("到達した層の深さだけレベルが上がります", TextStyles.Caption), objLVUPInfo_text2)
            .At(0, -330).Hidden()),
        (objCharaName = Ui.Panel(Frames.Paper, 1034, 84).Holding(txtCharaName_text).At(0, 26).ShownLater()),
        (objImgSelif = Speech().At(220, -170).ShownLater()),
        (objImgReward = Rewards().At(220, -460).ShownLater()),
        (controls = Controls()),
        objSacrificeMenu,
    };

    /// <summary>
    /// Groups what belongs to the pedestal, so that Update_LVUP can lift it all by moving one node
    /// from y -80 to 200. Positions in here are relative to that node: the balloon at 320 ends up
    /// at 520 on the canvas.
    /// </summary>
    Node Birthplace()
    {
        // The rays turn from the moment they are built, though unseen until Hatch fades them in. A
        // full turn ends at the angle it began with, and linear easing keeps the speed even, so
        // the loop shows no seam.
        rays.RotateTo(360, 30).Eased(Ease.Linear).Loop();
        return new Node
        {
            rays.At(0, PedestalY + 120),
            objEffect.At(0, 60),
            new Pedestal(380, soulStone, figure).At(0, PedestalY),
            (souls = new Node().Hidden()
                .Holding(Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.soul), 200).At(0, PedestalY + 110), txtSouls)),
            objcharaSeedPlate.Scaled(PlateZoom),
            objCharaPlate.Scaled(PlateZoom),
            objImgPlateFlash.Scaled(PlateZoom),
            objImgLevelUP,
            stars.At(0, PedestalY + 110),
            (objAutoSacrificeBallown = Ui.Balloon(300, 120, -90).At(340, 320).Hidden()
                .Holding(Ui.Text("この従魔は\n生贄になります", TextStyles.Ink with { Size = 32, Color = Palette.RoseDark }))),
        };
    }

    /// <summary>
    /// The tail hangs on the middle of the left edge, so it stays centred there when PrepareSpeaker
    /// makes the panel taller for a long line.
    /// </summary>
    Image Speech() => Ui.Panel(Frames.Paper, 600, 180).Holding(
        new Image(Picture.Load("ui/common/balloon_tail")).Anchored(0, 0.5f).Pivoted(0.5f, 1).Rotated(-90).At(15, -20),
        objImgSelif_text);

    Image Rewards() => Ui.Panel(Frames.Window, 600, 250).Named("rewards").Holding(
        Ui.Header("報酬", 380).Scaled(0.75f).At(0, 118),
        objImgReward_gold.At(-130, -14),
        objImgReward_Tresure.At(130, -14));

    /// <summary>
    /// One parent for the buttons and the toggle window lets itemworldEnd_EndProc hide them with a
    /// single flag. The toggle's handler ignores the value passed to it, because the saved setting
    /// decides what is shown.
    /// </summary>
    Node Controls() => new()
    {
        (objAutoSacrificeWindow = Ui.Panel(Frames.Panel, 470, 108).At(-64, -676).Hidden().Holding(
            objAutoSacrificeCheck = Ui.Toggle("btnAutoSacrifice", "星１はオート生贄", 420, _ => onAutoSacrificeBtn_click()))),
        (objBtnSacrifice = Ui.Button("btnSacrifice", "生贄", ButtonStyle.Quiet, onSacrificrBtn_click)
            .Sized(330, 108).WithIcon("sacrifice").At(354, -676).Hidden()),
        (objBtnEnd = Exit("btnEnd", "ホーム", "home", ButtonStyle.Quiet, onBackButton_click).At(-354, ExitsY)),
        (objBtnPowerup = Exit("btnPowerUp", "強化", "monsters", ButtonStyle.Second, onPowerupButton_click).At(0, ExitsY)),
        (objBtnItemworld = Exit("btnItemworld", "次の灯核", "forge", ButtonStyle.Main, onItemworldButton_click).At(354, ExitsY)),
    };

    /// <summary>
    /// Exits begin hidden and OfferExits reveals them. They are 330 wide and placed 354 apart,
    /// which leaves gaps of 24.
    /// </summary>
    static CaptionButton Exit(string name, string caption, string icon, ButtonStyle style, Action onClick) =>
        Ui.Button(name, caption, style, onClick).Sized(330, 136).WithIcon(icon).ShownLater();
}
