/// <summary>A flourish on the board: a pooled picture on one of the effect layers, with an optional sound.</summary>
public abstract class GameEffectBase(PooledSkin skin, E_DPLAYER layer, string? sound) : IShortLived
{
    private readonly SceneObject _goContainer = new("BoardEffect");

    public bool isDone { get; private set; }

    protected PooledSkin Skin => skin;

    public virtual void Init(Vector2 pos_)
    {
        _goContainer.LocalPosition = new Vector3(pos_, 0);
        GameBoardDisplayManager.Instance.Add(_goContainer, layer);
        skin.TakeTo(_goContainer);
    }

    public virtual void Play()
    {
        if (sound is not null)
            Global.SoundMgr.PlayIngameSFX(sound);
    }

    public virtual void UpdateMe(float delta_)
    {
    }

    public void Destroy()
    {
        skin.Release();
        _goContainer.Destroy();
    }

    protected void OnEffectComplete()
    {
        isDone = true;
        skin.Visible = false;
    }
}
