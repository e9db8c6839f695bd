namespace Tamo.Platform;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>Gives the listener exactly one outcome.</summary>
    void InitiatePurchase(Product product);

    /// <summary>Finishes a purchase that was answered as pending, so that it is not offered again.</summary>
    void ConfirmPendingPurchase(Purchase purchase);
}
