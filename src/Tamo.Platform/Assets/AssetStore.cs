using System.Xml;

namespace Tamo.Platform;

/// <summary>Loads a world's assets. A missing or unreadable asset is none, and no path leads out of the assets folder.</summary>
public sealed class AssetStore(Host host)
{
    private readonly Dictionary<string, Asset?> _loaded = [];
    private readonly Dictionary<string, WeakReference<Asset>> _released = [];
    private readonly HashSet<string> _missingSprites = [];

    /// <summary>Every path that <see cref="Sprite"/> was asked for in vain.</summary>
    public IReadOnlyCollection<string> MissingSprites => _missingSprites;

    public Asset? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var asset))
            return asset;
        if (!(_released.Remove(path, out var weak) && weak.TryGetTarget(out asset)))
            asset = host.Templates.Find(path) ?? Read(path);
        return _loaded[path] = asset;
    }

    /// <summary>A sprite that ought to exist: a missing one is reported, once.</summary>
    public Sprite? Sprite(string path)
    {
        var sprite = Load(path) as Sprite;
        if (sprite is null && _missingSprites.Add(path))
            Log.Warning($"The sprite \"{path}\" is missing.");
        return sprite;
    }

    /// <summary>Lets go of every asset. One that is still held elsewhere lives on, and a later load finds it again.</summary>
    public void ReleaseUnused()
    {
        foreach (var (path, asset) in _loaded)
        {
            if (asset is not null)
                _released[path] = new WeakReference<Asset>(asset);
        }

        _loaded.Clear();
    }

    private Asset? Read(string path)
    {
        if (path.AsSpan().ContainsAny('\\', ':', '\0') || path.Split('/').Any(part => part is "" or "." or ".."))
            return null;
        var stem = Path.Combine(host.AssetsDir, path);
        try
        {
            return File.Exists(stem + ".svg") ? Platform.Sprite.Read(path, stem + ".svg")
                : File.Exists(stem + ".json") ? new TextAsset(path, File.ReadAllText(stem + ".json"))
                : File.Exists(stem + ".ogg") ? AudioClip.Read(path, stem + ".ogg")
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            Log.Error($"The asset \"{path}\" can't be read: {exception.Message}");
            return null;
        }
    }
}
