using static GameEngineConfig;

// Falling, bouncing, moves to a set point, and the fade-in of a block that enters the board.
public abstract partial class BlockBase
{
    private const float NewBlockSpeedShare = 0.95f;
    private const float PipeExitHeight = 100;

    public E_BlockMovingState _enumMovingState;

    private bool _bSuspendMoving;
    private Vector2 _v2MovingVector;
    private float _fMovingSpeed;
    private Vector2 _v2CustomTargetPosition;
    private float _fCustomAcceleration;
    private float _fCustomDelay;
    private bool _bPlayingAlphaScale;
    private bool _bPlayingAlpha;
    private bool _bPlayingScale;
    private Vector2 _v2PlayingAlphaOriginPos;
    private SceneObject? _clippedSkin;
    private ClipToMask? _clipToBoard;

    public Vector2 Position => new(x, y);

    /// <summary>A suspended block finishes the fall it is in, but doesn't fall on.</summary>
    public virtual void SetSuspendMoving(bool value) => _bSuspendMoving = value;

    /// <summary>Starts the block's fall if it has somewhere to go, and otherwise reports it as landed.</summary>
    public void CheckDrop()
    {
        if (IsDroppableState() && FindNextCell() is { } next)
            SetDropTo(next);
        else
            ReportDropComplete();
    }

    /// <summary>The block belongs to the target from now on, and falls there at the speed it has.</summary>
    public virtual void SetDropTo(BoardCell target)
    {
        if (boardcell is not { } source)
            return;
        var passesThroughPipe = !source.dropToRouteVertices.IsNormalVertex(target);
        source.recordPreviousBlockSpeed(_fMovingSpeed);
        source.RecordDeparture(this);
        source.DetachBlock();
        boardcell = target;
        target.AttachBlock(this);
        source.board.onEmpty(source);
        if (passesThroughPipe)
        {
            y = target.displayY + PipeExitHeight;
            PlayEntrance(target.board);
        }
        SetDropMState();
    }

    /// <summary>Starts the fall of a block just made behind a generating cell.</summary>
    public void SetNewBlock(float speed)
    {
        _fMovingSpeed = speed * NewBlockSpeedShare;
        if (boardcell is not null)
            PlayEntrance(boardcell.board);
        SetDropMState();
        SetStableState();
    }

    public void SetCustomTargetMove(Vector2 targetpoint_, float initialspeed_, float acceleration_, float delay = 0)
    {
        (_v2CustomTargetPosition, _fMovingSpeed) = (targetpoint_, initialspeed_);
        (_fCustomAcceleration, _fCustomDelay) = (acceleration_, delay);
        _v2MovingVector = (targetpoint_ - Position).Normalized();
        _enumMovingState = E_BlockMovingState.CUSTOMTARGET;
    }

    public void SetMoveToMyBoardCellPosition(float initialspeed_, float acceleration_)
    {
        if (boardcell is not null)
            SetCustomTargetMove(boardcell.DisplayPosition, initialspeed_, acceleration_);
    }

    /// <summary>Throws the block along the vector; it comes back as if it fell.</summary>
    public void SetKnockBack(Vector2 vector, float _power)
    {
        if (!IsKnockBackableState())
            return;
        (_v2MovingVector, _fMovingSpeed) = (-vector.Normalized(), -_power);
        _enumMovingState = E_BlockMovingState.BOUNCING;
    }

    public void SetIdleMState()
    {
        (_v2MovingVector, _fMovingSpeed) = (Vector2.Zero, 0);
        _enumMovingState = E_BlockMovingState.IDLE;
    }

    public void SetDropMState()
    {
        if (boardcell is not null)
            _v2MovingVector = (boardcell.DisplayPosition - Position).Normalized();
        _enumMovingState = E_BlockMovingState.DROPPING;
        ClipWhileEntering();
    }

    public void SetBounceMState()
    {
        _fMovingSpeed *= -BOUNCING_VELOCITY_CORRECTION_FACTOR;
        _enumMovingState = E_BlockMovingState.BOUNCING;
        PlayBounceSound();
    }

    public virtual void SetDropMStateComplete()
    {
        StopAlphaScale();
        if (!TryFallOn(mayFall: true))
            SetBounceMState();
    }

    public void SetBounceMStateComplete()
    {
        if (TryFallOn(IsDroppable()))
            return;
        SetIdleMState();
        ReportDropComplete();
        PlayBounceAnimation();
    }

    public virtual void SetCustomTargetMStateComplete()
    {
        SetIdleMState();
        if (!IsFurtherActionPrevented && !TryFallOn(IsDroppableState()))
            ReportDropComplete();
    }

    /// <summary>
    /// The fade-in of a block that comes onto the board from where it was put. Over the board's cells, where nothing
    /// hides it, it grows from nothing; from beyond the board's edge it slides in whole, and the edge hides what isn't in.
    /// </summary>
    public void PlayEntrance(Board board) => PlayAlphaScale(0, board.IsOnCells(Position) ? 0 : 1, false);

    /// <summary>Starts the fade-in. It drives alpha and scale, each unless it starts at 1.</summary>
    public void PlayAlphaScale(float initalpha_, float initscale_, bool recordstartposition_)
    {
        if (recordstartposition_)
            _v2PlayingAlphaOriginPos = Position;
        (Alpha, Scale) = (initalpha_, initscale_);
        (_bPlayingAlphaScale, _bPlayingAlpha, _bPlayingScale) = (true, initalpha_ != 1, initscale_ != 1);
        ClipWhileEntering();
    }

    public void StopAlphaScale()
    {
        if (_bPlayingAlphaScale)
            (Alpha, Scale, _bPlayingAlphaScale) = (1, 1, false);
    }

    /// <summary>One step of the fade-in and the move. Both stand still while the board is frozen.</summary>
    protected void UpdateMotion(float delta)
    {
        if (GameState.Instance.IsBoardFreeze)
            return;
        if (_bPlayingAlphaScale && boardcell is not null)
            UpdateAlphaScale(boardcell.DisplayPosition);
        UpdateMovingState(delta);
        ClipWhileEntering();
        boardcell?.recordPreviousBlockSpeed(_fMovingSpeed);
    }

    // A block that falls or comes onto the board is hidden beyond the board's cells, so that it slides in from behind the
    // edge. One at rest is not, so that its swell, shake or sparks may reach past the fence.
    private void ClipWhileEntering()
    {
        if (_goSkin is not { } skin)
            return;
        if (_clippedSkin != skin)
            (_clippedSkin, _clipToBoard) = (skin, skin.Get<ClipToMask>() ?? skin.Add(new ClipToMask()));
        _clipToBoard!.IsOn = _enumMovingState == E_BlockMovingState.DROPPING || _bPlayingAlphaScale;
    }

    private void UpdateMovingState(float delta)
    {
        switch (_enumMovingState)
        {
            case E_BlockMovingState.DROPPING:
                Advance(delta, DROP_ACCELERATION, DiagonalCorrection);
                if (boardcell is not null && SnapOnArrival(boardcell.DisplayPosition))
                    SetDropMStateComplete();
                break;
            case E_BlockMovingState.BOUNCING:
                Advance(delta, DROP_ACCELERATION, correction: 1);
                if (boardcell is not null && SnapOnArrival(boardcell.DisplayPosition))
                    SetBounceMStateComplete();
                break;
            case E_BlockMovingState.CUSTOMTARGET when _fCustomDelay > 0:
                _fCustomDelay -= delta;
                break;
            case E_BlockMovingState.CUSTOMTARGET:
                Advance(delta, _fCustomAcceleration, DiagonalCorrection);
                if (SnapOnArrival(_v2CustomTargetPosition))
                    SetCustomTargetMStateComplete();
                break;
        }
    }

    // On a diagonal each axis advances as fast as a straight fall, so that a sliding block keeps up with its neighbours.
    private float DiagonalCorrection => _v2MovingVector.X == 0 || _v2MovingVector.Y == 0 ? 1 : DROP_DIAGNAL_CORRECTION_FACTOR;

    private void Advance(float delta, float acceleration, float correction)
    {
        var travelled = correction * _fMovingSpeed * delta + correction * acceleration * delta * delta / 2;
        x += _v2MovingVector.X * travelled;
        y += _v2MovingVector.Y * travelled;
        _fMovingSpeed = Math.Min(_fMovingSpeed + acceleration * delta, DROP_MAXVELOCITY);
    }

    /// <summary>Stops each axis that has reached the target; true when both have.</summary>
    private bool SnapOnArrival(Vector2 target)
    {
        var (arrivedX, arrivedY) = (Reached(_v2MovingVector.X, x, target.X), Reached(_v2MovingVector.Y, y, target.Y));
        if (arrivedX)
            x = target.X;
        if (arrivedY)
            y = target.Y;
        return arrivedX && arrivedY;

        // An axis that doesn't move has nothing to wait for.
        static bool Reached(float heading, float at, float goal) => heading == 0 || (heading > 0 ? at >= goal : at <= goal);
    }

    private void UpdateAlphaScale(Vector2 cellCentre)
    {
        var nearCell = Nearness(cellCentre);
        var shown = Math.Max(nearCell, Nearness(_v2PlayingAlphaOriginPos));
        if (_bPlayingAlpha)
            Alpha = shown;
        if (_bPlayingScale)
            Scale = shown;
        if (nearCell >= 1)
            StopAlphaScale();
    }

    /// <summary>1 on the point, falling to 0 a cell away from it.</summary>
    private float Nearness(Vector2 point)
    {
        var gap = Vector2.Abs(point - Position);
        return Math.Max(0, BOARDCELL_HEIGHT - Math.Max(gap.X, gap.Y)) / BOARDCELL_HEIGHT;
    }

    private bool TryFallOn(bool mayFall)
    {
        if (FindNextCell() is not { } next || !mayFall || _bSuspendMoving)
            return false;
        SetDropTo(next);
        return true;
    }

    private BoardCell? FindNextCell() => boardcell is null ? null : BoardUtil.FindDropToBoardCell(boardcell.dropToRouteVertices);

    private void ReportDropComplete() => boardcell?.board.onDropComplete(boardcell);
}
