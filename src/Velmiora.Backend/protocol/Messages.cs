namespace Velmiora.Backend;

/// <summary>The two secrets of a device: the one that names its account, and the one that proves that it is the account's own.</summary>
public sealed record Credentials(string CustomId, string Password)
{
    public override string ToString() => nameof(Credentials);
}

/// <param name="PasswordMatches">False when the account has another device's password. The token then opens nothing of the account.</param>
public sealed record Login(string Token, bool PasswordMatches)
{
    public override string ToString() => nameof(Login);
}

public sealed record ServerTime(DateTimeOffset Now);

public sealed record KeyList(string[] Keys);

public sealed record Entries(Dictionary<string, string> Values);

public sealed record Statistics(Dictionary<string, int> Values);

public sealed record Text(string Value);

public sealed record Nothing
{
    public static readonly Nothing Value = new();
}
