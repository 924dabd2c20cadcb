using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>What the engine keeps, by who keeps it, for the bench to say where memory goes.</summary>
public static class MemoryUse
{
    /// <summary>Names and bytes; the GPU's are what a software driver holds in the game's own memory.</summary>
    public static IEnumerable<(string Name, long Bytes)> Parts()
    {
        var rasters = RasterCache.Use();
        yield return ("pictures in memory", rasters.InMemory);
        yield return ("pictures on the GPU", rasters.OnGpu);
        yield return ("picture pages", rasters.Pages * PageBytes);
        yield return ("snapshot pages", SnapshotPages.Count * PageBytes);
        yield return ("recordings", Picture.RecordedBytes());
        yield return ("decoded images", SKGraphics.GetResourceCacheTotalBytesUsed());
        yield return ("glyphs", SKGraphics.GetFontCacheUsed());
    }

    const long PageBytes = 4L * TexturePage.Side * TexturePage.Side;
}
