using static GameEngineConfig;

/// <summary>Rearranges a board without a move so that it has one, and no standing match.</summary>
public static class ShuffleUtil
{
    /// <summary>The share of the belt's speed that a block flies at, per cell of its way: all take equally long.</summary>
    private const float SpeedPerCell = 0.25f;

    private const float StartAlpha = 0.99f;

    /// <summary>Whether no swap makes a match or a combination. A lone special block does not count as a move.</summary>
    public static bool CheckSuffleNessesary(Board board)
    {
        var (special, plain) = BoardUtil.FindSwappableCells(board);
        return !CheckCombination(special) && !CheckNormalSwap(plain);
    }

    /// <returns>True if the blocks are flying to a new order; false, with the board as it was, if none was found.</returns>
    public static bool Shuffle(Board? board)
    {
        if (board is null)
            return false;

        var cells = GetShuffleableBoardCells(board);
        var blocks = cells.Select(cell => cell.TakeBlock()).OfType<BlockBase>().ToList();
        if (!new ShuffleDealer(cells, new BlockCountInfo(blocks)).Deal())
        {
            foreach (var (cell, block) in cells.Zip(blocks))
                cell.PutBlock(block);
            return false;
        }

        cells.ForEach(ShuffleBlock);
        return true;
    }

    private static bool CheckCombination(List<BoardCell> special) =>
        special.Any(cell => cell.listNearBoardCell.Any(near => BoardUtil.IsCombination(cell, near)));

    private static bool CheckNormalSwap(List<BoardCell> plain) =>
        plain.Any(cell => cell.listNearBoardCell.Any(near =>
            BoardUtil.AcceptsSwap(near) && near.block is not SpecialBlockBase && BoardUtil.WouldMatch(cell, near)));

    private static List<BoardCell> GetShuffleableBoardCells(Board board) =>
        [.. board.CellsByColumn.Where(cell => cell.IsBlockShufflable())];

    private static void ShuffleBlock(BoardCell cell)
    {
        if (cell.block is not { } block)
            return;

        var distance = Vector2.Distance(new Vector2(block.x, block.y), cell.DisplayPosition);
        block.PlayAlphaScale(StartAlpha, 1, true);
        block.SetMoveToMyBoardCellPosition(BELT_VELOCITY * (distance / BOARDCELL_HEIGHT) * SpeedPerCell, 0);
    }
}
