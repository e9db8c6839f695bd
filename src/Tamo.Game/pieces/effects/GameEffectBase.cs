/// <summary>A flourish on the board: a pooled picture in a container on one of the effect layers, with an optional sound.</summary>
public abstract class GameEffectBase(PooledSkin skin, E_DPLAYER layer, string? sound) : IShortLived
{
    private readonly SceneObject _goContainer = new("BoardEffect");

    public bool isDone { get; private set; }

    protected PooledSkin Skin => skin;

    public static void AddToLayer(SceneObject picture, E_DPLAYER effectLayer)
    {
        if (effectLayer == E_DPLAYER.INNEREFFECT)
            GameBoardDisplayManager.Instance.AddInnerEffect(picture);
        else
            GameBoardDisplayManager.Instance.AddOuterEffect(picture);
    }

    public virtual void Init(Vector2 pos_)
    {
        _goContainer.LocalPosition = new Vector3(pos_, 0);
        AddToLayer(_goContainer, layer);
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
