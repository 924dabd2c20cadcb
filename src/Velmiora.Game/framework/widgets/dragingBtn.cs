using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>A button that may lie in a scrolling list: a press that turned into a drag is not a click.</summary>
public class dragingBtn(string name, Picture? picture, Action? onClick) : Button(name, picture, onClick)
{
    protected override void OnPointerDown()
    {
        gameRoot.singleton.resetDrag();
        base.OnPointerDown();
    }

    protected override void Click()
    {
        if (!gameRoot.singleton.isDrag())
            base.Click();
    }
}
