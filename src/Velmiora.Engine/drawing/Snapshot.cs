using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// A node and everything below it as pixels, on a page that it shares with others. Those given up are kept for the next
/// to be taken, as the plates of a list take and give up theirs all the time as they scroll.
/// </summary>
sealed class Snapshot
{
    static readonly Stack<Snapshot> Spares = [];
    static long taken;

    bool isReleased;

    Snapshot()
    {
    }

    /// <summary>Tells a snapshot from the one taken before it in its place, for the tests.</summary>
    public long Serial { get; private set; }

    public TexturePage Page { get; private set; } = null!;

    /// <summary>What it has of the page: its place and a clear pixel all round, or more when it was taken again in the room of a larger one before it.</summary>
    public SKRectI Room { get; private set; }

    /// <summary>Where on the page the pixels are.</summary>
    public SKRect Source { get; private set; }

    /// <summary>The pixel of the screen where the place's corner lay when it was taken.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>Where the node's own origin lay on the screen, in pixels, when it was taken.</summary>
    public Vector2 TakenAt { get; private set; }

    /// <summary>Sums up every draw below the node, wherever the node stands.</summary>
    public int Signature { get; private set; }

    /// <summary>False when a picture was missing from it, or stood in for by one at another zoom.</summary>
    public bool Complete { get; private set; }

    /// <summary>The pass that found it still true to the node; only that pass draws from it.</summary>
    public long CheckedIn { get; set; }

    /// <summary>Where the node's origin lay when it was last checked.</summary>
    public Vector2 LastSeenAt { get; set; }

    /// <summary>The frame in which it was last checked.</summary>
    public long LastSeenIn { get; set; }

    /// <param name="reused">A snapshot that its node no longer holds, to be taken again in place of a new one.</param>
    public static Snapshot Of(TexturePage page, SKRectI room, SKRectI place, Vector2 origin, Vector2 takenAt, int signature,
        bool complete, Snapshot? reused)
    {
        var shot = reused ?? (Spares.Count > 0 ? Spares.Pop() : new Snapshot());
        (shot.Page, shot.Room, shot.Source, shot.Origin, shot.TakenAt) = (page, room, place, origin, takenAt);
        (shot.Signature, shot.Complete, shot.isReleased, shot.Serial) = (signature, complete, false, ++taken);
        return shot;
    }

    /// <summary>Lets its room on the page go; once only, however often it is asked.</summary>
    public void Release()
    {
        if (!isReleased)
            Page.Release(Room);
        isReleased = true;
    }

    /// <summary>Lets its room go and keeps it for the next snapshot to be taken: whoever held it holds it no longer.</summary>
    public void GiveUp()
    {
        Release();
        Spares.Push(this);
    }
}

/// <summary>
/// The pages that hold snapshots. A snapshot lasts while its node holds still inside, often for a moment only, so the
/// pages are kept for a while after they empty. When they are full, the snapshots of nodes that were not drawn in this
/// frame or the last, like the plates scrolled out of a list, give their room back, those drawn longest ago first. Pages made for a larger window than
/// the one drawn on now take nothing new, and are let go like the others once they have long been empty.
/// <para>
/// Letting a page go leaves some 600 B of the library's own bookkeeping for the canvas that drew on it, so a page that has
/// long been empty is let go in the frame in which a scene leaves, with the garbage of the scene that comes, and not in a
/// frame of a screen on show: the page of the battle's band, let go five seconds after the battle, was the one frame of
/// the mine that allocated. A page taken in place for a screen of another size takes nothing new, and goes as soon as it
/// empties, so that pages do not pile up while the window is resized.
/// </para>
/// </summary>
static class SnapshotPages
{
    /// <summary>
    /// Enough for every plate of a full list of monsters on a canvas 540 pixels wide, 64 to a page, so that one scrolled or
    /// sorted takes no picture again; a larger canvas has more in proportion. A page is made only when the others are full.
    /// </summary>
    const int PagesForSmallScreen = 3;
    const long SmallScreen = 540 * 960;
    /// <summary>Five seconds of play.</summary>
    const int StepsKeptEmpty = 300;

    static readonly List<(TexturePage Page, long LastBusy)> Pages = [];
    static readonly HashSet<Node> Holders = [];
    static readonly List<Node> Idle = [];
    static readonly Comparison<Node> ByLastSeen = (a, b) => LastSeen(a).CompareTo(LastSeen(b));
    static GRRecordingContext? gpu;
    static nint gpuHandle;
    static int mostPages = PagesForSmallScreen;

    /// <summary>
    /// How long the pages have been kept, in steps of play, or in frames where the window draws more often than the
    /// stage steps. A frame drawn after several steps, as when the window falls behind, counts them all: counted in
    /// frames, a window that drew once every 18 steps kept an empty page for a minute and a half of play.
    /// </summary>
    static long clock;

    /// <summary>The stage's count of steps at the frame before.</summary>
    static long stepsBefore;

    public static int Count => Pages.Count;

    /// <param name="context">The context of the canvas drawn on; pages made for another are let go.</param>
    /// <param name="canvasPixels">The pixels that the stage's canvas covers, the bars beside it aside.</param>
    /// <param name="screenSize">The size of the screen drawn on, in pixels.</param>
    /// <param name="sceneLeft">A scene has left since the frame before, and the pages that have long been empty may go.</param>
    /// <param name="steps">The stage's count of steps, which starts again from nought on a stage new to the painter.</param>
    public static void BeginFrame(GRRecordingContext? context, long canvasPixels, (int Width, int Height) screenSize, bool sceneLeft, long steps)
    {
        gpu = context;
        clock += Math.Clamp(steps - stepsBefore, 1, StepsKeptEmpty);
        stepsBefore = steps;
        mostPages = (int)Math.Max(PagesForSmallScreen, (PagesForSmallScreen * canvasPixels + SmallScreen - 1) / SmallScreen);
        if ((gpu?.Handle ?? 0) != gpuHandle)
        {
            Pages.ForEach(held => held.Page.Dispose());
            Pages.Clear();
            Holders.Clear();
            gpuHandle = gpu?.Handle ?? 0;
        }
        for (int i = Pages.Count - 1; i >= 0; i--)
        {
            var (page, lastBusy) = Pages[i];
            if (page.Parts > 0)
            {
                Pages[i] = (page, clock);
            }
            else if (page.ScreenSize is { } size && size != screenSize || sceneLeft && clock - lastBusy > StepsKeptEmpty)
            {
                page.Dispose();
                Pages.RemoveAt(i);
            }
        }
    }

    /// <summary>Lets go at once of the pages that are empty, which the frames to come would let go of in a while.</summary>
    public static void LetGoEmpty()
    {
        for (int i = Pages.Count - 1; i >= 0; i--)
        {
            if (Pages[i].Page.Parts == 0)
            {
                Pages[i].Page.Dispose();
                Pages.RemoveAt(i);
            }
        }
    }

    /// <summary>Room for a snapshot on a page, or null when the pages are full.</summary>
    public static (TexturePage Page, SKRectI Place)? Reserve(int width, int height)
    {
        if (width > TexturePage.Side || height > TexturePage.Side)
            return null;
        if (OnAPage(width, height) is { } found)
            return found;
        if (SharedPages() < mostPages)
        {
            var added = new TexturePage(gpu);
            Pages.Add((added, clock));
            return (added, added.Reserve(width, height)!.Value);
        }
        return TakeBackIdle(width, height);
    }

    /// <summary>
    /// Room where a snapshot lies on the screen, on a page like the screen, or null, as on a screen larger than a page. There
    /// is one such page for the size of screen drawn on, besides the others, and it is let go like them once it has long
    /// been empty; one for another size of screen goes as soon as it empties.
    /// </summary>
    public static (TexturePage Page, SKRectI Place)? ReserveInPlace(SKRectI room, int screenWidth, int screenHeight)
    {
        foreach (var (page, _) in Pages)
        {
            if (page.ScreenSize == (screenWidth, screenHeight))
                return page.ReserveInPlace(room) is { } place ? (page, place) : null;
        }
        if (TexturePage.LikeScreen(gpu, screenWidth, screenHeight) is not { } added)
            return null;
        Pages.Add((added, clock));
        return (added, added.ReserveInPlace(room)!.Value);
    }

    /// <summary>A node that took a snapshot; it holds it until it lets it go or the room is taken back.</summary>
    public static void Hold(Node node) => Holders.Add(node);

    public static void LetGo(Node node) => Holders.Remove(node);

    /// <summary>
    /// Room on the first of the shared pages, as many as are kept. A page taken in place is not one of them wherever it
    /// stands in the list: counted among them, the battle's band, kept empty after the battle until a scene leaves, hid the
    /// last shared page from a list opened meanwhile, whose plates then took each other's room and their pictures again.
    /// </summary>
    static (TexturePage Page, SKRectI Place)? OnAPage(int width, int height)
    {
        int shared = 0;
        foreach (var (page, _) in Pages)
        {
            if (page.ScreenSize != null)
                continue;
            if (++shared > mostPages)
                break;
            if (page.Reserve(width, height) is { } place)
                return (page, place);
        }
        return null;
    }

    static int SharedPages()
    {
        int count = 0;
        foreach (var (page, _) in Pages)
            count += page.ScreenSize == null ? 1 : 0;
        return count;
    }

    static long LastSeen(Node node) => node.Snapshot?.LastSeenIn ?? long.MinValue;

    /// <summary>
    /// Makes room by letting go of the snapshots of nodes that were not drawn in this frame or the last, those drawn longest
    /// ago first, and no more of them than it takes: a list scrolled back a little finds the plates that it showed last
    /// still there. Null when even all of them leave too little room.
    /// </summary>
    static (TexturePage Page, SKRectI Place)? TakeBackIdle(int width, int height)
    {
        Idle.Clear();
        foreach (var node in Holders)
        {
            if (node.Snapshot is not { } shot || Painter.Frame - shot.LastSeenIn > 1)
                Idle.Add(node);
        }
        Idle.Sort(ByLastSeen);
        foreach (var node in Idle)
        {
            Holders.Remove(node);
            if (node.Snapshot is not { } shot)
                continue;
            node.Snapshot = null;
            shot.GiveUp();
            if (OnAPage(width, height) is { } found)
                return found;
        }
        return null;
    }

}
