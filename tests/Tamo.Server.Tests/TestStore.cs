/*
 * Plays the store for the tests: it signs receipts with a key pair made once per test process, and
 * hands servers the public half through their options.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tamo.Server.Tests;

/// <summary>The store that the servers under test trust.</summary>
internal static class TestStore
{
    private static readonly RSA Key = RSA.Create(2048);
    /// <summary>
    /// Must stay below Key, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly string PublicKey = Convert.ToBase64String(Key.ExportSubjectPublicKeyInfo());

    public static ServerOptions Options(string? dataDir = null) =>
        new(Path.Combine(AppContext.BaseDirectory, "assets"), dataDir, () => PublicKey);

    public static Receipt Sell(string productId, string orderId = "order-1", RSA? signer = null)
    {
        var data = JsonSerializer.SerializeToUtf8Bytes(new { orderId, productId });
        // Signs the exact bytes whose text becomes PurchaseData; any later change to that text
        // breaks the signature.
        var signature = (signer ?? Key).SignData(data, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return new Receipt(Encoding.UTF8.GetString(data), Convert.ToBase64String(signature));
    }

    public sealed record Receipt(string PurchaseData, string Signature);
}
