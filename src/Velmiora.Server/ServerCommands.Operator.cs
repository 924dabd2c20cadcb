/*
 * Builds the operator's commands, which work on the database file directly, without going through
 * a server. Each builder declares its arguments and hands AtDesk the work to do with them. AtDesk
 * makes that work the command's action: it opens the database that --db names, runs the work on an
 * OperatorDesk and closes the database again. The builders run whenever the command line is
 * assembled, the work only when its command was the one given.
 */
using System.CommandLine;
using Velmiora.Backend;

namespace Velmiora.Server;

partial class ServerCommands
{
    /// <summary>What can be granted, by the names and numbers of the game's EServerAction.</summary>
    public static readonly IReadOnlyDictionary<string, int> GrantKinds = new Dictionary<string, int>
    {
        ["magicstone"] = 0,
        ["soul"] = 1,
        ["normalGacha"] = 2,
        ["minegame_bomb"] = 5,
        ["skip"] = 6,
        ["skilldel"] = 7,
        ["choko"] = 8,
        ["magicstone_money"] = 9,
        ["awake_item"] = 10,
        ["awake_ball"] = 11,
        ["metamon1"] = 12,
        ["metamon2"] = 13,
        ["guerrillaTicket"] = 14,
    };

    static Command SetTitle()
    {
        var key = new Argument<string>("key");
        // ZeroOrOne lets the value be left out; the desk then gets null, which is distinct from an
        // empty text.
        var value = new Argument<string?>("value") { Description = "If left out, the calendar's", Arity = ArgumentArity.ZeroOrOne };
        return AtDesk(
            new Command("title", "Set a key of the title data") { key, value },
            (desk, line) => desk.SetTitleData(line.GetRequiredValue(key), line.GetValue(value)));
    }

    static Command QueueGrant()
    {
        var player = new Argument<string>("player");
        // Other names are refused while parsing, so the lookup in GrantKinds below cannot miss.
        // For example, "soul" with 50 queues new Grant(1, 50).
        var kind = new Argument<string>("kind").AcceptOnlyFromAmong([.. GrantKinds.Keys]);
        var amount = new Argument<int>("amount");
        return AtDesk(
            new Command("grant", "Queue a grant, which is paid at the player's next start") { player, kind, amount },
            (desk, line) => desk.QueueGrant(
                line.GetRequiredValue(player), new Grant(GrantKinds[line.GetRequiredValue(kind)], line.GetRequiredValue(amount))));
    }

    static Command AuthoriseTransfer()
    {
        var source = new Argument<string>("from");
        var target = new Argument<string>("to");
        return AtDesk(
            new Command("transfer", "Let one player take over another's backup") { source, target },
            (desk, line) => desk.AuthoriseTransfer(line.GetRequiredValue(source), line.GetRequiredValue(target)));
    }

    static Command ListStatistic()
    {
        var name = new Argument<string>("name");
        var top = new Option<int>("--top") { Description = "How many players to list", DefaultValueFactory = _ => 100 };
        return AtDesk(new Command("statistic", "List the players by a statistic") { name, top }, (desk, line) =>
        {
            // Rows go to the invocation's output, which is the writer given to Run, with tabs
            // between the columns.
            foreach (var row in desk.ListStatistic(line.GetRequiredValue(name), line.GetValue(top)))
                line.InvocationConfiguration.Output.WriteLine($"{row.Value}\t{row.Player}\t{row.Name}");
        });
    }

    /// <summary>The file must exist: a mistyped path would otherwise look like success.</summary>
    static Command AtDesk(Command command, Action<OperatorDesk, ParseResult> work)
    {
        command.SetAction(line =>
        {
            string path = line.GetRequiredValue(DatabaseFile);
            if (!File.Exists(path))
                throw new FileNotFoundException($"There is no database at {path}.");
            // Disposed when the work ends, also when it throws.
            using var database = new Database(path);
            work(new OperatorDesk(database), line);
        });
        return command;
    }
}
