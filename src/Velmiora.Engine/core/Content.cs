namespace Velmiora.Engine;

/// <summary>The folder of tables, scripts, pictures and sounds. Names are relative to it and use forward slashes.</summary>
public static class Content
{
    /// <summary>The nearest "content" folder at or above the program: beside it when published, the repository's otherwise.</summary>
    public static string Root { get; set; } = FindRoot();

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text without a byte-order mark and with its line ends as stored; null when there is no such file.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>The names of the files in and below a folder, sorted.</summary>
    public static IEnumerable<string> List(string folder, string pattern) => !Directory.Exists(PathOf(folder))
        ? []
        : Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
