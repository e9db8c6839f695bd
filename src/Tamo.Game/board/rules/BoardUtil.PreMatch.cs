public static partial class BoardUtil
{
    /// <summary>Most boards need one call per cell, but with few colours an unlucky one would backtrack for ever.</summary>
    private const int BreakMatchBudget = 500;

    /// <summary>A search that is stuck is better started afresh than given more calls.</summary>
    private const int BreakMatchAttempts = 20;

    /// <summary>Recolours the plain blocks whose colour the level leaves open so that none of them is part of a match.</summary>
    /// <returns>False, with every colour as it was, if no way was found.</returns>
    public static bool BreakPreMatch(Board board, List<int> colors)
    {
        var cells = board.Cells.Where(HasOpenColor).ToList();
        for (var attempt = 0; attempt < BreakMatchAttempts; attempt++)
        {
            var budget = BreakMatchBudget;
            if (BreakMatch(0, cells, colors, ref budget))
            {
                ChangeSkins(cells);
                return true;
            }
        }

        return false;
    }

    // The block is tested as well as the token, since a big plate may have taken the cell over.
    private static bool HasOpenColor(BoardCell cell) => cell is { block: NormalBlock, initialBoardCellData.blockparam.C: <= 0 };

    private static bool BreakMatch(int index, List<BoardCell> cells, List<int> colors, ref int budget)
    {
        if (index >= cells.Count)
            return true;
        if (--budget < 0 || cells[index] is not { block: { } block } cell)
            return false;

        // Later cells avoid every match that they would be part of, so this one need not be tested again after them.
        var original = block.color;
        foreach (var color in Shuffled(colors))
        {
            block.color = color;
            if (!HasMatch(cell) && BreakMatch(index + 1, cells, colors, ref budget))
                return true;
        }

        block.color = original;
        return false;
    }

    private static void ChangeSkins(List<BoardCell> cells) => cells.ForEach(cell => cell.block?.RefreshSkin());

    /// <summary>A copy in random order.</summary>
    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var copy = items.ToList();
        Utils.ShuffleList(copy);
        return copy;
    }
}
