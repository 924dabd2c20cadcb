using Velmiora.Engine;

namespace Velmiora.Game.Data;

/// <summary>
/// The save store: it owns every persistent record. Records mark themselves when they change, and
/// <see cref="Flush"/> writes all marked ones in one transaction.
/// </summary>
public sealed partial class saveData
{
    /// <summary>A member's name is the record's key in the save file.</summary>
    public enum savedataType
    {
        Artifact = 0,
        CharaSave = 1,
        CharaSeed = 2,
        Daily = 3,
        DNA = 4,
        Info = 5,
        Present = 6,
        Inventory = 7,
        unpackTreasure = 8,
        Mission = 9,
        monsterData = 10,
        Named = 11,
        Party = 12,
        Quest = 14,
        Setting = 15,
        Tuto = 16,
        Story = 17,
        Debug = 18,
        Guerrilla = 19,
        ServerAction = 20,
        Backend = 21,
        MineGame = 22,
        max = 23,
    }

    public const int SAVEDATA_VERSION = 135;
    public const int TreasureHaveNum = 6;
    public const int GachaCeilling_MAX = 50;
    public const int stockSeedMaxNum = 102;
    public const int Party_CharaNum = 30;
    public const int MiniParty_CharaNum = 10;
    public const int UnpackTreasureNum = 3;

    const int RetryFrames = 120;

    public readonly strArtifact Artifact = new();
    public readonly strCharaSave CharaSave = new();
    public readonly strCharaData CharaData = new();
    public readonly strCharaSeed CharaSeed = new();
    public readonly strDaily Daily = new();
    public readonly strDNA DNA = new();
    public readonly strGuerrilla guerrilla = new();
    public readonly strInfo Info = new();
    public readonly strInventory Inventory = new();
    public readonly strMinegameData minegameData = new();
    public readonly strMission Mission = new();
    public readonly strMonsterData monsterData = new();
    public readonly strNamed Named = new();
    public readonly strParty Party = new();
    public readonly strBackend Backend = new();
    public readonly strPresent Present = new();
    public readonly QuestData Quest = new();
    public readonly strServerAction serverAction = new();
    public readonly SettingData Setting = new();
    public readonly strStory Story = new();
    public readonly strTuto Tuto = new();
    public readonly strUnpackTreasure unpackTreasure = new();

    readonly bool[] saveUpdateFlag = new bool[(int)savedataType.max];
    readonly KeyValueFile file;
    readonly SaveRecord[] loadOrder;
    int framesUntilRetry;

    /// <summary>Loads the save, or makes a new one. The master tables and the mission table must have been read.</summary>
    public saveData(KeyValueFile file)
    {
        singleton = this;
        this.file = file;
        // A record may read those before it: a monster's stats need the artifacts, the named ranks and the seeds.
        loadOrder =
        [
            Tuto, Inventory, unpackTreasure, monsterData, Artifact, Named, CharaSeed, CharaSave, Party, DNA, Quest,
            Story, Setting, Mission, Info, Present, Daily, guerrilla, serverAction, Backend, minegameData,
        ];
        Open();
    }

    public static saveData singleton { get; private set; } = null!;

    /// <summary>Has the JSON form of the records made ready aside, which opening the save would otherwise make on the window's thread.</summary>
    public static void PrepareAhead() => SaveJson.PrepareAhead();

    public void setSaveUpdateFlag(savedataType type) => saveUpdateFlag[(int)type] = true;

    public bool IsMarked(savedataType type) => saveUpdateFlag[(int)type];

    /// <summary>The flush of every frame. After a failed write it waits a little, so that a full disk does not slow the game.</summary>
    public void Update()
    {
        if (framesUntilRetry > 0)
            framesUntilRetry--;
        else
            Flush();
    }

    /// <summary>Writes every marked record, all or none. False when nothing could be written: the marks stay for the next try.</summary>
    public bool Flush()
    {
        if (LoadFailed)
            return false;
        MarkReleased();
        foreach (var record in loadOrder)
        {
            if (IsMarked(record.Kind))
                file.SetString(record.Key, record.getJson());
        }
        bool written = file.Commit();
        if (written)
        {
            ForgetWritten();
            Array.Clear(saveUpdateFlag);
        }
        framesUntilRetry = written ? 0 : RetryFrames;
        return written;
    }

    /// <summary>The daily reset, run when the login bonus of a new day is granted.</summary>
    public void nextDay()
    {
        Daily.nextDay();
        Mission.nextDay();
    }

    /// <summary>Whether the file has one of the values kept beside the records, such as "backendID" or "firstTuto".</summary>
    public bool HasKey(string key) => file.HasKey(key);

    public string? GetString(string key) => file.GetString(key);

    public int GetInt(string key) => file.GetInt(key);

    /// <summary>Keeps a value beside the records. It reaches the disk with the next flush.</summary>
    public void SetString(string key, string value) => file.SetString(key, value);

    /// <inheritdoc cref="SetString"/>
    public void SetInt(string key, int value) => file.SetInt(key, value);
}
