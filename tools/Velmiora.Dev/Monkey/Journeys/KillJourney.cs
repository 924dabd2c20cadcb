using Velmiora.Dev.Driving;
using Velmiora.Dev.Playthrough;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Monkey.Journeys;

/// <summary>
/// A stretch of play by pointer that pays for things. A kill may come after any frame of it, and must leave a save in
/// which what was paid and what was got go together. Add a class, and <c>./dev kill --journeys</c> plays it.
/// </summary>
public abstract class KillJourney
{
    /// <summary>For the report and for <c>--only</c>.</summary>
    public string Name => GetType().Name;

    public virtual Preset Preset => Preset.Middle;

    /// <summary>How many moves it makes: presses, runs or taps.</summary>
    public abstract int Moves { get; }

    /// <summary>The prices that it pays and the goods that it gets, all of which must move together.</summary>
    public abstract IReadOnlyList<Account> Accounts { get; }

    /// <summary>Sets the save up before the first state is taken, as the presets are made: by the records' own operations.</summary>
    public virtual void Prepare(saveData save)
    {
    }

    /// <summary>Plays from home, telling the run of each move once it has played out, and of each screen that it leaves.</summary>
    public abstract void Play(Player player, Random dice, KillRun run);
}
