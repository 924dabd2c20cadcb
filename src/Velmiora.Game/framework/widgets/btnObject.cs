using Velmiora.Engine;

namespace Velmiora.Game.Framework;

public delegate void BTNOBJECT_EVENT();

public delegate void BTNOBJECT_EVENT_NUM(int num);

/// <summary>The button of a list plate. It lets go of a press as soon as the list is dragged, and sleeps during a fade.</summary>
public sealed class btnObject(string name, Picture? picture = null) : Button(name, picture, null)
{
    BTNOBJECT_EVENT? m_CallbackProc;
    BTNOBJECT_EVENT_NUM? m_CallbackProc_NUM;
    int m_callback_num;
    bool m_isClicked;

    public void init(BTNOBJECT_EVENT callback) => m_CallbackProc = callback;

    public void init(BTNOBJECT_EVENT_NUM callback, int num) => (m_CallbackProc_NUM, m_callback_num) = (callback, num);

    public void setEnable(bool isEnabled)
    {
        Interactable = isEnabled;
        setImageView(false);
    }

    /// <summary>
    /// Full colour drops the pressed look at once, as when a drag takes the press over; otherwise the button shows its
    /// state again, pressed or disabled or plain.
    /// </summary>
    public void setImageView(bool isFullColour) => ShowsState = !isFullColour;

    public void onEvent_clickDown()
    {
        m_isClicked = Interactable && gameRoot.singleton.isBtnClickable();
        if (m_isClicked)
            gameRoot.singleton.resetDrag();
    }

    /// <summary>Runs the callbacks when the press that ends here began on this button and no drag took it over.</summary>
    public void onEvent_clickUp()
    {
        if (!m_isClicked || !gameRoot.singleton.isBtnClickable())
            return;
        m_CallbackProc?.Invoke();
        m_CallbackProc_NUM?.Invoke(m_callback_num);
    }

    protected override void OnPointerDown() => onEvent_clickDown();

    protected override void OnPointerHeld()
    {
        if (m_isClicked && gameRoot.singleton.isDrag())
        {
            m_isClicked = false;
            setImageView(true);
        }
    }

    protected override void OnPointerUp(bool inside)
    {
        setImageView(false);
        base.OnPointerUp(inside);
    }

    protected override void Click() => onEvent_clickUp();
}
