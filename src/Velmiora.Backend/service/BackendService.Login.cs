namespace Velmiora.Backend;

partial class BackendService
{
    /// <summary>The user-data key of the device password's salted hash, which never leaves the service.</summary>
    internal const string PasswordKey = "Passward";

    /// <param name="ProvenPassword">The stored hash that the device's password matched, if any.</param>
    /// <param name="ReceivedActions">The server actions that the device has been sent and has not used up.</param>
    sealed record Session(string TokenHash, string Player, string? ProvenPassword, string? ReceivedActions);

    /// <summary>Opens a session, and makes the account if it is new.</summary>
    /// <remarks>
    /// The password is stretched outside the lock, so that other players' requests go on meanwhile. The session opens
    /// only on the hash that was checked: should the owner's first backup have set one in between, it is checked again.
    /// </remarks>
    public Login LogIn(Credentials credentials)
    {
        Limits.RequireSecret(credentials.CustomId);
        Limits.RequireSecret(credentials.Password);
        string loginHash = Secrets.Fingerprint(credentials.CustomId);
        var (player, stored) = database.InTransaction(() =>
        {
            database.Execute(
                "INSERT OR IGNORE INTO players (id, login_hash) VALUES ($1, $2)", Secrets.PlayerIdOf(credentials.CustomId), loginHash);
            string player = database.Scalar("SELECT id FROM players WHERE login_hash = $1", loginHash) as string
                ?? throw new BackendException(Failure.Forbidden, "The player id is taken.");
            return (player, database.ReadUserData(player, PasswordKey));
        });
        while (true)
        {
            string? checkedHash = stored;
            bool matches = checkedHash == null || Secrets.Matches(credentials.Password, checkedHash);
            var login = database.InTransaction(() =>
            {
                stored = database.ReadUserData(player, PasswordKey);
                return stored == checkedHash ? new Login(OpenSession(player, matches ? stored : null), matches) : null;
            });
            if (login != null)
                return login;
        }
    }

    /// <summary>Binds the account to this device's password. Only the first call does anything.</summary>
    public Nothing SetPassword(string token, string password)
    {
        bool isBound = AsOwner(token, session =>
        {
            Limits.RequireSecret(password);
            return session.ProvenPassword != null;
        });
        if (isBound)
            return Nothing.Value;
        // Stretched outside the lock; should another session have bound the account meanwhile, this one no longer owns it.
        string hash = Secrets.HashPassword(password);
        return AsOwner(token, session =>
        {
            if (session.ProvenPassword != null)
                return Nothing.Value;
            database.WriteUserData(session.Player, PasswordKey, hash);
            database.Execute("UPDATE sessions SET proven_password = $2 WHERE token_hash = $1", session.TokenHash, hash);
            return Nothing.Value;
        });
    }

    /// <summary>Old sessions give way only to new ones of the same standing, so that a stranger cannot push the owner out.</summary>
    string OpenSession(string player, string? provenPassword)
    {
        string token = Secrets.NewToken();
        database.Execute("INSERT INTO sessions VALUES ($1, $2, $3, NULL)", Secrets.Fingerprint(token), player, provenPassword);
        database.Execute(
            """
            DELETE FROM sessions WHERE rowid IN (
                SELECT rowid FROM sessions WHERE player = $1 AND proven_password IS $2 ORDER BY rowid DESC LIMIT -1 OFFSET $3)
            """,
            player, provenPassword, Limits.SessionsPerPlayer);
        return token;
    }

    /// <summary>Runs a request that any session may make.</summary>
    T AsGuest<T>(string token, Func<T> request) => database.InTransaction(() =>
    {
        FindSession(token);
        return request();
    });

    /// <summary>Runs a request that touches the account, which takes the account's password once it has one.</summary>
    T AsOwner<T>(string token, Func<Session, T> request) => database.InTransaction(() =>
    {
        var session = FindSession(token);
        return session.ProvenPassword == database.ReadUserData(session.Player, PasswordKey)
            ? request(session)
            : throw new BackendException(Failure.Forbidden, "The account belongs to another device.");
    });

    Session FindSession(string token) => database.Query(
            row => new Session(row.GetString(0), row.GetString(1), row[2] as string, row[3] as string),
            "SELECT token_hash, player, proven_password, received_actions FROM sessions WHERE token_hash = $1",
            Secrets.Fingerprint(token))
        .SingleOrDefault() ?? throw new BackendException(Failure.NotLoggedIn, "Log in first.");
}
