using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class DNABoardPrefab
{
    const float RowPitch = 53;
    const float ColumnX = 245;
    const float ChipScale = 0.78f;

    static readonly Vec2 RowSize = (474, 50);
    static readonly (string Caption, string Icon)[] Stats = [("ＨＰ", "hp"), ("攻撃", "atk"), ("防御", "def"), ("器用", "dex"), ("早さ", "speed")];
    static readonly string[] ResistanceIcons = ["attribute/fire", "attribute/water", "attribute/wind", "menu/atk", "menu/magic"];

    readonly Label[] txtDNA1 =
        [.. Stats.Select(stat => Ui.Text(stat.Caption, TextStyles.Small).Colored(Palette.TextDim).Left().At(-166, 0))];
    readonly Label[] txtDNA1_add = [.. Stats.Select(_ => Ui.Text("", TextStyles.Caption with { Size = 34 }, 280, 50).Right().At(214, 0))];
    readonly Image[] imgStat = [.. Stats.Select(stat => Ui.Icon(stat.Icon, 42).At(-200, 0))];
    readonly Label[] txtResistance = [.. ResistanceIcons.Select(_ => Ui.Text("", TextStyles.SmallCaption, 84, 44).At(0, -32))];
    readonly Label txtCreatureType = Ui.Text("", TextStyles.Heading, 460, 54).At(-250, 96);
    readonly Label txtInfo = Ui.Text("", TextStyles.Paragraph with { Size = 30, Align = (0, 0.5f) }, 470, 240).At(250, 0);
    readonly Node objParamWindow = new("paramWindow");
    readonly Node objInfoWindow = new Node("infoWindow").Hidden();
    readonly Node objStatRows = new();
    readonly Node objStatChips = new Node().Hidden();

    protected override Node Build()
    {
        Size = (1040, 300);
        foreach (var (slot, chip) in objDNAPlate.Index())
        {
            bool isStat = slot < StatCount;
            chip.Size = RowSize / ChipScale;
            chip.Scaled(ChipScale).At(isStat ? -ColumnX : ColumnX, RowY(slot % StatCount)).Hidden();
            (isStat ? objStatChips : objParamWindow).Add(chip);
            if (isStat)
                objStatRows.Add(StatRow(slot));
        }
        return new Button("btnBoard", Frames.Panel, onTouchWindow) { Size = Size, ShowsState = false }.Holding(
            objParamWindow.Holding(objStatRows, objStatChips),
            objInfoWindow.Holding(txtCreatureType, Ui.Text("耐性", TextStyles.Note).At(-250, 40), ResistanceRow().At(-250, -52), txtInfo),
            Ui.Icon("info", 52).Anchored(1, 1).At(-20, -14));
    }

    static float RowY(int row) => (2 - row) * RowPitch;

    Node StatRow(int row) =>
        new Image(Frames.Well) { Size = RowSize }.At(-ColumnX, RowY(row)).Holding(imgStat[row], txtDNA1[row], txtDNA1_add[row]);

    Node ResistanceRow() => Ui.Row(96, [.. ResistanceIcons.Select((icon, i) =>
        Ui.Panel(Frames.Well, 92, 132).Holding(Ui.Icon(Picture.Load("icon/" + icon), 58).At(0, 26), txtResistance[i]))]);
}
