using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>What is kept of a picture once it is rasterised, and what is let go when it is shown nowhere.</summary>
public class KeptPicturesTests
{
    const string Large = "bg/Ajito", OtherLarge = "bg/Ajito2", ThirdLarge = "bg/bedroom";

    [Fact]
    public void ARecordingLetGoWhileItIsPaintedGoesOnceThePaintingIsDoneAndIsParsedAgainToTheSamePixels()
    {
        var art = SvgArtwork.Open(Large)!;
        float zoom = 200 / art.Size.Y;
        byte[] first = Pixels(art, zoom);
        bool done = false;
        var lettingGo = new Thread(() =>
        {
            while (!Volatile.Read(ref done))
                art.LetGo();
        });
        lettingGo.Start();
        try
        {
            for (int i = 0; i < 20; i++)
                Assert.Equal(first, Pixels(art, zoom));
        }
        finally
        {
            Volatile.Write(ref done, true);
            lettingGo.Join();
        }
        art.Prepare();
        Assert.True(art.RecordedBytes > 0);
        art.LetGo();
        Assert.Equal(0, art.RecordedBytes);
    }

    [Fact]
    public void ALargePictureWhoseRasterIsDroppedForTheBudgetLetsItsRecordingGoAndIsMadeTheSameWhenShownAgain()
    {
        var (left, shown) = (SvgArtwork.Open(Large)!, SvgArtwork.Open(OtherLarge)!);
        byte[] before = Shown(left);
        Shown(shown);

        Assert.Empty(left.Rasters);
        Assert.Equal(0, left.RecordedBytes);
        Assert.True(shown.RecordedBytes > 0);
        Assert.Equal(before, Shown(left));
    }

    [Fact]
    public void PicturesMadeAheadKeepToTheBudgetInTheFrameThatTakesThemWhileWhatTheScreenDrewAndWhatWasMadeAheadStay()
    {
        var (left, drawn, ahead) = (SvgArtwork.Open(Large)!, SvgArtwork.Open(OtherLarge)!, SvgArtwork.Open(ThirdLarge)!);
        // The screen shown draws two large pictures, then only one of them while the screen to come asks for its own.
        Shown(left, drawn);
        RasterCache.BeginFrame(null);
        Assert.NotNull(RasterCache.Get(drawn, 1, settled: true, trim: false));
        Assert.Null(RasterCache.Get(ahead, 1, settled: true, trim: false));
        MadeAhead();

        // Nothing waits from here on: the frame that takes what was made ahead keeps to the budget.
        RasterCache.BeginFrame(null);
        Assert.Empty(left.Rasters);
        Assert.NotEmpty(drawn.Rasters);
        Assert.NotEmpty(ahead.Rasters);
    }

    static void MadeAhead()
    {
        RasterCache.MakeWantedAhead();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(30)));
    }

    /// <summary>A frame that shows the art whole at its own size, which is more than half of the budget for one picture.</summary>
    static byte[] Shown(Artwork art, Artwork? alsoShown = null)
    {
        RasterCache.BeginFrame(null);
        Assert.Null(RasterCache.Get(art, 1, settled: true, trim: false));
        if (alsoShown != null)
            RasterCache.Get(alsoShown, 1, settled: true, trim: false);
        Assert.True(RasterCache.MakeWanted(screenBytes: 0));
        var raster = RasterCache.Get(art, 1, settled: true, trim: false)!;
        using var pixels = raster.Image!.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    static byte[] Pixels(Artwork art, float zoom)
    {
        using var bitmap = art.Rasterise(zoom);
        return bitmap.GetPixelSpan().ToArray();
    }
}
