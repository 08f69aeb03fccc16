using System.Security.Cryptography;
using System.Text;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Makes, hashes and compares the secrets that no person chose. Those of people go to <see cref="Passwords"/>.</summary>
internal static class Secrets
{
    private const int HexDigits = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Match(string? given, string expected) =>
        given is not null && CryptographicOperations.FixedTimeEquals(Hash(given), Hash(expected));
}
