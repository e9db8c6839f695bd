namespace Tamo.Manager;

/// <summary>
/// The purchases that the game server refused, kept as plain JSON under a preferences key of their own. They were paid,
/// so a receipt is never dropped; and it was refused, so it is never sent again of the game's own accord. Being plain,
/// the list travels on when the saves are set aside.
/// </summary>
public static class RefusedPurchases
{
    public const string Key = "REFUSED_PURCHASES";

    /// <summary>The purchases kept aside, oldest first.</summary>
    public static IReadOnlyList<RefusedPurchase> All
    {
        get
        {
            if (App.Preferences.Get(Key) is not { Length: > 0 } json)
                return [];
            try
            {
                return Json.Read<List<RefusedPurchase>>(json);
            }
            catch (System.Text.Json.JsonException)
            {
                return [];
            }
        }
    }

    public static bool Holds(string receipt) => All.Any(purchase => purchase.receipt == receipt);

    /// <summary>Adds the purchase, unless it is kept already, and writes the preferences at once.</summary>
    /// <returns>Whether it has reached the disk, or there is no disk.</returns>
    public static bool Keep(Purchase purchase)
    {
        if (!Holds(purchase.Receipt))
        {
            var refused = new RefusedPurchase
            {
                orderId = purchase.TransactionId,
                productId = purchase.Product.Id,
                receipt = purchase.Receipt,
            };
            List<RefusedPurchase> kept = [.. All, refused];
            App.Preferences.Set(Key, Json.Write(kept));
        }

        App.Preferences.Save();
        return App.Preferences.IsSaved;
    }
}
