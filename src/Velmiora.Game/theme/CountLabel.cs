using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>A label that is given its number every frame, and makes a new text only when that has changed.</summary>
/// <param name="format">With {0} for the number.</param>
public sealed class CountLabel(string format, TextStyle style) : Label("", style)
{
    int? shown;

    public void Show(int number)
    {
        if (number != shown)
            (shown, Text) = (number, string.Format(format, number));
    }
}
