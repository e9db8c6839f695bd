public static partial class BoardUtil
{
    /// <summary>The cells whose blocks the player could move now, column by column.</summary>
    public static (List<BoardCell> Special, List<BoardCell> Plain) FindSwappableCells(Board board)
    {
        var cells = board.CellsByColumn.Where(cell => cell.IsUserSwappable()).ToLookup(cell => cell.block is SpecialBlockBase);
        return ([.. cells[true]], [.. cells[false]]);
    }

    /// <summary>Whether a block could be swapped into the cell.</summary>
    public static bool AcceptsSwap(BoardCell cell) => cell.IsTileOccupiable() && (cell.block is null || cell.IsUserSwappable());

    /// <summary>Whether a special block and its neighbour make a move whatever lies around them.</summary>
    public static bool IsCombination(BoardCell special, BoardCell near) =>
        near.IsUserSwappable() && (special.block, near.block) is (_, SpecialBlockBase) or (RainbowBlock, NormalBlock);

    /// <summary>What swapping the two cells would give.</summary>
    public static List<HintInfo> FindPossibleHintInfo(Board board, BoardCell first, BoardCell second)
    {
        List<HintInfo> results = [];
        if (first.block is RainbowBlock rainbow && second.block is NormalBlock plain && plain.IsSwappableState())
            results.Add(new HintInfo(E_MATCHTYPE.NORMAL, [rainbow, plain]));

        PreSwapBlock(first, second);
        foreach (var cell in (ReadOnlySpan<BoardCell>)[first, second])
        {
            if (HasMatch(cell) && FindMatch(board, cell) is { } match)
                results.Add(new HintInfo(match.GetMatchResultType(), match.getMatchingBlocks()));
        }

        PreSwapBlock(first, second);
        return results;
    }
}
