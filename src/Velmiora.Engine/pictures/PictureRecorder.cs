using SkiaSharp;

namespace Velmiora.Engine;

/// <summary>
/// Records every picture of the content as the game would parse it, and the layers of those that the game splits, for
/// <see cref="RecordedSvg"/>. Run by the game's build; only the pictures whose SVG changed are recorded again.
/// </summary>
static class PictureRecorder
{
    public readonly record struct Counts(int Recorded, int Current, int Broken, int Removed);

    /// <summary>Held while recording, so that two builds at once, a developer's and a test's, take turns.</summary>
    const string Gate = ".recording";

    /// <summary>Of the content folder <paramref name="root"/>.</summary>
    public static Counts Run(string root)
    {
        using var gate = Enter(Path.Combine(root, RecordedSvg.Folder, Gate));
        var names = Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')[..^".svg".Length])
            .Where(name => !name.StartsWith(RecordedSvg.Folder + "/", StringComparison.Ordinal)).ToList();
        int[] outcomes = new int[3];
        // The largest first, so that the last to finish is a small one.
        var bySize = names.OrderByDescending(name => new FileInfo(Path.Combine(root, name + ".svg")).Length);
        Parallel.ForEach(bySize, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, name =>
        {
            Interlocked.Increment(ref outcomes[(int)Record(root, name)]);
        });
        return new(outcomes[(int)Outcome.Recorded], outcomes[(int)Outcome.Current], outcomes[(int)Outcome.Broken], RemoveLeftOver(root, [.. names]));
    }

    static FileStream Enter(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < TimeSpan.FromMinutes(10))
            {
            }
        }
    }

    enum Outcome
    {
        Recorded,
        Current,
        Broken,
    }

    static Outcome Record(string root, string name)
    {
        string path = RecordedSvg.PathOf(root, name);
        byte[] svg = File.ReadAllBytes(Path.Combine(root, name + ".svg"));
        if (RecordedSvg.IsCurrent(path, svg))
            return Outcome.Current;
        // A picture that the game would find broken is left for it to find so, and to say so as it does.
        if (SvgArtwork.Open(name, root) is not SvgArtwork artwork || artwork.Parse() is not { } whole)
        {
            File.Delete(path);
            return Outcome.Broken;
        }
        using (whole)
        {
            var layers = artwork.CutLayers();
            var parts = Splits(artwork, layers) ? Layers(artwork, layers) : null;
            try
            {
                RecordedSvg.Write(path, svg, whole, parts);
            }
            finally
            {
                foreach (var (_, picture) in parts ?? [])
                    picture.Dispose();
            }
        }
        return Outcome.Recorded;
    }

    /// <summary>Null where a layer cannot be parsed: the game then cuts them as it did, and finds what it finds.</summary>
    static List<(Dictionary<string, string>, SKPicture)>? Layers(SvgArtwork artwork, IReadOnlyList<Artwork> layers)
    {
        List<(Dictionary<string, string>, SKPicture)> parts = [];
        // A picture that is not cut into layers is its own one layer: recorded as none of its own.
        foreach (var layer in layers.Where(layer => layer != artwork))
        {
            if (layer is not SvgArtwork cut || cut.Parse() is not { } picture)
            {
                foreach (var (_, made) in parts)
                    made.Dispose();
                return null;
            }
            parts.Add((cut.Attributes, picture));
        }
        return parts;
    }

    /// <summary>What the game splits: figures, whose layers turn about their "data-pivot", and animations, whose layers are frames.</summary>
    static bool Splits(SvgArtwork artwork, IReadOnlyList<Artwork> layers) =>
        artwork.Attribute("data-seconds") != null || layers.Any(layer => layer.Attribute("data-pivot") != null);

    /// <summary>Recordings of pictures that are no longer there, and any that a build stopped midway left half written.</summary>
    static int RemoveLeftOver(string root, HashSet<string> names)
    {
        string folder = Path.Combine(root, RecordedSvg.Folder);
        if (!Directory.Exists(folder))
            return 0;
        int removed = 0;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (name == Gate || name.EndsWith(RecordedSvg.Extension, StringComparison.Ordinal) && names.Contains(name[..^RecordedSvg.Extension.Length]))
                continue;
            File.Delete(file);
            removed++;
        }
        return removed;
    }
}
