/*
 * Reports what the process's memory comes to once the tours' screens have been drawn, and whether
 * it grows as a late game keeps changing tabs. Memory sends the tours through an album that draws
 * into the bench's window, then starts one game and samples it with AfterChangingTabs. The second
 * part measures on top of whatever the first left in the process.
 */
using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Bench;

/// <summary>Memory after every screen, and after many more scene changes.</summary>
sealed class ScreensBenchmark : IBenchmark
{
    const int SceneChanges = 200;

    static readonly string[] Tabs = ["btnCharaMenu", "btnItemworld", "btnArtifact", "btnGacha", "btnShop", "btnHome"];

    public void Run(Bench bench) => Memory(bench);

    static long MegabytesInUse() => Environment.WorkingSet >> 20;

    static void Memory(Bench bench)
    {
        var album = new Album("") { Develop = (game, _) => bench.Window.Draw(game.Stage) };
        foreach (var tour in Discovery.All<ITour>().Where(tour => tour is not SheetsTour))
            album.Follow(tour);
        bench.Row($"memory after {album.Count} screens", $"{MegabytesInUse()} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} of them managed");
        bench.Row("  where it goes after the screens, MB", MemoryParts.Of(bench));

        using var game = Driver.Start(Preset.Late);
        game.EnterHome();
        // Samples fall after 100, 200 and 300 taps, so first to last spans the 200 changes that
        // the row names.
        var samples = Enumerable.Range(0, 3).Select(_ => AfterChangingTabs(bench, game, SceneChanges / 2)).ToList();
        bench.Row($"memory over {SceneChanges} more scene changes", $"{string.Join(" -> ", samples)} MB");
        bench.Row("  where it goes after the changes, MB", MemoryParts.Of(bench));
    }

    static long AfterChangingTabs(Bench bench, Driver game, int changes)
    {
        for (int i = 0; i < changes; i++)
        {
            // Outside the main scene the tap goes to btnHome, so tabs alternate with home: at
            // home, i = 4 opens btnArtifact (4 / 2 = 2).
            game.Tap("cvsUnderMenu/" + Tabs[game.Scene == ESceneType.MainScene ? i / 2 % (Tabs.Length - 1) : ^1]);
            game.Wait(0.3f);
            bench.Window.Draw(game.Stage);
        }
        return MegabytesInUse();
    }
}
