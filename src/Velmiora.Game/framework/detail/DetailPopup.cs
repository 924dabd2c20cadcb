using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>A window that explains one thing. A tap anywhere closes it, and so does the back key.</summary>
public abstract class DetailPopup<T> : Singleton<T> where T : DetailPopup<T>
{
    const float MENU_STARTTIME = 0.2f;

    protected DetailPopup(Vec2 size) =>
        objWindow = new Button("btnDetailClose", Frames.Window, hideWindow) { Size = size, ShowsState = false };

    protected Button objWindow { get; }

    public bool isWindowEnable() => Active;

    public void hideWindow()
    {
        Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }

    protected abstract Node[] Contents();

    /// <summary>Lies above the reward window, whose plates open it.</summary>
    protected sealed override Node Build()
    {
        Active = false;
        return new Canvas("cvs_" + typeof(T).Name, Layer.Popup + 10)
        {
            Ui.Backdrop(hideWindow),
            objWindow.Holding([.. Contents(), Ui.CloseButton(hideWindow).Anchored(1, 1).At(-30, -30)]),
        };
    }

    protected sealed override bool OnBack()
    {
        hideWindow();
        return true;
    }

    protected void Open(SE_TYPE sound)
    {
        Active = true;
        objWindow.PopOpen(MENU_STARTTIME);
        SoundRoot.singleton.PlaySE(sound);
    }
}
