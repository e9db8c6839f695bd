namespace Tamo.StandIns;

/// <summary>One purchase. Its JSON is the purchase data that the store signs.</summary>
internal sealed class Order
{
    public string orderId = "";
    public string productId = "";

    /// <summary>Unix time in milliseconds.</summary>
    public long purchaseTime;

    public static Order For(Product product) => new()
    {
        orderId = Guid.NewGuid().ToString(),
        productId = product.Id,
        purchaseTime = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds,
    };
}
