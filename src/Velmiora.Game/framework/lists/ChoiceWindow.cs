using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

readonly record struct Choice(int Value, string Caption, Picture? Icon);

/// <summary>A pop-up grid of choices, of which one is lit. It closes when one is picked, or through <c>onBack</c>.</summary>
sealed class ChoiceWindow : Canvas
{
    const int Columns = 3;

    static readonly Vec2 Pitch = (300, 112);

    readonly ModalWindow window;
    readonly Dictionary<int, CaptionButton> objTab = [];

    /// <param name="name">The buttons are named this, followed by their value.</param>
    public ChoiceWindow(string title, string name, Choice[] choices, Action<int> onPicked, Action onBack) : base("cvs_" + name, Layer.Popup)
    {
        int rows = (choices.Length + Columns - 1) / Columns;
        window = Add(new ModalWindow(title, (980, rows * Pitch.Y + 140), onBack));
        foreach (var (i, (value, caption, icon)) in choices.Index())
        {
            var tab = objTab[value] = Ui.Button(name + value, caption, ButtonStyle.Quiet, () =>
            {
                window.Close();
                onPicked(value);
            });
            tab.Sized(Pitch.X - 12, Pitch.Y - 12).Font(34).Anchored(0.5f, 1).At((i % Columns - 1) * Pitch.X, -146 - i / Columns * Pitch.Y);
            window.Showing(icon == null ? tab : tab.WithIcon(icon));
        }
    }

    public void Close() => window.Close();

    public void Open(int chosen)
    {
        foreach (var (value, tab) in objTab)
            tab.Picture = Frames.Tab(value == chosen);
        // The window belongs to a list that may stand anywhere, but opens in the middle of the screen.
        CanvasPosition = Vec2.Zero;
        window.Open();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }
}
