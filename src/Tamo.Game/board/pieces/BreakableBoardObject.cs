/// <summary>What blocks and layers share: health, level parameters, and one-shot animations that are waited for.</summary>
public abstract class BreakableBoardObject(BreakablePropertyBase property) : AbstractGameBoardObject(property)
{
    /// <summary>The hits that the piece can still take.</summary>
    public int health = 1;

    /// <summary>
    /// SetParam fills these from the level or from the kind's defaults.
    /// </summary>
    public int color;
    public int direction;
    public int distance;
    /// <summary>
    /// Loaded when a pop starts and run down by RunOutTimer.
    /// </summary>
    public float _fStateTimer;

    /// <summary>A one-shot animation is playing; disposal waits for it.</summary>
    public bool _bStateAnimationPlaying;

    /// <summary>False for a kind that chains its animations through callbacks of its own.</summary>
    protected virtual bool WatchesAnimator => true;

    /// <summary>
    /// Each family answers from its own state enum. EndStateAnimation asks this to decide whether a
    /// finished animation may lead back to idle.
    /// </summary>
    protected abstract bool IsGeneralStateStable { get; }

    public override void SetParam(GameBoardObjectParameter? param_)
    {
        // Without parameters the fields stay as they are, so a new piece keeps health 1 whatever
        // default_level says.
        if (param_ is null)
            return;
        health = OrDefault(param_.L, property.default_level);
        color = OrDefault(param_.C, property.default_color);
        direction = OrDefault(param_.D, property.default_direction);
        distance = OrDefault(param_.S, property.default_distance);

        // Only -1 means that the level left the value out. With a default of 1, -1 gives 1 and 3
        // gives 3, while 0 is a real value and stays 0.
        static int OrDefault(int given, int fallback) => given == -1 ? fallback : given;
    }

    public override void SetSkin()
    {
        // The skin must be taken first, because the callbacks hang on it. They are attached before
        // the idle starts, and DropSkin detaches them again.
        TakeSkin();
        if (_bIsAnimationControlledBySpine)
            _skeletonSkin?.Completed += OnAnimationCompleteForSpine;
        else if (WatchesAnimator && _aniSkin is not null)
            BrennickAnimationManager.AddPersistentCompleteCallBack(_aniSkin, OnAnimationComplete);
        PlayIdleAnimation();
    }

    public override void Destroy() => DropSkin();

    public virtual void CountScore(bool byskill_)
    {
        // The caller must lower the health before calling, or the last hit earns nothing. This
        // version ignores byskill_; NormalBlock overrides it to score only for skills.
        if (health == 0)
            GameState.Instance.CurrentScore += property.baseScore;
    }

    public virtual void PlayPopSound() { }

    public virtual void OnAnimationComplete() => EndStateAnimation();

    public virtual void OnAnimationCompleteForSpine(string trackEntry) => EndStateAnimation();

    public virtual void PlayIdleAnimation()
    {
        if (_bIsAnimationControlledBySpine)
            PlayIdelAnimationForSpine();
        else
            PlayLoop(GetIdleAnimationName());
    }

    public abstract void PlayIdelAnimationForSpine();

    public virtual string GetIdleAnimationName() => property.animation_idle;

    /// <summary>
    /// Both branches mark the animation as waited for, so its end runs OnSettled and the piece goes
    /// over to its idle.
    /// </summary>
    public virtual void PlayMakeAnimation()
    {
        if (_bIsAnimationControlledBySpine)
            PlayMakeAnimationForSpine();
        else
            PlayOnce(GetMakeAnimationName());
    }

    public virtual void PlayMakeAnimationForSpine() => PlaySkeletal(GetMakeAnimationNameFroSpine(), isWaitedFor: true);

    public virtual string GetMakeAnimationName() => property.animation_make;

    public virtual string GetMakeAnimationNameFroSpine() => Prefixed(property.animation_make);

    public virtual void PlayPopAnimation()
    {
        // The skeletal branch looks the animation up on the skeleton itself, while the animator
        // branch relies on the configured name being non-empty. With an empty name the waiting
        // flag is left untouched.
        if (_bIsAnimationControlledBySpine)
            PlayPopAnimationForSpine();
        else if (property.animation_pop != "")
            PlayOnce(GetPopAnimationName());
    }

    /// <summary>A skeleton without a pop animation simply vanishes.</summary>
    public virtual void PlayPopAnimationForSpine()
    {
        // Hiding needs a skeleton that lacks the animation. By then TryPlaySkeletalPop has cleared
        // the waiting flag, so disposal is not held up.
        if (_skeletonSkin is not null && !TryPlaySkeletalPop())
            visible = false;
    }

    public virtual string GetPopAnimationName() => property.animation_pop;

    public virtual string GetPopAnimationNameFroSpine() => Prefixed(property.animation_pop);

    /// <summary>Runs the state timer down; true once it is below 0.</summary>
    protected bool RunOutTimer(float delta) => (_fStateTimer -= delta) < 0;

    /// <summary>
    /// The skeletal getters here add the prefix; the animator getters return the configured name
    /// bare.
    /// </summary>
    protected string Prefixed(string animation) => property.animation_prefix + animation;

    /// <summary>The name of an animation that exists once for each health.</summary>
    protected string AtHealth(string animation) => $"{Prefixed(animation)}_{health}";

    /// <summary>A one-shot animation has ended and the piece is doing nothing else.</summary>
    protected virtual void OnSettled() => PlayIdleAnimation();

    protected void PlayOnce(string state, bool isWaitedFor = true)
    {
        // Without a live animator the flag keeps its old value, since nothing new has started.
        if (!_aniSkin.IsAlive())
            return;
        BrennickAnimationManager.PlayMecanim(_aniSkin, state, null);
        // A hidden animator plays nothing, so it would never report an end.
        _bStateAnimationPlaying = isWaitedFor && _aniSkin.Object.IsActiveInHierarchy;
    }

    protected void PlayLoop(string state)
    {
        if (!_aniSkin.IsAlive())
            return;
        BrennickAnimationManager.PlayMecanimLoop(_aniSkin, state);
        // A loop is not waited for, so starting one also cancels the wait for a one-shot that it
        // replaces.
        _bStateAnimationPlaying = false;
    }

    protected void PlaySkeletal(string animation, bool loop = false, bool isWaitedFor = false)
    {
        if (_skeletonSkin is null)
            return;
        // A static idle leaves the skeleton switched off, so it has to be switched on again before
        // anything can move.
        _skeletonSkin.Enabled = true;
        _skeletonSkin.SetAnimation(animation, loop);
        // Overwritten in both directions: an animation that is not waited for ends the wait for
        // the one before it.
        _bStateAnimationPlaying = isWaitedFor;
    }

    protected void PlaySkeletalIdle(string animation, bool loop)
    {
        PlaySkeletal(animation, loop);
        if (_skeletonSkin is null || !property.isStaticIdle)
            return;
        // The skeleton is moved on a step and its pose refreshed before it is switched off, so
        // that it freezes in the idle and not in the previous animation's pose.
        _skeletonSkin.Advance(Time.FixedStep);
        _skeletonSkin.RefreshPose();
        _skeletonSkin.Enabled = false;
    }

    protected bool TryPlaySkeletalPop()
    {
        var animation = GetPopAnimationNameFroSpine();
        // Cleared before the lookup, so that when this returns false the piece is not left waiting
        // for an earlier animation. A missing skeleton also gives false.
        _bStateAnimationPlaying = false;
        if (_skeletonSkin?.HasAnimation(animation) != true)
            return false;
        PlaySkeletal(animation, isWaitedFor: true);
        return true;
    }

    /// <summary>Stops listening to the skin and gives it back.</summary>
    protected void DropSkin()
    {
        // The callbacks must come off before the skin is given back. Otherwise the next user of a
        // pooled skin would report its animations to this piece.
        if (_bIsAnimationControlledBySpine)
            _skeletonSkin?.Completed -= OnAnimationCompleteForSpine;
        else if (_aniSkin is not null)
            BrennickAnimationManager.RemovePersistentCompleteCallBack(_aniSkin, OnAnimationComplete);
        ReleaseSkin();
    }

    private void EndStateAnimation()
    {
        // Ends of loops and of animations that are not waited for arrive here too, and are
        // ignored.
        if (!_bStateAnimationPlaying)
            return;
        // Cleared before OnSettled, because a block layer refuses to start an animator idle while
        // the flag is set. A piece that is popping or finished only loses the flag and does not
        // return to idle.
        _bStateAnimationPlaying = false;
        if (IsGeneralStateStable)
            OnSettled();
    }
}
