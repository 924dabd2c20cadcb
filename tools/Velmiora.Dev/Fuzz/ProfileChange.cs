using System.Globalization;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>What the game must make of a changed profile.</summary>
public enum Outcome
{
    /// <summary>It may load and play, or stop at the title as damaged: a record's value may well be repaired.</summary>
    PlaysOrStops,

    /// <summary>The save is damaged and the title must say so.</summary>
    StopsAtTitle,

    /// <summary>The save is whole, so the game must play, whatever became of a file beside it.</summary>
    Plays,

    /// <summary>An older save: the game starts over, and keeps a copy of it under a name of its own.</summary>
    StartsOver,
}

/// <summary>One way to spoil a played profile, and what the game must then do.</summary>
abstract record ProfileChange(Outcome Expected)
{
    /// <summary>The file in the profile that the change spoils.</summary>
    public abstract string FileName { get; }

    /// <summary>Spoils the copy of the profile in <paramref name="folder"/>.</summary>
    /// <returns>What was changed, for the report.</returns>
    public abstract string Apply(PlayedSave save, string folder, Random dice);
}

/// <summary>One value of one text in a store, changed as a <see cref="SaveChange"/> says.</summary>
sealed record ValueChange(TextStore Store, SaveChange Change, Outcome Expected) : ProfileChange(Expected)
{
    public const string VersionKey = "SaveVersion";

    /// <summary>The save's version, which decides before anything else is read: every sort that a file may hold.</summary>
    static readonly string[] Versions =
        ["0", "1", "134", "136", "-1", "-135", "2147483647", "1E+39", "13.5", "百三十五", "", "true", "null", SaveChange.Missing];

    public override string FileName => Store.FileName;

    /// <summary>The changes that a stored text offers.</summary>
    public static IEnumerable<ValueChange> Of(StoredText text)
    {
        if (text.Store == TextStore.BesideRecords && text.Key == VersionKey)
            return Versions.Select(version => new ValueChange(text.Store, new SaveChange(text.Key, "", ValueKind.Number, version), OfVersion(version)));
        var expected = text.Store == TextStore.Records || text.Store == TextStore.BesideRecords ? Outcome.PlaysOrStops : Outcome.Plays;
        var changes = SaveChange.Of(text.Key, text.Node);
        // The daily copies of the records are read only by a transfer, which takes them whole or not at all.
        if (text.Store == TextStore.UserData && text.Key is not ("Passward" or "ServerAction" or "gamever"))
            changes = changes.Where(change => change.Shape == "");
        return changes.Select(change => new ValueChange(text.Store, change, expected));
    }

    public override string Apply(PlayedSave save, string folder, Random dice)
    {
        var text = save.Texts[(Store, Change.Key)];
        var (changed, place) = Change.Apply(text.Node, dice);
        if (Expected == Outcome.StartsOver)
        {
            // A copy kept by an earlier start over must never be replaced by this one.
            File.Copy(Path.Combine(save.Folder, GameApp.SaveFileName), Path.Combine(folder, $"{GameApp.SaveFileName}.v{Change.Change}"));
        }
        Store.Write(folder, Change.Key, text.Stored(changed));
        return $"{Store.Name} {place} changed to {(Change.Change == "" ? "an empty text" : Change.Change)}";
    }

    public override string ToString() => $"{Store.Name} {Change}";

    /// <summary>The current version plays, an older one starts over; any other is damage, except 0, which may be either.</summary>
    static Outcome OfVersion(string version) =>
        !int.TryParse(version, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? Outcome.StopsAtTitle
        : number == 0 ? Outcome.PlaysOrStops
        : number is > 0 and < saveData.SAVEDATA_VERSION ? Outcome.StartsOver
        : Outcome.StopsAtTitle;
}

/// <summary>A file of the profile in another form as a whole.</summary>
sealed record FormChange(string File, string Form, Outcome Expected) : ProfileChange(Expected)
{
    public override string FileName => File;

    /// <summary>The save itself in a form that cannot be read is damage; anything beside it must not stop the game.</summary>
    public static IEnumerable<FormChange> All() =>
        from file in FileForm.Files
        from form in FileForm.Of(file)
        select new FormChange(file, form, file != GameApp.SaveFileName ? Outcome.Plays
            : form is "a link to a whole copy elsewhere" or "a file with a row that has no key" or "an older copy beside the log of a later run" ? Outcome.PlaysOrStops
            : Outcome.StopsAtTitle);

    /// <summary>A file that the game may read without end, past what its memory recovers from.</summary>
    public bool MayRunAway => Form == FileForm.Endless;

    /// <summary>The built-in backend's file in a form that cannot serve: the game must make a new one and keep this one beside it.</summary>
    public bool IsPutAside => File == BackendRoot.DatabaseFileName && Form is "a folder" or FileForm.Endless or "cut short" or "random bytes"
        or "a file of another program's tables" or "overwritten past its schema";

    /// <summary>
    /// The built-in backend's file behind a link that leads nowhere, as to a drive that is not there yet: the game may say
    /// that it cannot open it and play offline until it comes back, rather than put aside what the drive may still hold.
    /// </summary>
    public bool MayWaitForItsFile => File == BackendRoot.DatabaseFileName && Form == "a link to nowhere";

    public override string Apply(PlayedSave save, string folder, Random dice)
    {
        FileForm.Apply(folder, File, Form, dice);
        return $"{File} is now {Form}";
    }

    public override string ToString() => $"{File} as a whole: {Form}";
}
