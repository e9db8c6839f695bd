/// <summary>The rules of the board: finding matches, swapping and falling. It keeps no state.</summary>
public static partial class BoardUtil
{
    private static readonly Vector2Int Rightwards = new(1, 0);
    private static readonly Vector2Int Upwards = new(0, 1);

    /// <summary>The far corners of the four squares that a cell is part of.</summary>
    private static readonly Vector2Int[] SquareCorners = [new(-1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    /// <summary>The best shape through a cell, which may be too small to be a match; null if its block cannot match.</summary>
    public static MatchInfo? FindMatch(Board board, BoardCell origin) =>
        origin.block is { } block && block.IsMatchableState()
            ? FindInnerBetterMatch(Measure(origin, block.color), block.color)
            : null;

    /// <summary>Whether <see cref="FindMatch"/> would find a match. It allocates nothing.</summary>
    public static bool HasMatch(BoardCell origin)
    {
        if (origin.block is not { } block || !block.IsMatchableState())
            return false;

        foreach (var corner in SquareCorners)
        {
            if (IsSquare(origin, corner, block.color))
                return true;
        }

        return IsLine(origin, Rightwards, block.color) || IsLine(origin, Upwards, block.color);
    }

    /// <summary>Whether the cell holds a block that can match the colour now.</summary>
    public static bool CheckBlock(BoardCell? cell, int color) =>
        cell?.block is { } block && block.color == color && block.IsMatchableState();

    /// <summary>Moves the origin of a T or an L that was found from one of its arms to the crossing.</summary>
    private static MatchInfo FindInnerBetterMatch(MatchInfo found, int color)
    {
        var best = found;
        foreach (var cell in found.getMatchingBoardCells())
        {
            var other = Measure(cell, color);
            if (other.getMatchBlockCount() > Math.Max(best.getMatchBlockCount(), MatchInfo.ShortestLine))
                best = other;
        }

        return best;
    }

    private static MatchInfo Measure(BoardCell origin, int color)
    {
        var match = new MatchInfo(origin);
        GetRowMatchInfo(match, color);
        GetColMatchInfo(match, color);
        if (match is { rowMatch: <= MatchInfo.ShortestLine, colMatch: <= MatchInfo.ShortestLine })
            GetTwoByTwoMatchInfo(origin, color, match.squareBucket);
        return match;
    }

    private static void GetRowMatchInfo(MatchInfo match, int color) =>
        CollectLine(match.matchOrigin, Rightwards, color, match.rowBucket);

    private static void GetColMatchInfo(MatchInfo match, int color) =>
        CollectLine(match.matchOrigin, Upwards, color, match.colBucket);

    private static void CollectLine(BoardCell origin, Vector2Int axis, int color, List<BoardCell> bucket)
    {
        if (!IsLine(origin, axis, color))
            return;

        Walk(origin, axis * -1, color, bucket);
        Walk(origin, axis, color, bucket);
    }

    private static void GetTwoByTwoMatchInfo(BoardCell origin, int color, List<BoardCell> bucket)
    {
        foreach (var corner in SquareCorners)
        {
            if (IsSquare(origin, corner, color))
                bucket.AddRange(origin.UsedCellsAt(new(corner.X, 0), new(0, corner.Y), corner));
        }
    }

    private static bool IsLine(BoardCell origin, Vector2Int axis, int color) =>
        Walk(origin, axis * -1, color) + 1 + Walk(origin, axis, color) >= MatchInfo.ShortestLine;

    private static bool IsSquare(BoardCell origin, Vector2Int corner, int color) =>
        CheckBlock(origin.CellAt(new(corner.X, 0)), color)
        && CheckBlock(origin.CellAt(new(0, corner.Y)), color)
        && CheckBlock(origin.CellAt(corner), color);

    /// <summary>Counts the cells of the colour that follow the origin without a break.</summary>
    private static int Walk(BoardCell origin, Vector2Int step, int color, List<BoardCell>? bucket = null)
    {
        var count = 0;
        for (var cell = origin.CellAt(step); cell is not null && CheckBlock(cell, color); cell = cell.CellAt(step))
        {
            bucket?.Add(cell);
            count++;
        }

        return count;
    }
}
