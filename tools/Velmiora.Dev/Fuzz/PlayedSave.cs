using System.Text.Json.Nodes;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// A profile made from a preset and played at random for a while, so that more of its records hold something: boxes
/// being opened, reservations, presents, a battle left half fought. Every change to a save starts from a copy of one.
/// </summary>
sealed class PlayedSave
{
    const long PlayedFrames = 20_000;

    PlayedSave(Preset preset, string folder, DateTime leftAt, Dictionary<string, string> records)
    {
        (Preset, Folder, LeftAt, Records) = (preset, folder, leftAt, records);
        Changes = [.. records.OrderBy(record => record.Key, StringComparer.Ordinal).SelectMany(record => SaveChange.Of(record.Key, JsonNode.Parse(record.Value)))];
    }

    public Preset Preset { get; }

    public string Folder { get; }

    /// <summary>The time at which the play stopped. The clock never runs back, so a changed copy starts no earlier.</summary>
    public DateTime LeftAt { get; }

    /// <summary>The records' texts by key.</summary>
    public Dictionary<string, string> Records { get; }

    /// <summary>Every change that its records offer, in a fixed order.</summary>
    public SaveChange[] Changes { get; }

    /// <summary>The same preset and play always make the same save.</summary>
    public static PlayedSave Make(Preset preset, string folder)
    {
        DateTime leftAt;
        using (var game = Driver.Start(new DriveOptions { Preset = preset, Profile = folder, Seed = (int)preset }))
        {
            new Monkey.Monkey(game, (int)preset).Play(PlayedFrames);
            leftAt = game.Clock.Now;
        }
        using var file = KeyValueFile.Open(Path.Combine(folder, GameApp.SaveFileName));
        var records = file.Keys.Where(IsRecord).ToDictionary(key => key, key => file.GetString(key)!);
        return new PlayedSave(preset, folder, leftAt, records);
    }

    /// <summary>Copies the profile, all but the lock of the run that made it.</summary>
    public void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(Folder).Where(file => Path.GetFileName(file) != "lock"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    static bool IsRecord(string key) => Enum.TryParse<saveData.savedataType>(key, out var kind) && kind is not (saveData.savedataType.max or saveData.savedataType.Debug);
}
