using System.Numerics;
using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>A node and everything below it as pixels, on a page that it shares with others.</summary>
/// <param name="room">What it has of the page: its place and a clear pixel all round, or more when it was taken again in the room of a larger one before it.</param>
/// <param name="place">Where on the page the pixels are.</param>
/// <param name="origin">The pixel of the screen where the place's corner lay when it was taken.</param>
/// <param name="takenAt">Where the node's own origin lay on the screen, in pixels, when it was taken.</param>
/// <param name="signature">Sums up every draw below the node, wherever the node stands.</param>
/// <param name="complete">False when a picture was missing from it, or stood in for by one at another zoom.</param>
sealed class Snapshot(TexturePage page, SKRectI room, SKRectI place, Vector2 origin, Vector2 takenAt, int signature, bool complete)
{
    public TexturePage Page => page;

    public SKRectI Room => room;

    public SKRect Source => place;

    public Vector2 Origin => origin;

    public Vector2 TakenAt => takenAt;

    public int Signature => signature;

    public bool Complete => complete;

    /// <summary>The pass that found it still true to the node; only that pass draws from it.</summary>
    public long CheckedIn { get; set; }

    /// <summary>Where the node's origin lay when it was last checked.</summary>
    public Vector2 LastSeenAt { get; set; }

    public void Release() => page.Release();
}

/// <summary>
/// The pages that hold snapshots. A snapshot lasts while its node holds still inside, often for a moment only, so the
/// pages are kept for a while after they empty.
/// </summary>
static class SnapshotPages
{
    const int MostPages = 2;
    const int FramesKeptEmpty = 300;

    static readonly List<(TexturePage Page, long LastBusy)> Pages = [];
    static GRRecordingContext? gpu;
    static nint gpuHandle;

    /// <param name="context">The context of the canvas drawn on; pages made for another are let go.</param>
    public static void BeginFrame(GRRecordingContext? context)
    {
        gpu = context;
        if ((gpu?.Handle ?? 0) != gpuHandle)
        {
            Pages.ForEach(held => held.Page.Dispose());
            Pages.Clear();
            gpuHandle = gpu?.Handle ?? 0;
        }
        for (int i = Pages.Count - 1; i >= 0; i--)
        {
            var (page, lastBusy) = Pages[i];
            if (page.Parts > 0)
            {
                Pages[i] = (page, Painter.Frame);
            }
            else if (Painter.Frame - lastBusy > FramesKeptEmpty)
            {
                page.Dispose();
                Pages.RemoveAt(i);
            }
        }
    }

    /// <summary>Room for a snapshot on a page, or null when the pages are full.</summary>
    public static (TexturePage Page, SKRectI Place)? Reserve(int width, int height)
    {
        foreach (var (page, _) in Pages)
        {
            if (page.Reserve(width, height) is { } place)
                return (page, place);
        }
        if (Pages.Count == MostPages || width > TexturePage.Side || height > TexturePage.Side)
            return null;
        var added = new TexturePage(gpu);
        Pages.Add((added, Painter.Frame));
        return (added, added.Reserve(width, height)!.Value);
    }
}
