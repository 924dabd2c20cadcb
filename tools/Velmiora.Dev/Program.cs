using System.CommandLine;
using Velmiora.Dev.Checks;

var only = new Option<string>("--only") { Description = "Run only those whose name contains this text", DefaultValueFactory = _ => "" };

var check = new Command("check", "Check all content and print what was counted") { only };
check.SetAction(line => CheckCommand.Run(line.GetRequiredValue(only)));

return new RootCommand("Velmiora's developer commands") { check }.Parse(args).Invoke();
