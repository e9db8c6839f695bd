/// <summary>An obstacle's own picture, which hops and then flies to its goal, where it scores.</summary>
public abstract class ObjectThrowEffect : ThrowEffect
{
    private const float PopSeconds = 0.2f;
    private const float HopHeight = 30;
    private const float FlightDelaySeconds = 0.6f;

    private readonly CollectData _data;

    protected ObjectThrowEffect(CollectData data, Vector3 start, PooledSkin skin) : base(start, data.targetUI)
    {
        _data = data;
        Skin = skin;
        skin.TakeTo(_goContainer, keepWorld: true);
        Place(GameEngineConfig.TEST_SCALE);
    }

    protected PooledSkin Skin { get; }
    protected virtual int Score => 0;
    protected virtual float PopScale => 1.2f;
    protected virtual float EndScale => 0.5f;
    /// <summary>
    /// By default the hop lasts exactly until the flight starts. A shorter one, such as 0.4, leaves
    /// the picture hanging for 0.2 seconds.
    /// </summary>
    protected virtual float HopSeconds => FlightDelaySeconds;

    protected abstract void Animate();

    public override void Play()
    {
        Animate();
        _goContainer.ScaleTo(PopScale, PopSeconds).WithEase(Ease.OutBack);
        _goContainer.MoveY(_v3Start.Y + HopHeight, HopSeconds).WithEase(Ease.OutExpo);
        // Starts with the flight, so the picture grows from 0 to 0.2 seconds, then shrinks from
        // 0.6 to 1.6 while it flies.
        _goContainer.ScaleTo(EndScale, FlightSeconds).WithEase(Ease.InExpo).WithDelay(FlightDelaySeconds);
        Fly(FlightDelaySeconds);
    }

    public override void Destroy()
    {
        // The pooled picture is given back before the base class destroys the container it hangs
        // in.
        Skin.Release();
        base.Destroy();
    }

    protected override void OnThrowComplete()
    {
        // The score is added on landing, not at launch; a kind that keeps the default 0 only
        // lowers its goal's count.
        if (Score > 0)
            GameState.Instance.CurrentScore += Score;
        _data.currentcount--;
    }
}
