namespace Velmiora.Backend;

// All user data is private. The only way to another player's is a transfer that the operator has authorised.
partial class BackendService
{
    public Entries GetUserData(string token, string[] keys) => AsOwner(token, session =>
    {
        Limits.RequireKeys(keys);
        RequireOneReply(database.StoredBytes(session.Player, keys));
        Dictionary<string, string> values = [];
        foreach (string key in keys.Where(key => key != PasswordKey))
        {
            if (database.ReadUserData(session.Player, key) is { } value)
                values[key] = value;
        }
        if (values.TryGetValue(ServerActions.Key, out string? actions))
            NoteReceived(session, actions);
        return new Entries(values);
    });

    public Nothing SetUserData(string token, Dictionary<string, string> values) => AsOwner(token, session =>
    {
        Limits.RequireKeys(values.Keys);
        foreach (var (key, value) in values)
        {
            Limits.Require(key != PasswordKey, "The password is not set this way.");
            Limits.Require(value.Length <= Limits.ValueLength, $"The value of {key} is too long.");
            // The file's driver cuts a long text at its first NUL, so that what was kept would not be what was written.
            Limits.Require(!value.Contains('\0'), $"The value of {key} holds a NUL character.");
            database.WriteUserData(session.Player, key, key == ServerActions.Key ? Settle(session, value) : value);
        }
        Limits.Require(
            database.Scalar("SELECT count(*) FROM user_data WHERE player = $1", session.Player) is long and <= Limits.KeysPerPlayer,
            "The account has too many keys.");
        long stored = database.StoredBytes(session.Player);
        Limits.Require(
            stored <= Limits.StoredBytes,
            $"The account would keep {stored} bytes, more than the {Limits.StoredBytes} that one reply can carry back.");
        return Nothing.Value;
    });

    /// <summary>The backups of the player whom the operator has named as this one's source.</summary>
    public Entries GetTransferData(string token, string source) => AsOwner(token, session =>
    {
        if (source == "" || source != database.ReadActions(session.Player).AccountMove)
            throw new BackendException(Failure.Forbidden, "No such transfer is authorised.");
        RequireOneReply(database.StoredBytes(source));
        return new Entries(database.Pairs(
            "SELECT key, value FROM user_data WHERE player = $1 AND key NOT IN ($2, $3)", source, PasswordKey, ServerActions.Key));
    });

    /// <summary>An account filled before there was a quota is not read whole, since no game could take the reply.</summary>
    static void RequireOneReply(long bytes) =>
        Limits.Require(bytes <= Limits.StoredBytes, $"Those values hold {bytes} bytes, more than one reply can carry.");

    /// <summary>
    /// A player's write of the server actions can only use up what that session was sent. So it neither authorises
    /// its own transfer nor wipes what the operator has queued since.
    /// </summary>
    string Settle(Session session, string written)
    {
        var left = ServerActions.Parse(written);
        Limits.Require(left != null, "Those are not server actions.");
        var received = ServerActions.Parse(session.ReceivedActions) ?? ServerActions.Empty;
        NoteReceived(session, received.WithoutUsed(received, left).ToJson());
        return database.ReadActions(session.Player).WithoutUsed(received, left).ToJson();
    }

    void NoteReceived(Session session, string actions) =>
        database.Execute("UPDATE sessions SET received_actions = $2 WHERE token_hash = $1", session.TokenHash, actions);
}
