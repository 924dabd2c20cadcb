using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using static Velmiora.Game.Story.EEventCmdType;

namespace Velmiora.Dev.Checks;

/// <summary>Visits every state that a reader can bring a script into: each must fit its window and have a way to the end.</summary>
sealed class StoryWalk(StoryScript script)
{
    static readonly State Ended = new(-1);

    readonly Dictionary<State, List<State>> ledFrom = new() { [Ended] = [] };
    readonly List<StoryFault> faults = [];

    public static List<StoryFault> Follow(StoryScript script)
    {
        var walk = new StoryWalk(script);
        walk.Explore();
        walk.FindEndlessLoop();
        return walk.faults;
    }

    static bool ClearsText(EEventCmdType command) => command is end_mess or wait or wait_time or newChara or nexttitle
        or (>= fade_out and <= fade_out_whitehalf) or (>= guerrillaHP_check and <= guerrillaDEX_check);

    void Explore()
    {
        var waiting = new Stack<State>([new State(0)]);
        ledFrom[waiting.Peek()] = [];
        while (waiting.TryPop(out var state))
        {
            foreach (var next in Successors(state))
            {
                if (ledFrom.TryAdd(next, []))
                    waiting.Push(next);
                ledFrom[next].Add(state);
            }
        }
    }

    void FindEndlessLoop()
    {
        var canEnd = new HashSet<State> { Ended };
        var waiting = new Stack<State>(canEnd);
        while (waiting.TryPop(out var state))
            ledFrom[state].Where(canEnd.Add).ToList().ForEach(waiting.Push);
        if (ledFrom.Keys.Where(state => !canEnd.Contains(state)).MaxBy(state => state.Index) is { } trapped)
            faults.Add(new StoryFault(trapped.Index, "the story loops for ever"));
    }

    IEnumerable<State> Successors(State state)
    {
        if (state.Index >= script.Entries.Count)
        {
            faults.Add(new StoryFault(state.Index, "the story runs past its last entry without *end"));
            return [Ended];
        }
        var entry = script.Entries[state.Index];
        var next = Perform(state, entry) with { Index = state.Index + 1 };
        var jumps = StoryLint.Labels(entry).Select(label => next with { Index = script.IndexOf(label) }).ToList();
        return entry.Command switch
        {
            end => [state.Return < 0 ? Ended : next with { Index = state.Return, Return = -1 }],
            gosub => [jumps[0] with { Return = next.Index }],
            onRandomGoto when 10000 % jumps.Count != 0 => [.. jumps, next],
            namedchara_branch => CompanionJumps(next),
            _ => jumps.Count > 0 ? jumps : [next],
        };
    }

    /// <summary>The heroine is always there to be drawn, so only a script without her label can fall through.</summary>
    IEnumerable<State> CompanionJumps(State next) => bustupChara.bustupData
        .Select(row => script.IndexOf(row.name))
        .Where(index => index >= 0)
        .Concat(script.IndexOf("ヴェルミオラ") < 0 ? [next.Index] : [])
        .Select(index => next with { Index = index });

    /// <summary>What an entry does to the message window and to a looping effect.</summary>
    State Perform(State state, StoryEntry entry) => Window(Effect(state, entry), entry);

    /// <summary>A flame or a circle that loops stays until <c>*end_loop_effect</c>: let it last one message, and never into another place.</summary>
    State Effect(State state, StoryEntry entry)
    {
        if (entry.Command is effect_play or effect_play_pos && Loops(entry.Field(0)))
        {
            if (state.Looping >= 0)
                faults.Add(new StoryFault(state.Index, "a second looping effect starts while the first still plays"));
            return state with { Looping = 0 };
        }
        if (entry.Command == end_loop_effect)
            return state with { Looping = -1 };
        if (state.Looping < 0)
            return state;
        if (entry.Command == bg || (StoryLint.IsMessage(entry.Command) && state.Looping >= 1))
            faults.Add(new StoryFault(state.Index, "a looping effect is still playing: end it with *end_loop_effect"));
        return StoryLint.IsMessage(entry.Command) ? state with { Looping = state.Looping + 1 } : state;
    }

    static bool Loops(string effect) => Picture.Load($"effect/screen/{effect}").Attribute("data-loop") == "true";

    State Window(State state, StoryEntry entry)
    {
        bool asks = entry.Command is question2 or question3 or guerrilla_select;
        if (!asks && !StoryLint.IsMessage(entry.Command))
        {
            bool narrating = entry.Command == narration || (state.Narrating && entry.Command != end_narration);
            return state with { Narrating = narrating, Text = ClearsText(entry.Command) ? "" : state.Text };
        }
        string text = state.Text + (asks ? entry.Field(0) : script.MessageAfter(state.Index));
        bool fits = MessageWindow.Fits(text, state.Narrating);
        if (!fits)
            faults.Add(new StoryFault(state.Index, "the message overflows its window"));
        return state with { Text = fits && entry.Command == mess_add ? text : "" };
    }

    /// <param name="Text">What the window holds, for the next message to be added to.</param>
    /// <param name="Looping">How many messages a looping effect has played through, or -1 when none plays.</param>
    sealed record State(int Index, int Return = -1, bool Narrating = false, string Text = "", int Looping = -1);
}
