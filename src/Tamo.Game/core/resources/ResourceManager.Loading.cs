/*
 * Finds or loads assets and wraps them in typed resource units. The typed Create methods pack
 * their arguments into a Request for FindOrLoad or FindOrLoadAsync, which ask FindResource for a
 * cached unit and otherwise go on to CreateResource or CreateResourceAsync. Both of those end in
 * Store, which wraps the asset and files it in the dictionary chosen by type and DontDestroy. The
 * routines hand their result to the callback and do nothing until they are stepped.
 */
namespace Tamo.Manager;

// Every load gives none for a missing asset. Widgets, sprites and templates that are loaded step by step are looked
// up in the page's caches only, even when they are stored as persistent.
public sealed partial class ResourceManager
{
    public PrefabResource? CreatePrefabResource(string name, ePath path, bool dontDestroy = false) =>
        FindOrLoad<PrefabResource>(new(eResourceType.Prefab, name, path, dontDestroy), findPersistent: dontDestroy);

    public Routine CreatePrefabResourceAsync(string name, ePath path, Action<PrefabResource?> action, bool dontDestroy = false) =>
        FindOrLoadAsync(new(eResourceType.Prefab, name, path, dontDestroy), findPersistent: false, action);

    public PrefabResource? CreateWidgetResource(string name, ePath pathType, bool dontDestroyOnLoad) =>
        FindOrLoad<PrefabResource>(new(eResourceType.Widget, name, pathType, dontDestroyOnLoad), findPersistent: false);

    public Routine CreateWidgetResourceAsync(
        string name, ePath pathType, bool dontDestroyOnLoad, Action<PrefabResource?> action) =>
        FindOrLoadAsync(new(eResourceType.Widget, name, pathType, dontDestroyOnLoad), findPersistent: false, action);

    public SpriteResource? CreateSpriteResource(string name, ePath pathType, bool dontDestroy = false) =>
        FindOrLoad<SpriteResource>(new(eResourceType.Sprite, name, pathType, dontDestroy), findPersistent: false);

    public TextureResource? CreateTextureResource(string name, ePath pathType, bool dontDestroy = false) =>
        FindOrLoad<TextureResource>(new(eResourceType.Texture, name, pathType, dontDestroy), findPersistent: dontDestroy);

    public Routine CreateTextureResourceAsync(
        string name, ePath pathType, Action<TextureResource?> action, bool dontDestroy = false) =>
        FindOrLoadAsync(new(eResourceType.Texture, name, pathType, dontDestroy), findPersistent: dontDestroy, action);

    public AudioResource? CreateSFXResource(string name, ePath pathType, bool dontDestroy = false) =>
        FindOrLoad<AudioResource>(new(eResourceType.Audio, name, pathType, dontDestroy), findPersistent: dontDestroy);

    public Routine CreateSFXResourceAsync(string name, ePath pathType, Action<AudioResource?> action) =>
        FindOrLoadAsync(new(eResourceType.Audio, name, pathType, DontDestroy: false), findPersistent: false, action);

    public TextAssetResource? CreateTextAssetResource(string name, ePath pathType) =>
        FindOrLoad<TextAssetResource>(new(eResourceType.TextAsset, name, pathType, DontDestroy: false), findPersistent: false);

    /// <summary>Loads without looking in the caches first.</summary>
    public IResource? CreateResource(eResourceType resourceType, string resourceName, ePath pathType, bool dontDestroy)
    {
        var request = new Request(resourceType, resourceName, pathType, dontDestroy);
        // An empty name gives null before any load, and without the error that Store logs for a
        // missing asset.
        return string.IsNullOrEmpty(resourceName) ? null : Store(request, Assets.Load(PathOf(request)));
    }

    /// <inheritdoc cref="CreateResource"/>
    public Routine CreateResourceAsync(
        eResourceType resourceType, string resourceName, ePath pathType, Action<IResource?> action, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(resourceName))
        {
            action(null);
            yield break;
        }

        var request = new Request(resourceType, resourceName, pathType, dontDestroy);
        var load = Assets.LoadAsync(PathOf(request));
        yield return Wait.For(load);
        // The asset is read only after the wait has ended. When it is missing, Store gives null
        // and the callback still runs, so callers must accept null.
        action(Store(request, load.Asset));
    }

    /// <summary>
    /// The lookup uses type and name but not the folder, so a name must be unique within its type:
    /// once "a" is cached from one folder, asking for "a" in another gives the first unit. The
    /// final cast gives null if the unit isn't a T.
    /// </summary>
    private T? FindOrLoad<T>(Request request, bool findPersistent) where T : IResource =>
        (FindResource(request.Type, request.Name, findPersistent)
            ?? CreateResource(request.Type, request.Name, request.Folder, request.DontDestroy)) as T;

    private Routine FindOrLoadAsync<T>(Request request, bool findPersistent, Action<T?> action) where T : IResource
    {
        var (type, name, folder, dontDestroy) = request;
        // On a cache hit the callback runs within the routine's first step, without a wait, so the
        // caller's state must be ready before the routine starts.
        if (FindResource(type, name, findPersistent) is { } cached)
            action(cached as T);
        else
            yield return Wait.For(CreateResourceAsync(type, name, folder, unit => action(unit as T), dontDestroy));
    }

    private string PathOf(Request request) => $"{GetPath(request.Folder)}/{request.Name}";

    private IResource? Store(Request request, Asset? asset)
    {
        // Only sprites have their asset's type checked here. Nothing is cached on failure, so the
        // next request tries the load again and logs again.
        if (asset is null || (request.Type == eResourceType.Sprite && asset is not Sprite))
        {
            LogError($"resource is null: {request.Type}, {request.Folder}, {request.Name}");
            return null;
        }

        IResource? unit = request.Type switch
        {
            eResourceType.Prefab or eResourceType.Widget => new PrefabResource(asset, request.Type, request.DontDestroy),
            eResourceType.Sprite => new SpriteResource(asset),
            eResourceType.Texture => new TextureResource(asset),
            eResourceType.Audio => new AudioResource(asset),
            eResourceType.TextAsset => new TextAssetResource(asset),
            _ => null,
        };
        if (unit is null)
            return null;

        // Done before the unit is filed, so that one found in the cache already knows its name and
        // path.
        unit.InitLoad(request.Name, PathOf(request));
        // With a name already taken, the dictionary keeps its earlier unit and the caller still
        // gets the new one, which later lookups won't find. This can happen when CreateResource is
        // called directly, as it skips the caches, or when two stepwise loads of one name overlap
        // and both missed the cache.
        if (!GetDicResource(request.Type, request.DontDestroy).TryAdd(request.Name, unit))
            LogError($"CreateResource name error{request.Name}");
        return unit;
    }

    /// <summary>
    /// FindOrLoadAsync deconstructs this by position, so the order of the parameters matters there.
    /// </summary>
    private readonly record struct Request(eResourceType Type, string Name, ePath Folder, bool DontDestroy);
}
