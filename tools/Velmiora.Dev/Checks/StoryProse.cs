/*
 * Judges scripts by their messages alone, each taken as one text without line breaks. Thin
 * compares their number with a minimum for the script's folder, and Copied looks for messages that
 * an earlier script has used. The order of the scripts decides who counts as the source.
 */
using Velmiora.Game.Story;

namespace Velmiora.Dev.Checks;

/// <summary>Finds scripts that would run but are too thin for their kind, or are made of another's lines.</summary>
public static class StoryProse
{
    // Short replies are common property, and a refrain or two may come back on purpose.
    const int ShortestOwnMessage = 10;
    const int MostSharedMessages = 2;

    public static IEnumerable<string> Read(IReadOnlyList<StoryScript> scripts) => Thin(scripts).Concat(Copied(scripts));

    static IEnumerable<string> Thin(IEnumerable<StoryScript> scripts) =>
        from script in scripts
        let count = Messages(script).Count()
        where count < FewestMessages(script)
        select $"{script.Name}: {count} messages, fewer than {FewestMessages(script)}";

    static IEnumerable<string> Copied(IEnumerable<StoryScript> scripts)
    {
        var firstUser = new Dictionary<string, string>();
        foreach (var script in scripts)
        {
            // TryAdd both tests and records: it fails if an earlier script owns the message.
            // Distinct keeps a script from being charged with its own repetitions. The query is
            // lazy and must run only once, or the script would find its own messages taken.
            var repeated = Messages(script).Distinct()
                .Where(message => message.Length >= ShortestOwnMessage && !firstUser.TryAdd(message, script.Name))
                .CountBy(message => firstUser[message]);
            // Counted for each source apart: three messages from one script fail, two from each of
            // two scripts pass.
            foreach (var (source, count) in repeated.Where(pair => pair.Value > MostSharedMessages))
                yield return $"{script.Name}: repeats {count} messages of {source}";
        }
    }

    /// <summary>
    /// The folder directly above the script decides its kind.
    /// </summary>
    static int FewestMessages(StoryScript script) => Path.GetFileName(Path.GetDirectoryName(script.Name)) switch
    {
        "mainstory" => 30,
        "eventstory" or "charastory" => 15,
        "illust" => 3,
        _ => 8,
    };

    static IEnumerable<string> Messages(StoryScript script) => script.Entries.Index()
        .Where(entry => StoryLint.IsMessage(entry.Item.Command))
        .Select(entry => script.MessageAfter(entry.Index).Replace("\n", ""));
}
