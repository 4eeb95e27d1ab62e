using System.Security.Cryptography;
using System.Text;

namespace Nightjar.Game.Core.Storage;

/// <summary>The cipher of the save files: AES-256-CBC with a fixed vector, as Base64. It deters casual edits and guards no secret.</summary>
public static class AES
{
    private const int KeyLength = 32;

    private static byte[] Keys => AppSettings.Current.SaveVector;

    public static string AES_Encrypt(string encryptString, string encryptKey)
    {
        using var cipher = CipherFor(encryptKey);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys));
    }

    /// <returns>The plain text, or an empty string when the text is not something that this key enciphered.</returns>
    public static string AES_Decrypt(string decryptString, string decryptKey)
    {
        try
        {
            using var cipher = CipherFor(decryptKey);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(decryptString), Keys)).Replace("\0", "");
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static Aes CipherFor(string password)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(password.PadRight(KeyLength)[..KeyLength]);
        return cipher;
    }
}
