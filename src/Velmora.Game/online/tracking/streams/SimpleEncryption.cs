/*
 * Turns strings, ints and floats into Base64 text of AES ciphertext and back. The string pair does
 * the cipher work: a float passes as its raw bits through the int pair, and an int passes as the
 * Base64 of its four bytes through the string pair. Each decrypting method undoes its partner's
 * steps in reverse order, so the two must change together.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace KaEventSystem;

/// <summary>The cipher that the collection server speaks: AES in ECB mode, written as Base64.</summary>
public static class SimpleEncryption
{
    private static string key => Settings.Get("Collector:Key");

    private static Aes provider => PerRun<Cipher>.Value.Aes;

    public static string EncryptString(string text) =>
        Convert.ToBase64String(provider.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public static string DecryptString(string base64) =>
        Encoding.UTF8.GetString(provider.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));

    /// <summary>
    /// For 1 the bytes are 01 00 00 00, whose Base64 "AQAAAA==" is the text that gets encrypted.
    /// </summary>
    public static string EncryptInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return EncryptString(Convert.ToBase64String(bytes));
    }

    public static int DecryptInt(string base64) =>
        BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(DecryptString(base64)));

    public static string EncryptFloat(float value) => EncryptInt(BitConverter.SingleToInt32Bits(value));

    public static float DecryptFloat(string base64) => BitConverter.Int32BitsToSingle(DecryptInt(base64));

    private sealed class Cipher : IDisposable
    {
        /// <summary>
        /// The Aes property is initialized before this body runs, so the object is there to take
        /// its key. The key text must be 16, 24 or 32 characters long, or the setter throws.
        /// </summary>
        public Cipher() => Aes.Key = Encoding.ASCII.GetBytes(key);

        public Aes Aes { get; } = Aes.Create();

        public void Dispose() => Aes.Dispose();
    }
}
