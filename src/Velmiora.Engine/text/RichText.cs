using System.Globalization;
using System.Text;

namespace Velmiora.Engine;

/// <summary>A character with the mark-up in force at it. No colour means the label's own.</summary>
readonly record struct StyledChar(int CodePoint, float Size, Color? Color, bool Bold, bool Italic);

/// <summary>
/// Reads the tags of a label: color, size, b, i and br. They nest and may stay open; a stray closing tag
/// prints nothing, and anything else in angle brackets prints as it stands.
/// </summary>
public static class RichText
{
    const char Joiner = '\u2060';

    /// <summary>Makes text safe to put into mark-up: an invisible character after each opening bracket stops it being a tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Joiner).Replace("(", "(" + Joiner);

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, 1).Select(it => char.ConvertFromUtf32(it.CodePoint)));

    /// <summary>
    /// How many letters the text shows from its first <paramref name="length"/> characters: a tag that starts there counts
    /// as it reads in the whole text, so that typing one out shows none of its brackets.
    /// </summary>
    public static int LettersBefore(string text, int length) => Parse(text, 1, length).Count;

    /// <param name="until">Where to stop reading: nothing that starts at or after this character is read.</param>
    internal static List<StyledChar> Parse(string text, float size, int until = int.MaxValue)
    {
        List<StyledChar> result = new(Math.Min(text.Length, until));
        var spans = new OpenSpans();
        var rest = text.AsSpan();
        while (!rest.IsEmpty && text.Length - rest.Length < until)
        {
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            if (rest[0] == '<' && rest.IndexOf('>') is > 1 and var end)
            {
                if (rest[1..end] is "br")
                {
                    (rune, length) = (new Rune('\n'), end + 1);
                }
                else if (spans.Apply(rest[1..end]))
                {
                    rest = rest[(end + 1)..];
                    continue;
                }
            }
            if (rune.Value is not (Joiner or '\r'))
                result.Add(spans.Style(rune.Value, size));
            rest = rest[length..];
        }
        return result;
    }

    struct OpenSpans
    {
        Stack<Color>? colors;
        Stack<float>? sizes;
        int bold;
        int italic;

        public readonly StyledChar Style(int codePoint, float size) =>
            new(codePoint, sizes?.Count > 0 ? sizes.Peek() : size, colors?.Count > 0 ? colors.Peek() : null, bold > 0, italic > 0);

        /// <summary>False when the text between the brackets is not a tag.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color))
                (colors ??= []).Push(color);
            else if (tag.StartsWith("size=") && TryParseSize(tag[5..], out float size))
                (sizes ??= []).Push(size);
            else if (tag is "b")
                bold++;
            else if (tag is "i")
                italic++;
            else
                return tag is ['/', .. var name] && Close(name);
            return true;
        }

        /// <summary>News comes from a server, so a size may be anything, NaN included.</summary>
        static bool TryParseSize(ReadOnlySpan<char> digits, out float size) =>
            float.TryParse(digits, CultureInfo.InvariantCulture, out size) && size is > 0 and <= Canvas.ScreenWidth;

        bool Close(ReadOnlySpan<char> name)
        {
            if (name is "color")
                colors?.TryPop(out _);
            else if (name is "size")
                sizes?.TryPop(out _);
            else if (name is "b")
                bold = Math.Max(0, bold - 1);
            else if (name is "i")
                italic = Math.Max(0, italic - 1);
            return !name.IsEmpty && !name.ContainsAnyExceptInRange('a', 'z');
        }
    }
}
