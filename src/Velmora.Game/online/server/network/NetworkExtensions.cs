using System.Security.Cryptography;
using System.Text;

namespace OrvoNetwork;

/// <summary>The digests of the game server's protocol.</summary>
public static class NetworkExtensions
{
    public static byte[] GetUtfBytes(this string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The signature of a POST body.</summary>
    public static string MD5EncrptWithSand(this string body) =>
        OrvoCalculateMD5Hash(body + OrvoCalculateMD5Hash(Settings.Get("Server:SigningSalt")));

    /// <summary>Replaces the query by the body's signature.</summary>
    public static UriBuilder Encrpt(this UriBuilder builder, string body)
    {
        builder.Query = "accesskey=" + body.MD5EncrptWithSand();
        return builder;
    }

    /// <summary>The MD5 of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string OrvoCalculateMD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(text.GetUtfBytes()));
}
