/*
 * Parses the command line, then runs its command for the exit code.
 */
using Velmiora.Desktop;
using Velmiora.Engine;

var parsed = GameCommand.Build().Parse(args);
if (parsed.Errors is [var first, ..])
{
    Refusals.Tell(new StartupException(StartupRefusal.BadArguments, $"{first.Message} Try --help."));
    // Launcher.Run returns 1 for its refusals.
    return 2;
}
return parsed.Invoke();
