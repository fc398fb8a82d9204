using System.Security.Cryptography;
using System.Text;

namespace Velmora.Utils;

public static partial class Extensions
{
    private const string SaveKeySetting = "Save:Key";
    private const int SaveKeyBytes = 32;

    // ECB hides little, but it is the format of the saves that exist.
    public static string EncryptWithAES(this string text)
    {
        using var aes = CreateSaveCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string DecryptWithAES(this string base64)
    {
        using var aes = CreateSaveCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    /// <summary>The save file's key. Throws when the setting is missing or has the wrong length.</summary>
    public static byte[] ReadSaveKey()
    {
        var key = Encoding.UTF8.GetBytes(Settings.Get(SaveKeySetting));
        return key.Length == SaveKeyBytes
            ? key
            : throw new InvalidDataException($"settings.json: {SaveKeySetting} must be {SaveKeyBytes} ASCII characters.");
    }

    private static Aes CreateSaveCipher()
    {
        var aes = Aes.Create();
        aes.Key = ReadSaveKey();
        return aes;
    }
}
