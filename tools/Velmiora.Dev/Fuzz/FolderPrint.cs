using System.Security.Cryptography;

namespace Velmiora.Dev.Fuzz;

/// <summary>What each entry of a profile folder is, and holds, at one moment: enough to tell whether the game changed it.</summary>
sealed class FolderPrint
{
    readonly Dictionary<string, string> entries;

    FolderPrint(Dictionary<string, string> entries) => this.entries = entries;

    public static FolderPrint Of(string folder) => new(Directory.EnumerateFileSystemEntries(folder)
        .Where(path => Path.GetFileName(path) is not ("lock" or "lock.new") && !path.EndsWith("-shm", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileName(path), Describe));

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>What the entry is, or "nothing".</summary>
    public string this[string name] => entries.GetValueOrDefault(name, "nothing");

    /// <summary>Whether some entry, under any name, is what <paramref name="entry"/> describes: a file put aside is still itself.</summary>
    public bool Holds(string entry) => entries.ContainsValue(entry);

    /// <summary>Says how the entry changed between two prints, or null when it did not.</summary>
    public static string? Change(FolderPrint before, FolderPrint after, string name) =>
        Log(name, before[name]) == Log(name, after[name]) ? null : $"{name} was {before[name]}, and is now {after[name]}";

    /// <summary>An empty log holds nothing to merge, and SQLite may make one just to read.</summary>
    static string Log(string name, string entry) =>
        name.EndsWith("-wal", StringComparison.Ordinal) && entry.StartsWith("a file of 0 bytes", StringComparison.Ordinal) ? "nothing" : entry;

    /// <summary>A link is told by its target, and by what that holds when it is a file; a device is never read.</summary>
    static string Describe(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target)
            return info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } file && !file.FullName.StartsWith("/dev/", StringComparison.Ordinal)
                ? $"a link to {target}, which holds {Hash(file.FullName)}"
                : $"a link to {target}";
        if (Directory.Exists(path))
            return $"a folder of {string.Join(", ", Directory.EnumerateFileSystemEntries(path).Select(Path.GetFileName).Order(StringComparer.Ordinal))}";
        return $"a file of {info.Length} bytes, {Hash(path)}";
    }

    static string Hash(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file))[..16];
    }
}
