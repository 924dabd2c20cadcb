using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Something that can paint itself at any zoom, y down, between the origin and its size.</summary>
abstract class Artwork(string name, Vec2 size)
{
    const int PixelsPerBand = 100_000;

    /// <summary>
    /// Skia keeps what it decodes while painting, such as the photographs inside the tutorial's pictures, in a cache of
    /// its own that holds 32 MB unless told otherwise. One of those pictures holds at most 4 MB of them decoded, and
    /// they are needed only while it is rasterised, which is done once for each size it is shown at.
    /// </summary>
    const long DecodedBudget = 4 << 20;

    static Artwork() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);

    public string Name { get; } = name;

    public Vec2 Size { get; } = size;

    /// <summary>Owned by <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    public abstract void Paint(SKCanvas canvas);

    public SKBitmap Rasterise(float zoom)
    {
        int width = Math.Max(1, (int)MathF.Round(Size.X * zoom));
        int height = Math.Max(1, (int)MathF.Round(Size.Y * zoom));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Prepare();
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
        return bitmap;
    }

    public virtual void Prepare() { }

    public virtual string? Attribute(string attribute) => null;

    public virtual IEnumerable<Artwork> SplitLayers() => [this];
}

sealed class BlankArtwork(string name) : Artwork(name, Vec2.One)
{
    public override void Paint(SKCanvas canvas) { }
}
