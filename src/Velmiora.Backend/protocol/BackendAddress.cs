using System.Diagnostics.CodeAnalysis;

namespace Velmiora.Backend;

/// <summary>Logins and saves cross a network only encrypted. The game and the server both keep to this.</summary>
public static class BackendAddress
{
    public const string Rule = "an https address, or an http address on this machine";

    public static bool IsSafe(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && IsSafe(address);
}
