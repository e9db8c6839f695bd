using System.Security.Cryptography;
using System.Text;

namespace Tamo.StandIns;

/// <summary>Signs receipts with the store's key pair, which is made on first use and kept in the data folder.</summary>
internal sealed class ReceiptSigner(DataFolder folder)
{
    private const string KeyFile = "store-key.pem";
    private const int KeyBits = 2048;

    private readonly Lock _gate = new();
    private string? _privateKey;

    public string PublicKey
    {
        get
        {
            using var key = Open(PrivateKey);
            return Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
        }
    }

    // A key that couldn't be stored, on a full disk say, is tried again on the next use.
    private string PrivateKey
    {
        get
        {
            lock (_gate)
                return _privateKey ??= folder.ReadOrCreate(KeyFile, IsPrivateKey, CreatePrivateKey);
        }
    }

    /// <summary>Makes sure that there is a stored key to sign with. A failure is reported, and nothing is signed.</summary>
    public bool TryLoadKey() => folder.TryChange(KeyFile, () => _ = PrivateKey);

    /// <summary>The same order always gives the same receipt.</summary>
    public string ReceiptFor(Order order)
    {
        using var key = Open(PrivateKey);
        var json = Json.Write(order);
        var signature = key.SignData(Encoding.UTF8.GetBytes(json), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var payload = Json.Write(new SignedData(json, Convert.ToBase64String(signature)));
        return Json.Write(new Receipt("Sandbox", order.orderId, payload));
    }

    private static RSA Open(string pem)
    {
        var key = RSA.Create();
        key.ImportFromPem(pem);
        return key;
    }

    private static string CreatePrivateKey()
    {
        using var key = RSA.Create(KeyBits);
        return key.ExportPkcs8PrivateKeyPem();
    }

    private static bool IsPrivateKey(string pem)
    {
        try
        {
            using var key = Open(pem);
            return key.ExportPkcs8PrivateKey().Length > 0;
        }
        catch (Exception exception) when (exception is ArgumentException or CryptographicException)
        {
            return false;
        }
    }

    private sealed record SignedData(string json, string signature);

    private sealed record Receipt(string Store, string TransactionID, string Payload);
}
