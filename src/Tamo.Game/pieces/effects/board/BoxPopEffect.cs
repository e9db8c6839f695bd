/// <summary>A box bursting open. No rule shows it, so its picture is made on the spot and not pooled.</summary>
public sealed class BoxPopEffect : GameEffectBase
{
    private const string Name = "eff_boxpop";

    private SceneObject? _goSkin;

    public override void Init(Vector2 pos_)
    {
        base.Init(pos_);
        SetDisplayLayer();
        _goSkin = Global.ResourceMgr.CreatePrefabResource(Name, ePath.SRIngamePrefab)?.Template?.Instantiate(_goContainer);
    }

    public override void SetDisplayLayer() => GameBoardDisplayManager.Instance.AddOuterEffect(_goContainer);

    public override void Play() => BrennickAnimationManager.PlayMecanim(_goSkin?.Get<Animator>(), Name, OnEffectComplete);

    public override void UpdateMe(float delta_) { }

    private void OnEffectComplete()
    {
        isDone = true;
        _goSkin?.IsActive = false;
    }
}
