using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Something that can paint itself at any zoom, y down, between the origin and its size.</summary>
abstract class Artwork(string name, Vec2 size)
{
    public string Name { get; } = name;

    public Vec2 Size { get; } = size;

    /// <summary>Owned by <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    public abstract void Paint(SKCanvas canvas);

    public virtual void Prepare() { }

    public virtual string? Attribute(string attribute) => null;

    public virtual IEnumerable<Artwork> SplitLayers() => [this];
}

sealed class BlankArtwork(string name) : Artwork(name, Vec2.One)
{
    public override void Paint(SKCanvas canvas) { }
}
