/*
 * Measures whether a save survives the process being killed in the middle of a trade. Run gives a
 * fresh profile plenty of gold and notes its worth, then StartAndKill runs this assembly as a
 * second process on that profile and kills it. Run opens the profile again after each kill and
 * compares the worth. The two processes share only the profile directory and the Ready line.
 */
using System.Diagnostics;
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Monkey;

/// <summary>
/// Kills a process that plays the game and saves in every frame, again and again. Each time the save must load,
/// and every trade in it must be whole, though a trade changes two records.
/// </summary>
static partial class KillCommand
{
    const string Ready = "trading";
    const int Price = 7;

    public static int Run(int times)
    {
        var options = new DriveOptions { Profile = Directory.CreateTempSubdirectory("velmiora-").FullName };
        long worth;
        using (var game = Driver.Start(options with { Preset = Preset.Late }))
        {
            game.Save.Inventory.addResource(InventoryType.gold, int.MaxValue / 2);
            worth = Worth(game.Save);
        }

        int whole = 0, trades = 0;
        for (int i = 0; i < times; i++)
        {
            StartAndKill(options.Profile);
            using var game = Driver.Start(options);
            // The count lives in the save and carries over from kill to kill, so the last reading
            // is the total and nothing is summed.
            trades = game.Save.DNA.getDNAExp(0);
            whole += !game.Save.LoadFailed && Worth(game.Save) == worth ? 1 : 0;
        }
        Directory.Delete(options.Profile, recursive: true);
        Console.WriteLine($"{times} kills during {trades} trades: {whole} saves whole, {times - whole} broken");
        return whole == times ? 0 : 1;
    }

    /// <summary>The side that gets killed.</summary>
    public static int Trade(string profile)
    {
        using var game = Driver.Start(new DriveOptions { Profile = profile });
        for (int frame = 0; frame < 1_000_000; frame++)
        {
            game.Save.Inventory.addResource(InventoryType.gold, -Price);
            game.Save.DNA.addDNAExp(0, 1);
            game.Step();
            if (frame == 10)
                Console.WriteLine(Ready);
        }
        return 1;
    }

    /// <summary>
    /// A trade keeps this sum: ten of them take 70 gold and add 10 experience, worth 70. If only
    /// one of the two records was written, the sum shifts. The cast keeps the product from
    /// overflowing an int.
    /// </summary>
    static long Worth(saveData save) => save.Inventory.getResource(InventoryType.gold) + (long)save.DNA.getDNAExp(0) * Price;

    static void StartAndKill(string profile)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", "--profile", profile];
        using var trader = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // ReadLine gives null when the process ends early, which also lands here.
        if (trader.StandardOutput.ReadLine() != Ready)
            throw new DriveException("The process to be killed did not start.");
        Thread.Sleep(Random.Shared.Next(40));
        trader.Kill();
        // The process must be gone before Run opens the same profile.
        trader.WaitForExit();
    }
}
