/// <summary>A power-up's special block, thrown onto the block that it replaces. No rule throws one.</summary>
public sealed class PowerupThrowEffect(Vector2 origin_, BlockBase target_, E_Blocktype combinedtype_) : GameSceneEffectBase
{
    private const float Depth = -100;
    private const float FlightSeconds = 1;

    private float _fTimer = 0.5f;

    public override void Play() => target_.countTargeted++;

    public override void UpdateMe(float delta_)
    {
        if (_fTimer <= 0)
            return;

        _fTimer -= delta_;
        if (_fTimer <= 0)
            Throw();
    }

    private void Throw()
    {
        var icon = IconBinder.Instance.GetBlockIconSpriteFromTypeAndColor(combinedtype_, -1);
        _goContainer.Add(new SpriteRenderer { Sprite = icon });
        _goContainer.LocalScale = new Vector3(GameEngineConfig.TEST_SCALE);
        _goContainer.Position = new Vector3(origin_, Depth);
        _goContainer.LocalMoveTo(target_.GetWorldPosition() with { Z = Depth }, FlightSeconds)
            .WithEase(Ease.OutCirc)
            .OnComplete(OnThrowComplete);
    }

    private void OnThrowComplete()
    {
        ColorBombProjectile.ChangeTarget(target_, combinedtype_, color: 0);
        isDone = true;
    }
}
