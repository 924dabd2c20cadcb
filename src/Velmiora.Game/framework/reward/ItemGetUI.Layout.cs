/*
 * Builds the reward window's node tree once, then fills and opens it for each batch or artifact.
 * For a batch, Update runs FillGrid, which turns the batch into plates and skill chips, and passes
 * the height it returns to Open. For an artifact, the picture and plate are set first and Open
 * gets a fixed height. Both ways share one window, in which Open shows either the grid or the
 * artifact.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

partial class ItemGetUI
{
    const float WindowWidth = 960;
    const float ArtifactWindowHeight = 820;
    const float TallestOnScreen = 1780;
    const float HeadlineRoom = 225;
    const float HintRoom = 125;
    const int Columns = 4;
    const float CellPitch = 160;

    /// <summary>The first cell's centre, from the top of the window.</summary>
    static readonly Vec2 FirstCell = (-245, -325);

    /// <summary>
    /// Two cells are 320 wide, so a chip of 308 leaves a gap of 12 to its neighbour.
    /// </summary>
    static readonly Vec2 ChipSize = (308, 124);

    readonly Node WindowTransform = new Node("rewards").Anchored(0.5f, 1);
    readonly Label txtInfo = Ui.Text("", TextStyles.Caption with { Size = 44, Wraps = true }, 860, 130).Named("txtInfo");
    readonly Image objItemBack = new(Frames.Well);
    readonly artifactPlate_base objArtifactPlate = new artifactPlate_base().At(0, -135);
    readonly Image imgArtifact = Ui.Icon((Picture?)null, 240).At(0, 125);
    readonly Node objArtifactRoot = new();
    readonly Image rays = new(Art.Rays) { Size = (1700, 1700), Color = Palette.GoldLight.WithAlpha(0.5f) };
    readonly Particles confetti = new(Art.Celebration);
    /// <summary>
    /// Carries the scale that fits a tall window to the screen, apart from the window's own opening
    /// animation.
    /// </summary>
    readonly Node fitter = new();
    Button objWindow = null!;

    /// <summary>Active while the window is open; the behaviour itself never sleeps.</summary>
    public Canvas objCanvas { get; } = new Canvas("cvs_ItemGet", Layer.Popup).Hidden();

    protected override Node Build() => objCanvas.Holding(
        Ui.Backdrop(hideWindow),
        rays,
        confetti,
        fitter.Holding(objWindow = new Button("btnItemGetClose", Frames.Window, hideWindow) { ShowsState = false }.Holding(
            Ui.Header("獲得！", 520).Anchored(0.5f, 1).At(0, -8),
            txtInfo.Anchored(0.5f, 1).At(0, -140),
            objItemBack.Anchored(0.5f, 1).Pivoted(0.5f, 1),
            WindowTransform,
            new Node().At(0, (HintRoom - HeadlineRoom) / 2).Holding(objArtifactRoot.Holding(
                new Image(Art.Glow) { Size = (760, 400), Stretches = true, Y = imgArtifact.Y, Color = Palette.GoldLight.WithAlpha(0.6f) },
                imgArtifact,
                objArtifactPlate)),
            Ui.Text("クリックして閉じる", TextStyles.Note with { Size = 32 }).Anchored(0.5f, 0).At(0, 68))));

    protected override void Start()
    {
        rays.RotateTo(360, 40).Eased(Ease.Linear).Loop();
        imgArtifact.MoveBy((0, 12), 1.2f).Eased(Ease.InOutSine).Yoyo();
    }

    /// <summary>
    /// The content must be in place before this call, as only the headline, visibility and size are
    /// set here.
    /// </summary>
    void Open(string headline, float height, bool showsArtifact)
    {
        txtInfo.Text = headline;
        objArtifactRoot.Active = showsArtifact;
        objItemBack.Active = WindowTransform.Active = !showsArtifact;
        objWindow.Sized(WindowWidth, height).PopOpen(MENU_STARTTIME);
        fitter.Scaled(Math.Min(1, TallestOnScreen / height));
        objCanvas.Active = true;
        // The confetti is outside the fitter, so the scale set above is applied by hand to find
        // the window's top edge: a height of 2000 is scaled by 0.89 and gives 890.
        confetti.At(0, height * fitter.Scale.Y / 2).Burst(40);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
    }

    /// <summary>Lays the batch out in cells from the top left, and returns the height of the window that holds it.</summary>
    float FillGrid()
    {
        // The plates of the previous batch are still here until now, since closing only hides the
        // canvas.
        WindowTransform.DestroyChildren();
        int cells = 0;
        foreach (var plate in SquarePlates())
            Place(plate, cells++, span: 1);

        // Skills take two cells, so they start a row's left or right half.
        cells += cells % 2;
        foreach (var chip in SkillChips())
        {
            Place(chip, cells, span: 2);
            cells += 2;
        }
        // Rounding up to an even count never adds a row, as a row holds four. With no cells, -1 /
        // 4 is 0, so one row remains.
        int last = (cells - 1) / Columns;
        objItemBack.Size = (Columns * CellPitch + 40, (last + 1) * CellPitch + 20);
        // The pivot is at the top, so this starts 10 above the first row and, with the 20 added to
        // the height, ends 10 below the last.
        objItemBack.Position = (FirstCell.X + (Columns - 1) * CellPitch / 2, FirstCell.Y + CellPitch / 2 + 10);
        // One, two and three rows give 700, 800 and 1000. Seven give 1800, the first height that
        // Open has to shrink.
        return cells - 1 > 7 ? 600 + 200 * last : 700 + 100 * last;
    }

    void Place(Node plate, int cell, int span)
    {
        // A span of 2 moves the centre half a cell right, between its two columns. Cell 6 with
        // span 2 lands at x -245 + 2.5 * 160 = 155, one row down at y -485.
        var place = FirstCell + new Vec2((cell % Columns + (span - 1) / 2f) * CellPitch, -(cell / Columns) * CellPitch);
        WindowTransform.Add(plate).At(place.X, place.Y);
        // Read before the scale is zeroed, because seed plates arrive already scaled down and must
        // grow back to that size only.
        var fullSize = plate.Scale;
        // Plates appear one after another, but from cell 12 on they share a delay of 0.46, so a
        // large batch doesn't keep the player waiting.
        plate.Scaled(0).ScaleTo(fullSize, 0.25f).Eased(Ease.OutBack2).Delayed(0.1f + Math.Min(cell, 12) * 0.03f);
    }

    IEnumerable<Node> SquarePlates()
    {
        foreach (var (item, amount) in batch.m_Reward_Inventory.Where(reward => reward.Value > 0))
            yield return new InventoryItemPlate(item, amount);
        foreach (var (kind, count) in batch.m_Reward_Seed)
        {
            var counter = Ui.Text(count == 1 ? "" : $"×{count}", TextStyles.Caption with { Size = 56, OutlineWidth = 7 });
            counter.Right().At(102, 76);
            // Brings the plate from 225 to 148, within the cell pitch of 160. The counter is its
            // child and shrinks with it, hence the large text.
            yield return new charaSeedPlate().With(plate => plate.Init(kind)).Holding(counter).Scaled(148 / plateBase.Side);
        }
        foreach (var (tool, amount) in batch.m_Reward_MineItem.Where(reward => reward.Value > 0))
            yield return new InventoryItemPlate().With(plate => plate.Init_mineame(tool, amount));
    }

    IEnumerable<Node> SkillChips()
    {
        // When the batch is flagged as all skills, one chip with the total replaces the separate
        // ones.
        if (!batch.m_isDNA_all)
            return batch.m_Reward_DNA.Select(reward => Chip(reward.Skill, reward.Exp));
        string summary = $"スキル<br><color=#00ffcc>合計 {batch.m_DNA_allNum}</color>";
        var objDNAall = new Image(grpResurce.singleton.getDNAPlateGrp(false)) { Size = ChipSize };
        return [objDNAall.Holding(Ui.Text(summary, TextStyles.Caption, 280, 112))];
    }

    static DNAPlate Chip(DNAType skill, int exp) => new DNAPlate { Size = ChipSize }.With(chip => chip.InitEXP(skill, exp, false));
}
