using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Draws a stage on a Skia canvas. Nodes call it in their own space, y up, and it applies what they inherit.</summary>
public sealed class Painter : IDisposable
{
    const int MostFilters = 512;
    const int MostPasses = 3;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new();
    readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(uint Multiply, uint Add), SKColorFilter> filters = [];
    SKCanvas canvas = null!;
    Matrix3x2 view;

    internal DrawState State { get; set; }

    public void DrawFrame(Stage stage, SKCanvas target, int width, int height)
    {
        canvas = target;
        view = new Viewport(width, height, stage.Sideways).Matrix;
        RasterCache.BeginFrame(target.Context);
        // A frame that lacks pictures is drawn again once they are made. A picture whose size has just changed
        // counts as settled in the second pass, and may ask for a third.
        for (int pass = 0; pass == 0 || (pass < MostPasses && RasterCache.MakeWanted(4L * width * height)); pass++)
            DrawPass(stage);
    }

    public void Fill(Rect area, Color color)
    {
        color *= State.Tint;
        if (color.A <= 0)
            return;
        UseSpace(Matrix3x2.Identity);
        fillPaint.Color = color.ToSkia();
        canvas.DrawRect(Flipped(area), fillPaint);
    }

    /// <summary>Stretches a picture over an area; a sliced picture keeps its corners.</summary>
    /// <param name="lastZoom">Kept by the caller between frames: while the zoom is changing, a near raster will do.</param>
    public void Draw(Picture picture, Rect area, Color color, ref float lastZoom) =>
        Draw(picture, area, color, Matrix3x2.Identity, ref lastZoom);

    public void Dispose()
    {
        ClearFilters();
        imagePaint.Dispose();
        fillPaint.Dispose();
        textPaint.Dispose();
    }

    internal void Draw(Picture picture, Rect area, Color color, Matrix3x2 placement, ref float lastZoom, bool additive = false)
    {
        color *= State.Tint;
        if (color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        float pixelsPerUnit = UseSpace(placement);
        var target = Flipped(area);
        target.Inflate(picture.Bleed, picture.Bleed);
        if (canvas.QuickReject(target))
            return;

        var art = picture.Artwork;
        var stretch = new Vec2(target.Width / art.Size.X, target.Height / art.Size.Y);
        float cornerScale = picture.Border > 0 ? Math.Min(1, Math.Min(target.Width, target.Height) / (2 * picture.Border)) : 0;
        float zoom = pixelsPerUnit * (picture.Border > 0 ? 1 : Math.Max(stretch.X, stretch.Y));
        var raster = RasterCache.Get(art, zoom, settled: lastZoom == zoom || lastZoom == 0, trim: picture.Border == 0);
        lastZoom = zoom;
        if (raster?.Image == null)
            return;

        PrepareImagePaint(color, additive);
        if (picture.Border > 0)
            DrawSliced(raster, target, picture.Border, cornerScale);
        else
            canvas.DrawImage(raster.Image, raster.Source, Place(raster.Bounds, target, stretch), Smooth, imagePaint);
    }

    internal void Draw(TextBlock text, Vec2 topLeft, Color color, Color outline, float outlineWidth)
    {
        UseSpace(Matrix3x2.CreateTranslation(topLeft.X, topLeft.Y));
        if (canvas.QuickReject(SKRect.Inflate(SKRect.Create(text.Size.X, text.Size.Y), outlineWidth, outlineWidth)))
            return;
        if (outlineWidth > 0)
        {
            textPaint.Style = SKPaintStyle.Stroke;
            textPaint.StrokeWidth = outlineWidth * 2;
            foreach (var run in text.Runs)
                DrawRun(run, outline.WithAlpha(outline.A * color.A * (run.Color?.A ?? 1)));
        }
        textPaint.Style = SKPaintStyle.Fill;
        foreach (var run in text.Runs)
            DrawRun(run, run.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
    }

    internal void PushClip(Rect area)
    {
        canvas.Save();
        UseSpace(Matrix3x2.Identity);
        canvas.ClipRect(Flipped(area));
    }

    internal void PopClip() => canvas.Restore();

    void DrawPass(Stage stage)
    {
        State = new DrawState(Matrix3x2.Identity, Color.White, 0);
        canvas.Clear(SKColors.Black);
        PushClip(Rect.Around(Vec2.Zero, Canvas.ScreenSize));
        stage.Draw(this);
        PopClip();
    }

    static SKRect Flipped(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    static SKRect Place(SKRect part, SKRect whole, Vec2 stretch) =>
        SKRect.Create(whole.Left + part.Left * stretch.X, whole.Top + part.Top * stretch.Y, part.Width * stretch.X, part.Height * stretch.Y);

    /// <summary>Sets the current node's space with y turned down, as Skia wants it. Returns its pixels per unit.</summary>
    float UseSpace(Matrix3x2 placement)
    {
        var m = placement * State.Matrix * view;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }

    void DrawRun(TextRun run, Color color)
    {
        textPaint.Color = (color * State.Tint).ToSkia();
        canvas.DrawText(run.Blob, 0, 0, textPaint);
    }

    void DrawSliced(Raster raster, SKRect target, float border, float cornerScale)
    {
        var image = raster.Image!;
        int edge = Math.Min((int)MathF.Ceiling(border * raster.Zoom), (Math.Min(image.Width, image.Height) - 1) / 2);
        float pixelSize = cornerScale / raster.Zoom;
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(pixelSize);
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(target.Width / pixelSize, target.Height / pixelSize), SKFilterMode.Linear, imagePaint);
    }

    void PrepareImagePaint(Color color, bool additive)
    {
        imagePaint.Color = Color.White.WithAlpha(color.A).ToSkia();
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var multiply = (color.WithAlpha(1) * Color.Gray(1 - State.Flash)).ToSkia();
        imagePaint.ColorFilter = multiply == SKColors.White ? null : Filter(multiply, Color.Gray(State.Flash).ToSkia());
    }

    SKColorFilter Filter(SKColor multiply, SKColor add)
    {
        var key = ((uint)multiply, (uint)add);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == MostFilters)
            ClearFilters();
        return filters[key] = SKColorFilter.CreateLighting(multiply, add);
    }

    void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
