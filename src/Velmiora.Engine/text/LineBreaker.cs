namespace Velmiora.Engine;

/// <param name="End">One past the line's last character.</param>
/// <param name="Size">The largest font size on the line.</param>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Breaks text into lines by the Japanese rules: closing marks never start a line, nor opening ones end it.</summary>
static class LineBreaker
{
    const string NoStart = "、。，．・：；？！ー〜～…‥ゝゞ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ）」』】〕〉》］｝”’％♪,.:;?!)]}% ";
    const string NoEnd = "（「『【〔〈《［｛“‘([{";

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
                int cut = LastBreak(text, start, i);
                lines.Add(Line(text, start, cut));
                (start, used, i) = (cut, 0, cut - 1);
            }
        }
        if (start < text.Count)
            lines.Add(Line(text, start, text.Count));
        return lines;
    }

    public static float Advance(StyledChar character) => Fonts.GlyphOf(character.CodePoint).Advance * character.Size;

    static int LastBreak(List<StyledChar> text, int start, int overflow)
    {
        for (int cut = overflow; cut > start; cut--)
        {
            var (before, after) = ((char)text[cut - 1].CodePoint, (char)text[cut].CodePoint);
            bool insideWord = char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after);
            if (!insideWord && !NoStart.Contains(after) && !NoEnd.Contains(before))
                return cut;
        }
        return overflow;
    }

    static TextLine Line(List<StyledChar> text, int start, int end)
    {
        // An empty line is as tall as its line break.
        float width = 0, size = start == end ? text[start].Size : 0;
        for (int i = start; i < end; i++)
            (width, size) = (width + Advance(text[i]), Math.Max(size, text[i].Size));
        return new TextLine(start, end, width, size);
    }
}
