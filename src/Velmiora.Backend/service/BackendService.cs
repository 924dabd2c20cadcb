namespace Velmiora.Backend;

/// <summary>The backend as players meet it. Every request is one transaction, so one that is refused changes nothing.</summary>
public sealed partial class BackendService(Database database, Calendar calendar, TimeProvider clock)
{
    public ServerTime GetTime(string token) => AsGuest(token, () => new ServerTime(clock.GetUtcNow()));

    /// <summary>What the calendar has for today, except where the operator has set a key.</summary>
    public Entries GetTitleData(string token) => AsGuest(token, () =>
    {
        var values = calendar.TitleDataAt(clock.GetUtcNow());
        foreach (var (key, value) in database.Pairs("SELECT key, value FROM title_data"))
            values[key] = value;
        return new Entries(values);
    });

    public Text GetPlayerId(string token) => AsOwner(token, session => new Text(session.Player));

    public Nothing SetDisplayName(string token, string name) => AsOwner(token, session =>
    {
        // The operator's terminal prints names, and would obey a control character.
        Limits.Require(name.Length <= Limits.NameLength && !name.Any(char.IsControl), "That is not a name.");
        database.Execute("UPDATE players SET name = $2 WHERE id = $1", session.Player, name);
        return Nothing.Value;
    });

    public Nothing SetStatistics(string token, Dictionary<string, int> values) => AsOwner(token, session =>
    {
        Limits.RequireKeys(values.Keys);
        foreach (var (name, value) in values)
            database.Execute("INSERT OR REPLACE INTO statistics VALUES ($1, $2, $3)", session.Player, name, value);
        Limits.Require(
            database.Scalar("SELECT count(*) FROM statistics WHERE player = $1", session.Player) is long and <= Limits.StatisticsPerPlayer,
            "The account has too many statistics.");
        return Nothing.Value;
    });
}
