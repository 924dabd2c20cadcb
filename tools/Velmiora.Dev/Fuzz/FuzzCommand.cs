using System.Diagnostics;
using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// Changes one value of a played profile, or one of its files as a whole, loads it, and plays at random on it when it
/// loads. Nothing may crash, no stock may be wrong, a save that stops at the title must be left as it was, with its
/// log, and the game must have its clock. A seed alone replays a save: it picks the played profile, the change and the
/// value, and seeds the game and the play.
/// </summary>
static class FuzzCommand
{
    static readonly Preset[] Presets = [Preset.Early, Preset.Middle, Preset.Late];

    /// <summary>A long run says how far it has come after so many saves.</summary>
    const int Progress = 500;

    /// <summary>A save that takes longer than this has hung the game, and the run stops there.</summary>
    static readonly TimeSpan LongestSave = TimeSpan.FromMinutes(3);

    /// <summary>The title waits about 8 s for the backend; far longer is a start that never ends.</summary>
    const int LongestLogIn = 20;

    /// <summary>A save that makes the game take more memory than this has run away with it, and the run stops there.</summary>
    const long MostMemory = 3L << 30;

    /// <param name="alone">Runs every save in this process, as the process that runs one save alone does.</param>
    public static int Run(int firstSeed, int saves, long frames, string only = "", bool alone = false)
    {
        var clock = Stopwatch.StartNew();
        var work = Directory.CreateTempSubdirectory("velmiora-fuzz-");
        try
        {
            PlayedSave[] played = [.. Presets.Select(preset => PlayedSave.Make(preset, Path.Combine(work.FullName, $"{preset}"), only))];
            if (played.Any(save => save.Changes.Length == 0))
            {
                Console.Error.WriteLine($"No change is named with \"{only}\". The files: {string.Join(", ", FileForm.Files)}.");
                return 2;
            }
            var tally = new Tally();
            for (int seed = firstSeed; seed < firstSeed + saves; seed++)
            {
                if (!alone && ChangeOf(played, seed).Change is FormChange { MayRunAway: true } runaway)
                    TryAlone(played, seed, frames, runaway, tally);
                else
                    Try(played, seed, frames, only, Path.Combine(work.FullName, "changed"), tally);
                if ((seed - firstSeed + 1) % Progress == 0)
                    Console.WriteLine($"{seed - firstSeed + 1} saves, {tally.Failures} failed, in {clock.Elapsed:h\\:mm\\:ss}");
            }

            int pass = played.Max(save => save.Changes.Length) * played.Length;
            Console.WriteLine($"Played saves: {string.Join(", ", played.Select(save => $"{save.Preset} with {save.Changes.Length} changes"))}; {pass} seeds make every change once.");
            Console.WriteLine($"The changes by file: {string.Join(", ", played[0].Changes.GroupBy(change => change.FileName).Select(file => $"{file.Key} {file.Count()}"))}" +
                $", of which {played[0].Changes.Count(change => change is FormChange)} change a file as a whole.");
            Console.WriteLine($"Seeds {firstSeed} to {firstSeed + saves - 1}: {saves} saves changed, in {clock.Elapsed:h\\:mm\\:ss}.");
            Console.WriteLine($"  {tally.Loaded} loaded and were played, for {tally.Frames} frames in all.");
            Console.WriteLine($"  {tally.Stopped} stopped at the title, which is the right answer to a damaged save, and were left as they were.");
            Console.WriteLine(tally.Failures == 0 ? "  0 failed." : $"  {tally.Failures} failed, each told in full above; one a line, with its seed:");
            foreach (string failure in tally.Failed)
                Console.WriteLine($"    {failure}");
            return tally.Failures == 0 ? 0 : 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    static void Try(PlayedSave[] played, int seed, long frames, string only, string folder, Tally tally)
    {
        var (save, change) = ChangeOf(played, seed);
        string replay = $"Replay with: ./dev fuzz --seed {seed} --saves 1 --frames {frames}{(only == "" ? "" : $" --only \"{only}\"")}";
        save.CopyTo(folder);
        string what = $"{save.Preset}: {change.Apply(save, folder, new Random(seed))}";
        var before = FolderPrint.Of(folder);
        var spoilt = change.Expected == Outcome.StartsOver ? Entries(Path.Combine(folder, GameApp.SaveFileName)) : null;

        using var watchdog = new Watchdog($"{what}\n{replay}", tally);
        Driver? game = null;
        Monkey.Monkey? monkey = null;
        bool failed = false;
        try
        {
            game = Driver.Start(new DriveOptions { Profile = folder, Seed = seed, Now = save.LeftAt.AddDays(Math.Abs(seed % 2)) });
            bool stopped = game.Save.LoadFailed;
            if (stopped)
            {
                if (change.Expected is Outcome.Plays or Outcome.StartsOver)
                    throw new DriveException("The save is whole, and yet the title called it damaged.");
                StayAtTheTitle(game);
            }
            else
            {
                if (change.Expected == Outcome.StopsAtTitle)
                    throw new DriveException("The save is damaged, and yet the game played it.");
                SaveInvariants.Check(game.Save);
                var told = LogIn(game, mayWaitForItsFile: change is FormChange { MayWaitForItsFile: true });
                if (change.Expected == Outcome.StartsOver && !told.Any(message => message.Contains(GameApp.SaveFileName, StringComparison.Ordinal)))
                    throw new DriveException($"An older save was started over, and no dialog said where its copy is. The dialogs: {string.Join(" / ", told)}");
                monkey = new Monkey.Monkey(game, seed);
                monkey.Play(frames);
            }
            tally.Frames += game.Frames;
            var closing = game;
            game = null;
            if (Close(closing) is { } trouble)
                throw new DriveException(trouble);
            if (FilesKept(before, FolderPrint.Of(folder), stopped) is { } changed)
                throw new DriveException(changed);
            if (!stopped && spoilt != null && !CopyKept(folder, before, spoilt))
                throw new DriveException("An older save was started over, and no new file beside it holds a copy of it.");
            if (change is FormChange { IsPutAside: true } form && !FileForm.IsKept(folder, form.File, form.Form, before[form.File], FolderPrint.Of(folder)))
                throw new DriveException($"The game did not keep {form.File}, which cannot serve, beside the one that it made in its place.");
            if (stopped)
                tally.Stopped++;
            else
                tally.Loaded++;
        }
        catch (Exception e)
        {
            failed = true;
            tally.Fail(seed, what, e.Message);
            Console.Error.WriteLine($"{what}\n{monkey?.LastMoves}\n{e}\n{Troubles(game)}{replay}\n");
        }
        finally
        {
            tally.Frames += game?.Frames ?? 0;
            if (Close(game) is { } trouble)
            {
                if (failed)
                {
                    Console.Error.WriteLine($"And then: {trouble.Split('\n')[0]}\n");
                }
                else
                {
                    tally.Fail(seed, what, trouble);
                    Console.Error.WriteLine($"{what}\n{trouble}\n{replay}\n");
                }
            }
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(folder + ".elsewhere"))
                Directory.Delete(folder + ".elsewhere", recursive: true);
        }
    }

    static (PlayedSave Save, ProfileChange Change) ChangeOf(PlayedSave[] played, int seed)
    {
        var save = played[Math.Abs(seed % played.Length)];
        return (save, save.Changes[Math.Abs(seed / played.Length) % save.Changes.Length]);
    }

    /// <summary>
    /// A file that never ends may take the game's memory past what the runtime recovers from, so such a save runs in
    /// a process of its own, which replays it by its seed and reports as a run does.
    /// </summary>
    static void TryAlone(PlayedSave[] played, int seed, long frames, ProfileChange change, Tally tally)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(FuzzCommand).Assembly.Location);
        foreach (string argument in (string[])["fuzz", "--seed", $"{seed}", "--saves", "1", "--frames", $"{frames}", "--only", $"{change}", "--alone"])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string[] output = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        Console.Error.Write(errors.Result);
        if (process.ExitCode == 0)
        {
            if (output.Any(line => line.StartsWith("  1 loaded", StringComparison.Ordinal)))
                tally.Loaded++;
            else
                tally.Stopped++;
            return;
        }
        string? failure = output.FirstOrDefault(line => line.StartsWith("    seed ", StringComparison.Ordinal));
        string lastWords = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        tally.Failed.Add(failure?.Trim() ?? $"seed {seed}: {ChangeOf(played, seed).Save.Preset}: {change}: the process ended with code {process.ExitCode}: {lastWords}");
    }

    /// <summary>
    /// A damaged save and its log are never written; the settings file is the player's to edit, but an empty one, which
    /// holds nothing that they wrote, is given the template; a copy that the game has kept of an older save is never replaced.
    /// </summary>
    /// <returns>What was changed that must not be, or null.</returns>
    static string? FilesKept(FolderPrint before, FolderPrint after, bool stopped)
    {
        const string Settings = "settings.json", Empty = "a file of 0 bytes";
        bool isBlank = before[Settings].StartsWith(Empty, StringComparison.Ordinal);
        if (isBlank && after[Settings].StartsWith(Empty, StringComparison.Ordinal))
            return $"{Settings} was left empty, with no template to fill in.";
        string save = GameApp.SaveFileName;
        IEnumerable<string> kept = before.Names.Where(name => (name == Settings && !isBlank) || IsCopy(name));
        if (stopped)
            kept = kept.Concat([save, .. FileForm.Companions(save).Select(Path.GetFileName)!]).Distinct();
        string? change = kept.Select(name => FolderPrint.Change(before, after, name!)).FirstOrDefault(change => change != null);
        return change == null ? null
            : stopped && change.StartsWith(save, StringComparison.Ordinal) ? $"The load stopped at the title, and yet {change}."
            : $"The game changed a file that is not its own to change: {change}.";
    }

    /// <summary>A file beside the save that keeps it, such as save.db.v134, rather than the save's own log or draft.</summary>
    static bool IsCopy(string name) =>
        name.StartsWith(GameApp.SaveFileName + ".", StringComparison.Ordinal) && !name.EndsWith(".new", StringComparison.Ordinal);

    /// <summary>Some file beside the save that was not there before holds what the older save held, every key.</summary>
    static bool CopyKept(string folder, FolderPrint before, Dictionary<string, string> spoilt) => Directory.EnumerateFiles(folder)
        .Where(path => IsCopy(Path.GetFileName(path)) && before[Path.GetFileName(path)] == "nothing" && !path.EndsWith("-wal", StringComparison.Ordinal))
        .Any(path => Entries(path) is { } copy && copy.Count == spoilt.Count && !copy.Except(spoilt).Any());

    static Dictionary<string, string>? Entries(string path)
    {
        using var file = KeyValueFile.Open(path);
        return file.IsUnreadable ? null : file.Keys.ToDictionary(key => key, key => file.GetString(key)!);
    }

    /// <summary>
    /// What a player does first: taps the title and waits for the backend. The built-in backend can always give the
    /// clock, whatever became of its file, and no dialog of the login may stay after its OK.
    /// </summary>
    /// <param name="mayWaitForItsFile">The backend's file may come back, and meanwhile the game may play offline if it says so.</param>
    /// <returns>The dialogs that the player was shown on the way.</returns>
    static List<string> LogIn(Driver game, bool mayWaitForItsFile)
    {
        List<string> told = [];
        game.Wait(1);
        Dismiss(game, told);
        game.TryTap("btnStart");
        for (int waited = 0; !BackendRoot.singleton.m_isInitEnd && !AsksForNewVersion(); waited++)
        {
            if (waited == LongestLogIn * Time.StepsPerSecond)
                throw new DriveException($"The backend's start has not ended after {LongestLogIn} s" +
                    (YesNoMenu.singleton.Active ? $", and the dialog \"{YesNoMenu.singleton.Message}\" stands." : "."));
            game.Step();
        }
        bool hasClock = BackendRoot.singleton.isServerTime_ready();
        game.Wait(1);
        Dismiss(game, told);
        if (!hasClock && !(mayWaitForItsFile && told.Any(message => message.Contains("開けませんでした", StringComparison.Ordinal))))
            throw new DriveException("The game has no clock, though the built-in backend can always give one.");
        if (YesNoMenu.singleton.Active && !AsksForNewVersion())
            throw new DriveException($"The dialog \"{YesNoMenu.singleton.Message}\" comes back after every OK.");
        return told;
    }

    /// <summary>The dialog of a version that the game must be updated to, which rightly never closes.</summary>
    static bool AsksForNewVersion() => YesNoMenu.singleton.Active && YesNoMenu.singleton.Message.StartsWith("新しいバージョンがあります", StringComparison.Ordinal);

    static void Dismiss(Driver game, List<string> told)
    {
        for (int i = 0; i < 3 && YesNoMenu.singleton.Active && !AsksForNewVersion(); i++)
        {
            told.Add(YesNoMenu.singleton.Message);
            if (!game.TryTap("btnOk"))
                game.Back();
            game.Wait(0.5f);
        }
    }

    /// <summary>What a player does at a title that shows a damaged save: reads the notice, taps, and waits.</summary>
    static void StayAtTheTitle(Driver game)
    {
        game.Wait(1);
        game.TryTap("btnOk");
        game.TryTap("btnStart");
        game.Wait(10);
        if (game.Scene != ESceneType.titleScene)
            throw new DriveException($"A damaged save went on to {game.Scene}.");
    }

    /// <summary>The game's last words on a save that it could not read or write.</summary>
    static string Troubles(Driver? game) =>
        string.Concat(game?.Logged.Lines.Where(line => line.StartsWith("Could not", StringComparison.Ordinal)).TakeLast(3).Select(line => line + "\n") ?? []);

    /// <summary>
    /// Closes the game, which saves what its last launch marked. That and an error logged after the last frame, which no
    /// frame has reported, are failures too.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    static string? Close(Driver? game)
    {
        if (game == null)
            return null;
        try
        {
            game.Dispose();
        }
        catch (Exception e)
        {
            return $"Closing the game failed: {e}";
        }
        return game.Logged.Errors.TryDequeue(out string? error) ? $"The game logged an error as it closed: {error}" : null;
    }

    /// <summary>Stops the run, with the seed that replays it, when a save hangs the game or runs away with its memory.</summary>
    sealed class Watchdog : IDisposable
    {
        readonly Stopwatch clock = Stopwatch.StartNew();
        readonly Timer timer;

        public Watchdog(string what, Tally tally) => timer = new Timer(_ => Watch(what, tally), null, 250, 250);

        public void Dispose() => timer.Dispose();

        void Watch(string what, Tally tally)
        {
            if (clock.Elapsed > LongestSave)
                Stop($"The game hung for {LongestSave.TotalMinutes} minutes on this save:\n{what}", tally);
            if (Environment.WorkingSet > MostMemory)
                Stop($"The game took {Environment.WorkingSet >> 20} MB on this save:\n{what}", tally);
        }

        static void Stop(string message, Tally tally)
        {
            Console.Error.WriteLine(message);
            Console.WriteLine($"The run stopped at a save that ran away with the game. Before it, {tally.Loaded} loaded and {tally.Stopped} stopped at the title, " +
                $"as they should; {tally.Failures} failed{(tally.Failures == 0 ? "." : ":")}");
            foreach (string failure in tally.Failed)
                Console.WriteLine($"    {failure}");
            Console.WriteLine($"    {message.Replace('\n', ' ')}");
            Environment.Exit(1);
        }
    }

    sealed class Tally
    {
        public int Loaded { get; set; }

        public int Stopped { get; set; }

        public long Frames { get; set; }

        public int Failures => Failed.Count;

        /// <summary>One line a failure: its seed, the change and the first line of what went wrong.</summary>
        public List<string> Failed { get; } = [];

        public void Fail(int seed, string what, string trouble) => Failed.Add($"seed {seed}: {what}: {trouble.Split('\n')[0]}");
    }
}
