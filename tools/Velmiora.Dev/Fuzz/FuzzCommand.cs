using System.Diagnostics;
using System.Text.Json.Nodes;
using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// Changes one value of a played save, loads it, and plays at random on it when it loads. Nothing may crash, no stock
/// may be wrong, and a save that stops at the title must be left as it was. A seed alone replays a save: it picks the
/// played save, the change and the value, and seeds the game and the play.
/// </summary>
static class FuzzCommand
{
    static readonly Preset[] Presets = [Preset.Early, Preset.Middle, Preset.Late];

    /// <summary>Seeds that count up walk through the changes with this stride, so that a short run samples them all.</summary>
    const int Stride = 7919;

    /// <summary>A long run says how far it has come after so many saves.</summary>
    const int Progress = 500;

    /// <summary>A save that takes longer than this has hung the game, and the run stops there.</summary>
    static readonly TimeSpan LongestSave = TimeSpan.FromMinutes(3);

    public static int Run(int firstSeed, int saves, long frames)
    {
        var clock = Stopwatch.StartNew();
        var work = Directory.CreateTempSubdirectory("velmiora-fuzz-");
        try
        {
            PlayedSave[] played = [.. Presets.Select(preset => PlayedSave.Make(preset, Path.Combine(work.FullName, $"{preset}")))];
            var tally = new Tally();
            for (int seed = firstSeed; seed < firstSeed + saves; seed++)
            {
                Try(played, seed, frames, Path.Combine(work.FullName, "changed"), tally);
                if ((seed - firstSeed + 1) % Progress == 0)
                    Console.WriteLine($"{seed - firstSeed + 1} saves, {tally.Failures} failed, in {clock.Elapsed:h\\:mm\\:ss}");
            }

            int pass = played.Max(save => save.Changes.Length) * played.Length;
            Console.WriteLine($"Played saves: {string.Join(", ", played.Select(save => $"{save.Preset} with {save.Changes.Length} changes"))}; {pass} seeds make every change once.");
            // A save that the game will not open is a right answer, not a fault: the line says so, beside the failures.
            Console.WriteLine($"Seeds {firstSeed} to {firstSeed + saves - 1}: {saves} saves changed, {tally.Loaded} loaded and played for {tally.Frames} frames, " +
                $"{tally.Stopped} rightly held at the title as damaged; {tally.Failures} failed, in {clock.Elapsed:h\\:mm\\:ss}");
            return tally.Failures == 0 ? 0 : 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    static void Try(PlayedSave[] played, int seed, long frames, string folder, Tally tally)
    {
        var save = played[Math.Abs(seed % played.Length)];
        var change = save.Changes[Walk(seed / played.Length, save.Changes.Length)];
        string replay = $"Replay with: ./dev fuzz --seed {seed} --saves 1 --frames {frames}";
        string place = Spoil(save, change, folder, new Random(seed));
        string what = $"{save.Preset}: {place} changed to {change.Change}";
        string path = Path.Combine(folder, GameApp.SaveFileName);
        byte[] spoilt = File.ReadAllBytes(path);

        using var watchdog = new Timer(_ => Hang($"{what}\nThe game hung for {LongestSave.TotalMinutes} minutes.\n{replay}"), null, LongestSave, Timeout.InfiniteTimeSpan);
        Driver? game = null;
        Monkey.Monkey? monkey = null;
        bool failed = false;
        try
        {
            game = Driver.Start(new DriveOptions { Profile = folder, Seed = seed, Now = save.LeftAt.AddDays(Math.Abs(seed % 2)) });
            if (game.Save.LoadFailed)
            {
                tally.Stopped++;
                StayAtTheTitle(game);
                tally.Frames += game.Frames;
                var closing = game;
                game = null;
                if (Close(closing) is { } trouble)
                    throw new DriveException(trouble);
                if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(spoilt))
                    throw new DriveException("The load stopped at the title, and yet the save file was changed.");
            }
            else
            {
                tally.Loaded++;
                SaveInvariants.Check(game.Save);
                monkey = new Monkey.Monkey(game, seed);
                monkey.Play(frames);
            }
        }
        catch (Exception e)
        {
            failed = true;
            tally.Failures++;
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
                    tally.Failures++;
                    Console.Error.WriteLine($"{what}\n{trouble}\n{replay}\n");
                }
            }
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Makes the changed copy of the played save, and says which value was changed.</summary>
    static string Spoil(PlayedSave save, SaveChange change, string folder, Random dice)
    {
        save.CopyTo(folder);
        var (text, place) = change.Apply(JsonNode.Parse(save.Records[change.Key]), dice);
        using var file = KeyValueFile.Open(Path.Combine(folder, GameApp.SaveFileName));
        if (text == null)
            file.Delete(change.Key);
        else
            file.SetString(change.Key, text);
        file.Commit();
        return place;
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

    /// <summary>The n-th step of a walk that meets every change once in <paramref name="count"/> steps.</summary>
    static int Walk(int step, int count)
    {
        int stride = Stride;
        while (GreatestDivisor(stride, count) != 1)
            stride++;
        return (int)((long)Math.Abs(step) * stride % count);
    }

    static int GreatestDivisor(int a, int b) => b == 0 ? a : GreatestDivisor(b, a % b);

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

    static void Hang(string message)
    {
        Console.Error.WriteLine(message);
        Environment.Exit(1);
    }

    sealed class Tally
    {
        public int Loaded { get; set; }

        public int Stopped { get; set; }

        public long Frames { get; set; }

        public int Failures { get; set; }
    }
}
