/// <summary>A flourish over the whole screen: a toast, or a picture thrown from the board to the display.</summary>
public abstract class GameSceneEffectBase : IShortLived
{
    protected readonly SceneObject _goContainer = new("SceneEffect") { LocalScale = new Vector3(1.4f, 1.4f, 0) };

    public bool isDone { get; protected set; }

    public void SetParent(SceneObject parent_) => _goContainer.SetParent(parent_, keepWorld: false);

    public abstract void Play();

    public virtual void UpdateMe(float delta_)
    {
    }

    public virtual void Destroy()
    {
        _goContainer.KillTweens();
        _goContainer.Destroy();
    }
}
