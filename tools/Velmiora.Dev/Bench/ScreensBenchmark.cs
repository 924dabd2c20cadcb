using System.Diagnostics;
using Velmiora.Dev.Driving;
using Velmiora.Dev.Shots;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Bench;

/// <summary>A walk through the game with every frame drawn: the stall of each first visit, steady frames, and memory.</summary>
sealed class ScreensBenchmark : IBenchmark
{
    const int SceneChanges = 200;

    static readonly string[] Tabs = ["btnCharaMenu", "btnItemworld", "btnArtifact", "btnGacha", "btnShop", "btnHome"];

    static readonly string[] HomeButtons =
        ["btn_treasure", "btn_reserve", "btn_book", "btn_inventory", "btn_info", "btn_setting", "btn_mission", "btn_eventbtl"];

    readonly List<(string Move, double Worst)> stalls = [];
    double worstFrame;

    public void Run(Bench bench)
    {
        FirstVisits(bench);
        Memory(bench);
    }

    static long MegabytesInUse() => Environment.WorkingSet >> 20;

    static void Memory(Bench bench)
    {
        var album = new Album("") { Develop = (game, _) => bench.Window.Draw(game.Stage) };
        foreach (var tour in Discovery.All<ITour>().Where(tour => tour is not SheetsTour))
            album.Follow(tour);
        bench.Row($"memory after {album.Count} screens", $"{MegabytesInUse()} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} of them managed");

        using var game = Driver.Start(Preset.Late);
        game.EnterHome();
        var samples = Enumerable.Range(0, 3).Select(_ => AfterChangingTabs(bench, game, SceneChanges / 2)).ToList();
        bench.Row($"memory over {SceneChanges} more scene changes", $"{string.Join(" -> ", samples)} MB");
    }

    static long AfterChangingTabs(Bench bench, Driver game, int changes)
    {
        for (int i = 0; i < changes; i++)
        {
            game.Tap("cvsUnderMenu/" + Tabs[game.Scene == ESceneType.MainScene ? i / 2 % (Tabs.Length - 1) : ^1]);
            game.Wait(0.3f);
            bench.Window.Draw(game.Stage);
        }
        return MegabytesInUse();
    }

    void FirstVisits(Bench bench)
    {
        using var game = Driver.Start(new DriveOptions { Preset = Preset.Late, Host = host => host with { PreparesAhead = true } });
        game.Save.minegameData.setIsFirstEvent();
        // A player looks at the title for a moment, and the game uses that moment.
        for (var looking = Stopwatch.StartNew(); looking.Elapsed.TotalSeconds < 2;)
            bench.Frames(game, 1);

        game.AroundFrame = step => worstFrame = Math.Max(worstFrame, Timings.Of(1, () =>
        {
            step();
            bench.Window.Draw(game.Stage);
        }).Worst);
        Walk(game);
        game.AroundFrame = null;
        bench.Row("longest frames of first visits", string.Join(", ", stalls.OrderByDescending(it => it.Worst).Select(it => $"{it.Move} {it.Worst:0}")) + " ms");

        bench.FrameRow("the mine", bench.Frames(game, 600));
        game.Back();
        bench.Frames(game, Bench.WarmUpFrames);
        bench.FrameRow("the home screen", bench.Frames(game, 600));
    }

    void Walk(Driver game)
    {
        Visit(game, "btnStart", seconds: 2);
        foreach (string tab in Tabs)
            Visit(game, "cvsUnderMenu/" + tab);
        foreach (string button in HomeButtons)
        {
            Visit(game, button);
            game.Back();
            game.Wait(0.5f);
        }
        Visit(game, "btn_mainstory");
        Visit(game, "btnStart", seconds: 4);
        Visit(game, "btnRetire");
        Visit(game, "btnYes", seconds: 4);
        SceneChanger.singleton.SceneChange(ESceneType.MainScene, showBars: true);
        game.Wait(1);
        Visit(game, "btn_minegame");
    }

    void Visit(Driver game, string button, float seconds = 0.8f)
    {
        worstFrame = 0;
        game.Tap(button);
        game.Wait(seconds);
        stalls.Add(($"{SceneChanger.singleton.SubScenes.Select(scene => $"{scene}").LastOrDefault($"{game.Scene}")}", worstFrame));
    }
}
