using Velmiora.Backend;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Game.Framework;

/// <summary>The save's copy in the backend's user data: which records go there, and under which keys.</summary>
static class Backup
{
    const string VersionKey = "gamever";

    static readonly Copy[] FirstCopies =
    [
        new("CharaSave", savedataType.CharaSave, save => save.CharaSave.getJson()),
        new("CharaSeed", savedataType.CharaSeed, save => save.CharaSeed.getJson()),
        new("Artifact", savedataType.Artifact, save => save.Artifact.getJson()),
        new("DNA", savedataType.DNA, save => save.DNA.getJson()),
        new("Guerrilla", savedataType.Guerrilla, save => save.guerrilla.getJson()),
        new("Present", savedataType.Present, save => save.Present.getJson()),
        new("Inventory", savedataType.Inventory, save => save.Inventory.getJson()),
    ];

    static readonly Copy[] SecondCopies =
    [
        new("Mission", savedataType.Mission, save => save.Mission.getJson()),
        new("monsterData", savedataType.monsterData, save => save.monsterData.getJson()),
        new("namedChara", savedataType.Named, save => save.Named.getJson()),
        new("Story", savedataType.Story, save => save.Story.getJson()),
        new("Tuto", savedataType.Tuto, save => save.Tuto.getJson()),
        new("Quest", savedataType.Quest, save => save.Quest.getQuestJson()),
        new("minegame", savedataType.MineGame, save => save.minegameData.getJson()),
    ];

    sealed record Copy(string Key, savedataType Record, Func<saveData, string> Text);

    public static Entries FirstWrite(saveData save) => new(Texts(FirstCopies, save));

    /// <summary>The version goes last, so that it never names a set of copies that is incomplete.</summary>
    public static Entries SecondWrite(saveData save) =>
        new(new(Texts(SecondCopies, save)) { [VersionKey] = gameRoot.ROM_VERSION.ToString() });

    /// <summary>Replaces the records with an account's copies. When any is missing or damaged, nothing changes.</summary>
    public static bool TryRestore(saveData save, IReadOnlyDictionary<string, string> userData)
    {
        if (!int.TryParse(userData.GetValueOrDefault(VersionKey), out int version) || version < 0)
            return false;
        Dictionary<savedataType, string> texts = [];
        foreach (var copy in FirstCopies.Concat(SecondCopies))
        {
            if (!userData.TryGetValue(KeyOf(copy, version), out string? text))
                return false;
            texts[copy.Record] = text;
        }
        return save.TryRestore(texts);
    }

    static Dictionary<string, string> Texts(Copy[] copies, saveData save) =>
        copies.ToDictionary(copy => KeyOf(copy, gameRoot.ROM_VERSION), copy => copy.Text(save));

    /// <summary>Three sets of keys take turns, so that a new version leaves the copies of the two before it alone.</summary>
    static string KeyOf(Copy copy, int version) => version % 3 == 0 ? copy.Key : copy.Key + (version % 3 + 1);
}
