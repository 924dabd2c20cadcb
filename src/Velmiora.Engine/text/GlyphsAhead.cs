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
    /// <summary>
    /// The side of the canvas that the runs are drawn on, in pixels. Skia renders every glyph of a run that is not culled
    /// as a whole, so each run is placed to overlap it, and so a small one holds any run.
    /// </summary>
    const int Side = 32;

    /// <summary>
    /// The size on screen, in pixels, from which the window's GL canvas draws text as paths rather than from images of its
    /// glyphs, filled or outlined: the images that the raster canvas here would render of it would never be used.
    /// </summary>
    const float DrawnAsPathsFrom = 162;

    /// <summary>
    /// The share of the glyph cache's limit past which a run is left to its first frame: so large a run alone could have
    /// the cache let go of strikes that the screen shown still draws.
    /// </summary>
    const long LargeShare = 4;

    /// <param name="Reach">The box that Skia culls the run by, in pixels: where its glyphs and their outline fall.</param>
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
    /// <param name="size">The size of the run's font, in the units that <paramref name="space"/> maps.</param>
    /// <param name="space">The canvas's matrix as the run is drawn.</param>
    public static void Want(IntPtr blob, float size, SKMatrix space, float stroke, SKColor color)
    {
        if (size * LargestScale(space) >= DrawnAsPathsFrom)
            return;
        // The box that Skia culls the run by: an outline reaches half its width past the letters, its joins being round.
        var reach = space.MapRect(SKRect.Inflate(TextBlobs.Bounds(blob), stroke / 2, stroke / 2));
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

    /// <summary>What was started last, for the tests.</summary>
    internal static Task? Making => making;

    /// <summary>Waits for what is being made, for the tests.</summary>
    internal static void Wait() => making?.Wait();

    static void Make(List<Wish> wishes)
    {
        try
        {
            using var bitmap = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            long large = SKGraphics.GetFontCacheLimit() / LargeShare;
            foreach (var wish in wishes)
            {
                // A full cache is no reason to hold back: Skia then lets go of whole strikes (a face at one size and
                // look), those drawn longest ago first, so a label drawn in every frame keeps its own. Only a run that
                // alone would take a large share of the cache is left to the first frame, as before.
                if (Bytes(wish.Reach) > large)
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

    /// <summary>How many pixels a unit of the matrix's space spans at most, along either of its axes.</summary>
    static float LargestScale(SKMatrix m) => MathF.Sqrt(Math.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    /// <summary>
    /// About what a run's glyphs take in Skia's cache, on the high side, as the run's box is the face's box over all its
    /// glyphs: a byte a pixel of it and as much again for the margins round each glyph and what Skia keeps beside its pixels.
    /// </summary>
    static long Bytes(SKRect reach) => 2 * (long)(reach.Width * reach.Height) + 1024;
}
