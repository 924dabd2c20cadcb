namespace Velmiora.Game.Framework;

/// <summary>The desktop's notification service. It may be called from any thread.</summary>
public interface INotifier
{
    /// <summary>False when the desktop has no such service, or refuses.</summary>
    Task<bool> Show(string title, string text);

    /// <summary>Takes back the notifications that still show.</summary>
    void WithdrawAll();
}
