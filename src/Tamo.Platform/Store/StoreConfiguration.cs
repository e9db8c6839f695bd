namespace Tamo.Platform;

/// <summary>
/// The products that a game sells, and the key that it expects their receipts to be signed with (empty for any).
/// </summary>
public sealed record StoreConfiguration(IReadOnlyList<string> Consumables, string PublicKey);
