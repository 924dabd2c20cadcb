using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Has Skia render the glyphs of the scenes to come on another thread, while the fade that leads to them plays: each new
/// size and look of a glyph is rendered from its outline the first time it is drawn, and a screen of outlined labels in
/// sizes not seen before, as the skill plates of the item world, took its first frame 17 ms for them. Skia keeps what it
/// renders for every canvas, so the runs are drawn as the window will draw them, in the same space, paint and stroke,
/// onto a small canvas of their own; only the place is moved, by whole pixels, which keeps each glyph on the same share
/// of a pixel and so the same image of it.
/// </summary>
static class GlyphsAhead
{
    /// <summary>A canvas side, in pixels, past which a run is cut: no window's line of text is longer.</summary>
    const int MostSide = 4096;

    /// <param name="Reach">Where the run's glyphs fall, in pixels.</param>
    /// <param name="Stroke">The outline's width, 0 for the letters filled.</param>
    readonly record struct Wish(IntPtr Blob, SKMatrix Space, SKRect Reach, float Stroke, SKColor Color);

    static List<Wish> wanted = [];
    static Task? making;

    /// <summary>True until what was asked for last has been rendered.</summary>
    public static bool IsMaking => making is { IsCompleted: false };

    /// <summary>
    /// Asks for the glyphs of a run as the window will draw it. The blob is held until they are made, as the label that
    /// made it may let it go meanwhile.
    /// </summary>
    /// <param name="space">The canvas's matrix as the run is drawn.</param>
    public static void Want(IntPtr blob, SKMatrix space, float stroke, SKColor color)
    {
        var reach = space.MapRect(SKRect.Inflate(TextBlobs.Bounds(blob), stroke, stroke));
        if (reach.IsEmpty || !float.IsFinite(reach.Left) || !float.IsFinite(reach.Top))
            return;
        TextBlobs.Keep(blob);
        // Opaque, since a paint that shows nothing draws nothing; the luminance of the colour is part of what Skia keeps.
        wanted.Add(new Wish(blob, space, reach, stroke, color.WithAlpha(byte.MaxValue)));
    }

    /// <summary>Starts rendering on another thread what has been asked for since the last start.</summary>
    public static void MakeAhead()
    {
        if (wanted.Count == 0)
            return;
        var wishes = wanted;
        wanted = [];
        making = Task.Run(() => Make(wishes));
    }

    /// <summary>Waits for what is being made, for the tests.</summary>
    internal static void Wait() => making?.Wait();

    static void Make(List<Wish> wishes)
    {
        try
        {
            var (width, height) = (1, 1);
            foreach (var wish in wishes)
                (width, height) = (Math.Max(width, Side(wish.Reach.Width)), Math.Max(height, Side(wish.Reach.Height)));
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            long room = SKGraphics.GetFontCacheLimit();
            foreach (var wish in wishes)
            {
                // Going over the budget would have Skia let go of about a quarter of what it keeps, those used longest ago
                // first, which may be glyphs that the screen shown still draws: those that do not fit are left to the
                // first frame, as before.
                if (SKGraphics.GetFontCacheUsed() + Bytes(wish.Reach) > room)
                    continue;
                var space = wish.Space;
                (space.TransX, space.TransY) = (space.TransX - MathF.Floor(wish.Reach.Left), space.TransY - MathF.Floor(wish.Reach.Top));
                canvas.SetMatrix(space);
                paint.Color = wish.Color;
                paint.Style = wish.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
                paint.StrokeWidth = wish.Stroke;
                TextBlobs.Draw(canvas, wish.Blob, paint);
            }
        }
        finally
        {
            foreach (var wish in wishes)
                TextBlobs.Release(wish.Blob);
        }
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels) + 2, 1, MostSide);

    /// <summary>
    /// About what a run's glyphs take in Skia's cache, on the safe side: a byte a pixel of the run's box and as much
    /// again for the margins round each glyph and what Skia keeps of it beside its pixels.
    /// </summary>
    static long Bytes(SKRect reach) => 2 * (long)(reach.Width * reach.Height) + 1024;
}
