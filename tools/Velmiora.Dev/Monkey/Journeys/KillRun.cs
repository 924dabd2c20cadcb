using Velmiora.Dev.Driving;
using Velmiora.Dev.Playthrough;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>What a run counted, and what it found wrong.</summary>
public sealed record KillFigures(int FramesThatWrote, int Launched, int Whole, List<string> Faults);

/// <summary>
/// Plays a journey and, after each frame that wrote to the save, keeps the profile as a kill at that moment leaves it:
/// every file as it is on disk, the save's log and index beside it, and nothing closed; a frame that wrote twice is also
/// kept as it was between the two. Then it launches each copy, and what the copy holds of the journey's accounts must be
/// a state that the player saw, whole: never a price without its goods, nor goods without their price. A screen may hold
/// back a write while it is open, so a copy may show an earlier state than the game, but none from before the last
/// screen that the player left.
/// </summary>
public sealed class KillRun
{
    /// <summary>The log and the index travel with the save; the lock does not, and the game holds it.</summary>
    static readonly string[] Unkept = ["lock"];

    readonly KillJourney journey;
    readonly int seed;
    readonly string scratch = Directory.CreateTempSubdirectory("velmiora-kill-").FullName;

    /// <summary>The whole states: the start, and the save after each move.</summary>
    readonly List<(string Move, Ledger Ledger)> states = [];

    readonly List<Copy> copies = [];
    Driver game = null!;
    int framesThatWrote;

    /// <summary>The size and time of the save and of its log when last seen.</summary>
    (string File, string Log) written;

    /// <summary>The log's salt when last seen, and how many transactions it held since it was last started over.</summary>
    (long Salt, int Count) logged;

    /// <summary>The state at which the player last left a screen: nothing earlier may come back.</summary>
    int earliest;

    public KillRun(KillJourney journey, int seed) => (this.journey, this.seed) = (journey, seed);

    /// <summary>A copy may show any state from <see cref="Earliest"/> up to the one that the move under way ends in.</summary>
    sealed record Copy(string Folder, long Frame, int Earliest, int Latest, bool IsBetweenWrites);

    string Profile => Path.Combine(scratch, "profile");

    public KillFigures Run()
    {
        try
        {
            Play();
            return Launch();
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The move has played out, and the game shows its outcome.</summary>
    public void Done(string move) => states.Add((move, Ledger.Of(journey.Accounts, game.Save)));

    /// <summary>The player has left a screen, and all that it showed must be in the file now.</summary>
    public void Left(string screen)
    {
        Done($"leaving {screen}");
        earliest = states.Count - 1;
        Keep(latest: earliest);
    }

    void Play()
    {
        using (game = Driver.Start(new DriveOptions { Seed = seed, Preset = journey.Preset, Profile = Profile }))
        {
            journey.Prepare(game.Save);
            game.EnterHome();
            var player = new Player(game);
            player.GoHome();
            Done("the start");
            written = (Stamp(SavePath), Stamp(LogPath));
            var (salt, ends) = WriteAheadLog.Read(LogPath);
            logged = (salt, ends.Count);
            game.AroundFrame = step =>
            {
                step();
                KeepWrites();
            };
            journey.Play(player, new Random(seed), this);
            game.AroundFrame = null;
        }
    }

    string SavePath => game.Profile.PathOf(GameApp.SaveFileName);

    string LogPath => SavePath + "-wal";

    /// <summary>
    /// Keeps a copy for each write of the frame: after the frame, and, when it wrote more than once, as a kill between its
    /// writes would leave the profile. A write changes the size or the time of the save or of its log.
    /// </summary>
    void KeepWrites()
    {
        var stamps = (Stamp(SavePath), Stamp(LogPath));
        if (stamps == written)
            return;
        framesThatWrote++;
        var (salt, ends) = WriteAheadLog.Read(LogPath);
        // A write into the save itself may have taken the log's latest transactions with it, which no cut of the log undoes.
        if (stamps.Item1 == written.File)
        {
            for (int end = salt == logged.Salt ? logged.Count : 0; end < ends.Count - 1; end++)
                Keep(latest: states.Count, cutLogAt: ends[end]);
        }
        Keep(latest: states.Count);
        (written, logged) = (stamps, (salt, ends.Count));
    }

    static string Stamp(string path) => new FileInfo(path) is { Exists: true } file ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "-";

    /// <summary>
    /// Copies every file of the profile; for a moment between two writes of a frame, the log only up to the end of the
    /// first, and without its index, which describes the whole log. SQLite builds the index anew when it is missing.
    /// </summary>
    void Keep(int latest, long? cutLogAt = null)
    {
        string folder = Path.Combine(scratch, $"{copies.Count}");
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.EnumerateFiles(Profile))
        {
            string name = Path.GetFileName(file);
            if (Unkept.Contains(name) || (cutLogAt != null && name == $"{GameApp.SaveFileName}-shm"))
                continue;
            if (cutLogAt is { } length && name == $"{GameApp.SaveFileName}-wal")
                CopyStart(file, Path.Combine(folder, name), length);
            else
                File.Copy(file, Path.Combine(folder, name));
        }
        copies.Add(new(folder, game.Frames, earliest, latest, IsBetweenWrites: cutLogAt != null));
    }

    static void CopyStart(string file, string copy, long length)
    {
        byte[] start = new byte[length];
        using (var source = File.OpenRead(file))
            source.ReadExactly(start);
        File.WriteAllBytes(copy, start);
    }

    KillFigures Launch()
    {
        List<string> faults = [];
        foreach (var copy in copies)
        {
            if (Fault(copy) is { } fault)
                faults.Add($"{journey.Name}, seed {seed}, the copy {(copy.IsBetweenWrites ? "between two writes of" : "after")} frame {copy.Frame}{During(copy)}: {fault}");
            Directory.Delete(copy.Folder, recursive: true);
        }
        return new(framesThatWrote, copies.Count, copies.Count - faults.Count, faults);
    }

    string During(Copy copy) => copy.Latest < states.Count && copy.Earliest != copy.Latest ? $", during {states[copy.Latest].Move}" : "";

    string? Fault(Copy copy)
    {
        using var launched = Driver.Start(new DriveOptions { Seed = seed, Profile = copy.Folder });
        try
        {
            SaveInvariants.Check(launched.Save);
        }
        catch (DriveException e)
        {
            return e.Message;
        }
        var held = Ledger.Of(journey.Accounts, launched.Save);
        int latest = Math.Min(copy.Latest, states.Count - 1);
        for (int state = copy.Earliest; state <= latest; state++)
        {
            if (states[state].Ledger.Matches(held))
                return null;
        }
        return copy.Earliest == copy.Latest
            ? $"after {states[latest].Move} the save does not hold what the player saw: {Differences(held, latest, latest)}"
            : $"the save holds no state that the player saw: {Differences(held, copy.Earliest, latest)}";
    }

    /// <summary>Names the state that the copy comes nearest, and where each account that is not as there comes from.</summary>
    string Differences(Ledger held, int first, int latest)
    {
        var accounts = journey.Accounts;
        int nearest = Enumerable.Range(first, latest - first + 1).MaxBy(state => (Agreeing(held, states[state].Ledger), state));
        var expected = states[nearest].Ledger.Values;
        List<string> lines = [];
        for (int i = 0; i < accounts.Count; i++)
        {
            if (held.Values[i] == expected[i])
                continue;
            int from = states.FindLastIndex(latest, state => state.Ledger.Values[i] == held.Values[i]);
            // The move that brought the value, not the last that kept it.
            while (from > 0 && states[from - 1].Ledger.Values[i] == held.Values[i])
                from--;
            string when = from < 0 ? "as in no state seen" : $"as after {states[from].Move}";
            lines.Add($"{accounts[i].Name} {held.Values[i]} {when}, not {expected[i]}");
        }
        return $"it is as after {states[nearest].Move} but for {string.Join("; ", lines)}";
    }

    static int Agreeing(Ledger held, Ledger state) => held.Values.Where((value, i) => value == state.Values[i]).Count();
}
