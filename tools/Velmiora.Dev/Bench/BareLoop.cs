/*
 * Draws a fixed scene directly on the canvas of a GameWindow, as a measure of what the drawing
 * alone costs. The constructor prepares the text once, and the images and paints are made with the
 * object, so that a frame only places and draws them. Each call of Frame moves the sprites one
 * step on and draws background, sprites and labels in that order. The places and pictures are
 * public, so the same scene can be built elsewhere.
 */
using SkiaSharp;
using Velmiora.Desktop;
using Velmiora.Engine;

namespace Velmiora.Dev.Bench;

/// <summary>The yardstick: a background, 100 moving sprites and 60 outlined labels, drawn straight on Skia with no engine between.</summary>
sealed class BareLoop : IDisposable
{
    public const int Sprites = 100;
    public const int Labels = 60;
    public const float SpriteSize = 160;
    public const string LabelText = "灯核 1234";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Viewport View = new(540, 960);

    readonly GameWindow window;
    readonly SKImage background = Pixels(Background, 960);
    /// <summary>
    /// Rasterised at half its canvas size, 80 pixels for 160 units, to match the 540 by 960 view
    /// and be drawn unscaled.
    /// </summary>
    readonly SKImage sprite = Pixels(Sprite, (int)(SpriteSize / 2));
    readonly SKTextBlob text;
    readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    int frame;

    public BareLoop(GameWindow window)
    {
        this.window = window;
        using var font = new SKFont(Fonts.Face, 20);
        text = SKTextBlob.Create(LabelText, font)!;
    }

    public static Picture Background => Picture.Load("bg/battle/plane");

    public static Picture Sprite => Picture.Load("monster/mini_dragon");

    /// <summary>
    /// A grid of ten by ten, each sprite circling its cell at a radius of 30: three degrees a frame
    /// make a turn in 120 frames, and the index shifts the phase. Sprite 0 circles (-450, -765).
    /// </summary>
    public static Vec2 SpritePlace(int index, long frame) => new Vec2(index % 10 - 4.5f, index / 10 - 4.5f) * (100, 170) + Vec2.FromDegrees(frame * 3 + index) * 30;

    public static Vec2 LabelPlace(int index) => new Vec2(index % 4 - 1.5f, index / 4 - 7) * (250, 120);

    public void Frame()
    {
        var canvas = window.BeginFrame()!;
        frame++;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(background, 0, 0, Smooth);
        for (int i = 0; i < Sprites; i++)
        {
            // DrawImage takes the top left corner, so the centre is moved half a sprite left and
            // up, y growing upwards on the canvas.
            var (x, y) = View.ToPixels(SpritePlace(i, frame) + (-SpriteSize / 2, SpriteSize / 2));
            canvas.DrawImage(sprite, x, y, Smooth);
        }
        for (int i = 0; i < Labels; i++)
        {
            var (x, y) = View.ToPixels(LabelPlace(i) - (90, 15));
            // The stroke goes first, so that the white fill covers its inner half.
            canvas.DrawText(text, x, y, outline);
            canvas.DrawText(text, x, y, fill);
        }
        window.EndFrame();
    }

    /// <summary>
    /// The window belongs to the caller and is left open.
    /// </summary>
    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[background, sprite, text, outline, fill])
            resource.Dispose();
    }

    static SKImage Pixels(Picture picture, int longerSide)
    {
        using var bitmap = picture.Rasterise(longerSide);
        return SKImage.FromBitmap(bitmap);
    }
}
