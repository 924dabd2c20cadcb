using System.Globalization;

namespace Velmiora.Game.Framework;

/// <summary>Reads the comma-separated fields of a script argument. A missing or empty field is "" or 0.</summary>
public static class stringData
{
    public static string getString_FromMessege(string text, int _no) => text.Split(',').ElementAtOrDefault(_no) ?? "";

    public static int getNum_FromMessege(string text, int _no) =>
        getString_FromMessege(text, _no) is { Length: > 0 } field ? int.Parse(field, CultureInfo.InvariantCulture) : 0;

    public static float getFloat_FromMessege(string text, int _no) =>
        getString_FromMessege(text, _no) is { Length: > 0 } field ? float.Parse(field, CultureInfo.InvariantCulture) : 0;
}
