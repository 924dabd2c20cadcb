using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The profile's settings.json: the addresses of the outside pages that buttons open. An empty one opens nothing.</summary>
public sealed partial class GameSettings
{
    public string StorePage { get; set; } = "";

    public string ContactPage { get; set; } = "";

    public string PrivacyPolicyPage { get; set; } = "";

    public string SocialPage { get; set; } = "";

    public string RoadMapPage { get; set; } = "";

    public string PartnerSitePage { get; set; } = "";

    public string PartnerShopPage { get; set; } = "";

    /// <summary>Far more than seven addresses take. A larger file is not this one, and might never end.</summary>
    public const int LargestFile = 64 << 10;

    /// <summary>
    /// Reads the file, and writes an empty one for the player to fill in if there is none. What cannot be read is
    /// ignored, and the log says why: the game then opens no outside page.
    /// </summary>
    public static GameSettings Load(string path) => Load(path, PrivateFile.Open);

    /// <param name="create">Makes a file for writing; tests hand in one on a full disk.</param>
    internal static GameSettings Load(string path, Func<string, FileMode, FileShare, Stream> create)
    {
        try
        {
            bool isBlank = IsBlank(path);
            if (!isBlank && (Path.Exists(path) || new FileInfo(path).LinkTarget != null))
                return Parse(Read(path), path);
            WriteTemplate(path, create, replacing: isBlank);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {path}: {e.Message}");
        }
        return new();
    }

    /// <summary>
    /// An empty file of its own, not a link, holds nothing that a player wrote: it is what a start on a full disk left
    /// before the template was written whole, and it is given the template now.
    /// </summary>
    static bool IsBlank(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null, Length: 0 };

    /// <summary>
    /// Written whole beside the file and then moved into its place, so that a disk that fills up on the way leaves no
    /// file, rather than an empty or a cut one that every later start would pass over.
    /// </summary>
    static void WriteTemplate(string path, Func<string, FileMode, FileShare, Stream> create, bool replacing)
    {
        string draft = path + ".new";
        // A draft that a crash left is removed, not written through, since it may be a link by now.
        File.Delete(draft);
        try
        {
            using (var file = create(draft, FileMode.CreateNew, FileShare.Read))
            {
                JsonSerializer.Serialize(file, new GameSettings(), Json.Default.GameSettings);
                (file as FileStream)?.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: replacing);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// A device shows an empty size and may never end, or never answer, so only a file with something in it is opened,
    /// and no more than the largest size is read of it.
    /// </summary>
    static byte[] Read(string path)
    {
        var info = new FileInfo(path);
        if (Directory.Exists(path))
            throw new InvalidDataException("a folder stands in its place");
        if (info.Length is 0 or > LargestFile)
            throw new InvalidDataException($"it is empty, too large or no file ({info.Length} bytes)");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        byte[] read = new byte[LargestFile + 1];
        int length = 0;
        for (int got; length < read.Length && (got = file.Read(read, length, read.Length - length)) > 0;)
            length += got;
        if (length > LargestFile)
            throw new InvalidDataException("it is longer than its size said");
        return read[..length];
    }

    /// <summary>
    /// An address that is not text is ignored on its own, and so is one with bytes or escapes that make no characters,
    /// which are found only as it is read; the others are still read. Some editors start the file with a byte order mark.
    /// </summary>
    static GameSettings Parse(byte[] json, string path)
    {
        var text = json.AsMemory();
        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        // Others save it as UTF-16, which they mark too.
        else if (new[] { Encoding.Unicode, Encoding.BigEndianUnicode }.FirstOrDefault(wide => text.Span.StartsWith(wide.Preamble)) is { } wide)
            text = Encoding.UTF8.GetBytes(wide.GetString(text.Span[wide.Preamble.Length..]));
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it holds no object");
        string Page(string name)
        {
            if (!root.TryGetProperty(name, out var value))
                return "";
            try
            {
                if (value.ValueKind == JsonValueKind.String)
                    return value.GetString()!;
            }
            catch (InvalidOperationException)
            {
            }
            Log.Warning($"Ignoring {name} in {path}: it is no text");
            return "";
        }
        return new GameSettings
        {
            StorePage = Page("storePage"),
            ContactPage = Page("contactPage"),
            PrivacyPolicyPage = Page("privacyPolicyPage"),
            SocialPage = Page("socialPage"),
            RoadMapPage = Page("roadMapPage"),
            PartnerSitePage = Page("partnerSitePage"),
            PartnerShopPage = Page("partnerShopPage"),
        };
    }

    [JsonSerializable(typeof(GameSettings))]
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    sealed partial class Json : JsonSerializerContext;
}
