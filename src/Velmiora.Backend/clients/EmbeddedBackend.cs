namespace Velmiora.Backend;

/// <summary>The service inside the game's own process. It starts no thread: a request is done when the call returns.</summary>
public sealed class EmbeddedBackend(string databasePath, Calendar calendar, TimeProvider clock) : IOwnBackend
{
    const string AsideName = ".damaged";

    // SQLite keeps a file's recent writes in the log beside it, and must find them under the file's name. The log goes
    // first: left behind by a kill, it would be read into the new file.
    static readonly string[] Companions = ["-wal", "-shm", ""];

    Database? database;

    public Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request)
    {
        try
        {
            return Task.FromResult(operation.Run(new BackendService(Open(), calendar, clock), token, request));
        }
        catch (Exception e) when (IsTheRequests(e))
        {
            return Task.FromException<TReply>(Failed(e));
        }
    }

    /// <summary>
    /// Opens the file ahead of the first request, making it where it is not there yet, and starts the log beside it: the
    /// first request of a launch would otherwise wait for the disk to keep them, two to five times over. Whatever stands
    /// in the way is left to the first request, which meets it again and says so.
    /// </summary>
    public void OpenAhead()
    {
        try
        {
            Open().StartLog();
        }
        catch (Exception e) when (IsTheRequests(e))
        {
        }
    }

    public void Rebind(Credentials device)
    {
        try
        {
            new OperatorDesk(Open()).Rebind(device);
        }
        catch (Exception e) when (IsTheRequests(e))
        {
            throw Failed(e);
        }
    }

    /// <summary>An earlier file put aside is never replaced: the player may still want what it holds.</summary>
    public string SetAside()
    {
        Dispose();
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => databasePath + AsideName + (n == 1 ? "" : $"{n}"))
            .First(name => !Companions.Any(companion => Path.Exists(name + companion)));
        try
        {
            foreach (string companion in Companions.Where(companion => Path.Exists(databasePath + companion)))
            {
                if (Directory.Exists(databasePath + companion))
                    Directory.Move(databasePath + companion, aside + companion);
                else
                    File.Move(databasePath + companion, aside + companion);
            }
        }
        catch (Exception e) when (Database.IsStorageFailure(e))
        {
            throw Failed(e);
        }
        return Path.GetFileName(aside);
    }

    /// <summary>What a request meets and answers with: the service's own refusals, and whatever the disk put in its way.</summary>
    static bool IsTheRequests(Exception e) => e is BackendException || Database.IsStorageFailure(e);

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    static BackendException Failed(Exception e) =>
        e as BackendException ?? new BackendException(Database.IsDamage(e) ? Failure.Damaged : Failure.Unavailable, e.Message, e);

    /// <summary>
    /// What stands in the file's place and will never be one is put aside like a damaged file: a folder, and a link to
    /// something that holds nothing, such as a device, which may never end or never answer. A link that leads nowhere may
    /// lead to a drive that is not there yet, so it is left to fail to open, and is tried again later.
    /// </summary>
    Database Open() => database ?? (WhyNoFile() is { } why
        ? throw new BackendException(Failure.Damaged, $"{Path.GetFileName(databasePath)} {why}.")
        : database = new Database(databasePath));

    string? WhyNoFile()
    {
        if (Directory.Exists(databasePath))
            return "is a folder";
        var link = new FileInfo(databasePath);
        return link.LinkTarget != null && link.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true, Length: 0 }
            ? "is a link to something that holds nothing"
            : null;
    }
}
