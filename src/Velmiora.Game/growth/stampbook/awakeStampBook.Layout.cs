/*
 * Lays out the stamp book's canvas and creates the ten stamps, page label, face and buttons that
 * the rest of the class drives. The stamps are built once and reused for all five books; turning a
 * page refills them instead of creating new ones. Build must have run before Enter or Turn,
 * because it assigns the sheet and button nodes that they use.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class awakeStampBook
{
    const float StampPitch = 208;

    /// <summary>
    /// One face per book, indexed by page from 0, so there must be at least as many faces as Pages.
    /// </summary>
    static readonly BUSTUP_FACE_TYPE[] resTumukiFace =
        [BUSTUP_FACE_TYPE.fun, BUSTUP_FACE_TYPE.laugh, BUSTUP_FACE_TYPE.gag, BUSTUP_FACE_TYPE.trouble, BUSTUP_FACE_TYPE.cry];

    readonly awakeStamp[] objStamp = [.. Enumerable.Range(0, PerPage).Select(_ => new awakeStamp())];
    readonly Label txtPage = Ui.Text("", TextStyles.Ink with { Size = 52 });
    readonly bustupChara imgTumukiFace = new() { isPivotUp = true };
    Node objSheet = null!;
    Node objBack = null!;
    Node objLeftBtn = null!;
    Node objRightBtn = null!;

    protected override Node Build()
    {
        // The book starts hidden; showing it later is what begins the stamping.
        Active = false;
        return new Canvas("cvs_StampBook", Layer.SubScene + 2)
        {
            new Image(grpResurce.singleton.getBG(BG_TYPE.cave_end)) { HitTarget = true, Color = Color.Gray(0.7f) },
            Ui.Icon(Art.Glow, 1000).Tinted(Palette.GoldLight.WithAlpha(0.6f)).At(-230, 560),
            imgTumukiFace.Scaled(0.8f).At(-230, 830),
            Ui.Panel(Frames.Paper, 470, 200).At(270, 620).Holding(Ui.Text("覚醒１回につき\nスタンプ１つ！", TextStyles.Ink with { Size = 44 }, 420, 160)),
            Ui.Panel(Frames.Window, 980, 1060).At(0, -170),
            (objSheet = Ui.Panel(Frames.Paper, 900, 940).At(0, -190).Holding(
                txtPage.At(0, 390),
                Ui.Rule(640).At(0, 336),
                Ui.Column(246, StampRow(..3), StampRow(3..7), StampRow(7..)).At(0, 196))),
            Ui.Header("覚醒スタンプ帳").At(0, 346),
            (objLeftBtn = PageButton("btnPageLeft", "arrow_left", -1)),
            (objRightBtn = PageButton("btnPageRight", "arrow_right", 1)),
            (objBack = Ui.Button("btnStampBack", "とじる", ButtonStyle.Quiet, onBackBtn_click).At(0, -800)),
        };
    }

    protected override void Start()
    {
        objLeftBtn.MoveBy((-20, 0), 0.4f).Yoyo();
        objRightBtn.MoveBy((20, 0), 0.4f).Yoyo();
    }

    /// <summary>
    /// The ranges ..3, 3..7 and 7.. give rows of 3, 4 and 3 stamps, which together cover all ten
    /// positions in order.
    /// </summary>
    Node StampRow(Range positions) => Ui.Row(StampPitch, [.. objStamp[positions]]);

    /// <summary>
    /// The sign of add sets both side and direction: -1 puts the button at x = -380 and turns back,
    /// 1 puts it at 380 and turns on.
    /// </summary>
    CaptionButton PageButton(string name, string icon, int add) =>
        Ui.IconButton(name, icon, "", () => onPageBtn_click(add), 120).At(add * 380, -800);
}
