/*
 * Judges a level that is set up on a board: Errors gives a text for each broken rule, and
 * Mechanics names what the level uses. Errors joins four groups, for the record, the goals, the
 * cells and the board as a whole. Each group passes conditions that should hold to Broken, which
 * keeps the texts of those that fail. Part of the work waits until the result is enumerated, so
 * enumerate it while the same level is still set up.
 */
using static CollectData;
using static E_Blocktype;

namespace Tamo.Game.Tests;

/// <summary>Looks over a level that has been set up, before its opening, for what the loader lets pass but play does not.</summary>
public sealed class LevelInspection(int number, Board board, GameState state)
{
    private const int Unlimited = int.MaxValue;
    private const string NoPowerup = "0000";

    private readonly GameLevelData _level = state.leveldata!;
    private readonly LevelLayout _layout = new(state.leveldata!);
    /// <summary>
    /// Taken once, at construction. CellErrors looks at these cells alone, so a cell that cannot
    /// hold a tile is not reported there.
    /// </summary>
    private readonly List<BoardCell> _floor = [.. board.Cells.Where(cell => cell.IsTileOccupiable())];

    public IEnumerable<string> Errors => RecordErrors().Concat(GoalErrors()).Concat(CellErrors()).Concat(BoardErrors());

    /// <summary>The obstacles, layers and systems that the level uses.</summary>
    public IEnumerable<string> Mechanics
    {
        get
        {
            // Decides the last entry below: S alone adds nothing, N alone is upward, another
            // single direction is sideways, and S together with N is mixed.
            var gravities = _floor.Select(cell => cell.Gravity).Distinct().ToList();
            string?[] found =
            [
                .. board.Blocks.Where(block => block is not (NormalBlock or SpecialBlockBase)).Select(block => $"{block.type}"),
                .. board.Blocks.Select(block => block.layered?.type.ToString()),
                .. _floor.Select(cell => cell.tile?.layered?.type.ToString()),
                board.Cells.Any(cell => cell.tile is PipeTile) ? "pipes" : null,
                _layout.Belts.Count > 0 ? "belts" : null,
                _layout.Generators.Count > 0 ? "chutes" : null,
                _layout.Presets.Count > 0 ? "queues" : null,
                gravities switch
                {
                    [{ Letter: "S" }] => null,
                    [{ Letter: "N" }] => "upward gravity",
                    [_] => "sideways gravity",
                    _ => "mixed gravity",
                },
            ];
            // OfType drops the nulls of mechanics that were not found. Distinct names each
            // mechanic once per level, so a tally over several levels counts levels and not
            // blocks.
            return found.OfType<string>().Distinct();
        }
    }

    /// <summary>
    /// One list of cells for each bar, not for each size: two sizes with two pivots each give four
    /// lists. The query runs again at each use.
    /// </summary>
    private IEnumerable<List<BoardCell>> Bars =>
        from bars in _layout.GoldBars
        from pivot in bars.Pivots
        select CellGrid.Rectangle(pivot, bars.Size).Select(position => board[position]).ToList();

    /// <summary>
    /// The conditions are all evaluated before the call, so a rule that fails does not shield the
    /// ones after it. Each must guard against its own nulls.
    /// </summary>
    private static IEnumerable<string> Broken(params (bool Holds, string Error)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Error);

    private static BoardCell? Ahead(BoardCell cell) => BoardUtil.FindDropToTopPriority(cell.dropToRouteVertices);

    /// <summary>
    /// Searches from the sources along the drop routes and returns the cells that can be reached,
    /// the sources included.
    /// </summary>
    private static HashSet<BoardCell> Downstream(IEnumerable<BoardCell> sources)
    {
        HashSet<BoardCell> reached = [];
        var open = new Stack<BoardCell?>(sources);
        while (open.TryPop(out var cell))
        {
            // A null or a cell that cannot hold a tile ends the route. Add returns false for a
            // cell reached before, so routes that meet or form a loop still come to an end.
            if (cell?.IsTileOccupiable() != true || !reached.Add(cell))
                continue;
            open.Push(Ahead(cell));
            // A cell that is fed only by a secondary route counts as reached too.
            cell.dropToRouteVertices.secondaryPriorityRouteVertices.ForEach(open.Push);
        }

        return reached;
    }

    /// <summary>
    /// The colour pattern tests the count and then the last entry alone: 1, 2, 3, 4 passes, 1, 2,
    /// 3, 6 fails on its last colour, and six entries fail on the count.
    /// </summary>
    private IEnumerable<string> RecordErrors() => Broken(
        (_level.gid == number, $"its gid is {_level.gid}"),
        (_level.move > 0, "it has no moves"),
        (_level.powerup == NoPowerup, $"its power-up mask is {_level.powerup}"),
        (_level.items is >= 0 and <= 3, $"its items are {_level.items}"),
        (state.collectTargets.Count is >= 1 and <= 4, "it needs one to four goals"),
        (_level.drop_colors is { Count: 4 or 5 } and [.., < 6], "it needs four or five colours, and not the sixth"));

    /// <summary>
    /// The count of equal pictures includes the goal itself, so 1 means that it is unique, and two
    /// goals with one picture are both reported. The last two rules compare the target with what
    /// the board can give and with the count that play starts from.
    /// </summary>
    private IEnumerable<string> GoalErrors() =>
        from goal in state.collectTargets
        let name = goal.GetIconPrefabString()
        from error in Broken(
            (goal.GetTargetIcon() is not null, "has no picture"),
            (state.collectTargets.Count(other => other.GetIconPrefabString() == name) == 1, "shares its picture"),
            (goal.targetcount > 0, "is met from the start"),
            (goal.targetcount <= Supply(goal), $"asks for {goal.targetcount}, but the board gives {Supply(goal)}"),
            (goal.targetcount == goal.currentRealCount, $"states {goal.targetcount}, but starts at {goal.currentRealCount}"))
        select $"the goal {name} {error}";

    private IEnumerable<string> CellErrors()
    {
        // Gathered once, from the generators together, since a cell needs only one of them
        // upstream.
        var refilled = Downstream(_floor.Where(cell => cell.isGenerator));
        var belts = _layout.Belts.SelectMany(belt => belt.Path).ToHashSet();
        // A big plate is found from each cell that it covers, but only its own boardcell may have
        // a block in the initial data; a block stated elsewhere beneath it is an error. A
        // JACKINTHEBOX must have an S from 0 to 3.
        return
            from cell in _floor
            let token = cell.initialBoardCellData!
            from error in Broken(
                (!cell.isGenerator || token.blocktype != NONE, "is a generator without a block"),
                (refilled.Contains(cell), "is never refilled"),
                (!BoardUtil.HasMatch(cell), "starts in a match"),
                (cell.block is not NormalBlock || _level.drop_colors.Contains(cell.block.color), "has a colour that never drops"),
                (!belts.Contains(cell.Position) || cell.tile?.layered is null, "is a belt on grass or carpet"),
                (cell.block is not BigPlateBlock || cell.block.boardcell == cell || token.blocktype == NONE, "is under a plate"),
                (cell.block is not BringdownBlock || !cell.isBringdownDestination, "has a bring-down on its exit"),
                (token is not { blocktype: JACKINTHEBOX, blockparam.S: < 0 or > 3 }, "has a truck that faces nowhere"))
            select $"the cell {cell} {error}";
    }

    /// <summary>
    /// Rules of the form "not A, or B" bind only levels that have A, so a level without bring-downs
    /// passes the last three. Bars.All holds when there are no bars; otherwise each bar needs at
    /// least one covered cell.
    /// </summary>
    private IEnumerable<string> BoardErrors() => Broken(
        (!ShuffleUtil.CheckSuffleNessesary(board), "it starts without a move"),
        (Bars.All(bar => bar.Exists(cell => cell.tile?.layered is not null || cell.block is JackInTheBoxBlock)), "a gold bar has no cover"),
        (!Bars.Any() || !_floor.Exists(cell => cell.tile!.IsCarpeted()), "it has both gold bars and carpet"),
        (!state.isBringDownLevel || _floor.Exists(cell => cell.isBringdownDestination), "its bring-downs have no exit"),
        (!state.isBringDownLevel || _level.bringdown_max >= 1, "it allows no bring-down on the board"),
        (!state.isBringDownLevel || HasBringdownSource, "its bring-downs have no source"));

    /// <summary>A generator that makes bring-downs, or one already waiting on the board or in a queue.</summary>
    private bool HasBringdownSource =>
        board.GetBlocksByType(BRINGDOWN).Count > 0
        || _layout.Presets.Any(preset => preset.Blocks.Any(block => block.blocktype == BRINGDOWN))
        || _layout.Generators.Any(generator => generator.Entries.Any(entry => entry.Piece is { Category: BlockCategory } piece
            && BoardCellData.ConvertServerTokenToClientEnumForBlock(piece.Letter) == BRINGDOWN));

    /// <summary>The most that a goal can collect. Zero for a goal that nothing counts.</summary>
    private int Supply(CollectData goal)
    {
        // Passes the goal's own colour back to it, so the answer turns on the category and the
        // kind.
        bool Counts(char category, Enum kind) => goal.CheckTarget(category, Convert.ToInt32(kind), goal.targetcolor);

        if (Counts(MissionCategory, E_MissionType.GOLDBAR))
            return Bars.Count();
        // Without a carpeted cell to begin with, the goal can gain nothing. With one, it can gain
        // the floor cells that have no layer: ten cells, three of them layered, give 7.
        if (Counts(TileLayerCategory, E_TileLayeredType.CARPET))
            return _floor.Exists(cell => cell.tile!.IsCarpeted()) ? _floor.Count(cell => cell.tile?.layered is null) : 0;
        if (Counts(BlockLayerCategory, E_BlockLayeredType.SLIME))
            return board.Blocks.Count(block => block.layered is SlimeBlockLayered);

        // Takes the first kind that the goal counts, or the enum's default value if it counts
        // none.
        var kind = Enum.GetValues<E_Blocktype>().FirstOrDefault(kind => Counts(BlockCategory, kind));
        // Adds up the Max of the entries that make this kind: entries of 3 and 2 give 5, and
        // entries of other kinds add 0.
        var fromChutes = _layout.Generators.SelectMany(generator => generator.Entries)
            .Where(entry => entry.Piece.Category == BlockCategory)
            .Sum(entry => BoardCellData.ConvertServerTokenToClientEnumForBlock(entry.Piece.Letter) == kind ? entry.Max : 0);
        var fromQueues = _layout.Presets.SelectMany(preset => preset.Blocks).Count(block => block.blocktype == kind);
        // A colour that drops has no limit, while one that does not drop supplies nothing. Plates
        // count by health, and Distinct keeps a plate listed more than once from being added
        // again: healths of 5 and 3 give 8. Other kinds are limited to what is on the board, in
        // the chutes and in the queues, so 4, 5 and 2 give 11.
        return kind switch
        {
            NONE or GAMCHO => 0,
            NORMAL => _level.drop_colors.Contains(goal.targetcolor) ? Unlimited : 0,
            VERTICAL or BOMB or BOOMERANG or RAINBOW => Unlimited,
            BIGPLATE => board.GetBlocksByType(kind).Distinct().Sum(plate => plate.health),
            _ => board.GetBlocksByType(kind).Count + fromChutes + fromQueues,
        };
    }
}
