namespace Velmiora.Backend;

/// <summary>A way to reach the backend's service, in this process or on a server.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Sends one request. Whatever goes wrong, the task fails with a <see cref="BackendException"/>.</summary>
    /// <param name="token">The access token of the login; empty for the login itself.</param>
    Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request);
}
