using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Artwork as pixels at one zoom.</summary>
/// <param name="Image">Null when the artwork paints nothing.</param>
/// <param name="Bounds">The part of the artwork that the image covers.</param>
sealed record Raster(Artwork Artwork, float Zoom, bool Trimmed, SKImage? Image, SKRect Bounds)
{
    public long Bytes { get; } = Image == null ? 0 : 4L * Image.Width * Image.Height;

    public long LastUse { get; set; }
}

/// <summary>Keeps pictures rasterised at the size they are shown, and drops those unused longest when over its budget.</summary>
static class RasterCache
{
    const long LeastBudget = 28 << 20;
    const int ScreensOfBudget = 10;
    const int LongestSide = 4096;
    const float StepsPerOctave = 8;

    static readonly List<Raster> All = [];
    static readonly HashSet<(Artwork Art, float Zoom, bool Trim)> Wanted = [];
    static long clock;
    static long frameStart;
    static long bytes;

    /// <summary>Null when there is none yet; it is then made by <see cref="MakeWanted"/>.</summary>
    /// <param name="settled">The zoom is the same as a frame ago. If not, an animation is running and sharpness can wait.</param>
    public static Raster? Get(Artwork art, float zoom, bool settled, bool trim)
    {
        zoom = MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * StepsPerOctave) / StepsPerOctave);
        zoom = Math.Min(zoom, LongestSide / Math.Max(art.Size.X, art.Size.Y));
        if (!(zoom * Math.Max(art.Size.X, art.Size.Y) >= 1))
            return null;
        var raster = settled ? Find(art, trim, zoom, zoom * 1.1f) : Find(art, trim, zoom * 0.75f, zoom * 3);
        if (raster == null)
            Wanted.Add((art, zoom, trim));
        raster?.LastUse = ++clock;
        return raster;
    }

    public static void BeginFrame() => frameStart = ++clock;

    /// <summary>Makes everything that a frame lacked, on all cores at once. False when it lacked nothing.</summary>
    public static bool MakeWanted(long screenBytes)
    {
        if (Wanted.Count == 0)
            return false;
        // In a method of its own, since the closure that it needs would be made on every call, even one with nothing to do.
        foreach (var raster in MakeAll())
        {
            raster.LastUse = ++clock;
            bytes += raster.Bytes;
            All.Add(raster);
            raster.Artwork.Rasters.Add(raster);
        }
        Trim(Math.Max(LeastBudget, screenBytes * ScreensOfBudget));
        return true;
    }

    static ConcurrentQueue<Raster> MakeAll()
    {
        var made = new ConcurrentQueue<Raster>();
        Parallel.ForEach(Wanted.ToArray(), wish => made.Enqueue(Make(wish.Art, wish.Zoom, wish.Trim)));
        Wanted.Clear();
        return made;
    }

    static Raster? Find(Artwork art, bool trim, float leastZoom, float mostZoom)
    {
        Raster? sharpest = null;
        foreach (var raster in art.Rasters)
        {
            if (raster.Trimmed == trim && raster.Zoom >= leastZoom && raster.Zoom <= mostZoom && !(sharpest?.Zoom > raster.Zoom))
                sharpest = raster;
        }
        return sharpest;
    }

    static Raster Make(Artwork art, float zoom, bool trim)
    {
        using var bitmap = art.Rasterise(zoom);
        var (scaleX, scaleY) = (bitmap.Width / art.Size.X, bitmap.Height / art.Size.Y);
        var used = trim ? PaintedArea(bitmap) : bitmap.Info.Rect;
        using var whole = bitmap.PeekPixels();
        using var part = used.IsEmpty ? null : whole.ExtractSubset(used);
        var bounds = new SKRect(used.Left / scaleX, used.Top / scaleY, used.Right / scaleX, used.Bottom / scaleY);
        return new Raster(art, zoom, trim, part == null ? null : SKImage.FromPixelCopy(part), bounds);
    }

    /// <summary>Most of a figure's layer or a portrait is empty, and empty pixels cost as much to draw as full ones.</summary>
    static SKRectI PaintedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // One clear pixel all round keeps the edges smooth when the image is turned.
        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>What the present frame shows stays, even over the budget.</summary>
    static void Trim(long budget)
    {
        if (bytes <= budget)
            return;
        All.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        while (bytes > budget * 3 / 4 && All[^1].LastUse < frameStart)
        {
            var oldest = All[^1];
            All.RemoveAt(All.Count - 1);
            oldest.Artwork.Rasters.Remove(oldest);
            oldest.Image?.Dispose();
            bytes -= oldest.Bytes;
        }
    }
}
