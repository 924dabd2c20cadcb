using Microsoft.Data.Sqlite;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Fuzz;

/// <summary>
/// What a file of the profile may be as a whole, past any one value in it: a folder, a link, a device, cut short,
/// another program's, left with the log of a killed run. Each is something a player, a crash or a copy can leave.
/// </summary>
static class FileForm
{
    /// <summary>The forms of every file; those named for the game's own SQLite files suit only those.</summary>
    public const string Endless = "a link to a device that never ends";

    public static readonly string[] Any =
        ["a folder", "a link to nowhere", Endless, "a link to a whole copy elsewhere", "empty", "cut short", "random bytes"];

    public static readonly string[] OfDatabases =
        ["a file of another program's tables", "overwritten past its schema", "an older copy beside the log of a later run", "a file with a row that has no key"];

    public static readonly string[] OfSettings = ["16 MB long"];

    public static readonly string[] Files = [GameApp.SaveFileName, "preferences.db", BackendRoot.DatabaseFileName, "settings.json"];

    public static IEnumerable<string> Of(string file) =>
        file == "settings.json" ? [.. Any, .. OfSettings] : [.. Any, .. OfDatabases];

    /// <summary>Gives the file in <paramref name="folder"/> the form; it was made by the game, whole.</summary>
    public static void Apply(string folder, string file, string form, Random dice)
    {
        string path = Path.Combine(folder, file);
        byte[] whole = File.ReadAllBytes(path);
        switch (form)
        {
            case "a folder":
                Remove(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes.txt"), "a folder where a file should be");
                break;
            case "a link to nowhere":
                Remove(path);
                File.CreateSymbolicLink(path, Path.Combine(folder, "gone", file));
                break;
            case Endless:
                Remove(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a whole copy elsewhere":
                string elsewhere = folder + ".elsewhere";
                Directory.CreateDirectory(elsewhere);
                File.Move(path, Path.Combine(elsewhere, file));
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, file));
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "cut short":
                File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
                break;
            case "random bytes":
                dice.NextBytes(whole);
                File.WriteAllBytes(path, whole);
                break;
            case "a file of another program's tables":
                // Some of its tables have the names of ours, with other columns.
                File.Delete(path);
                using (var other = Sql.Open(path))
                    Sql.Run(other, """
                        CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('shopping'), ('taxes');
                        CREATE TABLE entries (id INTEGER PRIMARY KEY, note INT); CREATE TABLE players (name TEXT, score INT);
                        """);
                break;
            case "overwritten past its schema":
                int pageSize = whole[16] << 8 | whole[17];
                pageSize = pageSize == 1 ? 65536 : pageSize;
                dice.NextBytes(whole.AsSpan(Math.Min(pageSize, whole.Length)));
                File.WriteAllBytes(path, whole);
                break;
            case "an older copy beside the log of a later run":
                LeaveLaterLog(path, file == BackendRoot.DatabaseFileName ? "user_data" : "entries");
                break;
            case "a file with a row that has no key":
                using (var connection = Sql.Open(path))
                {
                    string table = file == BackendRoot.DatabaseFileName ? "title_data" : "entries";
                    Sql.Run(connection, $"INSERT INTO {table} VALUES (NULL, $1)", "{}");
                }
                break;
            case "16 MB long":
                File.WriteAllText(path, new string(' ', 16 << 20) + File.ReadAllText(path));
                break;
            default:
                throw new ArgumentException($"No such form: {form}");
        }
    }

    /// <summary>
    /// Whether a file in a form that cannot serve is still in the folder, under any name. Another program's file
    /// counts as kept while it holds that program's rows, though tables of ours may have been added to it.
    /// </summary>
    public static bool IsKept(string folder, string file, string form, string entry, FolderPrint now) =>
        now.Holds(entry) || form == "a file of another program's tables" && Directory.EnumerateFiles(folder)
            .Where(path => Path.GetFileName(path) != file && !path.EndsWith("-wal", StringComparison.Ordinal) && !path.EndsWith("-shm", StringComparison.Ordinal))
            .Any(HoldsTheOtherProgramsRows);

    static bool HoldsTheOtherProgramsRows(string path)
    {
        try
        {
            using var connection = Sql.Open(path);
            return Sql.Pairs(connection, "SELECT id, body FROM notes").Values.Order().SequenceEqual(["shopping", "taxes"]);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>The files that go with a SQLite file, which a copy of the folder may or may not have taken along.</summary>
    public static string[] Companions(string path) => [path + "-wal", path + "-shm"];

    static void Remove(string path)
    {
        File.Delete(path);
        foreach (string companion in Companions(path))
            File.Delete(companion);
    }

    /// <summary>
    /// As when a copy of the folder is put back over the folder of a run that was killed: the file is the copy's,
    /// its log the killed run's, which went on from it, wrote its changes back into its own file once, and went on.
    /// </summary>
    static void LeaveLaterLog(string path, string table)
    {
        string later = path + ".later";
        File.Copy(path, later);
        using (var connection = Sql.Open(later))
        {
            Sql.Run(connection, "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0");
            Sql.Run(connection, $"UPDATE {table} SET value = value || '    '");
            Sql.Run(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            Sql.Run(connection, $"UPDATE {table} SET value = rtrim(value); DELETE FROM {table} WHERE rowid % 3 = 0");
            // The log as the killed run left it, before this connection's close writes it back.
            using var log = new FileStream(later + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = File.Create(path + "-wal");
            log.CopyTo(copy);
        }
        SqliteConnection.ClearAllPools();
        File.Delete(later);
        foreach (string companion in Companions(later))
            File.Delete(companion);
    }
}
