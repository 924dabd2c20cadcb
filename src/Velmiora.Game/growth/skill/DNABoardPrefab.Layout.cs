/*
 * Builds the two faces of the board: stats and skill chips on one, tribe and resistances on the
 * other. The whole board is one button whose press swaps the faces through onTouchWindow. Labels
 * and icons are held in arrays, which setBoard and setAttributeParam fill by index, so the order
 * of the tables here must match the order of the values there.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class DNABoardPrefab
{
    const float RowPitch = 66;
    const float ColumnX = 170;
    const float ChipScale = 0.94f;

    static readonly Vec2 RowSize = (336, 62);

    /// <summary>
    /// Entry 1 is only a starting value: ShowStats changes it to magic or attack for each monster.
    /// </summary>
    static readonly (string Caption, string Icon)[] Stats = [("ＨＰ", "hp"), ("攻撃", "atk"), ("防御", "def"), ("器用", "dex"), ("早さ", "speed")];
    /// <summary>
    /// Same order as the percentages in setAttributeParam: three attributes, then physical, then
    /// magic.
    /// </summary>
    static readonly string[] ResistanceIcons = ["attribute/fire", "attribute/water", "attribute/wind", "menu/atk", "menu/magic"];

    readonly Label[] txtDNA1 =
        [.. Stats.Select(stat => Ui.Text(stat.Caption, TextStyles.Small).Font(33).Colored(Palette.TextDim).Left().At(-106, 0))];
    readonly Label[] txtDNA1_add = [.. Stats.Select(_ => Ui.Text("", TextStyles.Caption with { Size = 38 }, 186, 54).Right().At(154, 0))];
    readonly Image[] imgStat = [.. Stats.Select(stat => Ui.Icon(stat.Icon, 46).At(-136, 0))];
    readonly Label[] txtResistance = [.. ResistanceIcons.Select(_ => Ui.Text("", TextStyles.SmallCaption, 112, 44).At(0, -26))];
    readonly Label txtCreatureType = Ui.Text("", TextStyles.Heading, 420, 54).Left().At(-325, 142);
    readonly Label txtInfo = Ui.Text("", TextStyles.Paragraph with { Size = 32, LineHeight = 1.3f }, 660, 160).At(0, -88);
    readonly Node objParamWindow = new("paramWindow");
    /// <summary>
    /// Starts hidden to agree with m_windowType, whose default is the skill face.
    /// </summary>
    readonly Node objInfoWindow = new Node("infoWindow").Hidden();
    readonly Node objStatRows = new();
    readonly Node objStatChips = new Node().Hidden();

    protected override Node Build()
    {
        Size = (720, 380);
        foreach (var (slot, chip) in objDNAPlate.Index())
        {
            bool isStat = slot < StatCount;
            // Enlarged by as much as it is then scaled down, about 357 by 66 times 0.94, so that a
            // chip covers a 336 by 62 row.
            chip.Size = RowSize / ChipScale;
            // Stat slots go left and the others right, on the same five rows: with five stats,
            // slot 7 lands at the right in row 2.
            chip.Scaled(ChipScale).At(isStat ? -ColumnX : ColumnX, RowY(slot % StatCount)).Hidden();
            (isStat ? objStatChips : objParamWindow).Add(chip);
            if (isStat)
                objStatRows.Add(StatRow(slot));
        }
        return new Button("btnBoard", Frames.Panel, onTouchWindow) { Size = Size, ShowsState = false }.Holding(
            objParamWindow.Holding(objStatRows, objStatChips),
            objInfoWindow.Holding(txtCreatureType, ResistanceRow().At(0, 54), txtInfo)
                .Holding(Ui.Text("耐性", TextStyles.Small).Right().At(300, 136)),
            Ui.Icon("info", 52).Anchored(1, 1).At(-18, -16));
    }

    /// <summary>
    /// Centres five rows on zero: row 0 is at 132, row 2 at 0 and row 4 at -132.
    /// </summary>
    static float RowY(int row) => (2 - row) * RowPitch;

    Image StatRow(int row) => Ui.Panel(Frames.Well, RowSize.X, RowSize.Y).At(-ColumnX, RowY(row))
        .Holding(imgStat[row], txtDNA1[row], txtDNA1_add[row]);

    Node ResistanceRow() => Ui.Row(134, [.. ResistanceIcons.Select((icon, i) =>
        Ui.Panel(Frames.Well, 126, 112).Holding(Ui.Icon(Picture.Load("icon/" + icon), 50).At(0, 24), txtResistance[i]))]);
}
