using System.Security.Cryptography;
using System.Text;

namespace Velmiora.Backend;

/// <summary>The forms in which the service keeps what it must recognise but should not know.</summary>
static class Secrets
{
    const int SaltBytes = 16;
    const int HashBytes = 32;

    // A device password is twenty random characters, so it needs far less stretching than one that a person chose.
    const int Iterations = 10_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(64);

    /// <summary>For login identifiers and tokens, which are random and are looked up by their hash.</summary>
    public static string Fingerprint(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>The save keeps the id that it learnt first, so a device gets the same one from every backend.</summary>
    public static string PlayerIdOf(string customId) => Fingerprint("player:" + customId)[..16];

    public static string HashPassword(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToHexString([.. salt, .. Stretch(password, salt)]);
    }

    /// <summary>A stored hash that is not of the form this class writes, as in a damaged file, matches no password.</summary>
    public static bool Matches(string password, string saltedHash)
    {
        if (saltedHash.Length != 2 * (SaltBytes + HashBytes) || !saltedHash.All(char.IsAsciiHexDigit))
            return false;
        byte[] stored = Convert.FromHexString(saltedHash);
        return CryptographicOperations.FixedTimeEquals(Stretch(password, stored[..SaltBytes]), stored.AsSpan(SaltBytes));
    }

    static byte[] Stretch(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
