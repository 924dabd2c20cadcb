using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>Schedules the reminders of the game's timers.</summary>
public sealed partial class NotificationRoot : Singleton<NotificationRoot>
{
    public void setNotification() { }
}
