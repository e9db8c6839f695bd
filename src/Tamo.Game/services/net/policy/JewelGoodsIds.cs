namespace Tamo;

/// <summary>The rows of the jewel goods table that the requests treat apart from the rest.</summary>
public static class JewelGoodsIds
{
    /// <summary>A refill of lives, which only the device holds.</summary>
    public const int Lives = 1;

    /// <summary>More moves at the continue popup.</summary>
    public const int Moves = 2;
}
