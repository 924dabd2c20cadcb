/*
 * Builds the command line of the developer tools and runs the command that the arguments name.
 * Options and arguments are made first, then put into commands, then read by each command's action
 * from the parsed line; the root command at the end parses and invokes. Some option objects, such
 * as only, seed and now, are listed by several commands, so changing one changes it for each of
 * them. An action that returns a number sets the exit code, and three expected kinds of exception
 * become a plain message and exit code 1.
 */
using System.CommandLine;
using Velmiora.Dev;
using Velmiora.Dev.Bench;
using Velmiora.Dev.Checks;
using Velmiora.Dev.Driving;
using Velmiora.Dev.Fuzz;
using Velmiora.Dev.Hearing;
using Velmiora.Dev.Monkey;
using Velmiora.Dev.Playthrough;
using Velmiora.Dev.Serving;
using Velmiora.Dev.Shots;
using Velmiora.Engine;
using Velmiora.Game.Framework;

// It has a default, so GetRequiredValue does not throw when the option is left out.
var only = new Option<string>("--only") { Description = "Run only those whose name contains this text", DefaultValueFactory = _ => "" };
var seed = new Option<int>("--seed") { Description = "The seed of the random stream", DefaultValueFactory = _ => 1 };
// There is no default factory, so leaving it out yields the default value of Preset.
var preset = new Option<Preset>("--preset") { Description = "The save to start from" };
// Null when left out, and drive passes that on in its DriveOptions. The hidden --profile of kill
// is a separate option.
var profile = new Option<string>("--profile") { Description = "A profile folder to use and keep" };
var now = new Option<DateTime>("--now") { Description = "The time to start at, in Japan", DefaultValueFactory = _ => DriveOptions.DefaultTime };
var script = new Argument<string>("FILE") { Description = "The script; - is standard input" };
var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };

var check = new Command("check", "Check all content and print what was counted") { only };
check.SetAction(line => CheckCommand.Run(line.GetRequiredValue(only)));

var shots = new Command("shots", "Write a picture of every screen, and contact sheets of the art") { folder, only };
shots.SetAction(line => ShotsCommand.Run(line.GetRequiredValue(folder), line.GetRequiredValue(only)));

var snapshots = new Command("snapshots", "Photograph the screens that the magazine and the tutorial show") { only };
snapshots.SetAction(line => SnapshotsCommand.Run(line.GetRequiredValue(only)));

var firstFrame = new Option<string>("--first-frame") { Description = "Be the bare loop whose launch is timed", Hidden = true };
var freshVisits = new Option<bool>("--fresh-visits") { Description = "Be the walk that starts with no programs kept", Hidden = true };
var runs = new Option<int>("--runs") { Description = "How many runs, each in a process of its own; the medians follow", DefaultValueFactory = _ => 1 };
// Reads as 0 when left out, which the action's test for more than 0 passes over. The same holds
// for --slow-syncs.
var instructions = new Option<int>("--instructions") { Description = "Count, under callgrind, the instructions of this many frames of the largest battle" };
var slowSyncs = new Option<int>("--slow-syncs") { Description = "Hold every sync of a file up this many milliseconds, as a slow disk does (needs strace)" };
var bench = new Command("bench", "Measure frames in the real window, beside a bare Skia loop") { only, runs, instructions, slowSyncs, firstFrame, freshVisits };
// The first arm that matches wins, and the options it does not read are ignored. So --instructions
// 60 counts 60 frames whatever --runs says, while --slow-syncs 50 --runs 3 gets past the first
// three arms and calls RunWithSlowSyncs with 3 runs and 50 milliseconds. The hidden modes
// --first-frame and --fresh-visits must stay ahead of the ordinary run, or a process started for
// them would run the whole benchmark.
bench.SetAction(line =>
    line.GetValue(firstFrame) is { } scratch ? StartBenchmark.DrawFirstFrame(scratch)
    : line.GetValue(instructions) is > 0 and var frames ? BattleBenchmark.CountInstructions(frames)
    : line.GetValue(freshVisits) ? FirstVisitsBenchmark.RunFresh()
    : line.GetValue(slowSyncs) is > 0 and var held ? BenchCommand.RunWithSlowSyncs(line.GetRequiredValue(only), line.GetValue(runs), held)
    : BenchCommand.Run(line.GetRequiredValue(only), line.GetValue(runs)));

// The default lies in the source tree beside the content folder: with content at /work/content,
// the path starts at /work/src/Velmiora.Game. Moving either folder breaks it.
var listFile = new Argument<string>("FILE")
{
    Description = "Where the list goes",
    DefaultValueFactory = _ => Path.Combine(Path.GetDirectoryName(Content.Root)!, "src", "Velmiora.Game", "framework", "scenes", LibraryCode.ResourceName),
};
var left = new Option<bool>("--left") { Description = "Compile the list that there is ahead too, and list what is left" };
var codelist = new Command("codelist", "Walk through the first visits in the real window and list the library's code that their frames still compile")
{
    listFile, left,
};
codelist.SetAction(line => FirstVisitsBenchmark.WriteCodeList(line.GetRequiredValue(listFile), line.GetValue(left)));

var inks = new Command("inks", "Find the ink of every creature's picture, and write the table that the game reads it from");
// Overwrites the table in the content folder. The block returns no number, so the exit code is 0
// unless something throws.
inks.SetAction(_ =>
{
    File.WriteAllText(Content.PathOf($"{grpResurce.CreatureFolder}/{InkTable.FileName}"), InkTable.Write(grpResurce.CreatureFolder));
    Console.WriteLine($"{grpResurce.CreatureFolder}/{InkTable.FileName} written");
});

var seeds = new Option<int>("--seeds") { Description = "How many runs, with seeds counting up", DefaultValueFactory = _ => 8 };
var frames = new Option<long>("--frames") { Description = "The length of each run", DefaultValueFactory = _ => 100_000 };
var monkey = new Command("monkey", "Play at random and report what breaks") { seed, seeds, frames };
monkey.SetAction(line => MonkeyCommand.Run(line.GetValue(seed), line.GetValue(seeds), line.GetValue(frames)));

var saves = new Option<int>("--saves") { Description = "How many changed saves, with seeds counting up", DefaultValueFactory = _ => 300 };
// Shares its name with the option of monkey but not its default of 100,000. That works because
// each command looks up only the options it lists.
var played = new Option<long>("--frames") { Description = "The length of the play on each save that loads", DefaultValueFactory = _ => 3000 };
var alone = new Option<bool>("--alone") { Description = "Be the process that runs a save alone", Hidden = true };
var fuzz = new Command("fuzz", "Change one value or one file of a played profile at a time, load it, play at random, and report what breaks")
{
    seed, saves, played, only, alone,
};
fuzz.SetAction(line =>
    FuzzCommand.Run(line.GetValue(seed), line.GetValue(saves), line.GetValue(played), line.GetRequiredValue(only), line.GetValue(alone)));

var times = new Option<int>("--times") { Description = "How often", DefaultValueFactory = _ => 200 };
var victim = new Option<string>("--profile") { Description = "Be the process that is killed", Hidden = true };
var journeys = new Option<int>("--journeys") { Description = "Play each journey of summons, forging and digs this many times, with seeds counting up, in place of the kills" };
var kill = new Command("kill", "Kill the game while it saves, and check the save each time") { times, victim, journeys, seed, only };
// A value for --profile makes this the process to be killed, so it is tested first. Next,
// --journeys 5 --seed 10 plays journeys with seed 10 and leaves --times unread. Without either,
// only --times counts, and --seed and --only have no effect.
kill.SetAction(line => line.GetValue(victim) is { } folder ? KillCommand.Trade(folder)
    : line.GetValue(journeys) > 0 ? KillCommand.RunJourneys(line.GetValue(seed), line.GetValue(journeys), line.GetRequiredValue(only))
    : KillCommand.Run(line.GetValue(times)));

// PlaythroughCommand checks only the pace goals that fall within the days played. With --days 10
// the goals for days 1 and 3 are checked, but not those for days 14 and 150.
var days = new Option<int>("--days") { Description = "The most days to play", DefaultValueFactory = _ => 150 };
var playthrough = new Command("playthrough", "Play a new save to the story's end, an hour a day, and check the pace") { seed, now, days };
// Only the date of --now is used; its time of day is dropped. The exit code is 1 if the pace check
// found any fault.
playthrough.SetAction(line => PlaythroughCommand.Run(line.GetValue(seed), line.GetValue(now), line.GetValue(days)));

var reads = new Option<int>("--reads") { Description = "How many read a full account at once", DefaultValueFactory = _ => 24 };
var logins = new Option<int>("--logins") { Description = "How many connections keep logging in", DefaultValueFactory = _ => 128 };
// Null when left out, and handed to ServerCommand as it is.
var serverProgram = new Option<string?>("--program") { Description = "Another build of the server to measure" };
var server = new Command("server", "Measure the shared server's memory under reads of a full account, and its clock while many log in")
{
    reads, logins, serverProgram,
};
server.SetAction(line => ServerCommand.Run(line.GetValue(reads), line.GetValue(logins), line.GetValue(serverProgram)));

var drive = new Command("drive", "Play a script of taps without a window") { script, profile, seed, now, preset };
drive.SetAction(line =>
{
    // The pattern binds path only when the argument is not "-"; otherwise the script comes from
    // standard input. A missing file throws FileNotFoundException, which the catch at the end
    // turns into a message.
    using var reader = line.GetRequiredValue(script) is not "-" and var path ? File.OpenText(path) : Console.In;
    var options = new DriveOptions { Profile = line.GetValue(profile), Seed = line.GetValue(seed), Now = line.GetValue(now), Preset = line.GetValue(preset) };
    return DriveScript.Run(reader, options, Console.Out);
});

var recording = new Argument<string>("RECORDING") { Description = "Raw stereo floats, as SDL's disk audio driver writes them" };
var sounds = new Argument<string[]>("SOUND") { Description = "Such as bgm/Title or se/OK; music first" };
var hear = new Command("hear", "Find sounds in a recording of the game") { recording, sounds };
hear.SetAction(line => HearCommand.Run(line.GetRequiredValue(recording), line.GetRequiredValue(sounds)));

try
{
    // The library's own handler is switched off because it would deal with exceptions from the
    // actions before the catch below could see them.
    return new RootCommand("Velmiora's developer commands") { check, shots, snapshots, bench, codelist, inks, monkey, fuzz, kill, playthrough, server, drive, hear }
        .Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is StartupException or FileNotFoundException or UnknownNameException)
{
    // Only the message is printed, since these exceptions point to bad input or setup. Any other
    // kind passes through the filter and ends the process with its stack trace.
    Console.Error.WriteLine(e.Message);
    return 1;
}
