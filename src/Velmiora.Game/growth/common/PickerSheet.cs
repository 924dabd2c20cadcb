using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The window over the lower two thirds of the screen from which seeds are picked, while their slots stay in view above.</summary>
static class PickerSheet
{
    public static Vec2 ListSize => (1010, 960);

    public static Node Around(Node list, string title, string okCaption, Action onOk, Action onBack) =>
        Ui.Panel(Frames.Window, 1070, 1240).At(0, -330).With(window => window.HitTarget = true).Holding(
            list.At(0, 58),
            Ui.Header(title).At(0, 602),
            Ui.BackButton(onBack, "btnPickerBack").At(-360, -516),
            Ui.Button("btnPickerOk", okCaption, ButtonStyle.Main, onOk).Sized(480, 124).Font(48).At(60, -516));
}
