/// <summary>Turns the lowest plain blocks into the special blocks of the chosen boosters, one by one.</summary>
public sealed class SkillApplyBooster(Board board_) : GameSkillBase(board_)
{
    private const float PlacementSeconds = 0.15f;

    private readonly Queue<E_Blocktype> _listBooster = [];
    private float _fTimer = PlacementSeconds;

    /// <summary>Does nothing: any plain block without a layer suits any booster.</summary>
    public void ValidateTarget(E_Blocktype booster) { }

    protected override void OnIgnite() => SetBoosters();

    protected override void OnUpdate(float delta)
    {
        _fTimer -= delta;
        if (_fTimer <= 0)
            ApplyNextBooster();
    }

    private void SetBoosters()
    {
        var state = GameState.Instance;
        if (state.booster_1)
            state.boosters.AddRange(E_Blocktype.VERTICAL, E_Blocktype.BOMB);
        if (state.booster_3)
            state.boosters.AddRange(E_Blocktype.BOOMERANG, E_Blocktype.BOOMERANG);
        if (state.booster_2)
            state.boosters.Add(E_Blocktype.RAINBOW);
        state.booster_1 = state.booster_2 = state.booster_3 = false;
        state.boosterApplied = true;

        state.boosters.ForEach(_listBooster.Enqueue);
        state.boosters.Clear();
        isDone = _listBooster.Count == 0;
    }

    private void ApplyNextBooster()
    {
        while (_listBooster.TryDequeue(out var booster))
        {
            if (TryApplyBooster(booster))
            {
                _fTimer = PlacementSeconds;
                return;
            }

            // One that finds no room is tried again after the next turn.
            GameState.Instance.boosters.Add(booster);
        }

        isDone = true;
    }

    private bool TryApplyBooster(E_Blocktype booster)
    {
        if (_board.GetNormalBlocksWithNoObstacle() is not [{ boardcell: { } cell }, ..])
            return false;

        cell.PlaceBlock(booster);
        GameEffectManager.Instance.AddSpecialBlockMergeEffect(cell.displayX, cell.displayY);
        return true;
    }
}
