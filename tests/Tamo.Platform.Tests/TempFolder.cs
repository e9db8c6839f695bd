/*
 * Gives a test a fresh directory under the system's temporary path and deletes it with all its
 * contents on disposal.
 */
namespace Tamo.Platform.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tamo-").FullName;

    public string Write(string name, string text)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        // A name may contain subfolders.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
