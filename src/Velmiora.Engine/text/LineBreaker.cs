namespace Velmiora.Engine;

/// <param name="End">One past the line's last character.</param>
/// <param name="Size">The largest font size on the line.</param>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>
/// Breaks text into lines where a reader of Japanese would. Closing marks, small kana and the long-vowel mark never start a
/// line, opening marks never end one, and a word of Latin letters or digits is never split, not even at a dot inside it
/// ("save.db", "1.5"). Among the points left, a line ends after punctuation when it can, else at the start of a phrase or
/// after a path's slash, and splits a word only when nothing better is near.
/// </summary>
/// <remarks>
/// Japanese has no spaces, so the words are guessed from the kinds of letter: a phrase is a word of kanji, katakana or
/// Latin letters followed by the hiragana that bind to it (endings and particles), so a new phrase starts where hiragana
/// meet another kind. Each point is worth its rank less what it leaves empty of the line, so a better point wins when it
/// is near the end and a poorer one when the better ones would leave the line short; a break that would leave a word or
/// two alone on the paragraph's last line is avoided where the line can give a little.
/// </remarks>
static class LineBreaker
{
    const string NoStart = "、。，．・：；？！ー〜～…‥ゝゞ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ）」』】〕〉》］｝”’％♪,.:;?!)]}% ";
    const string NoEnd = "（「『【〔〈《［｛“‘([{";

    /// <summary>Marks that end a clause or a sentence: the best place to end a line.</summary>
    const string ClauseEnds = "、。，．：；？！…‥）」』】〕〉》］｝”’♪,.:;?!)]} \u3000";

    /// <summary>Marks that end nothing when a letter or digit follows at once: they are inside a word or a number ("save.db", "1,000", "15:00").</summary>
    const string InsideWords = ".,:;";

    /// <summary>What a point of each rank is worth, from the point that splits a katakana word to the end of a clause.</summary>
    static readonly float[] Worth = [-2, 0, 2, 3, 4];

    /// <summary>What a line loses for each share of its width that it leaves empty: a rank is worth a fifth of a line.</summary>
    const float EmptinessCost = 5;

    /// <summary>A paragraph's last line under half the width costs more the shorter it is: nearly two ranks for a fifth of a line.</summary>
    const float ShortLastLine = 0.5f, ShortLastLineCost = 6;

    /// <summary>The particles that may stand alone between two kanji and close a phrase; any other kana there is an ending inside a word ("返り討ち").</summary>
    const string Particles = "はがをにでとものへやか";

    /// <summary>How good a place to end a line is; a point that may not end one has none.</summary>
    enum Rank { Never = -1, InsideKatakana, InsideWord, BetweenWords, PhraseStart, ClauseEnd }

    enum Kind { Other, Hiragana, Katakana, Kanji, Letter, Digit }

    public static List<TextLine> Break(List<StyledChar> text, float width)
    {
        List<TextLine> lines = [];
        int start = 0;
        float used = 0;
        for (int i = 0; i < text.Count; i++)
        {
            if (text[i].CodePoint == '\n')
            {
                lines.Add(Line(text, start, i));
                (start, used) = (i + 1, 0);
            }
            else if ((used += Advance(text[i])) > width + 0.01f && i > start)
            {
                int cut = BestBreak(text, start, i, used, width);
                lines.Add(Line(text, start, cut));
                (start, used, i) = (cut, 0, cut - 1);
            }
        }
        if (start < text.Count)
            lines.Add(Line(text, start, text.Count));
        return lines;
    }

    /// <summary>Whether a line may end between the two characters: what a text that breaks its own lines must keep to as well.</summary>
    public static bool MayBreakBetween(int before, int after) => RankOf(0, before, after, 0) != Rank.Never;

    /// <summary>
    /// Whether each line that does not end at a line break ends where a reader would break it: a line too narrow for a word
    /// or a number is broken inside it all the same, which text that may choose its lines does not want.
    /// </summary>
    public static bool BreaksFreely(List<StyledChar> text, List<TextLine> lines)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            int cut = lines[i].Start;
            if (cut == lines[i - 1].End && RankAt(text, cut) == Rank.Never)
                return false;
        }
        return true;
    }

    public static float Advance(StyledChar character) => Fonts.GlyphOf(character.CodePoint).Advance * character.Size;

    /// <summary>Where to end the line that runs from <paramref name="start"/> and no longer fits with the character at <paramref name="overflow"/>.</summary>
    /// <param name="used">The width from the line's start up to and with the overflowing character.</param>
    static int BestBreak(List<StyledChar> text, int start, int overflow, float used, float width)
    {
        // What follows the overflowing character up to the end of its paragraph, as far as it could still end on the next line.
        float tail = 0;
        for (int i = overflow + 1; i < text.Count && text[i].CodePoint != '\n' && tail <= width; i++)
            tail += Advance(text[i]);

        int best = overflow;
        float bestScore = float.NegativeInfinity, lineWidth = used;
        for (int cut = overflow; cut > start; cut--)
        {
            lineWidth -= Advance(text[cut]);
            var rank = RankAt(text, cut);
            if (rank == Rank.Never)
                continue;
            float rest = used - lineWidth + tail;
            float score = Worth[(int)rank] - EmptinessCost * (1 - lineWidth / width)
                - (rest <= width ? ShortLastLineCost * Math.Max(0, ShortLastLine - rest / width) : 0);
            if (score > bestScore)
                (best, bestScore) = (cut, score);
        }
        return best;
    }

    /// <summary>How good a place to end a line <paramref name="cut"/> is, the line going on with the character there.</summary>
    static Rank RankAt(List<StyledChar> text, int cut) => RankOf(
        cut > 1 ? text[cut - 2].CodePoint : 0, text[cut - 1].CodePoint, text[cut].CodePoint, cut + 1 < text.Count ? text[cut + 1].CodePoint : 0);

    /// <param name="earlier">The character before <paramref name="before"/>, or 0.</param>
    /// <param name="later">The character after <paramref name="after"/>, or 0.</param>
    static Rank RankOf(int earlier, int before, int after, int later)
    {
        var (was, next) = (KindOf(before), KindOf(after));
        // A dot that starts a name after a slash ("/.local") is no full stop, and the line may start with it.
        bool startsName = before == '/' && after == '.' && IsAlphanumeric(KindOf(later));
        if ((Contains(NoStart, after) && !startsName) || Contains(NoEnd, before) || (IsAlphanumeric(was) && IsAlphanumeric(next))
            || (Contains(InsideWords, before) && IsAlphanumeric(next)))
            return Rank.Never;
        if (Contains(ClauseEnds, before) || Contains(NoEnd, after))
            return Rank.ClauseEnd;
        // A path is broken after its slashes, as a compound is between its words; a fraction ("1/10") is a number.
        if (before == '/' && !(KindOf(earlier) == Kind.Digit && next == Kind.Digit))
            return Rank.BetweenWords;
        // The object particle always closes its phrase.
        bool endingInsideWord = KindOf(earlier) == Kind.Kanji && next == Kind.Kanji && !Contains(Particles, before);
        if (before == 'を' || (was == Kind.Hiragana && next is Kind.Kanji or Kind.Katakana or Kind.Letter or Kind.Digit && !endingInsideWord))
            return Rank.PhraseStart;
        if (was == Kind.Katakana && next == Kind.Katakana)
            return Rank.InsideKatakana;
        // Words of different kinds meet inside a compound ("モンスター強化"); a number and its counter ("３体") stay together.
        if (was != next && was is not (Kind.Other or Kind.Hiragana or Kind.Digit) && next is not (Kind.Other or Kind.Hiragana))
            return Rank.BetweenWords;
        return Rank.InsideWord;
    }

    static bool Contains(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    static bool IsAlphanumeric(Kind kind) => kind is Kind.Letter or Kind.Digit;

    static Kind KindOf(int c) => c switch
    {
        >= '0' and <= '9' or >= '０' and <= '９' => Kind.Digit,
        >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= 'Ａ' and <= 'Ｚ' or >= 'ａ' and <= 'ｚ' => Kind.Letter,
        >= 0x3041 and <= 0x309f => Kind.Hiragana,
        0x30fb => Kind.Other,
        >= 0x30a0 and <= 0x30ff or >= 0x31f0 and <= 0x31ff or >= 0xff66 and <= 0xff9f => Kind.Katakana,
        0x3005 or 0x3006 or >= 0x3400 and <= 0x4dbf or >= 0x4e00 and <= 0x9fff or >= 0xf900 and <= 0xfaff or >= 0x20000 => Kind.Kanji,
        _ => Kind.Other,
    };

    static TextLine Line(List<StyledChar> text, int start, int end)
    {
        // An empty line is as tall as its line break.
        float width = 0, size = start == end ? text[start].Size : 0;
        for (int i = start; i < end; i++)
            (width, size) = (width + Advance(text[i]), Math.Max(size, text[i].Size));
        return new TextLine(start, end, width, size);
    }
}
