namespace Velmiora.Engine;

/// <summary>
/// A number in a fixed text, such as "HP {0}/346". The font's digits are all as wide, so a new number of as many digits
/// takes the old one's places in the text as it was laid out, and each length that the number has had stays laid out: a
/// number that changes every frame, as health does in a battle, costs no new layout and leaves no garbage.
/// </summary>
public sealed class CountLabel : Label
{
    /// <summary>Lengths of the number kept laid out, in each look and box that the label has had.</summary>
    const int MostForms = 16;

    const int MostLetters = 24;

    readonly List<Form> forms = [];
    readonly List<Parts> formats = [];
    readonly char[] number = new char[MostLetters];
    char[] spelled = [];
    string prefix = "", suffix = "";
    int numberLength, spelledLength;

    /// <summary>Where the number's first letter is among the letters that the text shows.</summary>
    int first;

    /// <summary>The number as it was last asked for, while it is what the label shows.</summary>
    (long Value, int LeastDigits, bool IsTime) shown = (-1, -1, false);

    Form? current;

    /// <summary>The label shows a number, not a text that was set.</summary>
    bool showsNumber;

    public CountLabel(string format, TextStyle style) : base("", style) => Format = format;

    /// <summary>The text, with "{0}" where the number stands.</summary>
    public string Format
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // A label that takes turns with a few formats, as a floating number does, splits each once.
            Parts? parts = null;
            foreach (var known in formats)
                parts = ReferenceEquals(known.Format, value) ? known : parts;
            if (parts == null)
            {
                if (formats.Count == MostForms)
                    formats.Clear();
                int at = value.IndexOf("{0}", StringComparison.Ordinal);
                var (before, after) = at < 0 ? (value, "") : (value[..at], value[(at + 3)..]);
                formats.Add(parts = new Parts(value, before, after, RichText.Parse(before, 1).Count));
            }
            (prefix, suffix, first) = (parts.Prefix, parts.Suffix, parts.First);
            if (showsNumber)
                Spell(number.AsSpan(0, numberLength));
        }
    } = "";

    /// <summary>Shows the number with at least as many digits as given, zeros before it; 0 with none shows no digit at all.</summary>
    public void Show(long value, int leastDigits = 1)
    {
        if (showsNumber && shown == (value, leastDigits, false))
            return;
        shown = (value, leastDigits, false);
        Span<char> letters = stackalloc char[MostLetters];
        Spell(letters[..Write(value, leastDigits, letters)]);
    }

    /// <summary>Shows seconds as minutes and seconds, as "9:05".</summary>
    public void ShowMinutes(int seconds)
    {
        if (seconds < 0)
        {
            Text = $"{seconds / 60}:{seconds % 60:00}";
            return;
        }
        if (showsNumber && shown == (seconds, 0, true))
            return;
        shown = (seconds, 0, true);
        Span<char> letters = stackalloc char[MostLetters];
        int length = Write(seconds / 60, 1, letters);
        letters[length++] = ':';
        length += Write(Math.Abs(seconds % 60), 2, letters[length..]);
        Spell(letters[..length]);
    }

    private protected override string SpellOut() => new(spelled, 0, spelledLength);

    private protected override void OnTextSet() => showsNumber = false;

    private protected override TextBlock LayOut()
    {
        current = null;
        if (!showsNumber)
            return base.LayOut();
        var letters = number.AsSpan(0, numberLength);
        int index = FormIndex(letters);
        if (index >= 0 && forms[index].Renumbers)
        {
            current = forms[index];
            if (!current.Block.Holds(first, letters))
                current.Block.Replace(first, letters);
            return current.Block;
        }
        if (index >= 0)
            Drop(index);
        else if (forms.Count == MostForms)
            Drop(0);
        var block = new TextBlock(SpellOut(), Style, Size) { Shown = ShownLetters };
        Span<char> shape = stackalloc char[letters.Length];
        Shape(letters, shape);
        forms.Add(current = new Form(Style, Size, Format, shape.ToString(), block, block.Holds(first, letters)));
        return block;
    }

    private protected override void LetGo(TextBlock old)
    {
        foreach (var form in forms)
        {
            if (form.Block == old)
                return;
        }
        old.Dispose();
    }

    private protected override void OnLeftStage()
    {
        base.OnLeftStage();
        while (forms.Count > 0)
            Drop(0);
    }

    static int Write(long value, int leastDigits, Span<char> letters)
    {
        int length = 0;
        if (value < 0)
            letters[length++] = '-';
        ulong rest = value < 0 ? (ulong)-(value + 1) + 1 : (ulong)value;
        int digits = 0;
        for (ulong left = rest; left > 0; left /= 10)
            digits++;
        digits = Math.Max(digits, leastDigits);
        for (int i = length + digits - 1; i >= length; i--, rest /= 10)
            letters[i] = (char)('0' + (int)(rest % 10));
        return length + digits;
    }

    /// <summary>What decides the layout: every digit counts as a 0.</summary>
    static void Shape(ReadOnlySpan<char> letters, Span<char> shape)
    {
        for (int i = 0; i < letters.Length; i++)
            shape[i] = char.IsAsciiDigit(letters[i]) ? '0' : letters[i];
    }

    void Spell(ReadOnlySpan<char> letters)
    {
        letters.CopyTo(number);
        numberLength = letters.Length;
        spelledLength = prefix.Length + letters.Length + suffix.Length;
        if (spelled.Length < spelledLength)
            spelled = new char[spelledLength * 2];
        prefix.CopyTo(spelled);
        letters.CopyTo(spelled.AsSpan(prefix.Length));
        suffix.CopyTo(spelled.AsSpan(prefix.Length + letters.Length));
        bool wasNumber = showsNumber;
        (text, showsNumber) = (null, true);
        if (wasNumber && block != null && current is { Renumbers: true } form && form.Block == block && Fits(form, letters))
            block.Replace(first, letters);
        else
            Invalidate();
    }

    int FormIndex(ReadOnlySpan<char> letters)
    {
        for (int i = 0; i < forms.Count; i++)
        {
            if (Fits(forms[i], letters))
                return i;
        }
        return -1;
    }

    bool Fits(Form form, ReadOnlySpan<char> letters)
    {
        if (form.Style != Style || form.Box != Size || !ReferenceEquals(form.Format, Format) || form.Shape.Length != letters.Length)
            return false;
        for (int i = 0; i < letters.Length; i++)
        {
            if (form.Shape[i] != (char.IsAsciiDigit(letters[i]) ? '0' : letters[i]))
                return false;
        }
        return true;
    }

    void Drop(int index)
    {
        if (ReferenceEquals(forms[index], current))
            Invalidate();
        forms[index].Block.Dispose();
        forms.RemoveAt(index);
    }

    sealed record Parts(string Format, string Prefix, string Suffix, int First);

    /// <param name="Renumbers">Whether the number's letters were found where they were looked for, as a tag in the text could move them.</param>
    sealed record Form(TextStyle Style, Vec2 Box, string Format, string Shape, TextBlock Block, bool Renumbers);
}
