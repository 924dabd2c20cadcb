namespace Velmiora.Engine;

/// <summary>
/// Texts laid out once for every label that shows them: a battle's balloons and marks show the same few words again
/// and again, and each would otherwise lay them out afresh. Past a few hundred texts, those asked for longest ago are
/// forgotten; a label that still shows one keeps it, and lets it go when it is done with it.
/// </summary>
static class LaidOutTexts
{
    const int Most = 512;

    /// <summary>Words and short lines, in mark-up: what a battle shows again and again.</summary>
    public const int LongestShared = 40;

    /// <summary>A screen is drawn on one thread, and each thread has its own texts.</summary>
    [ThreadStatic]
    static Texts? ofThread;

    public static Entry Acquire(string markup, TextStyle style, Vec2 box)
    {
        var texts = ofThread ??= new Texts();
        if (!texts.ByText.TryGetValue((markup, style, box), out var entry))
        {
            if (texts.ByText.Count == Most)
                texts.ForgetOldest();
            texts.ByText[(markup, style, box)] = entry = new Entry(new TextBlock(markup, style, box), (markup, style, box));
        }
        entry.Users++;
        entry.LastAskedFor = ++texts.Clock;
        return entry;
    }

    public static void Release(Entry entry)
    {
        if (--entry.Users == 0 && entry.IsForgotten)
            entry.Block.Dispose();
    }

    /// <summary>
    /// Lets go of a text laid out ahead, and forgets it once no label holds it: a battle lays out every word that it may
    /// show, most of which it never does, and kept, they pushed out the texts of the screens after it, which then laid
    /// theirs out again.
    /// </summary>
    public static void ReleaseAhead(Entry entry)
    {
        if (--entry.Users > 0 || entry.IsForgotten)
        {
            if (entry.Users == 0)
                entry.Block.Dispose();
            return;
        }
        var texts = ofThread!;
        texts.ByText.Remove(entry.Key);
        entry.IsForgotten = true;
        entry.Block.Dispose();
    }

    public sealed class Entry(TextBlock block, (string Markup, TextStyle Style, Vec2 Box) key)
    {
        public (string Markup, TextStyle Style, Vec2 Box) Key { get; } = key;

        public TextBlock Block { get; } = block;

        public int Users { get; set; }

        public long LastAskedFor { get; set; }

        public bool IsForgotten { get; set; }
    }

    public sealed class Texts
    {
        readonly List<(string, TextStyle, Vec2)> forgotten = [];

        public Dictionary<(string Markup, TextStyle Style, Vec2 Box), Entry> ByText { get; } = [];

        public long Clock { get; set; }

        /// <summary>Forgets the half of the texts that were asked for longest ago.</summary>
        public void ForgetOldest()
        {
            foreach (var (key, entry) in ByText)
            {
                if (entry.LastAskedFor <= Clock - Most / 2)
                    forgotten.Add(key);
            }
            foreach (var key in forgotten)
            {
                ByText.Remove(key, out var entry);
                entry!.IsForgotten = true;
                if (entry.Users == 0)
                    entry.Block.Dispose();
            }
            forgotten.Clear();
        }
    }
}
