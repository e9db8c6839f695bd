namespace Tamo.Platform;

/// <summary>A scene object or a component: something that can be destroyed.</summary>
public abstract class Entity
{
    private bool _isDoomed;

    public int InstanceId { get; private set; } = World.Current.NextInstanceId();

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame. Until then it works as before.</summary>
    public void Destroy()
    {
        if (_isDoomed || IsDestroyed)
            return;
        _isDoomed = true;
        World.Current.Scene.Doom(this);
    }

    private protected Entity ShallowCopy()
    {
        var copy = (Entity)MemberwiseClone();
        copy.InstanceId = World.Current.NextInstanceId();
        copy._isDoomed = false;
        return copy;
    }
}
