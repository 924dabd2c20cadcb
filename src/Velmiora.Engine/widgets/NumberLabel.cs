namespace Velmiora.Engine;

/// <summary>
/// A number in a fixed text, such as "HP {0}/346". The font's digits are all as wide, so a new number of as many digits
/// takes the old one's places in the text as it was laid out, and a text laid out for a number of another length is
/// kept for the next label that shows one: a number that changes every frame, as health does in a battle, costs no new
/// layout and leaves no garbage.
/// </summary>
public class NumberLabel : Label
{
    /// <summary>Formats that a label takes turns with.</summary>
    const int MostFormats = 16;

    /// <summary>Numbers laid out that no label shows: a battle lays out about 400 ahead.</summary>
    internal const int MostSpare = 1024;

    const int MostLetters = 24;

    /// <summary>
    /// Numbers laid out that no label shows now, by what decides their layout: the next label to show a number of that
    /// form, as the next of a battle's floating numbers, takes one of them and sets its own digits in.
    /// </summary>
    [ThreadStatic]
    static Dictionary<FormKey, Stack<TextBlock>>? spare;

    [ThreadStatic]
    static int spareCount;

    readonly List<Parts> formats = [];
    readonly char[] number = new char[MostLetters];
    /// <summary>
    /// Room for a number and a short text around it from the start: a label of a pool that first shows a number in a busy
    /// frame, as a battle's floating numbers do, would grow it then.
    /// </summary>
    char[] spelled = new char[2 * MostLetters];
    string prefix = "", suffix = "";
    int numberLength, spelledLength;

    /// <summary>Where the number's first letter is among the letters that the text shows.</summary>
    int first;

    /// <summary>The number as it was last asked for, while it is what the label shows.</summary>
    (long Value, int LeastDigits, bool IsTime) shown = (-1, -1, false);

    /// <summary>The block that the label shows, taken from or given back to the spares, and its form.</summary>
    TextBlock? held;

    FormKey heldKey;

    /// <summary>The label shows a number, not a text that was set.</summary>
    bool showsNumber;

    public NumberLabel(string format, TextStyle style) : base("", style) => Format = format;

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
                if (formats.Count == MostFormats)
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

    /// <summary>
    /// Lays out, while nobody waits on a frame, the text of each length of number up to the given one, in this label's
    /// format, look and box, as spares for as many labels as are given: labels that will show numbers of several lengths,
    /// as health falls or damage floats up, then take no new layout the first time each length shows, nor the first time
    /// that more of them than ever before show one length at once. Spares already kept count.
    /// </summary>
    public void LayOutAhead(int mostDigits, int labels = 1)
    {
        // The texts are laid out with zeros, and the first look at any other digit would take its room in a frame.
        for (char digit = '0'; digit <= '9'; digit++)
            Fonts.GlyphOf(digit);
        Span<char> letters = stackalloc char[MostLetters];
        for (int length = 1; length <= Math.Min(mostDigits, MostLetters); length++)
        {
            var digits = letters[..length];
            digits.Fill('0');
            var key = KeyOf(digits);
            spare ??= [];
            if (!spare.TryGetValue(key, out var blocks))
                spare[key] = blocks = new Stack<TextBlock>();
            // The labels' own blocks come back here too when they show another length.
            blocks.EnsureCapacity(2 * labels);
            for (int kept = blocks.Count; kept < labels; kept++)
            {
                var block = new TextBlock(string.Concat(prefix, digits, suffix), Style, Size);
                if (!block.Holds(first, digits))
                {
                    block.Dispose();
                    break;
                }
                // Its runs are made now too: their list would otherwise take its room in the frame that first draws it.
                _ = block.Runs;
                GiveBack(key, block);
            }
        }
    }

    private protected override string SpellOut() => new(spelled, 0, spelledLength);

    private protected override void OnTextSet() => showsNumber = false;

    private protected override TextBlock LayOut()
    {
        if (!showsNumber)
            return base.LayOut();
        var letters = number.AsSpan(0, numberLength);
        var key = KeyOf(letters);
        var block = TakeSpare(key);
        if (block != null)
        {
            block.Shown = ShownLetters;
            if (!block.Holds(first, letters))
                block.Replace(first, letters);
        }
        // A tag around the number could move its letters from where they are looked for: such a text is laid out anew.
        else if (!(block = new TextBlock(SpellOut(), Style, Size) { Shown = ShownLetters }).Holds(first, letters))
        {
            return block;
        }
        (held, heldKey) = (block, key);
        return block;
    }

    private protected override void LetGo(TextBlock old)
    {
        if (old != held)
        {
            old.Dispose();
            return;
        }
        held = null;
        GiveBack(heldKey, old);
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
        if (wasNumber && block != null && block == held && heldKey == KeyOf(letters))
            block.Replace(first, letters);
        else
            Invalidate();
    }

    /// <summary>What decides the layout besides the label's look: the number's length and where its sign and colon stand.</summary>
    FormKey KeyOf(ReadOnlySpan<char> letters) =>
        new(Style, Size, Format, letters.Length, (letters is ['-', ..] ? 1 : 0) + 2 * (letters.IndexOf(':') + 1));

    static TextBlock? TakeSpare(FormKey key)
    {
        if (spare == null || !spare.TryGetValue(key, out var blocks) || !blocks.TryPop(out var block))
            return null;
        spareCount--;
        return block;
    }

    static void GiveBack(FormKey key, TextBlock block)
    {
        spare ??= [];
        if (spareCount == MostSpare)
            DropOneSpare();
        if (!spare.TryGetValue(key, out var kept))
            spare[key] = kept = new Stack<TextBlock>();
        kept.Push(block);
        spareCount++;
    }

    /// <summary>
    /// Spares pile up as scenes close and their labels give their numbers back. When there are as many as are kept, the
    /// form with the most gives one up: throwing them all away would leave a battle laying its numbers out again, and
    /// the garbage in a frame.
    /// </summary>
    static void DropOneSpare()
    {
        Stack<TextBlock>? most = null;
        foreach (var blocks in spare!.Values)
            most = most == null || blocks.Count > most.Count ? blocks : most;
        most!.Pop().Dispose();
        spareCount--;
    }

    readonly record struct FormKey(TextStyle Style, Vec2 Box, string Format, int Length, int Marks);

    sealed record Parts(string Format, string Prefix, string Suffix, int First);

}
