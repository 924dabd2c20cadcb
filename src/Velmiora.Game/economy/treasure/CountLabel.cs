using Velmiora.Engine;

namespace Velmiora.Game.Economy;

/// <summary>A label that is told a number every frame, and is rewritten only when the number changes.</summary>
sealed class CountLabel : Node
{
    readonly string format;
    readonly Label label;
    int? shown;

    public CountLabel(string format, TextStyle style)
    {
        this.format = format;
        label = Add(new Label("", style));
    }

    public void Show(int count)
    {
        if (count != shown)
            (shown, label.Text) = (count, string.Format(format, count));
    }
}
