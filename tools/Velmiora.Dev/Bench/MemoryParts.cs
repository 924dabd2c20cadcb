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
        return string.Join(", ", SystemCounts().Concat(parts).Select(part => $"{part.Name} {part.Bytes / (1 << 20)}"));
    }

    /// <summary>The resident memory as the system counts it, split into what was allocated and what was mapped from files.</summary>
    static IEnumerable<(string Name, long Bytes)> SystemCounts()
    {
        const string Rollup = "/proc/self/smaps_rollup";
        if (!File.Exists(Rollup))
            yield break;
        foreach (string line in File.ReadLines(Rollup))
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [("Anonymous:" or "Rss:") and var name, var kilobytes, "kB"])
                yield return (name == "Rss:" ? "resident" : "allocated", long.Parse(kilobytes) << 10);
        }
    }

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
