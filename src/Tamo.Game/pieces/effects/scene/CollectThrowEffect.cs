/// <summary>The goal's own icon, flying from a collected piece to the display.</summary>
public sealed class CollectThrowEffect : ThrowEffect
{
    private readonly CollectData _data;
    private readonly float _fScale;

    public CollectThrowEffect(CollectData data_, Vector3 startpos_, float rotation_, float startscale_, float finishscale_)
        : base(startpos_, data_.targetUI)
    {
        _data = data_;
        // Only the final scale is multiplied by TEST_SCALE; startscale_ is used as it is passed.
        _fScale = GameEngineConfig.TEST_SCALE * finishscale_;
        _goContainer.Add(new SpriteRenderer { Sprite = data_.GetTargetIcon() });
        _goContainer.Rotation = rotation_;
        Place(startscale_);
    }

    public override void Play() => FlyAsIcon(_fScale);

    /// <summary>
    /// Lowers the displayed count on landing; GameSceneEffectManager has already lowered
    /// currentRealCount when the throw was added.
    /// </summary>
    protected override void OnThrowComplete() => _data.currentcount--;
}
