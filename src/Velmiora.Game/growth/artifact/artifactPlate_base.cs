using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>An artifact with its name, category, level and effect, 220 high. A list's plate is wider and fills the right end.</summary>
public class artifactPlate_base : Behaviour
{
    const float TextX = 216;

    /// <summary>Longer descriptions are set smaller, so that they keep to one line.</summary>
    const int LongInfo = 12;

    protected readonly Image imgArtifactWaku = Ui.Icon((Picture?)null, 180).Anchored(0, 0.5f).At(110, 0);
    protected readonly Image imgArtifactIcon = Ui.Icon((Picture?)null, 144);
    protected readonly Label txtArtifactLV = Ui.Text("", TextStyles.Heading, 160, 54).Right().At(84, -66);
    protected readonly Label txtArtifactName;
    protected readonly Label txtArtifactInfo;
    protected readonly Label txtArtifactInfoNum;
    protected readonly Label txtArtifactCategory = Ui.Text("", TextStyles.SmallCaption with { Size = 28 }, 130, 38);

    /// <param name="reserved">The width at the right end that the texts keep clear of.</param>
    public artifactPlate_base(float width = 840, float reserved = 0)
    {
        Size = (width, 220);
        float textWidth = width - TextX - reserved - 24;
        txtArtifactName = Line(TextStyles.Heading, textWidth, 62);
        txtArtifactInfo = Line(TextStyles.Body, textWidth, 2);
        txtArtifactInfoNum = Line(TextStyles.Caption with { Color = Palette.Soul }, textWidth, -58);
        Board = Add(Ui.Panel(Frames.Plate, width, Height).Holding(
            imgArtifactWaku.Holding(
                imgArtifactIcon,
                new Image(Frames.Capsule) { Size = (146, 38), Color = Palette.Ink }.At(-20, 80).Holding(txtArtifactCategory),
                txtArtifactLV),
            txtArtifactName,
            txtArtifactInfo,
            txtArtifactInfoNum));
    }

    public artifactType m_artifactType { get; protected set; }

    /// <summary>The panel that everything lies on.</summary>
    protected Image Board { get; }

    /// <summary>Shows the effect at the level that is owned, and no level text.</summary>
    public void initPlateBase(artifactType _type)
    {
        var row = artifactData_excel.singleton.getData(_type);
        m_artifactType = _type;
        imgArtifactIcon.Picture = grpResurce.singleton.getArtifactGrp(_type);
        imgArtifactWaku.Picture = grpResurce.singleton.getPlateWaku(row.rare);
        txtArtifactCategory.Text = artifactData.getArtifactCategory_text(row.category);
        txtArtifactName.Text = row.name;
        txtArtifactLV.Text = "";
        txtArtifactInfo.Font(row.info.Length > LongInfo ? 39 : 42).Text = row.info;
        txtArtifactInfoNum.Text = artifactData.singleton.getInfoNum_text(_type);
    }

    /// <param name="_lv">The level as the player counts it, from 1.</param>
    public void initPlateBase(artifactType _type, int _lv)
    {
        initPlateBase(_type);
        txtArtifactLV.Text = $"Lv{_lv}";
    }

    static Label Line(TextStyle style, float width, float y) => Ui.Text("", style, width, 56).Left().Anchored(0, 0.5f).At(TextX, y);
}
