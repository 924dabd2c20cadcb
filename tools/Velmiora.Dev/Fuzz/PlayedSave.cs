using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// A profile made from a preset and played at random for a while, so that more of its records hold something: boxes
/// being opened, reservations, presents, a battle left half fought. Every change to a profile starts from a copy of one.
/// </summary>
sealed class PlayedSave
{
    const long PlayedFrames = 20_000;

    /// <summary>The step of the walk through one store's changes: a prime, so that it meets them all.</summary>
    const int Stride = 7919;

    PlayedSave(Preset preset, string folder, DateTime leftAt, List<StoredText> texts, string only)
    {
        (Preset, Folder, LeftAt) = (preset, folder, leftAt);
        Texts = texts.ToDictionary(text => (text.Store, text.Key));
        IEnumerable<ProfileChange> all = [.. texts.SelectMany(ValueChange.Of), .. FormChange.All()];
        Changes = Interleave(all.Where(change => change.ToString().Contains(only, StringComparison.OrdinalIgnoreCase)));
    }

    public Preset Preset { get; }

    public string Folder { get; }

    /// <summary>The time at which the play stopped. The clock never runs back, so a changed copy starts no earlier.</summary>
    public DateTime LeftAt { get; }

    /// <summary>The texts of every store, by store and key.</summary>
    public Dictionary<(TextStore Store, string Key), StoredText> Texts { get; }

    /// <summary>Every change that its texts and files offer whose name has the text asked for, in a fixed order.</summary>
    public ProfileChange[] Changes { get; }

    /// <summary>The same preset and play always make the same save.</summary>
    public static PlayedSave Make(Preset preset, string folder, string only)
    {
        DateTime leftAt;
        using (var game = Driver.Start(new DriveOptions { Preset = preset, Profile = folder, Seed = (int)preset }))
        {
            new Monkey.Monkey(game, (int)preset).Play(PlayedFrames);
            leftAt = game.Clock.Now;
        }
        List<StoredText> texts = [.. TextStore.All.SelectMany(store => store.Read(folder, leftAt)
            .OrderBy(text => text.Key, StringComparer.Ordinal)
            .Select(text => new StoredText(store, text.Key, text.Value)))];
        return new PlayedSave(preset, folder, leftAt, texts, only);
    }

    /// <summary>
    /// Takes a change of each store and of the files as a whole in turn, so that a short run tries every file, and
    /// within each walks with a stride, so that it samples every record.
    /// </summary>
    static ProfileChange[] Interleave(IEnumerable<ProfileChange> changes)
    {
        var groups = changes.GroupBy(change => change switch
            {
                ValueChange value => value.Store.Name + (value.Store == TextStore.BesideRecords ? " beside the records" : ""),
                _ => $"{change.FileName} as a whole",
            })
            .Select(group => group.ToArray())
            .Select(group => Enumerable.Range(0, group.Length).Select(step => group[Walk(step, group.Length)]).ToArray())
            .ToList();
        List<ProfileChange> order = [];
        for (int step = 0; order.Count < groups.Sum(group => group.Length); step++)
            order.AddRange(groups.Where(group => step < group.Length).Select(group => group[step]));
        return [.. order];
    }

    /// <summary>The n-th step of a walk that meets every one of <paramref name="count"/> once.</summary>
    static int Walk(int step, int count)
    {
        int stride = Stride;
        while (GreatestDivisor(stride, count) != 1)
            stride++;
        return (int)((long)step * stride % count);
    }

    static int GreatestDivisor(int a, int b) => b == 0 ? a : GreatestDivisor(b, a % b);

    /// <summary>Copies the profile, all but the lock of the run that made it.</summary>
    public void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(Folder).Where(file => Path.GetFileName(file) != "lock"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }
}
