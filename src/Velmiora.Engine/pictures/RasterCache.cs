using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>Artwork as pixels at one zoom.</summary>
/// <param name="image">Null when the artwork paints nothing.</param>
/// <param name="bounds">The part of the artwork that the image covers.</param>
/// <param name="framed">The image framed for a page, made with it where it may go on one.</param>
sealed class Raster(Artwork artwork, float zoom, bool trimmed, SKImage? image, SKRect bounds, SKImage? framed = null)
{
    SKImage? own = image;
    SKImage? framed = framed;
    SKRectI room;
    long lastUse;

    public Artwork Artwork { get; } = artwork;

    public float Zoom { get; } = zoom;

    public bool Trimmed { get; } = trimmed;

    public SKRect Bounds { get; } = bounds;

    public long Bytes { get; } = image == null ? 0 : 4L * image.Width * image.Height;

    /// <summary>Its own image, or the page that it shares.</summary>
    public SKImage? Image => Page?.Image ?? own;

    /// <summary>The artwork paints nothing at this zoom: asked without taking an image of its page.</summary>
    public bool IsBlank => Page == null && own == null;

    /// <summary>Where on <see cref="Image"/> its pixels are.</summary>
    public SKRect Source { get; private set; } = image == null ? SKRect.Empty : SKRect.Create(image.Width, image.Height);

    public TexturePage? Page { get; private set; }

    public bool Uploaded => own?.IsTextureBacked == true;

    public bool Released { get; private set; }

    public long LastUse
    {
        get => lastUse;
        set
        {
            lastUse = value;
            Page?.LastUse = value;
        }
    }

    /// <summary>
    /// When a scene to come, a node that shows later or a flipbook's coming frames last asked for it, on the clock of
    /// <see cref="LastUse"/>: it is still to come while no frame has drawn it since.
    /// </summary>
    public long ForeseenAt { get; set; }

    /// <summary>When a snapshot on show last held it, on the clock of <see cref="LastUse"/>.</summary>
    public long InSnapshotAt { get; set; }

    /// <summary>Its image, and its framed copy, while they are held in memory.</summary>
    public long BytesInMemory => (own is { IsTextureBacked: false } ? Bytes : 0) + (framed == null ? 0 : 4L * framed.Width * framed.Height);

    public bool CanShare => Trimmed && own != null && TexturePage.Fits(own);

    /// <summary>The size of its own image, while it has one.</summary>
    public SKSizeI Pixels => own == null ? SKSizeI.Empty : new(own.Width, own.Height);

    /// <summary>Where it lies on its page, frame and all.</summary>
    public SKRectI Room => room;

    /// <summary>Moves the pixels onto a page and lets its own image go. False when the page is full.</summary>
    public bool MoveTo(TexturePage page)
    {
        if ((framed == null ? page.Place(own!) : page.PlaceFramed(framed, own!.Width, own.Height)) is not { } place)
            return false;
        (Page, room, Source) = (page, place.Room, place.Source);
        page.LastUse = Math.Max(page.LastUse, lastUse);
        own!.Dispose();
        own = null;
        framed?.Dispose();
        framed = null;
        return true;
    }

    /// <summary>Copies its pixels from its page onto another, as the pages are laid out afresh. False when that page is full.</summary>
    public bool CopyTo(TexturePage page)
    {
        if (Page == null || page.Reserve(room.Width, room.Height) is not { } moved)
            return false;
        Page.DrawPart(page.Draw(), room, moved, SKSamplingOptions.Default, TexturePage.Copy);
        Source = SKRect.Create(Source.Left + moved.Left - room.Left, Source.Top + moved.Top - room.Top, Source.Width, Source.Height);
        (Page, room) = (page, moved);
        page.LastUse = Math.Max(page.LastUse, lastUse);
        return true;
    }

    /// <summary>
    /// Sends the pixels to the GPU now and lets the copy in memory go. Drawn from memory, an image is sent anyway, and
    /// the GPU's cache keeps a second copy of it for as long as it is shown.
    /// </summary>
    public void Upload(GRContext gpu)
    {
        if (own?.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        own.Dispose();
        own = texture;
    }

    public void Release()
    {
        Released = true;
        Page?.Release(room);
        own?.Dispose();
        framed?.Dispose();
    }
}

/// <summary>
/// Keeps pictures rasterised at the size they are shown. Small ones go onto a few shared pages; the rest have images of
/// their own, within a budget, and those unused longest are dropped when it is spent.
/// </summary>
static class RasterCache
{
    /// <summary>For the images of their own, which after a while are mostly the large pictures.</summary>
    const long LeastBudget = 20 << 20;
    const int ScreensOfBudget = 10;
    const int LongestSide = 4096;
    const float StepsPerOctave = 8;
    const int MostPages = 3;
    internal const int FramesBetweenMoves = 20;

    /// <summary>A raster not drawn for this many frames was left behind with its screen, and its room on a page may be won back.</summary>
    const int FramesUntilLeft = 60;

    /// <summary>
    /// The frames of a new screen whose pictures keep its opening open. A battle brings its field and figures on in them,
    /// and an effect now and then for as long as it lasts, which must not keep it open into the fight.
    /// </summary>
    const int FramesOfOpening = 120;

    static readonly List<Raster> All = [];
    static readonly List<TexturePage> Pages = [];
    static readonly List<Raster> Waiting = [];

    /// <summary>What the pages keep when they are laid out afresh, in the order in which it goes on: kept, like the other lists.</summary>
    static readonly List<Raster> Gathered = [];

    /// <summary>The sizes of what is gathered, in its order, for the trial of the pages that it would fill.</summary>
    static readonly List<SKSizeI> GatheredSizes = new(256);

    /// <summary>The pages that were laid out afresh, until what is left on them is let go with them.</summary>
    static readonly List<TexturePage> Emptied = new(MostPages);

    /// <summary>The start of each of the last frames, by the frame's count; of the frame <see cref="FramesUntilLeft"/> ago, until this one's overwrites it.</summary>
    static readonly long[] FrameStarts = new long[FramesUntilLeft];

    /// <summary>Rasters on pages last drawn before this were left behind.</summary>
    static long leftBefore;

    /// <summary>
    /// The start of the frame in which the screen shown came: the frame after a scene last gave way to another loaded in
    /// its place (<see cref="Stage.Replace"/>). Never, until a scene first does: a stage without scenes, and the first
    /// screen, the title, are one long screen, where any frame may lay the pages out afresh. What the screen has drawn since
    /// it came is its own, however long ago, as a battle's effect that showed a minute ago and shows again: laying the
    /// pages out afresh never leaves it behind.
    /// </summary>
    static long shownSince = long.MaxValue;

    /// <summary>
    /// The last frame, by the count of frames, in which the pages may be laid out afresh: a new screen's opening, while
    /// the pictures of its first frames come on, and until the moves after the last of them have seen what the screen
    /// before left behind. Once a screen has settled, a battle's or the home's, whose frames allocate nothing, the frame
    /// that did so would allocate pages and have the GPU copy them whole; what finds no room there keeps its own image,
    /// or empties a page that no frame has drawn from since the one before, until the next screen. Any frame, on a stage without
    /// scenes and until a scene is first replaced, as on the title.
    /// </summary>
    static long gatherThrough = long.MaxValue;

    /// <summary>The frame, by the count of frames, in which the screen shown came.</summary>
    static long openedIn;

    /// <summary>The sizes of the rasters waiting, for the trial of a page; of a size that a screen's batch seldom outgrows.</summary>
    static readonly List<SKSizeI> WaitingSizes = new(256);

    static readonly HashSet<(Artwork Art, float Zoom, bool Trim)> Wanted = [];

    /// <summary>What of <see cref="Wanted"/> a frame asked for without drawing it, to be still to come once it is made.</summary>
    static readonly HashSet<(Artwork Art, float Zoom, bool Trim)> WantedForLater = [];
    /// <summary>
    /// The colours asked for swatches in a frame, with room kept for as many as a page has swatches: a frame of a screen that
    /// has settled that asked for more than ever before would otherwise grow the sets.
    /// </summary>
    const int SwatchesAsked = TexturePage.Side / TexturePage.SwatchSide;

    static HashSet<(TexturePage Page, SKColor Color)> swatchesWanted = new(SwatchesAsked);
    static HashSet<(TexturePage Page, SKColor Color)> swatchesWantedBefore = new(SwatchesAsked);
    static readonly HashSet<(TexturePage Page, SKColor Color)> SwatchesForeseen = new(SwatchesAsked);
    static Task<Raster[]>? ahead;
    static bool aheadForLater;

    /// <summary>
    /// The start of the frame in which the screen before the one shown came, or nought while the first screen lasts. What
    /// was asked for ahead since then was asked for by the screen shown, or for it as it was to come, or for what comes
    /// after it, and stays, over the budget, until it is drawn: a node parked out of sight until it slides in, the spark
    /// of a press. Asked for earlier and never drawn, it was for a screen left, and goes as the rest.
    /// </summary>
    static long screenBeforeSince;

    /// <summary>For the images of their own, by the size of the frame drawn.</summary>
    static long budget = LeastBudget;
    static long clock;
    static long frameStart;
    static long lastFrameStart;
    static long frames;
    static nint gpuHandle;
    static GRRecordingContext? gpu;

    /// <summary>How many times a picture was asked for while its zoom was changing, or before it was made.</summary>
    public static long StandIns { get; private set; }

    /// <summary>Of the images of their own: what the pages hold is theirs to bound.</summary>
    static long bytes;

    /// <summary>What the rasters keep: their images in memory, their images on the GPU, and the pages.</summary>
    public static (long InMemory, long OnGpu, int Pages) Use()
    {
        long inMemory = 0, onGpu = 0;
        foreach (var raster in All)
        {
            inMemory += raster.BytesInMemory;
            if (raster.Uploaded)
                onGpu += raster.Bytes;
        }
        return (inMemory, onGpu, Pages.Count);
    }

    /// <summary>Null when there is none yet; it is then made by <see cref="MakeWanted"/>.</summary>
    /// <param name="settled">The zoom is the same as a frame ago. If not, an animation is running and sharpness can wait.</param>
    /// <param name="foreseen">Asked for by a scene to come, or by a node that shows later, and not drawn.</param>
    public static Raster? Get(Artwork art, float zoom, bool settled, bool trim, bool foreseen = false)
    {
        zoom = Stepped(art, zoom);
        if (!(zoom * Math.Max(art.Size.X, art.Size.Y) >= 1))
            return null;
        var raster = settled ? Find(art, trim, zoom, zoom * 1.1f) : Find(art, trim, zoom * 0.75f, zoom * 3);
        if (raster == null)
        {
            Wanted.Add((art, zoom, trim));
            if (foreseen)
                WantedForLater.Add((art, zoom, trim));
        }
        if (raster == null || !settled)
            StandIns++;
        if (raster == null)
            return null;
        raster.LastUse = ++clock;
        if (foreseen)
            raster.ForeseenAt = clock;
        return raster;
    }

    /// <summary>
    /// A picture that a snapshot on show holds, which the frame draws from the snapshot and not from its raster. It is on
    /// the screen, so the budget and the pages count it as drawn: let go, it would be rasterised again, while a frame
    /// waits, as soon as a change inside the snapshot has it taken again. A page that holds it is drawn from in this
    /// frame, and is not the one emptied for a newcomer in the next.
    /// </summary>
    /// <param name="zoom">
    /// As it would be drawn: the raster of that zoom is the one that the snapshot was taken from, and the only one that the
    /// pages keep for it. One of another zoom, which a screen before drew, is left behind as ever.
    /// </param>
    public static void ShownInSnapshot(Artwork art, float zoom, bool trim)
    {
        art.InSnapshotAt = clock;
        zoom = Stepped(art, zoom);
        if (zoom * Math.Max(art.Size.X, art.Size.Y) >= 1 && Find(art, trim, zoom, zoom * 1.1f) is { Page: { } page } raster)
            (raster.InSnapshotAt, page.LastUse) = (clock, clock);
    }

    /// <summary>Asks for a raster that a coming frame will draw, to be made with those that this frame lacks.</summary>
    public static void Want(Artwork art, float zoom, bool trim)
    {
        zoom = Stepped(art, zoom);
        if (!(zoom * Math.Max(art.Size.X, art.Size.Y) >= 1))
            return;
        if (Find(art, trim, zoom, zoom * 1.1f) is { } raster)
        {
            raster.ForeseenAt = ++clock;
            return;
        }
        Wanted.Add((art, zoom, trim));
        WantedForLater.Add((art, zoom, trim));
    }

    /// <summary>The next frame moves the small rasters that wait onto pages: for the tests that time what it finds.</summary>
    internal static bool MovesInNextFrame => (frames + 1) % FramesBetweenMoves == 0;

    /// <summary>Pictures asked for ahead are still being made on other threads.</summary>
    public static bool IsMakingAhead => ahead is { IsCompleted: false };

    /// <param name="context">The context of the canvas drawn on; pages made for another are let go.</param>
    /// <param name="patient">The frame can do without what is being made ahead, and takes it only if it is made.</param>
    /// <param name="screenChanged">A scene has given way to another loaded in its place since the frame before; null while none ever has.</param>
    /// <param name="screenBytes">What one frame of the window holds, which the budget is reckoned in.</param>
    public static void BeginFrame(GRRecordingContext? context, bool patient = false, bool? screenChanged = null, long screenBytes = 0)
    {
        gpu = context;
        (lastFrameStart, frameStart) = (frameStart, ++clock);
        budget = Math.Max(LeastBudget, screenBytes * ScreensOfBudget);
        if (screenChanged == true)
            screenBeforeSince = shownSince == long.MaxValue ? 0 : shownSince;
        else if (screenChanged == null)
            screenBeforeSince = 0;
        if (screenChanged != false)
            (shownSince, gatherThrough, openedIn) = screenChanged == null ? (long.MaxValue, long.MaxValue, 0) : (frameStart, frames + FramesUntilLeft + FramesBetweenMoves, frames);
        int slot = (int)(frames % FramesUntilLeft);
        leftBefore = Math.Min(FrameStarts[slot], shownSince);
        FrameStarts[slot] = frameStart;
        if ((gpu?.Handle ?? 0) != gpuHandle)
            ForgetTextures();
        // What is made for a node that shows later is waited for only by a frame that lacks it. Once a screen is
        // foreseen, most of its pictures come this way and no frame waits, so this is where their budget is kept to. But
        // only what was left behind with a screen before goes here: what the frame before drew stays, and so does all
        // that the screen shown drew, though a snapshot shows it now or its scene lies under a page; on the first
        // screen, what it drew in the frames that the pages count as not left behind.
        if (ahead != null && (ahead.IsCompleted || (!patient && !aheadForLater)))
        {
            TakeAhead();
            Trim(Math.Min(lastFrameStart, shownSince == long.MaxValue ? leftBefore : shownSince));
        }
        if (++frames % FramesBetweenMoves == 0 && Waiting.Count > 0)
            ShareWaiting();
        PaintSwatches();
    }

    /// <summary>
    /// A swatch of an opaque colour on a page of pictures, preferably the page drawn from last. Without one, the colour is
    /// filled as a plain rectangle, and gets a swatch on that page if it is asked for again in the next frame, or at once
    /// if it is asked for by a scene to come: a colour that a tween turns every frame would otherwise take a swatch a frame.
    /// </summary>
    public static bool FindSwatch(SKColor color, TexturePage? near, bool foreseen, out TexturePage? found, out SKRect source)
    {
        near = near is { IsDisposed: false } ? near : Pages.Count > 0 ? Pages[0] : null;
        (found, source) = (null, default);
        if (near == null)
            return false;
        if (near.FindSwatch(color, out source))
        {
            found = near;
            return true;
        }
        (foreseen ? SwatchesForeseen : swatchesWanted).Add((near, color));
        foreach (var page in Pages)
        {
            if (page.FindSwatch(color, out source))
            {
                found = page;
                return true;
            }
        }
        return false;
    }

    /// <summary>At the start of a frame, as a page drawn on would be copied whole if a frame drew from it meanwhile.</summary>
    static void PaintSwatches()
    {
        foreach (var (page, color) in swatchesWanted)
        {
            if (!page.IsDisposed && swatchesWantedBefore.Contains((page, color)))
                page.AddSwatch(color);
        }
        foreach (var (page, color) in SwatchesForeseen)
        {
            if (!page.IsDisposed)
                page.AddSwatch(color);
        }
        SwatchesForeseen.Clear();
        (swatchesWantedBefore, swatchesWanted) = (swatchesWanted, swatchesWantedBefore);
        swatchesWanted.Clear();
    }

    /// <summary>Keeps what is being made ahead, once it is made, and puts the small rasters that wait for a page on one now.</summary>
    public static void Settle()
    {
        if (ahead != null)
            TakeAhead();
        ShareWaiting();
    }

    /// <summary>
    /// Starts making on other threads what has been asked for, to be kept at the start of the next frame. The main thread
    /// goes on meanwhile, and waits for them only if they are not made by then.
    /// </summary>
    /// <param name="forLater">For nodes that show later: kept at the start of the first frame after they are made.</param>
    public static void MakeWantedAhead(bool forLater = false)
    {
        if (Wanted.Count == 0 || ahead != null || TakeWishes() is not { Length: > 0 } wishes)
            return;
        // All of it is still to come once it is taken.
        WantedForLater.Clear();
        aheadForLater = forLater;
        ahead = Task.Run(() => MakeAll(wishes));
    }

    /// <summary>Makes everything that a frame lacked, on all cores at once. False when it lacked nothing.</summary>
    public static bool MakeWanted()
    {
        if (Wanted.Count == 0)
            return false;
        // What is being made ahead may be what this frame lacks, and is not made twice.
        if (ahead != null)
            TakeAhead();
        long start = Stopwatch.GetTimestamp();
        // In a method of its own, since the closure that it needs would be made on every call, even one with nothing to do.
        var wishes = TakeWishes();
        Keep(MakeAll(wishes), madeAhead: false);
        WantedForLater.Clear();
        FrameCosts.MadePictures(wishes.Length);
        Trim(frameStart);
        FrameCosts.AddRasterising(start);
        return true;
    }

    /// <summary>
    /// What has been asked for and is not made yet. A frame that did not wait for what was being made ahead asks for
    /// some of it again, and once it is made that is not made twice.
    /// </summary>
    static (Artwork Art, float Zoom, bool Trim)[] TakeWishes()
    {
        var wishes = new List<(Artwork Art, float Zoom, bool Trim)>(Wanted.Count);
        foreach (var wish in Wanted)
        {
            if (Find(wish.Art, wish.Trim, wish.Zoom, wish.Zoom * 1.1f) == null)
                wishes.Add(wish);
        }
        Wanted.Clear();
        return [.. wishes];
    }

    /// <summary>
    /// A page changed is a page sent to the GPU again, so small rasters keep images of their own for a few frames and
    /// then go onto pages together: a screen that keeps bringing new pictures on, like a battle, sends a page now and then.
    /// Those that find no room keep their images and wait for the next move, when a page may have been emptied, or for
    /// the next screen, when what earlier screens left on the pages may be let go.
    /// </summary>
    static void ShareWaiting()
    {
        var together = PageForAll();
        int kept = 0;
        for (int i = 0; i < Waiting.Count; i++)
        {
            var raster = Waiting[i];
            if (raster.Released || raster.Page != null)
                continue;
            if (together != null && raster.MoveTo(together) || Share(raster))
                Shared(raster);
            else
                Waiting[kept++] = raster;
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    static void Shared(Raster raster)
    {
        bytes -= raster.Bytes;
        raster.Page!.LastFilled = ++clock;
    }

    /// <summary>
    /// A page that takes every raster waiting, or null. They came on together and are mostly drawn together, as a battle's
    /// figures are: spread over the room that earlier screens left on each page, the GPU would need a call of its own each
    /// time the next figure is on another page. The page filled last goes first, as it holds what came on just before;
    /// where none takes them all, a new page does while there may be another, and then, in the first frames of a screen,
    /// the pages are laid out afresh if enough of what is on them was left behind.
    /// </summary>
    static TexturePage? PageForAll()
    {
        WaitingSizes.Clear();
        foreach (var raster in Waiting)
        {
            if (!raster.Released)
                WaitingSizes.Add(raster.Pixels);
        }
        if (WaitingSizes.Count == 0)
            return null;
        var sizes = CollectionsMarshal.AsSpan(WaitingSizes);
        if (TakingAll(sizes) is { } page)
            return page;
        if (Pages.Count < MostPages)
        {
            Pages.Add(page = new TexturePage(gpu, withSwatches: true));
            return page;
        }
        return frames <= gatherThrough && Gather(sizes) ? TakingAll(sizes) : null;
    }

    static TexturePage? TakingAll(ReadOnlySpan<SKSizeI> sizes)
    {
        TexturePage? chosen = null;
        foreach (var page in Pages)
        {
            if (!(chosen?.LastFilled > page.LastFilled) && page.Takes(sizes))
                chosen = page;
        }
        return chosen;
    }

    /// <summary>
    /// Lays the pages out afresh, once what was left behind on them would make room for what waits: what was drawn last
    /// goes on first, the newest first, with what waits among it, so that what a screen draws together lies together;
    /// what was left behind is let go. Only then, as each page copied is a page drawn whole by the GPU, and only if all
    /// that stays goes on the pages as it would be put on them: room reckoned by area alone leaves out what the shelves
    /// waste, and what overflowed would be what the screen drew longest ago, to be rasterised again when it next shows.
    /// </summary>
    /// <returns>Whether the pages were laid out afresh.</returns>
    static bool Gather(ReadOnlySpan<SKSizeI> waiting)
    {
        long left = 0, wanted = 0;
        foreach (var raster in All)
        {
            if (raster.Page != null && IsLeftBehind(raster))
                left += (long)raster.Room.Width * raster.Room.Height;
        }
        foreach (var size in waiting)
            wanted += (size.Width + 2L) * (size.Height + 2);
        if (left < wanted)
            return false;

        Gathered.Clear();
        foreach (var raster in All)
        {
            if (raster.Page != null && !IsLeftBehind(raster))
                Gathered.Add(raster);
        }
        foreach (var raster in Waiting)
        {
            if (!raster.Released && raster.Page == null)
                Gathered.Add(raster);
        }
        Gathered.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        GatheredSizes.Clear();
        // A room on a page is the raster framed.
        foreach (var raster in Gathered)
            GatheredSizes.Add(raster.Page == null ? raster.Pixels : new(raster.Room.Width - 2, raster.Room.Height - 2));
        if (TexturePage.PagesFilled(CollectionsMarshal.AsSpan(GatheredSizes)) > MostPages)
        {
            Gathered.Clear();
            return false;
        }

        Emptied.AddRange(Pages);
        Pages.Clear();
        TexturePage? page = null;
        foreach (var raster in Gathered)
        {
            // As in the trial: on the page before, or on a new one where that has no room.
            bool waits = raster.Page == null;
            if (page == null || !(waits ? raster.MoveTo(page) : raster.CopyTo(page)))
            {
                if (Pages.Count == MostPages)
                    continue;
                Pages.Add(page = new TexturePage(gpu, withSwatches: true));
                if (!(waits ? raster.MoveTo(page) : raster.CopyTo(page)))
                    continue;
            }
            if (waits)
                Shared(raster);
        }
        Gathered.Clear();
        // What is still on the old pages was left behind.
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Page is { } on && Emptied.Contains(on))
            {
                Forget(All[i]);
                All.RemoveAt(i);
            }
        }
        foreach (var emptied in Emptied)
            emptied.Dispose();
        Emptied.Clear();
        return true;
    }

    /// <summary>
    /// Neither drawn nor shown from a snapshot in the frames that the pages count, nor since the screen shown came. A
    /// snapshot on show draws its pictures only when it is taken, and left behind, they would be rasterised again, while
    /// a frame waits, for the next change inside it.
    /// </summary>
    static bool IsLeftBehind(Raster raster) => raster.LastUse < leftBefore && raster.InSnapshotAt < leftBefore;

    /// <summary>
    /// Puts a small raster on the first page with room, or on the page used longest ago, emptied, if the last frame did
    /// not draw from it nor show from a snapshot what it holds; otherwise the raster keeps its own image. What the screen shown drew from that page, such as a
    /// battle's effect that showed at its start, is rasterised again when it next shows. Kept instead until the next
    /// screen, everything that comes on in a long screen once the pages are full, each leaf of the book and each layer
    /// of a dungeon, would keep images of its own, a draw each, up to the rasters' budget.
    /// </summary>
    static bool Share(Raster raster)
    {
        foreach (var page in Pages)
        {
            if (raster.MoveTo(page))
                return true;
        }
        if (Pages.Count < MostPages)
        {
            Pages.Add(new TexturePage(gpu, withSwatches: true));
            return raster.MoveTo(Pages[^1]);
        }
        // Loops, not a query and a lambda, which would leave garbage in the frame that moves rasters.
        var oldest = Pages[0];
        foreach (var page in Pages)
            oldest = page.LastUse < oldest.LastUse ? page : oldest;
        if (oldest.LastUse >= lastFrameStart)
            return false;
        for (int i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Page == oldest)
            {
                Forget(All[i]);
                All.RemoveAt(i);
            }
        }
        return raster.MoveTo(oldest);
    }

    /// <summary>The pages and the uploaded images belong to the context that they were made for.</summary>
    internal static void ForgetTextures()
    {
        All.RemoveAll(raster => (raster.Page != null || raster.Uploaded) && Forget(raster));
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
        gpuHandle = gpu?.Handle ?? 0;
    }

    static bool Forget(Raster raster)
    {
        raster.Artwork.Rasters.Remove(raster);
        if (raster.Page == null)
            bytes -= raster.Bytes;
        raster.Release();
        return true;
    }

    /// <summary>
    /// In the order in which the frame asked for them, whichever core finished first: that order decides where each goes
    /// on a page, and so, by a shade, how it is drawn. The same steps must give the same pixels.
    /// </summary>
    static Raster[] MakeAll((Artwork Art, float Zoom, bool Trim)[] wishes)
    {
        var made = new Raster[wishes.Length];
        Parallel.For(0, wishes.Length, i => made[i] = Make(wishes[i].Art, wishes[i].Zoom, wishes[i].Trim));
        return made;
    }

    /// <param name="madeAhead">Made ahead, for what is still to come.</param>
    static void Keep(Raster[] made, bool madeAhead)
    {
        foreach (var raster in made)
        {
            raster.LastUse = ++clock;
            if (madeAhead || WantedForLater.Contains((raster.Artwork, raster.Zoom, raster.Trimmed)))
                raster.ForeseenAt = clock;
            All.Add(raster);
            raster.Artwork.Rasters.Add(raster);
            // A small one keeps its pixels in memory until it goes onto a page, which copies them from there. Put there
            // at once, a first visit's pictures fill the pages, and the game holds some ten megabytes more after every
            // screen.
            if (raster.CanShare)
            {
                Waiting.Add(raster);
                // What comes on in a new screen's first frames keeps its opening open; a large picture never waits for a page.
                if (frames <= gatherThrough && gatherThrough != long.MaxValue && frames <= openedIn + FramesOfOpening)
                    gatherThrough = frames + FramesUntilLeft + FramesBetweenMoves;
            }
            else if (gpu is GRContext direct)
                raster.Upload(direct);
            bytes += raster.Bytes;
        }
    }

    /// <summary>What <see cref="MakeWantedAhead"/> started, kept in the order asked for, as though this frame had made it.</summary>
    static void TakeAhead()
    {
        long start = Stopwatch.GetTimestamp();
        var made = ahead!.Result;
        ahead = null;
        Keep(made, madeAhead: true);
        FrameCosts.AddRasterising(start);
    }

    /// <summary>Zooms go in steps, so that a picture shown at nearly one size is rasterised once.</summary>
    static float Stepped(Artwork art, float zoom) =>
        Math.Min(MathF.Pow(2, MathF.Round(MathF.Log2(zoom) * StepsPerOctave) / StepsPerOctave), LongestSide / Math.Max(art.Size.X, art.Size.Y));

    static Raster? Find(Artwork art, bool trim, float leastZoom, float mostZoom)
    {
        Raster? sharpest = null;
        foreach (var raster in art.Rasters)
        {
            if (raster.Trimmed == trim && raster.Zoom >= leastZoom && raster.Zoom <= mostZoom && !(sharpest?.Zoom > raster.Zoom))
                sharpest = raster;
        }
        return sharpest;
    }

    internal static Raster Make(Artwork art, float zoom, bool trim)
    {
        using var bitmap = art.Rasterise(zoom);
        var (scaleX, scaleY) = (bitmap.Width / art.Size.X, bitmap.Height / art.Size.Y);
        var used = trim ? PaintedArea(bitmap) : bitmap.Info.Rect;
        using var whole = bitmap.PeekPixels();
        using var part = used.IsEmpty ? null : whole.ExtractSubset(used);
        var bounds = new SKRect(used.Left / scaleX, used.Top / scaleY, used.Right / scaleX, used.Bottom / scaleY);
        // Framed here, on the thread that made it, the frame that puts a small one on a page only copies it there.
        bool small = trim && part != null && part.Width <= TexturePage.LargestPart && part.Height <= TexturePage.LargestPart;
        return new Raster(art, zoom, trim, part == null ? null : Copied(part, seenOpaque: !small && IsOpaque(part)), bounds,
            small ? TexturePage.Framed(part!) : null);
    }

    /// <summary>
    /// An image known to be opaque, as a background is, is drawn without reading the pixels under it: the same pixels,
    /// as what lies under an opaque one counts for nothing, and the GPU spares its blending.
    /// </summary>
    static SKImage Copied(SKPixmap pixels, bool seenOpaque)
    {
        if (!seenOpaque)
            return SKImage.FromPixelCopy(pixels);
        using var opaque = new SKPixmap(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        return SKImage.FromPixelCopy(opaque);
    }

    static bool IsOpaque(SKPixmap pixels)
    {
        int width = pixels.Width, rowBytes = pixels.RowBytes;
        var bytes = pixels.GetPixelSpan();
        for (int y = 0; y < pixels.Height; y++)
        {
            // The alpha is the top byte of a pixel read as one number.
            if (MemoryMarshal.Cast<byte, uint>(bytes.Slice(y * rowBytes, width * 4)).IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>Most of a figure's layer or a portrait is empty, and empty pixels cost as much to draw as full ones.</summary>
    static SKRectI PaintedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // One clear pixel all round keeps the edges smooth when the image is turned.
        return right == 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>
    /// What was drawn since <paramref name="keptSince"/>, or shown from a snapshot since then, stays, even over the budget,
    /// and so does what is still to come (<see cref="screenBeforeSince"/>). Rasters on pages are the pages' to let go. A
    /// picture left with no raster, which is mostly a large one of a screen left long ago, lets its recording go too; the small
    /// ones on pages keep theirs, as a battle's effects do, which are parsed before it starts so that it need not wait.
    /// </summary>
    static void Trim(long keptSince)
    {
        if (bytes <= budget)
            return;
        All.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        for (int i = All.Count - 1; i >= 0 && bytes > budget * 3 / 4 && All[i].LastUse < keptSince; i--)
        {
            if (All[i].Page == null && !(All[i].ForeseenAt >= All[i].LastUse && All[i].ForeseenAt >= screenBeforeSince)
                && All[i].Artwork.InSnapshotAt < keptSince)
            {
                var art = All[i].Artwork;
                Forget(All[i]);
                All.RemoveAt(i);
                if (art.Rasters.Count == 0)
                    art.LetGo();
            }
        }
    }
}
