using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Small rasters side by side on one image. A screen shows hundreds of little pictures, and drawn from one texture the
/// GPU takes runs of them in a single call, where an image each costs a call and a change of texture each.
/// </summary>
sealed class TexturePage
{
    public const int Side = 1024;

    /// <summary>Larger rasters would leave little room for the rest, and keep images of their own.</summary>
    public const int LargestPart = 256;

    /// <summary>A raster goes on the lowest shelf it fits without wasting much of its height; heights are rounded up to a step.</summary>
    const int ShelfStep = 8;

    readonly SKBitmap pixels = new(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
    readonly List<Shelf> shelves = [];
    int bottom;
    SKImage? image;
    bool changed = true;

    public int Rasters { get; private set; }

    /// <summary>The last use of any raster on the page.</summary>
    public long LastUse { get; set; }

    /// <summary>
    /// The page's pixels, not copied. A new image after a change tells the GPU to take them again; the pixels change
    /// only between frames or between the passes of one, and a pass is drawn over by the next.
    /// </summary>
    public SKImage Image
    {
        get
        {
            if (changed)
            {
                image?.Dispose();
                using var all = pixels.PeekPixels();
                image = SKImage.FromPixels(all);
                changed = false;
            }
            return image!;
        }
    }

    public static bool Fits(SKImage part) => part.Width <= LargestPart && part.Height <= LargestPart;

    /// <summary>Copies a raster's pixels onto the page. Null when the page has no room for it.</summary>
    public SKRect? Place(SKImage part)
    {
        // A pixel all round repeats the raster's edge, so that smoothing at the edge sees what it would see on an image of its own.
        int width = part.Width + 2, height = part.Height + 2;
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? shelf = null;
        foreach (var candidate in shelves)
        {
            if (candidate.Height >= shelfHeight && candidate.Height <= shelfHeight * 5 / 4 + ShelfStep
                && candidate.Left + width <= Side && !(shelf?.Height <= candidate.Height))
                shelf = candidate;
        }
        if (shelf == null)
        {
            if (bottom + shelfHeight > Side)
                return null;
            shelves.Add(shelf = new Shelf(bottom, shelfHeight));
            bottom += shelfHeight;
        }
        var slot = SKRectI.Create(shelf.Left, shelf.Top, width, height);
        shelf.Left += width;
        Copy(part, slot);
        Rasters++;
        changed = true;
        return SKRect.Create(slot.Left + 1, slot.Top + 1, part.Width, part.Height);
    }

    /// <summary>A raster has left the page. The page is used again once all have.</summary>
    public void Release()
    {
        if (--Rasters > 0)
            return;
        shelves.Clear();
        bottom = 0;
        pixels.Erase(SKColors.Transparent);
        changed = true;
    }

    void Copy(SKImage part, SKRectI slot)
    {
        using (var source = part.PeekPixels())
        using (var page = pixels.PeekPixels())
        using (var inside = page.ExtractSubset(SKRectI.Inflate(slot, -1, -1))!)
            source.ReadPixels(inside);

        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (int y = slot.Top + 1; y < slot.Bottom - 1; y++)
        {
            var row = all.Slice(y * Side + slot.Left, slot.Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        all.Slice((slot.Top + 1) * Side + slot.Left, slot.Width).CopyTo(all.Slice(slot.Top * Side + slot.Left, slot.Width));
        all.Slice((slot.Bottom - 2) * Side + slot.Left, slot.Width).CopyTo(all.Slice((slot.Bottom - 1) * Side + slot.Left, slot.Width));
    }

    sealed class Shelf(int top, int height)
    {
        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Left { get; set; }
    }
}
