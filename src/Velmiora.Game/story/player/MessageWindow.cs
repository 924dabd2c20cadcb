/*
 * Shows speech, narration and questions in one window whose look is switched between modes.
 * Callers add text with setText and clear it with endText, while Update picks the typing speed
 * each frame, lets the base class type, and then decides whether the "next" marker shows.
 * Narration reuses the same label in another style until endNarration puts the speech look back. A
 * question raises the veil and its buttons, and getQuestion_selected gives -1 until one is
 * clicked.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>The story's words: a paper window with the speaker's name, narration over a veil, and the answers to a question.</summary>
public sealed partial class MessageWindow : MessageSystem
{
    const int LongName = 8;

    readonly Action onFastMessage;
    MESSWINDOW_MODE m_WindowMode;
    Vec2 m_MessageSendBasePos;
    float m_fMessSendTimer;
    /// <summary>
    /// Off during a narration; endNarration and HideAll both turn it on again.
    /// </summary>
    bool m_isMessageSend;
    /// <summary>
    /// The state the button was last styled for, so that its style is set only when fast mode
    /// changes.
    /// </summary>
    bool isFastShown;

    public MessageWindow(Action onFastMessage) => (this.onFastMessage, singleton) = (onFastMessage, this);

    enum MESSWINDOW_MODE { normal, narration }

    public static MessageWindow singleton { get; private set; } = null!;

    /// <summary>The answer chosen to the last question; -1 while it is open.</summary>
    int m_QuestionSelected = -1;

    static eventRoot Story => eventRoot.singleton;

    bool IsNarrating => m_WindowMode == MESSWINDOW_MODE.narration;

    /// <summary>Types on after what the window already holds.</summary>
    public void setText(string text)
    {
        addText_proc(text);
        objMessWin.Active = true;
    }

    public void delText() => delText_proc();

    /// <summary>
    /// Empties and hides the window but keeps its mode: after a narration only endNarration brings
    /// back the speech look.
    /// </summary>
    public void endText()
    {
        endText_proc();
        delText();
        HideAll();
    }

    /// <summary>
    /// Does nothing during a narration, whose text and veil therefore stay up.
    /// </summary>
    public void endNormalText()
    {
        if (!IsNarrating)
            endText();
    }

    /// <summary>Lights whoever has that name, darkens the others, and shows the name or another in its place.</summary>
    public void setNamePlate(string name, string dispName)
    {
        for (int slot = 0; slot < Story.getEventChara_Num(); slot++)
        {
            var actor = Story.getEventChara(slot);
            actor.setDark(!actor.isName(name));
            if (!actor.isName(name))
                continue;
            // Reached only when an actor has the name, so any other name leaves the window and
            // veil as they are. The plate hidden here is shown again below.
            HideAll();
            actor.setFront();
        }
        txtName.Text = dispName == "" ? name : dispName;
        bool isLong = txtName.Text.Length >= LongName;
        txtName.FontSize = isLong ? 42 : 46;
        // A name of 8 characters gets 8 * 42 + 106 = 442; shorter ones share the fixed 400.
        objNamePlate.Width = isLong ? txtName.Text.Length * 42 + 106 : 400;
        objNamePlate.Active = true;
    }

    public void delNamePlate() => objNamePlate.Active = false;

    /// <summary>Hides the fast-message button, which sits on the bar that a full-screen picture hides.</summary>
    public void delSkipButton() => objFastMessageButton.Active = false;

    /// <summary>
    /// Only prepares the look: the window itself appears with the next setText. The adjust value is
    /// used directly as the window's Y.
    /// </summary>
    public void startNarration(int adjust)
    {
        delNamePlate();
        objBlackScreen.Active = true;
        Dress(MESSWINDOW_MODE.narration, adjust, red: "#ff1397ff", blue: "#00ffccff");
        m_isMessageSend = false;
    }

    public void endNarration()
    {
        objBlackScreen.Active = objMessWin.Active = false;
        Dress(MESSWINDOW_MODE.normal, WindowY, red: "#ff1347ff", blue: "#0030ffff");
        m_isMessageSend = true;
    }

    public void makeQuestion2(string answer1, string answer2) => Ask(answer1, answer2);

    public void makeQuestion3(string answer1, string answer2, string answer3) => Ask(answer1, answer2, answer3);

    public int getQuestion_selected() => m_QuestionSelected;

    protected override void Awake()
    {
        // Update moves the marker from this point every frame, so it has to be read before the
        // first move.
        m_MessageSendBasePos = objMessageSend.Position;
        endNarration();
        endText();
    }

    protected override void Update()
    {
        bool isFast = eventRoot.singleton.isFastMessage();
        // Narration wins over fast mode and appears at once.
        setMode(IsNarrating ? MESSAGESYSTEM_MODE.immediately : isFast ? MESSAGESYSTEM_MODE.fast : MESSAGESYSTEM_MODE.normal);
        if (isFast != isFastShown)
            objFastMessageButton.SetStyle((isFastShown = isFast) ? ButtonStyle.Second : ButtonStyle.Quiet);
        base.Update();
        // Judged after the base update, as it depends on inherited typing state. The first button
        // stands for the whole question, since Ask shows it for any number of answers and a click
        // hides them all.
        objMessageSend.Active = m_isMessageSend && m_isEnd && !IsNarrating && m_Message != "" && !objQuestion[0].Active;
        m_fMessSendTimer = objMessageSend.Active ? m_fMessSendTimer + Time.Delta : 0;
        // The marker rises by up to 8 for a quarter of a second, peaking at 0.125 s, then rests
        // for as long. The timer restarts from 0 whenever the marker is hidden, so each showing
        // begins at rest.
        objMessageSend.Position = m_MessageSendBasePos + (0, 8 * Math.Max(0, MathF.Sin(4 * MathF.PI * m_fMessSendTimer)));
    }

    /// <summary>The window's reset, after which the marker may show again.</summary>
    void HideAll()
    {
        objMessWin.Active = objBlackScreen.Active = objNamePlate.Active = false;
        m_isMessageSend = true;
    }

    void Ask(params string[] answers)
    {
        foreach (var (index, answer) in answers.Index())
        {
            objQuestion_text[index].Text = answer;
            // Centres the column on AnswersY, first answer on top: two answers stand at 150 and
            // -30, three at 240, 60 and -120.
            objQuestion[index].At(0, AnswersY + ((answers.Length - 1) / 2f - index) * AnswerPitch).Active = true;
            objQuestion[index].PopOpen();
        }
        (m_QuestionSelected, objBlackScreen.Active) = (-1, true);
    }

    void Dress(MESSWINDOW_MODE mode, float y, string red, string blue)
    {
        // Has to come first, because IsNarrating reads it in the lines below.
        m_WindowMode = mode;
        changeFontColor(EFONTCOLOR.RED, red);
        changeFontColor(EFONTCOLOR.BLUE, blue);
        objMessWin.Y = y;
        objMessWin.Color = IsNarrating ? Color.Clear : Color.White.WithAlpha(0.867f);
        txtMessage.Style = IsNarrating ? NarrationStyle : SpeechStyle;
        txtMessage.Color = IsNarrating ? Color.White : Color.Black;
        txtMessage.Y = IsNarrating ? NarrationTop : SpeechTop;
    }

    void onQuestion_click(int index)
    {
        m_QuestionSelected = index;
        Array.ForEach(objQuestion, button => button.Active = false);
        // Also lowers the veil that the question raised, through HideAll.
        endText();
    }
}
