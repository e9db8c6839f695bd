namespace Tamo.Platform;

/// <summary>Why the store could not be opened.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
