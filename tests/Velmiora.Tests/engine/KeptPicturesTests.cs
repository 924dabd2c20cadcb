using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>What is kept of a picture once it is rasterised, and what is let go when it is shown nowhere.</summary>
public class KeptPicturesTests : StageFixture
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

    /// <summary>How the picture that may be kept was last asked for, before the budget is kept to.</summary>
    public enum Asked
    {
        DrawnSinceTheScreenCame,
        DrawnInTheLastFrameOfTheScreenBefore,
        ForLaterInTheScreenBefore,
        ByTheForeseeOfTheScreenToCome,
        ByAFlipbookAsItFirstShows,
        ForLaterTwoScreensAgo,
    }

    /// <summary>
    /// Three large pictures, over the budget together: one left behind with the first screen, one asked for as the case
    /// says, and one for the screen to come, made in a frame that waits for it, or made ahead and taken by a frame that
    /// does not wait. What a snapshot shows, or a scene under a page, was drawn since its screen came and not since.
    /// </summary>
    [Theory]
    [InlineData(Asked.DrawnSinceTheScreenCame, false, true)]
    [InlineData(Asked.DrawnInTheLastFrameOfTheScreenBefore, false, true)]
    [InlineData(Asked.ForLaterInTheScreenBefore, false, true)]
    [InlineData(Asked.ForLaterInTheScreenBefore, true, true)]
    [InlineData(Asked.ByTheForeseeOfTheScreenToCome, false, true)]
    [InlineData(Asked.ByAFlipbookAsItFirstShows, true, true)]
    [InlineData(Asked.ForLaterTwoScreensAgo, false, false)]
    public void WhatTheBudgetLetsGoWasLeftBehindWithAScreenBeforeAndIsNotStillToCome(Asked asked, bool waits, bool stays)
    {
        var (left, kept, coming) = (SvgArtwork.Open(Large)!, SvgArtwork.Open(OtherLarge)!, SvgArtwork.Open(ThirdLarge)!);
        // Nothing that an earlier test asked for is still to come after two screens.
        NewScreen();
        NewScreen();
        Drawn(left);
        switch (asked)
        {
            case Asked.DrawnSinceTheScreenCame:
                NewScreen();
                Drawn(kept);
                Frame();
                Frame();
                break;
            case Asked.DrawnInTheLastFrameOfTheScreenBefore:
                NewScreen();
                Frame();
                Drawn(kept);
                break;
            case Asked.ForLaterInTheScreenBefore:
                NewScreen();
                MadeForLater(kept);
                Frame();
                NewScreen();
                Frame();
                break;
            case Asked.ByTheForeseeOfTheScreenToCome:
                Drawn(kept);
                NewScreen();
                Assert.NotNull(RasterCache.Get(kept, 1, settled: true, trim: false, foreseen: true));
                NewScreen();
                Frame();
                break;
            case Asked.ByAFlipbookAsItFirstShows:
                NewScreen();
                RasterCache.Want(kept, 1, trim: false);
                Assert.True(RasterCache.MakeWanted());
                Frame();
                break;
            case Asked.ForLaterTwoScreensAgo:
                MadeForLater(kept);
                NewScreen();
                NewScreen();
                Frame();
                break;
        }

        Assert.Null(RasterCache.Get(coming, 1, settled: true, trim: false, foreseen: !waits));
        if (waits)
        {
            Assert.True(RasterCache.MakeWanted());
        }
        else
        {
            MadeAhead();
            RasterCache.BeginFrame(null, screenChanged: asked == Asked.DrawnInTheLastFrameOfTheScreenBefore);
        }
        Assert.Empty(left.Rasters);
        Assert.Equal(stays, kept.Rasters.Count > 0);
        Assert.NotEmpty(coming.Rasters);
        LeaveNothingToCome(kept, coming);
    }

    /// <summary>How a picture of the screen is on show in a frame that does not draw it from its raster.</summary>
    public enum OnShow
    {
        FromASnapshot,
        UnderAPage,
    }

    /// <summary>
    /// A picture that the screen shows from a snapshot, or draws under a page that hides it, and two large ones that a
    /// frame waits for, over the budget together: it keeps its raster, so that the snapshot taken again for a change
    /// inside it, or the screen shown again as the page closes, waits for no picture.
    /// </summary>
    [Theory]
    [InlineData(OnShow.FromASnapshot)]
    [InlineData(OnShow.UnderAPage)]
    public void WhatTheScreenShowsOutlivesAFrameThatWaitsOverTheBudget(OnShow how)
    {
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Frame() => painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        var shown = Picture.Load(Large);
        var holder = Screen.Add(new Node { Size = (1080, 1000), DrawsFromSnapshot = how == OnShow.FromASnapshot });
        holder.Add(new Image(shown) { Size = (1080, 1000) });
        var inside = holder.Add(new Box(Color.White).Sized(100, 100));
        // Made, then taken into its snapshot, then drawn from it.
        Frame();
        Frame();
        Frame();
        var page = Screen.Add(new Canvas("page", Layer.SubScene));
        if (how == OnShow.UnderAPage)
            page.Add(new Box(Color.Black).Sized(1080, 1920));
        // Each some 12 MB, on a window whose budget is 20.
        page.Add(new Image(Picture.Load(OtherLarge)) { Size = (4000, 4000) });
        page.Add(new Image(Picture.Load(ThirdLarge)) { Size = (4000, 4000) });
        Frame();
        Assert.NotEmpty(shown.Artwork.Rasters);

        page.Destroy();
        inside.Tint = Color.Gray(0.5f);
        long standIns = RasterCache.StandIns;
        Frame();
        Assert.Equal(standIns, RasterCache.StandIns);
    }

    [Fact]
    public void TheBudgetIsReckonedFromTheWindowInAFrameThatDoesNotWaitToo()
    {
        var (left, coming) = (SvgArtwork.Open(Large)!, SvgArtwork.Open(OtherLarge)!);
        NewScreen();
        NewScreen();
        Drawn(left);
        NewScreen();
        Assert.Null(RasterCache.Get(coming, 1, settled: true, trim: false, foreseen: true));
        MadeAhead();

        // A window of this size holds ten frames of both in its budget; no frame that waited has said so.
        RasterCache.BeginFrame(null, patient: true, screenChanged: false, screenBytes: 4L * 1620 * 1920);
        Assert.NotEmpty(left.Rasters);
        Assert.NotEmpty(coming.Rasters);
        LeaveNothingToCome(left, coming);
    }

    static void NewScreen() => RasterCache.BeginFrame(null, screenChanged: true);

    static void Frame() => RasterCache.BeginFrame(null, screenChanged: false);

    /// <summary>Asked for by the frame begun, and made in it.</summary>
    static void Drawn(Artwork art)
    {
        Assert.Null(RasterCache.Get(art, 1, settled: true, trim: false));
        Assert.True(RasterCache.MakeWanted());
    }

    /// <summary>Asked for by a node that shows later, made ahead, and taken by the next frame.</summary>
    static void MadeForLater(Artwork art)
    {
        RasterCache.Want(art, 1, trim: false);
        RasterCache.MakeWantedAhead(forLater: true);
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(30)));
        Frame();
        Assert.NotEmpty(art.Rasters);
    }

    static void MadeAhead()
    {
        RasterCache.MakeWantedAhead();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(30)));
    }

    /// <summary>Draws what is kept, so that nothing of a test is still to come in the next, which may never change screens.</summary>
    static void LeaveNothingToCome(params Artwork[] arts)
    {
        Frame();
        foreach (var art in arts)
            RasterCache.Get(art, 1, settled: true, trim: false);
    }

    /// <summary>A frame that shows the art whole at its own size, which is more than half of the budget for one picture.</summary>
    static byte[] Shown(Artwork art)
    {
        RasterCache.BeginFrame(null);
        Assert.Null(RasterCache.Get(art, 1, settled: true, trim: false));
        Assert.True(RasterCache.MakeWanted());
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
