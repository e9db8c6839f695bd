public sealed partial class BoardCell
{
    /// <summary>
    /// Holds the rank from the last refresh only. GetHommingTarget refreshes it while filtering,
    /// then sorts by it, lowest enum value first.
    /// </summary>
    public E_HommingPriority hommingPriority;

    /// <summary>Whether a homing projectile is already on its way here.</summary>
    public bool isTargetingByHomming;

    public E_HommingPriority RefreshHommingPrioirty(bool checkjam) =>
        hommingPriority = block is null ? E_HommingPriority.NONE : RankForHoming(block, checkjam);

    /// <summary>
    /// The first arm that fits wins, so order matters. A plain block on a bare tile ranks as
    /// JAMTILE for a carpet-spreading projectile while carpets are left, even if the block is
    /// itself a goal. A bring-down block on a level that is not a bring-down level falls through to
    /// the later arms.
    /// </summary>
    private E_HommingPriority RankForHoming(BlockBase target, bool spreadsCarpet)
    {
        var state = GameState.Instance;
        var isGoal = !state.CheckCompleteBlock(target);
        var layer = tile?.layered;
        // A gold bar counts only while a layer still lies on its tile.
        var coveredBar = layer is null ? null : goldBar;
        return target switch
        {
            BringdownBlock when state.isBringDownLevel => isGoal ? E_HommingPriority.BRINGDOWNOBJECT : E_HommingPriority.NONE,
            BigPlateBlock => isGoal ? E_HommingPriority.BIGPLATE : E_HommingPriority.NONE,
            JackInTheBoxBlock => isGoal ? E_HommingPriority.JACKINTHEBOX : E_HommingPriority.NONE,
            BoxBlock => isGoal ? E_HommingPriority.BOX : E_HommingPriority.OBSTACLE,
            BubbleBlock => isGoal ? E_HommingPriority.BUBBLE : E_HommingPriority.OBSTACLE,
            _ when spreadsCarpet && layer is null && IsWorthSpending(CarpetsLeft) => E_HommingPriority.JAMTILE,
            _ when coveredBar is { isPartiallyAppered: true } && IsWorthSpending(BarsLeft) => E_HommingPriority.HIDDENOBJECT,
            _ when coveredBar is { isPartiallyAppered: false } && BarsLeft > 0 => E_HommingPriority.HIDDENOBJECTSINGLESIZE,
            _ when target.IsObstacle() => isGoal || (target.layered is { } cover && !state.CheckCompleteBlockLayered(cover))
                ? E_HommingPriority.OBSTACLEMISSION
                : E_HommingPriority.OBSTACLE,
            _ when layer is { type: not E_TileLayeredType.CARPET } => E_HommingPriority.OBSTACLE,
            NormalBlock => isGoal ? E_HommingPriority.NORMALBLOCKMISSION : E_HommingPriority.NORMALBLOCK,
            SpecialBlockBase => E_HommingPriority.SPECIALBLOCK,
            _ => E_HommingPriority.NONE,
        };

        // A rainbow is too good to set off for anything but a goal's last piece.
        bool IsWorthSpending(int left) => target is RainbowBlock ? left == 1 : left > 0;
    }

    /// <summary>
    /// Read anew for each ranking. With 2 left, a rainbow on a bare tile misses the JAMTILE arm and
    /// is ranked by a later one; with 1 left it can take it.
    /// </summary>
    private static int CarpetsLeft => GameState.Instance.GetCurrnetTileLayeredCount(E_TileLayeredType.CARPET, -1);

    /// <summary>
    /// The arm for a bar that has not partially appeared tests this directly, so a rainbow there
    /// qualifies with 2 left as well.
    /// </summary>
    private static int BarsLeft => GameState.Instance.GetCurrnetCollectMissionCount(E_MissionType.GOLDBAR, -1);
}
