/// <summary>Deals a shuffle's blocks onto its emptied cells: first a move, then the rest so that nothing matches.</summary>
public sealed class ShuffleDealer(List<BoardCell> cells, BlockCountInfo pool)
{
    /// <summary>The calls after which one attempt to fill the remaining cells is given up.</summary>
    private const int FillBudget = 1000;

    /// <summary>
    /// The calls, over all attempts, after which the most plentiful colour is dealt first. Left to chance, such a colour piles
    /// up in the last cells, where nearly every attempt then fails.
    /// </summary>
    private const int ChanceBudget = 20 * FillBudget;

    /// <summary>The calls, over all attempts, after which the board is taken to be hopeless.</summary>
    private const int TotalBudget = 80 * FillBudget;

    private readonly List<List<BlockBase>> _groups = pool.listofsamecolorblocklist;
    private int recurrsioncount;
    private int _totalCalls;

    /// <returns>True with every cell filled, or false with every cell still empty.</returns>
    public bool Deal()
    {
        if (!pool.IsPossibleToMakeThreeMatchPattern())
            return false;

        var slots = ShufflePatterns.CheckThreeMatchPattern(cells);
        return slots.Count > 0 && (TryPopulatePatternNoPreMatchAllowed(slots) || TryPopulateHardShuffleNoPreMatchAllowed());
    }

    private bool TryPopulatePatternNoPreMatchAllowed(List<List<BoardCell>> slots) =>
        BoardUtil.Shuffled(slots)
            .Select(slot => slot[1..])
            .Where(move => move.TrueForAll(cells.Contains))
            .Any(move => BoardUtil.Shuffled(_groups).Any(group => TryMove(move, group)));

    private bool TryPopulateHardShuffleNoPreMatchAllowed()
    {
        var groups = _groups.ToDictionary(group => group[0].color);
        return BoardUtil.Shuffled(ShufflePatterns.SearchHardShufflePatterns(cells, [.. groups.Keys]))
            .Any(found => found.targets.Any(target => TryMove([.. found.fixedmatches, target], groups[found.color])));
    }

    /// <summary>Puts one colour on the cells of a move and fills the others around it, or leaves all as it was.</summary>
    private bool TryMove(List<BoardCell> move, List<BlockBase> group)
    {
        if (group.Count < move.Count || _totalCalls >= TotalBudget)
            return false;

        move.ForEach(cell => Place(cell, group));
        recurrsioncount = 0;
        if (!move.Exists(BoardUtil.HasMatch) && PopulateRemainBlocksNoMatchAllowed([.. cells.Except(move)], 0))
            return true;

        move.ForEach(cell => TakeBack(cell, group));
        return false;
    }

    private bool PopulateRemainBlocksNoMatchAllowed(List<BoardCell> free, int index)
    {
        _totalCalls++;
        if (++recurrsioncount >= FillBudget)
            return false;
        if (index >= free.Count)
            return true;

        var cell = free[index];
        foreach (var group in GroupsInDealingOrder())
        {
            if (group.Count == 0)
                continue;

            Place(cell, group);
            if (!BoardUtil.HasMatch(cell) && PopulateRemainBlocksNoMatchAllowed(free, index + 1))
                return true;
            TakeBack(cell, group);
        }

        return false;
    }

    private List<List<BlockBase>> GroupsInDealingOrder()
    {
        var groups = BoardUtil.Shuffled(_groups);
        if (_totalCalls > ChanceBudget)
            groups.Sort((a, b) => BlockCountInfo.Compare(b, a));
        return groups;
    }

    private static void Place(BoardCell cell, List<BlockBase> group)
    {
        cell.PutBlock(group[^1]);
        group.RemoveAt(group.Count - 1);
    }

    private static void TakeBack(BoardCell cell, List<BlockBase> group)
    {
        if (cell.TakeBlock() is { } block)
            group.Add(block);
    }
}
