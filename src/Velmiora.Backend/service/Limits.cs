using System.Diagnostics.CodeAnalysis;

namespace Velmiora.Backend;

/// <summary>How much one player may keep on the backend, and what a request must look like.</summary>
public static class Limits
{
    /// <summary>Room for the backups of three versions.</summary>
    public const int KeysPerPlayer = 64;
    public const int StatisticsPerPlayer = 16;
    public const int SessionsPerPlayer = 4;
    public const int ValueLength = 1 << 20;
    public const int NameLength = 64;

    /// <summary>
    /// The most bytes of UTF-8 that one account may keep. JSON writes any byte as six at worst (a quote as \u0022, a
    /// control character as \u0001, a letter of two or three bytes as one \uXXXX, one of four as two), so a reply of
    /// all of it, keys and framing included, stays within what a game accepts.
    /// </summary>
    public const int StoredBytes = (MessageJson.MostBytes - KeysPerPlayer * (KeyLength + KeyFraming) - ReplyFraming) / WorstEscaping;

    /// <summary>What a request other than a write of user data may carry: a login, a list of keys or a few statistics.</summary>
    public const int SmallBodyBytes = 16 << 10;

    const int KeyLength = 32;
    const int WorstEscaping = 6;

    /// <summary>The quotes round a key and its value, the colon and the comma.</summary>
    const int KeyFraming = 6;

    /// <summary>{"values":{}}, and some to spare.</summary>
    const int ReplyFraming = 64;

    internal static void Require([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new BackendException(Failure.BadRequest, otherwise);
    }

    internal static void RequireKeys(IReadOnlyCollection<string?> keys)
    {
        Require(keys.Count <= KeysPerPlayer, "There are too many keys.");
        Require(
            keys.All(key => key is { Length: > 0 and <= KeyLength } && key.All(char.IsAsciiLetterOrDigit)),
            $"A key is 1 to {KeyLength} letters and digits.");
    }

    /// <summary>Whether a login identifier or password has a length that the service takes.</summary>
    public static bool IsSecret(string secret) => secret.Length is >= 16 and <= 128;

    internal static void RequireSecret(string secret) => Require(IsSecret(secret), "An identifier or password has 16 to 128 characters.");
}
