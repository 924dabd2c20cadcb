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

    public void Insert(string typed)
    {
        composition = "";
        string refused = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (rune.IsBmp && char.IsControl((char)rune.Value))
                continue;
            if (Accepts != null && !Accepts(rune))
            {
                refused += rune.ToString();
                continue;
            }
            if (text.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            text = text.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
        }
        Refresh();
        if (refused != "")
            OnRefused?.Invoke(refused);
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
