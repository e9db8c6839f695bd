using System.Security.Cryptography;
using System.Text;

namespace Tamo;

/// <summary>The cipher of the saved records: AES-256 in ECB mode, written as Base64.</summary>
public static class SecurityAsist
{
    private const int Base64Group = 4;

    /// <summary>32 ASCII characters. What was saved under one key can't be read under another.</summary>
    private static string key => App.Setting("SaveKey");

    public static string EncryptString(string toEncrypt)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    /// <returns>Null when the text is damaged or was written under another key.</returns>
    public static string? DecryptString(string? toDecrypt)
    {
        if (string.IsNullOrEmpty(toDecrypt))
            return "";
        if (toDecrypt.Length % Base64Group != 0)
            return null;

        try
        {
            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
