using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Velmiora.Engine;

namespace Velmiora.Dev.Checks;

/// <summary>
/// The game's font holds every character that its content and code can show, so that new text never quietly falls
/// back to whatever fonts a machine has. art/font/build.py reads the same files by the same rule.
/// </summary>
public sealed partial class TypefaceCheck : IContentCheck
{
    public void Run(CheckReport report) => Check(GameTexts(), report);

    /// <summary>Reports each character of <paramref name="texts"/> that the font lacks, once, with the first file that shows it.</summary>
    public static void Check(IEnumerable<(string Name, string Text)> texts, CheckReport report)
    {
        if (Fonts.Unreadable is { } font)
        {
            report.Fail($"{font} cannot be read.");
            return;
        }
        var seen = new HashSet<int>();
        int lacking = 0;
        foreach (var (name, text) in texts)
        {
            foreach (var rune in Unescaped(text).EnumerateRunes())
            {
                if (!IsDrawn(rune) || !seen.Add(rune.Value) || Fonts.Holds(rune.Value))
                    continue;
                lacking++;
                report.Fail($"{name} shows {rune} (U+{rune.Value:X4}), which the game's font lacks: run art/font/build.");
            }
        }
        report.Count(lacking == 0 ? "characters, all in the game's font" : $"characters, {lacking} of them not in the game's font", seen.Count);
    }

    /// <summary>The content's text files and the code, whose literals and enumeration names reach the screen.</summary>
    static IEnumerable<(string Name, string Text)> GameTexts()
    {
        string font = Path.GetDirectoryName(Fonts.File) + "/";
        var content = Content.List("", "*.txt").Concat(Content.List("", "*.jsonc"))
            .Where(name => !name.StartsWith(font, StringComparison.Ordinal))
            .Select(name => (name, Content.ReadText(name)!));
        string source = Path.Combine(Content.Root, "..", "src");
        var code = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => ("src/" + Path.GetRelativePath(source, path).Replace('\\', '/'), File.ReadAllText(path)));
        return content.Concat(code);
    }

    /// <summary>A <c>\u</c> escape in the code stands for the character that the game will show.</summary>
    static string Unescaped(string text) => Escape().Replace(text, static match =>
    {
        var digits = match.Groups[1].Success ? match.Groups[1] : match.Groups[2];
        uint value = uint.Parse(digits.ValueSpan, NumberStyles.HexNumber);
        // Halves of a pair join again in the result; a value past the last character is left as it was written.
        return value <= char.MaxValue ? ((char)value).ToString() : value <= 0x10FFFF ? char.ConvertFromUtf32((int)value) : match.Value;
    });

    /// <summary>Control and format characters are never drawn; a lone half of a surrogate pair is no character.</summary>
    static bool IsDrawn(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned);

    [GeneratedRegex(@"\\(?:u([0-9A-Fa-f]{4})|U([0-9A-Fa-f]{8}))")]
    private static partial Regex Escape();
}
