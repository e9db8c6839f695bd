public sealed partial class JackInTheBoxBlock
{
    /// <summary>Starts the truck's part of the obstacle turn.</summary>
    /// <returns>Whether it has anything to do.</returns>
    public bool Run()
    {
        if (!_bAlreadyCollected && _intCount == 0)
            return false;

        SetObstacelActionState();
        if (_bAlreadyCollected)
            OnFinishStep2AnimationComplete();
        else
            PlayMoveAnimation();
        return true;
    }

    public override void UpdateObstacelActionState(float delta_)
    {
        if (_enumMovingState != E_BlockMovingState.IDLE)
            return;

        if (_bFinishStepDone)
            SetTerminate(false);
        else if (!_bReachDeadEnd && !CheckAndMove())
            EndDrive();
    }

    /// <summary>Drives one loaded step, whatever other trucks are about to do.</summary>
    /// <returns>False if it has none, or has come to a dead end.</returns>
    public bool Move()
    {
        if (_intCount == 0 || boardcell is not { } old)
            return false;

        if (GetNextTarget() is not { } target || !target.IsJackInTheBoxable())
        {
            ReachDeadEnd();
            return false;
        }

        _intCount--;
        MoveToTargetPosition(target);
        CreateNewNormalBlockOnOldPosition(old);
        old.DispatchEvent(E_BoardCellEvent.JACKINTHEBOX_REMOVED, this);
        return true;
    }

    /// <returns>Whether the drive goes on: the truck has taken a step, or waits for the one ahead.</returns>
    private bool CheckAndMove()
    {
        SetReady(false);
        var target = GetNextTarget();
        if (CheckDeadLockSituation(target))
            ClearCount();
        return _intCount > 0 && (IsTargetJackIntheBoxNotTowardsMe(target) || Move());
    }

    private void EndDrive()
    {
        if (_bReachDeadEnd)
        {
            StartCollectStep();
            return;
        }

        SetObstacelActionStateComplete();
        PlayIdleAnimation();
    }

    private void PlayMoveAnimation()
    {
        if (!_bStateAnimationPlaying)
            Play(_strAnimationBase + "MOVE");
    }

    /// <summary>Whether the driving trucks ahead form a ring back to this one, in which each would wait for the next.</summary>
    private bool CheckDeadLockSituation(BoardCell? target)
    {
        var passed = new HashSet<JackInTheBoxBlock>();
        while (target?.block is JackInTheBoxBlock truck && truck.IsInAction() && passed.Add(truck))
        {
            if (truck == this)
                return true;
            target = truck.GetNextTarget();
        }

        return false;
    }

    /// <summary>Whether the way is blocked by a truck that is about to clear it.</summary>
    private bool IsTargetJackIntheBoxNotTowardsMe(BoardCell? target) =>
        target?.block is JackInTheBoxBlock truck && truck.IsInAction() && truck._v2Direction + _v2Direction != default;

    private void MoveToTargetPosition(BoardCell target)
    {
        if (target.block is { } victim)
            RunOver(victim);
        target.PutBlock(boardcell?.TakeBlock());
        SetMoveToMyBoardCellPosition(GameEngineConfig.BELT_VELOCITY, 0);
    }

    private static void RunOver(BlockBase victim)
    {
        // A block without health has been counted. Ending its pop early still lets a bomb fire, or a gamcho free its group.
        if (victim.health > 0)
            victim.SetSoftTerminate();
        else if (victim.IsPoppingState())
            victim.SetPoppingStateComplete();

        // A skill that had singled the block out finds nothing left to hit.
        victim.health = 0;
        victim.SetTerminate(false);
    }

    private void CreateNewNormalBlockOnOldPosition(BoardCell old)
    {
        var block = old.PlaceBlock(E_Blocktype.NORMAL, new GameBoardObjectParameter { C = color });
        block.PlayMakeAnimation();
        block.SetInvincible(0);
    }
}
