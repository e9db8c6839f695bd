namespace Tamo.Server;

/// <summary>A pack of jewels that the store sells.</summary>
internal sealed record StoreProduct(string Id, int Jewels, int Cents);
