/*
 * Joins template loading to pooling: a template comes from the resource manager, and clones of it
 * come from one of two clone factories, page or persistent. OnEnter makes both factories, and
 * until then a request for either throws. The dontDestroy flag picks the factory for components
 * and caches, while plain objects always use the page's. Callers return a clone through its
 * IClonePoolItem, which knows its factory and pool, or by id to the page's factory.
 */
namespace Tamo.Manager;

/// <summary>
/// General pools of clones: those of the page are emptied when a scene is loaded, the persistent ones when the app quits.
/// A level's visuals come from <see cref="IngameObjectPoolManager"/> instead.
/// </summary>
public sealed class FactoryManager : GlobalManagerBase<FactoryManagerSetting>
{
    /// <summary>The id given out in place of a pool's when the template is missing.</summary>
    public const int NoPool = -1;

    // Those that a scene load empties.
    private readonly List<IPoolFactory> _poolFactorieList = [];
    private ClonePoolFactory? _clonePoolFactory;
    private ClonePoolFactory? _clonePoolFactory_dontDestroy;

    /// <summary>The page's factory.</summary>
    public ClonePoolFactory ClonePool => Factory(dontDestroy: false);

    public override void OnEnter()
    {
        _clonePoolFactory = new ClonePoolFactory(RootObject, dontDestroy: false);
        _clonePoolFactory_dontDestroy = new ClonePoolFactory(RootObject, dontDestroy: true);
        // The persistent factory is left out of the list on purpose of lifetime: UnLoad walks this
        // list alone, so page changes pass it by.
        _poolFactorieList.Add(_clonePoolFactory);
    }

    public override Routine OnPageExit()
    {
        UnLoad(isClearAll: false);
        yield return Wait.EndOfFrame;
    }

    public override void OnLeave()
    {
        UnLoad(isClearAll: true);
        _poolFactorieList.Clear();
        // Needs its own call, as UnLoad does not reach this factory.
        _clonePoolFactory_dontDestroy?.DestroyPools(isClearAll: true);
    }

    /// <summary>
    /// Covers the listed factories only, so even with isClearAll true the persistent pools stay.
    /// </summary>
    public void UnLoad(bool isClearAll)
    {
        for (var i = _poolFactorieList.Count - 1; i >= 0; i--)
            _poolFactorieList[i].DestroyPools(isClearAll);
    }

    public Template? LoadPrefab(ePath path, string name, bool dontDestroy) =>
        Global.ResourceMgr.CreatePrefabResource(name, path, dontDestroy)?.Template;

    /// <summary>
    /// The callback also runs with null when the loader reports no unit, so it must allow for a
    /// missing template.
    /// </summary>
    public Routine LoadPrefabAsync(ePath path, string name, Action<Template?>? action, bool dontDestroy) =>
        Global.ResourceMgr.CreatePrefabResourceAsync(name, path, unit => action?.Invoke(unit?.Template), dontDestroy);

    /// <summary>
    /// Here dontDestroy only decides how the template is cached; the clone comes from the page's
    /// pool either way.
    /// </summary>
    public SceneObject? CreatePoolObject(
        ePath path, string name, Vector3 position, float rotation, SceneObject? parent, out int instanceID, bool active,
        bool dontDestroy, int preloadCount, int capacity) =>
        CreatePoolObject(
            LoadPrefab(path, name, dontDestroy), position, rotation, parent, out instanceID, active, preloadCount, capacity);

    public SceneObject? CreatePoolObject(
        Template? template, Vector3 position, float rotation, SceneObject? parent, out int instanceID, bool active,
        int preloadCount, int capacity)
    {
        // Covers the branch without a template; otherwise the factory overwrites it with the
        // template's instance id.
        instanceID = NoPool;
        return template is null
            ? null
            : ClonePool.CreatePoolObject(template, position, rotation, parent, out instanceID, active, preloadCount, capacity);
    }

    public T? CreatePoolComponent<T>(
        ePath path, string name, Vector3 position, float rotation, SceneObject? parent, bool active, bool dontDestroy,
        int preloadCount, int capacity) where T : Component =>
        CreatePoolComponent<T>(
            LoadPrefab(path, name, dontDestroy), position, rotation, parent, active, dontDestroy, preloadCount, capacity);

    public T? CreatePoolComponent<T>(
        Template? template, Vector3 position, float rotation, SceneObject? parent, bool active, bool dontDestroy,
        int preloadCount, int capacity) where T : Component => template is null
        ? null
        : Factory(dontDestroy).CreatePoolComponent<T>(template, position, rotation, parent, active, preloadCount, capacity);

    /// <summary>Fills a pool ahead of its use, and gives its id.</summary>
    public int CreatePoolCache<T>(Template? template, int preloadCount, int capacity, bool dontDestroy, bool warmOnLoad)
        where T : Component => template is null
        ? NoPool
        : Factory(dontDestroy).CreatePoolC<T>(template, preloadCount, capacity, dontDestroy, warmOnLoad)?.ID ?? NoPool;

    /// <summary>
    /// A routine cannot return the id, so it goes to the callback, after the load has finished and
    /// the pool is filled.
    /// </summary>
    public Routine CreatePrefabCacheAsync<T>(
        ePath path, string name, int preloadCount, int capacity, Action<int>? completed, bool dontDestroy, bool warmOnLoad)
        where T : Component
    {
        // Filled by the load's callback. It stays null if the load brings no template, and the
        // pool is then skipped.
        Template? template = null;
        yield return Wait.For(LoadPrefabAsync(path, name, loaded => template = loaded, dontDestroy));

        var id = CreatePoolCache<T>(template, preloadCount, capacity, dontDestroy, warmOnLoad);
        // Called on failure too, with NoPool (-1), so a caller must check the id before using it.
        completed?.Invoke(id);
    }

    /// <summary>
    /// Relies on the item reporting the values it got in OnCloneTaken; a wrong DontDestroy would
    /// search the other factory.
    /// </summary>
    public void ReturnClone(IClonePoolItem item) =>
        Factory(item.DontDestroy).ReturnClone(item.ParentInstanceID, item.PoolGameObject);

    /// <summary>
    /// For clones without an IClonePoolItem. It searches the page's factory only, so persistent
    /// clones must go back through their item.
    /// </summary>
    public void ReturnClone(int instanceID, SceneObject clone) => ClonePool.ReturnClone(instanceID, clone);

    private ClonePoolFactory Factory(bool dontDestroy) => (dontDestroy ? _clonePoolFactory_dontDestroy : _clonePoolFactory)
        ?? throw new InvalidOperationException("There are no pools before the first frame.");
}
