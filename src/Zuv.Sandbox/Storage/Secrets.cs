using System.Security.Cryptography;
using System.Text;

namespace Zuv.Sandbox.Storage;

/// <summary>Makes, hashes and compares tokens and passwords.</summary>
internal static class Secrets
{
    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Compares in a time that does not tell where the two differ.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>A salted hash that carries its salt and its cost.</summary>
    public static string HashPassword(string password, int iterations) => Derive(password, iterations, Ids.New());

    public static bool MatchPassword(string password, string hash) =>
        hash.Split(':') is [var iterations, var salt, _] && Match(Derive(password, int.Parse(iterations), salt), hash);

    private static string Derive(string password, int iterations, string salt)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(salt), iterations, HashAlgorithmName.SHA256, 32);
        return $"{iterations}:{salt}:{Convert.ToHexStringLower(key)}";
    }
}
