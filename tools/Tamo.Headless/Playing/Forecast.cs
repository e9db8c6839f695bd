/*
 * Scores one swap or double tap on the current board by adding up what it hits, gains and spends.
 * Of resets the running total and the set of hit cells, sends the move down one of four paths, and
 * returns the total. Strike, Fire and the two sweeps call one another, so a special block that is
 * struck goes off in turn; Count ends these chains by taking each cell once per move. Since this
 * state lives in fields, one instance must score its moves one after another.
 */
using static E_Blocktype;

namespace Tamo.Headless;

/// <summary>
/// Adds up what one move would hit, the special blocks that it sets off included. Like a person, it doesn't work out what
/// falls afterwards.
/// </summary>
internal sealed class Forecast(Board board, Appraisal appraisal)
{
    /// <summary>Of a special block's promise, the share that is lost by using it. The rest makes up for the wait.</summary>
    private const float SpentShare = 0.7f;

    /// <summary>Of its promise, the share that a new special block gains by appearing beside another.</summary>
    private const float PairShare = 0.5f;

    /// <summary>In squared cells from the centre.</summary>
    private const int BombReach = 5, BombPairReach = 13, NeighbourReach = 1, RingReach = 2;

    private readonly HashSet<BoardCell> _hit = [];
    private float _worth;
    private bool _spreadsCarpet;

    public float Of(Move move)
    {
        var (from, to) = move;
        _hit.Clear();
        // Read before Swap exchanges the blocks, while each still lies in its starting cell.
        _worth = appraisal.Carrying(from, to) + appraisal.Carrying(to, from);
        _spreadsCarpet = from.IsCarpetSourceable() || to.IsCarpetSourceable();

        // A double tap must be tested first: both its cells are the same, so a special block there
        // would pass for a pair with itself.
        if (move.IsDoubleTap)
            Strike(from);
        else if ((from.block, to.block) is (SpecialBlockBase first, SpecialBlockBase second))
            Combine(move, first.type, second.type);
        else if (from.block is RainbowBlock || to.block is RainbowBlock)
            ClearColor(from.block is RainbowBlock ? move : new Move(to, from));
        else
            Swap(from, to);
        return _worth;
    }

    /// <summary>
    /// Making a block adds its promise and using it takes off SpentShare of that: a bomb gives 9
    /// when made and costs 6.3 when used.
    /// </summary>
    private static float Promise(E_Blocktype special) => special switch
    {
        RAINBOW => 13,
        BOMB => 9,
        VERTICAL or HORIZONTAL => 5.5f,
        BOOMERANG => 4.5f,
        _ => 0,
    };

    private void Swap(BoardCell from, BoardCell to)
    {
        // This changes the real board so that matches can be looked up on it. The second call puts
        // the blocks back, so nothing in between may return early.
        BoardUtil.PreSwapBlock(from, to);
        foreach (var cell in (ReadOnlySpan<BoardCell>)[from, to])
        {
            if (cell.IsActivatableByDoubleClick())
                Strike(cell);
            else if (BoardUtil.HasMatch(cell) && BoardUtil.FindMatch(board, cell) is { } match)
                Pop(match);
        }

        BoardUtil.PreSwapBlock(from, to);
    }

    private void Pop(MatchInfo match)
    {
        match.PreCheckCarpet();
        foreach (var cell in match.getMatchingBoardCells().Append(match.matchOrigin))
            PopFruit(cell, match.IsCarpet);

        var reward = MatchUtil.RewardFor(match);
        // A bomb made next to another special block is worth 9 * 1.5 = 13.5 instead of 9.
        var hasPartner = match.matchOrigin.listNearBoardCell.Exists(near => near.block is SpecialBlockBase);
        _worth += Promise(reward) * (hasPartner ? 1 + PairShare : 1) + Appraisal.Wanted(reward);
    }

    private void PopFruit(BoardCell cell, bool spreadsCarpet)
    {
        // Neighbours are hit only through a block without a layer; an empty cell gives null here
        // and stops as well.
        if (!Count(cell, spreadsCarpet) || cell.block?.IsLayered() != false)
            return;

        foreach (var near in cell.listNearBoardCell)
        {
            // These two bypass the set of hit cells, so they score again for each popped fruit
            // beside them. The others below score once per move.
            if (near.block is BigPlateBlock or JackInTheBoxBlock)
                _worth += appraisal.Hit(near);
            else if (near.block is { layered: SlimeBlockLayered } or ObstacleBlockBase)
                Count(near, spreadsCarpet: false);
        }
    }

    /// <summary>
    /// Of turns the move round where needed, so To holds the block whose colour is cleared.
    /// </summary>
    private void ClearColor(Move rainbowOntoFruit)
    {
        _worth += Appraisal.Wanted(RAINBOW) - SpentShare * Promise(RAINBOW);
        foreach (var cell in FruitsOf(rainbowOntoFruit.To.block?.color))
            PopFruit(cell, _spreadsCarpet);
    }

    private void Combine(Move move, E_Blocktype first, E_Blocktype second)
    {
        var centre = move.To;
        // Counted rather than struck, so neither block also goes off by itself, now or when a
        // later sweep reaches it.
        Count(move.From, _spreadsCarpet);
        Count(centre, _spreadsCarpet);
        // Only the dearer of the two is charged: a bomb with a rocket costs 0.7 * 9 = 6.3.
        _worth -= SpentShare * Math.Max(Promise(first), Promise(second));

        // The order matters, as the first fitting case wins: rainbow pairings come before
        // boomerang ones, and those before bomb ones.
        switch (first, second)
        {
            case (RAINBOW, RAINBOW):
                StrikeAround(centre, int.MaxValue);
                break;
            case (RAINBOW, _) or (_, RAINBOW):
                foreach (var fruit in board.GetNumerousColoredNormalBlocks())
                    Fire(first == RAINBOW ? second : first, fruit.boardcell ?? centre);
                break;
            case (BOOMERANG, _) or (_, BOOMERANG):
                StrikeAround(centre, first == second ? RingReach : NeighbourReach);
                _worth += 2 * appraisal.BestHit + Promise(first == BOOMERANG ? second : first);
                break;
            case (BOMB, BOMB):
                StrikeAround(centre, BombPairReach);
                break;
            case (BOMB, _) or (_, BOMB):
                foreach (var cell in centre.listDiagnalBoardCell.Append(centre))
                    FireCross(cell);
                break;
            default:
                FireCross(centre);
                StrikeAround(centre, RingReach);
                break;
        }
    }

    private void Strike(BoardCell cell)
    {
        // Count comes first, so two special blocks in each other's reach can't set each other off
        // forever. One under a layer is hit but doesn't fire.
        if (!Count(cell, _spreadsCarpet) || cell.block is not SpecialBlockBase { layered: null } special)
            return;
        _worth -= SpentShare * Promise(special.type);
        Fire(special.type, cell);
    }

    private void Fire(E_Blocktype special, BoardCell origin)
    {
        switch (special)
        {
            case VERTICAL or HORIZONTAL:
                var step = special == VERTICAL ? new Vector2Int(0, 1) : new Vector2Int(1, 0);
                StrikeAlong(origin, step);
                StrikeAlong(origin, step * -1);
                break;
            case BOMB:
                StrikeAround(origin, BombReach);
                break;
            case BOOMERANG:
                StrikeAround(origin, NeighbourReach);
                _worth += appraisal.BestHit;
                break;
            case RAINBOW:
                // The colour it would clear isn't worked out. Half of the 9.1 that Strike charged
                // is given back instead, a net loss of 4.55.
                _worth += SpentShare * Promise(RAINBOW) / 2;
                break;
        }
    }

    private void FireCross(BoardCell origin)
    {
        Fire(VERTICAL, origin);
        Fire(HORIZONTAL, origin);
    }

    private void StrikeAlong(BoardCell origin, Vector2Int step)
    {
        for (var cell = origin.CellAt(step); cell is not null; cell = cell.CellAt(step))
        {
            // The shield itself is struck before it stops the line.
            Strike(cell);
            if (cell.block is ShieldBlock)
                return;
        }
    }

    private void StrikeAround(BoardCell origin, int squaredReach)
    {
        foreach (var cell in board.Cells)
        {
            // Comparing squares gives a rounded area: with a reach of 5, a cell 1 across and 2
            // down (1 + 4) is hit, but one 2 across and 2 down (8) is not. The origin is included.
            var (dx, dy) = cell.Position - origin.Position;
            if (dx * dx + dy * dy <= squaredReach)
                Strike(cell);
        }
    }

    private bool Count(BoardCell cell, bool spreadsCarpet)
    {
        // False tells the caller to go no further, either because nothing can lie here or because
        // this move has already hit the cell.
        if (!cell.IsTileOccupiable() || !_hit.Add(cell))
            return false;
        _worth += appraisal.Hit(cell) + (spreadsCarpet ? appraisal.Carpeting(cell) : 0);
        return true;
    }

    private IEnumerable<BoardCell> FruitsOf(int? color) =>
        board.Cells.Where(cell => cell.block is NormalBlock fruit && fruit.color == color);
}
