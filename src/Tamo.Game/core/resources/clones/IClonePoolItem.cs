namespace Tamo.Lib.Pool;

/// <summary>A component of a clone that wants to know when the clone leaves its pool and comes back.</summary>
public interface IClonePoolItem : IRef
{
    /// <summary>The id of the pool that the clone came from.</summary>
    int ParentInstanceID { get; }

    SceneObject PoolGameObject { get; }

    bool DontDestroy { get; }

    void OnCloneTaken(int instanceID, bool dontDestroy);

    void OnCloneReturned();
}
