using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Small pictures side by side on one image: rasters of artwork, or snapshots of nodes. A screen shows hundreds of little
/// pictures, and drawn from one texture the GPU takes runs of them in a single call, where an image each costs a call and
/// a change of texture each.
/// </summary>
sealed class TexturePage : IDisposable
{
    public const int Side = 1024;

    /// <summary>Larger rasters would leave little room for the rest, and keep images of their own.</summary>
    public const int LargestPart = 256;

    /// <summary>A raster goes on the lowest shelf it fits without wasting much of its height; heights are rounded up to a step.</summary>
    const int ShelfStep = 8;

    /// <summary>
    /// A page of pictures paints swatches of plain colours along its foot, from the right, where no part lies yet. A fill
    /// stretched from one is drawn with the pictures around it, as one call. Parts go where they would go without them,
    /// and once the lowest shelf reaches a swatch, the swatch is forgotten.
    /// </summary>
    public const int SwatchSide = 4;

    /// <summary>Puts pixels down as they are, clear ones included.</summary>
    public static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    static readonly SKImageInfo PageInfo = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The shelves of a trial in <see cref="Takes"/>, those that it adds too: kept, as the frame that moves rasters allocates nothing.</summary>
    static readonly int[] TrialLefts = new int[Side / ShelfStep], TrialHeights = new int[Side / ShelfStep];

    readonly SKSurface surface;
    readonly List<Shelf> shelves = [];

    /// <summary>Of the colours that have a swatch, the place of each, counted from the right. Null on a page that paints none.</summary>
    readonly Dictionary<SKColor, int>? swatches;

    /// <summary>The colours of the swatches by their place.</summary>
    readonly SKColor[] swatchColors = [];
    int bottom;
    SKImage? image;

    /// <summary>
    /// The page as Skia's own image, which the frames draw from. A page changes under a screen that has settled, as a
    /// battle's puts on it what the fight first shows, and taken anew as an <see cref="SKImage"/>, whose object SkiaSharp
    /// makes and keeps a weak reference to, each such frame left some 100 B for the collector.
    /// </summary>
    IntPtr pixels;
    IntPtr shader;

    /// <param name="gpu">The context of the canvas that the page is drawn on, which keeps its pixels; null on the CPU.</param>
    /// <param name="withSwatches">The page paints swatches of colours where no part lies.</param>
    public TexturePage(GRRecordingContext? gpu, bool withSwatches = false)
    {
        // Off the budget of the GPU's cache, which would otherwise send a page again whenever it ran short.
        surface = (gpu == null ? null : SKSurface.Create(gpu, false, PageInfo)) ?? SKSurface.Create(PageInfo);
        surface.Canvas.Clear();
        if (withSwatches)
            (swatches, swatchColors) = (new(Side / SwatchSide), new SKColor[Side / SwatchSide]);
    }

    /// <summary>
    /// A page whose parts lie where they lie on a screen that it covers, of the screen's kind: drawn there, a part gets
    /// every pixel as the screen would. It is of the usual size, so that the driver draws from it as from the other pages.
    /// </summary>
    TexturePage(GRRecordingContext? gpu, int screenWidth, int screenHeight)
    {
        surface = (gpu == null ? null : SKSurface.Create(gpu, false, PageInfo)) ?? SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear();
        ScreenSize = (screenWidth, screenHeight);
        heldInPlace = [];
    }

    /// <summary>For a page whose parts lie where they lie on a screen of this size.</summary>
    public (int Width, int Height)? ScreenSize { get; }

    readonly List<SKRectI>? heldInPlace;

    /// <summary>Null for a screen larger than a page.</summary>
    public static TexturePage? LikeScreen(GRRecordingContext? gpu, int width, int height) =>
        width <= Side && height <= Side ? new(gpu, width, height) : null;

    /// <summary>Sets aside the room where a part lies on the screen, on a page like the screen. Null where a part lies already.</summary>
    public SKRectI? ReserveInPlace(SKRectI room)
    {
        if (heldInPlace == null)
            return null;
        foreach (var held in heldInPlace)
        {
            if (held.IntersectsWith(room))
                return null;
        }
        heldInPlace.Add(room);
        return Cleared(room);
    }

    /// <summary>A part's room, counted and cleared of what was there before.</summary>
    SKRectI Cleared(SKRectI room)
    {
        Parts++;
        var canvas = Draw();
        canvas.Save();
        canvas.ClipRect(room);
        canvas.Clear();
        canvas.Restore();
        return room;
    }

    public int Parts { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The last use of any part of the page.</summary>
    public long LastUse { get; set; }

    /// <summary>When a raster last went onto the page.</summary>
    public long LastFilled { get; set; }

    /// <summary>For what draws from the page outside the frames, as the warming of the driver does; they draw with <see cref="DrawPart"/>.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>Paints the page, for parts drawn from it together; let go with it.</summary>
    public IntPtr Shader => shader != IntPtr.Zero ? shader : shader = Triangles.ShaderOf(Pixels);

    IntPtr Pixels => pixels != IntPtr.Zero ? pixels : pixels = Triangles.SnapshotOf(surface);

    /// <summary>Draws part of the page, as <see cref="SKCanvas.DrawImage(SKImage, SKRect, SKRect, SKSamplingOptions, SKPaint)"/> would draw <see cref="Image"/>.</summary>
    public void DrawPart(SKCanvas canvas, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint) =>
        Triangles.DrawImage(canvas, Pixels, source, target, sampling, paint);

    public static bool Fits(SKImage part) => part.Width <= LargestPart && part.Height <= LargestPart;

    /// <summary>Copies a raster's pixels onto the page. Null when the page has no room for it.</summary>
    /// <returns>The room set aside, which is the raster's to let go, and where in it the pixels are.</returns>
    public (SKRectI Room, SKRect Source)? Place(SKImage part)
    {
        // A pixel all round repeats the raster's edge, so that smoothing at the edge sees what it would see on an image of its own.
        using var source = part.PeekPixels();
        using var framed = Framed(source);
        return PlaceFramed(framed, part.Width, part.Height);
    }

    /// <summary>As <see cref="Place"/>, with the raster already framed, so that the frame that puts it on only copies it.</summary>
    /// <param name="framed">Made by <see cref="Framed"/> from a raster of this size.</param>
    public (SKRectI Room, SKRect Source)? PlaceFramed(SKImage framed, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not { } room)
            return null;
        Draw().DrawImage(framed, SKRect.Create(room.Width, room.Height), room, SKSamplingOptions.Default, Copy);
        return (room, SKRect.Create(room.Left + 1, room.Top + 1, width, height));
    }

    /// <summary>
    /// Whether rasters of these sizes would all go on the page, framed, put on one after another as <see cref="Place"/>
    /// puts them. Nothing is set aside. Room that parts have let go is not counted: the pages of rasters are emptied all
    /// at once, and keep none. Only the main thread asks, as the trial's shelves are shared.
    /// </summary>
    public bool Takes(ReadOnlySpan<SKSizeI> parts)
    {
        int count = shelves.Count, end = bottom;
        for (int i = 0; i < count; i++)
            (TrialLefts[i], TrialHeights[i]) = (shelves[i].Left, shelves[i].Height);
        return Taken(parts, count, end) == parts.Length;
    }

    /// <summary>
    /// How many empty pages rasters of these sizes fill, framed, put on one after another as <see cref="Place"/> puts
    /// them, each on the page before until it has no room for the next. <see cref="int.MaxValue"/> if one fits on none.
    /// </summary>
    public static int PagesFilled(ReadOnlySpan<SKSizeI> parts)
    {
        int pages = 0;
        while (parts.Length > 0)
        {
            int taken = Taken(parts, 0, 0);
            if (taken == 0)
                return int.MaxValue;
            parts = parts[taken..];
            pages++;
        }
        return pages;
    }

    /// <summary>How many of these parts, from the first, go on a page whose shelves the trial holds, as so many and down to so far.</summary>
    static int Taken(ReadOnlySpan<SKSizeI> parts, int count, int end)
    {
        for (int taken = 0; taken < parts.Length; taken++)
        {
            int width = parts[taken].Width + 2, height = parts[taken].Height + 2;
            if (width > Side || height > Side)
                return taken;
            int shelfHeight = Rounded(height), chosen = -1;
            for (int i = 0; i < count; i++)
            {
                if (Suits(TrialHeights[i], shelfHeight) && TrialLefts[i] + width <= Side && !(chosen >= 0 && TrialHeights[chosen] <= TrialHeights[i]))
                    chosen = i;
            }
            if (chosen < 0)
            {
                if (end + shelfHeight > Side)
                    return taken;
                (TrialLefts[count], TrialHeights[count], chosen) = (0, shelfHeight, count++);
                end += shelfHeight;
            }
            TrialLefts[chosen] += width;
        }
        return parts.Length;
    }

    /// <summary>
    /// Sets aside room for a part, which is the caller's to draw, and which is clear. Null when the page has none. Room that
    /// a part has let go goes to a part of much its size, as the plates of a list come and go at one size.
    /// </summary>
    public SKRectI? Reserve(int width, int height)
    {
        if (width > Side || height > Side)
            return null;
        int shelfHeight = Rounded(height);
        Shelf? shelf = null;
        foreach (var candidate in shelves)
        {
            if (!Suits(candidate.Height, shelfHeight))
                continue;
            if (candidate.TakeFree(width) is (int left, int freeWidth))
            {
                return Cleared(SKRectI.Create(left, candidate.Top, freeWidth, height));
            }
            if (candidate.Left + width <= Side && !(shelf?.Height <= candidate.Height))
                shelf = candidate;
        }
        if (shelf == null)
        {
            if (bottom + shelfHeight > Side)
                return null;
            shelves.Add(shelf = new Shelf(bottom, shelfHeight));
            bottom += shelfHeight;
        }
        var place = SKRectI.Create(shelf.Left, shelf.Top, width, height);
        shelf.Left += width;
        Parts++;
        if (shelf.Top + shelf.Height > Side - SwatchSide)
            ForgetSwatchesFrom(SwatchRoom());
        return place;
    }

    /// <summary>The page's canvas, for drawing on room that was set aside.</summary>
    public SKCanvas Draw()
    {
        ForgetImage();
        return surface.Canvas;
    }

    /// <summary>A part has left the page, and its room may be set aside again. The page starts afresh once all have.</summary>
    public void Release(SKRectI room)
    {
        if (IsDisposed)
            return;
        heldInPlace?.Remove(room);
        if (--Parts > 0)
        {
            foreach (var shelf in shelves)
            {
                if (shelf.Top == room.Top)
                    shelf.Free(room.Left, room.Width);
            }
            return;
        }
        shelves.Clear();
        bottom = 0;
        LastUse = 0;
        ForgetImage();
        surface.Canvas.Clear();
        ForgetSwatchesFrom(0);
    }

    /// <summary>Where on the page the swatch of a colour is, to be stretched over what it fills. False when it has none.</summary>
    public bool FindSwatch(SKColor color, out SKRect source)
    {
        if (swatches == null || !swatches.TryGetValue(color, out int place))
        {
            source = default;
            return false;
        }
        // The middle of the swatch: smoothing there reads none of its neighbours, and gives the colour to the last bit.
        source = SKRect.Create(Side - (place + 1) * SwatchSide + 1, Side - SwatchSide + 1, SwatchSide - 2, SwatchSide - 2);
        return true;
    }

    /// <summary>
    /// Paints a swatch of an opaque colour, if there is room, at the start of a frame, before anything is drawn from
    /// them. Once the room is full a new colour gets none and is filled as a plain rectangle: starting over would paint
    /// swatches again every frame where the colours in use outnumber the room, and each time the page would be taken
    /// anew, which allocates. The swatches start over when the page does.
    /// </summary>
    public void AddSwatch(SKColor color)
    {
        int room = SwatchRoom();
        if (swatches == null || swatches.Count >= room || swatches.ContainsKey(color))
            return;
        int place = swatches.Count;
        swatches[color] = place;
        swatchColors[place] = color;
        var canvas = Draw();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Side - (place + 1) * SwatchSide, Side - SwatchSide, SwatchSide, SwatchSide));
        canvas.Clear(color);
        canvas.Restore();
    }

    public void Dispose()
    {
        IsDisposed = true;
        ForgetImage();
        surface.Dispose();
    }

    /// <summary>While an image of the page is held, drawing on it would first copy the whole page.</summary>
    void ForgetImage()
    {
        ForgetShader();
        image?.Dispose();
        image = null;
        if (pixels == IntPtr.Zero)
            return;
        Triangles.ReleaseImage(pixels);
        pixels = IntPtr.Zero;
    }

    /// <summary>The shader holds the image, which would have the page copied as well.</summary>
    void ForgetShader()
    {
        if (shader == IntPtr.Zero)
            return;
        Triangles.Release(shader);
        shader = IntPtr.Zero;
    }

    /// <summary>
    /// The raster with its edge repeated all round. The pixels go to the driver as a texture of the bitmap's size, and
    /// the driver compiles a program for each kind of texture, telling them apart by whether each side is a power of
    /// two: a side that would be one is a pixel longer, and that pixel is left off the page, so that every part is put
    /// on by the one program. It takes no context and may be made on any thread, as the raster is.
    /// </summary>
    public static SKImage Framed(SKPixmap part)
    {
        int width = part.Width + 2, height = part.Height + 2;
        var framed = new SKBitmap(new SKImageInfo(NoPowerOfTwo(width), NoPowerOfTwo(height), SKColorType.Rgba8888, SKAlphaType.Premul));
        int stride = framed.RowBytes / sizeof(uint);
        if (framed.Width != width || framed.Height != height)
            framed.Erase(SKColors.Transparent);
        using (var whole = framed.PeekPixels())
        using (var inside = whole.ExtractSubset(SKRectI.Create(1, 1, part.Width, part.Height))!)
            part.ReadPixels(inside);

        var pixels = MemoryMarshal.Cast<byte, uint>(framed.GetPixelSpan());
        for (int y = 1; y < height - 1; y++)
        {
            var row = pixels.Slice(y * stride, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(stride, width).CopyTo(pixels.Slice(0, width));
        pixels.Slice((height - 2) * stride, width).CopyTo(pixels.Slice((height - 1) * stride, width));
        // Fixed, the image shares the bitmap's pixels, where it would otherwise copy them.
        framed.SetImmutable();
        var image = SKImage.FromBitmap(framed);
        framed.Dispose();
        return image;
    }

    /// <summary>How many swatches fit to the right of the shelf along the foot, if there is one.</summary>
    int SwatchRoom()
    {
        if (swatches == null)
            return 0;
        foreach (var shelf in shelves)
        {
            if (shelf.Top + shelf.Height > Side - SwatchSide)
                return (Side - shelf.Left) / SwatchSide;
        }
        return swatchColors.Length;
    }

    /// <summary>The swatches from this place on are forgotten, as parts may lie over them.</summary>
    void ForgetSwatchesFrom(int place)
    {
        if (swatches == null)
            return;
        for (int i = swatches.Count - 1; i >= place; i--)
            swatches.Remove(swatchColors[i]);
    }

    static int Rounded(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    static int NoPowerOfTwo(int side) => int.IsPow2(side) ? side + 1 : side;

    /// <summary>Room suits a part that is not much smaller than it, across or down.</summary>
    static bool Suits(int room, int part) => room >= part && room <= part * 5 / 4 + ShelfStep;

    sealed class Shelf(int top, int height)
    {
        /// <summary>Room let go, as its left edge and width.</summary>
        readonly List<(int Left, int Width)> free = [];

        public int Top { get; } = top;

        public int Height { get; } = height;

        public int Left { get; set; }

        public void Free(int left, int width) => free.Add((left, width));

        /// <summary>Room let go that a part of this width suits, which is no longer free.</summary>
        public (int Left, int Width)? TakeFree(int width)
        {
            // A loop, as a lambda would be made on every call, and a snapshot that finds no room asks again each frame.
            for (int i = 0; i < free.Count; i++)
            {
                var room = free[i];
                if (Suits(room.Width, width))
                {
                    free.RemoveAt(i);
                    return room;
                }
            }
            return null;
        }
    }
}
