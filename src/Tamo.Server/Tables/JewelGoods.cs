namespace Tamo.Server;

/// <summary>Something that jewels buy: <paramref name="RefCount"/> of the item <paramref name="RefId"/>.</summary>
internal sealed record JewelGoods(int Id, int RefId, int RefCount, int JewelPrice);
