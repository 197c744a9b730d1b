using System.Security.Cryptography;
using System.Text;

namespace Brimdash.Game.Meta.Files;

/// <summary>
/// The cipher of the game's own data files: AES-256, ECB, PKCS7, Base64. Its key ships with the game, so it only
/// deters casual editing.
/// </summary>
public static class TorvaneSecurity
{
    private const int KeyBytes = 32;

    private static string strAesKey => Content.Require<CipherSettings>("FileCipher").Key;

    /// <summary>Null when it fails, so that the plain text cannot be taken for its cipher.</summary>
    public static string? Encrypt_AES(string? str)
    {
        if (IsEmpty(str, "Encrypt_AES Error: str is NullOrEmpty")) return str;
        try
        {
            using var cipher = CreateCipher();
            return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(str!), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is CryptographicException or ContentException)
        {
            TvDebug.LogError("Encrypt_AES str: (withheld), Exception: " + exception);
            return null;
        }
    }

    /// <summary>Gives back what it cannot decipher.</summary>
    public static string? Decrypt_AES(string? str)
    {
        if (IsEmpty(str, "Decrypt_AES Error: str is NullOrEmpty")) return str;
        try
        {
            using var cipher = CreateCipher();
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str!), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is CryptographicException or ContentException or FormatException)
        {
            TvDebug.LogError("Decrypt_AES str: " + str + ", Exception: " + exception);
            return str;
        }
    }

    private static bool IsEmpty(string? str, string complaint)
    {
        if (!string.IsNullOrEmpty(str)) return false;
        TvDebug.LogError(complaint);
        return true;
    }

    private static Aes CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(strAesKey);
        if (key.Length != KeyBytes) throw new CryptographicException($"The key must be {KeyBytes} bytes long.");
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }

    private sealed record CipherSettings(string Key);
}
