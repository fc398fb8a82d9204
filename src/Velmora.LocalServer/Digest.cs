using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer;

/// <summary>The MD5 digests of the protocol, as lower-case hexadecimal text.</summary>
internal static class Digest
{
    public static string Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    /// <summary>The signature of a POST body, taken over the very bytes that arrived.</summary>
    public static string Signature(byte[] body, string salt) => Of([.. body, .. Encoding.UTF8.GetBytes(Of(salt))]);

    public static bool Matches(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));

    private static string Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
