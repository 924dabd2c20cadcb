using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Story;

/// <summary>The story's words: a paper window with the speaker's name, narration over a veil, and the answers to a question.</summary>
public sealed partial class MessageWindow : MessageSystem
{
    const int LongName = 8;

    readonly IReadOnlyList<eventChara> actors;
    readonly Action onFastMessage;
    MESSWINDOW_MODE m_WindowMode;
    float m_fMessSendTimer;
    bool isFastShown;

    public MessageWindow(IReadOnlyList<eventChara> actors, Action onFastMessage) =>
        (this.actors, this.onFastMessage, singleton) = (actors, onFastMessage, this);

    enum MESSWINDOW_MODE { normal, narration }

    public static MessageWindow singleton { get; private set; } = null!;

    /// <summary>The answer chosen to the last question; -1 while it is open.</summary>
    public int m_QuestionSelected { get; private set; } = -1;

    bool IsNarrating => m_WindowMode == MESSWINDOW_MODE.narration;

    /// <summary>Types on after what the window already holds.</summary>
    public void setText(string text)
    {
        addText_proc(text);
        objMessWin.Active = true;
    }

    public void delText() => delText_proc();

    public void endText()
    {
        endText_proc();
        delText();
        HideAll();
    }

    public void endNormalText()
    {
        if (!IsNarrating)
            endText();
    }

    /// <summary>Lights whoever has that name, darkens the others, and shows the name or another in its place.</summary>
    public void setNamePlate(string name, string dispName)
    {
        foreach (var actor in actors)
        {
            actor.setDark(!actor.isName(name));
            if (!actor.isName(name))
                continue;
            HideAll();
            actor.setFront();
        }
        txtName.Text = dispName == "" ? name : dispName;
        bool isLong = txtName.Text.Length >= LongName;
        txtName.FontSize = isLong ? 42 : 46;
        objNamePlate.Width = isLong ? txtName.Text.Length * 42 + 106 : 400;
        objNamePlate.Active = true;
    }

    public void delNamePlate() => objNamePlate.Active = false;

    /// <summary>Hides the fast-message button, which sits on the bar that a full-screen picture hides.</summary>
    public void delSkipButton() => objFastMessageButton.Active = false;

    public void startNarration(int adjust)
    {
        delNamePlate();
        objBlackScreen.Active = true;
        Dress(MESSWINDOW_MODE.narration, adjust, red: "#ff1397ff", blue: "#00ffccff");
    }

    public void endNarration()
    {
        objBlackScreen.Active = objMessWin.Active = false;
        Dress(MESSWINDOW_MODE.normal, WindowY, red: "#ff1347ff", blue: "#0030ffff");
    }

    public void makeQuestion(string[] answers)
    {
        foreach (var (index, answer) in answers.Index())
        {
            objQuestion[index].Caption.Text = answer;
            objQuestion[index].At(0, AnswersY + ((answers.Length - 1) / 2f - index) * AnswerPitch).Active = true;
            objQuestion[index].PopOpen();
        }
        (m_QuestionSelected, objBlackScreen.Active) = (-1, true);
    }

    protected override void Awake()
    {
        endNarration();
        endText();
    }

    protected override void Update()
    {
        bool isFast = eventRoot.singleton.isFastMessage();
        setMode(IsNarrating ? MESSAGESYSTEM_MODE.immediately : isFast ? MESSAGESYSTEM_MODE.fast : MESSAGESYSTEM_MODE.normal);
        if (isFast != isFastShown)
            objFastMessageButton.SetStyle((isFastShown = isFast) ? ButtonStyle.Second : ButtonStyle.Quiet);
        base.Update();
        objMessageSend.Active = m_isEnd && !IsNarrating && m_Message != "" && !objQuestion[0].Active;
        m_fMessSendTimer = objMessageSend.Active ? m_fMessSendTimer + Time.Delta : 0;
        objMessageSend.Y = MarkerY + 8 * Math.Max(0, MathF.Sin(4 * MathF.PI * m_fMessSendTimer));
    }

    void HideAll() => objMessWin.Active = objBlackScreen.Active = objNamePlate.Active = false;

    void Dress(MESSWINDOW_MODE mode, float y, string red, string blue)
    {
        m_WindowMode = mode;
        changeFontColor(EFONTCOLOR.RED, red);
        changeFontColor(EFONTCOLOR.BLUE, blue);
        objMessWin.Y = y;
        objMessWin.Color = IsNarrating ? Color.Clear : Color.White.WithAlpha(0.95f);
        txtMessage.Style = IsNarrating ? NarrationStyle : SpeechStyle;
        txtMessage.Color = IsNarrating ? Palette.Text : Palette.Ink;
        txtMessage.Y = IsNarrating ? NarrationTop : SpeechTop;
    }

    void onQuestion_click(int index)
    {
        m_QuestionSelected = index;
        Array.ForEach(objQuestion, button => button.Active = false);
        endText();
    }
}
