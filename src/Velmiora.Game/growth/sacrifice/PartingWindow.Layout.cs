/*
 * Lays out the parting window and fills it with what the monster brings. Build creates the window
 * with its widgets, and ShowGains refills them at each opening, so nothing from the previous
 * monster may be left standing. The upper part hangs from the window's top edge and Footer from
 * its bottom edge, which lets extra rows of skill chips push them apart. Derived windows can put
 * their own buttons into Footer.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public abstract partial class PartingWindow
{
    const int ChipsInRow = 3;
    /// <summary>
    /// Enough for one row of chips; ShowGains adds RowPitch for each further row.
    /// </summary>
    const float LeastHeight = 830;
    const float RowPitch = 130;

    readonly charaGrpPrefab picture = new(0.72f);
    readonly Label txtName = Ui.Text("", TextStyles.Caption, 560, 56);
    readonly Label txtSoul = Ui.Text("", TextStyles.BigNumber with { Size = 60, Color = Palette.Soul, OutlineWidth = 6 }, 220, 78);
    readonly Label txtStar3Alert = Ui.Text("", TextStyles.Title, 800, 70).Colored(Palette.Danger);
    readonly InventoryItemPlate objItemPlate = new();
    /// <summary>
    /// One chip for each of the DNA_EQUIPNUM slots, made once and reused; openings only show or
    /// hide them.
    /// </summary>
    readonly DNAPlate[] objDNAPlate = [.. Enumerable.Range(0, CharaParam_save.DNA_EQUIPNUM).Select(Chip)];
    ModalWindow objMenuWindow = null!;
    Node objYesNo_sacrifice = null!;

    /// <summary>For the buttons, placed upwards from the window's lower edge.</summary>
    protected Node Footer { get; } = new Node().Anchored(0.5f, 0);

    protected override Node Build() => objMenuWindow = new ModalWindow("生贄", (950, LeastHeight), endMenu).Showing(
        new Node().Anchored(0.5f, 1).Holding(
            new Pedestal(200, picture).At(-320, -236),
            txtName.Left().At(-180, -112),
            Ui.Panel(Frames.Pill, 390, 80).At(30, -206).Holding(
                Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.soul), 108).At(-164, 4),
                Ui.Text("＋", TextStyles.Caption).At(-86, 0),
                txtSoul.Right().At(166, 2)),
            objItemPlate.Scaled(0.8f).At(340, -212),
            Ui.Text("戻ってくるスキル経験値", TextStyles.Small).Colored(Palette.GoldLight).At(0, -296),
            new Node().At(0, -384).Holding([.. objDNAPlate])),
        Footer.Holding(objYesNo_sacrifice = new Node
        {
            txtStar3Alert.At(0, 330),
            Ui.Text("生贄に捧げた従魔は戻ってきません。", TextStyles.Body).At(0, 244),
            Ui.Button("btnSacrificeNo", "やめる", ButtonStyle.Quiet, endMenu).At(-220, 112),
            Ui.Button("btnSacrificeYes", "生贄に捧げる", ButtonStyle.Main, onSacrificeYesBtn_click)
                .Sized(420, 112).WithIcon("sacrifice").At(170, 112),
        }));

    /// <summary>
    /// Three columns around the middle, filled row by row. Index 4 gives column 4 % 3 - 1 = 0 and
    /// row 4 / 3 = 1, so it sits at (0, -130).
    /// </summary>
    static DNAPlate Chip(int index) => new DNAPlate { Size = DNAPlate.TallSize }.Scaled(0.87f)
        .At((index % ChipsInRow - 1) * 288, -RowPitch * (index / ChipsInRow));

    /// <summary>
    /// Species and the level come from m_charaSave, so Open sets that before calling this.
    /// </summary>
    void ShowGains(SacrificeGains gains)
    {
        picture.setGrp(Species.Grp);
        txtName.Text = $"{Species.name}  Lv{m_charaSave.LV}";
        txtSoul.Text = gains.Souls.ToString();
        foreach (var (index, chip) in objDNAPlate.Index())
        {
            // Chips beyond the gains are switched off, as an earlier monster may have used them.
            chip.Active = index < gains.Skills.Length;
            if (chip.Active)
                chip.InitEXP(gains.Skills[index].type, gains.Skills[index].value, false);
        }
        // Integer division counts the extra rows: 3 skills give 2 / 3 = 0 and height 830, 4 give 1
        // and 960, 7 give 2 and 1090. With no skills -1 / 3 truncates to 0, so the height stays at
        // its least.
        objMenuWindow.Frame.Height = LeastHeight + RowPitch * ((gains.Skills.Length - 1) / ChipsInRow);
        objItemPlate.Active = gains.MaterialCount > 0;
        if (objItemPlate.Active)
            objItemPlate.Init(gains.Material, gains.MaterialCount);
    }
}
