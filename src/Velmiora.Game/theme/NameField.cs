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

    /// <summary>A name is shown on other machines too, and stored: it takes only what the game's own font can draw.</summary>
    public static bool Takes(Rune letter) => Fonts.Holds(letter.Value);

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
