using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// What the frames drew, by the kind of node that drew and the kind of its parent: how many draws, and how many pixels of
/// the screen they covered. Time moves with the machine's load and these do not, so they rank the places that draw the
/// same on any machine. Counting costs a little of its own: the frames that are timed count nothing.
/// </summary>
public sealed class DrawTally
{
    readonly Dictionary<(Type Node, Type? Parent), (long Draws, double Pixels)> sites = [];
    long screenPixels;

    public int Frames { get; private set; }

    /// <summary>The pictures that nodes drawn from one took of themselves, which cost them all their draws once more.</summary>
    public long PicturesTaken { get; private set; }

    /// <summary>The draws of an average frame, and the screens that they cover.</summary>
    public (double Draws, double Screens) PerFrame
    {
        get
        {
            var (draws, pixels) = (0L, 0.0);
            foreach (var (siteDraws, sitePixels) in sites.Values)
                (draws, pixels) = (draws + siteDraws, pixels + sitePixels);
            return (draws / (double)Math.Max(1, Frames), pixels / Math.Max(1, screenPixels));
        }
    }

    /// <summary>The places that draw most often, or over the most pixels, with what each takes of an average frame.</summary>
    public IEnumerable<(string Site, double Draws, double Screens)> Ranked(bool byPixels, int count) => sites
        .Select(site => (Site: Name(site.Key), Draws: site.Value.Draws / (double)Math.Max(1, Frames),
            Screens: site.Value.Pixels / Math.Max(1, screenPixels)))
        .OrderByDescending(site => byPixels ? site.Screens : site.Draws)
        .Take(count);

    internal void BeginFrame(int width, int height)
    {
        Frames++;
        screenPixels += (long)width * height;
    }

    internal void TookPicture() => PicturesTaken++;

    /// <param name="drawn">Where the draw lands on the screen, in pixels; the clip is taken off it.</param>
    /// <param name="joined">Drawn in one call with the draw before, as pictures from one page are: pixels, and no draw.</param>
    internal void Add(Node? node, SKRect drawn, SKRectI clip, bool joined = false)
    {
        var key = (node?.GetType() ?? typeof(Node), node?.Parent?.GetType());
        sites.TryGetValue(key, out var site);
        var shown = SKRect.Intersect(drawn, clip);
        sites[key] = (site.Draws + (joined ? 0 : 1), site.Pixels + (shown.IsEmpty ? 0 : (double)shown.Width * shown.Height));
    }

    static string Name((Type Node, Type? Parent) site) => site.Parent == null ? site.Node.Name : $"{site.Node.Name} in {site.Parent.Name}";
}
