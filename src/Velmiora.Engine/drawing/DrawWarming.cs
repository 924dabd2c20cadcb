using System.Diagnostics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// The driver compiles a program for each new kind of draw the first time it meets one, and a software driver with no
/// programs kept from an earlier run, as on a player's first launch, takes 20 to 100 ms for each. So while the title waits
/// for its tap, each kind of draw that the painter makes is made once where nobody sees it: on the window's next frame
/// before it is cleared, and on a page of the kind that snapshots and small pictures share. One kind that the driver
/// has to compile a frame, the commonest first, and none in a frame that takes a press, which is answered at once.
/// </summary>
public static class DrawWarming
{
    /// <summary>A kind that takes longer than this was compiled, and is the frame's last.</summary>
    const double CompiledMilliseconds = 2;

    /// <summary>
    /// Kinds that the driver already knows are drawn until this much of a frame has gone, however many. The pictures read
    /// ahead wait until twenty frames after the title has come in, and then their garbage has every thread stopped for a
    /// collection every frame or two, 3 to 21 ms each on a busy machine: a warming with the driver's programs kept is to
    /// end before that. Kept to four kinds a frame, it took 31 to 40 frames, 14 to 18 of them beside the reading, and its
    /// longest frame read 30 ms at the median of 14 runs, against 14.5 for the game before those four kinds; until 4 ms had
    /// gone, 14 to 22 frames, up to five beside the reading, and 22.5 ms; until 6, 11 to 14 frames and none, and 14.5 ms
    /// in six runs, against 12.5. The frames of many kinds were not slow to show: one of 33 kinds was shown in 0.6 ms.
    /// </summary>
    const double MillisecondsAFrame = 6;

    /// <summary>
    /// The kinds at the top of the list that the title's own first frames were seen to draw: its texts, which the first
    /// frame draws before its pictures are made, then the small pictures that it adds, tinted, while they are still in
    /// memory, and the rest in the order it meets them. With the texts after the pictures and the small pictures left
    /// out, the window came to both before the threads aside had kept them, and compiled them itself; having compiled a
    /// program for the tinted pictures, it then asked for the later tinted kinds under other names than the threads had
    /// kept them by, and compiled five of them again while the title showed, 30 to 60 ms each.
    /// </summary>
    public const int OpeningKinds = 23;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Each kind is drawn from about ten pixels in, and so crosses its edge.</summary>
    static readonly SKRect Room = SKRect.Create(16, 16, 200, 200);

    static List<Kind>? kinds;
    static int next;
    static bool shownFirst;
    static bool stopped;
    static Kit? kit;

    /// <summary>True from <see cref="Begin"/> until every kind has been drawn, or <see cref="Stop"/>.</summary>
    public static bool Running => kinds != null && !stopped;

    /// <summary>
    /// While true, nothing is drawn: the player is looking at something that came up over the screen, such as a message,
    /// and a kind that the driver compiles would hold up the very frames that show it.
    /// </summary>
    public static bool Held { get; set; }

    /// <summary>The kinds drawn so far, with the time each took, for the benchmark.</summary>
    public static List<(string Kind, double Milliseconds)> Drawn { get; } = [];

    /// <summary>The frames spent making what the kinds are drawn with, before any is drawn, for the benchmark.</summary>
    public static int FramesPreparing { get; private set; }

    /// <summary>Asks for the kinds of draw to be made in the frames that follow the next, which it leaves as quick as it was; once in a run.</summary>
    public static void Begin() => kinds ??= [];

    /// <summary>Once the player waits on the frames, they are theirs: what is left is compiled as it is first drawn.</summary>
    public static void Stop()
    {
        stopped = true;
        kit?.Dispose();
        kit = null;
    }

    /// <summary>Makes the next kinds of draw on a canvas of the window that is about to be cleared and drawn as usual.</summary>
    /// <param name="quiet">No press or release reached the game in the steps since the last frame.</param>
    /// <param name="scale">Pixels to a unit of the canvas, as the painter draws.</param>
    /// <param name="before">Only kinds before this one in the list are drawn, as those that a context aside has drawn already.</param>
    public static void Step(SKCanvas frame, bool quiet, float scale, int before = int.MaxValue)
    {
        if (!Running || frame.Context is not GRContext gpu || !quiet || Held)
            return;
        if (!shownFirst)
        {
            shownFirst = true;
            return;
        }
        if (kit?.Made != true)
        {
            // In two frames: the pictures to draw with, and the large one. Both in one, and the list with them, they took a
            // frame of the title 25 to 120 ms on a busy machine.
            FramesPreparing++;
            if (kit == null)
                kit = new Kit(gpu);
            else
                kit.MakeLarge();
            return;
        }
        // A tenth of a millisecond, so the first kinds follow in the same frame.
        if (kinds!.Count == 0)
            kinds.AddRange(kit.Kinds());
        long start = Stopwatch.GetTimestamp();
        frame.Save();
        // The painter leaves the last draw's space set, which could put these where nothing is drawn at all.
        frame.ResetMatrix();
        while (next < kinds.Count && next < before)
        {
            long began = Stopwatch.GetTimestamp();
            var kind = kinds[next++];
            Draw(kind, kit, frame, scale, gpu);
            double took = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            Drawn.Add((kind.Name, took));
            if (took > CompiledMilliseconds || Stopwatch.GetElapsedTime(start).TotalMilliseconds > MillisecondsAFrame)
                break;
        }
        frame.Restore();
        if (next == kinds.Count)
            Stop();
    }

    /// <summary>
    /// Draws the kinds that it is given, by their place in the list, on a canvas of a context of its own, for a thread
    /// that has the driver compile their programs before the window needs them. Several such threads may share the list.
    /// </summary>
    /// <param name="frame">Drawn on as the window's frame is, and never shown.</param>
    /// <param name="next">Given how many kinds there are, the place of the next one to draw; -1 ends the drawing.</param>
    /// <param name="drawn">Told the place of each kind once it has reached the driver.</param>
    /// <param name="apart">
    /// Whether each kind is drawn by programs made for it alone: the context is to keep one program at a time, and a fill
    /// between two kinds has the next one's made afresh.
    /// </param>
    public static void DrawEach(SKCanvas frame, float scale, Func<int, int> next, Action<int> drawn, bool apart = false)
    {
        if (frame.Context is not GRContext gpu)
            return;
        using var own = new Kit(gpu);
        own.MakeLarge();
        frame.ResetMatrix();
        var all = own.Kinds().ToList();
        for (int place; (place = next(all.Count)) >= 0 && place < all.Count;)
        {
            Draw(all[place], own, frame, scale, gpu);
            if (apart)
                Separate(frame, gpu);
            drawn(place);
        }
    }

    /// <summary>A draw by another program than any kind's, which a context that keeps one program lets go of the last kind's for.</summary>
    static void Separate(SKCanvas frame, GRContext gpu)
    {
        using var paint = new SKPaint { Color = SKColors.Teal };
        frame.DrawRect(SKRect.Create(0, 0, 8, 8), paint);
        gpu.Flush();
    }

    static void Draw(Kind kind, Kit with, SKCanvas frame, float scale, GRContext gpu)
    {
        var target = kind.Spot == Spot.Page ? with.Page : frame;
        target.Save();
        // As the painter draws on a page, within the room set aside.
        if (kind.Spot == Spot.Page)
            target.ClipRect(Room);
        if (!kind.AtPixels)
            target.Scale(scale);
        kind.Draw(target);
        target.Restore();
        // The driver compiles as the draws reach it, so each kind is handed over on its own.
        gpu.Flush();
    }

    /// <param name="AtPixels">Drawn pixel for pixel, as a snapshot is, not in the painter's space.</param>
    sealed record Kind(string Name, Spot Spot, Action<SKCanvas> Draw, bool AtPixels = false);

    enum Spot
    {
        Window,

        /// <summary>On a page that snapshots and small pictures share.</summary>
        Page,
    }

    enum Look { Plain, Tinted, Flashed }

    /// <summary>Something of each kind to draw with, made for the window's context, and let go once all is drawn.</summary>
    sealed class Kit : IDisposable
    {
        readonly TexturePage page;

        /// <summary>A page like a screen, as a part taken where it lies on the screen is drawn on.</summary>
        readonly TexturePage inPlace;
        readonly List<IDisposable> owned = [];

        readonly GRContext gpu;

        /// <summary>The driver picks its program by whether each side is a power of two. Most pictures have neither, the pages both.</summary>
        readonly SKImage odd, even, oddWide, oddTall;

        SKImage? large;

        /// <summary>A small picture keeps its pixels in memory until it goes onto a page.</summary>
        readonly SKImage inMemory, wideInMemory, evenInMemory;

        readonly SKPaint plain = new(), faded = new() { Color = SKColors.White.WithAlpha(128) };

        public Kit(GRContext gpu)
        {
            this.gpu = gpu;
            page = new TexturePage(gpu);
            inPlace = TexturePage.LikeScreen(gpu, 200, 200)!;
            using (var pixels = Pixels(37, 53))
                inMemory = SKImage.FromBitmap(pixels);
            using (var pixels = Pixels(64, 37))
                wideInMemory = SKImage.FromBitmap(pixels);
            using (var pixels = Pixels(32, 32))
                evenInMemory = SKImage.FromBitmap(pixels);
            owned.AddRange([inMemory, wideInMemory, evenInMemory]);
            odd = Texture(37, 53);
            even = Texture(64, 64);
            oddWide = Texture(64, 37);
            oddTall = Texture(37, 64);
            owned.AddRange([plain, faded]);
        }

        /// <summary>The large picture is made, and the kinds may be listed.</summary>
        public bool Made => large != null;

        /// <summary>On its own: drawing it and handing it to the driver takes 10 to 40 ms on a busy machine, the rest a few.</summary>
        public void MakeLarge() => large ??= Texture(541, 961);

        public SKCanvas Page => page.Draw();

        /// <summary>
        /// As the painter sets aside a part's room on a page like the screen, here that of the band at the foot of a window
        /// 540 pixels wide, which reaches past the page's left edge. It is given back only before it is set aside again: the
        /// page's clearing once empty, in the same flush, would have the room's own clearing dropped before the driver saw it.
        /// </summary>
        void ClearInPlace()
        {
            var room = SKRectI.Create(-1, 669, 542, 292);
            if (inPlace.Parts > 0)
                inPlace.Release(room);
            inPlace.ReserveInPlace(room);
        }

        /// <summary>As the pages are laid out afresh: part of one page put on another pixel for pixel, clear pixels and all, away from the band's room.</summary>
        void CopyPage() =>
            inPlace.Draw().DrawImage(PageImage(), SKRect.Create(4, 4, 24, 24), SKRect.Create(600, 20, 24, 24), SKSamplingOptions.Default, TexturePage.Copy);

        /// <summary>The page as the painter draws from it, which is first drawn on.</summary>
        SKImage PageImage()
        {
            if (page.Parts == 0)
                page.Place(inMemory);
            return page.Image;
        }

        /// <summary>
        /// First those that a walk through every screen was seen to use, in the order it meets them, and then those that it
        /// was not, as a long look at the title leaves time for. Kinds that the driver tells apart by state alone, as it
        /// does a faded picture from a plain one or a tint from a flash, are listed apart; those that differ
        /// only in numbers, as a picture moved by part of a pixel, or in a clip, are not.
        /// </summary>
        public IEnumerable<Kind> Kinds()
        {
            var tinted = Paint(SKBlendMode.SrcOver, 255, Look.Tinted);
            var fadedTinted = Paint(SKBlendMode.SrcOver, 128, Look.Tinted);
            var flashed = Paint(SKBlendMode.SrcOver, 255, Look.Flashed);
            var fadedFlashed = Paint(SKBlendMode.SrcOver, 128, Look.Flashed);
            var added = Paint(SKBlendMode.Plus, 255, Look.Plain);
            var fadedAdded = Paint(SKBlendMode.Plus, 128, Look.Plain);
            var tintedAdded = Paint(SKBlendMode.Plus, 255, Look.Tinted);
            var fadedTintedAdded = Paint(SKBlendMode.Plus, 128, Look.Tinted);
            return
            [
                .. TextKinds(Spot.Window),
                new("window: even picture in memory, tinted and added", Spot.Window, canvas => Whole(canvas, evenInMemory, tintedAdded)),
                new("window: even picture in memory, faded, tinted and added", Spot.Window, canvas => Whole(canvas, evenInMemory, fadedTintedAdded)),
                // The page's first picture goes on before the page is first drawn from, since each has the driver compile.
                new("page: the first picture put on", Spot.Page, _ => PageImage()),
                new("window: a page at its size", Spot.Window, canvas => AtSize(canvas, PageImage(), plain), AtPixels: true),
                new("window: odd picture at its size", Spot.Window, canvas => AtSize(canvas, odd, plain), AtPixels: true),
                new("window: even picture at its size", Spot.Window, canvas => AtSize(canvas, even, plain), AtPixels: true),
                new("window: fill", Spot.Window, canvas => Fill(canvas, 255)),
                new("window: translucent fill", Spot.Window, canvas => Fill(canvas, 100)),
                .. WholeOdd(Spot.Window, tinted),
                new("window: a page", Spot.Window, canvas => Picture(canvas, PageImage(), plain)),
                new("window: a page, faded", Spot.Window, canvas => Picture(canvas, PageImage(), faded)),
                new("window: a page, tinted", Spot.Window, canvas => Picture(canvas, PageImage(), tinted)),
                new("window: a page, faded and tinted", Spot.Window, canvas => Picture(canvas, PageImage(), fadedTinted)),
                .. OddSlices(Spot.Window, tinted),
                // Pictures from one page that follow one another are drawn together, by programs of their own.
                new("window: parts of a page together", Spot.Window, canvas => Together(canvas, plain), AtPixels: true),
                new("window: parts of a page together, faded", Spot.Window, canvas => Together(canvas, faded), AtPixels: true),
                new("window: turned picture, faded and tinted", Spot.Window, canvas => Turned(canvas, () => Whole(canvas, odd, fadedTinted))),
                new("window: tall picture", Spot.Window, canvas => Whole(canvas, oddTall, plain)),
                new("window: wide picture, flashed", Spot.Window, canvas => Whole(canvas, oddWide, flashed)),
                // A picture not yet on a page is sent as it is drawn, into a texture that the driver may make larger than
                // it, and samples within bounds; the first screen that snapshots one waited for that program.
                new("page: whole picture in memory", Spot.Page, canvas => Whole(canvas, inMemory, plain)),
                new("window: wide picture", Spot.Window, canvas => Whole(canvas, oddWide, plain)),
                new("window: wide picture, tinted", Spot.Window, canvas => Whole(canvas, oddWide, tinted)),
                new("window: tall slices, faded and tinted", Spot.Window, canvas => Slices(canvas, oddTall, fadedTinted)),
                new("window: odd slices, flashed", Spot.Window, canvas => Slices(canvas, odd, flashed)),
                new("window: a page, flashed", Spot.Window, canvas => Picture(canvas, PageImage(), flashed)),
                .. WholeOdd(Spot.Page, tinted),
                .. OddSlices(Spot.Page, tinted),
                .. TextKinds(Spot.Page),
                new("page: wide picture", Spot.Page, canvas => Whole(canvas, oddWide, plain)),
                // A picture whose draw is joined with others of other colours carries its colour with it, as a faded one
                // does, and the driver tells a picture with one side a power of two from one with both or neither.
                new("page: wide picture, faded", Spot.Page, canvas => Whole(canvas, oddWide, faded)),
                new("page: even picture, faded", Spot.Page, canvas => Whole(canvas, even, faded)),
                // A snapshot taken again in its old room, or in room given back, clears that room alone first.
                new("page: room cleared", Spot.Page, canvas => canvas.Clear(SKColors.Transparent)),
                new("window: wide slices", Spot.Window, canvas => Slices(canvas, oddWide, plain)),
                new("page: even picture", Spot.Page, canvas => Picture(canvas, even, plain)),
                new("window: wide picture, faded", Spot.Window, canvas => Whole(canvas, oddWide, faded)),
                new("window: tall picture, faded", Spot.Window, canvas => Whole(canvas, oddTall, faded)),
                // As the backdrop of a window that slides in, which Skia first cuts to the window's edge.
                new("window: fill off the edge", Spot.Window, canvas => FillOffTheEdge(canvas), AtPixels: true),
                new("window: wide slices, flashed", Spot.Window, canvas => Slices(canvas, oddWide, flashed)),
                new("window: whole odd picture, flashed", Spot.Window, canvas => Whole(canvas, odd, flashed)),
                new("window: turned page, faded and flashed", Spot.Window, canvas => Turned(canvas, () => Picture(canvas, PageImage(), fadedFlashed))),
                new("page: tall picture", Spot.Page, canvas => Whole(canvas, oddTall, plain)),
                new("page: tall picture, faded", Spot.Page, canvas => Whole(canvas, oddTall, faded)),
                new("window: wide picture at its size", Spot.Window, canvas => AtSize(canvas, oddWide, plain), AtPixels: true),
                // The band under the battle's field is taken where it lies on the screen, on a page of its own whose room is
                // cleared first, and a greyed button drawn into it may not be on a page yet, in a picture of a power of two
                // wide and not high.
                new("page: room set aside where it lies on the screen", Spot.Page, _ => ClearInPlace()),
                new("page: wide picture in memory, tinted", Spot.Page, canvas => Whole(canvas, wideInMemory, tinted)),
                // A new screen that lays the pages out afresh copies what stays from page to page as it is. A page has both
                // sides a power of two, as the pictures put on from memory seldom have, and the driver tells the two apart.
                new("page: part of a page copied onto another", Spot.Page, _ => CopyPage()),
                new("window: odd picture at its size, faded", Spot.Window, canvas => AtSize(canvas, odd, faded), AtPixels: true),
                new("window: turned page, faded and tinted", Spot.Window, canvas => Turned(canvas, () => Picture(canvas, PageImage(), fadedTinted))),
                new("window: even picture", Spot.Window, canvas => Whole(canvas, even, plain)),
                new("window: even picture, tinted", Spot.Window, canvas => Whole(canvas, even, tinted)),
                new("window: wide slices, tinted", Spot.Window, canvas => Slices(canvas, oddWide, tinted)),
                new("page: a small picture put on", Spot.Page, _ => page.Place(inMemory)),
                new("page: odd picture at its size", Spot.Page, canvas => AtSize(canvas, odd, plain), AtPixels: true),
                new("page: even picture at its size", Spot.Page, canvas => AtSize(canvas, even, plain), AtPixels: true),
                new("page: translucent fill", Spot.Page, canvas => Fill(canvas, 100)),
                new("page: even picture, tinted", Spot.Page, canvas => Picture(canvas, even, tinted)),
                new("page: even picture, faded and tinted", Spot.Page, canvas => Picture(canvas, even, fadedTinted)),
                new("page: odd slices, flashed", Spot.Page, canvas => Slices(canvas, odd, flashed)),
                new("page: even picture, flashed", Spot.Page, canvas => Picture(canvas, even, flashed)),
                new("page: even picture, faded and flashed", Spot.Page, canvas => Picture(canvas, even, fadedFlashed)),
                new("page: whole odd picture, flashed", Spot.Page, canvas => Whole(canvas, odd, flashed)),
                new("window: a page, added", Spot.Window, canvas => Picture(canvas, PageImage(), added)),
                new("window: a page, faded and added", Spot.Window, canvas => Picture(canvas, PageImage(), fadedAdded)),
                new("window: a page, tinted and added", Spot.Window, canvas => Picture(canvas, PageImage(), tintedAdded)),
                new("window: a page, faded, tinted and added", Spot.Window, canvas => Picture(canvas, PageImage(), fadedTintedAdded)),
                new("window: parts of a page together, added", Spot.Window, canvas => Together(canvas, added), AtPixels: true),
                new("window: parts of a page together, faded and added", Spot.Window, canvas => Together(canvas, fadedAdded), AtPixels: true),
                new("window: a page at its size, faded", Spot.Window, canvas => AtSize(canvas, PageImage(), faded), AtPixels: true),
                new("window: a page at its size, tinted", Spot.Window, canvas => AtSize(canvas, PageImage(), tinted), AtPixels: true),
                new("window: odd picture at its size, tinted", Spot.Window, canvas => AtSize(canvas, odd, tinted), AtPixels: true),
                new("window: even picture at its size, faded", Spot.Window, canvas => AtSize(canvas, even, faded), AtPixels: true),
                new("window: even picture at its size, tinted", Spot.Window, canvas => AtSize(canvas, even, tinted), AtPixels: true),
                new("window: even picture, faded", Spot.Window, canvas => Whole(canvas, even, faded)),
                new("window: whole large picture", Spot.Window, canvas => Whole(canvas, large!, plain)),
                new("window: odd picture, added", Spot.Window, canvas => Whole(canvas, odd, added)),
                new("window: odd picture, faded and added", Spot.Window, canvas => Whole(canvas, odd, fadedAdded)),
                new("window: even slices", Spot.Window, canvas => Slices(canvas, even, plain)),
                new("page: odd picture at its size, faded", Spot.Page, canvas => AtSize(canvas, odd, faded), AtPixels: true),
                new("page: odd picture at its size, tinted", Spot.Page, canvas => AtSize(canvas, odd, tinted), AtPixels: true),
                new("window: clip", Spot.Window, canvas => Clipped(canvas, turned: false, picture: true)),
                // What a turned clip holds is drawn within it by a program of its own, as its clearing is.
                new("window: turned clip", Spot.Window, canvas => Clipped(canvas, turned: true, picture: false)),
                new("window: picture in a turned clip", Spot.Window, canvas => Clipped(canvas, turned: true, picture: true)),
            ];
        }

        // The same kinds on the window and on a page, which the driver draws by programs of their own.
        IEnumerable<Kind> WholeOdd(Spot spot, SKPaint tinted)
        {
            string where = spot.ToString().ToLowerInvariant();
            yield return new($"{where}: whole odd picture", spot, canvas => Whole(canvas, odd, plain));
            yield return new($"{where}: whole odd picture, faded", spot, canvas => Whole(canvas, odd, faded));
            yield return new($"{where}: whole odd picture, tinted", spot, canvas => Whole(canvas, odd, tinted));
        }

        IEnumerable<Kind> OddSlices(Spot spot, SKPaint tinted)
        {
            string where = spot.ToString().ToLowerInvariant();
            yield return new($"{where}: odd slices", spot, canvas => Slices(canvas, odd, plain));
            yield return new($"{where}: odd slices, tinted", spot, canvas => Slices(canvas, odd, tinted));
        }

        static IEnumerable<Kind> TextKinds(Spot spot)
        {
            string where = spot.ToString().ToLowerInvariant();
            foreach (float size in (float[])[14, 40, 120])
            {
                yield return new($"{where}: text of {size}", spot, canvas => Text(canvas, size, outlined: false));
                yield return new($"{where}: outlined text of {size}", spot, canvas => Text(canvas, size, outlined: true));
            }
        }

        static void Turned(SKCanvas canvas, Action draw)
        {
            canvas.Save();
            canvas.RotateDegrees(23, 40, 40);
            draw();
            canvas.Restore();
        }

        public void Dispose()
        {
            page.Dispose();
            inPlace.Dispose();
            owned.ForEach(static thing => thing.Dispose());
        }

        static SKBitmap Pixels(int width, int height)
        {
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 120, 40, 200) };
            canvas.Clear();
            canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 2.5f, paint);
            return bitmap;
        }

        SKImage Texture(int width, int height)
        {
            using var bitmap = Pixels(width, height);
            using var pixels = SKImage.FromBitmap(bitmap);
            var image = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) ?? SKImage.FromBitmap(bitmap);
            owned.Add(image);
            return image;
        }

        /// <summary>
        /// As the painter sets them: faded, tinted or flashed, added. A tint alone makes a filter of another kind than a
        /// flash, which adds to the colours, as a button under the pointer does, and the driver compiles each apart.
        /// </summary>
        SKPaint Paint(SKBlendMode blend, byte alpha, Look look)
        {
            var paint = new SKPaint { BlendMode = blend, Color = SKColors.White.WithAlpha(alpha) };
            if (look != Look.Plain)
                paint.ColorFilter = SKColorFilter.CreateLighting(new SKColor(128, 200, 255), look == Look.Flashed ? new SKColor(40, 40, 40) : SKColors.Black);
            owned.Add(paint);
            return paint;
        }

        /// <summary>
        /// Units to a pixel. A picture is rasterised at the size it is shown, so the painter draws most of them pixel for
        /// pixel, between whole pixels, and the driver tells that from a picture stretched.
        /// </summary>
        static float Unit(SKCanvas canvas)
        {
            var space = canvas.TotalMatrix;
            return 1 / MathF.Sqrt(space.ScaleX * space.ScaleX + space.SkewY * space.SkewY);
        }

        /// <summary>Part of a picture, as pictures on a page are drawn.</summary>
        static void Picture(SKCanvas canvas, SKImage image, SKPaint paint)
        {
            float unit = Unit(canvas);
            canvas.DrawImage(image, SKRect.Create(4, 4, 24, 24), SKRect.Create(10.5f * unit, 10.5f * unit, 24 * unit, 24 * unit), Smooth, paint);
        }

        /// <summary>Two parts of the page in one call, as the painter draws those that follow one another, one of them turned.</summary>
        void Together(SKCanvas canvas, SKPaint paint)
        {
            PageImage();
            ReadOnlySpan<SKPoint> corners = [new(10.5f, 10.5f), new(34.5f, 10.5f), new(34.5f, 34.5f), new(10.5f, 34.5f),
                new(60, 12), new(80, 24), new(68, 44), new(48, 32)];
            ReadOnlySpan<SKPoint> sources = [new(4, 4), new(28, 4), new(28, 28), new(4, 28), new(4, 4), new(28, 4), new(28, 28), new(4, 28)];
            ReadOnlySpan<ushort> order = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
            Triangles.Draw(canvas, paint, page.Shader, corners, sources, order);
        }

        /// <summary>Pixel for pixel on whole pixels, as a snapshot that has moved by whole pixels is, which the driver samples without smoothing.</summary>
        static void AtSize(SKCanvas canvas, SKImage image, SKPaint paint) =>
            canvas.DrawImage(image, SKRect.Create(20, 20), SKRect.Create(12, 12, 20, 20), Smooth, paint);

        static void Whole(SKCanvas canvas, SKImage image, SKPaint paint)
        {
            float unit = Unit(canvas);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(10.5f * unit, 10.5f * unit, image.Width * unit, image.Height * unit), Smooth, paint);
        }

        /// <summary>A sliced picture is drawn with its corners' pixels at their size, most often between two pixels.</summary>
        static void Slices(SKCanvas canvas, SKImage image, SKPaint paint)
        {
            canvas.Save();
            canvas.Scale(Unit(canvas));
            canvas.DrawImageNinePatch(image, new SKRectI(8, 8, 20, 20), SKRect.Create(10.5f, 10.5f, 90, 60), SKFilterMode.Linear, paint);
            canvas.Restore();
        }

        static void FillOffTheEdge(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Teal };
            var window = canvas.DeviceClipBounds;
            canvas.DrawRect(SKRect.Create(-window.Width / 3f + 0.00002f, 0, window.Width, window.Height), paint);
        }

        static void Fill(SKCanvas canvas, byte alpha)
        {
            using var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(alpha) };
            canvas.DrawRect(SKRect.Create(0, 0, 40.5f, 30.5f), paint);
        }

        /// <summary>Small letters come from the glyph atlas and large ones are drawn as shapes.</summary>
        static void Text(SKCanvas canvas, float size, bool outlined)
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(255, 240, 200) };
            (paint.Style, paint.StrokeWidth) = outlined ? (SKPaintStyle.Stroke, size / 8) : (SKPaintStyle.Fill, 0);
            using var block = new TextBlock("灯<b>1</b><i>あ</i>", new TextStyle(size, Color.White), Vec2.Zero);
            foreach (var run in block.Runs)
                TextBlobs.Draw(canvas, run.Blob, paint, 0, size);
        }

        /// <summary>A list's window clips what it holds, and a turned window as well.</summary>
        void Clipped(SKCanvas canvas, bool turned, bool picture)
        {
            canvas.Save();
            if (turned)
                canvas.RotateDegrees(23);
            canvas.ClipRect(SKRect.Create(2.5f, 2.5f, 30, 30));
            canvas.Clear(SKColors.Transparent);
            if (picture)
                canvas.DrawImage(odd, SKRect.Create(20, 20), SKRect.Create(0, 0, 40, 40), Smooth, plain);
            canvas.Restore();
        }
    }
}
