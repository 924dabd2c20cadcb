using System.Diagnostics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// The driver compiles a program for each new kind of draw the first time it meets one, and a software driver with no
/// programs kept from an earlier run, as on a player's first launch, takes 20 to 70 ms for each. So while the title waits
/// for its tap, each kind of draw that the painter makes is made once where nobody sees it: on the window's next frame
/// before it is cleared, and on a page of the kind that snapshots and small pictures share. One kind that the driver
/// has to compile a frame, the commonest first, and none in a frame that takes a press, which is answered at once.
/// </summary>
public static class DrawWarming
{
    /// <summary>A kind that takes longer than this was compiled, and is the frame's last.</summary>
    const double CompiledMilliseconds = 2;

    /// <summary>Kinds that the driver already knows are drawn until this much of a frame has gone.</summary>
    const double MillisecondsAFrame = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static List<Kind>? kinds;
    static int next;
    static bool shownFirst;
    static bool stopped;
    static Kit? kit;

    /// <summary>True from <see cref="Begin"/> until every kind has been drawn, or <see cref="Stop"/>.</summary>
    public static bool Running => kinds != null && !stopped;

    /// <summary>The kinds drawn so far, with the time each took, for the benchmark.</summary>
    public static List<(string Kind, double Milliseconds)> Drawn { get; } = [];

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
    public static void Step(SKCanvas frame, bool quiet)
    {
        if (!Running || frame.Context is not GRContext gpu || !quiet)
            return;
        if (!shownFirst)
        {
            shownFirst = true;
            return;
        }
        if (kit == null)
        {
            // A frame of its own, for the pictures that it sends to the driver.
            kit = new Kit(gpu);
            kinds!.AddRange(kit.Kinds());
            return;
        }
        long start = Stopwatch.GetTimestamp();
        frame.Save();
        // The painter leaves the last draw's space set, which could put these where nothing is drawn at all.
        frame.ResetMatrix();
        while (next < kinds!.Count)
        {
            long began = Stopwatch.GetTimestamp();
            var kind = kinds[next++];
            kind.Draw(kind.OnPage ? kit.Page : frame);
            // The driver compiles as the draws reach it, so each kind is handed over on its own, and timed.
            gpu.Flush();
            double took = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            Drawn.Add((kind.Name, took));
            if (took > CompiledMilliseconds || Stopwatch.GetElapsedTime(start).TotalMilliseconds > MillisecondsAFrame)
                break;
        }
        frame.Restore();
        if (next == kinds.Count)
            Stop();
    }

    /// <param name="OnPage">Drawn on a page that snapshots and small pictures share, not on the window.</param>
    sealed record Kind(string Name, bool OnPage, Action<SKCanvas> Draw);

    /// <summary>Something of each kind to draw with, made for the window's context, and let go once all is drawn.</summary>
    sealed class Kit : IDisposable
    {
        readonly TexturePage page;
        readonly List<IDisposable> owned = [];

        /// <summary>The driver picks its program by whether each side is a power of two. Most pictures have neither, the pages both.</summary>
        readonly SKImage odd, even, oddWide, oddTall, large;

        /// <summary>A small picture keeps its pixels in memory until it goes onto a page.</summary>
        readonly SKImage inMemory;

        readonly SKPaint plain = new(), faded = new() { Color = SKColors.White.WithAlpha(128) };

        public Kit(GRContext gpu)
        {
            page = new TexturePage(gpu);
            using (var pixels = Pixels(37, 53))
                inMemory = SKImage.FromBitmap(pixels);
            owned.Add(inMemory);
            odd = Texture(gpu, 37, 53);
            even = Texture(gpu, 64, 64);
            oddWide = Texture(gpu, 64, 37);
            oddTall = Texture(gpu, 37, 64);
            large = Texture(gpu, 541, 961);
            owned.AddRange([plain, faded]);
        }

        public SKCanvas Page => page.Draw();

        /// <summary>The page as the painter draws from it, which is first drawn on.</summary>
        SKImage PageImage()
        {
            if (page.Parts == 0)
                page.Place(inMemory);
            return page.Image;
        }

        /// <summary>
        /// First those that a walk through every screen was seen to use, and then those that it was not, as a long look at
        /// the title leaves time for. Kinds that the driver tells apart by state alone, as it does a faded picture from a
        /// plain one, are listed apart; those that differ only in numbers, as a picture moved by part of a pixel, are not.
        /// </summary>
        public IEnumerable<Kind> Kinds()
        {
            var tinted = Paint(SKBlendMode.SrcOver, 255, filtered: true);
            var fadedTinted = Paint(SKBlendMode.SrcOver, 128, filtered: true);
            var added = Paint(SKBlendMode.Plus, 255, filtered: false);
            var fadedAdded = Paint(SKBlendMode.Plus, 128, filtered: false);
            return
            [
                new("window: a page at its size", false, canvas => AtSize(canvas, PageImage(), plain)),
                new("window: odd picture at its size", false, canvas => AtSize(canvas, odd, plain)),
                new("window: even picture at its size", false, canvas => AtSize(canvas, even, plain)),
                new("window: fill", false, canvas => Fill(canvas, 255)),
                new("window: translucent fill", false, canvas => Fill(canvas, 100)),
                new("window: odd picture", false, canvas => Picture(canvas, odd, plain)),
                new("window: whole odd picture", false, canvas => Whole(canvas, odd, plain)),
                new("window: whole odd picture, faded", false, canvas => Whole(canvas, odd, faded)),
                new("window: whole odd picture, tinted", false, canvas => Whole(canvas, odd, tinted)),
                new("window: whole even picture", false, canvas => Whole(canvas, even, plain)),
                new("window: a page", false, canvas => Picture(canvas, PageImage(), plain)),
                new("window: a page, faded", false, canvas => Picture(canvas, PageImage(), faded)),
                new("window: a page, tinted", false, canvas => Picture(canvas, PageImage(), tinted)),
                new("window: a page, faded and tinted", false, canvas => Picture(canvas, PageImage(), fadedTinted)),
                new("window: a page's slices", false, canvas => Slices(canvas, PageImage(), plain)),
                new("window: a page's slices, tinted", false, canvas => Slices(canvas, PageImage(), tinted)),
                new("window: whole large picture", false, canvas => Whole(canvas, large, plain)),
                new("window: large picture", false, canvas => Picture(canvas, large, plain)),
                new("window: odd picture, faded", false, canvas => Picture(canvas, odd, faded)),
                new("window: odd slices", false, canvas => Slices(canvas, odd, plain)),
                new("window: even picture", false, canvas => Picture(canvas, even, plain)),
                new("window: even picture, faded", false, canvas => Picture(canvas, even, faded)),
                .. TextKinds(onPage: false),
                new("window: odd picture, tinted", false, canvas => Picture(canvas, odd, tinted)),
                new("window: odd slices, tinted", false, canvas => Slices(canvas, odd, tinted)),
                new("window: even picture, tinted", false, canvas => Picture(canvas, even, tinted)),
                new("window: wide picture", false, canvas => Picture(canvas, oddWide, plain)),
                new("window: wide picture, faded", false, canvas => Picture(canvas, oddWide, faded)),
                new("window: wide slices", false, canvas => Slices(canvas, oddWide, plain)),
                new("window: wide picture, tinted", false, canvas => Picture(canvas, oddWide, tinted)),
                new("window: tall picture", false, canvas => Picture(canvas, oddTall, plain)),
                new("window: tall picture, faded", false, canvas => Picture(canvas, oddTall, faded)),
                new("page: a small picture put on", true, _ => page.Place(inMemory)),
                new("page: odd picture at its size", true, canvas => AtSize(canvas, odd, plain)),
                new("page: even picture at its size", true, canvas => AtSize(canvas, even, plain)),
                new("page: translucent fill", true, canvas => Fill(canvas, 100)),
                new("page: odd picture, faded", true, canvas => Picture(canvas, odd, faded)),
                new("page: whole odd picture", true, canvas => Whole(canvas, odd, plain)),
                new("page: whole odd picture, faded", true, canvas => Whole(canvas, odd, faded)),
                new("page: whole odd picture, tinted", true, canvas => Whole(canvas, odd, tinted)),
                new("page: odd slices", true, canvas => Slices(canvas, odd, plain)),
                new("page: even picture, faded", true, canvas => Picture(canvas, even, faded)),
                .. TextKinds(onPage: true),
                new("page: odd picture, tinted", true, canvas => Picture(canvas, odd, tinted)),
                new("page: odd slices, tinted", true, canvas => Slices(canvas, odd, tinted)),
                new("page: even picture, tinted", true, canvas => Picture(canvas, even, tinted)),
                new("page: even picture, faded and tinted", true, canvas => Picture(canvas, even, fadedTinted)),

                new("window: a page at its size, faded", false, canvas => AtSize(canvas, PageImage(), faded)),
                new("window: a page at its size, tinted", false, canvas => AtSize(canvas, PageImage(), tinted)),
                new("window: odd picture at its size, faded", false, canvas => AtSize(canvas, odd, faded)),
                new("window: odd picture at its size, tinted", false, canvas => AtSize(canvas, odd, tinted)),
                new("window: even picture at its size, faded", false, canvas => AtSize(canvas, even, faded)),
                new("window: even picture at its size, tinted", false, canvas => AtSize(canvas, even, tinted)),
                new("page: odd picture at its size, faded", true, canvas => AtSize(canvas, odd, faded)),
                new("page: odd picture at its size, tinted", true, canvas => AtSize(canvas, odd, tinted)),
                new("window: turned picture", false, canvas => Turned(canvas, () => Picture(canvas, odd, plain))),
                new("window: turned slices", false, canvas => Turned(canvas, () => Slices(canvas, odd, plain))),
                new("window: turned text", false, canvas => Turned(canvas, () => Text(canvas, 40, outlined: true))),
                new("window: odd picture, added", false, canvas => Picture(canvas, odd, added)),
                new("window: odd picture, faded and added", false, canvas => Picture(canvas, odd, fadedAdded)),
                new("window: even picture, added", false, canvas => Picture(canvas, even, added)),
                new("window: even picture, faded and added", false, canvas => Picture(canvas, even, fadedAdded)),
                new("window: odd picture, faded and tinted", false, canvas => Picture(canvas, odd, fadedTinted)),
                new("window: even picture, faded and tinted", false, canvas => Picture(canvas, even, fadedTinted)),
                new("window: even slices", false, canvas => Slices(canvas, even, plain)),
                new("window: clip", false, canvas => Clipped(canvas, turned: false)),
                new("window: turned clip", false, canvas => Clipped(canvas, turned: true)),
                new("page: odd picture", true, canvas => Picture(canvas, odd, plain)),
                new("page: even picture", true, canvas => Picture(canvas, even, plain)),
            ];
        }

        static IEnumerable<Kind> TextKinds(bool onPage)
        {
            string where = onPage ? "page" : "window";
            foreach (float size in (float[])[14, 40, 120])
            {
                yield return new($"{where}: text of {size}", onPage, canvas => Text(canvas, size, outlined: false));
                yield return new($"{where}: outlined text of {size}", onPage, canvas => Text(canvas, size, outlined: true));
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

        SKImage Texture(GRContext gpu, int width, int height)
        {
            using var bitmap = Pixels(width, height);
            using var pixels = SKImage.FromBitmap(bitmap);
            var image = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) ?? SKImage.FromBitmap(bitmap);
            owned.Add(image);
            return image;
        }

        /// <summary>As the painter sets them: faded, tinted or flashed, added.</summary>
        SKPaint Paint(SKBlendMode blend, byte alpha, bool filtered)
        {
            var paint = new SKPaint { BlendMode = blend, Color = SKColors.White.WithAlpha(alpha) };
            if (filtered)
                paint.ColorFilter = SKColorFilter.CreateLighting(new SKColor(128, 200, 255), new SKColor(40, 40, 40));
            owned.Add(paint);
            return paint;
        }

        static void Picture(SKCanvas canvas, SKImage image, SKPaint paint) =>
            canvas.DrawImage(image, SKRect.Create(30, 30), SKRect.Create(10.5f, 10.5f, 50, 70), Smooth, paint);

        /// <summary>Pixel for pixel on whole pixels, as a snapshot that has moved by whole pixels is, which the driver samples without smoothing.</summary>
        static void AtSize(SKCanvas canvas, SKImage image, SKPaint paint) =>
            canvas.DrawImage(image, SKRect.Create(20, 20), SKRect.Create(12, 12, 20, 20), Smooth, paint);

        static void Whole(SKCanvas canvas, SKImage image, SKPaint paint) =>
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), SKRect.Create(10.5f, 10.5f, 50, 70), Smooth, paint);

        static void Slices(SKCanvas canvas, SKImage image, SKPaint paint) =>
            canvas.DrawImageNinePatch(image, new SKRectI(8, 8, 20, 20), SKRect.Create(10, 10, 90, 60), SKFilterMode.Linear, paint);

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
        void Clipped(SKCanvas canvas, bool turned)
        {
            canvas.Save();
            if (turned)
                canvas.RotateDegrees(23);
            canvas.ClipRect(SKRect.Create(2.5f, 2.5f, 30, 30));
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(odd, SKRect.Create(20, 20), SKRect.Create(0, 0, 40, 40), Smooth, plain);
            canvas.Restore();
        }
    }
}
