/*
 * Runs the marble as a small state machine on top of the block's own movement. A finale or a line
 * blast calls SetRoll, which stores direction, count and start cell and lets SetNextRoll choose
 * the next cell. While the state is ROLLING, UpdateMe pops the cell being left and then, on
 * arrival, the cell reached, and asks SetNextRoll again. When no step is possible or the count is
 * used up, SetRollDone reports the special pop and disposes of the marble.
 */
using static GameEngineConfig;

/// <summary>A marble that rolls in a straight line, popping whatever it meets. No level has one.</summary>
public sealed class ToyBallBlock() : SpecialBlockBase(E_Blocktype.TOYBALL, new ToyBallBlockProperty())
{
    /// <summary>
    /// The cell that the roll has reached. The marble gives up its board cell after the first step,
    /// so the later steps go by this field.
    /// </summary>
    private BoardCell? _currentPosition;
    private BoardCell? _currentTargetPosition;
    private bool _bAlreadyCurrentTargetAffected;
    private Vector2Int _v2RollingDir;
    private int _intRollingRemainCount;

    protected override bool ShowsMaking => true;

    /// <summary>
    /// Motion comes first, so an arrival in this update is seen as IDLE by the rolling check
    /// straight away.
    /// </summary>
    public override void UpdateMe(float delta_)
    {
        UpdateMotion(delta_);
        if (_enumGeneralState == E_BlockState.ROLLING)
            UpdateMarbleRollingState();
        else
            UpdateGeneralState(delta_);
    }

    public override void PlayPopAnimation() { }

    public override void SetPopByLineRemove(SkillLineRemove skill) =>
        SetRoll(new Vector2Int((int)skill.v2Direction.X, (int)skill.v2Direction.Y), MARBLE_ROLLING_COUNT);

    public override void SetPopByBomb(SkillBomb skill) { }

    /// <summary>
    /// Must do nothing: the first step rolls over the marble's own starting cell, where it could
    /// otherwise pop itself.
    /// </summary>
    public override void SetPopByMarble() { }

    public override void SetPopByRainbow() { }

    public override void SetPopByFinale() => SetRoll(GetDirectionVector(), MARBLE_ROLLING_COUNT);

    public void SetRoll(Vector2Int pushto_, int count_)
    {
        if (!IsGeneralStateStable)
            return;

        // A layer on the marble takes the hit in its place, and the marble stays where it is.
        if (layered is not null)
        {
            layered.SetPop();
            return;
        }

        (_v2RollingDir, _intRollingRemainCount, _currentPosition) = (pushto_, count_, boardcell);
        SetNextRoll(notyetrolled: true);
    }

    public void SetRollByToyBall(Vector2Int pushto_, int count_) => SetRoll(pushto_, count_);

    /// <summary>Empty, since the marble rolls without an animation.</summary>
    public string GetMarbleRollingAnimationName() => "";

    private void PlayRollingAnimation() => StopAnimation();

    /// <summary>
    /// Draws again until the step isn't (0, 0), which would aim the marble at its own cell.
    /// Diagonals such as (1, -1) are allowed.
    /// </summary>
    private static Vector2Int GetDirectionVector()
    {
        var step = default(Vector2Int);
        while (step == default)
            step = new Vector2Int(Rng.Range(-1, 2), Rng.Range(-1, 2));
        return step;
    }

    private void SetNextRoll(bool notyetrolled)
    {
        var target = _currentPosition?.CellAt(_v2RollingDir);
        if (target?.block is ToyBallBlock other)
        {
            // The other marble carries on, and this one bounces back.
            other.SetRollByToyBall(_v2RollingDir, MARBLE_ROLLING_COUNT);
            (_v2RollingDir, _intRollingRemainCount) = (_v2RollingDir * -1, MARBLE_ROLLING_COUNT);
            target = _currentPosition?.CellAt(_v2RollingDir);
        }

        // After a bounce the cell behind must be free of marbles too, or the roll ends here. A
        // count of 2 gives two steps: it drops to 1, then to 0, and the third call stops.
        if (target is { isUsing: true, block: not ToyBallBlock } && _intRollingRemainCount > 0)
        {
            SetMarbleRollingState(target);
            return;
        }

        // A marble that has rolled has already lit this cell through RollOver.
        if (notyetrolled)
            _currentPosition?.Glow();
        SetRollDone();
    }

    private void SetMarbleRollingState(BoardCell target)
    {
        var correction = _v2RollingDir is { X: not 0, Y: not 0 } ? DROP_DIAGNAL_CORRECTION_FACTOR : 1;
        SetCustomTargetMove(target.DisplayPosition, MARBLE_MOVE_VELOCITY * correction, 0);
        (_currentTargetPosition, _bAlreadyCurrentTargetAffected) = (target, false);
        _enumGeneralState = E_BlockState.ROLLING;
        PlayRollingAnimation();
    }

    /// <summary>
    /// Pops the departure cell once, in the first update that finds the marble still under way; the
    /// flag keeps later updates of the same step from repeating it.
    /// </summary>
    private void UpdateMarbleRollingState()
    {
        if (_enumMovingState == E_BlockMovingState.IDLE)
        {
            SetMarbleRollingStateComplete();
        }
        else if (!_bAlreadyCurrentTargetAffected)
        {
            _bAlreadyCurrentTargetAffected = true;
            RollOver(_currentPosition);
        }
    }

    private void SetMarbleRollingStateComplete()
    {
        _intRollingRemainCount--;
        RollOver(_currentTargetPosition);
        LeaveCell();
        _currentPosition = _currentTargetPosition;
        SetNextRoll(notyetrolled: false);
    }

    private void SetRollDone()
    {
        _currentPosition?.board.OnSpecialPop(_currentPosition, this);
        LeaveCell();
        PlayPopAnimation();
        SetReadyToDispose();
    }

    private static void RollOver(BoardCell? cell)
    {
        cell?.Glow();
        cell?.PoppableBlock()?.SetPopByMarble();
    }
}
