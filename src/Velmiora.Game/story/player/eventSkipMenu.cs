/*
 * Builds a yes/no dialog with two layouts, one with the synopsis and one without. The owner passes
 * a skip callback at construction, opens the dialog with startWindow and checks isEnable to hold
 * its own update while the window is up. Yes runs the callback and closes; no only closes, through
 * the same handler that is given to the window itself.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>Asks whether to skip the story, and tells what would be missed. The story stands still while it is open.</summary>
public sealed class eventSkipMenu(Action onSkip) : Behaviour
{
    const float FrameWidth = 940;
    const float CompactHeight = 840;
    const int LeastLines = 5;

    ModalWindow objCanvas = null!;
    Node objArasujiTitle = null!;
    Node objArasuji = null!;
    Image paper = null!;
    Label txtArasuji = null!;
    Label txtQuestion = null!;
    Image mascot = null!;

    public bool isEnable() => objCanvas.Active;

    public void startWindow(string synopsis)
    {
        // An empty synopsis hides the heading and the paper, shows the mascot and raises the
        // question.
        bool compact = synopsis == "";
        txtArasuji.Text = MessageSystem.preprocess(synopsis, blue: "#0080ffff");
        (objArasujiTitle.Active, objArasuji.Active, mascot.Active) = (!compact, !compact, compact);
        txtQuestion.Y = compact ? 566 : 270;
        // LineCount is read after the new text is set. Up to five lines give 5 * 40 + 740 = 940,
        // and 380 for the paper; ten lines give 1140 and 580.
        objCanvas.Frame.Height = compact ? CompactHeight : Math.Max(txtArasuji.LineCount, LeastLines) * 40 + 740;
        paper.Height = objCanvas.Frame.Height - 560;
        objCanvas.Open();
    }

    protected override Node Build() => objCanvas = new ModalWindow("スキップ", (FrameWidth, CompactHeight), onHideBtn_click).Showing(
        (objArasuji = new Node("synopsis").Anchored(0.5f, 1)).Holding(
            objArasujiTitle = Ui.Text("あらすじ", TextStyles.Heading).At(0, -130),
            (paper = Ui.Panel(Frames.Paper, 840, 380).Pivoted(0.5f, 1).At(0, -185)).Holding(
                txtArasuji = Ui.Text("", TextStyles.InkParagraph with { Align = (0, 0.5f), LineHeight = 1.5f }, 756))),
        mascot = Ui.Icon(grpResurce.singleton.getMiniFaceGrp(EEventCharaGrp.butler), 240).Anchored(0.5f, 0).At(0, 370),
        txtQuestion = Ui.Text("ストーリーをスキップしますか？", TextStyles.Body with { Size = 42 }).Anchored(0.5f, 0),
        Ui.Row(400,
            Ui.Button("btnSkipNo", "いいえ", ButtonStyle.Quiet, onHideBtn_click).Sized(360, 120),
            Ui.Button("btnSkipYes", "はい", ButtonStyle.Main, onYesBtn_click).Sized(360, 120)).Anchored(0.5f, 0).At(0, 125));

    void onYesBtn_click()
    {
        // The callback runs while isEnable is still true.
        onSkip();
        objCanvas.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void onHideBtn_click()
    {
        objCanvas.Close();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}
