/// <summary>A layer on a tile. It is hit through its tile and leaves it when its health is gone.</summary>
public abstract class TileLayeredBase(E_TileLayeredType type, TileLayeredPropertyBase property)
    : AbstractTileLayeredObject(type, property), ISteppedPiece
{
    public E_TileLayeredState _enumGeneralState;

    protected override bool IsGeneralStateStable => IsStableState();

    /// <summary>
    /// Keeps the first tile; another is accepted only after the reference has been cleared.
    /// </summary>
    public void AssignTile(TileBase tile_) => tile ??= tile_;

    public void DetachFromTile() => tile = null;

    public bool IsStableState() => _enumGeneralState == E_TileLayeredState.STABLE;

    public bool IsReadyToDisposeState() => _enumGeneralState == E_TileLayeredState.READYTODISPOSE && !_bStateAnimationPlaying;

    public override void UpdateMe(float delta_)
    {
        // The state is tested first because RunOutTimer changes the timer as it reads it, and only
        // a pop may use that time up.
        if (_enumGeneralState == E_TileLayeredState.POPPING && RunOutTimer(delta_))
            SetPoppingStateComplete();
    }

    public void SetPop()
    {
        // Further hits during a pop are dropped, so each pop takes exactly one health.
        if (_enumGeneralState == E_TileLayeredState.POPPING || health <= 0)
            return;
        SetPoppingState();
        CountScore(false);
    }

    public virtual void SetPoppingState()
    {
        _enumGeneralState = E_TileLayeredState.POPPING;
        _fStateTimer = GameEngineConfig.POP_DELAY_TIME;
        PlayPopAnimation();
        PlayPopSound();
        // Comes after the animation is chosen, which therefore sees the old health, and before
        // SetPop counts the score, which needs the new one.
        health--;
    }

    public void SetPoppingStateComplete()
    {
        if (health > 0)
        {
            SetStableState();
            return;
        }
        // The tile clears its own reference and tells the board and the cell while this layer is
        // still in POPPING. Only afterwards does the layer let go of the tile and become ready for
        // disposal.
        tile?.DetachTileLayered();
        tile = null;
        _enumGeneralState = E_TileLayeredState.READYTODISPOSE;
    }

    public virtual void SetStableState()
    {
        _enumGeneralState = E_TileLayeredState.STABLE;
        // Starting the idle also clears the waiting flag, so a pop animation longer than the delay
        // is cut short.
        PlayIdleAnimation();
    }

    /// <summary>Unlike a block, a tile layer without a pop animation stays in view until it is disposed of.</summary>
    public override void PlayPopAnimationForSpine() => TryPlaySkeletalPop();

    /// <summary>
    /// Played once, where a block layer loops its idle; either way nothing waits for it.
    /// </summary>
    public override void PlayIdelAnimationForSpine() => PlaySkeletalIdle(GetIdleAnimationForSpine(), loop: false);

    public virtual string GetIdleAnimationForSpine() => Prefixed(_property.animation_idle);

    public override void PlayPopSound()
    {
        // Only this one setting makes a sound here; any other value pops silently.
        if (_property.SFX_POP == E_SoundType.OBSTACLE_GLASS_POP)
            Global.SoundMgr.PlayIngameSFX("sfx_obstacle_grass_tile_break");
    }

    public virtual void PlayMakeSound()
    {
        if (_property.SFX_MAKE != E_SoundType.NONE && type == E_TileLayeredType.CARPET)
            Global.SoundMgr.PlayIngameSFX("sfx_obstacle_carpet");
    }
}
