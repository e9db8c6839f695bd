/// <summary>
/// The base of every block. Two state machines run side by side: what the block is doing, and how it moves.
/// The board learns of its progress only through reports on its cell.
/// </summary>
public abstract partial class BlockBase(E_Blocktype type, BlockPropertyBase property)
    : AbstractBlockObject(type, property), ISteppedPiece
{
    public E_BlockState _enumGeneralState;

    /// <summary>The flying effects that have picked this block and not yet arrived.</summary>
    public int countTargeted;

    /// <summary>The skill that this block's pop starts spreads carpet.</summary>
    public bool IsPopBySomthingCarpeted;

    /// <summary>Set on a rainbow's partner, whose arrival must not start a match.</summary>
    public bool IsFurtherActionPrevented;

    private BlockLayeredBase? _layered;

    public BlockLayeredBase? layered
    {
        get => _layered;
        set => _layered = value;
    }

    public override bool visible
    {
        set
        {
            base.visible = value;
            _layered?.visible = value;
        }
    }

    public override float x
    {
        set
        {
            base.x = value;
            _layered?.x = value;
        }
    }

    public override float y
    {
        set
        {
            base.y = value;
            _layered?.y = value;
        }
    }

    public override float z
    {
        set
        {
            base.z = value - TypeDepth;
            _layered?.z = value;
        }
    }

    protected override bool IsGeneralStateStable => _enumGeneralState == E_BlockState.STABLE;

    private float TypeDepth => GameEngineConfig.OFFSET_TYPE_Z * (int)type;

    /// <summary>Called after the block's colour has been changed.</summary>
    public virtual void RefreshSkin() { }

    /// <summary>Called once every cell of the board is filled, for kinds that need their neighbours.</summary>
    public virtual void SetAdditionalData() { }

    public override void Destroy()
    {
        _layered?.Destroy();
        _layered = null;
        HideSwapEffects();
        base.Destroy();
    }

    public override void UpdateMe(float delta_)
    {
        UpdateMotion(delta_);
        UpdateGeneralState(delta_);
    }

    public virtual void UpdateGeneralState(float delta_)
    {
        switch (_enumGeneralState)
        {
            case E_BlockState.POPPING when RunOutTimer(delta_):
                SetPoppingStateComplete();
                break;
            case E_BlockState.SWAP:
                UpdateSwapState();
                break;
            case E_BlockState.FAKESWAP:
                UpdateFakeSwapState();
                break;
            case E_BlockState.MERGING when IsAtRest:
                LeaveCell();
                SetReadyToDispose();
                break;
            case E_BlockState.INVINCIBLE when RunOutTimer(delta_):
                SetStableState();
                CheckDrop();
                break;
            case E_BlockState.OBSTACLEACTION:
                UpdateObstacelActionState(delta_);
                break;
        }
    }

    public void AssignBoardCell(BoardCell boardcell_)
    {
        if (boardcell is null)
            boardcell = boardcell_;
        else
            Log.Info("[BaseBlock] 이미 다른셀에 할당되어있다");
    }

    public void DetachFromBoardCell()
    {
        if (boardcell is null)
            Log.Info("[BaseBlock] 이미 할당되어있는 셀이 없다");
        boardcell = null;
    }

    public void AttachBlockLayered(BlockLayeredBase blocklayered_)
    {
        if (_layered is not null)
        {
            Log.Error("[BaseBlock][AttachBlockLayered] 이미 다른레이어드가 할당되어있다");
            return;
        }
        _layered = blocklayered_;
        _layered.AssignBlock(this);
        (_layered.x, _layered.y, _layered.z) = (x, y, z + TypeDepth);
    }

    /// <summary>Counts the layer for the goals and frees the block.</summary>
    public void DetachBlockLayered()
    {
        if (_layered is null)
        {
            Log.Error("[BaseBlock][DetachBlockLayered] 레이어드가 없다");
            return;
        }
        boardcell?.board.OnBlockLayeredRemoved(boardcell, _layered);
        _layered = null;
        CheckDrop();
    }

    public void SetStableState() => _enumGeneralState = E_BlockState.STABLE;

    public void SetObstacelActionState() => _enumGeneralState = E_BlockState.OBSTACLEACTION;

    public virtual void SetObstacelActionStateComplete() => SetStableState();

    public virtual void UpdateObstacelActionState(float delta_) => SetObstacelActionStateComplete();

    public virtual void SetHoldBySkill() => _enumGeneralState = E_BlockState.HOLDINGBYSKILL;

    public virtual void SetUnholdBySkill()
    {
        if (_enumGeneralState == E_BlockState.HOLDINGBYSKILL)
            SetStableState();
    }

    public virtual void SetInvinsibleByExternal()
    {
        if (IsGeneralStateStable)
            _enumGeneralState = E_BlockState.INVINCIBLEBYEXTERNAL;
    }

    public virtual void SetUninvinsibleByExternal()
    {
        if (_enumGeneralState == E_BlockState.INVINCIBLEBYEXTERNAL)
            SetStableState();
    }

    /// <summary>A timer of 0 stands for the usual time.</summary>
    public virtual void SetInvincible(float timer)
    {
        _enumGeneralState = E_BlockState.INVINCIBLE;
        _fStateTimer = timer == 0 ? GameEngineConfig.INVINCIBLE_TIME : timer;
    }

    /// <summary>A layer that is still on goes with the block, uncounted.</summary>
    public virtual void SetReadyToDispose()
    {
        _enumGeneralState = E_BlockState.READYTODISPOSE;
        StopAlphaScale();
        _layered?.Discard();
        _layered = null;
    }

    /// <summary>Removes the block at once, without a pop.</summary>
    public virtual void SetTerminate(bool iscollect_)
    {
        if (iscollect_ && boardcell is { } cell)
        {
            cell.board.OnPop(cell, this);
            health = 0;
            CountScore(false);
        }
        Vanish();
    }

    /// <summary>Removes the block at once as if it had popped: it counts for the goals, and a special block fires.</summary>
    public virtual void SetSoftTerminate()
    {
        _layered?.SetSoftTerminate();
        PlayExternalPopAnimation();

        // The skill it sets off may reach back to this cell before the block has left it: it is gone already.
        _enumGeneralState = E_BlockState.POPPING;
        if (boardcell is { } cell)
        {
            cell.board.OnPop(cell, this);
            if (this is SpecialBlockBase special)
                cell.board.OnSpecialPop(cell, special);
        }
        Vanish();
    }

    /// <summary>Takes the block off its cell, if it has one, and reports the cell empty.</summary>
    public void LeaveCell()
    {
        if (boardcell is not { } cell)
            return;
        cell.DetachBlock();
        cell.board.onEmpty(cell);
        boardcell = null;
    }

    private void Vanish()
    {
        LeaveCell();
        _bStateAnimationPlaying = false;
        SetReadyToDispose();
    }
}
