namespace Tamo.StandIns;

/// <summary>A store that charges nothing, but signs its receipts and keeps its orders as a real one does.</summary>
internal sealed class SandboxStore(Overlay overlay, ReceiptSigner signer, OrderBook orders) : IStore
{
    public void Initialize(IStoreListener listener, StoreConfiguration configuration) => overlay.Later(() =>
    {
        var listings = Listing.ReadAll().Where(listing => configuration.Consumables.Contains(listing.Product.Id)).ToList();
        if (listings.Count == 0)
        {
            listener.OnInitializeFailed(StoreFailure.NoProductsAvailable);
            return;
        }

        var till = new Till(overlay, signer, orders, listener, listings, configuration.PublicKey);
        listener.OnInitialized(till, till);
        till.OfferUnconfirmed();
    });
}
