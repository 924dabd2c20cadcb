using System.Globalization;
using System.Text;
using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>
/// The field for a name that the player chooses: the army's, a party's. Every one takes the same letters and says the
/// same of what it leaves out, so that a name typed into one goes into any other.
/// </summary>
public static class NameField
{
    /// <summary>Said when a letter is left out of the name.</summary>
    public const string RefusedText = "使えない文字は入力できません";

    /// <summary>Said when the name was longer than the field takes, as a word composed in one go may be.</summary>
    public static string CutText(int longest) => $"入力できるのは{longest}文字までです";

    /// <summary>
    /// A name is shown on other machines too, and stored: it takes only what the game's own font can draw, a letter
    /// alone or with the one mark on it that the font's sets give some letters (か゚, ɔ̀). Marks stacked on a letter, or
    /// a mark with no letter under it, would draw over their neighbours and let ten letters run to any length.
    /// </summary>
    public static bool Takes(string letter) =>
        letter.EnumerateRunes().All(rune => Fonts.Holds(rune.Value))
        && letter.EnumerateRunes().Count() <= 2
        && !IsMark(letter.EnumerateRunes().First());

    static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    public static TextField Make(string name, float width, int longest, NameNotice notice)
    {
        var field = Ui.TextField(name, width, longest);
        field.Accepts = Takes;
        field.OnRefused = _ => notice.Refused();
        field.OnCut = _ => notice.Cut(longest);
        field.OnAccepted = notice.Clear;
        return field;
    }
}
