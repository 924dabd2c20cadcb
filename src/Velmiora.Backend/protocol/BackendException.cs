namespace Velmiora.Backend;

/// <summary>Why a request failed. The values are the HTTP statuses that a server answers with.</summary>
public enum Failure
{
    BadRequest = 400,
    NotLoggedIn = 401,
    Forbidden = 403,

    /// <summary>The backend's file holds what the service cannot read: it is damaged, or was never one of its own.</summary>
    Damaged = 500,

    Unavailable = 503,
}

/// <summary>A request that failed. The message never holds a secret, so it may be logged.</summary>
/// <param name="cause">What a backend inside the game met on its own file, such as a full disk, that the game may name.</param>
public sealed class BackendException(Failure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    public Failure Failure { get; } = failure;
}
