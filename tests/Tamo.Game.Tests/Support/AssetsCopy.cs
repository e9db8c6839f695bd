namespace Tamo.Game.Tests;

/// <summary>A throwaway copy of the shipped assets, for a test that needs a file changed or gone.</summary>
public sealed class AssetsCopy : IDisposable
{
    public AssetsCopy()
    {
        var source = new HeadlessOptions().AssetsDir;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Dir, Path.GetRelativePath(source, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string Dir { get; } = Directory.CreateTempSubdirectory("tamo-assets-").FullName;

    /// <summary>No text removes the file.</summary>
    public void Replace(string path, string? text)
    {
        if (text is null)
            File.Delete(Path.Combine(Dir, path));
        else
            File.WriteAllText(Path.Combine(Dir, path), text);
    }

    public void Dispose() => Directory.Delete(Dir, recursive: true);
}
