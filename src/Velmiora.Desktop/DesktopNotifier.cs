/*
 * Shows each reminder by a D-Bus call to the session's notification service and queues the id that
 * comes back, so that WithdrawAll can later close what was shown. The queue is a concurrent one
 * because Show may resume on another thread after its awaits. The bus failures that Show catches
 * end as a logged warning and false.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Desktop;

/// <summary>Shows reminders through the notification service of the session's D-Bus. It connects for the first one.</summary>
public sealed class DesktopNotifier(string busAddress) : INotifier, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const int DesktopsOwnTimeout = -1;

    readonly DBusConnection bus = new(busAddress);
    readonly ConcurrentQueue<uint> shown = [];

    /// <summary>Null on a desktop without a session bus.</summary>
    public static DesktopNotifier? Find() => OperatingSystem.IsLinux() && DBusAddress.Session is { } address ? new(address) : null;

    public async Task<bool> Show(string title, string text)
    {
        try
        {
            await bus.ConnectAsync();
            // The id exists only in the reply, so a call that fails leaves nothing in the queue to
            // withdraw.
            shown.Enqueue(await bus.CallMethodAsync(Notify(title, text), static (reply, _) => reply.GetBodyReader().ReadUInt32()));
            return true;
        }
        catch (Exception e) when (e is DBusExceptionBase or ObjectDisposedException or InvalidOperationException)
        {
            Log.Warning($"Could not show a reminder: {e.Message}");
            return false;
        }
    }

    public void WithdrawAll()
    {
        // Taking an id out before asking for its closing means that a second call does not ask
        // again.
        while (shown.TryDequeue(out uint id))
            bus.TrySendMessage(Close(id));
    }

    public void Dispose() => bus.Dispose();

    MessageBuffer Notify(string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s name, u id, s icon, s
        // title, s text, as actions, a{sv} hints, i timeout.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        // The desktop shows this as the sender's name, as a phone shows the channel's, which is the game's title.
        writer.WriteString(Refusals.Title);
        // An id of 0 replaces no earlier notification, so reminders stand side by side.
        writer.WriteUInt32(0);
        writer.WriteString(Content.PathOf("icon/app.svg"));
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopsOwnTimeout);
        return writer.CreateMessage();
    }

    MessageBuffer Close(uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
