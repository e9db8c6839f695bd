/// <summary>
/// A plane in the air: it takes off towards the middle of the board, circles until it faces its target and dives.
/// The target cell is marked meanwhile, so that other planes choose other cells.
/// </summary>
public abstract class PlaneFlightSkill(Board board_, float speed) : ScriptedSkill(board_)
{
    private const float TakeOffSeconds = 0.2f;
    private const float NearTargetDistance = 300;
    private const float LeastTurnDegrees = 30;
    private const float HeadingTolerancePerTurn = 0.2f;
    private const float DiveSpeedFactor = 2;
    private const float NegligibleComponent = 0.01f;
    private const float SmokeOffset = 30;

    protected BoardCell _bcOrigin = null!;

    private readonly PooledSkin _plane = PooledSkin.Wild();
    private readonly PooledSkin _marker = PooledSkin.Wild();
    private readonly PooledSkin _smoke = new("PLANETRAILCLOUD");
    private BoardCell _bcTarget = null!;
    private bool _bStartEffectDone;
    private int _intClockwise;
    private float _fStartRotate;
    private Vector2 _v2MoveVector;

    /// <summary>The marker stays on the target until the impact, instead of going when its animation ends.</summary>
    protected abstract bool KeepsMarker { get; }

    protected abstract void Impact(BoardCell target);

    protected virtual void OnDive()
    {
    }

    protected override void OnIgnite()
    {
        if (_board.GetHommingTarget(IsCarpet) is not { } target)
        {
            isDone = true;
            return;
        }

        _bcTarget = target;
        target.isTargetingByHomming = true;
        InitEffect();
        SetStartRotate();
    }

    protected override void OnInterrupted() => _bcTarget.isTargetingByHomming = false;

    protected override IEnumerable<float> Script()
    {
        while (!_bStartEffectDone)
            yield return NextStep;

        // A near target needs a longer run, or it would lie inside the turning circle.
        var isNear = Vector2.Distance(_bcOrigin.DisplayPosition, _bcTarget.DisplayPosition) < NearTargetDistance;
        for (var left = isNear ? 2 * TakeOffSeconds : TakeOffSeconds; left > 0; left -= StepLength)
        {
            Cruise();
            yield return NextStep;
        }

        for (var turned = 0f; ; Cruise())
        {
            yield return NextStep;
            turned += GameEngineConfig.PLANE_ROTATE_VELOCITY * StepLength;
            Head(_fStartRotate + turned * _intClockwise);
            if (FacesTarget(turned))
                break;
        }

        StartDive();
        do
            yield return NextStep;
        while (!Dive());

        _bcTarget.Glow();
        Impact(_bcTarget);
        _bcTarget.isTargetingByHomming = false;
        GameEffectManager.Instance.ShakeBoard();
        GameEffectManager.Instance.AddPlaneFinalPopEffect(_bcTarget.displayX, _bcTarget.displayY);
    }

    private void InitEffect()
    {
        Show(_plane, _bcOrigin.DisplayPosition);
        Show(_smoke, new Vector2(SmokeOffset, 0));
        _smoke.HangUnder(_plane);
        _smoke.Visible = false;

        Show(_marker, _bcTarget.DisplayPosition);
        _marker.Play("TARGETING", KeepsMarker ? null : () => _marker.Visible = false);

        _plane.Play("PLANEMOVESTART", () =>
        {
            _bStartEffectDone = true;
            _smoke.Visible = true;
        });
    }

    private void SetStartRotate()
    {
        var state = GameState.Instance;
        _intClockwise = Rng.Range(0, 2) == 1 ? 1 : -1;
        var inwardX = _bcOrigin.Col < (state.maxcol + state.mincol) / 2 ? 1 : -1;
        var inwardY = _bcOrigin.Row < (state.maxrow + state.minrow) / 2 ? 1 : -1;
        _fStartRotate = new Vector2(-inwardX, -inwardY).Angle();
        Head(_fStartRotate);
    }

    /// <summary>Turns the plane, whose picture faces left, counter-clockwise to the given angle.</summary>
    private void Head(float degrees)
    {
        _v2MoveVector = -Vectors.FromAngle(degrees);
        _plane.Rotation = degrees;
    }

    private void Cruise() => _plane.Position += _v2MoveVector * speed * StepLength;

    /// <summary>The tolerance widens with every full turn, so a plane that misses its heading can't circle for ever.</summary>
    private bool FacesTarget(float turned) =>
        turned >= LeastTurnDegrees
        && Vector2.Distance(_v2MoveVector, DirectionToTarget()) <= MathF.Ceiling(turned / 360) * HeadingTolerancePerTurn;

    private Vector2 DirectionToTarget() => (_bcTarget.DisplayPosition - _plane.Position).Normalized();

    private void StartDive()
    {
        _v2MoveVector = DirectionToTarget();
        var position = _plane.Position;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(_v2MoveVector[axis]) <= NegligibleComponent)
                (_v2MoveVector[axis], position[axis]) = (0, _bcTarget.DisplayPosition[axis]);
        }

        _plane.Position = position;
        OnDive();
    }

    /// <summary>Moves on without overshooting on either axis; true on arrival.</summary>
    private bool Dive()
    {
        var from = _plane.Position;
        var target = _bcTarget.DisplayPosition;
        var next = from + _v2MoveVector * speed * StepLength * DiveSpeedFactor;
        _plane.Position = Vector2.Clamp(next, Vector2.Min(from, target), Vector2.Max(from, target));
        return _plane.Position == target;
    }
}
