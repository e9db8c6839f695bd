/*
 * Hands out and takes back clones of one template through a stack, so the clone returned last is
 * taken first. The constructor makes no clones: Init or InitC must run first, and both go through
 * Fill. A take pops a live clone or grows the pool, then places and activates it; a return pushes
 * it back and deactivates it. The typed take and ReturnClone also tell the clone's IClonePoolItem,
 * while CacheClone stays silent. After ClearCache the pool has no source and cannot grow.
 */
namespace Tamo.Lib.Pool;

/// <summary>A stack of inactive clones of one template, which grows when it runs dry.</summary>
public sealed class ClonePool(
    Template? template, SceneObject? parentTransform, bool warmOnLoad, bool dontDestroy, int preloadCount, int capacity)
{
    private const int GrowthStep = 2;

    private static readonly Vector3 TypedSourcePosition = new(0, -3, 0);

    private readonly Stack<SceneObject> _cache = [];
    private Template? _sourcePrefab = template;
    /// <summary>
    /// Set only with WarmOnLoad. It sits under the holder and is never in the stack, so it is not
    /// handed out.
    /// </summary>
    private SceneObject? _sceneSource;

    /// <summary>The template's instance id.</summary>
    public int ID { get; private set; }

    public bool IsValid { get; private set; }
    public bool DontDestroy => dontDestroy;

    /// <summary>Clones are copied from a hidden instance in the scene, rather than built from the template.</summary>
    public bool WarmOnLoad => warmOnLoad;

    /// <summary>Cached clones are gathered under a holder.</summary>
    public bool ParentOnCache => parentTransform is not null;

    public string? Name => _sceneSource?.Name ?? _sourcePrefab?.Name;
    public int Cached => _cache.Count;
    public int PreloadCount { get; private set; } = preloadCount;

    /// <summary>A hint only: the pool grows without limit.</summary>
    public int Capacity => capacity;

    public PoolItemNotificationType NotificationType { get; set; } = PoolItemNotificationType.Interface;

    public void Init() => Fill(Vector3.Zero);

    /// <summary>
    /// The type argument plays no part in the filling. The position goes to the scene source alone,
    /// so without WarmOnLoad this equals Init.
    /// </summary>
    public void InitC<T>() where T : Component => Fill(TypedSourcePosition);

    /// <summary>Destroys the cached clones and forgets the source. Clones in use are left alone.</summary>
    public void ClearCache()
    {
        // The scene source is only forgotten here, not destroyed; it goes with the holder that the
        // factory destroys.
        while (_cache.TryPop(out var clone))
            clone.Destroy();
        (_sourcePrefab, _sceneSource) = (null, null);
    }

    public SceneObject? TakeClone(bool active, SceneObject? parent) => TakeClone(active, Vector3.Zero, 0, parent);

    /// <summary>A clone, placed in the parent's space. None when the pool is empty and has no source to grow from.</summary>
    public SceneObject? TakeClone(bool active, Vector3 position, float rotation, SceneObject? parent)
    {
        if (PopLiveClone() is not { } clone)
            return null;

        (clone.LocalPosition, clone.LocalRotation) = (position, rotation);
        // The local values set above survive the move because keepWorld is false. Without a parent
        // the clone stays where it was cached, so they count in the holder's space. Activation
        // comes last, when the clone is already in place.
        if (parent is not null)
            clone.SetParent(parent, keepWorld: false);
        clone.IsActive = active;
        return clone;
    }

    /// <summary>Unlike the untyped take, this one tells the clone.</summary>
    public T? TakeClone<T>(bool active, Vector3 position, float rotation, SceneObject? parent) where T : Component
    {
        if (TakeClone(active, position, rotation, parent) is not { } clone)
        {
            Log.Error("TakeClone null");
            return null;
        }

        // The item must remember both values: FactoryManager reads them back from it to find the
        // factory and the pool on return.
        ListenerOf(clone)?.OnCloneTaken(ID, DontDestroy);
        return clone.Get<T>();
    }

    public void ReturnClone(SceneObject? clone)
    {
        if (!clone.IsAlive())
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }

        // The stack does not check for duplicates, so a clone must be given back once per take;
        // otherwise two takers would share it. The listener is told before the clone is
        // deactivated.
        Push(clone);
        ListenerOf(clone)?.OnCloneReturned();
        clone.IsActive = false;
    }

    public void ReturnClone<T>(T? component) where T : Component => ReturnClone(component.OrNull()?.Object);

    /// <summary>
    /// Used for preloading and growth. It accepts null because MakeClone gives none when there is
    /// no source.
    /// </summary>
    public void CacheClone(SceneObject? clone)
    {
        if (!clone.IsAlive())
            return;
        Push(clone);
        clone.IsActive = false;
    }

    public SceneObject? MakeClone(Vector3 position, float rotation, SceneObject? parent)
    {
        if ((_sceneSource.OrNull()?.Copy(parent) ?? _sourcePrefab?.Instantiate(parent)) is not { } clone)
            return null;

        (clone.LocalPosition, clone.LocalRotation) = (position, rotation);
        // The suffix is the stack's size at that moment, not a unique number: preloading three
        // gives _0, _1 and _2, and growth from empty starts at _0 again.
        clone.Name = $"{clone.Name}_{Cached}";
        return clone;
    }

    public T? MakeClone<T>(Vector3 position, float rotation, SceneObject? parent) where T : Component =>
        MakeClone(position, rotation, parent)?.Get<T>();

    private void Fill(Vector3 sourcePosition)
    {
        if (_sourcePrefab is null)
        {
            Log.Error("Creating pool with null prefab!");
            IsValid = false;
            return;
        }

        _cache.Clear();
        ID = _sourcePrefab.InstanceId;
        // Must come before AddClones, since MakeClone prefers the scene source to the template.
        if (WarmOnLoad)
        {
            _sceneSource = _sourcePrefab.Instantiate(parentTransform);
            (_sceneSource.LocalPosition, _sceneSource.LocalRotation) = (sourcePosition, 0);
            _sceneSource.Name = $"{_sourcePrefab.Name}_SceneSource";
            _sceneSource.IsActive = false;
        }

        AddClones(PreloadCount);
        IsValid = true;
    }

    private SceneObject? PopLiveClone()
    {
        // Clones destroyed from outside while cached are dropped with a warning, and the search
        // goes on to the next.
        while (_cache.TryPop(out var clone))
        {
            if (clone.IsAlive())
                return clone;
            var prefab = Name is null ? "prefab" : $"{Name} prefab";
            Log.Warning($"The pool with the {prefab} contains null entry. Don't destroy cached items manually!");
        }

        if (_sourcePrefab is null)
            return null;

        // A pool preloaded with 3 that runs dry ends with PreloadCount 5 and two new clones: one
        // is handed out now, the other waits in the stack.
        PreloadCount += GrowthStep;
        AddClones(GrowthStep);
        return _cache.Pop();
    }

    private void AddClones(int count)
    {
        for (var i = 0; i < count; i++)
            CacheClone(MakeClone(Vector3.Zero, 0, parentTransform));
    }

    private void Push(SceneObject clone)
    {
        _cache.Push(clone);
        if (ParentOnCache)
            clone.SetParent(parentTransform, keepWorld: false);
    }

    /// <summary>
    /// With any other notification type there is no listener, so takes and returns go untold.
    /// </summary>
    private IClonePoolItem? ListenerOf(SceneObject clone) =>
        NotificationType == PoolItemNotificationType.Interface ? clone.Get<IClonePoolItem>() : null;
}
