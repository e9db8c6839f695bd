/*
 * Gives the reason that a store passes to IStoreListener.OnPurchaseFailed.
 */
namespace Tamo.Platform;

public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
