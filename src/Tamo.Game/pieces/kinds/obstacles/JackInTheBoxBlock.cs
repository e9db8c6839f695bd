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

    public override string GetIdleAnimationForSpine() => GetIdleAnimationName();

    public override string GetPopAnimationNameFroSpine() => RevvingState;

    public override void PlayIdleAnimation() => Play(GetIdleAnimationName());

    public override void SetPop(bool affectnear_, bool byskill_) => Collect();

    public bool IsInAction() => _enumGeneralState == E_BlockState.OBSTACLEACTION;

    public void ClearCount() => _intCount = 0;

    private void Collect()
    {
        if (_bAlreadyCollected)
            return;

        _intCount++;
        if (IsInAction())
            return;

        SetReady(true);
        CheckPreCollect();
    }

    private void SetReady(bool value_)
    {
        _readyMarker.Position = new Vector2(x, y);
        _readyMarker.Visible = value_;
    }

    private BoardCell? GetNextTarget() => boardcell?.CellAt(_v2Direction);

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
