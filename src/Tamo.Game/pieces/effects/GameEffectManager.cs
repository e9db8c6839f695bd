/// <summary>Shows the flourishes on the board, at board positions, and shakes the board.</summary>
public sealed class GameEffectManager : Singleton<GameEffectManager>
{
    public const float StrongestShake = 30;

    private const float UsualShake = 5;
    private const float ShakeSeconds = 1;
    private const int ShakeVibrato = 30;
    private const float ShakeRandomness = 90;

    private readonly RunningList<GameEffectBase> _listIndependentEffects = new();
    private Tween? _tweener;
    private int _tweenerCount;

    public void UpdateMe(float delta_) => _listIndependentEffects.Update(delta_);

    /// <summary>A running shake is left to finish.</summary>
    public void Clear() => _listIndependentEffects.Clear();

    /// <summary>No board effect holds up the turn.</summary>
    public bool IsStable() => true;

    /// <summary>Shakes that follow one another before the board has come to rest grow stronger.</summary>
    public void ShakeBoard(bool resetshake = false, float strenth_ = UsualShake)
    {
        if (_tweener is { IsPlaying: true })
        {
            _tweener.Kill();
            ResetShakedBoard();
        }
        else
        {
            // The last shake ran out, or went with its scene.
            _tweenerCount = 0;
        }

        _tweenerCount = resetshake ? 1 : _tweenerCount + 1;
        var strength = MathF.Min(_tweenerCount * strenth_, StrongestShake);
        _tweener = GameEngine.BOARD_CONTAINER
            ?.ShakePosition(ShakeSeconds, strength, ShakeVibrato, ShakeRandomness, snapping: false, fadeOut: true)
            .OnComplete(ResetShakedBoard);
    }

    public void ResetShakedBoard() => GameEngine.BOARD_CONTAINER?.LocalPosition = new Vector3(
        GameEngineConfig.BOARD_POSITION_OFFSET_X + GameEngineConfig.GAMEBOARD_POSITION_OFFSET_X,
        GameEngineConfig.BOARD_POSITION_OFFSET_Y + GameEngineConfig.GAMEBOARD_POSITION_OFFSET_Y,
        0);

    public void AddNormalPopEffect(float localx_, float localy_, int color_) =>
        Add(new NormalPopEffect(color_), localx_, localy_);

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
        Add(effect, localx_, localy_);
        effect.SetScale(scale_);
        ShakeBoard();
    }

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

    public void AddWoodBoxPopEffect(float localx_, float localy_, int health_) =>
        Add(new WoodBoxPopEffect(health_), localx_, localy_);

    public void AddIcePopEffect(float localx_, float localy_) => Add(new IcePopEffect(), localx_, localy_);

    public void AddScissorStartEffect(float localx_, float localy_) => Add(new ScissorStartEffect(), localx_, localy_);

    public void AddScissorPopEffect(float localx_, float localy_) => Add(new ScissorPopEffect(), localx_, localy_);

    private void Add(GameEffectBase effect, float x, float y)
    {
        effect.Init(new Vector2(x, y));
        effect.Play();
        _listIndependentEffects.Add(effect);
    }
}
