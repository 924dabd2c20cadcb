using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class DrawingTests : StageFixture
{
    static readonly Picture Red = new PanelStyle(Color.Hex(0xff0000), Color.Hex(0xff0000)) { Radius = 30 }.ToPicture();

    [Fact]
    public void LayersClipsTintAndFlashReachThePixels()
    {
        Screen.Add(new Canvas("front", Layer.Dialog)).Add(new Image(Red) { Size = (200, 200), Tint = Color.Gray(0.5f) }.At(0, 500));
        Screen.Add(new Box(Color.White).Sized(200, 200).At(0, 500));
        Screen.Add(new Node { Size = (200, 200), Clips = true, Flash = 1 }).Add(new Image(Red).Sized(900, 200));

        using var pixels = Draw();

        Assert.Equal(new SKColor(128, 0, 0), pixels.GetPixel(54, 46));
        Assert.Equal(SKColors.White, pixels.GetPixel(54, 96));
        Assert.Equal(SKColors.Black, pixels.GetPixel(74, 96));
    }

    [Fact]
    public void ASceneIsFirstDrawnTheFrameAfterItIsBuiltAndTheOneThatItReplacesIsShownUntilThen()
    {
        Scenes["old"] = () => new Canvas("old", Layer.Scene) { new Box(Color.White).Sized(1080, 1920) };
        Scenes["new"] = () => new Canvas("new", Layer.Scene) { new Button("tap", null, () => { }).Sized(1080, 1920) };
        Stage.Load("old");
        Step(2);
        using (var before = Draw())
            Assert.Equal(SKColors.White, before.GetPixel(54, 96));

        Stage.Unload("old");
        Stage.Load("new");
        Step();
        Assert.NotNull(Stage.Find("new/tap"));
        Assert.Null(Stage.HitTest(Vec2.Zero));
        using (var building = Draw())
            Assert.Equal(SKColors.White, building.GetPixel(54, 96));

        Step();
        Assert.Equal("tap", Stage.HitTest(Vec2.Zero)?.Name);
        using var after = Draw();
        Assert.Equal(SKColors.Black, after.GetPixel(54, 96));
    }

    /// <param name="firstShown">Asked for in the frame that first shows the successor, before the scenes change.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacedSceneLeavesWhenItsSuccessorIsFirstDrawnEvenIfAnotherIsAskedFor(bool firstShown)
    {
        Scenes["old"] = () => new Canvas("old", Layer.Popup) { new Box(Color.White).Sized(1080, 1920) };
        Scenes["new"] = () => new Canvas("new", Layer.Scene);
        Scenes["sub"] = () => new Canvas("sub", Layer.SubScene);
        Screen.Add(new Button("ask", null, () => Stage.Load("sub")).Sized(100, 100).At(300, 300));
        Stage.Load("old");
        Step(2);

        Stage.Unload("old");
        Stage.Load("new");
        if (firstShown)
            Stage.Input.Press((300, 300));
        Step();
        if (firstShown)
            Stage.Input.Release((300, 300));
        else
            Stage.Load("sub");
        Step();
        using var pixels = Draw();
        Assert.Equal(SKColors.Black, pixels.GetPixel(54, 96));
    }

    [Fact]
    public void AFiguresLayersAddUpToThePicture()
    {
        var figure = Picture.Load("monster/mini_dragon");
        Assert.Contains(figure.Layers, layer => layer.Attribute("id") == "head");
        Screen.Add(new Image(figure).Scaled(4));
        using var whole = Draw();

        Screen.DestroyChildren();
        Screen.AddRange(figure.Layers.Select(layer => new Image(layer).Scaled(4)));
        using var layered = Draw();

        Assert.InRange(whole.Bytes.Zip(layered.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 32);
    }

    [Fact]
    public void ThreadsThatAskForAFiguresPartsAtOnceAllGetTheSameParts()
    {
        // A scaled copy shares the art but not the parts, so they are split afresh here.
        var figure = Picture.Load("monster/mini_dragon").Scaled(1);
        const int Threads = 8;
        using var start = new Barrier(Threads);
        var seen = new IReadOnlyList<Picture>[Threads];
        var threads = Enumerable.Range(0, Threads).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            seen[i] = figure.Layers;
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(seen, parts => Assert.Same(figure.Layers, parts));
    }

    [Fact]
    public void APicturesInkIsWhereItIsDrawnOnMeasuredUpFromItsLowerLeft()
    {
        // Drawn on from 20 to 50 across and from 10 to 40 down a side of 100; a blank picture is taken as drawn on all over.
        var ink = new Patch(new SKRect(20, 10, 50, 40)).Picture.Ink;
        Assert.InRange(ink.Left, 0.17f, 0.2f);
        Assert.InRange(ink.Right, 0.5f, 0.53f);
        Assert.InRange(ink.Bottom, 0.57f, 0.6f);
        Assert.InRange(ink.Top, 0.9f, 0.93f);
        Assert.Equal(new Rect(0, 0, 1, 1), new Patch(SKRect.Empty).Picture.Ink);
    }

    [Fact]
    public async Task APicturesInkFoundAheadOnAnotherThreadServesItAtEverySize()
    {
        // A list shows the art at its own size, and asks as it is built, on the main thread, which must not wait for it.
        var art = new Patch(new SKRect(20, 10, 50, 40));
        var found = await Task.Run(() => art.Picture.Ink);
        int painted = art.Painted;

        Assert.Equal(found, art.Picture.Scaled(0.8f).Ink);
        Assert.Equal(found, art.Picture.Scaled(1.6f).Sliced(0).Ink);
        Assert.Equal(painted, art.Painted);
    }

    [Fact]
    public void AMissingPictureOrSoundIsLoggedOnceAndPlayGoesOn()
    {
        var log = new RecordingLog();
        Log.Sink = log;
        for (int i = 0; i < 2; i++)
        {
            Screen.Add(new Image(Picture.Load("no/such/picture")));
            new AudioPlayer(Stage.Mixer).PlayOneShot(AudioClip.Effect("no/such/sound"));
        }
        Draw().Dispose();
        Log.Sink = NullLogger.Instance;

        Assert.Equal(["Missing picture: no/such/picture", "Missing sound: no/such/sound"], log.Errors);
    }

    [Fact]
    public void AFrameOfMovingPicturesAndOutlinedLabelsAllocatesNothing()
    {
        var sprites = Enumerable.Range(0, 10).Select(_ => new Image(Picture.Load("monster/mini_dragon")).Sized(100, 100)).ToArray();
        Screen.Add(new Image(Red).Sized(1080, 1920));
        Screen.AddRange(sprites);
        var label = Screen.Add(new Label("灯核 1234", new TextStyle(40, Color.White) { Outline = Color.Black, OutlineWidth = 4 }));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Frame(int frame)
        {
            for (int i = 0; i < sprites.Length; i++)
                sprites[i].Position = (i * 50 - 250, frame % 2 * 10);
            // In a new place every frame, so that its blobs are made again now and then.
            label.Position = (0, frame * 1.3f);
            Step();
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        }

        // Long enough for the small pictures to have moved onto a shared page, which is done once.
        for (int frame = 0; frame < 30; frame++)
            Frame(frame);
        long before = ThreadAllocations.Count();
        for (int frame = 0; frame < 30; frame++)
            Frame(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A page changes under a screen that has settled, as a battle goes on: a picture first shown is put on it at the next
    /// move, and colours that its fills keep asking for get swatches there. The frames that do it, and those that draw
    /// from the page afterwards, allocate nothing.
    /// </summary>
    [Fact]
    public void AFrameThatPutsAPictureOrSwatchesOnAPageAllocatesNothing()
    {
        var sprites = Enumerable.Range(0, 10).Select(_ => new Image(Picture.Load("monster/mini_dragon")).Sized(100, 100)).ToArray();
        Screen.AddRange(sprites);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                for (int i = 0; i < sprites.Length; i++)
                    sprites[i].Position = (i * 50 - 250, frame % 2 * 10);
                Step();
                painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
            }
        }

        Frames(30);
        // Each round shows a picture, rasterised in the frame that first shows it, which may allocate, and then put on the
        // page at the next move; and more colours than the page had swatches for, drawn between the pictures. The first
        // round calls what the second calls, for the first time.
        long ShowNew(string picture, int round)
        {
            Screen.Add(new Image(Picture.Load(picture)).Sized(100, 100).At(round * 150, 300));
            Screen.AddRange(Enumerable.Range(0, 12).Select(i => new Box(new Color(i / 12f, round / 2f, 0.25f)).Sized(10, 10).At(i * 20 - 120, round * 20 - 300)));
            Frames(1);
            long before = ThreadAllocations.Count();
            Frames(RasterCache.FramesBetweenMoves + 5);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        ShowNew("monster/arachne", 0);

        Assert.Equal(0, ShowNew("monster/automaton", 1));
        Assert.True(painter.SwatchFills > 0, "No fill was stretched from a swatch.");
    }

    [Fact]
    public void AScenesPicturesAreMadeWhileTheFrameThatBuildsItIsShownAndItsFirstFrameLacksNone()
    {
        var art = new Patch(new SKRect(20, 10, 50, 40));
        Scenes["new"] = () => new Canvas("new", Layer.Scene) { new Image(art.Picture).Sized(500, 500) };
        using var frame = LoadNewAndForesee();
        Assert.Equal(SKColors.Black, frame.Bitmap.GetPixel(45, 85));
        // Made by then, or the scene is held back for it.
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));

        Step();
        long standIns = RasterCache.StandIns;
        DrawTo(frame);

        Assert.Equal(standIns, RasterCache.StandIns);
        Assert.Single(art.Rasters);
        Assert.Equal(SKColors.White, frame.Bitmap.GetPixel(45, 85));
    }

    [Fact]
    public void PicturesThatAScenesStepsRevealLaterAreMadeAheadAndThoseMerelyHiddenAreNot()
    {
        Patch Art() => new(new SKRect(20, 10, 50, 40));
        var (faded, comingIn, hidden) = (Art(), Art(), Art());
        Image fadedImage = null!, comingInImage = null!;
        Scenes["new"] = () => new Canvas("new", Layer.Scene)
        {
            (fadedImage = new Image(faded.Picture) { Alpha = 0 }.Sized(500, 500)),
            // Parked out of sight until it slides in.
            (comingInImage = new Image(comingIn.Picture).Sized(500, 500).At(-3000, 0).ShownLater()),
            new Image(hidden.Picture).Sized(500, 500).Hidden(),
        };
        using var frame = LoadNewAndForesee();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));
        Step();
        DrawTo(frame);

        (fadedImage.Alpha, comingInImage.X, comingInImage.Active) = (1, 0, true);
        Step();
        long standIns = RasterCache.StandIns;
        DrawTo(frame);

        Assert.Equal(standIns, RasterCache.StandIns);
        Assert.Single(faded.Rasters);
        Assert.Single(comingIn.Rasters);
        Assert.Empty(hidden.Rasters);
        Assert.Equal(SKColors.White, frame.Bitmap.GetPixel(45, 85));
    }

    /// <summary>
    /// Skia renders each new size and look of a glyph the first time it is drawn; for a scene to come that is done on
    /// another thread, so its first frame renders none. Of a size and an outline that nothing else draws, and a colour
    /// that a tint changes, as the colour is part of what Skia keeps.
    /// </summary>
    [Fact]
    public void TheGlyphsOfASceneToComeAreRenderedAheadAndItsFirstFrameRendersNone()
    {
        var style = new TextStyle(437, Color.Hex(0x203040)) { Outline = Color.Hex(0xe0d0c0), OutlineWidth = 9 };
        Scenes["new"] = () => new Canvas("new", Layer.Scene)
        {
            new Node { new Label("灯核", style).At(0, 300), new Label("1234", style with { Size = 371 }) }.With(it => it.Tint = Color.Hex(0xffc0ff)),
        };
        using var frame = LoadNewAndForesee();
        GlyphsAhead.Wait();
        // A look again, as in a frame that holds the scene back, asks for nothing more.
        var made = GlyphsAhead.Making;
        frame.Painter.Foresee(Stage, frame.Bitmap.Width, frame.Bitmap.Height);
        Assert.Same(made, GlyphsAhead.Making);
        Step();
        long kept = SKGraphics.GetFontCacheUsed();
        DrawTo(frame);

        Assert.Equal(kept, SKGraphics.GetFontCacheUsed());
        Assert.Contains(Enumerable.Range(0, frame.Bitmap.Width), x => frame.Bitmap.GetPixel(x, 66) != SKColors.Black);
    }

    /// <summary>A small window's frame on which the scene "new" is loaded, drawn once and foreseen, as a scene change does.</summary>
    ForeseenFrame LoadNewAndForesee()
    {
        var frame = new ForeseenFrame();
        Stage.Load("new");
        Step();
        DrawTo(frame);
        frame.Painter.Foresee(Stage, frame.Bitmap.Width, frame.Bitmap.Height);
        return frame;
    }

    void DrawTo(ForeseenFrame frame) => frame.Painter.DrawFrame(Stage, frame.Canvas, frame.Bitmap.Width, frame.Bitmap.Height);

    sealed class ForeseenFrame : IDisposable
    {
        public readonly SKBitmap Bitmap = new(108, 192);
        public readonly Painter Painter = new();
        public readonly SKCanvas Canvas;

        public ForeseenFrame() => Canvas = new SKCanvas(Bitmap);

        public void Dispose()
        {
            Painter.Dispose();
            Canvas.Dispose();
            Bitmap.Dispose();
        }
    }

    [Fact]
    public void AFlipbookHasEveryFrameRasterisedWhenItFirstShowsAndNoneLaterMidRun()
    {
        var book = Screen.Add(new Flipbook(Picture.Load("effect/battle/onpu")) { Loops = true }.Sized(400, 400));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        long standIns = RasterCache.StandIns;

        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        }

        Assert.True(book.Picture.Layers.Count > 2);
        Assert.Equal(standIns, RasterCache.StandIns);
    }

    [Fact]
    public void AScenesFirstFrameWaitsForItsPicturesBehindTheScreenThatItReplacesShownAsItWas()
    {
        using var made = new ManualResetEventSlim();
        var before = new Patch(new SKRect(0, 0, 100, 100));
        var backdrop = Screen.Add(new Image(before.Picture).Sized(1080, 1920));
        var after = new Held(made);
        // As a scene sets up the background behind it as it starts.
        Scenes["new"] = () =>
        {
            backdrop.Picture = after.Picture;
            return new Canvas("new", Layer.Scene) { new Image(new Held(made).Picture).Sized(500, 500) };
        };
        using var window = new LookingAhead(Stage);
        var bitmap = window.Bitmap;
        window.Draw();
        Stage.Load("new");

        // The frame that builds it, and then those while its pictures are made: none waits for them.
        for (int frame = 0; frame < 3; frame++)
        {
            Step();
            window.Draw();
            Assert.Equal(SKColors.White, bitmap.GetPixel(54, 96));
            Assert.Equal(frame > 0, Stage.HoldsSceneBack);
        }
        made.Set();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));
        Step();
        long standIns = RasterCache.StandIns;
        window.Draw();

        Assert.False(Stage.HoldsSceneBack);
        Assert.Equal(standIns, RasterCache.StandIns);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(54, 96));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(54, 60));
    }

    /// <summary>What a screen on show brings on at a press, as its spark, is made ahead, and the frames before it wait for nothing.</summary>
    [Fact]
    public void ANodeForeseenLaterIsMadeAheadWhileTheFramesGoOnAndShowsWithNoStandIn()
    {
        using var made = new ManualResetEventSlim();
        var later = Screen.Add(new Image(new Held(made).Picture).Sized(500, 500).Hidden());
        Stage.ForeseeLater(later);
        using var window = new LookingAhead(Stage);
        var bitmap = window.Bitmap;
        void Frame()
        {
            Step();
            window.Draw();
        }

        var waiting = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; frame < 3; frame++)
            Frame();
        Assert.True(RasterCache.IsMakingAhead);
        Assert.InRange(waiting.Elapsed.TotalSeconds, 0, 1);
        made.Set();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));
        Frame();
        later.Active = true;
        long standIns = RasterCache.StandIns;
        Frame();

        Assert.Equal(standIns, RasterCache.StandIns);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(54, 96));
        Assert.False(RasterCache.IsMakingAhead);
    }

    /// <summary>An image sized by its picture, and given a new one while a scene waits, shows the old one where it stood.</summary>
    [Fact]
    public void AnImageSizedByItsPictureShowsTheOldOneWhereItStoodWhileASceneWaits()
    {
        using var made = new ManualResetEventSlim();
        // From the middle rightwards, 400 wide, and then 100.
        var image = Screen.Add(new Image(new Picture(new Patch(new SKRect(0, 0, 100, 100)), (400, 400))).Pivoted(0, 0.5f));
        Scenes["new"] = () =>
        {
            image.Picture = new Held(made).Picture;
            return new Canvas("new", Layer.Scene);
        };
        using var window = new LookingAhead(Stage);
        var bitmap = window.Bitmap;
        window.Draw();
        Stage.Load("new");
        Step();
        window.Draw();

        Assert.Equal((SKColors.Black, SKColors.White), (bitmap.GetPixel(50, 96), bitmap.GetPixel(90, 96)));
        made.Set();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// A scene held back behind the one that it replaces steps once as it is built, as any scene does, and then waits:
    /// its timers, sounds and tweens start with its picture, however long its pictures take.
    /// </summary>
    [Fact]
    public void AScenesStepsAndTweensWaitWhileItIsHeldBack()
    {
        using var made = new ManualResetEventSlim();
        var opening = new Stepper();
        Scenes["new"] = () => new Canvas("new", Layer.Scene) { opening, new Image(new Held(made).Picture).Sized(500, 500) };
        using var window = new LookingAhead(Stage);
        var bitmap = window.Bitmap;
        void Frame()
        {
            Step();
            window.Draw();
        }
        Stage.Load("new");
        Frame();
        float built = opening.X;
        Assert.Equal(1, opening.Steps);

        for (int frame = 0; frame < 3; frame++)
        {
            Frame();
            Assert.True(Stage.HoldsSceneBack);
            Assert.Equal((1, built), (opening.Steps, opening.X));
        }

        made.Set();
        Assert.True(SpinWait.SpinUntil(() => !RasterCache.IsMakingAhead, TimeSpan.FromSeconds(10)));
        Frame();
        Assert.False(Stage.HoldsSceneBack);
        Assert.Equal(2, opening.Steps);
        Assert.Equal(built + 100 * Time.Delta, opening.X, 3);
    }

    [Fact]
    public void AListDrawsTheRowsThatReachIntoItsClipAndPassesOverTheRest()
    {
        var view = Screen.Add(new Node { Size = (400, 400), Clips = true }.At(0, 500));
        var content = view.Add(new Node { CullsChildren = true }.At(0, 350));
        var rows = Enumerable.Range(0, 5).Select(i => content.Add(new CountedBox { Size = (200, 200) }.At(0, -250 * i))).ToArray();

        using var pixels = Draw();

        Assert.Equal([0, 1, 1, 0, 0], rows.Select(row => row.Drawn));
        Assert.Equal(SKColors.Red, pixels.GetPixel(54, 56));
        Assert.Equal(SKColors.Black, pixels.GetPixel(54, 70));
    }

    /// <summary>
    /// Pictures from one page that follow one another are drawn in one call, each through its own matrix; a draw of
    /// another kind between them ends the run, which lands under it, and is itself placed as it would be alone.
    /// </summary>
    [Fact]
    public void PartsOfAPageAreDrawnTogetherTurnedOrMirroredAndKeepTheirOrderWithTheDrawsBetween()
    {
        Screen.Add(new Image(Plain.Of(SKColors.Blue)) { Size = (400, 400), Rotation = 45 }.At(-250, 400));
        Screen.Add(new Image(Plain.Of(SKColors.Yellow)) { Size = (400, 200), Stretches = true, Scale = (-1, 1) }.At(250, 400));
        Screen.Add(new Image(Red).Sized(400, 400).At(0, 400));
        Screen.Add(new Image(Plain.Of(SKColors.Lime)) { Size = (200, 200), Rotation = 30 }.At(0, 400));
        Screen.Add(new Image(Plain.Of(SKColors.Cyan)).Sized(200, 200).At(0, -300));
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        // The small pictures go onto a page.
        Painter.Settle();

        painter.Tally = new DrawTally();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

        Assert.Equal((2, 4), painter.Joined);
        Assert.Equal(3, painter.Tally.PerFrame.Draws);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(20, 56));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(38, 70));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(54, 56));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(70, 40));
        Assert.Equal(SKColors.Yellow, bitmap.GetPixel(95, 56));
        Assert.Equal(SKColors.Cyan, bitmap.GetPixel(54, 126));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(95, 80));
    }

    /// <summary>The bench ranks the places that draw by these figures, which the machine's load does not move.</summary>
    [Fact]
    public void ATallyCountsEachDrawByItsNodeAndThePixelsThatItCoversWithinTheClip()
    {
        Screen.Add(new Box(Color.White).Sized(1080, 1920));
        Screen.Add(new Node { Size = (1080, 960), Clips = true }.At(0, 480)).Add(new Box(Color.White).Sized(1080, 1920));
        var tally = new DrawTally();
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Tally = tally };

        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

        Assert.Equal((2, 1.5), tally.PerFrame);
        Assert.Equal([("Box in Canvas", 1, 1), ("Box in Node", 1, 0.5)], tally.Ranked(byPixels: true, 5));
    }

    [Fact]
    public void AMovingLabelDrawsAsANewOneWouldAfterManyPlaces()
    {
        var style = new TextStyle(60, Color.White) { Outline = Color.Hex(0xff0000), OutlineWidth = 4 };
        var moving = Screen.Add(new Label("灯核 1234", style));
        for (int frame = 0; frame < 40; frame++)
        {
            moving.Position = (frame * 0.7f, frame * 1.3f);
            Step();
            Draw().Dispose();
        }
        moving.Position = (10.3f, 20.6f);
        Step();
        using var moved = Draw();
        moving.Destroy();
        Screen.Add(new Label("灯核 1234", style).At(10.3f, 20.6f));
        Step();
        using var fresh = Draw();

        Assert.Equal(fresh.Pixels, moved.Pixels);
        Assert.Contains(moved.Pixels, pixel => pixel.Red > 0);
    }

    /// <summary>
    /// A text that never rests is drawn, in a frame in which it has moved, as a plain one would be at the whole pixel
    /// nearest it, at any scale; in a frame in which it rests, as a plain one would be where it is.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.63f)]
    public void ALabelOnWholePixelsIsDrawnFromTheNearestWholePixelWhileItMoves(float scale)
    {
        var style = new TextStyle(60, Color.White) { Outline = Color.Hex(0xff0000), OutlineWidth = 4 };
        var popping = Screen.Add(new Node { Scale = Vec2.One * scale });
        var rising = popping.Add(new Label("灯核 1234", style) { OnWholePixels = true });
        Step();
        Draw().Dispose();
        rising.Position = (10.3f, 20.6f);
        Step();
        using var moved = Draw();
        Step();
        using var rests = Draw();
        var viewport = new Viewport(108, 192);
        Vec2 corner = (rising.TextOnCanvas.Left, rising.TextOnCanvas.Top), pixel = viewport.ToPixels(corner);
        var nearest = rising.Position + (viewport.ToCanvas((MathF.Round(pixel.X), MathF.Round(pixel.Y))) - corner) / scale;
        rising.Destroy();

        Assert.Equal(Plain(nearest), moved.Pixels);
        Assert.Equal(Plain(rising.Position), rests.Pixels);
        Assert.NotEqual(rests.Pixels, moved.Pixels);
        Assert.Contains(moved.Pixels, pixel => pixel.Red > 0);

        SKColor[] Plain(Vec2 place)
        {
            var label = popping.Add(new Label("灯核 1234", style).At(place.X, place.Y));
            Step();
            using var pixels = Draw();
            label.Destroy();
            return pixels.Pixels;
        }
    }

    /// <summary>
    /// A page over the home screen hides all of it: what lies below is gone through as usual and asks for its pictures,
    /// but reaches no pixel. Anything that lets a pixel of it show draws it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1080f, 0f, true)]
    [InlineData(1f, 1300f, 0f, true)]
    [InlineData(0.99f, 1080f, 0f, false)]
    [InlineData(1f, 1079f, 0f, false)]
    [InlineData(1f, 1300f, 1f, false)]
    public void ABackdropOverTheWholeScreenSparesThePixelsBelowItButTheyStillAskForTheirPictures(float alpha, float width, float degrees, bool hides)
    {
        var art = new Patch(new SKRect(0, 0, 100, 100));
        Screen.Add(new Image(art.Picture).Sized(500, 500));
        var below = Screen.Add(new CountedBox().Sized(200, 200).At(0, 500));
        var page = Screen.Add(new Canvas("page", Layer.SubScene)
        {
            new Box(Color.Gray(0.5f)) { Size = (width, width * 16 / 9), Alpha = alpha, Rotation = degrees },
            new Box(Color.White).Sized(100, 100).At(0, -500),
        });
        var tally = new DrawTally();
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();

        // The first frame waits for the picture below, and draws again once it is made.
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(1, art.Painted);
        int drawn = below.Drawn;
        painter.Tally = tally;
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

        Assert.Equal(drawn + 1, below.Drawn);
        // Its fill may be drawn in one call with the picture before it, and then adds only pixels.
        Assert.Equal(!hides, tally.Ranked(byPixels: true, 5).Any(site => site.Site == "CountedBox in Canvas" && site.Screens > 0));
        if (hides)
        {
            Assert.Equal(new SKColor(128, 128, 128), bitmap.GetPixel(54, 46));
            Assert.Equal(SKColors.White, bitmap.GetPixel(54, 146));
        }

        // The same stage with the page gone shows what was below it, with no picture made again.
        page.Destroy();
        using var shown = Draw();
        Assert.Equal(SKColors.Red, shown.GetPixel(54, 46));
        Assert.Equal(1, art.Painted);
    }

    SKBitmap Draw()
    {
        var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}

sealed class Patch(SKRect drawn) : Artwork("patch", (100, 100))
{
    public Picture Picture => new(this, Size);

    /// <summary>How many times it was painted, on any thread.</summary>
    public int Painted => painted;

    int painted;

    public override void Paint(SKCanvas canvas)
    {
        Interlocked.Increment(ref painted);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(drawn, paint);
    }
}

/// <summary>Counts its steps, and moves right by a hundred a second from its start.</summary>
sealed class Stepper : Behaviour
{
    public int Steps { get; private set; }

    protected override void Start() => this.MoveXTo(100, 1).Eased(Ease.Linear);

    protected override void Update() => Steps++;
}

/// <summary>A small square of one colour, which goes onto a shared page.</summary>
sealed class Plain(SKColor color) : Artwork($"plain {color}", (20, 20))
{
    public static Picture Of(SKColor color) => new(new Plain(color), (20, 20));

    public override void Paint(SKCanvas canvas) => canvas.Clear(color);
}

/// <summary>Red all over, once it may be: a picture that takes its time to be made.</summary>
sealed class Held(ManualResetEventSlim made) : Artwork("held", (100, 100))
{
    public Picture Picture => new(this, Size);

    public override void Paint(SKCanvas canvas)
    {
        // Not for ever, so that a frame that waits for it shows it rather than hanging.
        made.Wait(TimeSpan.FromSeconds(3));
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, 100, 100, paint);
    }
}

/// <summary>A small window drawn by a painter that looks ahead, as the game's is: each frame drawn, and then what comes foreseen.</summary>
sealed class LookingAhead : IDisposable
{
    readonly Stage stage;
    readonly SKCanvas canvas;
    readonly Painter painter = new() { LooksAhead = true };

    public LookingAhead(Stage stage)
    {
        this.stage = stage;
        canvas = new SKCanvas(Bitmap);
    }

    public SKBitmap Bitmap { get; } = new(108, 192);

    public void Draw()
    {
        painter.DrawFrame(stage, canvas, Bitmap.Width, Bitmap.Height);
        painter.Foresee(stage, Bitmap.Width, Bitmap.Height);
    }

    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        Bitmap.Dispose();
    }
}

sealed class CountedBox() : Box(Color.Hex(0xff0000))
{
    public int Drawn { get; private set; }

    protected override void Draw(Painter painter)
    {
        Drawn++;
        base.Draw(painter);
    }
}
