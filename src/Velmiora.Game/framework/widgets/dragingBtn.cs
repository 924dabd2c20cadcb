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

    /// <summary>False while the press that is under way has become a drag.</summary>
    public bool isClick_able() => !gameRoot.singleton.isDrag();

    protected override void Click()
    {
        if (isClick_able())
            base.Click();
    }
}
