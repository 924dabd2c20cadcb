using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The pieces that the settings pages are made of.</summary>
static class OptionRows
{
    /// <summary>A plate for one option, with its name in the top left corner. Its content is placed from its middle.</summary>
    public static Image Section(string title, string icon, float top, float height) =>
        Ui.Panel(Frames.Plate, TabbedWindow.PageWidth, height).At(0, top - height / 2).Holding(
            Ui.Icon(icon, 64).Anchored(0, 1).At(62, -54),
            Ui.Text(title, TextStyles.Heading).Font(36).Left().Anchored(0, 1).At(108, -54));

    /// <summary>
    /// A slider of whole numbers from 0, which stores each value as it shows it. A drag need not end in a release: Escape,
    /// a change of scene, a quit or a kill may end it, and what the player last saw must be what the file keeps.
    /// </summary>
    public static Slider Slider(string name, int most, int value, Action<int> show, Action<int> store)
    {
        var slider = Ui.Slider(name, 660, moved =>
        {
            show((int)moved);
            store((int)moved);
        });
        slider.WholeNumbers = true;
        slider.SetRange(0, most);
        slider.Value = value;
        show(value);
        return slider;
    }

    /// <summary>A word from the butler, for the foot of a short page.</summary>
    public static Node Advice(string text) => new()
    {
        Ui.Face(grpResurce.singleton.getMiniFaceGrp(EEventCharaGrp.butler), 160).At(-390, 0),
        Ui.Panel(Frames.Paper, 760, 130).At(96, 0).Holding(Ui.Text(text, TextStyles.Ink, 710, 100).Font(32)),
    };

    public static Image Readout(Label value) => Ui.Panel(Frames.Paper, 160, 84).Holding(value);

    public static Label ReadoutText() => Ui.Text("", TextStyles.Ink, 130, 60);
}
