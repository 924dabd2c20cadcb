using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Something that can paint itself at any zoom, y down, between the origin and its size.</summary>
abstract class Artwork
{
    const int PixelsPerBand = 100_000;

    /// <summary>The side at which art is rendered to find where it is drawn on.</summary>
    const int InkRaster = 64;

    /// <summary>
    /// Skia keeps what it decodes while painting, such as the photographs inside the tutorial's pictures, in a cache of
    /// its own that holds 32 MB unless told otherwise. One of those pictures holds at most 4 MB of them decoded, and
    /// they are needed only while it is rasterised, which is done once for each size it is shown at.
    /// </summary>
    const long DecodedBudget = 4 << 20;

    readonly Lazy<Rect> ink;

    static Artwork() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);

    protected Artwork(string name, Vec2 size)
    {
        (Name, Size) = (name, size);
        ink = new(() => InkTable.Of(name) ?? FindInk());
    }

    public string Name { get; }

    public Vec2 Size { get; }

    /// <summary>See <see cref="Picture.Ink"/>: as its folder's <see cref="InkTable"/> writes it, or else found.</summary>
    public Rect Ink => ink.Value;

    /// <summary>Owned by <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>Owned by <see cref="RasterCache"/>: when a snapshot on show last held it, on the clock of <see cref="Raster.LastUse"/>.</summary>
    public long InSnapshotAt { get; set; }

    public abstract void Paint(SKCanvas canvas);

    /// <summary>What is kept to paint it again, once it has been painted.</summary>
    public virtual long RecordedBytes => 0;

    public SKBitmap Rasterise(float zoom)
    {
        int width = Math.Max(1, (int)MathF.Round(Size.X * zoom));
        int height = Math.Max(1, (int)MathF.Round(Size.Y * zoom));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Hold();
        try
        {
            // A background is most of a scene change's work, so a large picture is painted in bands, a core each.
            int bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(height, Environment.ProcessorCount));
            Parallel.For(0, bands, band =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
                canvas.Clear();
                canvas.Scale(width / Size.X, height / Size.Y);
                Paint(canvas);
            });
        }
        finally
        {
            Unhold();
        }
        return bitmap;
    }

    public virtual void Prepare() { }

    /// <summary>
    /// The art is shown nowhere now, at any size: what was kept to paint it may go, to be made again when it is next
    /// painted. Safe on any thread, and while it is being painted, when it goes once that is done.
    /// </summary>
    public virtual void LetGo() { }

    /// <summary>Prepares it, and keeps what painting needs until <see cref="Unhold"/>, whatever is let go meanwhile.</summary>
    protected virtual void Hold() => Prepare();

    protected virtual void Unhold() { }

    public virtual string? Attribute(string attribute) => null;

    public virtual IEnumerable<Artwork> SplitLayers() => [this];

    /// <summary>See <see cref="Picture.FindInk"/>.</summary>
    public Rect FindInk()
    {
        using var bitmap = Rasterise(InkRaster / Math.Max(Size.X, Size.Y));
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (pixels[(y * width + x) * 4 + 3] > 0)
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
        if (right < 0)
            return new(0, 0, 1, 1);
        return new(Math.Max(0, left - 1f) / width, Math.Max(0, height - bottom - 2f) / height,
            Math.Min(width, right + 2f) / width, Math.Min(height, height - top + 1f) / height);
    }
}

sealed class BlankArtwork(string name) : Artwork(name, Vec2.One)
{
    public override void Paint(SKCanvas canvas) { }
}
