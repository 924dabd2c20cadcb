using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>A standard button that screens switch on and off; while it is off it is dark and takes no input.</summary>
public class pressBtnUI(string name, string caption, ButtonStyle style, Action? onClick) : CaptionButton(name, caption, style, onClick)
{
    public void setEnable(bool isEnabled) => Interactable = isEnabled;
}
