namespace Tamo.Platform;

/// <summary>Something that the store lists, described and priced for this player.</summary>
public sealed record Product(
    string Id, string Title, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);
