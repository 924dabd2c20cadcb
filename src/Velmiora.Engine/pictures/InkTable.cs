using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Velmiora.Engine;

/// <summary>
/// The ink of a folder's pictures, found once and kept beside them in <see cref="FileName"/>, so that the game knows what
/// part of each is drawn on without parsing it: a list of creatures stands a hundred plates on their ink, and finding it
/// parses the whole picture. A row is a line that starts with <c>*</c>: the picture's file name without its ending, then
/// the ink's left, bottom, right and top as shares of its sides, exactly as <see cref="Picture.FindInk"/> finds them.
/// Every other line is a comment. A picture without a row has its ink found as it is first asked for.
/// </summary>
public static class InkTable
{
    public const string FileName = "ink.txt";

    static readonly ConcurrentDictionary<string, Dictionary<string, Rect>> Folders = [];

    /// <summary>The ink written down for a picture, by the name it is loaded by; null when its folder has no row for it.</summary>
    internal static Rect? Of(string name)
    {
        int slash = name.LastIndexOf('/');
        string folder = slash < 0 ? "" : name[..slash];
        return Folders.GetOrAdd(folder, Read).TryGetValue(name[(slash + 1)..], out var ink) ? ink : null;
    }

    /// <summary>The table of a folder as it is now, finding the ink of every picture in it afresh: what <c>./dev inks</c> writes.</summary>
    public static string Write(string folder)
    {
        var text = new StringBuilder();
        text.Append("The part of each picture that is drawn on, in shares of its sides from its lower left corner, written by ./dev inks.\n");
        text.Append("  picture left bottom right top\n");
        foreach (string file in Content.List(folder, "*.svg").Where(file => Path.GetDirectoryName(file)!.Replace('\\', '/') == folder))
        {
            var ink = Picture.Load(Path.ChangeExtension(file, null)).FindInk();
            text.Append(CultureInfo.InvariantCulture, $"* {Path.GetFileNameWithoutExtension(file)} {ink.Left} {ink.Bottom} {ink.Right} {ink.Top}\n");
        }
        return text.ToString();
    }

    static Dictionary<string, Rect> Read(string folder)
    {
        Dictionary<string, Rect> inks = [];
        string name = folder.Length == 0 ? FileName : $"{folder}/{FileName}";
        foreach (string line in (Content.ReadText(name) ?? "").Split('\n'))
        {
            if (!line.StartsWith('*'))
                continue;
            string[] cells = line[1..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (cells.Length == 5 && Share(cells[1]) is { } left && Share(cells[2]) is { } bottom && Share(cells[3]) is { } right
                && Share(cells[4]) is { } top)
                inks[cells[0]] = new(left, bottom, right, top);
            else
                Log.Error($"Broken row of {name}, whose picture's ink will be found as it is asked for: {line.TrimEnd()}");
        }
        return inks;
    }

    static float? Share(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float share) && share is >= 0 and <= 1 ? share : null;
}
