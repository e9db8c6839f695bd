using static GameEngineConfig;

// The player's swap, and the fake swap that springs back.
public abstract partial class BlockBase
{
    /// <summary>How much nearer the block that the player moved is drawn, so that it passes over the other.</summary>
    private const float SwapLift = 15;

    private SceneObject? _goSwapEffect;
    private SceneObject? _goSwapEffectBack;

    /// <summary>Moves the block to the cell that the swap has already given it.</summary>
    public void SetSwap(SceneObject? swapeffect, bool isfirst)
    {
        StartSwap(swapeffect, null, isfirst);
        SetMoveToMyBoardCellPosition(SWAP_INITIAL_VELOCITY, DROP_ACCELERATION);
        _enumGeneralState = E_BlockState.SWAP;
    }

    /// <summary>Moves the block to the other cell and back; it keeps its own cell throughout.</summary>
    public void SetFakeSwap(Vector2 targetpoint, SceneObject? swapeffect_, SceneObject? swapeffectback_, bool isfirst)
    {
        StartSwap(swapeffect_, swapeffectback_, isfirst);
        SetCustomTargetMove(targetpoint, SWAP_INITIAL_VELOCITY, DROP_ACCELERATION);
        _enumGeneralState = E_BlockState.FAKESWAP;
    }

    public virtual void SetSwapStateComplete()
    {
        if (!IsFurtherActionPrevented)
            boardcell?.board.onSwapComplete(boardcell);
        IsFurtherActionPrevented = false;
        EndSwap();
    }

    public void SetFakeSwapStateComplete() => EndSwap();

    /// <summary>Hides the swap trails and forgets them, for the next swap takes the same ones.</summary>
    public void HideSwapEffects()
    {
        _goSwapEffect.OrNull()?.IsActive = false;
        _goSwapEffectBack.OrNull()?.IsActive = false;
        (_goSwapEffect, _goSwapEffectBack) = (null, null);
    }

    private void StartSwap(SceneObject? trail, SceneObject? backTrail, bool isfirst)
    {
        (_goSwapEffect, _goSwapEffectBack) = (trail, backTrail);
        MoveSwapEffects();
        trail?.IsActive = true;
        backTrail?.IsActive = false;
        if (isfirst)
            SetRowDepth(SwapLift);
    }

    private void UpdateSwapState()
    {
        MoveSwapEffects();
        if (IsAtRest)
            SetSwapStateComplete();
    }

    private void UpdateFakeSwapState()
    {
        MoveSwapEffects();
        if (!IsAtRest)
            return;
        if (boardcell is null || Position == boardcell.DisplayPosition)
        {
            SetFakeSwapStateComplete();
            return;
        }
        _goSwapEffect?.IsActive = false;
        _goSwapEffect = null;
        _goSwapEffectBack?.IsActive = true;
        SetMoveToMyBoardCellPosition(SWAP_INITIAL_VELOCITY, DROP_ACCELERATION);
    }

    private void EndSwap()
    {
        HideSwapEffects();
        SetRowDepth(lift: 0);
        SetStableState();
    }

    private void MoveSwapEffects()
    {
        _goSwapEffect?.LocalPosition = new Vector3(x, y, 0);
        _goSwapEffectBack?.LocalPosition = new Vector3(x, y, 0);
    }

    private void SetRowDepth(float lift)
    {
        if (boardcell is not null)
            z = OFFSET_ROW_Z * boardcell.Row - lift;
    }
}
