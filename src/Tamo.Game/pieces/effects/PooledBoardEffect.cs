/// <summary>A board effect that shows a pooled picture on one of the effect layers, with an optional sound.</summary>
public abstract class PooledBoardEffect(PooledSkin skin, E_DPLAYER layer, string? sound) : GameEffectBase
{
    protected PooledSkin Skin => skin;

    public override void Destroy()
    {
        skin.Release();
        base.Destroy();
    }

    public override void Init(Vector2 pos_)
    {
        base.Init(pos_);
        SetDisplayLayer();
        skin.TakeTo(_goContainer);
    }

    public override void SetDisplayLayer() => GameBoardDisplayManager.Instance.Add(_goContainer, layer);

    public override void Play()
    {
        if (sound is not null)
            Global.SoundMgr.PlayIngameSFX(sound);
    }

    protected virtual void OnEffectComplete()
    {
        isDone = true;
        skin.Visible = false;
    }
}
