/*
 * Builds the nodes of the message window and measures whether a message fits in it. Build stores
 * the nodes that change in fields, and the rest of the class then shows, hides and restyles them.
 * Fits needs no built window: it measures a throwaway label with the same styles and limits that
 * the window uses.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

public sealed partial class MessageWindow
{
    /// <summary>
    /// Where speech puts the window; the name plate is placed from it, at -620 + 166 = -454. A
    /// narration brings its own height instead.
    /// </summary>
    const float WindowY = -620;
    const float TextWidth = 944;
    const float SpeechTop = 104;
    const float SpeechHeight = 240;
    const float NarrationTop = 220;
    const float NarrationHeight = 620;
    const float MarkerY = -112;
    const float AnswersY = 60;
    /// <summary>
    /// Centre to centre: buttons 136 high leave a gap of 44.
    /// </summary>
    const float AnswerPitch = 180;

    static readonly TextStyle SpeechStyle = TextStyles.Ink with { Size = 42, Align = (0, 1), LineHeight = 1.55f };
    static readonly TextStyle NarrationStyle = TextStyles.Caption with { Size = 42, Align = (0.5f, 1), LineHeight = 1.8f };

    Image objMessWin = null!;
    Image objMessageSend = null!;
    Image objNamePlate = null!;
    Label txtName = null!;
    Box objBlackScreen = null!;
    CaptionButton[] objQuestion = [];
    Label[] objQuestion_text = [];
    CaptionButton objFastMessageButton = null!;

    /// <summary>Whether a marked-up message stays inside the window at its full size.</summary>
    public static bool Fits(string message, bool narrated)
    {
        // The tags and the closing line breaks are taken out first, so that they add nothing to
        // the measured size.
        string shown = preprocess(message.TrimEnd('\n')).Replace("<T>", "").Replace("<+>", "").Replace("<->", "");
        var size = new Label(shown, narrated ? NarrationStyle : SpeechStyle).PreferredSize;
        return size.X <= TextWidth && size.Y <= (narrated ? NarrationHeight : SpeechHeight);
    }

    protected override Node Build()
    {
        // The buttons come first because their captions are collected from them and the tree below
        // takes them in.
        objQuestion = [.. Enumerable.Range(0, 3).Select(AnswerButton)];
        objQuestion_text = [.. objQuestion.Select(button => button.Caption)];
        return new Node
        {
            // On the scene's lower bar, and like it under the veil of a narration.
            (objFastMessageButton = Ui.Button("btnFastMessage", "早送り", ButtonStyle.Quiet, onFastMessage)
                .Sized(240, 88).WithIcon("speed").Font(32).At(400, -886)),
            (objBlackScreen = new Box(Palette.Dim) { Name = "veil", Size = Canvas.ScreenSize }),
            (objMessWin = Ui.Panel(Frames.Paper, 1040, 320).Named("messageWindow")).Holding(
                txtMessage = Ui.Text("", SpeechStyle, TextWidth).Named("message"),
                objMessageSend = Ui.Icon("arrow_down", 52).Named("next").At(468, MarkerY)),
            (objNamePlate = Ui.Panel(Frames.MainButton, 400, 75).Named("namePlate").Pivoted(0, 0.5f).At(-496, WindowY + 166)).Holding(
                txtName = Ui.Text("", TextStyles.Caption).At(0, 1)),
        }.Holding(objQuestion);
    }

    /// <summary>
    /// Each button keeps its own index, 0 to 2, and a click hands that on as the chosen answer. It
    /// stays hidden until a question is asked.
    /// </summary>
    CaptionButton AnswerButton(int index) =>
        Ui.Button($"btnAnswer{index}", "", ButtonStyle.Second, () => onQuestion_click(index)).Sized(880, 136).Font(44).Hidden();
}
