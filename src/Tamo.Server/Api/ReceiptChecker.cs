using System.Security.Cryptography;
using System.Text;

namespace Tamo.Server;

/// <summary>Believes purchase data only when the store has signed it.</summary>
internal sealed class ReceiptChecker(Func<string> storePublicKey)
{
    public Order Verify(string purchaseData, string signature)
    {
        var signed = Encoding.UTF8.GetBytes(purchaseData);
        var decoded = new byte[signature.Length];

        // An unusable key throws, and is answered as the server's own failure: a refusal would cost the player the purchase.
        using var key = RSA.Create();
        key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(storePublicKey()), out _);

        return Convert.TryFromBase64String(signature, decoded, out var length)
            && key.VerifyData(signed, decoded.AsSpan(0, length), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                ? Wire.Read<Order>(signed)
                : throw new Refusal("The receipt is not signed by the store.");
    }
}
