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

    /// <summary>Reads the file, and writes an empty one for the player to fill in if there is none.</summary>
    public static GameSettings Load(string path)
    {
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize(File.ReadAllText(path), Json.Default.GameSettings) ?? new();
            using var file = PrivateFile.Open(path, FileMode.CreateNew);
            JsonSerializer.Serialize(file, new GameSettings(), Json.Default.GameSettings);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {path}: {e.Message}");
        }
        return new();
    }

    [JsonSerializable(typeof(GameSettings))]
    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    sealed partial class Json : JsonSerializerContext;
}
