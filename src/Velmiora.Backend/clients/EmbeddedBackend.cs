using Microsoft.Data.Sqlite;

namespace Velmiora.Backend;

/// <summary>The service inside the game's own process. It starts no thread: a request is done when the call returns.</summary>
public sealed class EmbeddedBackend(string databasePath, Calendar calendar, TimeProvider clock) : IBackend
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    Database? database;

    public Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request)
    {
        try
        {
            database ??= OpenDatabase();
            return Task.FromResult(operation.Run(new BackendService(database, calendar, clock), token, request));
        }
        catch (Exception e) when (e is BackendException || Database.IsStorageFailure(e))
        {
            return Task.FromException<TReply>(e as BackendException ?? new BackendException(Failure.Unavailable, e.Message));
        }
    }

    public void Dispose() => database?.Dispose();

    /// <summary>A damaged file is set aside, since it would leave the game without a clock for good.</summary>
    Database OpenDatabase()
    {
        try
        {
            return new Database(databasePath);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            File.Move(databasePath, databasePath + ".damaged", overwrite: true);
            return new Database(databasePath);
        }
    }
}
