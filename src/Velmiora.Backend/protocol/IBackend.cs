namespace Velmiora.Backend;

/// <summary>A way to reach the backend's service, in this process or on a server.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Sends one request. Whatever goes wrong, the task fails with a <see cref="BackendException"/>.</summary>
    /// <param name="token">The access token of the login; empty for the login itself.</param>
    Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request);
}

/// <summary>
/// The player's own backend, on a file that nobody else uses. When it cannot log the player in for a reason that the
/// player cannot mend, the game mends it; on a shared server either would hand an account to a stranger or lose it.
/// </summary>
public interface IOwnBackend : IBackend
{
    /// <summary>Binds the device's account to the device's password, whatever password it had.</summary>
    /// <exception cref="BackendException">The file could not be written.</exception>
    void Rebind(Credentials device);

    /// <summary>Moves the file aside, under a name that no file has yet, so that the next request starts a new one.</summary>
    /// <returns>The name of the file put aside.</returns>
    /// <exception cref="BackendException">The file could not be moved.</exception>
    string SetAside();
}
