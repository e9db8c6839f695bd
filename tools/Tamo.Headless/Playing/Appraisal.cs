using static CollectData;
using static E_Blocktype;

namespace Tamo.Headless;

/// <summary>
/// What hitting each cell is worth in one turn, judged from what is on screen. The unit is one fruit that a goal asks for.
/// </summary>
internal sealed class Appraisal
{
    public const float GoalPiece = 3;

    private const float AnyFruit = 0.15f;
    private const float Hindrance = 1.2f;
    private const float UnsearchedGrass = 1.6f;
    private const float WantedSpecial = 6;

    /// <summary>The last few pieces of a goal are worth up to this many times more than the first.</summary>
    private const float Scarcity = 3;

    /// <summary>Stirring the board near a goal brings new chances there; far from it, or at the very top, it brings few.</summary>
    private const float BesideGoal = 0.5f, PerCellBehind = 0.025f, BelowChute = 0.25f;

    private const int SidestepCost = 3;

    private readonly Board _board;
    private readonly Dictionary<BoardCell, float> _place = [];
    private readonly Dictionary<BoardCell, int> _wayOut = [];
    private readonly float _carpet = Urgency(TileLayerCategory, (int)E_TileLayeredType.CARPET);
    private readonly float _bars = Urgency(MissionCategory, (int)E_MissionType.GOLDBAR);
    private readonly float _bringdowns = Urgency(BlockCategory, (int)BRINGDOWN);

    public Appraisal(Board board)
    {
        _board = board;
        var floor = board.Cells.Where(cell => cell.IsTileOccupiable()).ToList();
        var targets = floor.FindAll(IsTarget);
        foreach (var cell in floor)
            _place[cell] = Stirring(cell, targets);

        if (_bringdowns > 0)
            AppraiseWaysOut(floor);
    }

    /// <summary>The most that one hit can do, as a plane finds it.</summary>
    public float BestHit => _board.Cells.Where(cell => cell.IsPoppable()).Select(Hit).DefaultIfEmpty().Max();

    /// <summary>What a goal pays for making or setting off a special block of the kind.</summary>
    public static float Wanted(E_Blocktype special) => WantedSpecial * Urgency(BlockCategory, (int)special);

    public float Hit(BoardCell cell) => cell.block switch
    {
        null => Grass(cell),
        { layered: { } layer } => Obstacle(cell, Urgency(BlockLayerCategory, (int)layer.type)),
        NormalBlock fruit => AnyFruit + Urgency(BlockCategory, (int)NORMAL, fruit.color) + Grass(cell) + _place[cell],
        SpecialBlockBase special => Wanted(special.type) + Grass(cell) + _place[cell],
        BringdownBlock => 0,
        BubbleBlock => Hindrance + Obstacle(cell, Urgency(BlockCategory, (int)BUBBLE)),
        var obstacle => Obstacle(cell, Urgency(BlockCategory, (int)obstacle.type)),
    };

    public float Carpeting(BoardCell cell) => cell.IsCarpetable() ? GoalPiece * _carpet : 0;

    /// <summary>What a swap gains by carrying the cell's block, if that is a bring-down, to another.</summary>
    public float Carrying(BoardCell from, BoardCell to) =>
        from.block is BringdownBlock && _wayOut.TryGetValue(from, out var before) && _wayOut.TryGetValue(to, out var after)
            ? GoalPiece * _bringdowns * (before - after)
            : 0;

    /// <summary>Zero when no open goal counts the piece, and otherwise one or more.</summary>
    private static float Urgency(char category, int type, int color = AnyColor)
    {
        foreach (var goal in GameState.Instance.collectTargets)
        {
            if (goal.currentRealCount > 0 && goal.CheckTarget(category, type, color))
                return 1 + Scarcity / goal.currentRealCount;
        }

        return 0;
    }

    private static BoardCell? Ahead(BoardCell cell) => BoardUtil.FindDropToTopPriority(cell.dropToRouteVertices);

    private static BoardCell? Behind(BoardCell cell) => BoardUtil.FindDropFromTopPriority(cell.dropFromRouteVertices);

    private static float Stirring(BoardCell cell, List<BoardCell> targets)
    {
        var worth = 0f;
        foreach (var target in targets)
            worth = Math.Max(worth, BesideGoal / (1 + Math.Abs(target.Col - cell.Col) + Math.Abs(target.Row - cell.Row)));
        for (var behind = cell; behind is not null; behind = Behind(behind))
            worth += behind.generator is null ? PerCellBehind : BelowChute;
        return worth;
    }

    // An obstacle that no goal counts still stands between the player and the floor under it.
    private float Obstacle(BoardCell cell, float urgency) =>
        Math.Max(GoalPiece * urgency, Hindrance) + Grass(cell) / 2 + (cell.tile?.layered is null ? _carpet : 0) + _place[cell];

    // A bar that is wholly covered can't be seen, so its grass is like any other.
    private float Grass(BoardCell cell) => cell.tile?.layered is GrassTileLayered
        ? _bars * (cell.goldBar is { isPartiallyAppered: true } ? GoalPiece : UnsearchedGrass)
        : 0;

    private bool IsTarget(BoardCell cell) =>
        Grass(cell) > 0 || (_carpet > 0 && cell.tile?.layered is null) || cell.block switch
        {
            { layered: { } layer } => Urgency(BlockLayerCategory, (int)layer.type) > 0,
            null or NormalBlock or SpecialBlockBase => false,
            var obstacle => Urgency(BlockCategory, (int)obstacle.type) > 0,
        };

    private void AppraiseWaysOut(List<BoardCell> floor)
    {
        var queue = new PriorityQueue<BoardCell, int>(floor.Where(cell => cell.isBringdownDestination).Select(exit => (exit, 0)));
        var feeders = floor.ToLookup(Ahead);
        while (queue.TryDequeue(out var cell, out var cost))
        {
            if (!_wayOut.TryAdd(cell, cost))
                continue;
            queue.EnqueueRange(feeders[cell], cost + 1);
            queue.EnqueueRange(cell.listNearBoardCell.Where(near => near.IsTileOccupiable()), cost + SidestepCost);
        }

        foreach (var start in floor.Where(cell => cell.block is BringdownBlock))
        {
            for (var cell = start; !cell.isBringdownDestination && Ahead(cell) is { } next; cell = next)
                _place[next] += GoalPiece * _bringdowns;
        }
    }
}
