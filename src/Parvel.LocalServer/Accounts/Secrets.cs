using System.Security.Cryptography;
using System.Text;

namespace Parvel.LocalServer;

/// <summary>Tokens and device ids open accounts, so only their hashes are stored, and neither is ever logged.</summary>
internal static class Secrets
{
    private const int TokenLength = 48;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool AreEqual(string first, string second) =>
        CryptographicOperations.FixedTimeEquals(Hash(first), Hash(second));
}
