using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Server.Accounts;

/// <summary>Guest and access keys. They are long and random, so a plain hash keeps them safe at rest.</summary>
internal static class Keys
{
    private const int HexDigits = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    public static bool Matches(string key, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(key), hash);
}
