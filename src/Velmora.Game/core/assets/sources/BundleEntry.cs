using System.Security.Cryptography;

namespace Velmora.Core.AssetManagement;

/// <summary>A manifest's line: a bundle's lower-case name, the SHA-256 of its zip in hexadecimal, and its size in bytes.</summary>
public sealed record BundleEntry(string Name, string Hash, long Size)
{
    internal string UrlPath => string.Join('/', Name.Split('/').Select(Uri.EscapeDataString));

    /// <summary>The name and the hash become parts of paths, and a manifest may come from the network.</summary>
    internal bool IsSafe() =>
        Name.Split('/').All(segment => segment is not ("" or "." or "..") && !segment.AsSpan().ContainsAny('\\', ':', '\0'))
        && Hash.Length == 2 * SHA256.HashSizeInBytes && Hash.All(char.IsAsciiHexDigit)
        && Size >= 0;

    internal AssetBundle Open(byte[] bytes) => SHA256.HashData(bytes).SequenceEqual(Convert.FromHexString(Hash))
        ? new AssetBundle(Name, bytes)
        : throw new InvalidDataException("Its content does not match the manifest's hash.");
}
