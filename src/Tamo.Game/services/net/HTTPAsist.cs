using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tamo;

/// <summary>The game server's address, and the cipher for requests that ask to have their bodies enciphered.</summary>
public static class HTTPAsist
{
    public const int IV_LENGTH = 16;

    private const string IvCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Ends in a slash. Empty leaves the paths relative, which leads to the host's own server.</summary>
    public static string ServerUri => App.Setting("ServerUri") is { Length: > 0 } uri ? uri.TrimEnd('/') + "/" : "";

    /// <summary>16, 24 or 32 bytes; with any other length nothing can be enciphered.</summary>
    public static string PRIVATE_KEY => App.Setting("BodyKey");

    public static string MakeRandomIVString() => RandomNumberGenerator.GetString(IvCharacters, IV_LENGTH);

    public static string? EncryptString(string message)
    {
        try
        {
            using var aes = CreateCipher();
            var iv = Encoding.UTF8.GetBytes(MakeRandomIVString());
            byte[] sealedBody = [.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(message), iv)];
            return Json.Write(new Body { data = Convert.ToBase64String(sealedBody) });
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public static string? Decrypt(string? cipherData)
    {
        if (cipherData is not ['{', ..])
            return null;

        try
        {
            var bytes = Convert.FromBase64String(Json.Read<Body>(cipherData).data);
            if (bytes.Length < IV_LENGTH)
                return null;

            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(IV_LENGTH), bytes.AsSpan(0, IV_LENGTH)));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(PRIVATE_KEY);
        return aes;
    }

    /// <summary>An enciphered body on the wire: the IV and then the ciphertext, in Base64.</summary>
    public sealed class Body
    {
        public string data = "";
    }
}
