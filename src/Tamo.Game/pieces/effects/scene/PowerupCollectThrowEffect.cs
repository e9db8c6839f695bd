/// <summary>A popped block feeding a power-up gauge. The display has no such gauge, so nothing is drawn.</summary>
public sealed class PowerupCollectThrowEffect : ThrowEffect
{
    private readonly PowerUpSlotData _data;
    private readonly PooledSkin _trail = new("PLANETRAILCLOUD");

    public PowerupCollectThrowEffect(PowerUpSlotData data_, Vector3 startpos_) : base(startpos_, destination: null)
    {
        _data = data_;
        _goContainer.Add(new SpriteRenderer());
        Place(scale: 1);
    }

    public override void Play() => FlyAsIcon(GameEngineConfig.TEST_SCALE);

    /// <summary>Gives the throw a trail of smoke.</summary>
    public void AddParticle() => _trail.TakeTo(_goContainer);

    public override void Destroy()
    {
        _trail.Release();
        base.Destroy();
    }

    protected override void OnThrowComplete() => _data.currenttargetcount++;
}
