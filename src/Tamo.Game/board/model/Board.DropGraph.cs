public sealed partial class Board
{
    /// <summary>The used cells that a cell's block may fall into: the two diagonals, then straight ahead.</summary>
    public static List<BoardCell> getDropToBoardCellList(BoardCell cell)
    {
        var (_, ahead, side, _) = cell.Gravity;
        return cell.UsedCellsAt(ahead + side, ahead - side, ahead);
    }

    private void initDroppingGrid()
    {
        foreach (var cell in _listBoardCells)
            LinkDropRoutes(cell);
    }

    // Depth first: where several cells fall straight into one, this order decides which of them it prefers.
    private static void LinkDropRoutes(BoardCell cell)
    {
        if (cell.dropgridflag || !cell.isUsing)
            return;

        cell.dropgridflag = true;
        foreach (var target in getDropToBoardCellList(cell))
        {
            cell.AppendDropToRoute(target);
            target.AppendDropFromRoute(cell);
            LinkDropRoutes(target);
        }
    }

    private void InitDropGridDepth()
    {
        foreach (var generator in _listBoardCells.Where(cell => cell.isGenerator))
        {
            var depth = 0;
            for (var cell = generator; cell is not null; cell = cell.dropToRouteVertices.topPrioirtyRouteVertex)
                cell.dropToRouteVertices.SetTopPriorityDepthFromGenerator(depth++);
        }
    }

    private void DestroyDroppingGrid()
    {
        foreach (var cell in _listBoardCells)
            cell.ClearDroppingGrid();
    }

    private static void handleEmpty(BoardCell cell)
    {
        if (cell.block is not null)
            return;

        // A skill that lets go of its cells reports pipes too, and no block may stand on one.
        if (cell.isGenerator && cell.IsTileOccupiable())
        {
            cell.setNewBlock();
            return;
        }

        BoardUtil.FindDropFromTopPriority(cell.dropFromRouteVertices)?.block?.CheckDrop();
        foreach (var source in cell.dropFromRouteVertices.secondaryPriorityRouteVertices)
            source.block?.CheckDrop();
    }

    private void ForgetDepartures()
    {
        foreach (var cell in _listBoardCells)
            cell.ForgetDepartures();
    }
}
