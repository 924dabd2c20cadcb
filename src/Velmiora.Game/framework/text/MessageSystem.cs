using System.Text;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Types a marked-up message out into a label, one unit at a time.</summary>
public partial class MessageSystem : Behaviour
{
    const int UnitsPerSecond = 100;
    const int FastFactor = 10;
    const int ImmediateUnits = 999;
    const int PauseUnits = 10;

    string[] fontcolor_string = [];
    readonly StringBuilder typed = new();
    float m_fTimer;

    /// <summary>What the shown text was typed with; while it stays the same there is nothing to redo.</summary>
    (string Message, int Budget)? typedWith;

    /// <summary>
    /// The whole message as it reads when typed out. The label lays this out and draws only the letters typed so far, so a
    /// word does not jump to the next line when the line it started on fills.
    /// </summary>
    string whole = "";

    int shownLetters;

    /// <summary>How long the last typed text was before its open spans were closed: the part of <see cref="whole"/> typed so far.</summary>
    int typedLength;

    public MessageSystem() => initFontColor();

    public enum EFONTCOLOR { WHITE, RED, BLUE, GREEN, MIZU, max }

    public enum MESSAGESYSTEM_MODE { normal, fast, immediately }

    /// <summary>Set by the layout, which also places it.</summary>
    public Label txtMessage { get; set; } = null!;

    public bool m_isMessage { get; private set; }

    public string m_Message { get; private set; } = "";

    public string m_DispMessage { get; private set; } = "";

    public bool m_isEnd { get; private set; }

    public MESSAGESYSTEM_MODE m_Mode { get; private set; }

    public void setText_proc(string message)
    {
        delText_proc();
        addText_proc(message);
        txtMessage.Text = "";
    }

    /// <summary>Types on after what is already shown.</summary>
    public void addText_proc(string message) => (m_Message, m_isMessage, m_isEnd, typedWith) = (m_Message + message, true, false, null);

    public void delText_proc() => (m_fTimer, m_Message, m_DispMessage, typedWith, whole, shownLetters) = (0, "", "", null, "", 0);

    public void endText_proc() => m_isMessage = false;

    public string getDispMessage() => m_DispMessage;

    public bool isEndText() => m_isEnd;

    public void changeFontColor(EFONTCOLOR color, string code) => (fontcolor_string[(int)color], typedWith) = (ColorTag(code), null);

    public void setMode(MESSAGESYSTEM_MODE mode) => m_Mode = mode;

    public void update_Text()
    {
        if (!m_isMessage)
            return;
        if (!m_isEnd && m_Mode != MESSAGESYSTEM_MODE.immediately)
            m_fTimer += m_Mode == MESSAGESYSTEM_MODE.fast ? Time.Delta * FastFactor : Time.Delta;
        int budget = m_Mode == MESSAGESYSTEM_MODE.immediately ? ImmediateUnits : (int)(m_fTimer * UnitsPerSecond);
        if (typedWith == (m_Message, budget))
            return;
        if (typedWith?.Message != m_Message)
            whole = Type(m_Message, int.MaxValue).Text;
        typedWith = (m_Message, budget);
        (m_DispMessage, m_isEnd) = Type(m_Message, budget);
        shownLetters = RichText.LettersBefore(whole, typedLength);
    }

    /// <summary>As much of a message as a budget of units pays for, with its open spans closed.</summary>
    internal (string Text, bool IsWhole) Type(ReadOnlySpan<char> rest, int budget)
    {
        typed.Clear();
        bool colorOpen = false, sizeOpen = false, free = false;
        while (!rest.IsEmpty && budget > 0)
        {
            var token = NextToken(rest);
            rest = rest[token.Length..];
            (colorOpen, sizeOpen, free) = token switch
            {
                "<r>" or "<b>" or "<g>" or "<m>" => (true, sizeOpen, free),
                "<R>" or "<B>" or "<G>" or "<M>" => (false, sizeOpen, free),
                "(+)" or "(++)" or "(-)" => (colorOpen, true, free),
                "(/)" => (colorOpen, false, free),
                "<+>" => (colorOpen, sizeOpen, true),
                "<->" => (colorOpen, sizeOpen, false),
                _ => (colorOpen, sizeOpen, free),
            };
            typed.Append(TypedForm(token));
            budget -= free || token is "<->" ? 0 : token is "<T>" ? PauseUnits : 1;
        }
        typedLength = typed.Length;
        typed.Append(colorOpen ? "</color>" : "").Append(sizeOpen ? "</size>" : "");
        return (typed.ToString(), rest.IsEmpty);
    }

    /// <summary>Shows in the label what <see cref="m_DispMessage"/> holds, each letter where it lies in the whole message.</summary>
    protected override void Update()
    {
        update_Text();
        txtMessage.Text = whole;
        txtMessage.ShownLetters = shownLetters;
    }

    /// <summary>Fills the opening colour tags with the defaults, unless they are there already.</summary>
    void initFontColor()
    {
        if (fontcolor_string.Length == 0)
            fontcolor_string = ["", ColorTag(DefaultRed), ColorTag(DefaultBlue), ColorTag(DefaultGreen), ColorTag(Cyan)];
    }

    static ReadOnlySpan<char> NextToken(ReadOnlySpan<char> rest) => rest switch
    {
        ['<', 'N' or 'T' or 'r' or 'b' or 'g' or 'm' or 'R' or 'B' or 'G' or 'M' or '+' or '-', '>', ..] => rest[..3],
        ['(', '+' or '-' or '/', ')', ..] => rest[..3],
        ['(', '+', '+', ')', ..] => rest[..4],
        _ => rest[..1],
    };

    ReadOnlySpan<char> TypedForm(ReadOnlySpan<char> token) => token switch
    {
        "<N>" => "\n",
        "<T>" or "<+>" or "<->" => "",
        "<r>" => fontcolor_string[(int)EFONTCOLOR.RED],
        "<b>" => fontcolor_string[(int)EFONTCOLOR.BLUE],
        "<g>" => fontcolor_string[(int)EFONTCOLOR.GREEN],
        "<m>" => fontcolor_string[(int)EFONTCOLOR.MIZU],
        _ => FixedTag(token) ?? token,
    };
}
