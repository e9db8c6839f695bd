// Hits and pops. Each cause has its own entry point, so that a kind can answer it differently.
public abstract partial class BlockBase
{
    private const float MergeAcceleration = 1;
    private const float MergeDelay = 0.1f;

    /// <summary>Hits the block, or its layer. Whoever chooses what to hit asks <see cref="IsPoppableState"/> first.</summary>
    public virtual void SetPop(bool affectnear_, bool byskill_)
    {
        if (!TakesHit())
            return;
        SetPoppingState();
        if (affectnear_)
            AffectNear();
        if (byskill_ && _property.isPopAffectNear)
            boardcell?.board.OnPoppedBySkill(boardcell);
        PlayExternalPopAnimation();
        CountScore(byskill_);
    }

    public virtual void SetPopByLineRemove(SkillLineRemove skill) => PopSpreadingCarpet(skill.IsCarpet, byskill: true);

    public virtual void SetPopByBomb(SkillBomb skill) => PopSpreadingCarpet(skill.IsCarpet, byskill: false);

    public virtual void SetPopByBomb2(SkillBomb2 skill) => PopSpreadingCarpet(skill.IsCarpet, byskill: true);

    public virtual void SetPopByFinale() => SetPop(false, false);

    public virtual void SetPopByMarble() => SetPop(false, true);

    public virtual void SetPopByRainbow() => SetPop(true, true);

    public virtual void SetPopBySkill() => SetPop(false, true);

    public virtual void SetPopByUser() => SetPop(false, false);

    public virtual void SetPopByHammer() => SetPop(false, false);

    public virtual void SetPopByCombine() => SetPop(false, true);

    public virtual void SetPopByETC() => SetPop(false, false);

    /// <summary>Only the bonus bombs answer the engine's sweep.</summary>
    public virtual void SetPopByEngine() { }

    public virtual void SetAffectedByNear()
    {
        if (_layered?.IsAffectableByNear() == true)
            _layered.SetPop();
        else if (_property.isAffectableByNear)
            SetPop(false, false);
    }

    public void SetAffectedByPoppedBySkill()
    {
        if (_layered?.IsAffectableByNearPoppedBySkill() == true)
            _layered.SetPop();
        else if (_property.isAffectableByNearPoppedBySkill)
            SetPop(false, false);
    }

    public virtual void SetPoppingState()
    {
        _enumGeneralState = E_BlockState.POPPING;
        _fStateTimer = GameEngineConfig.POP_DELAY_TIME + _property.extraPopDelay;
        PlayPopAnimation();
        PlayPopSound();
        LoseHealth();
    }

    public virtual void SetPoppingStateComplete()
    {
        // Carpet that a swap handed over belongs to this pop alone; a block that survives it must not carry it on.
        IsPopBySomthingCarpeted = false;
        if (health <= 0)
        {
            LeaveCell();
            SetReadyToDispose();
            return;
        }
        TryFallOn(IsDroppableState());
        SetStableState();
    }

    /// <summary>For the block that a new special block replaces: it counts as popped, with no show and no score.</summary>
    public void SetPreProcessForMergingOrigin()
    {
        if (!TakesHit())
            return;
        LoseHealth();
        AffectNear();
        _bStateAnimationPlaying = false;
    }

    public void SetPreProcessForMerging()
    {
        if (!TakesHit())
            return;
        SetPoppingState();
        AffectNear();
    }

    /// <summary>Pops the block for a match that makes a special block. A plain block slides to where that is made.</summary>
    public void SetMerging(BoardCell target)
    {
        SetPreProcessForMerging();
        if (!IsPoppingState() || type != E_Blocktype.NORMAL)
            return;
        PlayMergeAnimation();
        SetCustomTargetMove(target.DisplayPosition, GameEngineConfig.MERGE_VELOCITY, MergeAcceleration, MergeDelay);
        _enumGeneralState = E_BlockState.MERGING;
    }

    /// <summary>Whether a hit reaches the block itself. A layer takes the hit in its place.</summary>
    private bool TakesHit()
    {
        if (IsPoppingState())
            return false;
        if (_layered is null)
            return health > 0;
        _layered.SetPop();
        return false;
    }

    private void LoseHealth()
    {
        if (--health > 0)
            return;
        _bSuspendMoving = true;
        boardcell?.board.OnPop(boardcell, this);
    }

    private void AffectNear()
    {
        if (_property.isPopAffectNear)
            boardcell?.board.OnAffectNear(boardcell);
    }

    private void PopSpreadingCarpet(bool isCarpet, bool byskill)
    {
        IsPopBySomthingCarpeted = isCarpet;
        SetPop(false, byskill);
        IsPopBySomthingCarpeted = false;
    }
}
