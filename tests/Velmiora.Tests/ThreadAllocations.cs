namespace Velmiora.Tests;

/// <summary>What the test's own thread allocates, for the tests that hold code to leaving no garbage.</summary>
static class ThreadAllocations
{
    /// <summary>
    /// The bytes that the thread has allocated so far, with the thread left no room to allocate in. A background collection,
    /// which the garbage of other threads brings on at any time, lets go of the room left in the thread's allocation
    /// context, up to 8 KB, and the runtime counts that room as allocated by the thread, in code that allocated nothing; a
    /// blocking collection first leaves the thread with none. Only what the thread allocates after this is then counted, so
    /// it is taken just before the code that is counted.
    /// </summary>
    public static long Count()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
