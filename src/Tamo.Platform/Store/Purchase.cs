namespace Tamo.Platform;

/// <summary>A paid order. The receipt is JSON whose "Payload" is a JSON text holding "json" and its "signature".</summary>
public sealed record Purchase(Product Product, string TransactionId, string Receipt)
{
    /// <summary>Leaves out the receipt, which must not reach a log.</summary>
    public override string ToString() => Product.Id;
}
