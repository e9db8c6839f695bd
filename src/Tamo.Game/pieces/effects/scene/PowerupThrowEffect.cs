/// <summary>A power-up's special block, thrown onto the block that it replaces. No rule throws one.</summary>
public sealed class PowerupThrowEffect : GameSceneEffectBase
{
    private const float Depth = -100;
    private const float WindUpSeconds = 0.5f;
    private const float FlightSeconds = 1;

    private readonly Vector2 _origin;
    private readonly BlockBase _target;
    private readonly E_Blocktype _combinedtype;
    private float _fTimer;

    public PowerupThrowEffect(Board board_, Vector2 origin_, BlockBase target_, E_Blocktype combinedtype_)
    {
        (_origin, _target, _combinedtype) = (origin_, target_, combinedtype_);
        // Counted from construction, so the block is already marked as a target through the 0.5
        // second wind-up and the 1 second flight.
        target_.countTargeted++;
    }

    public override void Play() => _fTimer = WindUpSeconds;

    public override void UpdateMe(float delta_)
    {
        // The timer is at or below zero before Play and after the throw, so this check keeps later
        // frames from throwing a second time.
        if (_fTimer <= 0)
            return;

        _fTimer -= delta_;
        if (_fTimer <= 0)
            Throw();
    }

    private void Throw()
    {
        var icon = IconBinder.Instance.GetBlockIconSpriteFromTypeAndColor(_combinedtype, CollectData.AnyColor);
        _goContainer.Add(new SpriteRenderer { Sprite = icon });
        _goContainer.LocalScale = new Vector3(GameEngineConfig.TEST_SCALE);
        _goContainer.Position = new Vector3(_origin, Depth);
        // The target's position is read once, when the wind-up ends: a block that moved before
        // then is followed, one that moves during the flight is not.
        _goContainer.LocalMoveTo(_target.GetWorldPosition() with { Z = Depth }, FlightSeconds)
            .WithEase(Ease.OutCirc)
            .OnComplete(OnThrowComplete);
    }

    private void OnThrowComplete()
    {
        Log.Info($"[PowerupThrowEffect] {_combinedtype} has landed");
        // The block is changed before isDone is set, so the effect does not count as over until
        // the change has been made.
        ColorBombProjectile.ChangeTarget(_target, _combinedtype, color: 0);
        isDone = true;
    }
}
