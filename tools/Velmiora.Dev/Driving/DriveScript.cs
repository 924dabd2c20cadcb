/*
 * Carries out each command on one running game before reading the next line, so every command
 * meets the state that the earlier ones left.
 */
using System.Globalization;

namespace Velmiora.Dev.Driving;

/// <summary>Plays a script of one command a line. Empty lines and lines that start with # are skipped.</summary>
public static class DriveScript
{
    /// <summary>
    /// Returns 0 at the end of the script, or 1 at the first DriveException or FormatException.
    /// Other exceptions, and any from starting the game, reach the caller.
    /// </summary>
    public static int Run(TextReader script, DriveOptions options, TextWriter output)
    {
        using var game = Driver.Start(options);
        // Skipped lines count too, so the number matches the script as an editor shows it.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Execute(game, line.Trim(), output);
            }
            catch (Exception e) when (e is DriveException or FormatException)
            {
                output.WriteLine($"line {number}: {e.Message}");
                return 1;
            }
        }
        return 0;
    }

    static void Execute(Driver game, string line, TextWriter output)
    {
        if (line is "" or ['#', ..])
            return;
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line, not joined from the words, so that "type a  b" keeps both spaces.
        string rest = line[words[0].Length..].Trim();
        // Order matters: a quoted text is tried first, or tap "Go on" would be read as two
        // coordinates.
        Action command = words switch
        {
            ["tap", ['"', ..], ..] => () => game.TapText(rest.Trim('"')),
            ["tap", var name] => () => game.Tap(name),
            ["tap", var x, var y] => () => game.Tap(Number(x), Number(y)),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag((Number(x1), Number(y1)), (Number(x2), Number(y2))),
            ["back"] => game.Back,
            ["type", _, ..] => () => game.Type(rest),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["clock", _, ..] => () => game.SetClock(DateTime.Parse(rest, CultureInfo.InvariantCulture)),
            ["restart"] => () => game.Restart(),
            ["shot", _, ..] => () => game.Shot(rest),
            ["tree"] => () => output.Write(game.Tree()),
            ["record", var key] => () => output.WriteLine(game.Record(key)),
            _ => throw new DriveException($"Unknown command: {line}"),
        };
        command();
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine.
    /// </summary>
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
