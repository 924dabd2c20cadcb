using System.Globalization;
using Velmiora.Engine;

namespace Velmiora.Game.Data;

partial class saveData
{
    const string VersionKey = "SaveVersion";

    /// <summary>The record that was loaded last; <see cref="savedataType.max"/> once all are usable.</summary>
    public savedataType m_saveComplete { get; private set; }

    /// <summary>
    /// The save is damaged. For the rest of the run nothing is written and nothing may be uploaded: the records
    /// that did not load hold defaults, which would replace what can still be rescued.
    /// </summary>
    public bool LoadFailed { get; private set; }

    /// <summary>
    /// Why the save could not be opened when the file itself may well be whole: the disk is full or the folder
    /// may not be read. None when it opened, or when it is damaged.
    /// </summary>
    public StorageFault OpenFault { get; private set; }

    /// <summary>Why the last write failed; none once one has succeeded.</summary>
    public StorageFault WriteFault => file.WriteFault;

    /// <summary>
    /// The record that could not be loaded, which the title names; <see cref="savedataType.max"/> when all loaded.
    /// The load marker names the one before it, which is whole.
    /// </summary>
    public savedataType DamagedRecord { get; private set; } = savedataType.max;

    /// <summary>
    /// What the title names as damaged: the record that could not be loaded, or the file's name when the file is
    /// damaged as a whole, since then no one record is to blame.
    /// </summary>
    public string DamagedPart => damagedValue ?? (file.ReadFault == StorageFault.Damaged ? file.Name : DamagedRecord.ToString());

    /// <summary>
    /// Where the save of an older version was kept when a new game took its place, until the title has told the player;
    /// null when nothing is to be told.
    /// </summary>
    public string? OlderSaveCopy { get; private set; }

    /// <summary>The value beside the records that is damaged, which the title names; null when none is.</summary>
    string? damagedValue;

    /// <summary>Tells the title once what it is to say of a save of an older version, then forgets it.</summary>
    public string? TakeOlderSaveCopy()
    {
        string? copy = OlderSaveCopy;
        OlderSaveCopy = null;
        return copy;
    }

    public savedataType getSaveComplete() => m_saveComplete;

    /// <summary>Starts the game over. The backend record and the values beside the records stay.</summary>
    public void accountDel() => defaultInit(isAccountDel: true);

    public void defaultInit(bool isAccountDel)
    {
        if (LoadFailed)
            return;
        foreach (var record in loadOrder)
        {
            if (!isAccountDel || record != Backend)
                record.defaultInit();
        }
        m_saveComplete = savedataType.max;
        Flush();
    }

    /// <summary>
    /// Replaces records with their copies from a backup (for the quest record, the text of <see cref="QuestData.getQuestJson"/>).
    /// When any of the texts is damaged, nothing changes and the answer is false.
    /// </summary>
    public bool TryRestore(IReadOnlyDictionary<savedataType, string> backup)
    {
        if (LoadFailed)
            return false;
        List<(SaveRecord Live, SaveRecord Copy)> restored;
        try
        {
            restored = [.. loadOrder.Where(r => backup.ContainsKey(r.Kind)).Select(r => (r, r.ParseBackup(backup[r.Kind])))];
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The backup is damaged: {e.Message}");
            return false;
        }
        foreach (var (live, copy) in restored)
        {
            live.Adopt(copy);
            setSaveUpdateFlag(live.Kind);
        }
        Party.DropMissingMembers();
        Setting.DropUnheldHomeCharas();
        return true;
    }

    /// <summary>
    /// The version decides before any record is read. Only this version's save is loaded; one of an older version is
    /// kept aside and a new game takes its place; any other value (a later version, a number that was never a
    /// version, text) is damage, since a new game would be written over a save that another build may still read.
    /// </summary>
    void Open()
    {
        if (file.IsUnreadable)
        {
            ShutOut();
            return;
        }
        // A first start finds no rows at all; records without a version have lost it, and a file whose every row was
        // skipped is no save of ours, which a new game would be written over.
        if (file.Keys.Count == 0 && file.SkippedRows == 0)
        {
            StartNewSave();
            return;
        }
        string? stored = file.GetString(VersionKey);
        if (!int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out int version) || version is 0 or > SAVEDATA_VERSION)
        {
            damagedValue = VersionKey;
            GiveUp(0, stored == null ? "it has no version" : $"its version {stored} is none that this game wrote");
        }
        else if (version == SAVEDATA_VERSION)
        {
            LoadRecords();
        }
        else
        {
            StartOverOlderSave(version);
        }
    }

    /// <summary>Saves of older versions cannot be read by this one: every record starts from its defaults, once a copy is kept.</summary>
    void StartOverOlderSave(int version)
    {
        // A file that cannot be written would be copied again at every start, and the copies would pile up.
        if (file.OpenForWriting() != StorageFault.None)
        {
            ShutOut();
            return;
        }
        var (copyFault, copy) = file.CopyAside($".v{version}");
        if (copyFault != StorageFault.None)
        {
            // The old save is whole; only the copy kept before it is replaced could not be made.
            OpenFault = copyFault == StorageFault.Damaged ? StorageFault.NoAccess : copyFault;
            GiveUp(0, $"it is of version {version} and no copy of it could be kept ({copyFault})");
            return;
        }
        Log.Warning($"The save is of version {version}: a new game starts, and the old save is kept in {copy}");
        OlderSaveCopy = copy;
        StartNewSave();
    }

    /// <summary>The file's whole, so it is opened to be written; until then it was only read.</summary>
    void StartNewSave()
    {
        if (file.OpenForWriting() != StorageFault.None)
        {
            ShutOut();
            return;
        }
        file.SetInt(VersionKey, SAVEDATA_VERSION);
        defaultInit(isAccountDel: false);
    }

    void ShutOut()
    {
        OpenFault = file.ReadFault == StorageFault.Damaged ? StorageFault.None : file.ReadFault;
        GiveUp(0, $"the file cannot be read ({file.ReadFault})");
    }

    void LoadRecords()
    {
        for (int i = 0; i < loadOrder.Length; i++)
        {
            try
            {
                loadOrder[i].load();
            }
            catch (InvalidDataException e)
            {
                GiveUp(i, $"{loadOrder[i].Key}: {e.Message}");
                return;
            }
            m_saveComplete = loadOrder[i].Kind;
        }
        if (file.OpenForWriting() != StorageFault.None)
            ShutOut();
        else
            m_saveComplete = savedataType.max;
    }

    /// <summary>The title still runs to show the error, so the records that are left get defaults, in memory only.</summary>
    void GiveUp(int firstUnloaded, string reason)
    {
        Log.Warning($"Could not load the save: {reason}");
        LoadFailed = true;
        m_saveComplete = firstUnloaded == 0 ? default : loadOrder[firstUnloaded - 1].Kind;
        DamagedRecord = loadOrder[firstUnloaded].Kind;
        foreach (var record in loadOrder.AsSpan(firstUnloaded))
            record.defaultInit();
    }
}
