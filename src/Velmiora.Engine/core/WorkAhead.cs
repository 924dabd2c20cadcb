namespace Velmiora.Engine;

/// <summary>
/// Work that other threads do before it is needed, such as reading the pictures of screens that may come, leaves garbage
/// as it goes, and every few megabytes of it stop every thread for a collection. While the player waits on frames, as in
/// a change of screen, such work stands aside between one piece and the next, and goes on once the frames are idle again.
/// </summary>
public static class WorkAhead
{
    static readonly ManualResetEventSlim Free = new(initialState: true);

    /// <summary>Whether the work waits now.</summary>
    public static bool IsHeld => !Free.IsSet;

    /// <summary>On the thread that does the work, before each piece of it: returns at once unless it is held.</summary>
    public static void WaitTurn() => Free.Wait();

    /// <summary>Holds the work, or lets it go on; the piece that a thread is doing is finished either way.</summary>
    public static void Hold(bool held)
    {
        if (held == IsHeld)
            return;
        if (held)
            Free.Reset();
        else
            Free.Set();
    }
}
