/*
 * Turns collected board pieces into progress on the level's goals. The Collect methods pick the
 * matching goals through GoalsCounting, then either hand each goal to the effect manager as a
 * throw or lower its counts at once. The Increase, Decrease and Refresh methods change the counts
 * with no throw. IsCleared reads the real count while the CheckComplete and GetCurrnet methods
 * read the shown one, so the two can disagree for a while. IsCountingGoals holds back the counting
 * but not the questions.
 */
using static CollectData;

// Counting for the goals. A piece counts for every goal that it matches; a question is answered by the first.
public sealed partial class GameState
{
    public List<CollectData> collectTargets = [];

    /// <summary>Off during a tear-down, when the goals may already be those of the next level.</summary>
    public bool IsCountingGoals { get; set; } = true;

    private static GameSceneEffectManager Throws => GameSceneEffectManager.Instance;

    /// <summary>Reads the real counts, so it doesn't wait for pieces to land. A level without goals is cleared.</summary>
    public bool IsCleared() => collectTargets.TrueForAll(goal => goal.currentRealCount <= 0);

    public void CollectBlock(BlockBase block_)
    {
        // Stands outside the loop, so a plain block can feed the power-up slot even when no goal
        // asks for it.
        CheckPowerUpBlock(block_);
        foreach (var goal in GoalsCounting(BlockCategory, (int)block_.type, block_.color))
        {
            // With a throw, neither count is changed here; the goal travels with the throw
            // instead. Without one, both counts drop together.
            if (block_.IsCollectEffectNeeded())
                ThrowBlock(goal, block_);
            else
                goal.AddCount(-1);
        }
    }

    public void CollectBlockLayered(BlockLayeredBase blocklayered_)
    {
        foreach (var goal in GoalsCounting(BlockLayerCategory, (int)blocklayered_.type, blocklayered_.color))
        {
            if (blocklayered_.IsCollectEffectNeeded())
                ThrowIcon(goal, blocklayered_);
            else
                goal.AddCount(-1);
        }
    }

    public void CollectTileLayered(TileLayeredBase tilelayered_)
    {
        foreach (var goal in GoalsCounting(TileLayerCategory, (int)tilelayered_.type, tilelayered_.color))
            ThrowIcon(goal, tilelayered_);
    }

    public void CollectMission(GoldBar? goldbar_)
    {
        if (goldbar_ is null)
            return;
        foreach (var goal in GoalsCounting(MissionCategory, (int)goldbar_.type, goldbar_.color))
            Throws.AddHiddenObjectCollectThrow(goal, goldbar_.GetWorldPosition(), goldbar_.GetSize());
    }

    /// <summary>Feeds the selected power-up slot with a plain block of its colour.</summary>
    public void CheckPowerUpBlock(BlockBase block_)
    {
        // The colour must be equal: unlike a goal, a slot has no wildcard such as AnyColor. The
        // slot's own counts are not touched here.
        if (IsCountingGoals && PowerupSlotData is { } slot && block_ is NormalBlock && block_.color == slot.targetcolor)
            Throws.AddPowerupCollectThrow(slot, block_.GetWorldPosition());
    }

    /// <summary>
    /// Goals count what is left, so this makes a goal harder: 20 left and a count of 3 give 23.
    /// </summary>
    public void IncreaseCollectBlockCount(E_Blocktype type_, int color_, int count) =>
        AddCounts(BlockCategory, (int)type_, color_, count);

    /// <summary>
    /// Takes a positive count and negates it. Nothing stops at zero: 1 left and a count of 2 give
    /// -1, which the completion tests accept because they use &lt;= 0.
    /// </summary>
    public void DecreaseCollectTileLayeredCount(E_TileLayeredType type_, int color_, int count) =>
        AddCounts(TileLayerCategory, (int)type_, color_, -count);

    /// <summary>
    /// Overwrites both counts, and with them any gap between the two: real 3 and shown 5 both
    /// become 4 for a count of 4.
    /// </summary>
    public void RefreshCollectBlockCount(E_Blocktype type_, int color_, int count) =>
        SetCounts(BlockCategory, (int)type_, color_, count);

    public void RefreshCollectTileLayeredCount(E_TileLayeredType type_, int color_, int count) =>
        SetCounts(TileLayerCategory, (int)type_, color_, count);

    public void RefreshCollectBlockLayeredCount(E_BlockLayeredType type_, int color_, int count) =>
        SetCounts(BlockLayerCategory, (int)type_, color_, count);

    /// <summary>
    /// Also true when no goal matches the block, since ShownCount then gives 0.
    /// </summary>
    public bool CheckCompleteBlock(BlockBase block_) => ShownCount(BlockCategory, (int)block_.type, block_.color) <= 0;

    public bool CheckCompleteBlockLayered(BlockLayeredBase blocklayered_) =>
        ShownCount(BlockLayerCategory, (int)blocklayered_.type, blocklayered_.color) <= 0;

    public bool CheckCompleteTileLayered(E_TileLayeredType type_, int color_) => GetCurrnetTileLayeredCount(type_, color_) <= 0;

    public bool CheckCompleteCollectMission(E_MissionType type_, int color_) => GetCurrnetCollectMissionCount(type_, color_) <= 0;

    /// <summary>
    /// A result of 0 can mean a finished goal or no such goal.
    /// </summary>
    public int GetCurrnetTileLayeredCount(E_TileLayeredType type_, int color_) =>
        ShownCount(TileLayerCategory, (int)type_, color_);

    public int GetCurrnetCollectMissionCount(E_MissionType type_, int color_) => ShownCount(MissionCategory, (int)type_, color_);

    /// <summary>
    /// The flag is read once, at the call, but the filter runs while the caller loops. A
    /// VALUE_CHANGED handler that adds or removes goals in this list would therefore make the loop
    /// throw.
    /// </summary>
    private IEnumerable<CollectData> GoalsCounting(char category, int type, int color) =>
        IsCountingGoals ? collectTargets.Where(goal => goal.CheckTarget(category, type, color)) : [];

    private int ShownCount(char category, int type, int color) =>
        collectTargets.Find(goal => goal.CheckTarget(category, type, color))?.currentcount ?? 0;

    private void AddCounts(char category, int type, int color, int count)
    {
        foreach (var goal in GoalsCounting(category, type, color))
            goal.AddCount(count);
    }

    /// <summary>
    /// SetCount stores the real count before the shown one raises VALUE_CHANGED, so handlers see
    /// both new values.
    /// </summary>
    private void SetCounts(char category, int type, int color, int count)
    {
        foreach (var goal in GoalsCounting(category, type, color))
            goal.SetCount(count);
    }

    private static void ThrowBlock(CollectData goal, BlockBase block)
    {
        switch (block.type)
        {
            case E_Blocktype.BRINGDOWN:
                Throws.AddBringdownCollectThrow(goal, block.GetWorldPosition(), block.color);
                break;
            case E_Blocktype.BOX:
                Throws.AddSlimeBearCollectThrow(goal, block.GetWorldPosition());
                break;
            case E_Blocktype.JACKINTHEBOX:
                Throws.AddIceCreamCollectThrow(goal, block.GetWorldPosition());
                break;
            case E_Blocktype.BIGPLATE:
                Throws.AddLipstickCollectThrow(goal, block.GetWorldPosition(), block.health);
                break;
            // Types without a throw of their own fly as a plain icon.
            default:
                ThrowIcon(goal, block);
                break;
        }
    }

    private static void ThrowIcon(CollectData goal, AbstractGameBoardObject piece) =>
        Throws.AddDefaultCollectThrow(goal, piece.GetWorldPosition(), rotation_: 0, startscale_: 1, finishscale_: 1);
}
