// Animations and sounds. A kind changes an animation's name by overriding its getter.
public abstract partial class BlockBase
{
    private const string MergeAnimation = "SPECIALMATCH";

    /// <summary>
    /// Only clears the flag and doesn't touch the clip. IsReadyToDisposeState waits for this flag,
    /// so clearing it lets a finished block be disposed of.
    /// </summary>
    public virtual void StopAnimation() => _bStateAnimationPlaying = false;

    public override void PlayIdelAnimationForSpine() => PlaySkeletalIdle(GetIdleAnimationForSpine(), loop: true);

    public override string GetIdleAnimationName() => Prefixed(_property.animation_idle);

    public virtual string GetIdleAnimationForSpine() => Prefixed(_property.animation_idle);

    /// <summary>
    /// SetMerging calls this for a NORMAL block whose hit went through, after SetPoppingState has
    /// already started the pop animation.
    /// </summary>
    public virtual void PlayMergeAnimation()
    {
        if (_bIsAnimationControlledBySpine)
            PlayMergeAnimationForSpine();
        else
            PlayOnce(GetMergeAnimationName());
    }

    public virtual void PlayMergeAnimationForSpine() => PlaySkeletal(GetMergeAnimationForSpine());

    public virtual string GetMergeAnimationName() => MergeAnimation;

    public virtual string GetMergeAnimationForSpine() => MergeAnimation;

    public virtual void PlayBounceAnimation()
    {
        // SetBounceMStateComplete calls this on landing. A state animation still playing isn't cut
        // short, and kinds other than NORMAL and BRINGDOWN stop here.
        if (_bStateAnimationPlaying || type is not (E_Blocktype.NORMAL or E_Blocktype.BRINGDOWN))
            return;
        if (_bIsAnimationControlledBySpine)
            PlayBounceAnimationForSpine();
        else
            PlayBounceAnimationForSprite();
    }

    public virtual void PlayBounceAnimationForSprite() => PlayOnce(_property.animation_bounce);

    public virtual void PlayBounceAnimationForSpine()
    {
        PlaySkeletal(_property.animation_bounce, isWaitedFor: true);
        // The layer bounces along only on this path; the sprite path leaves it alone.
        _layered?.PlayBounceAnimation();
    }

    public virtual void PlayHintAnimation()
    {
        if (_bIsAnimationControlledBySpine)
            PlayHintAnimationForSpine();
        else
            PlayLoop(GetHintAnimationName());
    }

    public virtual void PlayHintAnimationForSpine() => PlaySkeletal(GetHintAnimationNameFroSpine(), loop: true);

    public virtual string GetHintAnimationName() => _property.animation_hint;

    /// <summary>
    /// Prefixed here but not in GetHintAnimationName, so overriding one path's name doesn't change
    /// the other's. The countdown pair differs in the same way.
    /// </summary>
    public virtual string GetHintAnimationNameFroSpine() => Prefixed(_property.animation_hint);

    public virtual void PlayCountdownAnimaiton()
    {
        if (_bIsAnimationControlledBySpine)
            PlayCountdownAnimaitonForSpine();
        else
            PlayOnce(GetCountdownAnimationName(), isWaitedFor: false);
    }

    public virtual void PlayCountdownAnimaitonForSpine() => PlaySkeletal(GetCountdownAnimationNameForSpine(), loop: true);

    public virtual string GetCountdownAnimationName() => _property.animation_countdown;

    public virtual string GetCountdownAnimationNameForSpine() => Prefixed(_property.animation_countdown);

    /// <summary>Where a kind shows its pop effect.</summary>
    public virtual void PlayExternalPopAnimation() { }

    public virtual void PlayMakeSound() { }

    /// <summary>
    /// SetBounceMState calls this as the fall ends and the rebound starts, so it comes before
    /// PlayBounceAnimation, which waits for the rebound to end.
    /// </summary>
    public virtual void PlayBounceSound() { }

    /// <summary>Every kind but the bubble sounds through its pop effect.</summary>
    public override void PlayPopSound()
    {
        // SFX_POP only decides whether there is a sound; the clip is fixed. SetPoppingState calls
        // this before it takes health, so a hit that the block survives sounds too.
        if (_property.SFX_POP != E_SoundType.NONE && _property == Properties.BUBBLE_BLOCK)
            Global.SoundMgr.PlayIngameSFX("sfx_obstacle_sand_destroy");
    }
}
