using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmiora.Backend;

/// <summary>The backend's SQLite file. A running server and the operator's commands may have it open together.</summary>
public sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, login_hash TEXT NOT NULL UNIQUE, name TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY, player TEXT NOT NULL, proven_password TEXT, received_actions TEXT);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player);
        CREATE TABLE IF NOT EXISTS user_data (player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS statistics (player TEXT NOT NULL, name TEXT NOT NULL, value INT NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS title_data (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        """;

    // SQLite's primary result codes, the low byte of its extended ones, that say the file is not as this service wrote it.
    const int SqliteError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteConstraint = 19;
    const int SqliteMismatch = 20;
    const int SqliteNotADatabase = 26;

    readonly Lock guard = new();
    readonly SqliteConnection connection;

    /// <summary>Opens the file, or makes one that only its owner can read.</summary>
    public Database(string path)
    {
        if (!File.Exists(path) && !OperatingSystem.IsWindows())
        {
            var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = ownerOnly };
            File.Open(path, options).Dispose();
        }
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 }.ToString());
        try
        {
            connection.Open();
            // With a write-ahead log this is still all-or-nothing, and a commit does not hold up a frame for the disk.
            Execute("PRAGMA synchronous = NORMAL;" + Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static bool IsStorageFailure(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// The file is damaged, or holds another program's tables, so that no retry will mend it. A file that is busy, full
    /// or shut to this process is not: it serves again once that has passed.
    /// </summary>
    public static bool IsDamage(Exception e) =>
        e is SqliteException sqlite
        && (sqlite.SqliteErrorCode & 0xff) is SqliteError or SqliteCorrupt or SqliteConstraint or SqliteMismatch or SqliteNotADatabase;

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Starts the log beside the file now, as the first write after the file is opened would: that asks the disk to keep
    /// the log's head, and the folder too where the log is new. The file's user version is written back as it stands, so
    /// that nothing the file holds changes. A file that a quick check, which reads every page, finds damaged is not
    /// written ahead, so that it is put aside as it stands once a request meets the damage. The check reads outside the
    /// write, so that it keeps no other writer of the file waiting while it reads.
    /// </summary>
    internal void StartLog()
    {
        lock (guard)
        {
            if (Scalar("PRAGMA quick_check(1)") is "ok")
                InTransaction(() => Execute($"PRAGMA user_version = {(long)Scalar("PRAGMA user_version")!}"));
        }
    }

    /// <summary>Runs one piece of work at a time. If it throws, it has changed nothing.</summary>
    internal T InTransaction<T>(Func<T> work)
    {
        lock (guard)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>The statement names its arguments $1, $2 and so on.</summary>
    internal int Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    internal List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    internal object? Scalar(string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    /// <summary>A row without its key or its value, which only a damaged or hand-made file has, says nothing.</summary>
    internal Dictionary<string, string> Pairs(string sql, params ReadOnlySpan<object?> arguments)
    {
        Dictionary<string, string> pairs = [];
        foreach (var (key, value) in Query(row => (TextOrNull(row, 0), TextOrNull(row, 1)), sql, arguments))
        {
            if (key != null && value != null)
                pairs[key] = value;
        }
        return pairs;
    }

    internal string? ReadUserData(string player, string key) =>
        Scalar("SELECT value FROM user_data WHERE player = $1 AND key = $2", player, key) as string;

    internal void WriteUserData(string player, string key, string value) =>
        Execute("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3)", player, key, value);

    /// <summary>The bytes of UTF-8 in a player's values, or in those of some keys.</summary>
    internal long StoredBytes(string player, string[]? keys = null) => (long)Scalar(
        """
        SELECT coalesce(sum(octet_length(value)), 0) FROM user_data
        WHERE player = $1 AND ($2 IS NULL OR key IN (SELECT value FROM json_each($2, '$.keys')))
        """,
        player, keys == null ? null : JsonSerializer.Serialize(new KeyList(keys), MessageJson.Default.KeyList))!;

    internal ServerActions ReadActions(string player) =>
        ServerActions.Parse(ReadUserData(player, ServerActions.Key)) ?? ServerActions.Empty;

    static string? TextOrNull(SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetString(column);

    SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
