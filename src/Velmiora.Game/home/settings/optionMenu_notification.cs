/*
 * Edits the start and end of the quiet hours and draws them on a dial. A stepper button makes a
 * new QuietHours from the stored pair, Store writes both hours back, and initDisp redraws the
 * readouts, pointers and bar from the setting. Start makes the first drawing. The switch below
 * works apart from the hours and calls on NotificationRoot as soon as it changes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The quiet hours, and the switch that turns reminders off altogether.</summary>
public sealed class optionMenu_notification : Behaviour
{
    /// <summary>
    /// PointerX scales an hour's position to this length, so the pointers and the bar follow if it
    /// changes.
    /// </summary>
    const float DialWidth = 680;

    readonly Label txtTime_before = OptionRows.ReadoutText();
    readonly Label txtTime_After = OptionRows.ReadoutText();
    readonly Image objFillArea = new(Frames.Capsule) { Color = Palette.Sky, Height = 24 };
    readonly Node objPointer_before = Pointer("arrow_down", 1);
    readonly Node objPointer_after = Pointer("arrow_up", -1);

    static saveData.SettingData Setting => saveData.singleton.Setting;

    /// <summary>
    /// Built anew from the setting on each read, so it reflects what was just stored. Slot 0 is the
    /// start and slot 1 the end.
    /// </summary>
    static QuietHours Hours => new(Setting.getNotification(0), Setting.getNotification(1));

    protected override Node Build() => new Node
    {
        OptionRows.Section("通知しない時間帯", "clock", 0, 680).Holding(
            Ui.Text("この間の通知は、終わりの時刻にお届けします。", TextStyles.Small, 880).Left().At(-430, 214),
            Ui.Panel(Frames.Pill, DialWidth + 24, 36).At(0, 30).Holding(
                new Node("dial").At(-DialWidth / 2, 0).Holding(objFillArea, objPointer_before, objPointer_after)),
            Ui.Text("昼", TextStyles.Note).At(-400, 30),
            Ui.Text("朝", TextStyles.Note).At(400, 30),
            Stepper("Start", "はじまり", txtTime_before, steps => Store(Hours.MoveStart(steps))).At(-230, -240),
            Stepper("End", "おわり", txtTime_After, steps => Store(Hours.MoveEnd(steps))).At(230, -240)),
        Ui.Panel(Frames.Plate, TabbedWindow.PageWidth, 130).At(0, -761).Holding(
            Ui.Toggle("toggleNoNotification", "通知をすべてオフにする", 890, onNotNotificationBtn_click)
                .With(toggle => toggle.IsOn = Setting.NotNotification)),
    };

    /// <summary>
    /// Build only places the nodes; the hours, pointer positions and bar width are first filled in
    /// here.
    /// </summary>
    protected override void Start() => initDisp();

    /// <param name="side">1 above the dial, -1 below it.</param>
    static Node Pointer(string icon, int side) => new()
    {
        Ui.Icon(icon, 48).At(0, side * 40),
        Ui.Text("", TextStyles.Caption).Named("text").At(0, side * 88),
    };

    /// <summary>
    /// The buttons pass -1 or 1; how an hour moves at its limits is left to QuietHours.
    /// </summary>
    static Node Stepper(string name, string title, Label time, Action<int> step) => new()
    {
        Ui.Text(title, TextStyles.Small).At(0, 76),
        Ui.IconButton($"btn{name}Earlier", "minus", "", () => step(-1), 96).At(-138, 0),
        OptionRows.Readout(time),
        Ui.IconButton($"btn{name}Later", "plus", "", () => step(1), 96).At(138, 0),
    };

    /// <summary>
    /// The setter takes no value, so isOn goes unused and the toggle must begin equal to the
    /// setting, as Build arranges. The setting changes before setNotification is called.
    /// </summary>
    static void onNotNotificationBtn_click(bool isOn)
    {
        Setting.changeNotNotification();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
        NotificationRoot.singleton.setNotification();
    }

    /// <summary>Where an hour's pointer stands, from noon at the dial's left end.</summary>
    public static float PointerX(int hour) => QuietHours.trasform_num(hour) * DialWidth / QuietHours.LastPosition;

    /// <summary>
    /// When both hours are equal, the pointer's label says in smaller type that everything is
    /// notified, while the stepper's readout still shows the hour.
    /// </summary>
    static void ShowHour(Node pointer, Label time, int hour)
    {
        var label = pointer.Get<Label>("text");
        time.Text = $"{hour}:00";
        (label.Text, label.FontSize) = Hours.Start == Hours.End ? ("全て通知", 26) : (time.Text, 34);
        pointer.X = PointerX(hour);
    }

    void Store(QuietHours hours)
    {
        Setting.setNotification(0, hours.Start);
        Setting.setNotification(1, hours.End);
        initDisp();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    void initDisp()
    {
        // Both pointers must be placed first, because the bar is worked out from their X.
        ShowHour(objPointer_before, txtTime_before, Hours.Start);
        ShowHour(objPointer_after, txtTime_After, Hours.End);
        // The bar is placed by its centre: pointers at 170 and 510 give X = 340 and a width of
        // 340.
        objFillArea.X = (objPointer_before.X + objPointer_after.X) / 2;
        // An end pointer left of the start would give a negative width, so the bar shrinks to
        // nothing instead.
        objFillArea.Width = Math.Max(0, objPointer_after.X - objPointer_before.X);
    }
}
