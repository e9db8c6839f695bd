/// <summary>A banner that plays one animation and ends with it. Its template decides where it shows.</summary>
public abstract class ToastEffect : GameSceneEffectBase
{
    private PooledSkin? _skin;

    public override void Destroy()
    {
        _skin?.Release();
        base.Destroy();
    }

    protected void Show(string template, string animatedChild, string state)
    {
        _skin = new PooledSkin(template, animatedChild);
        _skin.Take();
        _skin.Play(state, OnAnimationComplete);
    }

    private void OnAnimationComplete() => isDone = true;
}
