/*
 * Lays out the mine screen: the shaft with its tiles, marker and effects, the top bar, the row of
 * tool buttons and the windows. Field initialisers create the nodes that need no layout, while
 * Build and its helpers create the rest, store them in fields and arrays, and join everything into
 * one tree. The effect and reward code then works through those fields, so Build has to run before
 * it touches them. Both also place their pictures with getTipPosition, which maps a cell to canvas
 * units.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

public sealed partial class MineGameRoot
{
    /// <summary>
    /// The distance between neighbouring tiles as well as their size; bursts are drawn four times
    /// as large.
    /// </summary>
    public const float MINEGAME_TIPS_SIZE = 110;
    /// <summary>
    /// The centre of column 0. Column 7 lies at -385 + 7 * 110 = 385, its mirror image.
    /// </summary>
    const float MINEGAME_TIPS_STARTPOS_X = -385;
    const float MINEGAME_TIPS_STARTPOS_Y = 605;
    const float ToolY = -862;
    /// <summary>
    /// Marker() divides half a tile by this for its pivot, 55 / 92 or about 0.6, which keeps the
    /// pin's lower edge 55 below its position at whatever size is set here.
    /// </summary>
    const float MarkerSize = 92;

    public static readonly Vec2 BagPosition = (400, 850);

    /// <summary>
    /// Indexed by tool, like imgItemBtn; an entry is null until ToolButton has run for that tool.
    /// </summary>
    readonly Label[] txtItemNum = new Label[(int)MINEGAME_ITEM.max];
    readonly Button[] imgItemBtn = new Button[(int)MINEGAME_ITEM.max];
    readonly MineTips[] tiles = initMapTips();
    /// <summary>
    /// Shared by all digs: makeDigEffect passes each index as the piece number, which picks the
    /// quarter, and a new dig restarts pieces still in flight.
    /// </summary>
    readonly MineBreakEffect[] objMineBreakEffect = [.. Enumerable.Range(0, MineBreakEffect.Pieces).Select(_ => new MineBreakEffect())];
    readonly Image[] objMiniStamina = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(Picture.Load("ui/mine/pip"), 30))];
    readonly Image[] objBreakKey = [.. Enumerable.Range(0, MineMap.StoneCount).Select(_ => Ui.Icon(Picture.Load("ui/mine/stone"), 74))];
    readonly MineGame_ChargeWindow winChargeWindow = new();
    readonly MineGame_HintWindow winHintWindow = new();
    readonly MineGame_ItemWindow winItemWindow = new();
    /// <summary>
    /// Hangs under MineWindow_root, so a quake shakes it with the map, whereas flyingFinds hangs
    /// under the canvas and stays still.
    /// </summary>
    readonly Node effects = new();
    readonly Node flyingFinds = new();
    /// <summary>
    /// Empty until Build fills it; with no free icon here, makeMineGetItem puts a find straight
    /// into the item list.
    /// </summary>
    MineGetItem[] objMineGetItem = [];
    Node MineWindow_root = null!;
    Image objImgVelm = null!;
    Label txtStageNum = null!;
    NumberLabel txtStaminaTime = null!;
    Label txtMaxStaminaNum = null!;

    /// <summary>One view for each tile, made once and redrawn for every floor.</summary>
    static MineTips[] initMapTips() => [.. MineMap.Cells.Select(cell => new MineTips(cell))];

    /// <summary>Every known tile stands on the same ground.</summary>
    public static Picture getMapTip_BaseGrp() => Picture.Load("ui/mine/ground");

    /// <summary>What stands on a tile of its kind; open ground holds nothing.</summary>
    public static Picture? getMapTip_ObjectGrp(MINETIPS_TYPE kind) => kind switch
    {
        MINETIPS_TYPE.GOAL => Picture.Load("ui/mine/gate"),
        MINETIPS_TYPE.ITEM => Picture.Load("ui/mine/stone"),
        MINETIPS_TYPE.WALL => Picture.Load("ui/mine/rock"),
        MINETIPS_TYPE.WALL_BREAK => Picture.Load("ui/mine/rock_broken"),
        MINETIPS_TYPE.ITEM_BREAK => Picture.Load("ui/mine/stone_broken"),
        _ => null,
    };

    /// <summary>
    /// Rows count downwards while canvas Y grows upwards, hence the subtraction. Cells off the map
    /// work too: AutoClearSource (4, 14) gives (-385 + 440, 605 - 1540) = (55, -935).
    /// </summary>
    public static Vec2 getTipPosition(MineCell cell) =>
        (MINEGAME_TIPS_STARTPOS_X + MINEGAME_TIPS_SIZE * cell.X, MINEGAME_TIPS_STARTPOS_Y - MINEGAME_TIPS_SIZE * cell.Y);

    /// <summary>
    /// The fields assigned inside this expression get their values as the tree is built, and
    /// Marker() and ToolButton() already need grpResurce.singleton by then.
    /// </summary>
    protected override Node Build() => new Canvas("cvs_Mine", Layer.Scene)
    {
        (MineWindow_root = new Node { new Image(Picture.Load("ui/mine/shaft")) }.Holding(tiles).Holding(objImgVelm = Marker(), effects).Holding(objMineBreakEffect)),
        TopRow(),
        Ui.Band(-Canvas.ScreenHeight / 2, -762, lineOnTop: true),
        PickaxeButton().At(-358, ToolY),
        ToolButton(MINEGAME_ITEM.bomb, 140).At(-112, ToolY),
        ToolButton(MINEGAME_ITEM.light, 140).At(36, ToolY),
        ToolButton(MINEGAME_ITEM.search, 140).At(184, ToolY),
        Ui.Button("btnAutoClear", "強制\nクリア", ButtonStyle.Second, onAutoClearBtn_click).Sized(240, 150).At(400, ToolY),
        flyingFinds.Holding(objMineGetItem = [.. Enumerable.Range(0, FlyingFinds).Select(_ => new MineGetItem(winItemWindow.addItem))]),
        winChargeWindow,
        winItemWindow,
        winHintWindow,
    };

    /// <summary>
    /// The heroine's face on a pin that stands on the tile above the start and points down at it. The pin is drawn a
    /// little smaller than a tile and sits on that tile's lower edge, so that above a start on the top row it stays clear of the top bar.
    /// </summary>
    static Image Marker() => new Image(Picture.Load("ui/mine/marker"))
    {
        Name = "objImgVelm",
        Size = (MarkerSize, MarkerSize),
        Pivot = (0.5f, MINEGAME_TIPS_SIZE / 2 / MarkerSize),
    }.Holding(Ui.Icon(grpResurce.singleton.getMiniFaceGrp(EEventCharaGrp.velmiora), 58).At(0, 5));

    /// <summary>
    /// Wraps each stone of objBreakKey in a dim glow that no field keeps; the stones themselves
    /// stay reachable through the array.
    /// </summary>
    Node TopRow() => new Node
    {
        Ui.Band(755, Canvas.ScreenHeight / 2, lineOnTop: false),
        Ui.IconButton("btnBack", "back", "もどる", onBackBtn_click, 124).At(-450, 866),
        Ui.Panel(Frames.Well, 500, 130).At(-100, 858).Holding(
            txtStageNum = Ui.Text("", TextStyles.BigNumber, 210, 100).Font(68).At(-130, 0),
            Ui.Row(78, [.. objBreakKey.Select(stone => Ui.Icon(Art.Glow, 130).Tinted(Palette.TextDim).Holding(stone))]).At(115, 18),
            Ui.Text("結界石", TextStyles.Note).At(115, -40)),
        Ui.IconButton("btnHint", "help", "ヒント", onHintBtn_click, 124).At(250, 866),
        Ui.IconButton("btnItem", "inventory", "入手品", onItemBtn_click, 124).At(BagPosition.X + 10, 866),
    };

    /// <summary>
    /// Starts from a plain tool button and rearranges it to make room for the stamina figures and
    /// pips.
    /// </summary>
    Button PickaxeButton()
    {
        var button = ToolButton(MINEGAME_ITEM.kuwa, 330);
        // Found by the name that ToolButton gives the icon, so the two strings must match.
        button.Get<Image>("icon").At(-102, 14);
        // ToolButton has just stored this label, so it must run first.
        txtItemNum[(int)MINEGAME_ITEM.kuwa].Font(56).Sized(110, 0).At(60, 26);
        return button.Holding(
            txtMaxStaminaNum = Ui.Text("", TextStyles.SmallCaption, 90).Left().At(62, 16),
            txtStaminaTime = new NumberLabel("{0}", TextStyles.SmallCaption with { Size = 36 }).Sized(190, 0).At(52, -38),
            Ui.Row(32, objMiniStamina).At(-102, -48));
    }

    /// <summary>
    /// Call it once for each tool, because a second call would replace the array entries and leave
    /// the earlier button without updates.
    /// </summary>
    Button ToolButton(MINEGAME_ITEM tool, float width) =>
        imgItemBtn[(int)tool] = new Button($"btn_{tool}", Frames.Tab(false), () => setUseItem(tool)).Sized(width, 150).Holding(
            Ui.Icon(grpResurce.singleton.getMineGameItem(tool), 100).Named("icon").At(-4, 12),
            txtItemNum[(int)tool] = Ui.Text("", TextStyles.Caption, 110).Right().At(56, -44));
}
