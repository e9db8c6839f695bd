/// <summary>A paid item that the player aims at a cell.</summary>
/// <param name="type">Which item it is.</param>
/// <param name="actionEffect">Its picture, borrowed while it runs.</param>
public abstract class GameItemBase(E_ItemsType type, PooledSkin actionEffect)
{
    public readonly E_ItemsType _type = type;

    protected readonly PooledSkin _actionEffect = actionEffect;

    public bool IsRunning { get; protected set; }

    public bool IsDone { get; protected set; }

    public virtual void Destroy() => _actionEffect.Release();

    public virtual void Cancel() => Destroy();

    /// <summary>Starts the item on a cell; false when it refuses that cell.</summary>
    public virtual bool TryExecute(Board board_, BoardCell target_) => true;

    public virtual bool ValidateTarget(BoardCell target_) => false;
}
