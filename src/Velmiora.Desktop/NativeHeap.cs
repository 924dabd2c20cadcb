using System.Runtime.InteropServices;

namespace Velmiora.Desktop;

/// <summary>
/// Pictures are rasterised on many threads and dropped on another. Left to itself the GNU allocator keeps a heap for
/// each thread and holds on to large freed blocks, which comes to hundreds of megabytes that nothing uses. Even kept
/// small, its heaps hold some ten megabytes freed by a closed scene until they are given back.
/// </summary>
static partial class NativeHeap
{
    const int LargeBlockOption = -3, HeapCountOption = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(LargeBlockOption, 128 << 10);
            SetOption(HeapCountOption, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with other habits.
        }
    }

    /// <summary>Returns the free memory at the tops and in the middles of the heaps to the system; a millisecond or a few.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
