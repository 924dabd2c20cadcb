using System.CommandLine;
using Velmiora.Desktop;
using Velmiora.Engine;

var profile = new Option<string>("--profile")
{
    Description = "The folder that holds the save",
    HelpName = "DIR",
    DefaultValueFactory = _ => Profile.DefaultFolder("Velmiora"),
};
var backend = new Option<string>("--backend") { Description = "A shared server to use instead of the built-in one", HelpName = "URL" };
var command = new RootCommand("灯核のヴェルミオラ") { profile, backend };
command.SetAction(line => Launcher.Run(line.GetRequiredValue(profile), line.GetValue(backend)));

var parsed = command.Parse(args);
if (parsed.Errors is [var first, ..])
{
    Refusals.Tell(new StartupException(StartupRefusal.BadArguments, $"{first.Message} Try --help."));
    return 2;
}
return parsed.Invoke();
