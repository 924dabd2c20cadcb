/*
 * Checks a story script entry by entry, without following its jumps. Read passes each command or
 * label through spelling, grammar, references and labels in turn, and remembers whether a message
 * is open, so that loose text is noticed. Its results carry the entry's index, from which
 * StoryCheck works out the place to report. IsMessage and Labels also serve the walk through the
 * script, so a new message or jump command must be entered there for both to know it.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.EEventCmdType;

namespace Velmiora.Dev.Checks;

sealed record StoryFault(int Index, string What);

/// <summary>Finds what is wrong with single entries, much of which the story player would pass over in silence.</summary>
static class StoryLint
{
    public static bool IsMessage(EEventCmdType command) => command is mess or mess_wt or mees_wt30 or mees_wt60 or mess_add;

    public static IEnumerable<StoryFault> Read(StoryScript script)
    {
        bool inMessage = false;
        foreach (var (index, entry) in script.Entries.Index())
        {
            // The first check that finds something ends the chain, so an entry yields one fault at
            // most, and references and labels are looked up only for entries whose spelling and
            // grammar hold.
            string? fault = entry.IsMessageText
                ? inMessage ? null : $"\"{entry.Text}\" belongs to no message"
                : Spelling(script, index) ?? StoryGrammar.FaultOf(entry) ?? Reference(entry) ?? MissingLabel(script, entry);
            if (fault != null)
                yield return new StoryFault(index, fault);
            // Text keeps a message open and any other entry closes it. Text after a closed message
            // therefore fails line by line until the next message command.
            inMessage = IsMessage(entry.Command) || (inMessage && entry.IsMessageText);
        }
    }

    /// <summary>The labels that a command names in its fields.</summary>
    public static IEnumerable<string> Labels(StoryEntry entry) => entry.Command switch
    {
        goto_evt => [entry.Argument],
        gosub => [entry.Int(0).ToString()],
        question2 or random_branch or guerrillaFlag_branch => Fields(entry, 1, 2),
        question3 => Fields(entry, 1, 3),
        onRandomGoto => Fields(entry, 1, Math.Max(entry.Int(0), 1)),
        guerrilla_Success_branch or (>= guerrillaHP_check and <= guerrillaDEX_check) => Fields(entry, 0, 2),
        _ => [],
    };

    /// <summary>
    /// The fields from first on, count in number. Field 0 of a question is its text, so question2
    /// asks for (1, 2) and gets the labels in fields 1 and 2.
    /// </summary>
    static IEnumerable<string> Fields(StoryEntry entry, int first, int count) => Enumerable.Range(first, count).Select(entry.Field);

    /// <summary>
    /// The order of cases matters: an unknown command is named as such before its blanks are
    /// counted. "*bg a b" has two blanks and fails, while blanks at the end do not count. Of two
    /// equal labels, the one that IndexOf does not find is reported.
    /// </summary>
    static string? Spelling(StoryScript script, int index) => script.Entries[index] switch
    {
        { Text: ['*', ..], Command: NoCmd } entry => $"unknown command {entry.Text}",
        { Text: ['*', ..] } entry when entry.Text.TrimEnd(' ').Count(' ') > 1 => "the argument is cut off at its first blank",
        { Text: ['#', .. var label] } when script.IndexOf(label) != index => $"the label #{label} is there twice",
        var entry when IsMessage(entry.Command) && script.MessageAfter(index) == "" => "the message has no text",
        _ => null,
    };

    static string? Reference(StoryEntry entry) => entry.Command switch
    {
        name or chara_face => Speaker(StoryEntry.getBustupFace(entry.Field(0)).Name),
        chara_in or shadowchara_in or chara_in_warp or shadowchara_in_warp => Place(entry, 2),
        chara_move => Place(entry, 1),
        bg => PictureFile($"bg/{entry.Field(0)}.svg"),
        eventgrp_set => PictureFile($"illust/{entry.Field(0)}.svg"),
        tutogrp_set => PictureFile($"tuto/{entry.Field(0)}.svg"),
        _ => null,
    };

    static string? Speaker(string name) => name == "全員" || bustupChara.GetBustupDataID(name) >= 0 ? null : $"nobody is called \"{name}\"";

    /// <summary>
    /// A place is either a whole number or a word that the stage knows as a position.
    /// </summary>
    static string? Place(StoryEntry entry, int field) =>
        int.TryParse(entry.Field(field), out _) || entry.getBustupMoveType_FromMessege(field) != eventChara.EBustupPosType.none
            ? null
            : $"\"{entry.Field(field)}\" is no place on the stage";

    static string? PictureFile(string path) => Content.Exists(path) ? null : $"there is no picture {path}";

    /// <summary>
    /// Names the first missing label only. StoryWalk uses -1 as the index of the story's end, so a
    /// label that is not found must be caught before the walk.
    /// </summary>
    static string? MissingLabel(StoryScript script, StoryEntry entry) =>
        Labels(entry).FirstOrDefault(label => script.IndexOf(label) < 0) is { } missing ? $"there is no label #{missing}" : null;
}
