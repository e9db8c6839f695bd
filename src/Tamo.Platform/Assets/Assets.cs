/*
 * Forwards to the store of World.Current, so each call depends on which world is current.
 */
namespace Tamo.Platform;

/// <summary>The assets of the current world.</summary>
public static class Assets
{
    public static Asset? Load(string path) => World.Current.Assets.Load(path);

    /// <summary>
    /// An asset of another type gives null, just as a missing one does.
    /// </summary>
    public static T? Load<T>(string path) where T : Asset => Load(path) as T;

    public static AssetLoad LoadAsync(string path) => new(path);

    /// <inheritdoc cref="AssetStore.Sprite"/>
    public static Sprite? Sprite(string path) => World.Current.Assets.Sprite(path);

    /// <inheritdoc cref="AssetStore.ReleaseUnused"/>
    public static void ReleaseUnused() => World.Current.Assets.ReleaseUnused();
}
