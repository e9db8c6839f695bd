/// <summary>
/// The truck. Every hit loads one step, which it drives in the obstacle turn, over whatever stands in its way.
/// It is delivered, and counts for its goal, when it can go no further.
/// </summary>
public sealed partial class JackInTheBoxBlock() : BlockBase(E_Blocktype.JACKINTHEBOX, Properties.JACKINTHEBOX_BLOCK)
{
    private readonly PooledSkin _readyMarker = new("TRUCKREADY");
    private Vector2Int _v2Direction;
    private string _strAnimationBase = "";

    /// <summary>The steps that are loaded and not yet driven.</summary>
    private int _intCount;

    protected override string AnimatorChildName => "TRUCK";

    protected override bool WatchesAnimator => false;

    public override ePath GetResourcePath() => ePath.IngamePrefab;

    public override void SetParam(GameBoardObjectParameter? param_)
    {
        base.SetParam(param_);

        // A truck that drives sideways is named after the side that it comes from. One without a facing never drives.
        (_v2Direction, var facing) = distance switch
        {
            0 => (new Vector2Int(0, -1), "DOWN"),
            1 => (new Vector2Int(1, 0), "LEFT"),
            2 => (new Vector2Int(0, 1), "UP"),
            3 => (new Vector2Int(-1, 0), "RIGHT"),
            _ => (default, "DOWN"),
        };
        _strAnimationBase = Prefixed(facing);
    }

    public override void SetSkin()
    {
        base.SetSkin();
        _readyMarker.TakeTo(E_DPLAYER.INNEREFFECT, Vector2.Zero);
        SetReady(false);
    }

    public override void Destroy()
    {
        base.Destroy();
        _readyMarker.Release();
    }

    public override string GetIdleAnimationName() => _strAnimationBase + _property.animation_idle;

    public override void PlayIdleAnimation() => Play(GetIdleAnimationName());

    public override void SetPop(bool affectnear_, bool byskill_) => Collect();

    public bool IsInAction() => _enumGeneralState == E_BlockState.OBSTACLEACTION;

    public void ClearCount() => _intCount = 0;

    /// <summary>Starts the truck's part of the obstacle turn.</summary>
    /// <returns>Whether it has anything to do.</returns>
    public bool Run()
    {
        if (!_bDelivered && _intCount == 0)
            return false;

        SetObstacelActionState();
        if (_bDelivered)
            DriveOff();
        else
            Play(_strAnimationBase + "MOVE");
        return true;
    }

    public override void UpdateObstacelActionState(float delta_)
    {
        if (_enumMovingState != E_BlockMovingState.IDLE)
            return;

        if (!_bDelivered)
            CheckAndMove();
        else if (_bFinishStepDone)
            SetTerminate(false);
    }

    private void Collect()
    {
        if (_bDelivered)
            return;

        _intCount++;
        if (IsInAction())
            return;

        if (GetNextTarget()?.IsJackInTheBoxable() == true)
            SetReady(true);
        else
            StartPreCollectStep();
    }

    private void SetReady(bool value_)
    {
        _readyMarker.Position = new Vector2(x, y);
        _readyMarker.Visible = value_;
    }

    private BoardCell? GetNextTarget() => boardcell?.CellAt(_v2Direction);

    private void CheckAndMove()
    {
        SetReady(false);
        var target = GetNextTarget();
        if (_intCount == 0 || CheckDeadLockSituation(target))
        {
            ClearCount();
            SetObstacelActionStateComplete();
            PlayIdleAnimation();
        }
        else if (boardcell is { } cell && target?.IsJackInTheBoxable() == true)
        {
            Move(cell, target);
        }
        else if (!IsTargetJackIntheBoxNotTowardsMe(target))
        {
            StartCollectStep();
        }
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

    private void Move(BoardCell from, BoardCell target)
    {
        _intCount--;
        if (target.block is { } victim)
            RunOver(victim);
        target.PutBlock(from.TakeBlock());
        SetMoveToMyBoardCellPosition(GameEngineConfig.BELT_VELOCITY, 0);

        CreateNewNormalBlockOnOldPosition(from);
        from.DispatchEvent(E_BoardCellEvent.JACKINTHEBOX_REMOVED, this);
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
