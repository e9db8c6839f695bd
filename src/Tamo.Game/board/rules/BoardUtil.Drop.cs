public static partial class BoardUtil
{
    private const int LookaheadCells = 9;
    private const int MaxEmptyDepth = 15;

    /// <summary>The cell that a block falls into next, given the drop-to routes of its own cell; null if it stays.</summary>
    public static BoardCell? FindDropToBoardCell(BoardCellRouteVertices to)
    {
        var straight = FindDropToTopPriority(to);
        if (straight?.block?.IsPoppingState() == true)
            return null;

        var target = straight is { block: null } ? straight : FindDiagonalTarget(to);
        return target is { isTemporaryOwned: false } ? target : null;
    }

    /// <summary>The next cell straight ahead, beyond any pipes.</summary>
    public static BoardCell? FindDropToTopPriority(BoardCellRouteVertices to)
    {
        var cell = to.topPrioirtyRouteVertex;
        while (cell is not null && !cell.IsTileOccupiable())
            cell = cell.dropToRouteVertices.topPrioirtyRouteVertex;
        return cell;
    }

    /// <summary>The next cell straight behind, beyond any pipes.</summary>
    public static BoardCell? FindDropFromTopPriority(BoardCellRouteVertices from)
    {
        var cell = from.topPrioirtyRouteVertex;
        while (cell is not null && !cell.IsTileOccupiable())
            cell = cell.dropFromRouteVertices.topPrioirtyRouteVertex;
        return cell;
    }

    private static BoardCell? FindDiagonalTarget(BoardCellRouteVertices to)
    {
        BoardCell? best = null;
        foreach (var cell in to.secondaryPriorityRouteVertices)
        {
            var isOpen = cell.block is null
                && cell.IsTileOccupiable()
                && !cell.HasDeparted(to.Owner.block)
                && IsDropToPossibleAdjustingLookahead(cell);
            if (isOpen && (best is null || IsEmptier(cell, best)))
                best = cell;
        }

        return best;
    }

    /// <summary>Whether nothing is going to fall straight into the cell, so that a block may slide in from the side.</summary>
    private static bool IsDropToPossibleAdjustingLookahead(BoardCell target)
    {
        var cell = target;
        for (var seen = 0; cell is not null && seen < LookaheadCells; seen++)
        {
            if (cell.block is not null)
                return !cell.block.IsDroppable();
            if (cell.isGenerator)
                return false;
            cell = cell.dropFromRouteVertices.topPrioirtyRouteVertex;
        }

        return true;
    }

    private static bool IsEmptier(BoardCell cell, BoardCell other)
    {
        var deeper = EstimateDropToEmptyDepth(cell) - EstimateDropToEmptyDepth(other);
        return deeper == 0 ? EstimateEmptyBoardCellCount(cell) > EstimateEmptyBoardCellCount(other) : deeper > 0;
    }

    /// <summary>The length of the gap that runs straight on from the cell.</summary>
    private static int EstimateDropToEmptyDepth(BoardCell start)
    {
        var depth = 0;
        for (var cell = start; cell is { block: null }; cell = cell.dropToRouteVertices.topPrioirtyRouteVertex)
            depth++;
        return Math.Min(depth, MaxEmptyDepth);
    }

    /// <summary>The number of empty cells anywhere downstream of the cell.</summary>
    private static int EstimateEmptyBoardCellCount(BoardCell start)
    {
        ClearCheckingFlag(start.board);
        return Count(start);

        static int Count(BoardCell? cell)
        {
            if (cell is null || cell.checkingflag)
                return 0;

            cell.checkingflag = true;
            var count = (cell.block is null ? 1 : 0) + Count(cell.dropToRouteVertices.topPrioirtyRouteVertex);
            foreach (var next in cell.dropToRouteVertices.secondaryPriorityRouteVertices)
                count += Count(next);
            return count;
        }
    }

    private static void ClearCheckingFlag(Board board)
    {
        for (var i = 0; i < board.Cells.Count; i++)
            board.Cells[i].checkingflag = false;
    }
}
