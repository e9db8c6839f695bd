namespace Tamo.Manager;

/// <summary>
/// The purchases that the game server refused, kept as plain JSON under a preferences key of their own. They were paid,
/// so a receipt is never dropped; and it was refused, so it is never sent again of the game's own accord. Being plain,
/// the list travels on when the saves are set aside.
/// </summary>
public static class RefusedPurchases
{
    public const string Key = "REFUSED_PURCHASES";

    /// <summary>Where a value of <see cref="Key"/> that doesn't read as the list is moved, whole, before a new one is kept.</summary>
    public const string UnreadKey = Key + ".unread";

    /// <summary>The purchases kept aside, oldest first; none where the value doesn't read.</summary>
    public static IReadOnlyList<RefusedPurchase> All => Read() ?? [];

    public static bool Holds(string receipt) => All.Any(purchase => purchase.receipt == receipt);

    /// <summary>The oldest purchase that the player has not been shown yet.</summary>
    public static RefusedPurchase? FirstUntold => All.FirstOrDefault(purchase => !purchase.told);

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
            if (Read() is not { } kept)
            {
                // Another program's text, or a damaged one, may still hold a receipt: it is moved, never written over.
                SetAsideUnread();
                kept = [];
            }
            App.Preferences.Set(Key, Json.Write(new List<RefusedPurchase>([.. kept, refused])));
        }

        App.Preferences.Save();
        return App.Preferences.IsSaved;
    }

    /// <summary>Notes that the player has been shown the refusal of this receipt, and writes it.</summary>
    public static void MarkTold(string receipt)
    {
        if (Read() is not { } kept || kept.FindIndex(purchase => purchase.receipt == receipt) is not (>= 0 and var found))
            return;

        kept[found] = kept[found] with { told = true };
        App.Preferences.Set(Key, Json.Write(kept));
        App.Preferences.Save();
    }

    // Null where the value is there but isn't a list of kept receipts.
    private static List<RefusedPurchase>? Read()
    {
        if (App.Preferences.Get(Key) is not { Length: > 0 } json)
            return [];
        try
        {
            var kept = Json.Read<List<RefusedPurchase>>(json);
            return kept.All(purchase => purchase is { receipt.Length: > 0 }) ? kept : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void SetAsideUnread()
    {
        var key = UnreadKey;
        for (var n = 2; App.Preferences.Has(key); n++)
            key = $"{UnreadKey}-{n}";
        App.Preferences.Set(key, App.Preferences.Get(Key));
        Platform.Log.Warning($"The refused purchases kept under {Key} don't read, and are kept under {key} as they were.");
    }
}
