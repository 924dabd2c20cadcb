/*
 * Loads the script of each story from main01_01 to the last before max, and reports the stories
 * that have none. Each script goes through StoryLint, and through StoryWalk only if that finds
 * nothing. StoryProse gets all scripts together, since it compares them with each other.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Dev.Checks;

/// <summary>Reads every story script, and follows it down every branch to its end.</summary>
public sealed class StoryCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        // The object is dropped at once, so only what its constructor does counts here.
        _ = new grpResurce();
        var files = TableCheck.Range(eventFileName.main01_01, eventFileName.max - 1).ToLookup(file => StoryScript.Load(file) != null);
        var scripts = files[true].Select(file => StoryScript.Load(file)!).ToList();
        foreach (string fault in scripts.SelectMany(FaultsOf).Concat(StoryProse.Read(scripts)))
            report.Fail(fault);
        report.Require(!files.Contains(false), $"{files[false].Count()} stories have no script: {string.Join(' ', files[false])}");
        report.Count("story scripts", scripts.Count);
        report.Count("story messages", scripts.SelectMany(script => script.Entries).Count(entry => StoryLint.IsMessage(entry.Command)));
    }

    public static IEnumerable<string> FaultsOf(StoryScript script)
    {
        if (script.Entries.Count > StoryScript.MostEntries)
            return [$"{script.Name}: {script.Entries.Count} entries, more than {StoryScript.MostEntries}"];
        // The walk reads the commands' fields, so it needs them sound.
        var faults = StoryLint.Read(script).ToList();
        // The walk can reach one entry in several states and note the same fault each time;
        // Distinct leaves one.
        return (faults.Count > 0 ? faults : StoryWalk.Follow(script))
            .Select(fault => $"{script.Where(fault.Index)}: {fault.What}").Distinct();
    }
}
