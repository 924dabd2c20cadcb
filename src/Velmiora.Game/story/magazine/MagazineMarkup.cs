using System.Text.RegularExpressions;

namespace Velmiora.Game.Story;

/// <summary>Turns the magazine's colour marks into a label's tags.</summary>
public static partial class MagazineMarkup
{
    const string Red = "<color=#ff0000ff>";
    const string Close = "</color>";

    /// <summary>In a title the bare letters r and b begin and end red.</summary>
    public static string Title(string text) => Convert(TitleMark(), text, mark => mark == "r" ? Red : Close);

    public static string Body(string text) => Convert(BodyMark(), text, mark => mark switch
    {
        "<r>" => Red,
        "<b>" => "<color=#0000ffff>",
        "<c>" => "<color=#22aaffff>",
        "<w>" => "<color=#ffffffff>",
        _ => Close,
    });

    static string Convert(Regex marks, string text, Func<string, string> tagOf)
    {
        string lastTag = Close;
        string converted = marks.Replace(text, mark => lastTag = tagOf(mark.Value));
        return lastTag == Close ? converted : converted + Close;
    }

    [GeneratedRegex("[rb]")]
    private static partial Regex TitleMark();

    [GeneratedRegex("<[rbcwRBCW]>")]
    private static partial Regex BodyMark();
}
