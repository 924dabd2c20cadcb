using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>A cheap handle to vector art, with a size in canvas units. Nothing is parsed or rasterised until it is drawn.</summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture?> Loaded = [];
    static readonly ConcurrentDictionary<string, Picture> Missing = [];

    Picture[]? layers;

    internal Picture(Artwork artwork, Vec2 size, float border = 0, float bleed = 0) =>
        (Artwork, Size, Border, Bleed) = (artwork, size, border, bleed);

    public string Name => Artwork.Name;

    public Vec2 Size { get; }

    /// <summary>The parts of a figure or the frames of an animation, back to front, each as large as the whole.</summary>
    /// <remarks>Safe on any thread: all get the same parts, so that those read ahead are those drawn.</remarks>
    public IReadOnlyList<Picture> Layers =>
        layers ?? Interlocked.CompareExchange(ref layers, [.. Artwork.SplitLayers().Select(layer => new Picture(layer, Size))], null) ?? layers;

    internal Artwork Artwork { get; }

    /// <summary>The width of the edge that is not stretched; 0 for a picture that is not sliced.</summary>
    internal float Border { get; }

    /// <summary>How far the art reaches beyond the rectangle it is drawn into, as a shadow does.</summary>
    internal float Bleed { get; }

    /// <summary>The content file <paramref name="name"/>.svg. If it is missing that is logged once, and the picture is blank.</summary>
    public static Picture Load(string name) => Find(name) ?? Missing.GetOrAdd(name, static missing =>
    {
        Log.Error($"Missing picture: {missing}");
        return new Picture(new BlankArtwork(missing), Vec2.One);
    });

    /// <summary>For pictures that need not exist.</summary>
    public static Picture? Find(string name) =>
        Loaded.GetOrAdd(name, static wanted => SvgArtwork.Open(wanted) is { } art ? new Picture(art, art.Size) : null);

    /// <summary>What the recordings of the pictures parsed so far hold, their layers' too.</summary>
    internal static long RecordedBytes()
    {
        long bytes = 0;
        foreach (var picture in Loaded.Values)
        {
            bytes += picture?.Artwork.RecordedBytes ?? 0;
            foreach (var layer in picture?.layers ?? [])
                bytes += layer.Artwork.RecordedBytes;
        }
        return bytes;
    }

    /// <summary>An attribute of the SVG's root, or of a layer's own element, such as "id" or "data-seconds".</summary>
    public string? Attribute(string name) => Artwork.Attribute(name);

    public Picture Scaled(float factor) => new(Artwork, Size * factor);

    /// <summary>The same art as a nine-slice: stretched in the middle, with corners of the given size kept.</summary>
    public Picture Sliced(float border) => new(Artwork, Size, border);

    /// <summary>Does the slow part of the first drawing now. Safe on any thread.</summary>
    public void Prepare() => Artwork.Prepare();

    /// <summary>The picture as pixels, with its longer side as given.</summary>
    public SKBitmap Rasterise(int longerSide) => Artwork.Rasterise(longerSide / Math.Max(Artwork.Size.X, Artwork.Size.Y));

    /// <summary>
    /// The part of the picture that is drawn on, in shares of its sides from its lower left corner: found once for the art,
    /// whatever size it is shown at, from a small rendering, and padded by one of its pixels so that nothing drawn falls
    /// outside. Safe on any thread. Where the picture's folder writes it down (<see cref="InkTable"/>), the picture is not
    /// parsed for it.
    /// </summary>
    public Rect Ink => Artwork.Ink;

    /// <summary>The <see cref="Ink"/> found afresh from the art, whatever is written down, parsing the picture for it.</summary>
    public Rect FindInk() => Artwork.FindInk();

    public override string ToString() => Name;
}
