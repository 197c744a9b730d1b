using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Brimdash.Framework.Web;

/// <summary>
/// The string cipher of the save file and the service addresses: AES-256, ECB, PKCS7, Base64. Its key ships with the
/// game, so it deters casual editing and protects no secret.
/// </summary>
public static class AES
{
    private static Aes Cipher => field ??= CreateCipher();

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Encrypt(string? text) => string.IsNullOrEmpty(text)
        ? text
        : Convert.ToBase64String(Cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    /// <summary>Throws when the text is not Base64, or was not enciphered with this key.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Decrypt(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            return Encoding.UTF8.GetString(Cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }

        TvDebug.LogError("Encryption", "Decrypt Error: str is NullOrEmpty");
        return text;
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GlobalContext.Environment.CipherKey);
        return cipher;
    }
}
