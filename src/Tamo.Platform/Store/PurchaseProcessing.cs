namespace Tamo.Platform;

public enum PurchaseProcessing
{
    Complete,

    /// <summary>The store keeps the purchase, and offers it again at every start until it is confirmed.</summary>
    Pending,
}
