namespace Tamo.Platform;

/// <summary>Something loaded by its path under the assets folder, without extension.</summary>
public abstract class Asset(string path)
{
    public string Path => path;

    /// <summary>The last part of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];
}
