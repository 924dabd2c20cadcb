using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>Schedules the reminders of the game's timers.</summary>
public sealed class NotificationRoot : Singleton<NotificationRoot>
{
    /// <summary>The id of the one kind of notification that the game sends.</summary>
    public const string CHANEL_ID = "VELMIORA";

    readonly ReminderClock clock = new(GameApp.singleton.Host);

    /// <summary>Replaces all reminders with those that the save now calls for. Call it after changing a timer.</summary>
    public void setNotification()
    {
        if (!gameRoot.singleton.isTimeEnable())
            return;
        clock.CancelAll();
        if (saveData.singleton.Setting.getNotNotification())
            return;
        foreach (var reminder in Reminders.Plan(gameRoot.singleton.getNowTime()))
            clock.Schedule(reminder);
    }

    protected override void OnDestroy() => clock.Dispose();
}
