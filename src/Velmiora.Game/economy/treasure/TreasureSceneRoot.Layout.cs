/*
 * Builds the treasure room's screen: key counters on top, the unpacking slots in the middle and
 * the stocked boxes below. The order of StockedKinds ties the counters and boxes together, so the
 * same index means the same kind in both. A click on a box goes to the scene with its kind, while
 * its bulk button opens the one shared window for that kind.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

partial class TreasureSceneRoot
{
    /// <summary>
    /// Shared by the rows of keys, slots and boxes, which keeps their columns in line.
    /// </summary>
    const float ColumnPitch = 340;

    /// <summary>
    /// Adding or moving a kind here changes the counters and the boxes alike, and code that indexes
    /// either array must follow this order.
    /// </summary>
    static readonly TREASURE_TYPE[] StockedKinds = [TREASURE_TYPE.middle, TREASURE_TYPE.large, TREASURE_TYPE.highlarge];

    readonly unpackTreasureBox[] slots = [.. Enumerable.Range(0, saveData.UnpackTreasureNum).Select(i => new unpackTreasureBox(i))];
    readonly TreasureOpenWindow bulkWindow = new();
    /// <summary>
    /// Empty until Build makes the boxes, so it has nothing to refresh before then.
    /// </summary>
    TreasureBox[] objTreasureBox = [];
    readonly CountLabel[] txtKeyNum = [.. StockedKinds.Select(_ => new CountLabel("{0}", TextStyles.Caption))];
    readonly CountLabel txtADNum = new CountLabel("本日の　 あと<color=#00ffcc>{0}</color>回", TextStyles.Body).Named("txtSpeedUps");
    CaptionButton openWithButton = null!;
    Button cancelButton = null!;
    Node campaign = null!;
    /// <summary>
    /// Takes the same strip of the screen as the campaign tag, so the two would overlap if both
    /// were shown.
    /// </summary>
    Node noClockNotice = null!;

    protected override Node Build() => new Canvas("cvs_Treasure", Layer.SubScene)
    {
        Ui.TouchArea("backdrop", Canvas.ScreenSize, null),
        Room(),
        Ui.Header("宝箱", 460).At(0, 725),
        Ui.Row(ColumnPitch, [.. StockedKinds.Select((box, i) => KeyCounter(TreasureData.getTreasureKEY(box), txtKeyNum[i]))]).Named("keys").At(0, 615),
        (campaign = Ui.Tag("土曜日は開放時間が半分！", Palette.Rose, 480)
            .Holding(Ui.IconButton("btnCampaign", "help", "", onTreasureCampainHintBtn_click, 72).At(285, 0)).At(-20, 530)),
        (noClockNotice = Ui.Tag("時刻を取得できないため、宝箱を置けません", Palette.RoseDark, 720).At(0, 530)),
        Ui.Row(ColumnPitch, slots).At(0, 130),
        Ui.Panel(Frames.Pill, 360, 72).At(-335, -280).Holding(
            txtADNum,
            Ui.Icon("ad", 38).At(-11, 0)),
        (cancelButton = Ui.Button("btnCancel", "置くのを<br>やめる", ButtonStyle.Quiet, onCancelBtn_click).Sized(240, 108).Font(32).At(0, -280)),
        (openWithButton = Ui.Button("btnOpenWith", "", ButtonStyle.Quiet, onOpenItem_changeBtn)
            .Sized(300, 108).Font(32).WithIcon("swap").At(340, -280)),
        Ui.Panel(Frames.Panel, 1050, 420).Named("chests").At(0, -575).Holding(
            Ui.Row(ColumnPitch, objTreasureBox = [.. StockedKinds.Select(box =>
                new TreasureBox(box, () => onTreasureBox_click(box), () => bulkWindow.openWindow(box)))])),
        Ui.BackButton(onBack_click).At(-385, -872),
        Ui.Button("btnShop", "ショップ", ButtonStyle.Second, onGotoShop_click).Sized(300, 104).WithIcon("shop").At(365, -872),
        bulkWindow,
    };

    /// <summary>The room reaches up to the resource bar, which stays in view.</summary>
    static Node Room()
    {
        // The room hangs from this height by its top edge. Adding half the screen to it gives a
        // height that reaches the bottom, and clipping cuts off what the background has beyond
        // that.
        const float Top = Ui.TopBarBottom - 3;
        return new Node { Size = (Canvas.ScreenWidth, Top + Canvas.ScreenHeight / 2), Pivot = (0.5f, 1), Y = Top, Clips = true }.Holding(
            new Image(grpResurce.singleton.getBG(BG_TYPE.rich_hole)) { Color = Color.Hex(0x8878b0) },
            new Particles(Art.Motes(Canvas.ScreenSize) with { Colors = [Palette.GoldLight] }).Prewarmed());
    }

    /// <summary>
    /// The label is made beforehand and handed in, so the scene can go on rewriting the number
    /// through txtKeyNum.
    /// </summary>
    static Image KeyCounter(InventoryType key, CountLabel count) => Ui.Panel(Frames.Pill, 250, 68).Holding(
        Ui.Icon(grpResurce.singleton.getItemGrp(key), 96).At(-96, 0),
        count.Sized(150, 56).At(33, 0));
}
