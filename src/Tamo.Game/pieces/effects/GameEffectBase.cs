/// <summary>A flourish on the board. Its pictures hang under a container, which goes when it is destroyed.</summary>
public abstract class GameEffectBase : IShortLived
{
    protected readonly SceneObject _goContainer = new("BoardEffect");

    public bool isDone { get; protected set; }

    public virtual void Destroy() => _goContainer.Destroy();

    public virtual void Init(Vector2 pos_) => _goContainer.LocalPosition = new Vector3(pos_, 0);

    public abstract void SetDisplayLayer();

    public abstract void Play();

    /// <summary>May be called once more after the effect is done.</summary>
    public abstract void UpdateMe(float delta_);
}
