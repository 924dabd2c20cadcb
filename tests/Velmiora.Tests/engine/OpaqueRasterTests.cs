/*
 * Rasterises a 600 by 400 picture and checks that its image is marked opaque only if no pixel
 * falls short of full alpha, be it by one step of 255 or wholly.
 */
using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>A large picture with no clear pixel is known to be opaque, so that what lies under it is not blended in.</summary>
public class OpaqueRasterTests
{
    [Theory]
    [InlineData("whole", true)]
    [InlineData("a faint pixel", false)]
    [InlineData("a hole", false)]
    public void ALargePictureIsOpaqueOnlyWhenEveryPixelIs(string painted, bool opaque)
    {
        var raster = RasterCache.Make(new Painted(painted), 1, trim: true);

        Assert.Equal(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul, raster.Image!.AlphaType);
        using var pixels = SKBitmap.FromImage(raster.Image);
        // Far from the spoilt pixel at (300, 200), so the colour must hold in all three cases.
        Assert.Equal(new SKColor(0x30, 0x60, 0x90), pixels.GetPixel(10, 10));
    }

    sealed class Painted(string painted) : Artwork("painted", (600, 400))
    {
        public override void Paint(SKCanvas canvas)
        {
            canvas.Clear(new SKColor(0x30, 0x60, 0x90));
            // Src replaces the pixel's alpha; blended the default way over the opaque ground,
            // neither 254 nor 0 would leave a trace.
            using var clear = new SKPaint { BlendMode = SKBlendMode.Src, Color = new SKColor(0x30, 0x60, 0x90, painted == "a hole" ? (byte)0 : (byte)254) };
            if (painted != "whole")
                canvas.DrawRect(300, 200, 1, 1, clear);
        }
    }
}
