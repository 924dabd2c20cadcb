using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Velmiora.Engine;

namespace Velmiora.Desktop;

/// <summary>
/// The game's command line. A refused start sends the player to its help, so the help is in Japanese, as the refusal
/// is; what a refusal adds in detail stays in English.
/// </summary>
static class GameCommand
{
    /// <summary>The program's name, as the player starts it.</summary>
    const string Program = "Velmiora.Desktop";

    public static RootCommand Build()
    {
        var profile = new Option<string>("--profile")
        {
            Description = "セーブデータを置くフォルダ",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder("Velmiora"),
        };
        var backend = new Option<string>("--backend") { Description = "内蔵のサーバーの代わりに使う共有サーバーのアドレス", HelpName = "URL" };
        var command = new RootCommand(Refusals.Title) { profile, backend };
        foreach (var option in command.Options)
        {
            if (option is HelpOption help)
                (help.Description, help.Action) = ("この使い方を表示します", new JapaneseHelp(command));
            else if (option is VersionOption)
                option.Description = "バージョンを表示します";
        }
        command.SetAction(line => Launcher.Run(line.GetRequiredValue(profile), line.GetValue(backend)));
        return command;
    }

    /// <summary>The usage, the options and what each is for, in the layout that command-line programs use.</summary>
    sealed class JapaneseHelp(RootCommand command) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // The game's own options first, as the player looks for them.
            var rows = command.Options.OrderBy(option => option is HelpOption or VersionOption)
                .Select(option => (Names: Names(option), Text: Text(option))).ToList();
            int width = rows.Max(row => row.Names.Length);
            var output = parseResult.InvocationConfiguration.Output;
            output.WriteLine($"{command.Description}\n\n使い方:\n  {Program} [オプション]\n\nオプション:");
            foreach (var (names, text) in rows)
                output.WriteLine($"  {names.PadRight(width)}  {text}");
            return 0;
        }

        static string Names(Option option)
        {
            // The forms with a slash work as well; the help names those that players of every system know.
            var aliases = option.Aliases.Where(alias => alias.StartsWith('-')).Order(StringComparer.Ordinal);
            string names = string.Join(", ", aliases.Append(option.Name));
            return option.HelpName is { } value ? $"{names} <{value}>" : names;
        }

        static string Text(Option option) =>
            option.HasDefaultValue && option.GetDefaultValue() is string value ? $"{option.Description}（省略時: {value}）" : option.Description ?? "";
    }
}
