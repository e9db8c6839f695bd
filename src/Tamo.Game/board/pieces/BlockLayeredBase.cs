/// <summary>A layer on a block. It takes every hit meant for the block, and frees the block when its health is gone.</summary>
public abstract class BlockLayeredBase(E_BlockLayeredType type, BlockLayeredPropertyBase property)
    : AbstractBlockLayeredObject(type, property), ISteppedPiece
{
    /// <summary>
    /// SetPoppingState loads this into _fStateTimer, so it is the least time between a hit and the
    /// layer becoming hittable or leaving its block.
    /// </summary>
    private const float PopDelay = 0.3f;

    public E_BlockLayeredState _enumGeneralState;

    protected override bool IsGeneralStateStable => IsStableState();

    /// <summary>
    /// The first block wins: a later call changes nothing until the reference has been cleared.
    /// </summary>
    public void AssignBlock(BlockBase block_) => block ??= block_;

    public void DetachFromBlock() => block = null;

    public bool IsPreventDrop() => _property.isPreventDrop;

    public bool IsPreventSwap() => _property.isPreventSwap;

    public bool IsPreventMatch() => _property.isPreventMatch;

    public bool IsAffectableByNear() => _property.isAffectableByNear;

    public bool IsAffectableByNearPoppedBySkill() => _property.isAffectableByNearPoppedBySkill;

    public bool IsSingleHammerAble() => _property.isSingleHammerable;

    public bool IsObstacle() => _property.IsObstacle;

    public bool IsCollectEffectNeeded() => _property.IsCollectEffect;

    public bool IsStableState() => _enumGeneralState == E_BlockLayeredState.STABLE;

    /// <summary>
    /// The state alone is not enough. The last pop animation may outlast the pop timer, and the
    /// layer must keep its skin until that has ended.
    /// </summary>
    public bool IsReadyToDisposeState() => _enumGeneralState == E_BlockLayeredState.READYTODISPOSE && !_bStateAnimationPlaying;

    public override void UpdateMe(float delta_)
    {
        if (_enumGeneralState == E_BlockLayeredState.POPPING)
            UpdatePoppingState(delta_);
    }

    /// <summary>
    /// The timer must fall below 0, not just reach it. A step of 0.5 against the delay of 0.3
    /// leaves -0.2 and ends the pop at once.
    /// </summary>
    public virtual void UpdatePoppingState(float delta_)
    {
        if (RunOutTimer(delta_))
            SetPoppingStateComplete();
    }

    /// <summary>
    /// A hit during a pop is swallowed, so one pop costs one health however many hits arrive. The
    /// state change comes first because it lowers the health, and CountScore adds points only when
    /// it finds the health at 0.
    /// </summary>
    public void SetPop()
    {
        if (_enumGeneralState == E_BlockLayeredState.POPPING || health <= 0)
            return;
        SetPoppingState();
        PlayExternalPopAnimation();
        CountScore(false);
    }

    public virtual void SetPoppingState()
    {
        _enumGeneralState = E_BlockLayeredState.POPPING;
        _fStateTimer = PopDelay;
        PlayPopAnimation();
        PlayPopSound();
        // Lowered after the animation is chosen, so a kind that names its pop through AtHealth
        // gets the health from before the hit: 2 gives a name ending in _2.
        health--;
    }

    public void SetPoppingStateComplete()
    {
        // With health 2, the first pop leaves 1 and the layer settles again; the second leaves 0
        // and ends it.
        if (health > 0)
            SetStableState();
        else
            SetSoftTerminate();
    }

    public virtual void SetStableState()
    {
        _enumGeneralState = E_BlockLayeredState.STABLE;
        block?.CheckDrop();
    }

    /// <summary>Ends the layer whatever its health; it counts for the goals.</summary>
    public void SetSoftTerminate()
    {
        // The block is told while the layer still holds it; only then is the reference dropped. A
        // playing pop animation is left alone, so disposal still waits for it.
        block?.DetachBlockLayered();
        block = null;
        _enumGeneralState = E_BlockLayeredState.READYTODISPOSE;
    }

    /// <summary>Ends the layer at once and uncounted, because its block is leaving the board.</summary>
    public void Discard()
    {
        block = null;
        // Clearing the flag makes IsReadyToDisposeState true straight away, even in the middle of
        // an animation.
        _bStateAnimationPlaying = false;
        _enumGeneralState = E_BlockLayeredState.READYTODISPOSE;
    }

    public override void PlayIdleAnimation()
    {
        // An animator keeps its running one-shot, and a kind with an empty idle name plays none. A
        // skeleton always goes on to the base method.
        if (_bIsAnimationControlledBySpine || (!_bStateAnimationPlaying && _property.animation_idle != ""))
            base.PlayIdleAnimation();
    }

    public override void PlayIdelAnimationForSpine() => PlaySkeletalIdle(GetIdleAnimationNameFroSpine(), loop: true);

    public virtual string GetIdleAnimationNameFroSpine() => Prefixed(_property.animation_idle);

    public virtual void PlayBounceAnimation()
    {
        // A bounce is not waited for, so starting one now would clear the flag and let a popped
        // layer be disposed of before its animation ends.
        if (_bStateAnimationPlaying)
            return;
        if (_bIsAnimationControlledBySpine)
            PlayBounceAnimationForSpine();
        else
            PlayOnce(GetBounceAnimationName(), isWaitedFor: false);
    }

    public virtual void PlayBounceAnimationForSpine()
    {
        if (health > 0)
            PlaySkeletal(GetBounceAnimationNameFroSpine());
    }

    public virtual string GetBounceAnimationName() => _property.animation_bounce;

    public virtual string GetBounceAnimationNameFroSpine() => Prefixed(_property.animation_bounce);

    /// <summary>Where a kind shows its pop effect.</summary>
    public virtual void PlayExternalPopAnimation() { }

    protected override void OnSettled()
    {
        base.OnSettled();
        block?.CheckDrop();
    }
}
