namespace Tamo.Server;

/// <summary>
/// Something that jewels buy: <paramref name="RefCount"/> of the item <paramref name="RefId"/>, or of the kind
/// <paramref name="RefType"/> for goods that aren't items, such as lives and moves.
/// </summary>
internal sealed record JewelGoods(int Id, string RefType, int RefId, int RefCount, int JewelPrice)
{
    private const string MovesType = "move";

    /// <summary>The moves that the goods add to a level.</summary>
    public int Moves => RefType == MovesType ? RefCount : 0;
}
