/// <summary>A popped block feeding a power-up gauge. The display has no such gauge, so nothing is drawn.</summary>
public sealed class PowerupCollectThrowEffect : ThrowEffect
{
    private readonly PowerUpSlotData _data;

    public PowerupCollectThrowEffect(PowerUpSlotData data_, Vector3 startpos_) : base(startpos_, destination: null)
    {
        _data = data_;
        Place(scale: 1);
    }

    public override void Play() => FlyAsIcon(GameEngineConfig.TEST_SCALE);

    protected override void OnThrowComplete() => _data.currenttargetcount++;
}
