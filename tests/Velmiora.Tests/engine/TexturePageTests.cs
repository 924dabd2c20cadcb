using SkiaSharp;
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

/// <summary>Small pictures move onto shared pages a few frames after they are first drawn.</summary>
public class TexturePageTests : StageFixture
{
    const int FramesToMove = 25;

    [Fact]
    public void PicturesLookTheSameOnAPageAsOnImagesOfTheirOwn()
    {
        // Squares painted to the edge show whether smoothing at the edge sees the raster's own pixels or a neighbour's.
        Swatch[] swatches = [new(SKColors.Red, SKColors.Blue), new(SKColors.Lime, SKColors.Yellow, round: true), new(SKColors.White, SKColors.Teal)];
        for (int i = 0; i < 9; i++)
        {
            Screen.Add(new Image(swatches[i % 3].Picture)
            {
                Size = (90 + i * 7.3f, 90 + i * 7.3f),
                Rotation = i * 11,
                Tint = i == 4 ? Color.Gray(0.6f) : Color.White,
                Flash = i == 7 ? 0.5f : 0,
            }.At(i % 3 * 330 - 330.4f, i / 3 * 330 - 329.7f));
        }
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();

        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        Assert.All(swatches.SelectMany(swatch => swatch.Rasters), raster => Assert.Null(raster.Page));
        var alone = bitmap.Bytes;
        for (int frame = 0; frame < FramesToMove; frame++)
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        Assert.All(swatches.SelectMany(swatch => swatch.Rasters), raster => Assert.NotNull(raster.Page));

        Assert.InRange(alone.Zip(bitmap.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    }

    [Fact]
    public void FullPagesAreEmptiedForNewScreensWithoutLosingWhatIsShown()
    {
        // Twelve squares a screen, 238 pixels each, sixteen to a page: eight screens need more pages than are kept.
        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        List<Swatch> all = [];
        for (int screen = 0; screen < 8; screen++)
        {
            var shown = Enumerable.Range(0, 12).Select(i => new Swatch(new SKColor((byte)(screen * 17), (byte)(i * 20), 200))).ToArray();
            all.AddRange(shown);
            Screen.DestroyChildren();
            for (int i = 0; i < shown.Length; i++)
                Screen.Add(new Image(shown[i].Picture) { Size = (240, 240), Position = Place(i) });

            for (int frame = 0; frame < FramesToMove; frame++)
                painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

            for (int i = 0; i < shown.Length; i++)
            {
                Assert.NotNull(Assert.Single(shown[i].Rasters).Page);
                var (x, y) = Place(i);
                Assert.Equal(shown[i].Color, bitmap.GetPixel((int)x + 540, 960 - (int)y));
            }
        }
        Assert.InRange(all.SelectMany(swatch => swatch.Rasters).Select(raster => raster.Page).Distinct().Count(), 1, 3);
        Assert.Contains(all, swatch => swatch.Rasters.Count == 0);

        static Vec2 Place(int i) => (i % 4 * 260 - 390, i / 4 * 300 - 300);
    }

    /// <summary>
    /// Rasters that come on together, as a battle's figures do, go onto one page that takes them all, not into the room
    /// that earlier screens left on each page: drawn in turn, each change of page would cost the GPU a call of its own.
    /// </summary>
    [Fact]
    public void RastersThatComeOnTogetherGoOntoOnePageThatTakesThemAll()
    {
        using var window = new Window(this, 540, 960);
        // Squares of 200 pixels go five to a shelf: these leave room at the end of a fourth shelf, and below it, where
        // the last three do not fit; they start another page.
        var earlier = Show([.. Enumerable.Repeat(200, 18), 250, 250, 250]);
        // Those of 190 fit the end of that shelf and those of 60 the room below, but those of 250 only the other page.
        var together = Show([190, 250, 60, 190, 250, 60, 250]);

        var pages = earlier.Select(swatch => Assert.Single(swatch.Rasters).Page).Distinct().ToArray();
        Assert.Equal(2, pages.Length);
        Assert.Equal(pages[1], Assert.Single(together.Select(swatch => Assert.Single(swatch.Rasters).Page).Distinct()));

        Swatch[] Show(IEnumerable<int> sides)
        {
            // Shown at twice their size in units, they are rasterised a pixel to a unit.
            var shown = sides.Select((side, i) => new Swatch(new SKColor((byte)(side % 251), (byte)(i * 9), 90), side: side)).ToArray();
            window.Show(shown.Select(swatch => new Image(swatch.Picture) { Size = swatch.Size * 2 }), FramesToMove);
            return shown;
        }
    }

    /// <summary>
    /// Once the pages are full of what earlier screens left behind, a new screen's pictures are not put where one of them
    /// emptied a page, apart from what the screen keeps on another: the pages are laid out afresh, what is shown goes on
    /// together, and only what was left behind is let go, which is what no frame has drawn for 60 frames.
    /// </summary>
    [Fact]
    public void PagesLaidOutAfreshGatherWhatAScreenShowsAndLetGoOnlyWhatWasLeftBehind()
    {
        using var window = new Window(this, 1080, 1920);
        // Sixteen squares of 240 pixels fill a page; three screens of them fill the pages.
        var screens = Enumerable.Range(0, 3).Select(screen => Show([.. Enumerable.Range(0, 16).Select(i => Square(screen, i))], 80)).ToArray();
        var (stillShown, lastSeen, leftFirst) = (screens[2][..4], screens[2][4..10], screens[2][10..]);
        var before = stillShown.Concat(lastSeen).Select(swatch => Assert.Single(swatch.Rasters)).ToArray();

        // The pictures move every 20 frames: the move that takes the last screen's comes 60 frames after some of the
        // screen before were last drawn, and 61 after the others.
        while (!RasterCache.MovesInNextFrame)
            Show(screens[2], 1);
        Show([.. stillShown, .. lastSeen], 1);
        Show(stillShown, 55);
        var last = Show([.. stillShown, .. Enumerable.Range(0, 12).Select(i => Square(3, i))], 5);

        Assert.Single(last.Select(swatch => Assert.Single(swatch.Rasters).Page).Distinct());
        Assert.True(before.SequenceEqual(stillShown.Concat(lastSeen).Select(swatch => Assert.Single(swatch.Rasters))), "A raster was made again.");
        Assert.All(screens[0].Concat(leftFirst), swatch => Assert.Empty(swatch.Rasters));
        for (int i = 0; i < last.Length; i++)
            Assert.Equal(last[i].Color, window.Bitmap.GetPixel(i % 4 * 260 + 150, 1920 - (i / 4 * 300 + 510)));

        static Swatch Square(int screen, int i) => new(new SKColor((byte)(screen * 60), (byte)(i * 15), 200));

        Swatch[] Show(Swatch[] shown, int frames)
        {
            window.Show(shown.Select((swatch, i) => new Image(swatch.Picture) { Size = (240, 240), Position = (i % 4 * 260 - 390, i / 4 * 300 - 450) }), frames);
            return shown;
        }
    }

    /// <summary>
    /// What was left behind would make room for what comes on, by area, but what the screen shows and what comes on
    /// would not all go on the pages, smaller pictures wasting more of them: the pages are not laid out afresh, which would
    /// let go some of what is shown, to be rasterised again when next drawn.
    /// </summary>
    [Fact]
    public void PagesAreLaidOutAfreshOnlyIfAllThatTheScreenShowsGoesOnThem()
    {
        using var window = new Window(this, 1080, 1920);
        var screens = Enumerable.Range(0, 3).Select(screen => Enumerable.Range(0, 16).Select(i => Square(screen, i)).ToArray()).ToArray();
        foreach (var screen in screens)
            window.Show(screen.Select(Shown), 80);
        var shown = screens[1].Concat(screens[2]).ToArray();
        var before = shown.Select(swatch => Assert.Single(swatch.Rasters)).ToArray();

        // Twenty-seven squares of 180 pixels take less room than the first screen's sixteen of 240, but go only
        // twenty-five to a page, as five shelves of five leave a strip at the right and at the foot.
        var smaller = Enumerable.Range(0, 27).Select(i => new Swatch(new SKColor(250, (byte)(i * 9), 40), side: 180)).ToArray();
        window.Show(shown.Select(Shown).Concat(smaller.Select((swatch, i) => new Image(swatch.Picture) { Size = (180, 180), Position = (i % 7 * 150 - 450, 700) })), 40);

        // Compared as references: a raster let go has no pixels for a message to show.
        Assert.True(before.SequenceEqual(shown.Select(swatch => Assert.Single(swatch.Rasters))), "A raster was made again.");
        Assert.All(shown, swatch => Assert.NotNull(swatch.Rasters[0].Page));
        Assert.All(smaller, swatch => Assert.Single(swatch.Rasters));

        static Swatch Square(int screen, int i) => new(new SKColor((byte)(screen * 60 + 30), (byte)(i * 15), 120));

        static Image Shown(Swatch swatch, int i) => new(swatch.Picture) { Size = (240, 240), Position = (i % 4 * 260 - 390, i % 16 / 4 * 300 - 450) };
    }

    /// <summary>
    /// A battle goes on long after the screen before it left, and brings new pictures on while the pages are full of what
    /// the title left there and of what the battle drew at its start and has stopped drawing, an effect that it showed
    /// once among it. What the title left would make room for them, but the pages are not laid out afresh in the battle's
    /// frames, which would allocate pages and copy them, though a spark comes on now and then all along; nor once an
    /// overlay over it has closed as another opens, which leaves the battle the screen shown, and its effect its own.
    /// Every page is drawn from all along, so none is emptied for them either: they keep images of their own.
    /// </summary>
    [Fact]
    public void PagesAreLaidOutAfreshOnlyAsTheScreenChangesNotWhileItLastsNorWhenAnOverlayCloses()
    {
        using var window = new Window(this, 1080, 1920);
        // The title's four squares go on a page first. The battle's forty-four fill the pages with them: the first sixteen
        // on a page of their own, the next twelve beside the title's, the rest, the effect among them, on the third. One on
        // each page is drawn from all along.
        Swatch[] title = [.. Enumerable.Range(0, 4).Select(i => new Swatch(new SKColor(220, (byte)(i * 5), 200)))];
        var all = Enumerable.Range(0, 44).Select(i => new Swatch(new SKColor(130, (byte)(i * 5), 60))).ToArray();
        var nodes = all.Select((swatch, i) => new Image(swatch.Picture) { Size = (240, 240), Position = (i % 4 * 260 - 390, i / 4 * 150 - 800) }).ToArray();
        int[] drawnAlong = [0, 16, 28];
        // Sparks of 20 pixels take a shelf of their own at the foot of a page, where there is room.
        var sparks = Enumerable.Range(0, 6).Select(i => new Image(new Swatch(new SKColor(40, (byte)(i * 30), 250), side: 20).Picture) { Size = (20, 20), Active = false }).ToArray();
        // No more than the title left, so that what it left would make room for them by area and on the pages.
        Swatch[] later = [.. Enumerable.Range(0, 4).Select(i => new Swatch(new SKColor(190, (byte)(i * 5), 60)))];
        var laterNodes = new Node { Active = false }.Holding([.. later.Select(swatch => new Image(swatch.Picture) { Size = (240, 240) })]);
        Scenes["title"] = () => new Canvas("title", Layer.Scene).Holding([.. title.Select((swatch, i) => new Image(swatch.Picture) { Size = (240, 240), Position = (i * 260 - 390, 0) })]);
        Scenes["battle"] = () => new Canvas("battle", Layer.Scene).Holding([.. nodes, .. sparks, laterNodes]);
        Scenes["overlay"] = () => new Canvas("overlay", Layer.SubScene);
        Scenes["notice"] = () => new Canvas("notice", Layer.Notice);
        int fought = 0;
        Stage.Load("title");
        window.Step(FramesToMove);
        Stage.Replace("title", "battle");
        Fight(5);
        nodes[43].Active = false;
        Fight(95);
        for (int i = 0; i < 43; i++)
            nodes[i].Active = drawnAlong.Contains(i);
        Fight(100);
        var before = title.Concat(all).Select(swatch => Assert.Single(swatch.Rasters)).ToArray();
        var pages = before.Select(raster => raster.Page).ToArray();
        Assert.Equal(3, pages.Distinct().Count(page => page != null));
        Assert.DoesNotContain(null, pages);

        Stage.Load("overlay");
        Fight(10);
        Stage.Unload("overlay");
        Stage.Load("notice");
        Fight(61);
        laterNodes.Active = true;
        Fight(40);

        // Compared as references: a raster or a page let go has no pixels for a message to show.
        Assert.True(before.SequenceEqual(title.Concat(all).Select(swatch => Assert.Single(swatch.Rasters))), "A raster was let go.");
        Assert.True(pages.SequenceEqual(before.Select(raster => raster.Page)), "The pages were laid out afresh.");
        Assert.All(later, swatch => Assert.Null(Assert.Single(swatch.Rasters).Page));

        // A spark every 50 frames, for three frames each, from the battle's start until just before its last pictures.
        void Fight(int frames)
        {
            for (int frame = 0; frame < frames; frame++, fought++)
            {
                if (fought % 50 is 10 or 13 && fought / 50 < sparks.Length)
                    sparks[fought / 50].Active = fought % 50 == 10;
                window.Step(1);
            }
        }
    }

    /// <summary>
    /// Four pictures that the screen shows only from a snapshot share a page with twelve that it showed once, and the
    /// other pages are drawn from all along, when newcomers find the pages full: on the title, which lays the pages out
    /// afresh in any frame, and in a screen that has settled, where the page drawn from longest ago is emptied. What the
    /// snapshot holds is on the screen and stays on the pages, so that a change inside it waits for no picture.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatASnapshotOnShowHoldsKeepsItsRoomOnThePages(bool settled)
    {
        using var window = new Window(this, 1080, 1920);
        var (held, alongSquares, newSquares) = (Squares(0, 4), Squares(2, 32), Squares(3, 4));
        var inside = held.Select((swatch, i) => new Image(swatch.Picture) { Size = (240, 240), Position = (i % 2 * 260 - 130, i / 2 * 260 - 130) }).ToArray();
        var shot = new Node { Size = (500, 500), Position = (0, 600), DrawsFromSnapshot = true }.Holding(inside);
        // Sixteen squares of 240 pixels fill a page: the snapshot's and those shown once fill the first.
        Node once = Group(Squares(1, 12)), along = Group(alongSquares), newcomers = Group(newSquares);
        (along.Active, newcomers.Active) = (false, false);
        Node[] shown = [shot, once, along, newcomers];
        if (settled)
        {
            Scenes["title"] = () => new Canvas("title", Layer.Scene);
            Scenes["screen"] = () => new Canvas("screen", Layer.Scene).Holding(shown);
            Stage.Load("title");
            window.Step(1);
            Stage.Replace("title", "screen");
        }
        else
        {
            foreach (var node in shown)
                Screen.Add(node);
        }
        window.Step(FramesToMove);
        (once.Active, along.Active) = (false, true);
        // Past the screen's opening, and long past the last frame that drew those shown once.
        window.Step(100);
        Assert.Equal(3, held.Concat(alongSquares).Select(swatch => Assert.Single(swatch.Rasters).Page).Distinct().Count());

        newcomers.Active = true;
        window.Step(FramesToMove);
        inside[0].Tint = Color.Gray(0.5f);
        long standIns = RasterCache.StandIns;
        window.Step(1);
        Assert.Equal(standIns, RasterCache.StandIns);
        // On the title what was shown once makes room for them; in the settled screen they keep images of their own.
        Assert.All(newSquares, swatch => Assert.Equal(settled, Assert.Single(swatch.Rasters).Page == null));

        static Swatch[] Squares(int kind, int count) =>
            [.. Enumerable.Range(0, count).Select(i => new Swatch(new SKColor((byte)(kind * 60 + 20), (byte)(i * 7), 150)))];

        static Node Group(Swatch[] squares) => new Node().Holding(
            [.. squares.Select((swatch, i) => new Image(swatch.Picture) { Size = (240, 240), Position = (i % 4 * 260 - 390, i / 4 % 4 * 260 - 700) })]);
    }

    [Fact]
    public void RoomThatAPartLetsGoIsSetAsideClearForAnotherOfMuchItsSize()
    {
        using var page = new TexturePage(null);
        using var red = new SKPaint { Color = SKColors.Red };
        var first = page.Reserve(100, 120)!.Value;
        var second = page.Reserve(100, 120)!.Value;
        page.Draw().DrawRect(first, red);

        page.Release(first);
        Assert.NotEqual(first.Location, page.Reserve(40, 120)!.Value.Location);
        var again = page.Reserve(96, 116)!.Value;
        Assert.Equal((first.Location, first.Width), (again.Location, again.Width));
        using (var pixels = page.Image.PeekPixels())
            Assert.Equal(0, pixels.GetPixelColor(first.MidX, first.MidY).Alpha);

        page.Release(again);
        page.Release(second);
        Assert.Equal(1, page.Parts);
    }

    /// <summary>
    /// An opaque colour that stays is stretched from a swatch on a page once it has one, and must cover the same pixels in
    /// the same colour as the rectangle of the first frame: between pixels, turned, scaled, tinted and under a clip. A
    /// translucent fill and a large one stay rectangles.
    /// </summary>
    [Fact]
    public void AFillStretchedFromASwatchCoversTheSamePixelsInTheSameColourAsARectangle()
    {
        Screen.Add(new Image(new Swatch(SKColors.Orange).Picture) { Size = (120, 120) }.At(-300, -700));
        Screen.Add(new Box(Color.Hex(0x3fa34d)).Sized(333.3f, 77.7f).At(-201.6f, 455.45f));
        Screen.Add(new Box(Color.Hex(0xe24b5a)) { Size = (250, 120), Rotation = 20, Scale = (1.3f, 0.7f) }.At(120.4f, 0.3f));
        Screen.Add(new Box(Color.Hex(0xffffff)) { Size = (84, 10), Tint = Color.Hex(0x8090a0) }.At(-7.7f, -301.25f));
        Screen.Add(new Node { Size = (300, 300), Clips = true }.At(250, -600)).Add(new Box(Color.Hex(0x2a1838)).Sized(500, 61.3f).At(40, 10.6f));
        Screen.Add(new Box(Color.Hex(0x4a3670).WithAlpha(0.5f)).Sized(400, 400).At(0, -200));
        Screen.Add(new Box(Color.Hex(0x203040)).Sized(1000, 800).At(0, 500));
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();

        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        var asRectangles = bitmap.Bytes;
        for (int frame = 0; frame < FramesToMove; frame++)
            painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);
        int before = painter.SwatchFills;
        painter.DrawFrame(Stage, canvas, bitmap.Width, bitmap.Height);

        Assert.Equal(4, painter.SwatchFills - before);
        Assert.Equal(asRectangles, bitmap.Bytes);
    }

    /// <summary>
    /// Parts go where they would go on a page without swatches; a swatch that the lowest shelf reaches is forgotten, a new
    /// one past the room left starts the swatches over, and all are forgotten once the page starts afresh.
    /// </summary>
    [Fact]
    public void SwatchesTakeNoRoomFromPartsAndAreForgottenWhereAPartMayLie()
    {
        using var plain = new TexturePage(null);
        using var page = new TexturePage(null, withSwatches: true);
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        foreach (var color in colors)
            page.AddSwatch(color);
        Assert.True(page.FindSwatch(SKColors.Blue, out var blue));
        using (var pixels = page.Image.PeekPixels())
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor((int)blue.Left - 1, (int)blue.Top - 1));

        // Shelves of 256 pixels fill the page down to its foot, and the last leaves room for two swatches at its right.
        List<SKRectI> rooms = [];
        for (int shelf = 0; shelf < 4; shelf++)
        {
            for (int part = 0; part < 4; part++)
            {
                var (width, height) = (shelf == 3 && part == 3 ? 266 : 250, shelf == 3 ? 256 : 250);
                var room = page.Reserve(width, height);
                Assert.Equal(plain.Reserve(width, height), room);
                rooms.Add(room!.Value);
            }
        }
        Assert.Equal(1024, rooms[^1].Bottom);
        Assert.Equal([true, true, false], colors.Select(color => page.FindSwatch(color, out _)));
        // A full room takes no new colour, rather than painting the swatches over again.
        page.AddSwatch(SKColors.Yellow);
        Assert.Equal([false, true, true], new[] { SKColors.Yellow, SKColors.Red, SKColors.Lime }.Select(color => page.FindSwatch(color, out _)));

        foreach (var room in rooms)
            page.Release(room);
        Assert.False(page.FindSwatch(SKColors.Red, out _));
        page.AddSwatch(SKColors.Yellow);
        Assert.True(page.FindSwatch(SKColors.Yellow, out _));
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(30, 41)]
    [InlineData(37, 62)]
    public void APartWithASideOfAPowerOfTwoFramedIsPutOnWholeAndNoFurther(int width, int height)
    {
        // Framed, these sides come to 32 or 64, and such a part goes to the driver a pixel larger than its room.
        using var page = new TexturePage(null);
        using var red = Filled(SKColors.Red);
        using var blue = Filled(SKColors.Blue);
        var (first, _) = page.Place(red)!.Value;
        var (second, _) = page.Place(blue)!.Value;
        Assert.Equal((width + 2, height + 2), (first.Width, first.Height));
        Assert.Equal(first.Right, second.Left);

        using var pixels = page.Image.PeekPixels();
        for (int y = first.Top; y < first.Bottom; y++)
        {
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(first.Left, y));
            Assert.Equal(SKColors.Red, pixels.GetPixelColor(first.Right - 1, y));
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor(second.Left, y));
        }
        Assert.Equal(0, pixels.GetPixelColor(first.Left, first.Bottom).Alpha);

        SKImage Filled(SKColor color)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(color);
            return SKImage.FromBitmap(bitmap);
        }
    }

    /// <summary>A window's canvas and its painter, from pages that hold nothing, on which screens of pictures are shown in turn.</summary>
    sealed class Window : IDisposable
    {
        readonly TexturePageTests test;
        readonly SKCanvas canvas;
        readonly Painter painter = new();

        public Window(TexturePageTests test, int width, int height)
        {
            // What an earlier test left waiting for a page goes on one, and is forgotten with it.
            RasterCache.ForgetTextures();
            RasterCache.Settle();
            RasterCache.ForgetTextures();
            this.test = test;
            Bitmap = new SKBitmap(width, height);
            canvas = new SKCanvas(Bitmap);
        }

        public SKBitmap Bitmap { get; }

        /// <summary>Steps the stage and draws, so many frames.</summary>
        public void Step(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                test.Stage.Step();
                painter.DrawFrame(test.Stage, canvas, Bitmap.Width, Bitmap.Height);
            }
        }

        /// <summary>Puts these in place of what the screen held, and draws so many frames.</summary>
        public void Show(IEnumerable<Node> nodes, int frames)
        {
            test.Screen.DestroyChildren();
            foreach (var node in nodes)
                test.Screen.Add(node);
            for (int frame = 0; frame < frames; frame++)
                painter.DrawFrame(test.Stage, canvas, Bitmap.Width, Bitmap.Height);
        }

        public void Dispose()
        {
            painter.Dispose();
            canvas.Dispose();
            Bitmap.Dispose();
        }
    }

    sealed class Swatch(SKColor color, SKColor? to = null, bool round = false, float side = 100) : Artwork("swatch", (side, side))
    {
        public SKColor Color => color;

        public Picture Picture => new(this, Size);

        public override void Paint(SKCanvas canvas)
        {
            using var shader = SKShader.CreateLinearGradient(new(0, 0), new(100, 100), [color, to ?? color], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            if (round)
                canvas.DrawCircle(50, 50, 45, paint);
            else
                canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        }
    }
}
