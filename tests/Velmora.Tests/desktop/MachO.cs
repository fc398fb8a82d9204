using System.Buffers.Binary;
using System.Formats.Asn1;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Velmora.Tests.Desktop;

/// <summary>What a test needs to know of a Mac program or library: its processor, the oldest macOS it loads on, and its signature.</summary>
/// <param name="SealsInfoPlist">Whether the signature holds the hash of an Info.plist, which a bundle's own would then have to match.</param>
/// <param name="Signer">The name of the certificate that signed it, such as a Developer ID; none where it is unsigned or signed ad hoc.</param>
public sealed record MachO(int Processor, Version MinimumSystem, bool IsSigned, bool SignatureHolds, bool SealsInfoPlist, string? Signer)
{
    public const int Intel = 0x01000007;
    public const int AppleSilicon = 0x0100000C;

    private const uint Thin = 0xFEEDFACF;
    private const uint Fat = 0xCAFEBABE;
    private const int BuildVersion = 0x32;
    private const int MinimumVersion = 0x24;
    private const int CodeSignature = 0x1D;
    private const uint CodeDirectory = 0xFADE0C02;
    private const uint SignedMessage = 0xFADE0B01;

    /// <summary>Each architecture in the file, or none where it is not a Mac binary.</summary>
    public static List<MachO> Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 8)
        {
            return [];
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin)
        {
            return [Slice(file)];
        }

        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Fat)
        {
            return [];
        }

        return [.. Enumerable.Range(0, BigEndian(file, 4)).Select(i =>
            Slice(file.AsSpan(BigEndian(file, 8 + 20 * i + 8), BigEndian(file, 8 + 20 * i + 12)).ToArray()))];
    }

    private static MachO Slice(byte[] slice)
    {
        var (processor, commands) = (LittleEndian(slice, 4), LittleEndian(slice, 16));
        var minimum = new Version(0, 0);
        var (signed, holds, sealsInfo) = (false, false, false);
        string? signer = null;
        for (int i = 0, at = 32; i < commands; i++, at += LittleEndian(slice, at + 4))
        {
            switch (LittleEndian(slice, at))
            {
                case BuildVersion:
                    minimum = Unpack(LittleEndian(slice, at + 12));
                    break;
                case MinimumVersion:
                    minimum = Unpack(LittleEndian(slice, at + 8));
                    break;
                case CodeSignature:
                    signed = true;
                    (holds, sealsInfo) = Check(slice, LittleEndian(slice, at + 8));
                    signer = SignerOf(slice, LittleEndian(slice, at + 8));
                    break;
            }
        }

        return new MachO(processor, minimum, signed, holds, sealsInfo, signer);
    }

    /// <summary>The blobs of a signature, each where it starts in the slice.</summary>
    private static IEnumerable<int> Blobs(byte[] slice, int signatureAt) =>
        Enumerable.Range(0, BigEndian(slice, signatureAt + 8)).Select(i => signatureAt + BigEndian(slice, signatureAt + 12 + 8 * i + 4));

    /// <summary>
    /// The common name of the certificate that the signed message carries and that signed no other there, the others being the
    /// authorities above it. An ad-hoc signature has no message, or an empty one.
    /// </summary>
    private static string? SignerOf(byte[] slice, int signatureAt)
    {
        var message = Blobs(slice, signatureAt).FirstOrDefault(at => (uint)BigEndian(slice, at) == SignedMessage, -1);
        if (message < 0 || BigEndian(slice, message + 4) <= 8)
        {
            return null;
        }

        // The message's content, then in it the version, the digests' algorithms and the content, before the certificates.
        var content = new AsnReader(slice.AsMemory(message + 8, BigEndian(slice, message + 4) - 8), AsnEncodingRules.BER).ReadSequence();
        content.ReadObjectIdentifier();
        var signedData = content.ReadSequence(new Asn1Tag(TagClass.ContextSpecific, 0)).ReadSequence();
        signedData.ReadInteger();
        signedData.ReadSetOf();
        signedData.ReadSequence();
        var list = signedData.ReadSetOf(new Asn1Tag(TagClass.ContextSpecific, 0));
        var certificates = new List<X509Certificate2>();
        while (list.HasData)
        {
            certificates.Add(X509CertificateLoader.LoadCertificate(list.ReadEncodedValue().Span));
        }

        var name = certificates.Single(certificate => !certificates.Any(other => other != certificate && other.IssuerName.RawData.AsSpan()
            .SequenceEqual(certificate.SubjectName.RawData))).GetNameInfo(X509NameType.SimpleName, false);
        certificates.ForEach(certificate => certificate.Dispose());
        return name;
    }

    /// <summary>
    /// Whether the code directory covers the file up to the signature, and each page's hash is that page's; and whether it seals
    /// an Info.plist, in the first of the slots before the pages'.
    /// </summary>
    private static (bool Holds, bool SealsInfoPlist) Check(byte[] slice, int signatureAt)
    {
        var directory = Blobs(slice, signatureAt).FirstOrDefault(at => (uint)BigEndian(slice, at) == CodeDirectory, -1);
        if (directory < 0)
        {
            return (false, false);
        }

        var (hashesAt, pages, codeLimit) = (BigEndian(slice, directory + 16), BigEndian(slice, directory + 28), BigEndian(slice, directory + 32));
        var (hashSize, hashType, pageSize) = (slice[directory + 36], slice[directory + 37], 1 << slice[directory + 39]);
        var sealsInfo = BigEndian(slice, directory + 24) > 0 && slice.AsSpan(directory + hashesAt - hashSize, hashSize).ContainsAnyExcept((byte)0);
        if (codeLimit != signatureAt || pages != (codeLimit + pageSize - 1) / pageSize)
        {
            return (false, sealsInfo);
        }

        return (Enumerable.Range(0, pages).All(page =>
        {
            var code = slice.AsSpan(page * pageSize, Math.Min(pageSize, codeLimit - page * pageSize));
            var hash = hashType == 2 ? SHA256.HashData(code) : SHA1.HashData(code);
            return hash.AsSpan(0, hashSize).SequenceEqual(slice.AsSpan(directory + hashesAt + page * hashSize, hashSize));
        }), sealsInfo);
    }

    private static Version Unpack(int packed) => new(packed >> 16, (packed >> 8) & 0xFF, packed & 0xFF);

    private static int LittleEndian(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

    private static int BigEndian(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
