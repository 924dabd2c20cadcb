using System.Diagnostics;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Bench;

/// <summary>The largest battle, thirty against fifty: watched, and as the catch-up of eight hours away.</summary>
sealed class BattleBenchmark : IBenchmark
{
    const int Frames = 900;
    const int MissedLayers = 960;
    const int TalliedFrames = 300;
    const int MostSites = 6;

    /// <summary>The frames before those whose instructions are counted: by then the fight shows what it goes on showing.</summary>
    const int SettlingFrames = 300;

    public void Run(Bench bench)
    {
        Live(bench);
        CatchUp(bench);
    }

    static void Live(Bench bench)
    {
        var (game, rules) = Largest();
        using var _ = game;
        bench.Frames(game, Frames, KeepEveryoneUp);
        bench.Row("battle, 30 against 50: update", Timings.Of(Frames, () =>
        {
            KeepEveryoneUp();
            game.Step();
        }));
        bench.FrameRow("battle, 30 against 50: frame", game, Frames, KeepEveryoneUp);
        Slowest(bench, game, KeepEveryoneUp);
        Tally(bench, game, KeepEveryoneUp);
        MustStillFight();

        void KeepEveryoneUp() => KeepUp(rules);
    }

    /// <summary>
    /// Counts, under callgrind started with its count off, the instructions of a number of frames of the largest battle,
    /// after as many as it takes to settle: the count is turned on for them alone and written out, a file for each thread.
    /// </summary>
    public static int CountInstructions(int frames)
    {
        using var bench = new Bench(bareLoopLast: true);
        var (game, rules) = Largest();
        using var _ = game;
        bench.Frames(game, SettlingFrames, () => KeepUp(rules));
        Callgrind("--zero", "--instr=on");
        bench.Frames(game, frames, () => KeepUp(rules));
        Callgrind("--dump=battle", "--instr=off");
        MustStillFight();
        Console.WriteLine($"{frames} frames of the battle of thirty against fifty counted, after {SettlingFrames} left out");
        return 0;
    }

    /// <summary>Has callgrind carry out each command for this process, in turn.</summary>
    static void Callgrind(params string[] commands)
    {
        foreach (string command in commands)
        {
            var start = new ProcessStartInfo("callgrind_control", [command, $"{Environment.ProcessId}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var control = Process.Start(start)!;
            string said = control.StandardOutput.ReadToEnd() + control.StandardError.ReadToEnd();
            control.WaitForExit();
            if (control.ExitCode != 0)
                throw new DriveException($"callgrind_control {command} failed, is the bench running under callgrind? {said}");
        }
    }

    /// <summary>Thirty against fifty, the most that a battle holds.</summary>
    static (Driver Game, BattleRules Rules) Largest()
    {
        var game = AtHome();
        Battles.Choose(QuestType.mainStory);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.enemyTeam) = (battleSceneRoot.enemy_MAXNum, mainstory_enemyTeam.magicparty_fire);
        var rules = game.EnterBattle().Rules;
        // The driver notes every sound that is played, and its list would grow in the frames measured.
        game.Sounds.Capacity = 1 << 16;
        return (game, rules);
    }

    /// <summary>Healing only the nearly dead keeps the field full and the health labels changing.</summary>
    static void KeepUp(BattleRules rules)
    {
        foreach (var fighter in rules.Everyone)
            fighter.HP = fighter.HealthShare < 0.4f ? fighter.MaxHP : fighter.HP;
        Revive(rules, EBTL_Team.Ally);
        Revive(rules, EBTL_Team.Enemy);
    }

    static void MustStillFight()
    {
        if (battleSceneRoot.singleton.Step != battleSceneRoot.BATTLESCENE_SEQ.main)
            throw new DriveException("The battle ended before it was measured.");
    }

    /// <summary>
    /// Where the time of a frame goes on the main thread, on average and in the slowest 1 % of frames: the battle's step,
    /// the drawing, the pictures made while the frame waited, and the driver's part when the frame is shown.
    /// </summary>
    static void Slowest(Bench bench, Driver game, Action eachFrame)
    {
        var frames = new (FrameCost Cost, double Step)[Frames];
        for (int i = 0; i < Frames; i++)
        {
            double step = 0;
            var cost = FrameCost.Of(() =>
            {
                long start = Stopwatch.GetTimestamp();
                eachFrame();
                game.Step();
                step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }, () => bench.Window.Draw(game.Stage));
            frames[i] = (cost, step);
        }
        bench.Row("battle, 30 against 50: a frame's parts", Parts(frames));
        var slowest = frames.OrderByDescending(frame => frame.Cost.Total).Take(Frames / 100).ToArray();
        bench.Row("battle, 30 against 50: the slowest 1 %", Parts(slowest));
    }

    static string Parts((FrameCost Cost, double Step)[] frames)
    {
        double Mean(Func<FrameCost, double> part) => frames.Average(frame => part(frame.Cost));
        double total = Mean(cost => cost.Total), step = frames.Average(frame => frame.Step);
        double rasterising = Mean(cost => cost.Rasterising), presenting = Mean(cost => cost.Presenting);
        return $"{total:0.00} ms: step {step:0.00}, drawing {total - step - rasterising - presenting:0.00}, "
            + $"rasterising {rasterising:0.00}, present {presenting:0.00}; "
            + $"within them JIT {Mean(cost => cost.Compiling):0.00}, GC {Mean(cost => cost.Collecting):0.00}";
    }

    /// <summary>Where the frames' draws go, in figures that the machine's load does not move; after the frames timed.</summary>
    static void Tally(Bench bench, Driver game, Action eachFrame)
    {
        var tally = bench.Window.Tally = new DrawTally();
        bench.Frames(game, TalliedFrames, eachFrame);
        bench.Window.Tally = null;
        var (draws, screens) = tally.PerFrame;
        bench.Row("battle, 30 against 50: drawing", $"{draws:0} draws a frame over {screens:0.00} screens of pixels");
        bench.Row("battle, 30 against 50: the most draws", Sites(tally.Ranked(byPixels: false, MostSites)));
        bench.Row("battle, 30 against 50: the most pixels", Sites(tally.Ranked(byPixels: true, MostSites)));
    }

    static string Sites(IEnumerable<(string Site, double Draws, double Screens)> sites) =>
        string.Join(", ", sites.Select(site => $"{site.Site} {site.Draws:0.0} ({site.Screens:0.00} screens)"));

    static void CatchUp(Bench bench)
    {
        using var game = AtHome();
        Battles.Choose(QuestType.event_dungeon, EEVENTQUEST_INDEX.event01);
        for (int layer = 1; layer <= MissedLayers; layer++)
        {
            var row = battleStageDara_excel.singleton.getData_itemworld(QuestType.ItemWorld, layer);
            (row.num, row.LV) = (battleSceneRoot.enemy_MAXNum, Math.Min(row.LV, 60));
        }
        var rules = game.EnterBattle().Rules;
        game.WaitUntil(() => !rules.isSkipNow());
        int first = BattleRules.Layer;
        rules.initSkipTime(MissedLayers);

        var updates = Timings.While(rules.isSkipNow, () =>
        {
            Revive(rules, EBTL_Team.Ally);
            game.Step();
        });
        bench.Row($"catching up {BattleRules.Layer - first} layers: update", $"{updates}; {updates.Sorted.Length} frames");
    }

    /// <summary>Keeps a side fresh, and brings back those who have left the field.</summary>
    static void Revive(BattleRules rules, EBTL_Team team)
    {
        foreach (var member in rules.Members(team))
        {
            if (!member.IsOnField)
                member.HP = member.MaxHP;
            member.stamina = Math.Max(member.stamina, 0.9f);
        }
    }

    static Driver AtHome()
    {
        var game = Driver.Start(Preset.Late);
        game.EnterHome();
        Battles.Field(count: saveData.Party_CharaNum);
        return game;
    }
}
