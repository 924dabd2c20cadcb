using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.eventFileNameData;

namespace Velmiora.Game.Story;

/// <summary>A story's text, cut into entries at line ends and tabs.</summary>
public sealed class StoryScript
{
    public const int MostEntries = 700;

    const string event_text_data_mainstory = "mainstory";
    const string event_text_data_eventstory = "eventstory";
    const string event_text_data_illust = "illust";
    const string event_text_data_charastory = "charastory";
    const string event_text_data_ministory = "ministory";
    const string event_text_data_guerrilla = "guerrilla";
    const string event_text_data_valentine = "valentine";
    const string event_text_data_other = "other";

    readonly List<StoryEntry> m_strEvtMess = [];

    public StoryScript(string name, string text)
    {
        Name = name;
        foreach (var (index, line) in text.Replace("\r", "").Split('\n').Index())
        {
            if (line is "" or ['/', '/', ..] or ['[', ..])
                continue;
            foreach (string piece in (line[0] == '\t' ? line[1..] : line).Split('\t'))
                m_strEvtMess.Add(new StoryEntry(piece, index + 1));
        }
    }

    public string Name { get; }

    public IReadOnlyList<StoryEntry> Entries => m_strEvtMess;

    public static string PathOf(eventFileName file) => $"story/{FolderOf(file)}/{file}.txt";

    /// <summary>Null when the story has no script.</summary>
    public static StoryScript? Load(eventFileName file) => Content.ReadText(PathOf(file)) is { } text ? new(PathOf(file), text) : null;

    /// <summary>The first entry that is this label, or -1.</summary>
    public int IndexOf(string label) => m_strEvtMess.FindIndex(entry => entry.Text == "#" + label);

    /// <summary>The text that follows a message command, each line with its line break.</summary>
    public string MessageAfter(int index) =>
        string.Concat(m_strEvtMess.Skip(index + 1).TakeWhile(entry => entry.IsMessageText).Select(entry => entry.Text + "\n"));

    /// <summary>The file and line of an entry, for a complaint about it.</summary>
    public string Where(int index) =>
        m_strEvtMess.Count == 0 ? Name : $"{Name}:{m_strEvtMess[Math.Min(index, m_strEvtMess.Count - 1)].Line}";

    /// <summary>The folder of a file's category. The event stories count as main story, but have a folder of their own.</summary>
    static string FolderOf(eventFileName file) => file is >= eventstory_start and <= eventstory_end ? event_text_data_eventstory : getCategory(file) switch
    {
        eventFileCategory.mainstory => event_text_data_mainstory,
        eventFileCategory.illust => event_text_data_illust,
        eventFileCategory.charaStory => event_text_data_charastory,
        eventFileCategory.miniStory => event_text_data_ministory,
        eventFileCategory.guerrilla => event_text_data_guerrilla,
        eventFileCategory.valentine => event_text_data_valentine,
        eventFileCategory.other => event_text_data_other,
        _ => "none",
    };
}
