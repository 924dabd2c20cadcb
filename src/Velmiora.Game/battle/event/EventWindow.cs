/*
 * Gives the event's spending windows their common frame: a title, a purse, a scrolling list, a
 * toggle for spending without confirmation and a close button. A derived class supplies the
 * balance, the explanation, the stored setting behind the toggle and the refresh of its rows.
 * Build makes the controls, onStartWindow brings the toggle and the rows up to date before it
 * opens the window, and Update keeps the purse equal to the balance.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A list in which one of the event's currencies is spent, at a single click.</summary>
public abstract class EventWindow(string title, InventoryType currency) : Behaviour
{
    const float WINDOW_STARTTIME = 0.2f;

    readonly EventPurse purse = new(currency);

    protected ModalWindow objWindow { get; private set; } = null!;

    Toggle objNotConfirm = null!;

    protected dragMenuWindow objDragMenu { get; } = new((990, 1290));

    protected abstract int Balance { get; }

    protected abstract string Explanation { get; }

    /// <summary>Whether a press spends at once. The settings hold it on for both windows.</summary>
    protected abstract bool NotConfirm { get; }

    protected abstract void changeNotConfirm();

    public void onStartWindow()
    {
        objNotConfirm.IsOn = NotConfirm;
        updateAllPlate();
        objWindow.Open(WINDOW_STARTTIME);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    public abstract void updateAllPlate();

    protected override Node Build() => objWindow = new ModalWindow(title, (1040, 1660), onHide).Showing(
        objNotConfirm = Ui.Toggle("tglNotConfirm", "確認なしで消費します", 520, _ => onNotConfirm_click()).At(-210, 705),
        purse.At(300, 705),
        Ui.Panel(Frames.Well, 996, 1302),
        objDragMenu,
        Ui.BackButton(onHide, "btnClose").At(-355, -735),
        Ui.Text(Explanation, TextStyles.Note, 690, 120).At(145, -735));

    protected override void Update() => purse.Amount = Balance;

    void onHide() => objWindow.Close();

    void onNotConfirm_click()
    {
        changeNotConfirm();
        // Read back from the setting instead of trusting the toggle's own state, so the toggle
        // shows what is stored.
        objNotConfirm.IsOn = NotConfirm;
    }
}
