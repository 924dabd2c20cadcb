using Velmiora.Engine;

namespace Velmiora.Game.Theme;

/// <summary>The line under a name field that says why not all that was typed went in, until the next input that does.</summary>
public sealed class NameNotice : Label
{
    bool refused;
    int cutAt;

    public NameNotice(string name, float width) : base("", TextStyles.Small)
    {
        (Name, Size, Color, Active) = (name, (width, 0), Palette.Danger, false);
    }

    public void Refused()
    {
        refused = true;
        Show();
    }

    public void Cut(int longest)
    {
        cutAt = longest;
        Show();
    }

    public void Clear()
    {
        (refused, cutAt) = (false, 0);
        Active = false;
    }

    void Show()
    {
        Text = (refused, cutAt > 0) switch
        {
            (true, true) => $"{NameField.RefusedText}<br>{NameField.CutText(cutAt)}",
            (true, false) => NameField.RefusedText,
            _ => NameField.CutText(cutAt),
        };
        Active = true;
    }
}
