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
        var before = GetShuffleableBoardCellsWithBlock(board);
        var blocks = before.ConvertAll(home => home.Block);
        cells.ForEach(cell => cell.TakeBlock());

        var isDealt = new ShuffleDealer(cells, GetBlockCountInfo(blocks)).Deal();
        if (isDealt)
            ShuffleDoneNormal(blocks);
        else
            before.ForEach(home => home.Cell.PutBlock(home.Block));
        return isDealt;
    }

    private static bool CheckCombination(List<BoardCell> special) =>
        special.Any(cell => cell.listNearBoardCell.Any(near => BoardUtil.IsCombination(cell, near)));

    private static bool CheckNormalSwap(List<BoardCell> plain) =>
        plain.Any(cell => cell.listNearBoardCell.Any(near =>
            BoardUtil.AcceptsSwap(near) && near.block is not SpecialBlockBase && BoardUtil.WouldMatch(cell, near)));

    private static List<BoardCell> GetShuffleableBoardCells(Board board) =>
        [.. board.CellsByColumn.Where(cell => cell.IsBlockShufflable())];

    private static List<(BoardCell Cell, BlockBase Block)> GetShuffleableBoardCellsWithBlock(Board board) =>
        GetShuffleableBoardCells(board).ConvertAll(cell => (cell, cell.block!));

    private static BlockCountInfo GetBlockCountInfo(List<BlockBase> blocks)
    {
        var info = new BlockCountInfo();
        info.Count(blocks);
        return info;
    }

    private static void ShuffleDoneNormal(List<BlockBase> blocks) => blocks.ForEach(ShuffleBlock);

    private static void ShuffleBlock(BlockBase block)
    {
        if (block.boardcell is not { } cell)
            return;

        var distance = Vector2.Distance(block.Position, cell.DisplayPosition);
        block.PlayAlphaScale(StartAlpha, 1, true);
        block.SetMoveToMyBoardCellPosition(BELT_VELOCITY * (distance / BOARDCELL_HEIGHT) * SpeedPerCell, 0);
    }
}
