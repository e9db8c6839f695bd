/// <summary>The places on a board, emptied for a shuffle, where a move could be set up.</summary>
public static class ShufflePatterns
{
    /// <summary>Offsets of a gap, of the two cells that make a line with it, and of the block that moves into it.</summary>
    private static readonly Vector2Int[][] THREE_MATCH_PATTERNS =
    [
        [new(1, 0), new(0, 0), new(2, 0), new(1, -1)],
        [new(0, 0), new(1, 0), new(2, 0), new(0, -1)],
        [new(2, 0), new(0, 0), new(1, 0), new(2, -1)],
        [new(1, 0), new(0, 0), new(2, 0), new(1, 1)],
        [new(0, 0), new(1, 0), new(2, 0), new(0, 1)],
        [new(2, 0), new(0, 0), new(1, 0), new(2, 1)],
        [new(0, 0), new(0, 1), new(0, 2), new(1, 0)],
        [new(0, 1), new(0, 0), new(0, 2), new(1, 1)],
        [new(0, 2), new(0, 0), new(0, 1), new(1, 2)],
        [new(0, 0), new(0, 1), new(0, 2), new(-1, 0)],
        [new(0, 1), new(0, 0), new(0, 2), new(-1, 1)],
        [new(0, 2), new(0, 0), new(0, 1), new(-1, 2)],
        [new(1, 0), new(2, 0), new(3, 0), new(0, 0)],
        [new(2, 0), new(0, 0), new(1, 0), new(3, 0)],
        [new(0, 1), new(0, 2), new(0, 3), new(0, 0)],
        [new(0, 2), new(0, 0), new(0, 1), new(0, 3)],
    ];

    /// <summary>The other cells of each line of three and each square that a cell can be part of.</summary>
    private static readonly Vector2Int[][] SmallestMatches =
    [
        [new(-2, 0), new(-1, 0)], [new(-1, 0), new(1, 0)], [new(1, 0), new(2, 0)],
        [new(0, -2), new(0, -1)], [new(0, -1), new(0, 1)], [new(0, 1), new(0, 2)],
        [new(-1, 0), new(0, 1), new(-1, 1)], [new(-1, 0), new(0, -1), new(-1, -1)],
        [new(1, 0), new(0, 1), new(1, 1)], [new(1, 0), new(0, -1), new(1, -1)],
    ];

    /// <summary>The patterns that lie wholly on vacant floor, each as its cells with the gap first.</summary>
    public static List<List<BoardCell>> CheckThreeMatchPattern(List<BoardCell> cells) =>
        [.. cells.SelectMany(GetThreeMatchingPatternSlot)];

    /// <summary>The moves that can be set up with the help of blocks that stay, or as squares.</summary>
    public static List<PossibleMatchInfo> SearchHardShufflePatterns(List<BoardCell> cells, List<int> colors)
    {
        var patternable = GetHardShufflePatternableBoardcell(cells);
        var candidates =
            from pivot in patternable
            from match in Fit(pivot, SmallestMatches)
            from color in colors
            where match.TrueForAll(cell => patternable.Contains(cell) || BoardUtil.CheckBlock(cell, color))
            let targets = GetMakePatternTargetList(pivot, patternable, match)
            select new PossibleMatchInfo(pivot, color, match.FindAll(patternable.Contains), targets);

        return [.. candidates.DistinctBy(found => (found.pivot, found.color, found.fixedmatches.Count, found.targets.Count))];
    }

    private static IEnumerable<List<BoardCell>> GetThreeMatchingPatternSlot(BoardCell anchor) =>
        Fit(anchor, THREE_MATCH_PATTERNS).Where(slot => slot.TrueForAll(cell => cell.block is null && cell.IsTileOccupiable()));

    /// <summary>The cells from which a block could be swapped into the pivot without breaking up the match.</summary>
    private static List<BoardCell> GetMakePatternTargetList(BoardCell pivot, List<BoardCell> cells, List<BoardCell> match) =>
        pivot.listNearBoardCell.FindAll(near => cells.Contains(near) && !match.Contains(near));

    private static List<BoardCell> GetHardShufflePatternableBoardcell(List<BoardCell> cells) =>
        [.. cells.SelectMany(anchor => Fit(anchor, THREE_MATCH_PATTERNS).FirstOrDefault() ?? []).Intersect(cells)];

    /// <summary>The cells of each shape that fits on the used cells around the anchor.</summary>
    private static IEnumerable<List<BoardCell>> Fit(BoardCell anchor, Vector2Int[][] shapes) =>
        from shape in shapes
        let cells = anchor.UsedCellsAt(shape)
        where cells.Count == shape.Length
        select cells;
}
