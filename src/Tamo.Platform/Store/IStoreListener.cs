namespace Tamo.Platform;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>A purchase was paid for: just now, or on an earlier run that left it pending.</summary>
    PurchaseProcessing ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
