using System.Text.Json;

namespace Velmiora.Backend;

/// <summary>A gift from the operator: what kind, and how many.</summary>
public sealed record Grant(int Action, int Value = 0)
{
    public static readonly Grant None = new(-1);
}

/// <summary>What the operator has queued for one player: grants, and the id of a player whose save may be taken over.</summary>
public sealed record ServerActions(Grant[] ActionData, string AccountMove = "")
{
    /// <summary>The key of the user data that holds it.</summary>
    public const string Key = "ServerAction";

    public const int Slots = 5;

    public static ServerActions Empty => new([.. Enumerable.Repeat(Grant.None, Slots)]);

    /// <summary>Null for a text that is not a sound record.</summary>
    public static ServerActions? Parse(string? json)
    {
        try
        {
            var parsed = JsonSerializer.Deserialize(json ?? "null", MessageJson.Default.ServerActions);
            return parsed is { ActionData.Length: Slots } && parsed.ActionData.All(grant => grant is { Value: >= 0 }) ? parsed : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, MessageJson.Default.ServerActions);

    /// <summary>This record less what a game has used up: whatever it received and no longer has left.</summary>
    public ServerActions WithoutUsed(ServerActions received, ServerActions left)
    {
        bool IsPaid(Grant grant, int slot) => grant == received.ActionData[slot] && left.ActionData[slot].Action == Grant.None.Action;
        bool hasMoved = AccountMove == received.AccountMove && left.AccountMove == "";
        return new([.. ActionData.Select((grant, slot) => IsPaid(grant, slot) ? Grant.None : grant)], hasMoved ? "" : AccountMove);
    }
}
