/// <summary>The lines and squares of one colour that run through a cell.</summary>
public sealed class MatchInfo(BoardCell origin)
{
    public const int ShortestLine = 3;

    /// <summary>The other cells of the vertical line, or none if it is too short: downwards, then upwards.</summary>
    public readonly List<BoardCell> colBucket = [];

    /// <summary>The other cells of the horizontal line, or none if it is too short: leftwards, then rightwards.</summary>
    public readonly List<BoardCell> rowBucket = [];

    /// <summary>The three other cells of each square. A cell that two squares share is listed, and scores, twice.</summary>
    public readonly List<BoardCell> squareBucket = [];

    /// <summary>Where the search began, and where a special block is placed.</summary>
    public BoardCell matchOrigin = origin;

    public bool IsCarpet;

    public int colMatch => colBucket.Count + 1;
    public int rowMatch => rowBucket.Count + 1;

    public bool isMatchableSet() => colMatch >= ShortestLine || rowMatch >= ShortestLine || squareBucket.Count > 0;

    /// <summary>The cells of both lines.</summary>
    public int getMatchBlockCount() => colMatch + rowMatch - 1;

    public int GetCountOfMatchRelatedBlocks() => getMatchBlockCount() + squareBucket.Count;

    /// <summary>The squares' cells, and what a line adds beyond the two cells that it shares with them.</summary>
    public int GetCountOfMatchRelatedBlocksForTwoByTwo() =>
        squareBucket.Count + 1 + Math.Max(colMatch - 2, 0) + Math.Max(rowMatch - 2, 0);

    /// <summary>Every cell but the origin.</summary>
    public List<BoardCell> getMatchingBoardCells() => [.. colBucket, .. rowBucket, .. squareBucket];

    public List<BlockBase> getMatchingBlocks()
    {
        BoardCell[] cells = [.. colBucket, .. rowBucket, matchOrigin, .. squareBucket];
        return [.. cells.Select(cell => cell.block).OfType<BlockBase>()];
    }

    public bool isMatchBaordCell(BoardCell cell) => getMatchingBoardCells().Contains(cell);

    public E_MATCHTYPE GetMatchResultType() => (rowMatch, colMatch) switch
    {
        ( >= 5, _) or (_, >= 5) => E_MATCHTYPE.NORMAL_WILD,
        ( >= 3, >= 3) => E_MATCHTYPE.NORMAL_BOMB,
        (4, _) or (_, 4) => E_MATCHTYPE.NORMAL_LINE,
        _ => squareBucket.Count > 0 ? E_MATCHTYPE.NROMAL_PLANE : E_MATCHTYPE.NORMAL,
    };

    /// <summary>Trades the origin for the first matched cell whose block has no layer, if there is one.</summary>
    public bool TrySwitchOrigin()
    {
        foreach (var bucket in new[] { colBucket, rowBucket, squareBucket })
        {
            if (bucket.Find(cell => cell.block?.IsLayered() == false) is not { } free)
                continue;

            bucket.Remove(free);
            bucket.Add(matchOrigin);
            matchOrigin = free;
            return true;
        }

        return false;
    }

    public void PreCheckCarpet() =>
        IsCarpet = matchOrigin.IsCarpetSourceable() || getMatchingBoardCells().Exists(cell => cell.IsCarpetSourceable());
}
