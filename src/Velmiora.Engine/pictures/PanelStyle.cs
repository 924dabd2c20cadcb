/*
 * Paints a panel in layers onto a small tile, whose border keeps its size while the middle
 * stretches. ToPicture reckons the tile's measures from the style, and PanelArtwork paints it when
 * pixels are needed, each layer an inset of one rounded rectangle. Rasterise may call Paint on
 * several threads at once, so the SKPaint is local and the style is only read.
 */
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>A rounded, outlined panel. <see cref="ToPicture"/> turns it into a nine-slice that fits any size.</summary>
public sealed record PanelStyle(Color Top, Color Bottom)
{
    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A thin line just inside the outline.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The gap between the outline and the rim.</summary>
    public float RimInset { get; init; }

    /// <summary>How far the soft shadow falls below the panel.</summary>
    public float Shadow { get; init; }

    /// <summary>The opacity of a band of light along the top.</summary>
    public float Gloss { get; init; }

    /// <summary>
    /// Each call makes new art with rasters of its own, so a panel drawn again reuses pixels only
    /// through the same picture.
    /// </summary>
    public Picture ToPicture()
    {
        const float Middle = 64;
        float bleed = Shadow * 2 + 2;
        // With Radius 12, Shadow 4 and 4 units of outline and rim, bleed is 10, border 22, the
        // tile 52 by 108 and the picture, without bleed, 32 by 88.
        float border = Math.Max(Radius, OutlineWidth + RimInset + RimWidth) + bleed;
        var size = new Vec2(border * 2 + 8, border * 2 + Middle);
        return new Picture(new PanelArtwork(this, size, bleed), size - (bleed * 2, bleed * 2), border, bleed);
    }

    sealed class PanelArtwork(PanelStyle style, Vec2 size, float bleed) : Artwork("panel", size)
    {
        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true };
            if (style.Shadow > 0)
                PaintShadow(canvas, paint);
            using (var fill = Gradient(style.Top, style.Bottom, Size.Y - bleed * 2))
            {
                // The shadow leaves a translucent black, whose alpha would thin the gradient too.
                paint.Color = SKColors.White;
                paint.Shader = fill;
                DrawInset(canvas, paint, style.OutlineWidth / 2);
            }
            using (var gloss = Gradient(Color.White.WithAlpha(style.Gloss), Color.White.WithAlpha(0), style.Radius + 8))
            {
                paint.Shader = gloss;
                DrawInset(canvas, paint, style.OutlineWidth);
            }
            // Strokes come last: a shader left set would override their colours, and Stroke leaves
            // the paint in stroke style.
            paint.Shader = null;
            Stroke(canvas, paint, style.Rim, style.RimWidth, style.OutlineWidth + style.RimInset);
            Stroke(canvas, paint, style.Outline, style.OutlineWidth, 0);
        }

        void PaintShadow(SKCanvas canvas, SKPaint paint)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow / 2.5f);
            paint.Color = Color.Black.WithAlpha(0.4f).ToSkia();
            paint.MaskFilter = blur;
            canvas.Translate(0, style.Shadow);
            DrawInset(canvas, paint, 0);
            canvas.Translate(0, -style.Shadow);
            paint.MaskFilter = null;
        }

        SKShader Gradient(Color from, Color to, float height) =>
            SKShader.CreateLinearGradient(new(0, bleed), new(0, bleed + height), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);

        void Stroke(SKCanvas canvas, SKPaint paint, Color color, float width, float inset)
        {
            // Skia draws a stroke of width 0 as a hairline, not as nothing.
            if (width <= 0)
                return;
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, width, color.ToSkia());
            // A stroke straddles its path: 4 wide at inset 0, it runs along 2 and covers 0 to 4.
            DrawInset(canvas, paint, inset + width / 2);
        }

        void DrawInset(SKCanvas canvas, SKPaint paint, float inset)
        {
            // Shrinking the radius with the inset keeps the corners concentric, down to square
            // ones.
            float radius = Math.Max(0, style.Radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(Size.X, Size.Y), -bleed - inset, -bleed - inset), radius, radius, paint);
        }
    }
}
