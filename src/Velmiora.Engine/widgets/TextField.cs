using System.Globalization;
using System.Text;

namespace Velmiora.Engine;

/// <summary>One line of typed text. What the input method is still composing is shown underlined at the caret.</summary>
public sealed class TextField(TextStyle style) : Behaviour
{
    const float Margin = 24;
    const int BlinkFrames = 30;

    Label label = null!;
    Label ruler = null!;
    Box caretMark = null!;
    Box underline = null!;
    string text = "";
    string composition = "";
    int caret;

    public string Text
    {
        get => text;
        set
        {
            (text, caret, composition) = (value, value.Length, "");
            Refresh();
        }
    }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Which characters the field takes; a character that it refuses is left out of what is typed or pasted.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>Called with the characters that were left out, after the rest has gone in.</summary>
    public Action<string>? OnRefused { get; set; }

    /// <summary>Called with the text when the field loses the focus, by Enter or otherwise.</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>Called after <see cref="OnEndEdit"/> when the edit was ended with Enter.</summary>
    public Action? OnSubmit { get; set; }

    public bool HasFocus => Stage.Current.Input.Focus == this;

    public void Focus()
    {
        if (HasFocus)
            return;
        Stage.Current.Input.Focus?.Blur();
        Stage.Current.Input.Focus = this;
        Stage.Current.Platform.StartTextInput(CanvasRect);
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        Stage.Current.Input.Focus = null;
        Stage.Current.Platform.StopTextInput();
        // Leaving the field keeps what was on show.
        Insert(composition);
        OnEndEdit?.Invoke(text);
    }

    /// <summary>
    /// Puts in what was typed or pasted, a whole letter at a time: a letter with marks on it, or an emoji made of
    /// several, goes in whole or is refused whole, so that no part of it stands in for it.
    /// </summary>
    public void Insert(string typed)
    {
        composition = "";
        string refused = "";
        var letters = StringInfo.GetTextElementEnumerator(Voiced(typed));
        while (letters.MoveNext())
        {
            string letter = string.Concat(letters.GetTextElement().EnumerateRunes()
                .Where(rune => !(rune.IsBmp && char.IsControl((char)rune.Value))).Select(rune => rune.ToString()));
            if (letter == "")
                continue;
            if (Accepts != null && !letter.EnumerateRunes().All(Accepts))
            {
                refused += letter;
                continue;
            }
            if (text.Length + letter.Length > MaxLength)
                break;
            text = text.Insert(caret, letter);
            caret += letter.Length;
        }
        Refresh();
        if (refused != "")
            OnRefused?.Invoke(refused);
    }

    const string VoicedPairs = "かがきぎくぐけげこごさざしじすずせぜそぞただちぢつづてでとどはばひびふぶへべほぼうゔゝゞ"
        + "カガキギクグケゲコゴサザシジスズセゼソゾタダチヂツヅテデトドハバヒビフブヘベホボウヴワヷヰヸヱヹヲヺヽヾ";

    const string SemiVoicedPairs = "はぱひぴふぷへぺほぽハパヒピフプヘペホポ";

    /// <summary>
    /// Kana with the voicing mark typed apart, as some systems paste them, made into the one letter that they are, so
    /// that each counts once toward the limit and is drawn as one.
    /// </summary>
    static string Voiced(string typed)
    {
        var joined = new StringBuilder(typed.Length);
        foreach (char c in typed)
        {
            string pairs = c switch { '\u3099' => VoicedPairs, '\u309A' => SemiVoicedPairs, _ => "" };
            int at = joined.Length > 0 ? pairs.IndexOf(joined[^1]) : -1;
            if (at >= 0 && at % 2 == 0)
                joined[^1] = pairs[at + 1];
            else
                joined.Append(c);
        }
        return joined.ToString();
    }

    public void Compose(string unfinished)
    {
        composition = unfinished;
        Refresh();
    }

    public void Press(EditKey key)
    {
        // While composing, keys belong to the input method: its Enter confirms a word and submits nothing.
        if (composition != "")
            return;
        int previous = StringInfo.ParseCombiningCharacters(text[..caret]).LastOrDefault();
        int next = caret + StringInfo.GetNextTextElementLength(text, caret);
        (text, caret) = key switch
        {
            EditKey.Backspace => (text.Remove(previous, caret - previous), previous),
            EditKey.Delete => (text.Remove(caret, next - caret), caret),
            EditKey.Left => (text, previous),
            EditKey.Right => (text, next),
            EditKey.Home => (text, 0),
            EditKey.End => (text, text.Length),
            _ => (text, caret),
        };
        Insert(key == EditKey.Paste ? Stage.Current.Platform.Clipboard : "");
        if (key != EditKey.Enter)
            return;
        Blur();
        OnSubmit?.Invoke();
    }

    protected internal override void OnPointerDown() => Focus();

    protected override Node Build()
    {
        HitTarget = true;
        var line = new Node
        {
            (label = new Label("", style).Left()),
            (ruler = new Label("", style).Hidden()),
            (underline = new Box(style.Color).Pivoted(0, 0.5f).At(0, -style.Size * 0.6f)),
            (caretMark = new Box(style.Color).Sized(3, style.Size * 1.1f).Hidden()),
        };
        return new Node { Size = Size - (Margin, 0), Clips = true }.Holding(line.Anchored(0, 0.5f).At(Margin / 2, 0));
    }

    protected override void Update() => caretMark.Active = HasFocus && Stage.Current.Frame / BlinkFrames % 2 == 0;

    protected override void OnDisable() => Blur();

    void Refresh()
    {
        label.Text = RichText.Escape(text.Insert(caret, composition));
        underline.X = WidthOf(text[..caret]);
        underline.Size = (WidthOf(composition), 3);
        caretMark.X = underline.X + underline.Width;
        label.Parent!.X = Margin / 2 - Math.Max(0, caretMark.X - (Width - Margin * 2));
    }

    float WidthOf(string part)
    {
        ruler.Text = RichText.Escape(part);
        return ruler.PreferredSize.X;
    }
}
