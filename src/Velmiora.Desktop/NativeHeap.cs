using System.Runtime.InteropServices;

namespace Velmiora.Desktop;

/// <summary>
/// Pictures are rasterised on many threads and dropped on another. Left to itself the GNU allocator keeps a heap for
/// each thread and holds on to large freed blocks, which comes to hundreds of megabytes that nothing uses.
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

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
