/*
 * Builds the node tree of the level-up dialog and holds the nodes that are rewritten while it is
 * in use. Many are created empty along with their fields; the window, the buttons and the
 * switchable groups are assigned inside Build, so nothing can be shown before it has run. The
 * level selector and cost panel take up the same stretch as the reason panel, and their Active
 * flags decide which is seen.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class artifactLVUPMenu
{
    const float WindowWidth = 950;
    const float TextX = -172;
    const float ButtonX = 215;
    const float CostsHeight = 184;
    /// <summary>
    /// Distance between material lines, and also what the cost panel and the frame gain for each
    /// line after the first.
    /// </summary>
    const float CostPitch = 50;

    readonly Image imgArtifactWaku = Ui.Icon((Picture?)null, 220);
    readonly Image imgArtifactIcon = Ui.Icon((Picture?)null, 176);
    readonly Label txtArtifactCategory = Ui.Text("", TextStyles.SmallCaption, 150, 44).At(0, 104);
    readonly Label txtLV = Ui.Text("", TextStyles.Heading, 180, 54).Right().At(100, -84);
    readonly Label txtName = Ui.Text("", TextStyles.Title with { Size = 46 }, 500, 66).Left().At(TextX, 98);
    readonly Label txtInfo = Ui.Text("", TextStyles.Body, 590, 104).Left().At(TextX, 8);
    /// <summary>
    /// Has no position here, because ShowArtifact sets it to suit the description above it.
    /// </summary>
    readonly Label txtInfoNum = Ui.Text("", TextStyles.Caption, 590, 54).Left();
    readonly Label txtLV_base = Ui.Text("", TextStyles.Caption, 150, 60).At(-105, 0);
    readonly Label txtLV2 = Ui.Text("", TextStyles.Title, 170, 70).At(105, 0);
    readonly Label txtYesNoQuestion = Ui.Text("", TextStyles.Caption, 840, 60);
    readonly Label txtLVMAX_reason = Ui.Text("", TextStyles.Small, 680, 120).At(60, 0);
    readonly Image crown = Ui.Icon("crown", 110);
    readonly Image costs = Ui.Panel(Frames.Well, 860, CostsHeight);
    readonly CostRow soulRow = new();
    /// <summary>
    /// One row for each slot of COST_DATA, so ShowCosts has a row for whatever the sum can hold.
    /// </summary>
    readonly CostRow[] materialRows = [.. Enumerable.Range(0, COST_DATA.Slots).Select(_ => new CostRow())];
    ModalWindow objCanvas = null!;
    Node objInfoBtn = null!;
    Node objLVSelect_root = null!;
    Node objReason_root = null!;
    /// <summary>
    /// Holds the whole button, as do the two fields below. Unavailable ones are merely tinted and
    /// still receive taps; Change and ChooseMost then leave the choice as it was.
    /// </summary>
    Node objLVDelBtn_image = null!;
    Node objLVAddBtn_image = null!;
    Node objLVAddMaxBtn_image = null!;
    CaptionButton objYesBtn = null!;
    CaptionButton objNoBtn = null!;

    /// <summary>
    /// The cost panel is pivoted at its top edge, so extra material lines make it grow downwards
    /// and its top stays at -544. The "no" button gets no sideways offset here, as initArtifactInfo
    /// moves it to the centre when the "yes" button is hidden.
    /// </summary>
    protected override Node Build() => objCanvas = new ModalWindow("秘宝の強化", (WindowWidth, 1000), onNoButton_click).Showing(
        Head().Anchored(0.5f, 1).At(0, -232),
        (objLVSelect_root = LevelSelector().Anchored(0.5f, 1).At(0, -456)),
        costs.Holding(soulRow).Holding(materialRows).Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -544),
        (objReason_root = Ui.Panel(Frames.Well, 860, 140).Holding(crown, txtLVMAX_reason).Anchored(0.5f, 1).At(0, -468)),
        txtYesNoQuestion.Anchored(0.5f, 0).At(0, 216),
        (objNoBtn = Ui.Button("btnLevelNo", "もどる", ButtonStyle.Quiet, onNoButton_click).Sized(380, 120).Anchored(0.5f, 0).At(0, 108)),
        (objYesBtn = Ui.Button("btnLevelYes", "", ButtonStyle.Main, onYesButton_click).Sized(380, 120).Anchored(0.5f, 0).At(ButtonX, 108)));

    Node Head() => new()
    {
        Ui.Panel(Frames.GoldPlate, 880, 300),
        imgArtifactWaku.Holding(imgArtifactIcon, txtArtifactCategory, txtLV).At(-306, 0),
        txtName,
        txtInfo,
        txtInfoNum,
        (objInfoBtn = Ui.IconButton("btnExplain", "help", "", onInfoBtn_click, 84).At(382, 100)),
    };

    /// <summary>
    /// Plus and minus pass a step of one level, while MAX keeps adding levels for as long as the
    /// next total can be paid.
    /// </summary>
    Node LevelSelector() => new()
    {
        (objLVDelBtn_image = Ui.IconButton("btnLevelMinus", "minus", "", () => onLVADDBtn_click(-1), 108).At(-376, 0)),
        Ui.Panel(Frames.Well, 430, 104).Holding(txtLV_base, Ui.Icon("arrow_right", 48).At(-8, 0), txtLV2).At(-92, 0),
        (objLVAddBtn_image = Ui.IconButton("btnLevelPlus", "plus", "", () => onLVADDBtn_click(1), 108).At(192, 0)),
        (objLVAddMaxBtn_image = Ui.Button("btnLevelMax", "MAX", ButtonStyle.Second, onLVMaxBtn_click).Sized(170, 108).At(345, 0)),
    };
}
