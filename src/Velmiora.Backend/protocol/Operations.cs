namespace Velmiora.Backend;

/// <summary>One thing that a player may ask: its path on a server, and the service's method that answers it.</summary>
/// <param name="MostBytes">The largest request that it takes.</param>
/// <param name="Stretches">It may stretch a password, which keeps a core busy for milliseconds.</param>
public sealed record Operation<TRequest, TReply>(
    string Path, Func<BackendService, string, TRequest, TReply> Run, int MostBytes = Limits.SmallBodyBytes, bool Stretches = false);

/// <summary>Everything that a player may ask. What the operator may do is not here, and so cannot be reached over HTTP.</summary>
public static class Operations
{
    public static readonly Operation<Credentials, Login> LogIn =
        new("v1/login", (service, _, credentials) => service.LogIn(credentials), Stretches: true);

    public static readonly Operation<Nothing, ServerTime> GetTime =
        new("v1/time", (service, token, _) => service.GetTime(token));

    public static readonly Operation<Nothing, Entries> GetTitleData =
        new("v1/title-data", (service, token, _) => service.GetTitleData(token));

    public static readonly Operation<KeyList, Entries> GetUserData =
        new("v1/user-data/get", (service, token, request) => service.GetUserData(token, request.Keys));

    public static readonly Operation<Entries, Nothing> SetUserData =
        new("v1/user-data/set", (service, token, request) => service.SetUserData(token, request.Values), MessageJson.MostBytes);

    public static readonly Operation<Text, Nothing> SetPassword =
        new("v1/password", (service, token, password) => service.SetPassword(token, password.Value), Stretches: true);

    public static readonly Operation<Text, Entries> GetTransferData =
        new("v1/transfer", (service, token, source) => service.GetTransferData(token, source.Value));

    public static readonly Operation<Statistics, Nothing> SetStatistics =
        new("v1/statistics", (service, token, request) => service.SetStatistics(token, request.Values));

    public static readonly Operation<Nothing, Text> GetPlayerId =
        new("v1/player-id", (service, token, _) => service.GetPlayerId(token));

    public static readonly Operation<Text, Nothing> SetDisplayName =
        new("v1/display-name", (service, token, name) => service.SetDisplayName(token, name.Value));
}
