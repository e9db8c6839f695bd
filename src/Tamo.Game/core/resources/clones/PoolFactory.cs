/*
 * Creates holder objects under one root, keyed by template instance id, and destroys them singly
 * or all at once. Derived factories decide what lives under a holder.
 */
namespace Tamo.Resource.Factory;

/// <summary>Base of the factories, which keep one holder object for the clones of each template.</summary>
public abstract class PoolFactory(SceneObject rootTransform, bool dontDestroy) : IPoolFactory
{
    private readonly Dictionary<int, SceneObject> _poolFactories = [];

    public bool DontDestroy { get; set; } = dontDestroy;

    /// <summary>
    /// Repeated calls give the same holder. Templates that share a name still get separate ones,
    /// because the id is the key.
    /// </summary>
    public SceneObject CreatePoolFactory(Template template)
    {
        if (!_poolFactories.TryGetValue(template.InstanceId, out var holder))
            _poolFactories[template.InstanceId] = holder = rootTransform.AddChild(template.Name);
        return holder;
    }

    public virtual void DestroyPools(bool isClearAll)
    {
        foreach (var holder in _poolFactories.Values)
            GameObjectFactory.Destroy(holder);
        _poolFactories.Clear();
    }

    public virtual void DestroyPoolFactory(int instanceID)
    {
        // An id without a holder is ignored.
        if (_poolFactories.Remove(instanceID, out var holder))
            GameObjectFactory.Destroy(holder);
    }
}
