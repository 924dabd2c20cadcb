using Velmiora.Engine;

namespace Velmiora.Game.Economy;

/// <summary>A label that follows a number, and is rewritten only when the number changes.</summary>
sealed class CountLabel(Func<int> read, string format, TextStyle style) : Behaviour
{
    readonly Label label = new("", style);
    int? shown;

    protected override Node Build() => label;

    protected override void Update()
    {
        int count = read();
        if (count != shown)
            (shown, label.Text) = (count, string.Format(format, count));
    }
}
