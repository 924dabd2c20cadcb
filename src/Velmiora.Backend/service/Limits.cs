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

    const int KeyLength = 32;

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
