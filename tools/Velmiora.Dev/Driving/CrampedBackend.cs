using Velmiora.Backend;

namespace Velmiora.Dev.Driving;

/// <summary>The built-in backend on a disk that has no room for its file, or no access to it: every request fails with what it met.</summary>
public sealed class CrampedBackend(Exception met) : IOwnBackend
{
    public Task<TReply> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, string token, TRequest request) =>
        Task.FromException<TReply>(Refusal());

    public void Rebind(Credentials device) => throw Refusal();

    public string SetAside() => throw Refusal();

    public void Dispose()
    {
    }

    BackendException Refusal() => new(Failure.Unavailable, met.Message, met);
}
