using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Bench;

/// <summary>
/// A walk through the game with every frame drawn, for the longest frame of each first visit: with the programs that the
/// driver compiled in earlier runs kept; in a process of its own that starts with none kept, as on a player's first
/// launch; and in one whose driver keeps none at all, not even from one of its contexts for another. Then the steady
/// frames of the mine and the home screen.
/// </summary>
sealed class FirstVisitsBenchmark : IBenchmark
{
    /// <summary>Mesa's switch for its cache of compiled programs, which other drivers ignore.</summary>
    public const string NoProgramCache = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>Where Mesa keeps the programs that it has compiled.</summary>
    const string ProgramCacheFolder = "MESA_SHADER_CACHE_DIR";

    /// <summary>A first visit over this is a stall that a player sees.</summary>
    const double Stall = 50;

    /// <summary>Setting up the counting of calls takes in proportion to the methods: this many hold a frame up about a millisecond.</summary>
    const long ManyMethods = 1000;

    static readonly string[] Tabs = ["btnCharaMenu", "btnItemworld", "btnArtifact", "btnGacha", "btnShop", "btnHome"];

    static readonly string[] HomeButtons =
        ["btn_treasure", "btn_reserve", "btn_book", "btn_inventory", "btn_info", "btn_setting", "btn_mission", "btn_eventbtl"];

    readonly List<(string Screen, FrameCost Worst, FrameCost? Foreseeing, int Compiled, DateTime From, DateTime To)> visits = [];

    /// <summary>The code compiled on the main thread in each visit, over all its frames: methods, and milliseconds.</summary>
    readonly List<(long Methods, double Milliseconds)> jitted = [];

    FrameCost? worstFrame;

    /// <summary>The longest frame of the visit that went through the scenes to come ahead, under the fade that leads to them.</summary>
    FrameCost? worstForeseeing;

    /// <summary>
    /// When each frame of the walk began and ended, and whether it was in a change of screen, from a fade's start to the
    /// new screen's first steps, while the work ahead stands aside.
    /// </summary>
    readonly List<WalkFrame> walkFrames = new(1 << 14);

    readonly record struct WalkFrame(DateTime From, DateTime To, bool WaitedOn)
    {
        public bool Holds(DateTime time) => time >= From && time < To;
    }

    /// <summary>Whether the title waits for the code compiled ahead before the walk goes on, as a list of what is left needs.</summary>
    bool untilCompiled;

    /// <summary>When the walk left the title, and when it had seen the last screen.</summary>
    DateTime tapped, ended;

    public void Run(Bench bench)
    {
        using (var game = Walk(bench, "warm"))
        {
            bench.FrameRow("the mine", game, 600);
            game.Back();
            bench.Frames(game, Bench.WarmUpFrames);
            bench.FrameRow("the home screen", game, 600);
        }
        string empty = Directory.CreateTempSubdirectory("velmiora-programs-").FullName;
        try
        {
            Fresh(ProgramCacheFolder, empty);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
        Fresh(NoProgramCache, "true");
    }

    /// <summary>
    /// Walks through the first visits with no list of library code compiled ahead, once all the rest has been, and writes
    /// the list of what the main thread still compiled in their frames.
    /// </summary>
    /// <param name="left">Whether to compile the list that there is ahead, and list what is left beside it.</param>
    public static int WriteCodeList(string path, bool left)
    {
        LibraryCode.Skipped = !left;
        using var log = new JitLog();
        log.WatchThisThread();
        var walk = new FirstVisitsBenchmark { untilCompiled = true };
        using (var bench = new Bench())
            walk.Walk(bench, "listing").Dispose();
        // The runtime hands its events to the listener a little later.
        Thread.Sleep(1000);
        var compiled = log.All.Where(it => it.Start >= walk.tapped && it.Start <= walk.ended).OrderBy(it => it.Start).ToList();
        var found = new LibraryCode.Found();
        List<string> lines = [];
        HashSet<string> listed = [];
        double milliseconds = 0;
        foreach (var compile in compiled)
        {
            if (log.MethodOf(compile) is { } method && !IsBench(method) && LibraryCode.Line(method) is var line && listed.Add(line)
                && LibraryCode.Find(line, found) is not null)
            {
                lines.Add(line);
                milliseconds += compile.Milliseconds;
            }
        }
        File.WriteAllLines(path,
        [
            "# The library's code over the game's own types that a walk through the first visits compiled in their frames once",
            "# everything else had been compiled ahead; the title has it compiled too. Written by ./dev codelist.",
            .. lines,
        ]);
        Console.WriteLine($"{compiled.Count} methods compiled on the main thread in {compiled.Sum(it => it.Milliseconds):0} ms after the title; "
            + $"{lines.Count} of them, {milliseconds:0} ms, listed in {path}");
        return 0;
    }

    /// <summary>Whether a method is the bench's own or made for one of its types, which a player's game never runs.</summary>
    static bool IsBench(MethodBase method)
    {
        var bench = typeof(FirstVisitsBenchmark).Assembly;
        return Types(method.DeclaringType!).Concat(method.IsGenericMethod ? method.GetGenericArguments().SelectMany(Types) : [])
            .Any(type => type.Assembly == bench);

        static IEnumerable<Type> Types(Type type) =>
            type.HasElementType ? Types(type.GetElementType()!)
            : type.IsGenericType ? type.GetGenericArguments().SelectMany(Types).Prepend(type)
            : [type];
    }

    /// <summary>The other process's side: the walk alone, beside a bare loop of its own, which follows it in the same window.</summary>
    public static int RunFresh()
    {
        bool noneKept = Environment.GetEnvironmentVariable(NoProgramCache) == "true";
        using var bench = new Bench(noneKept ? "bare Skia loop, no programs kept" : "bare Skia loop, fresh", bareLoopLast: true);
        new FirstVisitsBenchmark().Walk(bench, noneKept ? "none kept" : "fresh").Dispose();
        bench.MeasureBare();
        return 0;
    }

    static void Fresh(string setting, string value)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstVisitsBenchmark).Assembly.Location, "bench", "--fresh-visits"])
        {
            RedirectStandardOutput = true,
            Environment = { [setting] = value },
        };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DriveException($"The walk with {setting}={value} failed with {process.ExitCode}.");
    }

    Driver Walk(Bench bench, string kind)
    {
        // The launch that sets the preset's save up is not the player's: only the one that the walk plays prepares ahead, as a
        // player's one launch does, so that its threads neither find the work done nor share the machine with those of another.
        // It starts the threads aside where a player's launch does, as the game is put together.
        int launches = 0;
        (long Bytes, int Young, int Older, int Full) launched = default;
        using var counting = new CallCountingLog();
        using var collections = new CollectionLog();
        var game = Driver.Start(new DriveOptions
        {
            Preset = Preset.Late,
            Host = host =>
            {
                bool played = ++launches > 1;
                if (played)
                {
                    bench.Window.StartWarmingAside();
                    launched = Garbage();
                    // The walk with an empty folder of programs is a player's first launch, which makes the built-in
                    // backend's file. The account is named by the save, so the new file serves the walk as the old one did.
                    if (kind == "fresh")
                        RemoveBackend(host.Profile);
                }
                return host with { PreparesAhead = played };
            },
        });
        game.Save.minegameData.setIsFirstEvent();
        // A player looks at the title for a moment, and the game uses that moment to warm the driver, a frame at a time.
        // With the collections that stopped the threads while each frame that warms ran, and whether the pictures were being
        // read ahead then: that reading waits until twenty frames after the title has come in, and its garbage brings on a
        // collection every few frames.
        List<(double Took, double Collecting, bool Reading)> warming = [];
        double longest = 0;
        int frames = 0;
        for (var looking = Stopwatch.StartNew(); looking.Elapsed.TotalSeconds < 2 || untilCompiled && ResourceScene.IsCompiling; frames++)
        {
            (int warmed, int preparing) = (DrawWarming.Drawn.Count, DrawWarming.FramesPreparing);
            var paused = GC.GetTotalPauseDuration();
            double took = bench.Frames(game, 1).Worst;
            if (DrawWarming.Drawn.Count > warmed || DrawWarming.FramesPreparing > preparing)
                warming.Add((took, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, !WorkAhead.IsHeld));
            // The first frame is the launch's, which has a row of its own.
            if (frames > 0)
                longest = Math.Max(longest, took);
        }
        var slowestWarming = warming.DefaultIfEmpty().MaxBy(frame => frame.Took);
        bench.Row($"the title, {kind}: the longest frame that warms",
            $"{slowestWarming.Took:0} ms, {slowestWarming.Collecting:0} of them collections (of all after the first {longest:0}); "
            + $"{DrawWarming.Drawn.Count} kinds of draw in {warming.Count} frames of {frames}, {warming.Count(frame => frame.Reading)} beside the reading ahead"
            + (bench.Window.DrawnAside < 0 ? "" : $", {bench.Window.DrawnAside} drawn aside")
            + (ProgramsKept() is var compiled and >= 0 ? $"; {compiled} programs compiled" : ""));
        if (DrawWarming.Drawn.Count > 0)
        {
            bench.Row($"the title, {kind}: the slowest kinds of draw",
                string.Join(", ", DrawWarming.Drawn.OrderByDescending(drawn => drawn.Milliseconds).Take(6)
                    .Select(drawn => $"{drawn.Kind} {drawn.Milliseconds:0}")) + " ms");
        }

        // What the title's threads leave while the player looks at it, on every thread, from the launch that the walk plays on.
        var waited = Garbage();
        bench.Row($"the title, {kind}: garbage while it waited",
            $"{(waited.Bytes - launched.Bytes) / (1 << 20)} MB; {waited.Young - launched.Young} young collections, "
            + $"{waited.Older - launched.Older} of the next generation, {waited.Full - launched.Full} full");

        game.AroundFrame = step =>
        {
            var from = DateTime.UtcNow;
            bool held = WorkAhead.IsHeld;
            long foreseen = FrameCosts.ScenesForeseen;
            var frame = FrameCost.Of(step, () => bench.Window.Draw(game.Stage));
            walkFrames.Add(new WalkFrame(from, DateTime.UtcNow, held || WorkAhead.IsHeld));
            if (!(worstFrame?.Total >= frame.Total))
                worstFrame = frame;
            if (FrameCosts.ScenesForeseen > foreseen && !(worstForeseeing?.Total >= frame.Total))
                worstForeseeing = frame;
        };
        // The count of the thread's time is opened outside the frames that it counts.
        FrameCost.Of(() => { }, () => { });
        tapped = DateTime.UtcNow;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        Visits(game);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        ended = DateTime.UtcNow;
        game.AroundFrame = null;

        var slowest = visits.MaxBy(visit => visit.Worst.Total);
        bench.Row($"first visits, {kind}: the longest frame of each",
            $"{string.Join(", ", visits.Select(visit => $"{visit.Screen} {visit.Worst.Total:0}"))} ms; "
            + $"{visits.Count(visit => visit.Worst.Total > Stall)} over {Stall} ms");
        bench.Row($"first visits, {kind}: glyphs rendered in the longest frame of each",
            visits.Where(visit => visit.Worst.Glyphs >= 1024).Select(visit => $"{visit.Screen} {visit.Worst.Glyphs / 1024} KB").DefaultIfEmpty("none")
                .Aggregate((a, b) => $"{a}, {b}"));
        bench.Row($"first visits, {kind}: the longest frame that foresaw the scene to come in each",
            $"{string.Join(", ", visits.Where(visit => visit.Foreseeing != null).Select(visit => $"{visit.Screen} {visit.Foreseeing!.Total:0}"))} ms");
        if (visits.Any(visit => visit.Compiled > 0))
        {
            bench.Row($"first visits, {kind}: programs compiled on each",
                $"{string.Join(", ", visits.Where(visit => visit.Compiled > 0).Select(visit => $"{visit.Screen} {visit.Compiled}"))}; "
                + $"{visits.Sum(visit => visit.Compiled)} in all");
        }
        bench.Row($"first visits, {kind}: JIT in all frames of each",
            $"{string.Join(", ", visits.Zip(jitted).Select(it => $"{it.First.Screen} {it.Second.Milliseconds:0}"))} ms; "
            + $"{jitted.Sum(it => it.Methods)} methods in {jitted.Sum(it => it.Milliseconds):0} ms");
        // The runtime's events of the last visits may still be on their way.
        Thread.Sleep(500);
        var counted = visits.Select(visit => (visit.Screen, Methods: counting.Largest(visit.From, visit.To)))
            .Where(it => it.Methods >= ManyMethods).ToList();
        if (counted.Count > 0)
        {
            // The runtime sets it up once no new method has run for a while, which the compiling ahead seldom leaves it
            // until its end: a large one falls then, on the title when that was early enough, and otherwise on whatever
            // screen shows then.
            double ended = (ResourceScene.CompiledAt - tapped).TotalMilliseconds;
            bench.Row($"first visits, {kind}: calls' counting set up at once",
                $"{string.Join(", ", counted.Select(it => $"{it.Screen} {it.Methods}"))} methods, while a thread that calls one waits; "
                + (ResourceScene.IsCompiling ? "the compiling ahead had not ended"
                    : $"the compiling ahead ended {Math.Abs(ended):0} ms {(ended < 0 ? "before" : "after")} the tap on the title"));
        }
        // A collection that stops every thread for the whole heap is the longest that any frame waits for.
        var full = collections.All.Where(it => it.FullBlocking).ToList();
        var inVisits = visits.Select(visit => (visit.Screen, Full: full.Where(it => it.Start >= visit.From && it.Start < visit.To).ToList()))
            .Where(it => it.Full.Count > 0).ToList();
        bench.Row($"first visits, {kind}: full blocking collections",
            $"{inVisits.Sum(it => it.Full.Count)} in the visits, "
            + $"{inVisits.Sum(it => it.Full.Count(c => walkFrames.Any(frame => frame.WaitedOn && frame.Holds(c.Start))))} of them in a change of screen"
            + (inVisits.Count == 0 ? "" : ": " + string.Join(", ", inVisits.Select(it => $"{it.Screen} {string.Join(" and ", it.Full.Select(c => $"{c.Paused:0} ms ({c.Why})"))}")))
            + $"; {full.Count(it => it.Start < tapped)} while the title waited"
            + (full.Where(it => it.Start < tapped).Select(it => it.Why).Distinct().ToList() is { Count: > 0 } titles ? $" ({string.Join("; ", titles)})" : ""));
        // Every collection stops the window's thread, a young one too: all those of the walk, from the tap on the title on,
        // with what every thread allocated meanwhile, which brings them on.
        var walked = collections.All.Where(it => it.Start >= tapped && it.Start < ended).ToList();
        bench.Row($"first visits, {kind}: collections in the walk",
            $"{allocated >> 20} MB allocated; " + string.Join("; ", Enumerable.Range(0, 3).Select(generation => walked.Where(it => it.Generation == generation).ToList()).Select((them, generation) =>
                $"gen{generation} {them.Count}{(generation == 2 ? $", {them.Count(it => it.FullBlocking)} blocking" : "")}, "
                + $"{them.Sum(it => it.Paused):0} ms stopped, the longest {them.Select(it => it.Paused).DefaultIfEmpty().Max():0}"))
            + $"; {walked.Count(c => walkFrames.Any(frame => frame.WaitedOn && frame.Holds(c.Start)))} in a change of screen");
        bench.Row($"first visits, {kind}: the slowest", $"{slowest.Screen} {slowest.Worst}");
        // Each stall apart, since the next one to mend may lie behind the slowest.
        if (visits.Count(visit => visit.Worst.Total > Stall) > 1)
        {
            bench.Row($"first visits, {kind}: each over {Stall} ms",
                string.Join("; ", visits.Where(visit => visit.Worst.Total > Stall).Select(visit => $"{visit.Screen} {visit.Worst}")));
        }
        bench.Row($"first visits, {kind}: the longest frames together", visits.Select(visit => visit.Worst).Aggregate((a, b) => a + b));
        return game;
    }

    static void RemoveBackend(Profile profile)
    {
        // The log and its index first, so that a new file is never made beside the log of the one that is gone.
        foreach (string part in new[] { "-wal", "-shm", "" })
            File.Delete(profile.PathOf(BackendRoot.DatabaseFileName) + part);
    }

    /// <summary>All that every thread has allocated, and the collections so far of each generation and of the next ones.</summary>
    static (long Bytes, int Young, int Older, int Full) Garbage() =>
        (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0) - GC.CollectionCount(1), GC.CollectionCount(1) - GC.CollectionCount(2),
            GC.CollectionCount(2));

    void Visits(Driver game)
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
        (worstFrame, worstForeseeing) = (null, null);
        var from = DateTime.UtcNow;
        int kept = ProgramsKept();
        (long methods, var compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        game.Tap(button);
        game.Wait(seconds);
        jitted.Add((JitInfo.GetCompiledMethodCount(currentThread: true) - methods,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds));
        visits.Add(($"{SceneChanger.singleton.SubScenes.Select(scene => $"{scene}").LastOrDefault($"{game.Scene}")}", worstFrame!, worstForeseeing,
            Math.Max(0, ProgramsKept() - kept), from, DateTime.UtcNow));
    }

    /// <summary>
    /// The programs in the folder that the driver started with empty, one for each that it has compiled since (the driver
    /// writes them on a thread of its own, well within a visit); -1 in a walk that has no such folder.
    /// </summary>
    static int ProgramsKept() =>
        Environment.GetEnvironmentVariable(ProgramCacheFolder) is { } folder && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Count()
            : -1;
}
