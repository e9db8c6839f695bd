/// <summary>Shows the flourishes on the board, at board positions, and shakes the board.</summary>
public sealed class GameEffectManager : Singleton<GameEffectManager>
{
    /// <summary>
    /// Caps the growing strength in ShakeBoard: at the usual 5 a shake, the sixth in a row reaches
    /// 6 * 5 = 30 and later ones stay there.
    /// </summary>
    public const float StrongestShake = 30;

    private const float UsualShake = 5;
    private const float ShakeSeconds = 1;
    private const int ShakeVibrato = 30;
    private const float ShakeRandomness = 90;

    // The effects that the turn waits for. None of the present kinds is worth waiting for.
    private readonly RunningList<GameEffectBase> _listEffects = new();
    /// <summary>
    /// Add puts every effect here, so _listEffects stays empty and none of these flourishes holds
    /// up IsStable.
    /// </summary>
    private readonly RunningList<GameEffectBase> _listIndependentEffects = new();
    private bool _bInited;
    private Tween? _tweener;
    /// <summary>
    /// Number of shakes in the present run, used as the multiplier of the strength. It falls back
    /// to 0 when a shake completes or is stopped.
    /// </summary>
    private int _tweenerCount;

    public void Init() => _bInited = true;

    /// <summary>
    /// Timed effects count down only by the delta passed on here, so they last longer than their
    /// seconds if this is not called.
    /// </summary>
    public void UpdateMe(float delta_)
    {
        _listEffects.Update(delta_);
        _listIndependentEffects.Update(delta_);
    }

    /// <summary>A running shake is left to finish.</summary>
    public void Clear()
    {
        if (!_bInited)
            return;
        _listEffects.Clear();
        _listIndependentEffects.Clear();
    }

    /// <summary>
    /// Looks at the waited-for list alone; a running shake or an independent effect does not make
    /// it false.
    /// </summary>
    public bool IsStable() => _listEffects.Count == 0;

    /// <summary>Whether the board is away from its place, and its cells with it.</summary>
    public bool IsShaking => _tweener is { IsPlaying: true };

    /// <summary>Shakes that follow one another before the board has come to rest grow stronger.</summary>
    public void ShakeBoard(bool resetshake = false, float strenth_ = UsualShake)
    {
        // The old shake is killed and the board put back before a new one starts, or the new shake
        // would begin from a displaced board. This branch leaves _tweenerCount alone, which is
        // what lets the strength build up.
        if (_tweener is { IsPlaying: true })
        {
            _tweener.Kill();
            ResetShakedBoard();
        }
        else
        {
            // A shake that went with its scene never completed.
            _tweenerCount = 0;
        }

        // With the usual strength, three calls during one run give 5, 10 and 15. With resetshake
        // the count is 1, so the shake has just the strength passed in.
        _tweenerCount = resetshake ? 1 : _tweenerCount + 1;
        // The count multiplies the strength of this call, not a sum of earlier ones: a third shake
        // with strenth_ 12 gives 36, cut to 30.
        var strength = MathF.Min(_tweenerCount * strenth_, StrongestShake);
        // Without a board container the whole chain yields null, so no shake is recorded and the
        // next call starts counting afresh.
        _tweener = GameEngine.BOARD_CONTAINER
            ?.ShakePosition(ShakeSeconds, strength, ShakeVibrato, ShakeRandomness, snapping: false, fadeOut: true)
            .OnComplete(OnShakeComplete);
    }

    /// <summary>Ends a shake that a finished level left running, so that the next board starts in its own place.</summary>
    public void StopShake()
    {
        // Killed first, because OnShakeComplete drops the only reference held here. With no shake
        // running, the call just puts the board back in place.
        _tweener?.Kill();
        OnShakeComplete();
    }

    /// <summary>
    /// Reached both from the end of the tween and from StopShake, so either way the next shake
    /// starts again at its first strength.
    /// </summary>
    public void OnShakeComplete()
    {
        (_tweener, _tweenerCount) = (null, 0);
        ResetShakedBoard();
    }

    /// <summary>
    /// Sets an absolute position, not a correction, so repeated calls cannot make the board drift.
    /// It does nothing while there is no board container.
    /// </summary>
    public void ResetShakedBoard() => GameEngine.BOARD_CONTAINER?.LocalPosition = new Vector3(
        GameEngineConfig.BOARD_POSITION_OFFSET_X + GameEngineConfig.GAMEBOARD_POSITION_OFFSET_X,
        GameEngineConfig.BOARD_POSITION_OFFSET_Y + GameEngineConfig.GAMEBOARD_POSITION_OFFSET_Y,
        0);

    public void AddNormalPopEffect(float localx_, float localy_, int color_) =>
        Add(new NormalPopEffect(color_), localx_, localy_);

    /// <summary>
    /// Shakes at the usual strength, so a line blast during another's shake makes it stronger, as
    /// from 5 to 10.
    /// </summary>
    public void AddVerticalEffect(float localx_, float localy_)
    {
        Add(new VerticalEffect(), localx_, localy_);
        ShakeBoard();
    }

    public void AddHorizontalEffect(float localx_, float localy_)
    {
        Add(new HorizontalEffect(), localx_, localy_);
        ShakeBoard();
    }

    public void AddBombEffect(float localx_, float localy_, float scale_)
    {
        var effect = new BombEffect();
        // The scale goes through the callback because SetScale works on the picture, which a
        // pooled effect only takes in Init.
        Add(effect, localx_, localy_, () => effect.SetScale(scale_));
        ShakeBoard();
    }

    /// <summary>
    /// Unlike the plain bomb it does not shake the board, so it neither starts nor strengthens a
    /// run of shakes.
    /// </summary>
    public void AddBonusBombEffect(float localx_, float localy_) => Add(new BonusBombEffect(), localx_, localy_);

    public void AddPlaneTakeOffEffect(float localx_, float localy_, bool isbig) =>
        Add(new PlaneTakeOffEffect(isbig), localx_, localy_);

    public void AddPlaneFinalPopEffect(float localx_, float localy_) => Add(new PlanePopEffect(), localx_, localy_);

    public void AddSpecialBlockMergeEffect(float localx_, float localy_) => Add(new SpecialBlockMergeEffect(), localx_, localy_);

    public void AddWildTargetPopEffect(float localx_, float localy_) => Add(new WildTargetPopEffect(), localx_, localy_);

    public void AddWildOriginPopEffect(float localx_, float localy_) => Add(new WildOriginPopEffect(), localx_, localy_);

    public void AddWildWildBGEffect(float localx_, float localy_) => Add(new WildWildBGEffect(), localx_, localy_);

    public void AddHiddenTilePopEffect(float localx_, float localy_) => Add(new HiddenTilePopEffect(), localx_, localy_);

    public void AddGrassPopEffect(float localx_, float localy_) => Add(new GrassPopEffect(), localx_, localy_);

    public void AddRopeLayeredPopEffect(float localx_, float localy_) => Add(new RopeLayeredPopEffect(), localx_, localy_);

    public void AddJellyPopEffect(float localx_, float localy_) => Add(new JellyPopEffect(), localx_, localy_);

    public void AddShieldPopEffect(float localx_, float localy_) => Add(new ShieldPopEffect(), localx_, localy_);

    public void AddColorBombPopEffect(float localx_, float localy_) => Add(new ColorBombPopEffect(), localx_, localy_);

    /// <summary>
    /// The health picks the picture: 3 or more shows the chain pop, 2 or less the wood pop.
    /// </summary>
    public void AddWoodBoxPopEffect(float localx_, float localy_, int health_) =>
        Add(new WoodBoxPopEffect(health_), localx_, localy_);

    public void AddIcePopEffect(float localx_, float localy_) => Add(new IcePopEffect(), localx_, localy_);

    public void AddScissorStartEffect(float localx_, float localy_) => Add(new ScissorStartEffect(), localx_, localy_);

    public void AddScissorPopEffect(float localx_, float localy_) => Add(new ScissorPopEffect(), localx_, localy_);

    /// <param name="prepare">Runs once the effect is placed, before it plays.</param>
    private void Add(GameEffectBase effect, float x, float y, Action? prepare = null)
    {
        // Init comes first because it places the effect and, for pooled ones, takes the picture
        // that prepare and Play work on.
        effect.Init(new Vector2(x, y));
        prepare?.Invoke();
        effect.Play();
        _listIndependentEffects.Add(effect);
    }
}
