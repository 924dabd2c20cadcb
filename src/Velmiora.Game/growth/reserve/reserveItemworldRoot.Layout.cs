/*
 * Builds the node tree of the screen and holds the parts that the other code switches or fills.
 * The tree has four views: the main one with the slots, the two pickers and the completion panel,
 * and Show decides which are active. Several nodes share a position because they replace one
 * another, so moving one usually means moving its counterpart too.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class reserveItemworldRoot
{
    /// <summary>
    /// The position of a caption is cast to Chara_Rare in initLVInfo, so the order has to follow
    /// that enum. ReserveLevels treats classes above star3 as star3, so the last row covers them as
    /// well.
    /// </summary>
    static readonly string[] ClassCaptions = ["★", "★★", "★★★・ネーム"];

    /// <summary>
    /// The position in this array is the slot number of the queue: Queue uses the slot it is given
    /// as an index here, and a figure passes its own number back when tapped.
    /// </summary>
    readonly reservingSeed[] seedObj = [.. Enumerable.Range(0, saveData.strCharaSeed.ReserveSlots).Select(slot => new reservingSeed(slot))];
    /// <summary>
    /// Made from the captions, so that there is one label for each row that initLVInfo writes.
    /// </summary>
    readonly Label[] txtLVInfoNum = [.. ClassCaptions.Select(_ => Ui.Text("", TextStyles.Caption, 480, 60).Right())];
    readonly reserveHaveSeedWindow seedMenu = new();
    readonly reserveStockSeedWindow stockMenu = new();
    readonly reserveCharaPlate complete_charaPlate = new();
    readonly Label txtCharaHaveNum = Ui.Text("", TextStyles.Caption, 280, 56);
    /// <summary>
    /// Without a picture until Conclude sets the box that was won.
    /// </summary>
    readonly Image imgItemGetWindow_treasure = Ui.Icon((Picture?)null, 190);
    readonly ItemAmount txtItemGetWindow_goldnum = new();
    readonly ItemAmount soulsGained = new();
    readonly Particles rewardSparks = new(Art.Celebration with { Speed = (900, 1800) });
    /// <summary>
    /// The nodes from here on are assigned while Build runs, so Show and ShowClockState can only be
    /// called after it.
    /// </summary>
    Node main_root = null!;
    Node seed_root = null!;
    Node controls = null!;
    Node guide = null!;
    Node objNoServer = null!;
    Node objHaveBtn = null!;
    Node objStockBtn = null!;
    Node objComplete_sacrificeBtn = null!;
    Node objItemGetWindow = null!;

    protected override Node Build() => new Canvas("cvs_Reserve", Layer.SubScene)
    {
        new Image(grpResurce.singleton.getBG(BG_TYPE.cave2)) { HitTarget = true, Color = Color.Gray(0.7f) },
        new Particles(Art.Motes((1000, 1500))).Prewarmed(),
        (main_root = new Node
        {
            Ui.Header("灯核予約").At(0, 870),
            Ui.Row(208, [.. seedObj]).At(0, 620),
            (controls = Controls()),
        }),
        seedMenu,
        stockMenu,
        (seed_root = CompletionPanel()),
    };

    /// <summary>
    /// Kept apart from the slots so that these stay in view while a picker is open. The guide and
    /// the reward window lie on the same spot, and only one of them may be active. The notice about
    /// the missing time likewise takes the place of the two source buttons.
    /// </summary>
    Node Controls() => new()
    {
        (guide = Ui.Panel(Frames.Paper, 940, 260).At(0, 190).Holding(
            Ui.Icon("reserve", 170).At(-350, 0),
            Ui.Text("予約した器は、３０分に１つずつ\n戦わずに灯核されます。\n完了した器をタップしてください。", TextStyles.Ink, 660, 200).Left().At(-240, 0))),
        (objItemGetWindow = Ui.Panel(Frames.Window, 940, 260).At(0, 190).Holding(
            Ui.Icon(Art.Glow, 340).Tinted(Palette.GoldLight).At(-280, -8),
            imgItemGetWindow_treasure.At(-280, -8),
            txtItemGetWindow_goldnum.Scaled(1.4f).At(-10, -14),
            soulsGained.Scaled(1.4f).At(270, -14),
            Ui.Header("報酬", 360).At(0, 124),
            rewardSparks)),
        Ui.Panel(Frames.Panel, 940, 350).At(0, -150).Holding(
            Ui.Text("生まれる従魔のレベル", TextStyles.Heading).At(0, 120),
            Ui.Rule(700).At(0, 78),
            Ui.Column(70, [.. txtLVInfoNum]).At(200, 22)),
        (objHaveBtn = SourceButton("btnHaveSeed", "器から\n予約", "forge", ButtonStyle.Main, onSeedSelectBtn_click).At(-240, -510)),
        (objStockBtn = SourceButton("btnStockSeed", "アイテムBOX\nから予約", "inventory", ButtonStyle.Second, onStockSeedSelectBtn_click)
            .At(240, -510)),
        (objNoServer = Ui.Panel(Frames.Paper, 940, 200).At(0, -510).Holding(
            Ui.Text("時刻を確認できないため、\nいまは予約できません。", TextStyles.Ink, 860, 160))),
        Ui.BackButton(onBackBtn_click).At(-380, -830),
    };

    static CaptionButton SourceButton(string name, string caption, string icon, ButtonStyle style, Action onClick) =>
        Ui.Button(name, caption, style, onClick).Sized(460, 200).WithIcon(icon);

    /// <summary>
    /// Filled by onCompleteSeed_click, which also hides the sacrifice button for a seed that may
    /// not be given up. The back button here goes straight to onCompleteSeed_back_click, which
    /// onBackBtn_click reaches too when this view is open.
    /// </summary>
    Node CompletionPanel() => new()
    {
        complete_charaPlate.At(0, 170),
        Ui.Header("灯核完了！").At(0, 870),
        Ui.Panel(Frames.Pill, 520, 76).At(0, -440).Holding(Ui.Text("従魔の数", TextStyles.Small).At(-150, 0), txtCharaHaveNum.At(90, 0)),
        Ui.Button("btnKeep", "仲間にする", ButtonStyle.Main, onCompleteSeed_get_click).Sized(620, 150).Font(54).WithIcon("monsters").At(0, -610),
        (objComplete_sacrificeBtn = Ui.Button("btnSacrifice", "生贄にする", ButtonStyle.Second, onCompleteSeed_sacrifice_click)
            .Sized(400, 104).WithIcon("sacrifice").At(310, -830)),
        Ui.BackButton(onCompleteSeed_back_click, "btnCompleteBack").At(-380, -830),
    };
}
