/*
 * Finds or creates the pool for a template and forwards takes and returns to it. Calls with a
 * template create the pool on first use, through GetOrMakePool; calls with an id only look it up,
 * so the pool must exist by then. The base class keeps a holder object under the same id, and each
 * new pool parents its cached clones to it. Pools and holders must therefore be removed together.
 */
namespace Tamo.Resource.Factory;

/// <summary>One <see cref="ClonePool"/> for each template, found by the template's instance id.</summary>
public sealed class ClonePoolFactory(SceneObject rootTransform, bool dontDestroy) : PoolFactory(rootTransform, dontDestroy)
{
    private readonly Dictionary<int, ClonePool> _pools = [];

    public ClonePool? GetPool(int instanceID) => _pools.GetValueOrDefault(instanceID);

    public ClonePool? CreatePool(Template? template, int preloadCount, int capacity, bool warmOnLoad = false) =>
        GetOrMakePool(template, preloadCount, capacity, DontDestroy, warmOnLoad, pool => pool.Init());

    public ClonePool? CreatePoolC<T>(
        Template? template, int preloadCount, int capacity, bool dontDestroy, bool warmOnLoad = false)
        where T : Component =>
        GetOrMakePool(template, preloadCount, capacity, dontDestroy, warmOnLoad, pool => pool.InitC<T>());

    /// <summary>
    /// An unknown id gives null without a log entry, unlike a return to an unknown id.
    /// </summary>
    public SceneObject? CreatePoolObject(int instanceID, Vector3 position, float rotation, SceneObject? parent, bool active) =>
        GetPool(instanceID)?.TakeClone(active, position, rotation, parent);

    public SceneObject? CreatePoolObject(
        Template template, Vector3 position, float rotation, SceneObject? parent, out int instanceID, bool active,
        int preloadCount, int capacity)
    {
        // Set before the pool is asked, so the caller has the id even if no clone comes back.
        instanceID = template.InstanceId;
        return CreatePool(template, preloadCount, capacity)?.TakeClone(active, position, rotation, parent);
    }

    public T? CreatePoolComponent<T>(int instanceID, Vector3 position, float rotation, SceneObject? parent, bool active)
        where T : Component =>
        GetPool(instanceID)?.TakeClone<T>(active, position, rotation, parent);

    public T? CreatePoolComponent<T>(
        Template template, Vector3 position, float rotation, SceneObject? parent, bool active, int preloadCount, int capacity)
        where T : Component =>
        CreatePoolC<T>(template, preloadCount, capacity, DontDestroy)?.TakeClone<T>(active, position, rotation, parent);

    public void ReturnClone(int instanceID, SceneObject clone)
    {
        // Clones in use outlive their pool. One that comes back after the pool is gone ends here:
        // it is logged and otherwise left as it is.
        if (GetPool(instanceID) is { } pool)
            pool.ReturnClone(clone);
        else
            Log.Error($"ReturnClone InstanceID:{instanceID} name:{clone.Name}");
    }

    public void ReturnClone<T>(int instanceID, T component) where T : Component
    {
        if (GetPool(instanceID) is { } pool)
            pool.ReturnClone(component);
        else
            Log.Error($"ReturnClone<{typeof(T).Name}> InstanceID:{instanceID} name:{component.Object.Name}");
    }

    public void DestroyPool(int instanceID)
    {
        if (!_pools.Remove(instanceID, out var pool))
            return;
        // Cached clones are destroyed first, then the holder, which takes a scene source with it.
        pool.ClearCache();
        DestroyPoolFactory(instanceID);
    }

    public override void DestroyPools(bool isClearAll)
    {
        foreach (var pool in _pools.Values.Where(pool => isClearAll || !pool.DontDestroy))
            pool.ClearCache();
        // Ids given out earlier find no pool from here on, until a call with the template makes a
        // new one under the same id.
        _pools.Clear();
        base.DestroyPools(isClearAll);
    }

    private ClonePool? GetOrMakePool(
        Template? template, int preloadCount, int capacity, bool dontDestroy, bool warmOnLoad, Action<ClonePool> initialize)
    {
        if (template is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }

        // The first request decides: for an existing pool the later preload count, capacity,
        // dontDestroy and warmOnLoad are ignored, and nothing is filled.
        if (GetPool(template.InstanceId) is { } existing)
            return existing;

        // The pool gets its holder at construction, because the initialisation that follows
        // already parents clones to it.
        var pool = new ClonePool(template, CreatePoolFactory(template), warmOnLoad, dontDestroy, preloadCount, capacity);
        _pools[template.InstanceId] = pool;
        initialize(pool);
        return pool;
    }
}
