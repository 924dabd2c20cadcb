using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Artwork as pixels at one zoom.</summary>
/// <param name="image">Null when the artwork paints nothing.</param>
/// <param name="bounds">The part of the artwork that the image covers.</param>
sealed class Raster(Artwork artwork, float zoom, bool trimmed, SKImage? image, SKRect bounds)
{
    SKImage? own = image;

    public Artwork Artwork { get; } = artwork;

    public float Zoom { get; } = zoom;

    public bool Trimmed { get; } = trimmed;

    public SKRect Bounds { get; } = bounds;

    public long Bytes { get; } = image == null ? 0 : 4L * image.Width * image.Height;

    /// <summary>Its own image, or the page that it shares.</summary>
    public SKImage? Image => Page?.Image ?? own;

    /// <summary>Where on <see cref="Image"/> its pixels are.</summary>
    public SKRect Source { get; private set; } = image == null ? SKRect.Empty : SKRect.Create(image.Width, image.Height);

    public TexturePage? Page { get; private set; }

    TexturePage.Slot? slot;

    public bool Released { get; private set; }

    public long LastUse { get; set; }

    public bool CanShare => Trimmed && own != null && TexturePage.Fits(own);

    /// <summary>Moves the pixels onto a page and lets its own image go. False when the page is full.</summary>
    public bool MoveTo(TexturePage page)
    {
        if (page.Place(own!) is not { } place)
            return false;
        (Page, slot, Source) = (page, place, place.Source);
        own!.Dispose();
        own = null;
        return true;
    }

    public void Release()
    {
        Released = true;
        if (slot != null)
            Page!.Release(slot);
        own?.Dispose();
    }
}

/// <summary>Keeps pictures rasterised at the size they are shown, and drops those unused longest when over its budget.</summary>
static class RasterCache
{
    const long LeastBudget = 28 << 20;
    const int ScreensOfBudget = 10;
    const int LongestSide = 4096;
    const float StepsPerOctave = 8;
    const int MostPages = 4;
    const int FramesBetweenMoves = 20;
    /// <summary>A raster on a page that has not been drawn in as many moves, ten seconds, may give its place up.</summary>
    const int MovesToStale = 30;

    static readonly List<Raster> All = [];
    static readonly List<TexturePage> Pages = [];
    static readonly List<Raster> Waiting = [];
    static readonly Queue<long> Moves = [];
    static readonly HashSet<(Artwork Art, float Zoom, bool Trim)> Wanted = [];
    static long clock;
    static long frameStart;
    static long frames;
    static nint gpuHandle;
    static GRRecordingContext? gpu;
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

    /// <param name="gpu">The context of the canvas drawn on; what the GPU held for another is let go.</param>
    public static void BeginFrame(GRRecordingContext? context)
    {
        gpu = context;
        frameStart = ++clock;
        if ((gpu?.Handle ?? 0) != gpuHandle)
            ForgetGpu();
        if (++frames % FramesBetweenMoves != 0)
            return;
        Moves.Enqueue(frameStart);
        if (Moves.Count > MovesToStale)
            Moves.Dequeue();
        if (Waiting.Count > 0)
            ShareWaiting();
    }

    /// <summary>Makes everything that a frame lacked, on all cores at once. False when it lacked nothing.</summary>
    public static bool MakeWanted(long screenBytes)
    {
        if (Wanted.Count == 0)
            return false;
        // In a method of its own, since the closure that it needs would be made on every call, even one with nothing to do.
        foreach (var raster in MakeAll())
        {
            raster.LastUse = ++clock;
            if (raster.CanShare)
                Waiting.Add(raster);
            bytes += raster.Bytes;
            All.Add(raster);
            raster.Artwork.Rasters.Add(raster);
        }
        Trim(Math.Max(LeastBudget, screenBytes * ScreensOfBudget));
        return true;
    }

    /// <summary>
    /// A page changed is a page sent to the GPU again, so small rasters keep images of their own for a few frames and
    /// then go onto pages together: a screen that keeps bringing new pictures on, like a battle, sends a page now and then.
    /// </summary>
    static void ShareWaiting()
    {
        bool forgotStale = false;
        foreach (var raster in Waiting)
        {
            if (raster.Released || Share(raster))
                continue;
            if (Pages.Count < MostPages)
            {
                Pages.Add(new TexturePage(gpu));
                raster.MoveTo(Pages[^1]);
            }
            else if (!forgotStale)
            {
                // Those not drawn for a while leave their places to what is on show now.
                All.RemoveAll(other => other.Page != null && other.LastUse < Moves.Peek() && Forget(other));
                forgotStale = true;
                Share(raster);
            }
        }
        Waiting.Clear();
    }

    /// <summary>Puts a small raster on a page with room. False when none has; it then keeps its own image.</summary>
    static bool Share(Raster raster)
    {
        foreach (var page in Pages)
        {
            if (raster.MoveTo(page))
                return true;
        }
        return false;
    }

    static void ForgetGpu()
    {
        All.RemoveAll(raster => raster.Page != null && Forget(raster));
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
        gpuHandle = gpu?.Handle ?? 0;
    }

    static bool Forget(Raster raster)
    {
        raster.Artwork.Rasters.Remove(raster);
        raster.Release();
        bytes -= raster.Bytes;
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
            Forget(All[^1]);
            All.RemoveAt(All.Count - 1);
        }
    }
}
