/// <summary>Turns the lowest plain blocks into the special blocks of the chosen boosters, one by one.</summary>
public sealed class SkillApplyBooster(Board board_) : ScriptedSkill(board_)
{
    private const float PlacementSeconds = 0.15f;

    private readonly List<E_Blocktype> _listBooster = [];

    protected override void OnIgnite()
    {
        SetBoosters();
        isDone = _listBooster.Count == 0;
    }

    protected override IEnumerable<float> Script()
    {
        yield return PlacementSeconds - StepLength;
        foreach (var booster in _listBooster)
        {
            // One that finds no room is tried again after the next turn.
            if (TryApplyBooster(booster))
                yield return PlacementSeconds;
            else
                GameState.Instance.boosters.Add(booster);
        }
    }

    private void SetBoosters()
    {
        var state = GameState.Instance;
        _listBooster.AddRange(state.boosters);
        if (state.booster_1)
            _listBooster.AddRange(E_Blocktype.VERTICAL, E_Blocktype.BOMB);
        if (state.booster_3)
            _listBooster.AddRange(E_Blocktype.BOOMERANG, E_Blocktype.BOOMERANG);
        if (state.booster_2)
            _listBooster.Add(E_Blocktype.RAINBOW);

        state.booster_1 = state.booster_2 = state.booster_3 = false;
        state.boosters.Clear();
        state.boosterApplied = true;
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
