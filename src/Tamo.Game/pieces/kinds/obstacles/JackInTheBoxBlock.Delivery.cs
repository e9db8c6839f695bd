public sealed partial class JackInTheBoxBlock
{
    private const float DriveOffDistance = 1280;
    private const float DriveOffAcceleration = 1;

    private bool _bDelivered;

    /// <summary>The truck has left its cell for good.</summary>
    private bool _bFinishStepDone;

    /// <summary>Delivers a truck that is hit with its way blocked. It drives off in the next obstacle turn.</summary>
    private void StartPreCollectStep()
    {
        SetReady(false);
        _enumGeneralState = E_BlockState.CUSTOMSTATE;
        Deliver("TRUCKGOAL", then: () =>
        {
            Play(_strAnimationBase + "POP1");
            SetStableState();
        });
    }

    /// <summary>Delivers a truck that has driven into a dead end. It drives off at once.</summary>
    private void StartCollectStep() => Deliver(_strAnimationBase + "POP2", then: DriveOff);

    private void Deliver(string state, Action then)
    {
        ClearCount();
        _bDelivered = true;
        boardcell?.board.OnPop(boardcell, this);
        Play(state, () =>
        {
            // It leaves over the top of the other blocks.
            if (_goSkin is not null)
                GameBoardDisplayManager.Instance.AddOuterEffect(_goSkin);
            Play(_strAnimationBase + "POP1", then);
        });
    }

    private void DriveOff()
    {
        var destination = new Vector2(x, y) + (Vector2)_v2Direction * DriveOffDistance;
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

    private void Play(string state, Action? then = null)
    {
        if (_aniSkin is not { } animator)
        {
            then?.Invoke();
            return;
        }

        // The skin's next user may cut the state short, which calls back a truck that is long gone.
        BrennickAnimationManager.PlayMecanim(animator, state, then is null ? null : () =>
        {
            if (_aniSkin is not null)
                then();
        });
    }
}
