/// <summary>
/// A plane in the air: it takes off towards the middle of the board, circles until it faces its target and dives.
/// The target cell is marked meanwhile, so that other planes choose other cells.
/// </summary>
public abstract class PlaneFlightSkill(Board board_, float speed) : GameSkillBase(board_)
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
    private Step _intStep;
    private bool _bStartEffectDone;
    private float _fStartDelay;
    private int _intClockwise;
    private float _fStartRotate;
    private Vector2 _v2MoveVector;

    /// <summary>The degrees turned since the take-off.</summary>
    private float _fRatate;

    private enum Step
    {
        TakeOff,
        Turning,
        Dive,
    }

    /// <summary>The marker stays on the target until the impact, instead of going when its animation ends.</summary>
    protected abstract bool KeepsMarker { get; }

    /// <summary>The target stays marked until the impact is over, so that a flight sent on from there looks elsewhere.</summary>
    protected virtual bool MarksTargetThroughImpact => false;

    protected abstract void DoFinalAction(BoardCell target);

    protected virtual void OnDive()
    {
    }

    protected override void OnIgnite()
    {
        InitEffect();
        StartStep0();
    }

    protected override void OnUpdate(float delta)
    {
        switch (_intStep)
        {
            case Step.TakeOff:
                UpdateStep0(delta);
                break;
            case Step.Turning:
                UpdateStep1(delta);
                break;
            case Step.Dive:
                UpdateStep2(delta);
                break;
        }
    }

    protected override void OnInterrupted() => _bcTarget.isTargetingByHomming = false;

    private void InitEffect()
    {
        Show(_plane, _bcOrigin.DisplayPosition);
        Show(_smoke, new Vector2(SmokeOffset, 0));
        _smoke.HangUnder(_plane);
        _smoke.Visible = false;
    }

    private void StartStep0()
    {
        if (!SetTarget())
        {
            isDone = true;
            return;
        }

        SetStartRotate();
        _plane.Play("PLANEMOVESTART", () =>
        {
            _bStartEffectDone = true;
            _smoke.Visible = true;
        });

        // A near target needs a longer run, or it would lie inside the turning circle.
        var isNear = Vector2.Distance(_bcOrigin.DisplayPosition, _bcTarget.DisplayPosition) < NearTargetDistance;
        _fStartDelay = isNear ? 2 * TakeOffSeconds : TakeOffSeconds;
    }

    /// <summary>Chooses and marks the cell to fly to; false when the board has none.</summary>
    private bool SetTarget()
    {
        if (_board.GetHommingTarget(IsCarpet) is not { } target)
            return false;

        _bcTarget = target;
        target.isTargetingByHomming = true;
        Show(_marker, target.DisplayPosition);
        _marker.Play("TARGETING", KeepsMarker ? null : () => _marker.Visible = false);
        return true;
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

    private void UpdateStep0(float delta)
    {
        if (!_bStartEffectDone)
            return;

        if (_fStartDelay > 0)
        {
            _fStartDelay -= delta;
            _plane.Position += Travel(delta);
        }
        else
        {
            _intStep = Step.Turning;
        }
    }

    private void UpdateStep1(float delta)
    {
        _fRatate += GameEngineConfig.PLANE_ROTATE_VELOCITY * delta;
        Head(_fStartRotate + _fRatate * _intClockwise);
        if (FacesTarget())
            StartStep2();
        else
            _plane.Position += Travel(delta);
    }

    private void StartStep2()
    {
        _intStep = Step.Dive;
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

    /// <summary>Dives on without overshooting on either axis.</summary>
    private void UpdateStep2(float delta)
    {
        var from = _plane.Position;
        var target = _bcTarget.DisplayPosition;
        var next = from + Travel(delta) * DiveSpeedFactor;
        _plane.Position = Vector2.Clamp(next, Vector2.Min(from, target), Vector2.Max(from, target));
        if (_plane.Position == target)
            CheckComplete();
    }

    private void CheckComplete()
    {
        isDone = true;
        if (!MarksTargetThroughImpact)
            _bcTarget.isTargetingByHomming = false;
        _bcTarget.Glow();
        DoFinalAction(_bcTarget);
        _bcTarget.isTargetingByHomming = false;
        GameEffectManager.Instance.ShakeBoard();
        GameEffectManager.Instance.AddPlaneFinalPopEffect(_bcTarget.displayX, _bcTarget.displayY);
    }

    /// <summary>Turns the plane, whose picture faces left, counter-clockwise to the given angle.</summary>
    private void Head(float degrees)
    {
        _v2MoveVector = -Vectors.FromAngle(degrees);
        _plane.Rotation = degrees;
    }

    private Vector2 Travel(float delta) => _v2MoveVector * speed * delta;

    /// <summary>The tolerance widens with every full turn, so a plane that misses its heading can't circle for ever.</summary>
    private bool FacesTarget() =>
        _fRatate >= LeastTurnDegrees
        && Vector2.Distance(_v2MoveVector, DirectionToTarget()) <= MathF.Ceiling(_fRatate / 360) * HeadingTolerancePerTurn;

    private Vector2 DirectionToTarget() => (_bcTarget.DisplayPosition - _plane.Position).Normalized();
}
