using System.Runtime.InteropServices;
using Velmiora.Engine;

namespace Velmiora.Dev.Bench;

/// <summary>Where the process's memory goes: the system's count, the collector's, and what the engine and Skia keep.</summary>
static class MemoryParts
{
    public static string Of(Bench bench)
    {
        var gc = GC.GetGCMemoryInfo();
        List<(string Name, long Bytes)> parts =
        [
            ("managed heap", gc.HeapSizeBytes),
            ("of it free", gc.FragmentedBytes),
            .. MemoryUse.Parts(),
            ("Skia's textures", bench.Window.BytesKeptForDrawing),
            .. NativeHeap(),
        ];
        const string Maps = "/proc/self/smaps";
        var counts = File.Exists(Maps) ? SystemCounts(File.ReadLines(Maps)) : [];
        return string.Join(", ", counts.Concat(parts).Select(part => $"{part.Name} {part.Bytes / (1 << 20)}"));
    }

    /// <summary>
    /// The resident memory as the system counts it (what <see cref="Environment.WorkingSet"/> gives), split into what was
    /// allocated and what is mapped from files, and that by <see cref="KindOf"/>: from the lines of the system's list of
    /// the process's mappings.
    /// </summary>
    internal static IEnumerable<(string Name, long Bytes)> SystemCounts(IEnumerable<string> maps)
    {
        // What each kind of mapping holds resident from its file, less what was written to it and is the process's own.
        long resident = 0, allocated = 0;
        var fromFiles = new long[3];
        int kind = Others;
        foreach (string line in maps)
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is ["Rss:", var kilobytes, "kB"])
            {
                resident += long.Parse(kilobytes) << 10;
                fromFiles[kind] += long.Parse(kilobytes) << 10;
            }
            else if (fields is ["Anonymous:", var written, "kB"])
            {
                allocated += long.Parse(written) << 10;
                fromFiles[kind] -= long.Parse(written) << 10;
            }
            else if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length > 5 ? fields[5] : "");
        }
        yield return ("resident", resident);
        yield return ("allocated", allocated);
        yield return ("compiled code", fromFiles[Compiled]);
        yield return ("the driver's code", fromFiles[Driver]);
        yield return ("other files", fromFiles[Others]);
    }

    const int Others = 0, Compiled = 1, Driver = 2;

    /// <summary>
    /// The runtime's code compiled as it runs, in a file of memory; Mesa's software driver, with the compiler that it builds
    /// its programs with; or any other file, the runtime's and the libraries' code and the font among them.
    /// </summary>
    static int KindOf(string path) =>
        path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) ? Compiled
        : path.Contains("/dri/", StringComparison.Ordinal) || Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal) ? Driver
        : Others;

    /// <summary>The C library's heap: what is allocated from it, and what it holds free.</summary>
    static IEnumerable<(string Name, long Bytes)> NativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            yield break;
        var info = HeapInfo();
        yield return ("C heap in use", (long)info.InUse);
        yield return ("C heap free", (long)info.Free);
        yield return ("C heap mapped whole", (long)info.Mapped);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint Arena, FreeChunks, FastBins, MappedCount, Mapped, MostEver, FastFree, InUse, Free, Releasable;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern MallocInfo HeapInfo();
}
