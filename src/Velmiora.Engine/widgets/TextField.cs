using System.Globalization;
using System.Text;

namespace Velmiora.Engine;

/// <summary>
/// One line of typed text. What the input method is still composing is shown underlined at the caret, with the letters
/// that the field will not keep when it is committed in <see cref="Unkept"/>.
/// </summary>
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
    Rect caretTold;

    public string Text
    {
        get => text;
        set
        {
            (text, caret, composition) = (value, value.Length, "");
            Refresh();
        }
    }

    /// <summary>In letters as a player counts them: a kanji from beyond the basic plane, or a letter with its marks, is one.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Which characters the field takes; a character that it refuses is left out of what is typed or pasted.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>The colour of the letters in a composition that will be left out when it is committed.</summary>
    public Color Unkept { get; init; } = new(0.9f, 0.1f, 0.25f);

    /// <summary>Called with the characters that the field does not take and left out, after the rest has gone in.</summary>
    public Action<string>? OnRefused { get; set; }

    /// <summary>Called with the letters that were left out because the field was full, after the rest has gone in.</summary>
    public Action<string>? OnCut { get; set; }

    /// <summary>Called when the text changed and nothing of what was typed or pasted was left out.</summary>
    public Action? OnAccepted { get; set; }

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
        caretTold = caretMark.CanvasRect;
        Stage.Current.Platform.StartTextInput(caretTold);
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
        var (kept, refused, cut) = Sort(typed, MaxLength - LetterCount(text));
        string before = text;
        text = text.Insert(caret, kept);
        caret += kept.Length;
        Refresh();
        if (refused != "")
            OnRefused?.Invoke(refused);
        if (cut != "")
            OnCut?.Invoke(cut);
        if (refused == "" && cut == "" && text != before)
            OnAccepted?.Invoke();
    }

    /// <summary>Splits what was typed into the letters that go in, those that the field does not take, and those past its room.</summary>
    (string Kept, string Refused, string Cut) Sort(string typed, int room)
    {
        var (kept, refused, cut) = (new StringBuilder(), new StringBuilder(), new StringBuilder());
        foreach (string letter in Letters(typed))
        {
            if (!Takes(letter))
                refused.Append(letter);
            else if (room-- > 0)
                kept.Append(letter);
            else
                cut.Append(letter);
        }
        return (kept.ToString(), refused.ToString(), cut.ToString());
    }

    /// <summary>The letters of what was typed, each whole, with the control characters that a paste may bring left out.</summary>
    static IEnumerable<string> Letters(string typed)
    {
        var letters = StringInfo.GetTextElementEnumerator(Voiced(typed));
        while (letters.MoveNext())
        {
            string letter = string.Concat(letters.GetTextElement().EnumerateRunes()
                .Where(rune => !(rune.IsBmp && char.IsControl((char)rune.Value))).Select(rune => rune.ToString()));
            if (letter != "")
                yield return letter;
        }
    }

    bool Takes(string letter) => Accepts == null || letter.EnumerateRunes().All(Accepts);

    static int LetterCount(string text) => new StringInfo(text).LengthInTextElements;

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
        string before = text;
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
        // A deletion goes in whole too.
        if (key is EditKey.Backspace or EditKey.Delete && text != before)
            OnAccepted?.Invoke();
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

    protected override void Update()
    {
        caretMark.Active = HasFocus && Stage.Current.Frame / BlinkFrames % 2 == 0;
        // The input method opens its candidates at the caret, which moves as the player types, as the window opens
        // and as the text scrolls.
        if (HasFocus && caretMark.CanvasRect is var caret && caret != caretTold)
            Stage.Current.Platform.PlaceTextInput(caretTold = caret);
    }

    protected override void OnDisable() => Blur();

    void Refresh()
    {
        string before = RichText.Escape(text[..caret]), composed = Marked(composition);
        label.Text = before + composed + RichText.Escape(text[caret..]);
        underline.X = WidthOf(before);
        underline.Size = (WidthOf(composed), 3);
        caretMark.X = underline.X + underline.Width;
        label.Parent!.X = Margin / 2 - Math.Max(0, caretMark.X - (Width - Margin * 2));
    }

    /// <summary>The composition as it would go in: each letter that would be left out is drawn in <see cref="Unkept"/>.</summary>
    string Marked(string unfinished)
    {
        if (unfinished == "")
            return "";
        var marked = new StringBuilder();
        int room = MaxLength - LetterCount(text);
        foreach (string letter in Letters(unfinished))
        {
            bool kept = Takes(letter) && room-- > 0;
            marked.Append(kept ? RichText.Escape(letter) : $"<color={Unkept}>{RichText.Escape(letter)}</color>");
        }
        return marked.ToString();
    }

    float WidthOf(string markup)
    {
        ruler.Text = markup;
        return ruler.PreferredSize.X;
    }
}
