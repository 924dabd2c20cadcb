/*
 * Draws a list of pictures as one image, in rows of square cells with a caption strip under each.
 * Draw works out the grid, scales each picture into its cell and has Caption shorten the name
 * beneath it.
 */
using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Dev.Shots;

/// <summary>Many pictures in a grid, each with its name. A frame animation is shown by its middle frame.</summary>
static class ContactSheet
{
    const int SheetWidth = 1920;
    const int CaptionHeight = 18;

    public static SKImage Draw(List<Picture> pictures, int cell)
    {
        // A cell may be at most SheetWidth wide, or columns is 0 and the next line divides by it.
        int columns = SheetWidth / cell;
        // Rounds up: with cells of 160 there are 12 columns, so 13 pictures need 2 rows. An empty
        // list still gets one row, so the surface has a height.
        int rows = Math.Max(1, (pictures.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, rows * (cell + CaptionHeight)));
        // The game's own font, so that the sheets look alike on every machine.
        using var font = new SKFont(Fonts.Face, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x6c, 0x58, 0xa0));
        foreach (var (index, picture) in pictures.Index())
        {
            float middle = (index % columns + 0.5f) * cell, top = index / columns * (cell + CaptionHeight);
            var shown = picture.Attribute("data-seconds") == null ? picture : picture.Layers[picture.Layers.Count / 2];
            using var bitmap = shown.Rasterise(cell - 4);
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(image, middle - image.Width / 2, top + (cell - image.Height) / 2, SKSamplingOptions.Default);
            surface.Canvas.DrawText(Caption(picture.Name), middle, top + cell + 12, SKTextAlign.Center, font, ink);
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// The name chara/x/body gives x, chara/x/other gives other, and names of another shape give
    /// their last part.
    /// </summary>
    static string Caption(string name) => name.Split('/') is ["chara", var who, var which] ? which is "body" or "mini" ? who : which : Path.GetFileName(name);
}
