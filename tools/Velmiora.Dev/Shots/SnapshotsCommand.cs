/*
 * Reads a list of tours and picture names, runs the tours it names and saves the wanted screens as
 * JPEG files beside the list. The album calls back with each screen and its name, and a set of
 * names still missing decides whether to save it. What is left in that set at the end is reported
 * and makes the exit code 1.
 */
using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;

namespace Velmiora.Dev.Shots;

/// <summary>Photographs the screens that art/snapshots/list.txt names, for the pictures that show the game itself.</summary>
static class SnapshotsCommand
{
    const int Quality = 78;

    public static int Run(string only)
    {
        string folder = Path.GetFullPath(Content.PathOf("../art/snapshots"));
        // A row is a tour's type name followed by the pictures wanted from it; blank lines and
        // lines starting with # are dropped.
        List<string[]> rows =
        [
            .. File.ReadLines(Path.Combine(folder, "list.txt"))
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(words => words is [not ['#', ..], ..]),
        ];
        var wanted = Discovery.Named(rows, words => words[0], only, "tours of list.txt");
        var missing = wanted.SelectMany(words => words[1..]).ToHashSet();
        // Counted after the set has merged repeated names, so the final subtraction gives distinct
        // pictures.
        int count = missing.Count;
        var album = new Album(folder)
        {
            Develop = (game, name) =>
            {
                // Remove succeeds only the first time, so a name that comes up again does not
                // overwrite the file.
                if (missing.Remove(name))
                    Save(game, Path.Combine(folder, name + ".jpg"));
            },
        };
        foreach (var tour in Discovery.All<ITour>().Where(tour => wanted.Exists(words => words[0] == tour.GetType().Name)))
            album.Follow(tour);

        album.Problems.ForEach(Console.Error.WriteLine);
        foreach (string name in missing)
            Console.Error.WriteLine($"No tour took {name}.");
        Console.WriteLine($"{count - missing.Count} snapshots in {folder}");
        return missing.Count == 0 ? 0 : 1;
    }

    static void Save(Driver game, string path)
    {
        using var image = game.Render();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        if (!ShowsTheSame(path, data))
            File.WriteAllBytes(path, data.AsSpan());
    }

    /// <summary>Another version of the encoder may write other bytes for the same pixels; the picture kept stays as it is then.</summary>
    static bool ShowsTheSame(string path, SKData data)
    {
        if (!File.Exists(path))
            return false;
        using var kept = SKBitmap.Decode(path);
        using var made = SKBitmap.Decode(data);
        // A file that cannot be decoded counts as different and is written anew.
        return kept != null && made != null && kept.Info == made.Info && kept.GetPixelSpan().SequenceEqual(made.GetPixelSpan());
    }
}
