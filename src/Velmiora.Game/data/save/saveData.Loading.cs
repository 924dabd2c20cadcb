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
    public string DamagedPart => file.ReadFault == StorageFault.Damaged ? file.Name : DamagedRecord.ToString();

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
        return true;
    }

    void Open()
    {
        if (file.IsUnreadable)
        {
            OpenFault = file.ReadFault == StorageFault.Damaged ? StorageFault.None : file.ReadFault;
            GiveUp(0, $"the file cannot be read ({file.ReadFault})");
        }
        else if (file.GetInt(VersionKey) == SAVEDATA_VERSION)
        {
            LoadRecords();
        }
        else if (file.Keys.Count > 0 && file.CopyAside($".v{file.GetInt(VersionKey)}") is not StorageFault.None and var copyFault)
        {
            // The old save is whole; only the copy kept before it is replaced could not be made.
            OpenFault = copyFault == StorageFault.Damaged ? StorageFault.NoAccess : copyFault;
            GiveUp(0, $"it is of another version and no copy of it could be kept ({copyFault})");
        }
        else
        {
            StartNewSave();
        }
    }

    void StartNewSave()
    {
        file.SetInt(VersionKey, SAVEDATA_VERSION);
        defaultInit(isAccountDel: false);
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
        m_saveComplete = savedataType.max;
    }

    /// <summary>The title still runs to show the error, so the records that are left get defaults, in memory only.</summary>
    void GiveUp(int firstUnloaded, string reason)
    {
        Log.Warning($"Could not load the save: {reason}");
        LoadFailed = true;
        DamagedRecord = loadOrder[firstUnloaded].Kind;
        foreach (var record in loadOrder.AsSpan(firstUnloaded))
            record.defaultInit();
    }
}
