/*
 * Keeps loaded units in two parallel sets of caches, one for the page and one that persists, each
 * an array of dictionaries indexed by eResourceType. Lookups pick the set by the dontDestroy flag,
 * then the dictionary by kind. Folder paths come from the setting, which OnAppStart fills.
 * OnPageExit and UnLoadAll both empty the units first and only then call for unused assets to be
 * released.
 */
namespace Tamo.Manager;

/// <summary>
/// Loads assets by folder and name, and caches them by kind and name alone: the folder of the first request wins.
/// The page's caches are released when a page change loads a scene, the persistent ones when the app quits.
/// </summary>
public sealed partial class ResourceManager : GlobalManagerBase<ResourceManagerSetting>
{
    private readonly Dictionary<string, IResource>[] _dicResource = MakeCaches();
    private readonly Dictionary<string, IResource>[] _dicResource_dontDestroy = MakeCaches();
    private readonly TextureRepository _textureRepository;

    public ResourceManager() => _textureRepository = new TextureRepository(this);

    protected override string WrongSettingMessage => "manager setting is empty";

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        Setting.InitPathInfo();
    }

    public override void OnAppEnd()
    {
        foreach (var cache in _dicResource)
            cache.Clear();
        base.OnAppEnd();
    }

    public override Routine OnPageExit()
    {
        // Index supplies the array position, which is the kind's enum value. The log has to come
        // before Release, which empties the caches.
        foreach (var (kind, cache) in _dicResource.Index())
            Log($"[count {(eResourceType)kind}: {cache.Count}] {string.Concat(cache.Keys.Select(name => $"{name}, "))}");
        Release(_dicResource);
        yield return Wait.EndOfFrame;

        // Must follow Release: until the units drop their references, they still hold their
        // assets.
        Assets.ReleaseUnused();
        yield return Wait.EndOfFrame;
    }

    public override void OnLeave()
    {
        UnLoadAll();
        _textureRepository.Terminate();
    }

    public void UnLoadAll()
    {
        Release(_dicResource);
        Release(_dicResource_dontDestroy);
        Assets.ReleaseUnused();
    }

    public Sprite? GetTexture(string name) => _textureRepository.Get(name, out var texture) ? texture : null;

    public string GetPath(ePath eType) => IsRunning ? Setting.Paths.GetValueOrDefault(eType, "") : "";

    /// <summary>
    /// Hands out the live dictionary, so what a caller adds or removes changes the cache itself.
    /// </summary>
    public Dictionary<string, IResource> GetDicResource(eResourceType eType, bool dontDestroy) =>
        (dontDestroy ? _dicResource_dontDestroy : _dicResource)[(int)eType];

    public IResource? FindResource(eResourceType eType, string? name, bool dontDestroy)
    {
        if (name is null || !GetDicResource(eType, dontDestroy).TryGetValue(name, out var unit))
            return null;
        Log($"\t<{name}> HashCode Find : {unit.Hashcode}");
        return unit;
    }

    public Operation? GetAsyncOperation(string sceneName, SceneLoadMode mode) => SceneGraph.Current.LoadAsync(sceneName, mode);

    /// <summary>
    /// As an iterator it starts the load only once the routine is advanced, and a missing operation
    /// throws at that point too.
    /// </summary>
    public Routine LoadSceneAsync(string sceneName, SceneLoadMode mode)
    {
        Log($"[ LoadSceneAsync ] sceneName : {sceneName}, mode : {mode}");
        yield return Wait.For(GetAsyncOperation(sceneName, mode)
            ?? throw new InvalidOperationException($"No load operation was returned for the scene \"{sceneName}\"."));
    }

    /// <summary>
    /// Max is 7, so there are seven dictionaries, from 0 for Prefab to 6 for Lobby, and Max itself
    /// is out of range.
    /// </summary>
    private static Dictionary<string, IResource>[] MakeCaches() =>
        [.. Enumerable.Range(0, (int)eResourceType.Max).Select(_ => new Dictionary<string, IResource>())];

    private static void Release(Dictionary<string, IResource>[] caches)
    {
        foreach (var cache in caches)
        {
            // Empties the units themselves, so code that still holds one finds no asset in it.
            foreach (var unit in cache.Values)
                unit.Release();
            cache.Clear();
        }
    }
}
