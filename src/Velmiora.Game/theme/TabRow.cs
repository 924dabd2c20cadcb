using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>Tabs, named after the row with their number ("tab0"). A click only reports; the screen sets <see cref="Selected"/>.</summary>
public sealed class TabRow : Node
{
    readonly CaptionButton[] tabs;

    public TabRow(string name, float width, string[] captions, Action<int> onClick) : base(name)
    {
        float pitch = width / captions.Length;
        tabs = [.. captions.Select((caption, i) =>
            Ui.Button(name + i, caption, ButtonStyle.Quiet, () => onClick(i)).Sized(pitch - 8, 92).Font(36))];
        Add(Ui.Row(pitch, [.. tabs]));
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < tabs.Length; i++)
                tabs[i].Picture = Frames.Tab(i == value);
        }
    }

    public CaptionButton this[int index] => tabs[index];
}
