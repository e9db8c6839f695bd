// A truck that drives into a dead end is delivered and drives off at once. One that is hit with its way blocked is
// delivered there and then, and drives off in the next obstacle turn.
public sealed partial class JackInTheBoxBlock
{
    private const float DriveOffDistance = 1280;
    private const float DriveOffAcceleration = 1;

    private bool _bReachDeadEnd;

    /// <summary>The truck was delivered by a hit.</summary>
    private bool _bAlreadyCollected;

    /// <summary>The truck has left its cell for good.</summary>
    private bool _bFinishStepDone;

    private string RevvingState => _strAnimationBase + "POP1";

    public void PlayCollectAnimation(Action? then = null) => Play(_strAnimationBase + "POP2", then);

    private void ReachDeadEnd()
    {
        ClearCount();
        _bReachDeadEnd = true;
    }

    private void CheckPreCollect()
    {
        if (GetNextTarget()?.IsJackInTheBoxable() == true)
            return;

        SetReady(false);
        ReachDeadEnd();
        _bAlreadyCollected = true;
        StartPreCollectStep();
    }

    private void StartPreCollectStep()
    {
        _enumGeneralState = E_BlockState.CUSTOMSTATE;
        boardcell?.board.OnPop(boardcell, this);
        Play("TRUCKGOAL", OnPreFinishStep1AnimationComplete);
    }

    private void OnPreFinishStep1AnimationComplete() => RevAboveTheBlocks(OnPreFinishStep2AnimationComplete);

    private void OnPreFinishStep2AnimationComplete()
    {
        Play(RevvingState);
        SetStableState();
    }

    private void StartCollectStep()
    {
        boardcell?.board.OnPop(boardcell, this);
        PlayCollectAnimation(OnFinishStep1AnimationComplete);
    }

    private void OnFinishStep1AnimationComplete() => RevAboveTheBlocks(OnFinishStep2AnimationComplete);

    private void OnFinishStep2AnimationComplete()
    {
        var destination = Position + (Vector2)_v2Direction * DriveOffDistance;
        SetCustomTargetMove(destination, GameEngineConfig.MERGE_VELOCITY, DriveOffAcceleration);
        Play(_strAnimationBase + "OUT", OnOutAnimationComplete);
    }

    private void OnOutAnimationComplete()
    {
        var cell = boardcell;
        LeaveCell();
        cell?.DispatchEvent(E_BoardCellEvent.JACKINTHEBOX_REMOVED, this);
        _bFinishStepDone = true;
    }

    private void RevAboveTheBlocks(Action then)
    {
        if (_goSkin is not null)
            GameBoardDisplayManager.Instance.AddOuterEffect(_goSkin);
        Play(RevvingState, then);
    }
}
