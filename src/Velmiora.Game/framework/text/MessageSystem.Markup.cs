namespace Velmiora.Game.Framework;

public partial class MessageSystem
{
    const string DefaultRed = "#ff1397ff";
    const string DefaultBlue = "#0030ffff";
    const string DefaultGreen = "#204020ff";
    const string Cyan = "#00ffccff";

    static readonly string[] FixedTokens = ["<B>", "<R>", "<G>", "<M>", "(+)", "(++)", "(-)", "(/)"];

    /// <summary>Turns the game's mark-up into a label's tags all at once. An empty colour code means that colour's default.</summary>
    public static string preprocess(string text, string red = "", string green = "", string blue = "")
    {
        text = text.Replace("<N>", "<br>")
            .Replace("<b>", ColorTag(blue == "" ? DefaultBlue : blue))
            .Replace("<r>", ColorTag(red == "" ? DefaultRed : red))
            .Replace("<g>", ColorTag(green == "" ? DefaultGreen : green))
            .Replace("<m>", ColorTag(Cyan));
        return FixedTokens.Aggregate(text, (sofar, token) => sofar.Replace(token, FixedTag(token)));
    }

    /// <summary>The same for a label of one line, where a break would push half the text out of sight. Japanese needs no space in its place.</summary>
    public static string preprocessOneLine(string text) => preprocess(text.Replace("<N>", ""));

    static string ColorTag(string code) => $"<color={code}>";

    static string? FixedTag(ReadOnlySpan<char> token) => token switch
    {
        "<R>" or "<B>" or "<G>" or "<M>" => "</color>",
        "(+)" => "<size=60>",
        "(++)" => "<size=85>",
        "(-)" => "<size=30>",
        "(/)" => "</size>",
        _ => null,
    };
}
