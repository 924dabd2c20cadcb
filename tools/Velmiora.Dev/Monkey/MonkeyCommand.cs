/*
 * Runs one monkey per seed, each on its own game, and turns the failures into the exit code. An
 * exception ends only its own run: its last moves and a replay line are printed, and the next seed
 * starts.
 */
using Velmiora.Dev.Driving;

namespace Velmiora.Dev.Monkey;

static class MonkeyCommand
{
    /// <summary>The seed also chooses the preset and the day of the year, so that it alone replays a failure.</summary>
    public static int Run(int firstSeed, int seeds, long frames)
    {
        SortedSet<string> reached = new(StringComparer.Ordinal);
        int failures = 0;
        for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            // Seed 30, for example, gives preset 2 and day 145, as 510 % 365 is 145.
            var options = new DriveOptions { Seed = seed, Preset = (Preset)(seed % 4), Now = DriveOptions.DefaultTime.AddDays(seed * 17 % 365) };
            using var game = Driver.Start(options);
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Play(frames);
            }
            catch (Exception e)
            {
                failures++;
                Console.Error.WriteLine($"{monkey.LastMoves}\n{e}\nReplay with: ./dev monkey --seed {seed} --seeds 1 --frames {frames}\n");
            }
            // Outside the try, so a failed run still adds the screens it reached.
            reached.UnionWith(monkey.Reached);
        }
        Console.WriteLine($"Reached: {string.Join(' ', reached)}");
        Console.WriteLine($"{seeds} runs of {frames} frames, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
