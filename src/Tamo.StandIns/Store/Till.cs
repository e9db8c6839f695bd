/*
 * Takes a purchase from the player's answer to a signed receipt in the game's hands.
 * InitiatePurchase opens a sheet, Conclude checks the answer and stores the order, and Offer
 * passes it to the listener. An order stays in the OrderBook until it is confirmed, so
 * OfferUnconfirmed can offer it again after a restart or a restore.
 */
namespace Tamo.StandIns;

/// <summary>
/// The open sandbox store. It asks the player about one purchase at a time, and gives each exactly one outcome.
/// </summary>
internal sealed class Till(
    Overlay overlay, ReceiptSigner signer, OrderBook orders, IStoreListener listener, List<Listing> listings, string expectedKey)
    : IStoreController, IStoreExtensions
{
    private bool _isAsking;

    public IReadOnlyList<Product> Products { get; } = [.. listings.Select(listing => listing.Product)];

    public void InitiatePurchase(Product product)
    {
        // Holds from the opening of the sheet until Conclude; a second request meanwhile fails and
        // leaves the open sheet alone.
        if (_isAsking)
        {
            Fail(product, PurchaseFailure.ExistingPurchasePending);
        }
        else if (Find(product.Id) is { } listing)
        {
            _isAsking = true;
            overlay.Open(new PurchaseSheet(listing, isBought => Conclude(product, isBought)));
        }
        else
        {
            Fail(product, PurchaseFailure.ProductUnavailable);
        }
    }

    public void ConfirmPendingPurchase(Purchase purchase) => orders.Confirm(purchase.TransactionId);

    public void RestoreTransactions(Action<bool> done) => overlay.Later(() =>
    {
        OfferUnconfirmed();
        done(true);
    });

    public void OfferUnconfirmed()
    {
        // Confirming swaps in a new array instead of changing this one, so with orders A and B,
        // confirming A during the loop still lets B be reached.
        foreach (var order in orders.Unconfirmed)
            Offer(order);
    }

    /// <summary>
    /// The key is loaded before PublicKey is read, so that a failed write becomes a failed purchase
    /// and not an exception. The order is stored before it is offered, so a paid one isn't lost if
    /// the game stops in between.
    /// </summary>
    private void Conclude(Product product, bool isBought)
    {
        _isAsking = false;
        var order = Order.For(product);
        if (!isBought)
            Fail(product, PurchaseFailure.UserCancelled);
        else if (!signer.TryLoadKey())
            Fail(product, PurchaseFailure.Unknown);
        else if (expectedKey.Length > 0 && expectedKey != signer.PublicKey)
            Fail(product, PurchaseFailure.SignatureInvalid);
        else if (!orders.TryPlace(order))
            Fail(product, PurchaseFailure.Unknown);
        else
            overlay.Later(() => Offer(order));
    }

    private void Offer(Order order)
    {
        // An order whose product isn't listed now stays in the book, unconfirmed.
        if (Find(order.productId) is not { } listing)
            return;

        var purchase = new Purchase(listing.Product, order.orderId, signer.ReceiptFor(order));
        if (listener.ProcessPurchase(purchase) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(purchase);
    }

    private void Fail(Product product, PurchaseFailure reason) => overlay.Later(() => listener.OnPurchaseFailed(product, reason));

    private Listing? Find(string productId) => listings.Find(listing => listing.Product.Id == productId);
}
