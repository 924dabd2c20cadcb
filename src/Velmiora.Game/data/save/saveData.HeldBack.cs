namespace Velmiora.Game.Data;

// Changes that a screen keeps from the file for a while, and their way out when it is left.
partial class saveData
{
    /// <summary>Per record: a change waits in memory, and why; see <see cref="HeldWrite"/>.</summary>
    readonly bool[] heldBack = new bool[(int)savedataType.max];
    readonly HeldWrite[] heldFor = new HeldWrite[(int)savedataType.max];

    /// <summary>The next flush writes what is held back too.</summary>
    bool releaseHeld;

    /// <summary>
    /// Drops a pending write. The change stays in memory and goes out with the record's next write, or at the latest when
    /// the player leaves the screen. Game code names its reason with the other form.
    /// </summary>
    public void unsetSaveUpdateFlag(savedataType type)
    {
        saveUpdateFlag[(int)type] = false;
        Hold(type, HeldWrite.none);
    }

    /// <summary>Drops the pending writes of the records that the hold-back names, for the reason that it gives.</summary>
    public void unsetSaveUpdateFlag(HeldWrite why)
    {
        foreach (var type in HeldWrites.Of(why).Records)
        {
            saveUpdateFlag[(int)type] = false;
            Hold(type, why);
        }
    }

    /// <summary>
    /// Notes a change that its operation leaves unmarked, for the reason given, so that it still reaches the file when the
    /// player leaves the screen. A pending write of the same records stays.
    /// </summary>
    public void HoldBack(HeldWrite why)
    {
        foreach (var type in HeldWrites.Of(why).Records)
            Hold(type, why);
    }

    /// <summary>Whether the record has a change that is not in the file yet, and the reason it waits (none when it gave none).</summary>
    public (bool IsHeld, HeldWrite Why) HeldBack(savedataType type) => (heldBack[(int)type], heldFor[(int)type]);

    /// <summary>The player leaves the screen: what it held back goes out with this frame's write.</summary>
    public void ReleaseHeldBack() => releaseHeld = true;

    /// <summary>Writes now whatever is unsaved, held back or not: for the game going to the background or closing.</summary>
    public bool FlushAll()
    {
        ReleaseHeldBack();
        return Flush();
    }

    /// <summary>The text of a record as the file holds it; null while a write of it is still to be made.</summary>
    public string? WrittenJson(savedataType type) => file.IsPending(type.ToString()) ? null : file.GetString(type.ToString());

    /// <summary>The text of a record as the game would write it now.</summary>
    public string CurrentJson(savedataType type) => Array.Find(loadOrder, record => record.Kind == type)!.getJson();

    /// <summary>The records that the store keeps, in the order they load.</summary>
    public IEnumerable<savedataType> Kinds => loadOrder.Select(record => record.Kind);

    /// <summary>Before a flush: once the screen is left, what it held back is written with the rest.</summary>
    void MarkReleased()
    {
        if (!releaseHeld)
            return;
        for (int i = 0; i < heldBack.Length; i++)
            saveUpdateFlag[i] |= heldBack[i];
    }

    /// <summary>After a flush that succeeded: what it wrote holds nothing back any more.</summary>
    void ForgetWritten()
    {
        for (int i = 0; i < heldBack.Length; i++)
            heldBack[i] &= !saveUpdateFlag[i];
        releaseHeld = false;
    }

    void Hold(savedataType type, HeldWrite why)
    {
        if (!heldBack[(int)type])
            (heldBack[(int)type], heldFor[(int)type]) = (true, why);
        else if (heldFor[(int)type] == HeldWrite.none)
            heldFor[(int)type] = why;
    }
}
