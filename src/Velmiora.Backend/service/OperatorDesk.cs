namespace Velmiora.Backend;

public sealed record Ranking(string Player, string Name, int Value);

/// <summary>What the operator does, straight on the database file.</summary>
public sealed class OperatorDesk(Database database)
{
    /// <summary>Serves a value in place of the calendar's; null gives the key back to the calendar.</summary>
    public void SetTitleData(string key, string? value)
    {
        Limits.RequireKeys([key]);
        database.InTransaction(() => value == null
            ? database.Execute("DELETE FROM title_data WHERE key = $1", key)
            : database.Execute("INSERT OR REPLACE INTO title_data VALUES ($1, $2)", key, value));
    }

    public void QueueGrant(string player, Grant grant) => ChangeActions(player, actions =>
    {
        Limits.Require(grant.Value > 0, "The amount must be above 0.");
        int slot = Array.FindIndex(actions.ActionData, held => held.Action == Grant.None.Action);
        Limits.Require(slot >= 0, $"{ServerActions.Slots} grants are waiting for {player} already.");
        actions.ActionData[slot] = grant;
        return actions;
    });

    /// <summary>Lets <paramref name="target"/> read the backups of <paramref name="source"/>, until it has taken them over.</summary>
    public void AuthoriseTransfer(string source, string target) => ChangeActions(target, actions =>
    {
        // A player's own backup is older than their save: taking it over would only roll them back to it.
        Limits.Require(source != target, $"{target} cannot take over their own backup: name another player as the source.");
        RequirePlayer(source);
        return actions with { AccountMove = source };
    });

    /// <summary>
    /// Gives a device back the account of its identifier, for the password that it has now. Only the owner of a file
    /// that serves nobody else may do this: on a shared one, the identifier alone would then open the account.
    /// </summary>
    public void Rebind(Credentials device) => database.InTransaction(() =>
    {
        Limits.RequireSecret(device.CustomId);
        Limits.RequireSecret(device.Password);
        if (database.Scalar("SELECT id FROM players WHERE login_hash = $1", Secrets.Fingerprint(device.CustomId)) is string player)
            database.WriteUserData(player, BackendService.PasswordKey, Secrets.HashPassword(device.Password));
        return Nothing.Value;
    });

    /// <summary>The players with the highest values of a statistic.</summary>
    public List<Ranking> ListStatistic(string name, int most) => database.InTransaction(() => database.Query(
        row => new Ranking(row.GetString(0), row.GetString(1), row.GetInt32(2)),
        """
        SELECT id, players.name, value FROM statistics JOIN players ON id = player
        WHERE statistics.name = $1 ORDER BY value DESC, id LIMIT $2
        """,
        name, most));

    void ChangeActions(string player, Func<ServerActions, ServerActions> change) => database.InTransaction(() =>
    {
        RequirePlayer(player);
        database.WriteUserData(player, ServerActions.Key, change(database.ReadActions(player)).ToJson());
        return Nothing.Value;
    });

    void RequirePlayer(string player) =>
        Limits.Require(database.Scalar("SELECT 1 FROM players WHERE id = $1", player) != null, $"There is no player {player}.");
}
