using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velmiora.Engine;

/// <summary>
/// Texts and integers by key, in one SQLite file. Changes are seen at once but reach the disk only in
/// <see cref="Commit"/>, all together or not at all.
/// </summary>
/// <remarks>
/// Reading leaves the file and its logs as they are: they are read from a copy, and the file itself is opened only to
/// write. So a file that its reader finds damaged, or a log left beside it by another run, is never merged into it.
/// The copy is made in a folder beside the file, <c>.reading</c> after its name, and removed once read: it holds what
/// the file holds, so it stays in the file's own folder, on its disk and readable by its owner alone, and a copy that a
/// crash left there is removed by the next read. Where the disk has no room for the copy, the file is read where it
/// is, in a way that writes nothing.
/// </remarks>
public sealed class KeyValueFile : IDisposable
{
    /// <summary>Far more than the game keeps. A larger file is not one of ours, and reading it could take all the memory.</summary>
    public const long LargestFile = 64 << 20;

    /// <summary>The logs that SQLite keeps beside a file, which hold changes that have not reached the file yet.</summary>
    static readonly string[] Logs = ["-wal", "-journal"];

    readonly string? path;
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> changed = [];
    SqliteConnection? connection;

    /// <summary>The size and time of the file and its logs when they were read, until the file is opened to write.</summary>
    string? readStamp;

    /// <summary>The file that was not there yet being made on another thread, by <see cref="MakeAhead"/>.</summary>
    Task? making;

    KeyValueFile(string? path) => this.path = path;

    /// <summary>The file exists but cannot be read. It then looks empty and is never written.</summary>
    public bool IsUnreadable => ReadFault != StorageFault.None;

    /// <summary>Why the file could not be read when it was opened.</summary>
    public StorageFault ReadFault { get; private set; }

    /// <summary>Why the last commit failed; none once one has succeeded.</summary>
    public StorageFault WriteFault { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The file had rows that were skipped, as they have no key or hold no text.</summary>
    public int SkippedRows { get; private set; }

    /// <summary>The file's name without its folder; empty for one in memory.</summary>
    public string Name => Path.GetFileName(path) ?? "";

    /// <summary>Makes every commit fail as on a full disk, to try what callers do about it.</summary>
    internal bool RefuseWrites { get; set; }

    /// <summary>What a refused write is put down to.</summary>
    internal StorageFault RefusedAs { get; set; } = StorageFault.NoRoom;

    public static KeyValueFile InMemory() => new(null);

    /// <summary>Reads the file, without writing to it or to its logs. One that does not exist yet is made by the first commit.</summary>
    public static KeyValueFile Open(string path) => Open(path, File.Copy);

    /// <param name="copy">Copies a file to be read; tests make it fail as on a full disk.</param>
    internal static KeyValueFile Open(string path, Action<string, string> copy)
    {
        var file = new KeyValueFile(path);
        file.readStamp = Stamp(path);
        if (Path.Exists(path) || new FileInfo(path).LinkTarget != null)
            file.ReadAll(copy);
        return file;
    }

    /// <summary>
    /// Opens the file itself for writing, which merges into it the changes that its log still holds. A file that
    /// cannot be opened so, or that has changed since it was read, is then taken as unreadable, and is never written.
    /// </summary>
    /// <returns>None once the file is open, or when there is none yet; otherwise what stood in the way.</returns>
    public StorageFault OpenForWriting()
    {
        AwaitMade();
        if (path == null || IsUnreadable || connection != null)
            return ReadFault;
        try
        {
            // What was read is no longer what the file holds: written into, it would mix the two, and merge into
            // the file a log that may not be its own. The next start reads it anew.
            if (readStamp != null && Stamp(path) != readStamp)
                throw new IOException("it changed after it was read");
            readStamp = null;
            if (File.Exists(path))
                Connect();
        }
        catch (Exception e) when (StorageFaults.IsStorageFailure(e))
        {
            ReadFault = StorageFaults.Of(e, path);
            Log.Warning($"Could not open {path} ({ReadFault}): {e.Message}");
            Dispose();
        }
        return ReadFault;
    }

    /// <summary>
    /// Makes the file on another thread where it is not there yet, and opens it to write, so that the first commit does
    /// not wait for the disk: making a file asks the disk to keep it some eight times over, each a wait of its own, and
    /// the first commit of a new player's preferences fell in a frame of the tap on the title. A file that is there is
    /// left alone, since it is opened only to write.
    /// </summary>
    public void MakeAhead()
    {
        if (path == null || IsUnreadable || connection != null || making != null || Path.Exists(path) || new FileInfo(path).LinkTarget != null)
            return;
        making = Task.Run(() =>
        {
            try
            {
                CreateFile();
                var opened = Connect(path);
                connection = opened;
                // Nothing was read that what is made could be mixed with. Left as it was when the file could not be
                // made, as when another copy of the game made it first, the first write still finds that it changed.
                readStamp = null;
                // A write that leaves the file as it was starts the log beside it, which the disk is asked to keep twice.
                Execute(opened, "PRAGMA user_version = 0");
            }
            catch (Exception e) when (StorageFaults.IsStorageFailure(e))
            {
                // The first commit tries again, and says what stood in the way.
            }
        });
    }

    /// <summary>Waits for the file being made ahead, if it is, so that only this thread uses it from here on.</summary>
    void AwaitMade()
    {
        if (making == null)
            return;
        var made = making;
        making = null;
        made.GetAwaiter().GetResult();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Whether the value under the key has changed since the last commit, which the disk does not hold yet.</summary>
    public bool IsPending(string key) => changed.Contains(key);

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
            AwaitMade();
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

    /// <summary>
    /// Keeps a copy of the contents beside the file, under its name plus <paramref name="suffix"/>. A copy kept before
    /// is never replaced: the new one is then numbered.
    /// </summary>
    /// <returns>
    /// None once the copy is kept, otherwise what stood in the way; and the copy's path (empty for a file in memory).
    /// </returns>
    public (StorageFault Fault, string Copy) CopyAside(string suffix)
    {
        if (path == null)
            return (StorageFault.None, "");
        string name = path + suffix;
        for (int number = 2; IsTaken(name); number++)
            name = $"{path}{suffix}.{number}";
        using var copy = new KeyValueFile(name);
        foreach (var (key, value) in values)
            copy.SetString(key, value);
        copy.Commit();
        return (copy.WriteFault, name);
    }

    static bool IsTaken(string name) =>
        Path.Exists(name) || new FileInfo(name).LinkTarget != null || Logs.Append("-shm").Any(log => Path.Exists(name + log));

    public void Dispose()
    {
        AwaitMade();
        connection?.Dispose();
        connection = null;
    }

    void ReadAll(Action<string, string> copy)
    {
        string scratch = path + ".reading";
        try
        {
            string source = Inspect(path!);
            Exception? noRoom = null;
            try
            {
                ReadCopy(source, scratch, copy);
            }
            catch (Exception e) when (StorageFaults.IsStorageFailure(e) && StorageFaults.Of(e, scratch) == StorageFault.NoRoom)
            {
                noRoom = e;
            }
            // The build before needed no room to start, and a nearly full disk is no reason to keep a player out.
            if (noRoom != null)
                ReadInPlace(source, scratch, noRoom);
        }
        catch (Exception e) when (StorageFaults.IsStorageFailure(e) || e is InvalidDataException)
        {
            ReadFault = StorageFaults.Of(e, path!);
            Log.Warning($"Could not read {path} ({ReadFault}): {e.Message}");
            values.Clear();
        }
        finally
        {
            try
            {
                RemoveScratch(scratch);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not remove {scratch}: {e.Message}");
            }
        }
    }

    /// <summary>SQLite merges a log into its file when it opens or closes it, so the copy takes that in place of the file.</summary>
    void ReadCopy(string source, string scratch, Action<string, string> copy)
    {
        RemoveScratch(scratch);
        PrivateFile.CreateFolder(scratch);
        string target = Path.Combine(scratch, "read.db");
        copy(source, target);
        foreach (string log in Logs.Where(log => File.Exists(source + log)))
            copy(source + log, target + log);
        using var reading = Connect(target);
        Check(reading);
        ReadRows(reading);
    }

    /// <summary>
    /// Reads the file itself, opened read-only, so that no byte of it or of its logs can change and nothing is made
    /// beside it. Without a log it is opened as immutable, which SQLite reads without locks and without making a log
    /// or its index. A killed run's log holds its last moves, which immutable would pass over, so then the log is
    /// read as well: with its index opened read-only too, SQLite builds the index in memory from the log, and the
    /// file, opened to read only, takes no checkpoint when it closes. A log whose index is gone, or a rollback
    /// journal, which would first have to be played back into the file, cannot be read so: the want of room stays
    /// the reason, as before.
    /// </summary>
    void ReadInPlace(string source, string scratch, Exception noRoom)
    {
        Log.Warning($"No room to copy {path} to read it ({noRoom.Message}): it is read where it is");
        values.Clear();
        SkippedRows = 0;
        try
        {
            RemoveScratch(scratch);
            if (File.Exists(source + "-journal"))
                throw new IOException("a rollback journal beside it would first have to be written back into it");
            bool hasLog = File.Exists(source + "-wal");
            var options = new SqliteConnectionStringBuilder
            {
                DataSource = UriOf(source) + (hasLog ? "?readonly_shm=1" : "?immutable=1"),
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            };
            using var reading = new SqliteConnection(options.ToString());
            reading.Open();
            raw.sqlite3_db_config(reading.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            Check(reading);
            ReadRows(reading);
        }
        // Damage found here is damage; anything else leaves the want of room as the reason.
        catch (Exception e) when (StorageFaults.IsStorageFailure(e) && StorageFaults.Of(e, source) != StorageFault.Damaged)
        {
            Log.Warning($"Could not read {path} where it is either: {e.Message}");
            values.Clear();
            ExceptionDispatchInfo.Throw(noRoom);
        }
    }

    /// <summary>
    /// The file as an address that SQLite reads back to the same path: every byte but letters, digits and separators is
    /// escaped. The system's own addresses turn a folder's "%41" into the "A" that it stands for, and so lead to
    /// another file.
    /// </summary>
    static string UriOf(string file)
    {
        string whole = file.Replace(Path.DirectorySeparatorChar, '/');
        var address = new StringBuilder("file://", whole.Length + 16);
        // The path follows an empty host, as "/C:/..." on Windows and "//server/share/..." for a share.
        if (!whole.StartsWith('/'))
            address.Append('/');
        foreach (byte b in Encoding.UTF8.GetBytes(whole))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'/' or (byte)':' or (byte)'.' or (byte)'-' or (byte)'_')
                address.Append((char)b);
            else
                address.Append(CultureInfo.InvariantCulture, $"%{b:X2}");
        }
        return address.ToString();
    }

    /// <summary>Removes the folder of a copy, made by this read or left by a crash in an earlier one.</summary>
    static void RemoveScratch(string scratch)
    {
        if (Directory.Exists(scratch) && new FileInfo(scratch).LinkTarget == null)
            Directory.Delete(scratch, recursive: true);
        else if (Path.Exists(scratch) || new FileInfo(scratch).LinkTarget != null)
            File.Delete(scratch);
    }

    /// <summary>
    /// The size and the time of the last write of the file that a link leads to, and of its logs; the reason when they
    /// cannot be known, such as a link that leads round in a circle, which then no open gets past.
    /// </summary>
    static string Stamp(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null)
                info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
            return string.Join(
                " ",
                Logs.Prepend("").Select(log => new FileInfo(info.FullName + log)).Select(file => file.Exists ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "-"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Finds the file that is to be read, following a link, and refuses what cannot be one of ours: a folder, a
    /// device (which shows an empty size, and may never end or never answer), and a file too large to read.
    /// </summary>
    static string Inspect(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        if (Directory.Exists(info.FullName))
            throw new InvalidDataException("a folder stands in its place");
        if (!info.Exists)
            throw new InvalidDataException("it is a link that leads nowhere");
        // A file is only ever put in place complete, so an empty one has been cut short.
        if (info.Length == 0)
            throw new InvalidDataException("the file is empty, or is no file");
        long size = info.Length + Logs.Select(log => new FileInfo(info.FullName + log)).Where(log => log.Exists).Sum(log => log.Length);
        if (size > LargestFile)
            throw new InvalidDataException($"it is too large to be one of ours ({size} bytes)");
        return info.FullName;
    }

    /// <summary>The table allows a row without a key, and another program may keep other kinds of value: those are skipped.</summary>
    void ReadRows(SqliteConnection reading)
    {
        using var select = reading.CreateCommand();
        select.CommandText = "SELECT key, value FROM entries";
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is string value)
                values[key] = value;
            else
                SkippedRows++;
        }
        if (SkippedRows > 0)
            Log.Warning($"Skipped {SkippedRows} rows of {path} that have no key or hold no text");
    }

    /// <summary>
    /// SQLite reads only the pages that a query needs, so damage to the index or the free list would otherwise be
    /// found only by the next write, when all that was played since would be lost. A quick check reads every page.
    /// </summary>
    static void Check(SqliteConnection reading)
    {
        using var check = reading.CreateCommand();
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
