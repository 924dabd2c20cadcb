using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmiora.Engine;

/// <summary>
/// Texts and integers by key, in one SQLite file. Changes are seen at once but reach the disk only in
/// <see cref="Commit"/>, all together or not at all.
/// </summary>
public sealed class KeyValueFile : IDisposable
{
    readonly string? path;
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> changed = [];
    SqliteConnection? connection;

    KeyValueFile(string? path) => this.path = path;

    /// <summary>The file exists but cannot be read. It then looks empty and is never written.</summary>
    public bool IsUnreadable => ReadFault != StorageFault.None;

    /// <summary>Why the file could not be read when it was opened.</summary>
    public StorageFault ReadFault { get; private set; }

    /// <summary>Why the last commit failed; none once one has succeeded.</summary>
    public StorageFault WriteFault { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The file's name without its folder; empty for one in memory.</summary>
    public string Name => Path.GetFileName(path) ?? "";

    /// <summary>Makes every commit fail as on a full disk, to try what callers do about it.</summary>
    internal bool RefuseWrites { get; set; }

    /// <summary>What a refused write is put down to.</summary>
    internal StorageFault RefusedAs { get; set; } = StorageFault.NoRoom;

    public static KeyValueFile InMemory() => new(null);

    /// <summary>Reads the file. One that does not exist yet is made by the first commit.</summary>
    public static KeyValueFile Open(string path)
    {
        var file = new KeyValueFile(path);
        if (File.Exists(path))
            file.ReadAll();
        return file;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string? GetString(string key) => values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (GetString(key) == value)
            return;
        values[key] = value;
        changed.Add(key);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    /// <summary>Writes all changes in one transaction. False when that failed: they are kept for the next try.</summary>
    public bool Commit()
    {
        if (changed.Count == 0)
            return true;
        if (IsUnreadable)
            return false;
        if (RefuseWrites)
        {
            WriteFault = RefusedAs;
            return false;
        }
        try
        {
            if (path != null)
                WriteChanges();
            changed.Clear();
            WriteFault = StorageFault.None;
            return true;
        }
        catch (Exception e) when (StorageFaults.IsStorageFailure(e))
        {
            WriteFault = StorageFaults.Of(e, path!);
            Log.Warning($"Could not write {path} ({WriteFault}): {e.Message}");
            Dispose();
            return false;
        }
    }

    /// <summary>Keeps a copy of the contents beside the file, under its name plus <paramref name="suffix"/>.</summary>
    /// <returns>None once the copy is kept, otherwise what stood in the way.</returns>
    public StorageFault CopyAside(string suffix)
    {
        if (path == null)
            return StorageFault.None;
        using var copy = Open(path + suffix);
        if (copy.IsUnreadable)
            return copy.ReadFault;
        foreach (var (key, value) in values)
            copy.SetString(key, value);
        copy.Commit();
        return copy.WriteFault;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    void ReadAll()
    {
        try
        {
            // A file is only ever put in place complete, so an empty one has been cut short.
            if (new FileInfo(path!).Length == 0)
                throw new InvalidDataException("the file is empty");
            Check();
            using var select = Connect().CreateCommand();
            select.CommandText = "SELECT key, value FROM entries";
            using var rows = select.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
        }
        catch (Exception e) when (StorageFaults.IsStorageFailure(e) || e is InvalidDataException)
        {
            ReadFault = StorageFaults.Of(e, path!);
            Log.Warning($"Could not read {path} ({ReadFault}): {e.Message}");
            values.Clear();
            Dispose();
        }
    }

    /// <summary>
    /// SQLite reads only the pages that a query needs, so damage to the index or the free list would otherwise be
    /// found only by the next write, when all that was played since would be lost. A quick check reads every page.
    /// </summary>
    void Check()
    {
        using var check = Connect().CreateCommand();
        check.CommandText = "PRAGMA quick_check(1)";
        if (check.ExecuteScalar() is not "ok" and var finding)
            throw new InvalidDataException($"the check found: {finding}");
    }

    void WriteChanges()
    {
        if (connection == null && !File.Exists(path))
            CreateFile();
        using var transaction = Connect().BeginTransaction();
        foreach (string key in changed)
        {
            using var command = connection!.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            if (values.TryGetValue(key, out string? value))
            {
                command.CommandText = "INSERT OR REPLACE INTO entries VALUES ($key, $value)";
                command.Parameters.AddWithValue("$value", value);
            }
            else
            {
                command.CommandText = "DELETE FROM entries WHERE key = $key";
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Builds the file under another name first, so that a crash cannot leave one without its table.</summary>
    void CreateFile()
    {
        string draft = path + ".new";
        PrivateFile.Open(draft, FileMode.Create).Dispose();
        using (var fresh = Connect(draft))
            Execute(fresh, "CREATE TABLE entries (key TEXT PRIMARY KEY, value TEXT NOT NULL); PRAGMA journal_mode = WAL");
        File.Move(draft, path!);
    }

    SqliteConnection Connect() => connection ??= Connect(path!);

    static SqliteConnection Connect(string file)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var opened = new SqliteConnection(options.ToString());
        try
        {
            opened.Open();
            // With a write-ahead log this is still all-or-nothing, and a commit does not wait for the disk.
            Execute(opened, "PRAGMA synchronous = NORMAL");
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    static void Execute(SqliteConnection target, string sql)
    {
        using var command = target.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
