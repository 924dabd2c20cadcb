using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Monkey;

/// <summary>
/// What the player saw happen is in the file once they leave the screen. So every few frames, and whenever the screen
/// changes, each record as the game would write it now is compared with what the file holds. A record may differ only
/// while the screen that changed it is still up, and only by a hold-back that names that screen (<see cref="HeldWrites"/>).
/// </summary>
public sealed class WrittenSave
{
    /// <summary>Every record is serialised to compare it, which costs about a millisecond on a late save.</summary>
    const int FramesBetweenLooks = 12;

    /// <summary>The screen on which each record's present hold-back began; none when it holds nothing back.</summary>
    readonly string?[] heldSince = new string?[(int)saveData.savedataType.max];

    /// <summary>
    /// Per record that loading repaired, as it may from an older or a spoilt text without marking it: the text that the file
    /// held and the record as it stood repaired. Repairs are made again at every start, so they wait for the record's next write.
    /// </summary>
    readonly (string File, string Repaired)?[] repaired = new (string, string)?[(int)saveData.savedataType.max];
    saveData? save;
    string screen = "";
    long frames;

    /// <summary>The scene and the sub-scenes over it, as the monkey tells screens apart.</summary>
    public static string Screen() =>
        string.Join('+', SceneChanger.singleton.SubScenes.Select(scene => $"{scene}").Prepend($"{SceneChanger.singleton.m_CurrentScene}"));

    /// <summary>Runs the frame, then looks.</summary>
    public void AroundFrame(Action step)
    {
        step();
        if (save != saveData.singleton)
        {
            (save, screen) = (saveData.singleton, Screen());
            Array.Clear(heldSince);
            NoteRepairs(save);
        }
        string now = Screen();
        NoteHoldBacks(now);
        if (now != screen || ++frames % FramesBetweenLooks == 0)
            Check(save);
        screen = now;
    }

    /// <summary>Cheap enough for every frame: the store says which records hold a change back.</summary>
    void NoteHoldBacks(string now)
    {
        for (int i = 0; i < heldSince.Length; i++)
            heldSince[i] = save!.HeldBack((saveData.savedataType)i).IsHeld ? heldSince[i] ?? now : null;
    }

    void NoteRepairs(saveData save)
    {
        Array.Clear(repaired);
        if (save.LoadFailed)
            return;
        foreach (var kind in save.Kinds)
        {
            if (save.WrittenJson(kind) is { } written && save.CurrentJson(kind) is var loaded && loaded != written)
                repaired[(int)kind] = (written, loaded);
        }
    }

    void Check(saveData save)
    {
        if (save.LoadFailed)
            return;
        string now = Screen();
        foreach (var kind in save.Kinds)
        {
            if (Difference(save, kind, now) is { } fault)
                throw new DriveException(fault);
        }
    }

    /// <summary>Null when the file holds the record as the game would write it, or the difference is one that may wait here.</summary>
    string? Difference(saveData save, saveData.savedataType kind, string now)
    {
        // A write that is still to be made: one that failed waits for its retry, and the player is told of it.
        if (save.IsMarked(kind) || save.WrittenJson(kind) is not { } written || save.CurrentJson(kind) is var current && written == current)
            return null;
        if (repaired[(int)kind] is { } repair && repair.File == written && repair.Repaired == current)
            return null;
        var (isHeld, why) = save.HeldBack(kind);
        var scene = SceneChanger.singleton.m_CurrentScene;
        if (!isHeld)
            return $"{kind} was changed on {now} without a mark or a hold-back: it is not in the file.";
        if (why == HeldWrite.none)
            return $"{kind} is held back from the file on {now} for no named reason.";
        if (!HeldWrites.Allows(why, kind, scene))
            return $"{kind} is held back from the file on {now} by {why}, which {scene} may not do.";
        if (heldSince[(int)kind] != now)
            return $"{kind}, held back by {why} on {heldSince[(int)kind]}, was still not in the file on {now}.";
        return null;
    }
}
