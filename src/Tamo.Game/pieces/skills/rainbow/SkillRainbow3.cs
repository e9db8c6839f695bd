/// <summary>A rainbow's skill: it pins the blocks of one colour with lasers, one after another, then pops them all.</summary>
public sealed class SkillRainbow3(Board board_) : GameSkillBase(board_)
{
    public const string ChargeSound = "sfx_block_special_5x1_start";

    private const float FinishDelaySeconds = 1;

    private readonly PooledSkin _skin = PooledSkin.Wild();
    private readonly List<TVLaser> _listLaser = [];
    private Queue<BlockBase> _listCandidates = [];
    private RainbowBlock _block = null!;
    private BoardCell _origin = null!;
    private int _intColor;
    /// <summary>
    /// Serves two countdowns in turn: the gap between lasers, then the wait before the pop. It
    /// starts at a full gap, so the first laser is delayed as well.
    /// </summary>
    private float _fTimer = GameSkillConfig.SKILL_RAINBOW_NORMAL_DELAY;
    private bool isTargetingFinished;
    private bool _bStandbyEffectDone;

    public SkillRainbow3 SetSkill(BoardCell origin_, RainbowBlock block_, bool iscarpet_)
    {
        _origin = origin_;
        _block = block_;
        // Colour 0 means that the rainbow has none of its own. The choice is made once, and later
        // target lists use the same colour.
        _intColor = block_.color != 0 ? block_.color : PickColor();
        IsCarpet = iscarpet_ || origin_.block is { IsPopBySomthingCarpeted: true };
        InitEffect();
        return this;
    }

    protected override void OnIgnite()
    {
        SpreadCarpet(_origin);
        MakeTargetList();
        _skin.Play("WILDPOP_START", OnStandbyEffectComplete);
        PlaySound(ChargeSound);
    }

    protected override void OnUpdate(float delta)
    {
        // Runs in both phases, so lasers still under way go on flying, and rings go on following
        // their targets, during the finish delay.
        UpdatePositions(delta);
        if (isTargetingFinished)
            UpdateFinishDelay(delta);
        else
            UpdateTargeting(delta);
    }

    /// <summary>
    /// Ends the rainbow without its pop: each held target is freed unharmed before its laser's
    /// skins are released, and the rainbow block is marked done too. A target left out here would
    /// stay held.
    /// </summary>
    protected override void OnInterrupted()
    {
        foreach (var laser in _listLaser)
        {
            laser.LetGo();
            laser.Destroy();
        }

        _block.SetDone();
    }

    /// <summary>The colour that helps most: an open goal's, else the commonest on the board, else any.</summary>
    private int PickColor()
    {
        var color = GameState.Instance.PickColorFromDropTableCollectDataFirst();
        // An empty list gives 0, which sends the choice on to the drop table below.
        if (color == 0)
            color = _board.GetNumerousColoredNormalBlocks().FirstOrDefault()?.color ?? 0;
        return color != 0 ? color : GameState.Instance.PickColorFromDropTable();
    }

    private void InitEffect() => Show(_skin, _block.Position);

    private void OnStandbyEffectComplete() => _bStandbyEffectDone = true;

    private void MakeTargetList()
    {
        var blocks = _board.GetBlocksByColor(_intColor);
        Utils.ShuffleList(blocks);
        _listCandidates = new Queue<BlockBase>(blocks);
    }

    private void UpdatePositions(float delta_)
    {
        foreach (var laser in _listLaser)
            laser.UpdateMe(delta_);
    }

    private void UpdateTargeting(float delta)
    {
        _fTimer -= delta;
        if (_fTimer > 0)
            return;

        // One expired timer gives at most one laser, however long the update was. The first time
        // no target is found, targeting ends for good and the timer is reused for the finish
        // delay.
        if (GetNextTarget() is { } target)
        {
            Targeting(target);
            _fTimer = GameSkillConfig.SKILL_RAINBOW_NORMAL_DELAY;
        }
        else
        {
            isTargetingFinished = true;
            _fTimer = FinishDelaySeconds;
        }
    }

    /// <summary>
    /// Null means that a freshly made list had nothing usable either, not just that the old one ran
    /// out. Nothing here remembers which blocks already have a laser: keeping them out of a new
    /// list rests on the board's query and on IsPoppableState().
    /// </summary>
    private BlockBase? GetNextTarget()
    {
        if (TakeCandidate() is { } block)
            return block;

        // More blocks of the colour may have dropped in since the list was made.
        MakeTargetList();
        return TakeCandidate();
    }

    private BlockBase? TakeCandidate()
    {
        while (_listCandidates.TryDequeue(out var block))
        {
            // A block without a layer passes, since null differs from SLIME. Blocks turned down
            // are gone from this queue, but a new list may bring them back.
            if (block.layered?.type != E_BlockLayeredType.SLIME && block.IsPoppableState())
                return block;
        }

        return null;
    }

    private void Targeting(BlockBase block)
    {
        var laser = new TVLaser(block, _block, IsCarpet);
        _listLaser.Add(laser);
        // Play() holds the target at once, before the beam arrives, so the block is already
        // reserved when the next target is sought.
        laser.Play();
    }

    private void UpdateFinishDelay(float delta_)
    {
        _fTimer -= delta_;
        // Both conditions are needed. If the start animation takes 1.4 seconds after a one-second
        // delay has begun, the timer simply runs on below zero until the callback has set the
        // flag.
        if (_fTimer < 0 && _bStandbyEffectDone)
            Finish();
    }

    private void Finish()
    {
        // All targets pop in the same call. Pop() must come before Destroy() only in the sense of
        // the show; it is Pop() that lifts the hold, so no laser may be skipped here.
        foreach (var laser in _listLaser)
        {
            laser.Pop();
            laser.Destroy();
        }

        _block.SetDone();
        isDone = true;
        PlaySound(ChargeSound);
        GameEffectManager.Instance.AddWildOriginPopEffect(_skin.Position.X, _skin.Position.Y);
    }
}
